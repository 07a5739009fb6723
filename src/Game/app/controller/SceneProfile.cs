/*
 * Gives a scene change the view, screen event, music and idle limit of its target scene.
 * ChangerScene gets the profile from Of before anything is loaded, and calls View once the scene
 * is there.
 */
namespace MarvoZindo.Game.App;

/// <summary>What a scene change needs to know of a screen.</summary>
/// <param name="IdleSeconds">How long without input before the frame rate drops.</param>
internal sealed record SceneProfile(Func<Abs_vue?> View, string ScreenEvent, int? Music, int IdleSeconds = 30)
{
    /// <summary>
    /// Each view is wrapped in a function so that its Instance is read late. Loading and Vide fall
    /// to the last arm and throw, so neither can be the target of ChangerScene.
    /// </summary>
    public static SceneProfile Of(Scene scene) =>
        scene switch
        {
            Scene.Zindo => new(() => vue_Zindo.Instance, "zindo", Music: null),
            Scene.Caverne => new(() => vue_Caverne.Instance, "caverne", MusicManager.MUSIC_CAVERNE, IdleSeconds: 180),
            Scene.Menu => new(() => vue_Menu.Instance, "menu", MusicManager.MUSIC_HOME),
            Scene.Carte => new(() => VueMap.Instance, "map", MusicManager.MUSIC_TRESOR),
            Scene.Spin => new(() => vue_Spin.Instance, "spin", MusicManager.MUSIC_SPIN),
            Scene.Bateau => new(() => VueBateau.Instance, "bateau", MusicManager.MUSIC_TRESOR),
            Scene.Collections => new(() => VueCollections.Instance, "collections", MusicManager.MUSIC_COLLECTIONS),
            Scene.Roues => new(() => VueRoues.Instance, "roues", MusicManager.MUSIC_HOME),
            _ => throw new ArgumentOutOfRangeException(nameof(scene), scene, "This scene has no screen."),
        };

    public void PlayMusic()
    {
        // A null Music, as for Zindo, leaves whatever is playing untouched.
        if (Music is { } id)
            MusicManager.PlayMusic(id);
    }
}
