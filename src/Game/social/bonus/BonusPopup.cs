namespace MarvoZindo.Game.Social;

/// <summary>A popup of the bonus: outside the queue, one of its kind at a time, sliding in from the left over its own dimmer.</summary>
public abstract class BonusPopup<TSelf> : Component
    where TSelf : BonusPopup<TSelf>
{
    private const float OffScreen = -10;

    protected BonusPopup(int order) =>
        this.OnLayer(Layers.PopUp, order)
            .At(0, 1)
            .With(Overlay = Kit.Dimmer(0), ParentPopup = new Node("Content").At(OffScreen, 0));

    public static TSelf? Instance { get; private set; }
    public static bool HasPopup => Instance != null;

    protected Plate Overlay { get; }
    protected Node ParentPopup { get; }
    protected Action? OnClose { get; set; }

    /// <summary>Destroys the open popup, if any, without its close action.</summary>
    public static void ForceClosePopup() => Instance?.ForceClose();

    public virtual void ForceClose() => Node.DestroyNow();

    public virtual void ClosePopup()
    {
        Overlay.KillFades();
        Overlay.FadeTo(0, 0.5f).Then(Finish);
        ParentPopup.KillTweens();
        ParentPopup.LocalMoveXTo(OffScreen, 0.35f).Ease(InBack);
    }

    /// <summary>Null when there is no such template.</summary>
    protected static async Task<TSelf?> Load(string template)
    {
        await Delay.NextFrame();
        return Templates.Make<TSelf>(template) is { } popup ? World.Add(popup) : null;
    }

    protected override void OnCreate()
    {
        ForceClosePopup();
        Instance = (TSelf)this;
        StaticManager.AddResetStaticAction(ForceClose);
        ResolutionUtils.OnResolutionChangeSimple += Fit;
        Fit();
    }

    protected override void OnDestroy()
    {
        StaticManager.RemoveResetStaticAction(ForceClose);
        ResolutionUtils.OnResolutionChangeSimple -= Fit;
        Instance = null;
        GameController.UpdateView();
    }

    /// <summary>Dims the screen, with the box out of view.</summary>
    protected void Prepare(Action? onClose)
    {
        OnClose = onClose;
        ParentPopup.LocalX = OffScreen;
        Overlay.FadeTo(0.9f, 0.3f);
    }

    protected void SlideIn() => ParentPopup.LocalMoveXTo(0, 0.3f).Ease(OutBack, overshoot: 1).After(0.1f);

    private void Fit() => ParentPopup.SetScale(ResolutionUtils.FitScale(6.5f) * ResolutionUtils.PopupScale);

    private void Finish()
    {
        Action? onClose = OnClose;
        OnClose = null;
        onClose?.Invoke();
        Node.Destroy();
    }
}
