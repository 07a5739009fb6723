/*
 * Fetches and keeps the picture and name of one profile for AbsChargementUserInfos. LoadImage
 * answers from the kept picture or joins the callers to a single download, while GetNom answers at
 * once from the given name or the friend list. Dispose drops the listeners and the picture, but a
 * later LoadImage can fetch it again.
 */
namespace MarvoZindo.Game.State;

/// <summary>The picture and name of one social profile, kept so that they are fetched once.</summary>
public sealed class AmiUGC(int ugcid, int ugcversion, string? nom) : IDisposable
{
    private static readonly ImagesLoader _imagesLoader = CreateLoader();

    private Action<Picture?>? onCompleteLoadingImage;
    private Picture? texture;
    private bool LoadingImage;
    private string? nom = nom;

    public int ugcid { get; } = ugcid;
    public int ugcversion { get; } = ugcversion;
    public string? url_image { get; } = ParamServeur.GetUrlImageUGC(ugcid, ugcversion);

    /// <summary>Delivers the picture, or null when there is none or its download fails.</summary>
    public void LoadImage(Action<Picture?>? onComplete)
    {
        // Answers at once with the kept picture, or with null when the profile can have none.
        if (texture is not null || !MayHavePicture(ugcid, ugcversion) || string.IsNullOrEmpty(url_image))
        {
            onComplete?.Invoke(texture);
            return;
        }

        onCompleteLoadingImage += onComplete;
        // A download is already running, and the caller just added will be served when it ends.
        if (LoadingImage)
            return;

        LoadingImage = true;
        _imagesLoader.Remove(OnCompleteLoadImage);
        _imagesLoader.AddToLoad(
            url_image,
            OnCompleteLoadImage,
            null,
            saveToDisk: true,
            forceReload: false,
            autoStart: true
        );
    }

    public void GetNom(Action<string?>? onComplete)
    {
        // The friend list is consulted only for a real id and while the name is null; an empty
        // name counts as known. A null result isn't final, so the next call looks again.
        if (ugcid > 0)
            nom ??= ModelAmis.GetInfoFromUGCID(ugcid).Pseudo;
        onComplete?.Invoke(nom);
    }

    public void Dispose()
    {
        onCompleteLoadingImage = null;
        _imagesLoader.Remove(OnCompleteLoadImage);
        LoadingImage = false;
        texture = null;
    }

    /// <summary>
    /// Failures must arrive as null results: both this class and AbsChargementUserInfos rely on
    /// that call to end a load and move to the fallback.
    /// </summary>
    internal static ImagesLoader CreateLoader() => new(maxLoadings: 50, fmr: false, acceptNullResultOnFail: true);

    /// <summary>The player's own picture is tried even before it has a version.</summary>
    internal static bool MayHavePicture(int ugcid, int ugcversion) =>
        ugcid > 0 && (ugcversion > 0 || ugcid == ModelProfilSocial.UGCID);

    private void OnCompleteLoadImage(Picture? loaded)
    {
        texture = loaded;
        // Lowered before the listeners run, so one that asks again after a failure starts a new
        // download.
        LoadingImage = false;

        var listeners = onCompleteLoadingImage;
        // Each registration serves one load. Detaching the list before the call keeps any listener
        // added during it for the next download.
        onCompleteLoadingImage = null;
        listeners?.Invoke(loaded);
    }
}
