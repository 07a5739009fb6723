using MarvoZindo.Service;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    private const float RoadPatience = 90;

    // The names of the buttons that get a player past whatever is in the way, the likeliest first.
    private static readonly string[] Refusals = ["Close", "Later", "Deny", "Don't allow", "Refuse"];
    private static readonly string[] LoginAnswers = ["Close", "Accept", "Guest", .. Refusals];

    private static bool IsUncovered =>
        !ScreenLoader.HasOverlay
        && HitBox.Under(Camera.View.Center)?.Node is var top
        && top?.GetAbove<ScreenLoader>() == null
        && top?.GetAbove<TchouTchou>() == null;

    /// <summary>Waits out the start-up, accepting the terms and the consent form, until the first screen is free.</summary>
    public void LogIn()
    {
        WaitThrough(() => GameController.IsLoginOK, "the log-in", LoginAnswers);
        WaitThrough(IsScreenFree, "a free screen", LoginAnswers, calmSeconds: 1.5f);
        // The boat's congratulations only lead to the shipyard; ReachSignIn and a tap on "Guest" keep them.
        if (GameController.curScene == Scene.Menu && FilleBravo.isShown)
        {
            FilleBravo.HideFilleBravo();
            Abs_vue.ReadyToShowPopups = true;
            Frames();
        }
    }

    /// <summary>Changes scene as the game's own buttons do, and waits until the new screen is free.</summary>
    public void GoTo(Scene scene)
    {
        Action go = scene switch
        {
            Scene.Menu => Abs_vue.ChangeSceneMenu,
            Scene.Zindo => Abs_vue.ChangeSceneZindo,
            Scene.Carte or Scene.Bateau => Abs_vue.ChangeSceneMap,
            Scene.Caverne => Abs_vue.ChangeSceneCave,
            Scene.Spin => Abs_vue.ChangeSceneSpin,
            Scene.Roues => Abs_vue.ChangeSceneRoues,
            // The game's button opens the album over the current scene instead.
            _ => () => ActionsCollections.Afficher(() => GameController.ChargerScene(scene)),
        };
        if (GameController.curScene != scene)
            go();
        WaitThrough(
            () => GameController.curScene == scene && GameController.ChargementActu == null,
            $"the scene {scene}",
            Refusals
        );
        // A popup that the new screen opens is left for the caller to see.
        WaitThrough(() => IsUncovered && Input.ModalPanels == 0, "the curtain to lift", Refusals, popups: false);
    }

    /// <summary>Closes popups as they come, until the screen has stayed free for a moment.</summary>
    public void ClosePopups() => WaitThrough(IsScreenFree, "a free screen", Refusals, calmSeconds: 1);

    /// <summary>Edits the service's record of the logged-in player. The client learns of it from its next reply.</summary>
    public void EditPlayer(Action<Player> edit) => Service.Edit(ModelJoueur.IDJoueur, edit);

    public Player ReadPlayer() => Service.Read(ModelJoueur.IDJoueur);

    /// <summary>Shows a popup in place of any other, and waits until it has slid in.</summary>
    public T Open<T>(AbsPopupData request)
        where T : Abs_PopUp
    {
        PopUpManager.AffichePopup(request, prioritaire: true, forceAffichage: true);
        return WaitForPopup<T>();
    }

    /// <summary>Answers the popups that come first with one of these buttons, until the wanted one is on screen.</summary>
    public T WaitForPopupPast<T>(params string[] answers)
        where T : Abs_PopUp
    {
        WaitThrough(
            () => PopUpManager.PopupActu is T { IsActive: true } popup && !popup.IsTweening(),
            typeof(T).Name,
            answers
        );
        return (T)PopUpManager.PopupActu!;
    }

    public T WaitForPopup<T>(float seconds = 30)
        where T : Abs_PopUp
    {
        WaitFor(
            () => PopUpManager.PopupActu is T { IsActive: true } popup && !popup.IsTweening(),
            seconds,
            typeof(T).Name
        );
        return (T)PopUpManager.PopupActu!;
    }

    private bool IsScreenFree() =>
        GameController.ChargementActu == null
        && IsUncovered
        && !PopUpManager.HasPopup
        && !LoginGagnants.IsShown
        && Input.ModalPanels == 0
        && ControllerExternalData.IsIdle
        && HitBox.Under(Camera.View.Center)?.Node.GetAbove<PopUpManager>() == null
        && FindAnswer(["Guest"], popups: true) == null;

    private void WaitThrough(
        Func<bool> arrived,
        string what,
        string[] answers,
        float calmSeconds = 0,
        bool popups = true
    )
    {
        const int Stride = 6;
        float calm = 0;
        for (double deadline = Clock.RealTime + RoadPatience; Clock.RealTime < deadline; Frames(Stride))
        {
            calm = arrived() ? calm + Stride * FrameTime : 0;
            if (calm > calmSeconds)
                return;
            if (
                calm == 0
                && FindAnswer(answers, popups) is { } button
                && IsReadyForTap(button)
                && ReachablePoint(button) is { } point
            )
                TapAt(point);
        }
        throw Stuck($"Waited {RoadPatience} s for {what}.");
    }

    /// <summary>The first button of these names, or else any button of the popup in the way.</summary>
    private Node? FindAnswer(string[] names, bool popups)
    {
        if (!popups && Input.ModalPanels == 0)
            return null;
        List<Node> buttons = Tappable();
        if (Input.ModalPanels == 0 && LoginGagnants.IsShown)
            return buttons.Find(button => button.Name == "Next");
        if (Input.ModalPanels == 0 && PopUpManager.PopupActu is { } popup)
        {
            if (popup.IsTweening())
                return null;
            buttons = buttons.FindAll(button => button.IsWithin(popup.Node) && button.Get<BoutonSprite>() != null);
            return Named() ?? buttons.LastOrDefault();
        }
        // Without a popup, "Close" could be the screen's own way out.
        if (Input.ModalPanels == 0)
            return buttons.Find(button => button.Name == "Guest" && names.Contains("Guest"));
        return Named();

        Node? Named() =>
            names.Select(name => buttons.Find(button => button.Name == name)).FirstOrDefault(button => button != null);
    }
}
