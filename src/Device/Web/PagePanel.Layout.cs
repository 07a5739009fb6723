/*
 * Lays out the panel: a top bar with the address and a close button, a thin rule, and a scrolling
 * pane below. Positions are measured from the panel's centre, so each part is placed by
 * half-sizes.
 */
namespace MarvoZindo.Device;

public sealed partial class PagePanel
{
    private const float BarHeight = 1.1f;
    private const float CloseWidth = 1.5f;
    private const float CornerRadius = 0.36f;

    private readonly float textWidth;
    private readonly Label addressBar;
    private readonly ScrollPane pane;

    public PagePanel(Action<string> openGameLink)
    {
        this.openGameLink = openGameLink;
        var size = new Vector2(Math.Min(Camera.ViewSize.X - 0.4f, 6.1f), Math.Min(Camera.ViewSize.Y - 1, 9.4f));
        float barY = (size.Y - BarHeight) / 2;
        // The 0.6 covers a 0.22 margin at either side and leaves 0.16 between address and button.
        float addressWidth = size.X - CloseWidth - 0.6f;
        textWidth = size.X - 0.9f;
        // The pane runs from the rule down to CornerRadius above the bottom edge: a panel 9.4 high
        // gives a pane 7.94 high, centred at -0.37.
        this.With(
            new Plate(size.X, size.Y, DeviceLook.Paper, CornerRadius),
            Group(
                    new Plate(addressWidth, DeviceButton.Height, DeviceLook.Well, 0.2f),
                    addressBar = DeviceLook.Write("", DeviceLook.SoftInk, 20, addressWidth - 0.3f, 0.4f)
                )
                .At((addressWidth - size.X) / 2 + 0.22f, barY),
            new DeviceButton(DeviceLook.Say("Close", "Fermer", "Cerrar"), CloseWidth, () => OnBack?.Invoke()).At(
                (size.X - CloseWidth) / 2 - 0.22f,
                barY
            ),
            new Plate(size.X, 0.02f, DeviceLook.Well).At(0, size.Y / 2 - BarHeight),
            pane = new ScrollPane(size - new Vector2(0, BarHeight + CornerRadius)).At(0, (CornerRadius - BarHeight) / 2)
        );
    }
}
