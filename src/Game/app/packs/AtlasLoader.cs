/*
 * Loads atlases and pictures out of the packs and caches the atlases. A request arrives through
 * the Atlases.Requested event, which RequestAtlas answers by callback, or through a static method
 * that returns an AtlasLoaderRequest to poll. Both paths meet in LoadAssetFromBundle, which works
 * out the pack from the name, retrieves it if needed and reads the asset. For an atlas,
 * Atlasloaded then serves the queued callbacks and fills the cache before the request is marked
 * done.
 */
namespace MarvoZindo.Game.App;

/// <summary>Fetches the asset packs, one at a time, and serves the atlases and pictures inside them.</summary>
public sealed partial class AtlasLoader : Component
{
    private const string PuzzlePrefix = "AtlasPuzzle";
    private const string MapPrefix = "Carte/";

    private static readonly string[] InAppSpritesAtlases =
    [
        "AtlasZindoAutre",
        "AtlasZindoAutre2",
        "AtlasZindoFX1",
        "AtlasZindoFX2",
        "AtlasZindoFX3",
        "AtlasZindoTableau",
        "AtlasCommon",
        "AtlasFXCommons",
        "AtlasMenu",
        "AtlasPirateMode2",
        "AtlasPopupCommon",
        "AtlasPopupFilles",
        "PersosCommuns",
    ];

    private readonly Dictionary<string, Atlas> LoadedAtlas = [];
    /// <summary>
    /// Callbacks by atlas name; an entry means that RequestAtlas has started a load, and later
    /// callers join it instead of starting another.
    /// </summary>
    private readonly Dictionary<string, List<Action<Atlas>?>> LoadingAtlas = [];

    public static AtlasLoader? Instance { get; private set; }
    public static bool HasInstance => Instance != null;
    public static int LoadingCount { get; private set; }
    public static bool Loading => LoadingCount > 0;

    public static string GetBundleName(string assetName)
    {
        if (!assetName.StartsWith(PuzzlePrefix, StringComparison.Ordinal))
            return InAppSpritesAtlases.Contains(assetName) ? InAppPack : SideLoadPack;
        // AtlasPuzzle19 lies in puzzles_1, AtlasPuzzle20 to AtlasPuzzle42 in puzzles_2 and
        // AtlasPuzzle43 in puzzles_3.
        return TypeFromServer.GetInt(assetName[PuzzlePrefix.Length..]) switch
        {
            < 20 => "puzzles_1",
            > 42 => "puzzles_3",
            _ => "puzzles_2",
        };
    }

    /// <summary>
    /// A cached atlas comes back in a request already done; otherwise the caller has to poll.
    /// Without a loader the request is done but its asset is null.
    /// </summary>
    public static AtlasLoaderRequest<Atlas> LoadSpriteAtlasPuzzle(string atlasName)
    {
        if (Instance == null)
            return new() { IsDone = true };
        if (!Instance.LoadedAtlas.TryGetValue(atlasName, out Atlas? atlas))
            return Instance.LoadAtlas(atlasName);

        Instance.Atlasloaded(atlasName, atlas, addToCache: false);
        return new() { IsDone = true, asset = atlas };
    }

    /// <summary>
    /// The name has to begin with MapPrefix, since its first 6 characters are cut off: "Carte/ile"
    /// is read as "ile". Pictures are not cached, so each call reads the pack again.
    /// </summary>
    public static AtlasLoaderRequest<Sprite> LoadImageBombeurs(string imageName) =>
        Instance?.Load(imageName[MapPrefix.Length..], (pack, name) => pack.LoadSprite(name)) ?? new() { IsDone = true };

    /// <summary>
    /// The packs stay, so a cleared atlas can be read again without a new retrieval. Callbacks
    /// still queued are dropped.
    /// </summary>
    public static void ClearLoadedAtlases()
    {
        Instance?.LoadedAtlas.Clear();
        Instance?.LoadingAtlas.Clear();
    }

    /// <summary>Every scene may use every atlas.</summary>
    public static void ChangerScene(Scene _scene)
    {
        if (!Enum.IsDefined(_scene))
            throw new ArgumentOutOfRangeException(nameof(_scene), _scene, null);
    }

    public void RequestAtlas(string atlasName, Action<Atlas>? callback)
    {
        if (LoadedAtlas.TryGetValue(atlasName, out Atlas? atlas))
            callback?.Invoke(atlas);
        else if (LoadingAtlas.TryGetValue(atlasName, out var waiting))
            waiting.Add(callback);
        else
        {
            // Queued before the load starts: when the pack is already in, the routine has nothing
            // to wait for, and Atlasloaded must find the callback.
            LoadingAtlas[atlasName] = [callback];
            LoadAtlas(atlasName);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Atlases.Requested += RequestAtlas;
        // Makes up for an Init that found no loader; Instance is set above because Init tests it.
        if (InitWaiting && !IsReady)
            Init();
    }

    protected override void OnDestroy()
    {
        Instance = null;
        Atlases.Requested -= RequestAtlas;
    }

    private AtlasLoaderRequest<Atlas> LoadAtlas(string atlasName) =>
        Load(atlasName, (pack, name) => pack.LoadAtlas(name));

    private AtlasLoaderRequest<T> Load<T>(string assetName, Func<AssetPack, string, T?> read)
        where T : class
    {
        var request = new AtlasLoaderRequest<T>();
        StartRoutine(LoadAssetFromBundle(assetName, request, read));
        return request;
    }

    private IEnumerator<Wait> LoadAssetFromBundle<T>(
        string assetName,
        AtlasLoaderRequest<T> request,
        Func<AssetPack, string, T?> read
    )
        where T : class
    {
        LoadingCount++;
        string packName = GetBundleName(assetName);
        if (!BundlesBundles.ContainsKey(packName))
            yield return Wait.For(Retrieve(packName));

        // Retrieve also ends after a failure, so the pack may still be missing; the request then
        // finishes with a null asset.
        if (!BundlesBundles.TryGetValue(packName, out AssetPack? pack))
            Hey.LogError("[AtlasLoader] The pack is not loaded:", packName);
        else if ((request.asset = read(pack, assetName)) == null)
            Hey.LogError("[AtlasLoader] The asset is missing:", assetName, packName);
        else if (request.asset is Atlas atlas)
            Atlasloaded(assetName, atlas, addToCache: true);
        LoadingCount--;
        // Set last, so a caller that sees it finds the asset filled in.
        request.IsDone = true;
    }

    private void Atlasloaded(string atlasName, Atlas atlas, bool addToCache)
    {
        // The list leaves the queue before its callbacks run, so a second load of the same atlas,
        // started by LoadSpriteAtlasPuzzle, does not call them again.
        if (LoadingAtlas.Remove(atlasName, out var waiting))
            waiting.ForEach(callback => callback?.Invoke(atlas));
        if (addToCache)
            LoadedAtlas[atlasName] = atlas;
    }
}
