namespace MarvoZindo.Engine;

/// <summary>A picture that stands in a line of text like a letter.</summary>
internal sealed class InlineSprite(int index, string spriteId)
{
    private const float Height = 1.15f;
    private const float Gap = 0.06f;

    public int Index => index;

    public Sprite Sprite => field ??= Sprite.Get(spriteId);

    /// <summary>Its measures as a letter, centred on the capitals.</summary>
    public Glyph GlyphIn(Font font)
    {
        float width = Height * Sprite.Size.X / Sprite.Size.Y;
        var ink = Rect.Around(new Vector2(Gap + width / 2, font.CapHeight / 2), new Vector2(width, Height));
        return new Glyph(width + 2 * Gap, ink, null);
    }
}
