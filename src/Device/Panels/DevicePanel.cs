namespace MarvoZindo.Device;

/// <summary>A modal layer above the whole game, which needs no scene or atlas. Its origin is the screen's centre.</summary>
public class DevicePanel : Component
{
    /// <summary>The rank of alerts, which cover every other panel.</summary>
    public const int AlertRank = 100;

    private const float ScrimSize = 40;

    private static readonly List<DevicePanel> open = [];

    // One key press neither opens and closes a panel, nor closes two.
    private int deafInFrame;

    public DevicePanel() =>
        this.With(new Plate(ScrimSize, ScrimSize, DeviceLook.Scrim).Having(new HitBox(ScrimSize, ScrimSize)));

    /// <summary>Higher ranks are in front; among equals, the latest panel.</summary>
    public int Rank { get; init; }

    /// <summary>What the back key does after closing the panel. With none the key is ignored.</summary>
    public Action? OnBack { get; set; }

    public bool IsOpen => open.Contains(this);

    public virtual void Show()
    {
        deafInFrame = Clock.Frame;
        Camera.Node.Add(this.OnLayer(SortLayer.Device, Rank));
        Node.Alpha = 0;
        Node.FadeTo(1, 0.12f).Unscaled();
    }

    /// <summary>Closes the panel and does what the back key does, once: a panel that is gone answers nothing more.</summary>
    public void Dismiss()
    {
        if (!IsOpen)
            return;
        Close();
        OnBack?.Invoke();
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        this.SetActive(false);
        Node.Destroy();
    }

    protected override void OnEnable()
    {
        open.Add(this);
        Input.ModalPanels++;
    }

    protected override void OnDisable()
    {
        open.Remove(this);
        Input.ModalPanels--;
    }

    // Late, or the game would see the same key press once the panel is gone.
    protected override void OnLateUpdate()
    {
        if (OnBack == null || !Input.WasPressed(Key.Escape) || Clock.Frame == deafInFrame)
            return;
        if (open.OrderBy(panel => panel.Rank).Last() != this)
            return;

        foreach (DevicePanel panel in open)
            panel.deafInFrame = Clock.Frame;
        Dismiss();
    }
}
