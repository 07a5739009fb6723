/*
 * Clips a column to a fixed rectangle and shifts it up by an offset, with a thumb to show the
 * position. Present swaps the column, and wheel and drag both go through ScrollTo, which keeps the
 * offset between 0 and Overflow.
 */
namespace MarvoZindo.Device;

/// <summary>A window on a column, moved by the wheel or by dragging.</summary>
public sealed class ScrollPane : Component, IPointerTarget
{
    private const float Margin = 0.45f;
    private const float WheelStep = 0.6f;

    private readonly Vector2 size;
    private readonly Plate thumb;
    private Column? content;
    private float offset;
    private float offsetAtPress;

    public ScrollPane(Vector2 size)
    {
        this.size = size;
        this.Having(new HitBox(size.X, size.Y), new RectClip(size.X, size.Y))
            .With(thumb = new Plate(0.06f, 1, DeviceLook.FaintInk, 0.03f).Hidden());
    }

    /// <summary>
    /// How far the column, with a margin above and below, exceeds the pane; 0 when it fits or there
    /// is none.
    /// </summary>
    private float Overflow => Math.Max(0, (content?.Height ?? 0) + 2 * Margin - size.Y);

    public void Present(Column column)
    {
        content?.SetActive(false);
        content?.Node.Destroy();
        this.With(content = column);
        ScrollTo(0);
    }

    public void OnPointerDown(PointerEvent pointer) => offsetAtPress = offset;

    /// <summary>
    /// Measured from the press and not the previous event, so clamping at an end adds up no error.
    /// </summary>
    public void OnPointerDrag(PointerEvent pointer) =>
        ScrollTo(offsetAtPress + (pointer.Position.Y - pointer.PressPosition.Y) / Camera.PixelsPerUnit);

    protected override void OnUpdate()
    {
        if (Input.RawWheel != 0)
            ScrollTo(offset - Input.RawWheel * WheelStep);
    }

    private void ScrollTo(float wanted)
    {
        offset = Math.Clamp(wanted, 0, Overflow);
        content?.At(0, size.Y / 2 - Margin + offset);

        float track = size.Y - Margin;
        // Thumb length and travel share this scale: when Overflow equals the pane's height, the
        // thumb is half the track and travels the other half.
        float perUnit = track / (size.Y + Overflow);
        thumb.Size = thumb.Size with { Y = size.Y * perUnit };
        thumb.At(size.X / 2 - 0.14f, (track - thumb.Size.Y) / 2 - offset * perUnit).SetActive(Overflow > 0);
    }
}
