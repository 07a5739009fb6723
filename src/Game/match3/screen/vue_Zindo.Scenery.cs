namespace MarvoZindo.Game.Match3;

// Each chapter's background and music.
public sealed partial class vue_Zindo
{
    /// <summary>The height that a background grows from, so that its skyline stays in view.</summary>
    private const float FondNivBase = 8;

    // csharpier-ignore
    private static readonly (float Min, float Max)[] Zooms =
    [
        (0.43f, 0.47f), (0.48f, 0.55f), (0.47f, 0.71f), (0.4f, 0.7f), (0.45f, 0.62f), (0.56f, 0.72f),
        (0.5f, 0.82f), (0.5f, 0.68f), (0.5f, 0.58f), (0.42f, 0.57f), (0.45f, 0.57f), (0.47f, 0.8f),
        (0.46f, 0.65f), (0.47f, 0.66f), (0.37f, 0.5f), (0.32f, 0.6f), (0.31f, 0.51f), (0.39f, 0.55f),
        (0.33f, 0.51f), (0.32f, 0.51f), (0.33f, 0.51f), (0.4f, 0.5f), (0.135f, 0.19f),
    ];

    private int previousMusicNiv = -1;
    private int MusiqueActuLoaded = -1;

    public static void SetFondNiveau() => Instance?.DoSetFondNiveau(ModelTableaux.FondNiveau);

    /// <summary>Closes in on the scenery behind the banner or the HUD, or draws back for play.</summary>
    public static void GestionScaleIle(bool active, bool isHUD)
    {
        if (Instance is not { } screen)
            return;
        float raised = isHUD ? PosFondNivHUDOpen : 0.95f;
        screen.ParentFondNiveau.KillTweens();
        screen.ParentFondNiveau.MoveYTo(active ? raised : 0, SlideTime);
        foreach (var (scene, zoom) in screen.FondNiveaux.Zip(Zooms))
        {
            scene.KillTweens();
            scene.ScaleTo(active ? zoom.Max : zoom.Min, SlideTime);
            scene.LocalMoveYTo(FondNivBase + (active && isHUD ? 0.1f : 0), SlideTime);
        }
    }

    private static Node Background(int index) =>
        Group(new SpriteView($"AtlasZindoFonds/chapter/{index + 1}").At(0, 6.9f - FondNivBase))
            .At(0, FondNivBase)
            .ShownAt(Zooms[index].Min)
            .Hidden();

    private void DoSetFondNiveau(int niv)
    {
        foreach (var (index, scene) in FondNiveaux.Index())
            scene.SetActive(index == niv);
        foreach (int music in LevelMusicOf(niv))
            MusicManager.PlayMusic(music, offset: niv == previousMusicNiv ? -1 : 0);
        previousMusicNiv = niv;
        PreparePreviousAndNextMusic(niv);
    }

    /// <summary>The tune of a background; a chapter past the backgrounds has none, and the music plays on.</summary>
    private static int[] LevelMusicOf(int niv) =>
        niv >= 0 && niv < MusicManager.MUSICS_LEVELS.Length ? [MusicManager.MUSICS_LEVELS[niv]] : [];

    private void PreparePreviousAndNextMusic(int niv)
    {
        if (niv == MusiqueActuLoaded)
            return;
        MusiqueActuLoaded = niv;
        int[] musics = MusicManager.MUSICS_LEVELS;
        int[] neighbours = [niv + 1, niv - 1];
        MusicManager.PreloadMusics([.. neighbours.Where(n => n >= 0 && n < musics.Length).Select(n => musics[n])]);
    }
}
