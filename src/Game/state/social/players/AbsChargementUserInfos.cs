/*
 * Loads the name and picture of the player that a subclass describes through its overrides.
 * LoadInfos registers the listeners and, unless a load is running, StartLoading chooses between
 * the profile, through an AmiUGC, and the record's own fallback values. The name and the picture
 * finish separately, each clearing its own flag and calling its listeners. Dispose must be called
 * when a record is dropped, because the static image loader can hold a callback to it.
 */
namespace MarvoZindo.Game.State;

/// <summary>A record that shows another player: it loads the name and the picture for any number of listeners.</summary>
/// <remarks>The picture is the profile's, else the record's own address, else the placeholder.</remarks>
public abstract class AbsChargementUserInfos : IDisposable
{
    private static readonly ImagesLoader _imagesLoader = AmiUGC.CreateLoader();

    private AmiUGC? infoUGC;
    private bool LoadingNom;
    private bool LoadingImg;
    /// <summary>
    /// Tells OnCompleteLoadImage which source the picture came from, and so what to try next if it
    /// is null.
    /// </summary>
    private bool LoadingFakeImage;
    private Action<Sprite>? onCompleteLoadingImg;
    private Action<string>? onCompleteLoadingNom;

    /// <summary>The name found; null while loading.</summary>
    public string? NOM { get; private set; }

    /// <summary>The address of the picture shown; empty for the placeholder.</summary>
    public string? IMG { get; private set; }
    public bool LoadingInfos => LoadingNom || LoadingImg;

    public virtual int UGC_ID => 0;
    public virtual int UGC_VERSION => 0;
    public virtual string? UGC_PSEUDO => null;

    /// <summary>The name of a player without a profile.</summary>
    public virtual string? FAKE_NOM => "";

    /// <summary>The picture of a player without a profile: a full address or the name of a stock picture.</summary>
    public virtual string? FAKE_IMG => "";

    protected bool HasProfilePicture => UGC_ID >= 1 && UGC_VERSION >= 1;

    /// <summary>Both callbacks hear of every later load too, until <see cref="RemoveOnInfoLoaded"/>.</summary>
    public void LoadInfos(Action<Sprite>? OnCompleteImage, Action<string>? OnCompleteNom)
    {
        // Registered before the load starts, because a kept picture, a placeholder or a name can
        // be delivered within the StartLoading call.
        onCompleteLoadingImg += OnCompleteImage;
        onCompleteLoadingNom += OnCompleteNom;

        if (!LoadingInfos)
        {
            StartLoading();
            return;
        }

        // The name may already have been announced while the picture is still loading, so a
        // listener that joins now gets it at once. The picture reaches it through the registration
        // above.
        var nom = HasProfilePicture && !string.IsNullOrEmpty(UGC_PSEUDO) ? UGC_PSEUDO : FAKE_NOM;
        if (!string.IsNullOrEmpty(nom))
            OnCompleteNom?.Invoke(nom);
    }

    public void RemoveOnInfoLoaded(Action<Sprite>? onCompleteImg, Action<string>? onCompleteNom)
    {
        // RemoveAll takes out each registration of the callback, however many times LoadInfos
        // added it; the -= operator would remove just one.
        onCompleteLoadingImg = (Action<Sprite>?)Delegate.RemoveAll(onCompleteLoadingImg, onCompleteImg);
        onCompleteLoadingNom = (Action<string>?)Delegate.RemoveAll(onCompleteLoadingNom, onCompleteNom);
    }

    public void Dispose()
    {
        onCompleteLoadingImg = null;
        onCompleteLoadingNom = null;
        // With the flags down, a later LoadInfos starts a new load instead of waiting for one that
        // was cancelled.
        LoadingNom = LoadingImg = false;
        _imagesLoader.Remove(OnCompleteLoadImage);
        infoUGC?.Dispose();
    }

    /// <summary>
    /// Text without a web prefix is taken as a stock picture: "abc" becomes URL_IMAGES_FAKE_USERS
    /// followed by "abc.jpg".
    /// </summary>
    protected static string ResolveFakeImage(string? image) =>
        image is not null
        && (
            image.StartsWith("https://", StringComparison.Ordinal)
            || image.StartsWith("http://", StringComparison.Ordinal)
        )
            ? image
            : $"{ParamServeur.URL_IMAGES_FAKE_USERS}{image}.jpg";

    protected virtual void OnBeforeLoadInfos() { }

    private void StartLoading()
    {
        // Runs before the id, version and pseudo are read, so that a subclass can refresh them;
        // HistoInvite does so from the friend list.
        OnBeforeLoadInfos();
        // Raised before any request, since a request may finish at once and lower its flag;
        // raising them afterwards would leave the record loading for good.
        LoadingNom = LoadingImg = true;
        NOM = IMG = null;

        if (!AmiUGC.MayHavePicture(UGC_ID, UGC_VERSION))
        {
            infoUGC?.Dispose();
            // Set ahead of the picture, whose listeners may run inside LoadFakeImage and read NOM.
            NOM = FAKE_NOM;
            LoadFakeImage();
            OnCompleteGetNom(FAKE_NOM);
            return;
        }

        // Also true when there is no profile yet. For the same id the AmiUGC is reused, along with
        // the picture it holds.
        if (infoUGC?.ugcid != UGC_ID)
        {
            infoUGC?.Dispose();
            infoUGC = new AmiUGC(UGC_ID, UGC_VERSION, UGC_PSEUDO);
        }

        // Must precede LoadImage, which can call back immediately and have this flag read.
        LoadingFakeImage = false;
        infoUGC.LoadImage(OnCompleteLoadImage);
        infoUGC.GetNom(OnCompleteGetNom);
    }

    private void LoadFakeImage()
    {
        LoadingFakeImage = true;
        if (string.IsNullOrEmpty(FAKE_IMG))
        {
            SetImageEmpty();
            return;
        }

        IMG = ResolveFakeImage(FAKE_IMG);
        _imagesLoader.Remove(OnCompleteLoadImage);
        _imagesLoader.AddToLoad(IMG, OnCompleteLoadImage, null, saveToDisk: true, forceReload: false, autoStart: true);
    }

    private void OnCompleteGetNom(string? nom)
    {
        // The last fallback is an empty text, so NOM is not null once the name is loaded.
        NOM = nom ?? FAKE_NOM ?? "";
        LoadingNom = false;
        onCompleteLoadingNom?.Invoke(NOM);
    }

    private void OnCompleteLoadImage(Picture? texture)
    {
        // A missing profile picture leads to the fallback one, and a missing fallback to the
        // placeholder. The flag ends the chain, as a second null can't start LoadFakeImage again.
        if (texture is not null)
            ShowImage(LoadingFakeImage ? IMG : infoUGC?.url_image, SpriteUtils.CreateFBImg(texture));
        else if (LoadingFakeImage)
            SetImageEmpty();
        else
            LoadFakeImage();
    }

    private void SetImageEmpty() => ShowImage("", GameController.ImgUGCEmpty);

    private void ShowImage(string? address, Sprite sprite)
    {
        // Address and flag are updated before the listeners run, so they see the finished state.
        IMG = address;
        LoadingImg = false;
        onCompleteLoadingImg?.Invoke(sprite);
    }
}
