/*
 * Draws the label and measures what it covers. The letters go through a bitmap that is kept
 * between frames until Repaint or a new tint invalidates it, and inline sprites are then drawn
 * singly on top.
 */
namespace MarvoZindo.Engine;

public sealed partial class Label
{
    private TextBitmap bitmap = new();
    private Color paintedTint;
    private Rect? bounds;

    public override Rect Bounds => bounds ??= MeasureBounds();

    private ReadOnlySpan<TextCharacter> Shown => Characters[..Math.Clamp(MaxVisibleCharacters, 0, Characters.Length)];

    protected internal override void Draw(Painter painter)
    {
        // Reading Shown lays the text out if needed, so it must come before fittedSize is used.
        var text = Shown;
        // The alpha is left out of the tint and passed to the bitmap apart, so a fading label is
        // not painted again.
        var tint = Color.WithAlpha(1);
        if (tint != paintedTint)
        {
            bitmap.Invalidate();
            DropSpare();
        }
        paintedTint = tint;

        // The painting remembers where and when it was last drawn, so a pass that only gathers pages leaves it alone.
        if (!painter.IsGathering)
            bitmap.Draw(painter.Canvas, text, fittedSize / PointsPerUnit, tint, Color.A * painter.Alpha);
        foreach (ref readonly var character in text)
        {
            if (character.Sprite is not { } inline)
                continue;
            painter.Canvas.Save();
            painter.Canvas.Concat(character.Placement);
            painter.DrawSprite(inline.Sprite, character.Glyph.Ink, Color.White.WithAlpha(character.Color.A * Color.A));
            painter.Canvas.Restore();
        }
    }

    protected internal override void OnDisable() => bitmap.Release();

    /// <summary>
    /// The clone gets layouts and a bitmap of its own, so that its edits do not reach the label it
    /// was cloned from.
    /// </summary>
    protected internal override void OnCloned(CloneMap map)
    {
        (layout, spareLayout, bitmap, spareText) = (new TextLayout(), new TextLayout(), new TextBitmap(), null);
        Rebuild();
    }

    private void Repaint()
    {
        bounds = null;
        bitmap.Invalidate();
    }

    private Rect MeasureBounds()
    {
        // Measures all characters, hidden ones too, so revealing a text letter by letter does not
        // change its bounds.
        var all = GlyphPainter.Coverage(Characters) ?? TextBounds;
        foreach (ref readonly var character in Characters)
        {
            if (character.Sprite != null)
                all = all.Union(character.Quad.Bounds);
        }
        return all;
    }
}
