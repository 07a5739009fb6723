namespace MarvoZindo.Game.App;

/// <summary>Starts the download of one file through the disk cache.</summary>
public static class WWWLoader
{
    /// <param name="onComplete">Gets null after a failure, or for a preload that was already cached. Never called before this returns.</param>
    public static WWWLoad Load(
        string url,
        Action<LoadedFile?>? onComplete,
        Action<float>? onProgress = null,
        bool save_to_disk = true,
        bool force_reload = false,
        bool for_preload = false,
        bool for_texture = false,
        bool for_music = false,
        bool fmr = false
    )
    {
        var element = new WWWLoadElement(url, fmr)
        {
            onComplete = onComplete,
            onProgress = onProgress,
            onError = error =>
            {
                Hey.LogSTD("Erreur chargement du fichier", url, error);
                onComplete?.Invoke(null);
            },
            save_to_disk = save_to_disk,
            force_reload = force_reload,
            for_preload = for_preload,
        };
        return new WWWLoad(element, for_texture, for_music);
    }
}
