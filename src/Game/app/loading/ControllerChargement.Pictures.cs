/*
 * Loads the promo, Caverne and Gagnant pictures, each kind through its own loader. Promo pictures
 * become sprites that are kept by id, while the others go straight to the caller's callback.
 * StopAllloading forgets the sprites and empties the two pools; it runs whenever ReleaseScreen
 * does, and OnCreate also registers it as a reset action.
 */
namespace MarvoZindo.Game.App;

public partial class ControllerChargement : Component
{
    private const int PoolSize = 50;
    private const int SmallestPromo = 100;

    private static readonly ImageLoader ImageLoaderPromos = new();
    private static readonly ImagesLoader ImgloaderCaverne = new(PoolSize, fmr: false, acceptNullResultOnFail: false);
    private static readonly ImagesLoader ImgloaderGagnants = new(PoolSize, fmr: true, acceptNullResultOnFail: false);
    private static readonly Dictionary<int, Sprite> ImagesPromosLoaded = [];
    private static readonly HashSet<Sprite> ImagesLoaded = [];
    private static ControllerChargement? _instance;

    public static bool HasInstance => _instance is { IsAlive: true };

    /// <summary>
    /// Falls back to MonoInstance when the stored component is missing or no longer alive, so
    /// callers always go through here rather than through _instance.
    /// </summary>
    private static ControllerChargement Instance =>
        _instance is { IsAlive: true } ? _instance : MonoInstance.Get<ControllerChargement>();

    public static string GetImagePromoURL(int id_promo, string format)
    {
        // An id outside the list, negative ones included, gives an empty address instead of an
        // exception.
        if (ParamServeur.URL_IMAGES_PROMO.ElementAtOrDefault(id_promo) is not { } name)
            return "";
        return ParamServeur
            .URL_IMAGES_PROMO_BASE.Replace("{image}", name == "default" ? "offre_vigie" : name)
            .Replace("{format}", format);
    }

    /// <summary>
    /// A known id is answered before the method returns, others later. The webp picture is tried
    /// first, and one that is missing or under 100 pixels on either side, say 80 by 200, leads to
    /// the png. That second request carries webp: false, so another failure ends in null rather
    /// than in a loop.
    /// </summary>
    public static void LoadImagePromo(int id_promo, Action<Sprite?>? OnLoaded)
    {
        if (ImagesPromosLoaded.TryGetValue(id_promo, out Sprite? known))
        {
            OnLoaded?.Invoke(known);
            return;
        }
        string url = GetImagePromoURL(id_promo, "webp");
        // An address without ".webp" gets no second try, as when the id is unknown.
        Ask(url, url.Contains(".webp"));

        void Ask(string address, bool webp) =>
            ImageLoaderPromos.AddToLoad(address, picture => Receive(picture, webp), webpformat: webp);

        void Receive(Picture? picture, bool webp)
        {
            if (picture is { Width: >= SmallestPromo, Height: >= SmallestPromo })
            {
                Sprite sprite = ImagesPromosLoaded[id_promo] = SpriteUtils.Create(picture);
                ImagesLoaded.Add(sprite);
                OnLoaded?.Invoke(sprite);
            }
            else if (webp)
                Ask(GetImagePromoURL(id_promo, "png"), webp: false);
            else
                OnLoaded?.Invoke(null);
        }
    }

    public static void LoadImageCaverne(string? url, Action<Picture?> onComplete) =>
        ImgloaderCaverne.AddToLoad(url, onComplete);

    public static void CancelLoadCaverne(Action<Picture?> onComplete) => ImgloaderCaverne.Remove(onComplete);

    public static void CancelLoadCaverne(string url) => ImgloaderCaverne.Remove(url);

    public static void LoadImageGagnant(string? url, Action<Picture?> onComplete) =>
        ImgloaderGagnants.AddToLoad(url, onComplete);

    public static void CancelLoadGagnant(Action<Picture?> onComplete) => ImgloaderGagnants.Remove(onComplete);

    /// <summary>
    /// Only drops the references, so the next LoadImagePromo for an id goes to the loader again.
    /// </summary>
    public static void ClearAllLoadedImages()
    {
        ImagesLoaded.Clear();
        ImagesPromosLoaded.Clear();
        ImagesBombeurs.Clear();
    }

    public static void StopAllloading()
    {
        // Checked first so that a clean-up does not call on MonoInstance just to stop routines.
        if (HasInstance)
            Instance.StopAllRoutines();
        ClearAllLoadedImages();
        ImgloaderCaverne.RemoveAll();
        ImgloaderGagnants.RemoveAll();
        ChargementImagesPuzzle.ReleaseAtlasloaded();
    }

    protected override void OnCreate()
    {
        _instance = this;
        StaticManager.AddResetStaticAction(StopAllloading);
    }

    /// <summary>
    /// Undoes the registration in OnCreate, so that a later instance does not leave the action
    /// listed twice.
    /// </summary>
    protected override void OnDestroy() => StaticManager.RemoveResetStaticAction(StopAllloading);
}
