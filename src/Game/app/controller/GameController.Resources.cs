namespace MarvoZindo.Game.App;

public sealed partial class GameController
{
    /// <summary>Forgets the glyphs measured so far.</summary>
    public static void ClearDynamicFontAssets()
    {
        if (Instance == null)
            return;
        foreach (Font font in DynamicFontAssets)
            font.ClearGlyphs();
        ScreenLoader.UpdateTextes();
    }

    /// <summary>Downloads ahead the tunes that the player's next levels will need.</summary>
    public static void PrepareLoadMusiques()
    {
        int[] tunes = MusicManager.MUSICS_LEVELS;
        int chapter = ModelZindo.zindo_chapitre;
        int[] near =
            chapter <= 1 ? [tunes[0], tunes[1]]
            : chapter < tunes.Length ? [tunes[chapter - 1], tunes[chapter], tunes[chapter - 2]]
            : [tunes[^2]];
        int[] ids = [.. vue_Zindo.MUSICS_TO_LOAD, .. near];
        double start = Clock.RealTime;
        MusicManager.PreloadMusics(
            ids,
            onPreloadComplete: () =>
                Hey.LogSTD(
                    $"[GameController] PrepareLoadMusiques totalTime:{Clock.RealTime - start:0.##}s",
                    string.Join(',', ids)
                )
        );
    }

    private static IEnumerable<Font> DynamicFontAssets => TextCatalog.Fonts.Values;

    /// <summary>Lets go of all that the last screen left behind.</summary>
    private static void ReleaseScreen()
    {
        PreferencesJoueur.Save();
        ControllerChargement.StopAllloading();
        PopUpManager.DestroyAllPopups();
        Atlases.ReleaseUnused();
        AtlasLoader.ClearLoadedAtlases();
        VueBoutiqueGems.FermerBoutique(true);
        CollectMemory();
        BoutonSprite.ClearAutoriseClic();
    }

    // The curtain of coins has landed whenever this runs, so the pause of a blocking collection goes unseen.
    private static void CollectMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
}
