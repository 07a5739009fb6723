/*
 * Measures the visible characters after a layout, then shifts all characters so that the middle of
 * that height falls on y = 0. The extents stay readable, and are measured even with centring
 * switched off.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Centres a label vertically on the characters that it really draws.</summary>
public sealed class TextProVerticalCentered(Label label) : TextShaper(label)
{
    public bool ApplyCentering
    {
        get;
        set => Set(ref field, value);
    } = true;

    public float OffsetBottom
    {
        get;
        set => Set(ref field, value);
    } = -0.01f;

    public float OffsetTop
    {
        get;
        set => Set(ref field, value);
    } = -0.01f;

    public float minx { get; private set; }
    public float maxx { get; private set; }
    public float miny { get; private set; }
    public float maxy { get; private set; }
    public float decalagey { get; private set; }

    protected override void Shape(Span<TextCharacter> text)
    {
        minx = miny = float.MaxValue;
        maxx = maxy = float.MinValue;
        foreach (ref readonly var character in text)
        {
            if (!character.IsVisible)
                continue;
            minx = Math.Min(minx, character.Quad.BottomLeft.X);
            maxx = Math.Max(maxx, character.Quad.TopRight.X);
            // Baseline and ascender set the height, so descenders do not count. The offsets are
            // fractions of the character size: -0.01 pulls each edge in by one hundredth of it.
            miny = Math.Min(miny, character.Origin.Y - OffsetBottom * character.Size);
            maxy = Math.Max(maxy, character.Ascender + OffsetTop * character.Size);
        }
        if (!ApplyCentering)
            return;

        // Extents of 2 and 4 give a shift of -3. With nothing visible, the two extreme values
        // cancel out to 0.
        decalagey = -(maxy + miny) / 2;
        foreach (ref var character in text)
            character.Quad = character.Quad.Moved(new Vector3(0, decalagey, 0));
    }
}
