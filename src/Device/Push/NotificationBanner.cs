/*
 * Builds a card above the screen's top edge, slides it in, holds it, slides it out and destroys
 * its node. The constructor lays out the plate, icon and text rows and sets the starting position,
 * which OnCreate then reads as the place to return to. A click just runs the action passed in, so
 * the banner's maker decides what a tap does.
 */
using static MarvoZindo.Device.DeviceLook;

namespace MarvoZindo.Device;

/// <summary>A notification that slides down from the top of the screen for a while, and opens its link when tapped.</summary>
public sealed class NotificationBanner : Component, IPointerTarget
{
    private const float Width = 6;
    private const float Height = 1.4f;
    private const float ShownSeconds = 8;

    private readonly Action open;

    internal NotificationBanner(string channel, LocalNotification notification, Action open)
    {
        this.open = open;
        Label Row(string text, Color color, float size, float height, float y) =>
            Write(text, color, size, Width - 1.6f, height).Aligned(TextAlign.Left).At(0.55f, y);

        // The centre starts one Height above the top edge, so before scaling the card clears it by
        // 0.7.
        this.OnLayer(SortLayer.Device, order: -1)
            .At(0, Camera.Height / 2 + Height)
            .Scaled(ResolutionUtils.FitScale(Width + 0.3f))
            .Having(new HitBox(Width, Height))
            .With(
                new Plate(Width, Height, Paper, 0.3f),
                Kit.Icon("AtlasCommon/captain", 1.05f).At(0.7f - Width / 2, 0),
                Row(
                    $"{channel} · {Say("local notification", "notification locale", "notificación local")}",
                    FaintInk,
                    17,
                    0.26f,
                    0.46f
                ),
                Row(notification.Title, Ink, 25, 0.36f, 0.14f),
                Row(notification.Body, SoftInk, 20, 0.55f, -0.32f)
            );
    }

    public void OnPointerClick(PointerEvent pointer) => open();

    /// <summary>
    /// Node.LocalY is read while the sequence is being built, before any movement, so the last move
    /// leads back to the hidden start.
    /// </summary>
    protected override void OnCreate() =>
        new Sequence(Node)
            .Append(this.LocalMoveYTo(Camera.Height / 2 - ResolutionUtils.SpriteSafeZoneTop - 0.2f - Height / 2, 0.3f))
            .Rest(ShownSeconds)
            .Append(this.LocalMoveYTo(Node.LocalY, 0.3f))
            .Unscaled()
            .Then(() => Node.Destroy());
}
