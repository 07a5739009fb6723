/*
 * Pictures what surrounds the game's screens: the splash, loading and waiting covers, toasts, the
 * empty scene between two others, and the guide's speech bubbles. Most covers are switched on by
 * direct calls to ScreenLoader, pictured, then hidden or replaced by the next. StartUp asks for no
 * seed stage and lets the game start under a network fault, while Bubbles works in an empty world.
 * Waits are short where a cover is still moving, so they depend on its timing.
 */
namespace MarvoZindo.Workbench;

/// <summary>The splash, the loading screens, the wait overlays, the toast and the guide.</summary>
public static class ShellGallery
{
    [Gallery]
    public static void StartUp(Driver game)
    {
        // Injected before anything else, so that start-up runs into a dropped request and the
        // network wait has appeared by the last picture, about 7.2 seconds in.
        game.Service.Faults.Inject(Service.Fault.DropRequest);
        game.Wait(0.2f);
        game.Shot("splash");
        game.Wait(5);
        game.Shot("loading");
        game.Wait(2);
        game.Shot("network-wait");
    }

    [Gallery(SeedStage.Map)]
    public static void Covers(Driver game)
    {
        game.LogIn();
        // The overlay is shown and hidden under the same key, so both calls must use the same
        // string.
        ScreenLoader.ShowOverlay("gallery");
        AffichageInfos.AfficheMessage(705, OffsetY: 150);
        game.Wait(0.6f);
        game.Shot("wait-and-toast");
        ScreenLoader.HideOverlay("gallery");
        game.Wait(3);
        ScreenLoader.ShowLoading();
        game.Wait(0.72f);
        game.Shot("coins-falling");
        game.Wait(1);
        // No real load is driving the progress here, so it is set by hand to a fixed 0.6.
        ScreenLoader.ShowLoadingProgress();
        ScreenLoader.SetLoadingProgress(0.6f);
        game.Wait(0.3f);
        game.Shot("coins");
    }

    /// <summary>The error toast, and the network wait over a screen in play.</summary>
    [Gallery(SeedStage.Map)]
    public static void Notices(Driver game)
    {
        game.LogIn();
        AffichageInfos.AfficheMessageErreur(705);
        game.Wait(0.6f);
        game.Shot("toast-error");
        game.Wait(3);
        ScreenLoader.ShowOverlayReseau();
        game.Wait(2);
        game.Shot("network-wait-menu");
        ScreenLoader.HideOverlayReseau();
    }

    /// <summary>The empty scene, as it is met: under the coins of a scene change, and under the splash after a log-out.</summary>
    [Gallery(SeedStage.Map)]
    public static void Vide(Driver game)
    {
        game.LogIn();
        PreferencesJoueur.DemandeNotifs = 1;
        Abs_vue.ChangeSceneZindo();
        // The empty scene exists only while one scene gives way to another, so it is polled for; a
        // fixed wait could miss it.
        game.WaitFor(() => World.Find<EmptyScene>() != null, 10);
        game.Shot("vide-between-scenes");
        // Both conditions are needed: the new scene must be the current one and its loading must
        // be over before the log-out begins, or the two scene changes would overlap.
        game.WaitFor(() => GameController.curScene == Scene.Zindo && GameController.ChargementActu == null);

        GameController.DoDeco(unloadScene: true);
        game.WaitFor(() => World.Find<EmptyScene>() != null, 10);
        game.Wait(2);
        game.Shot("vide-logged-out");
    }

    [Gallery(Empty = true)]
    public static void Bubbles(Driver game)
    {
        // No start-up has run in this empty world, so the texts are loaded by hand before GetTexte
        // is called.
        ControllerChargement.RestoreTexts(game.Phone.Language);
        World.Add(new SpriteView("AtlasLoading/voyage/horizon").At(0, 1).OnLayer(Layers.Fond));
        World.Add(new Guide(GuidePose.Cheering).At(0, 1));
        string text = ModelTexte.GetTexte(705);
        var tuto = World.Add(new Tuto());
        foreach (bool left in (bool[])[true, false])
        {
            tuto.SetData(text, left, filleSprite: left, null);
            Show(tuto, left ? "left" : "right");
        }
        var canon = World.Add(new TutoCanon());
        foreach (bool row in (bool[])[true, false])
        {
            // The guide's picture goes with the column layout here, whereas in the loop above it
            // goes with the left side.
            canon.SetDataCanon(text, ModelTexte.GetTexte(1366), aGauche: row, row, filleSprite: !row, null);
            Show(canon, row ? "row" : "column");
        }

        // Takes the shared SpeechBubble type, so it serves both kinds of bubble. The tap and the
        // pause after it dismiss the bubble before the same object is given new data.
        void Show(SpeechBubble bubble, string name)
        {
            bubble.DisplayTuto(true);
            game.WaitFor(() => bubble.canClick);
            game.Shot(name);
            game.Tap(bubble);
            game.Wait(0.5f);
        }
    }
}
