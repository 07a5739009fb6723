/*
 * Draws a coloured plate with a caption and a hit box of the same size, and runs the given action
 * on a click. The other pointer events only change the plate's shade, all through Darken.
 */
namespace MarvoZindo.Device;

/// <summary>A flat button of the device's panels, named after its caption.</summary>
public sealed class DeviceButton : Component, IPointerTarget
{
    /// <summary>
    /// Public because a sheet needs it to reserve the button's row.
    /// </summary>
    public const float Height = 0.72f;

    private readonly Plate face;
    private readonly Color rest;
    private readonly Action onClick;

    public DeviceButton(string caption, float width, Action onClick, bool primary = true)
    {
        this.onClick = onClick;
        rest = primary ? DeviceLook.Accent : DeviceLook.Well;
        this.Named(caption)
            .Having(new HitBox(width, Height))
            .With(
                face = new Plate(width, Height, rest, 0.2f),
                DeviceLook.Write(caption, primary ? Color.White : DeviceLook.Ink, 25, width - 0.3f, Height - 0.1f)
            );
    }

    public void OnPointerEnter(PointerEvent pointer) => Darken(0.07f);

    public void OnPointerExit(PointerEvent pointer) => Darken(0);

    public void OnPointerDown(PointerEvent pointer) => Darken(0.18f);

    public void OnPointerUp(PointerEvent pointer) => Darken(0);

    public void OnPointerClick(PointerEvent pointer) => onClick();

    /// <summary>
    /// Mixes from the resting colour, not the current one, so shades replace each other instead of
    /// adding up, and 0 restores the plate.
    /// </summary>
    private void Darken(float amount) => face.Color = Color.Lerp(rest, Color.Black, amount);
}
