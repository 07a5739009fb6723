namespace MarvoZindo.Engine;

public sealed partial class Label
{
    private TextLayout layout = new();
    private bool isLaidOut;
    private float fittedSize;
    private Vector2 preferredSize;
    private Rect textBounds;
    private bool isEdited;

    // The layout of the text shown before the last change of text, kept while nothing else changes, so that a text
    // that goes back and forth (a blinking caption's two materials) is neither laid out nor painted again.
    private TextLayout spareLayout = new();
    private string? spareText;
    private float spareFittedSize;
    private Vector2 sparePreferredSize;
    private Rect spareTextBounds;
    private Rect? spareBounds;

    /// <summary>Raised after each layout, before it is drawn: the moment for lasting edits of the characters.</summary>
    public event Action? LaidOut;

    public float FittedFontSize => Current.fittedSize;

    /// <summary>What the text needs at <see cref="FontSize"/>: its width unwrapped, its height in the box's width.</summary>
    public Vector2 PreferredSize => Current.preferredSize;

    public Vector2 RenderedSize => TextBounds.Size;

    /// <summary>The rectangle of the lines as they were laid out.</summary>
    public Rect TextBounds => Current.textBounds;

    public ReadOnlySpan<TextCharacter> Characters => Current.layout.Characters;
    public ReadOnlySpan<TextLine> Lines => Current.layout.Lines;
    public IReadOnlyList<TextLink> Links => Current.layout.Links;

    /// <summary>The text as a player reads it, without its tags.</summary>
    public string PlainText => string.Concat(Characters.ToArray().Select(character => character.Rune));

    /// <summary>The box less its margins.</summary>
    public Rect Area
    {
        get
        {
            var corner = -Pivot * Box;
            return new Rect(
                corner.X + Margins.Left,
                corner.Y + Margins.Bottom,
                corner.X + Box.X - Margins.Right,
                corner.Y + Box.Y - Margins.Top
            );
        }
    }

    private Label Current
    {
        get
        {
            if (!isLaidOut)
                LayOut();
            return this;
        }
    }

    /// <summary>The characters, to change their corners and colours until the next layout.</summary>
    public Span<TextCharacter> EditCharacters()
    {
        Repaint();
        isEdited = true;
        return Current.layout.Characters;
    }

    /// <summary>Lays the text out afresh when it is next needed, which drops all edits.</summary>
    public void Rebuild()
    {
        DropSpare();
        isLaidOut = false;
        Repaint();
    }

    /// <summary>The link under a point in the label's units.</summary>
    public TextLink? LinkAt(Vector2 point)
    {
        foreach (ref readonly var character in Shown)
        {
            var middle = character.Origin + new Vector2(character.Advance, character.CapHeight * character.Size) / 2;
            var cell = Rect.Around(middle, new Vector2(character.Advance, TextLayout.LineHeight * character.Size));
            if (character.Link >= 0 && cell.Contains(point))
                return Links[character.Link];
        }
        return null;
    }

    private void ChangeText(string before, string after)
    {
        bool isReusable = isLaidOut && !isEdited && LaidOut == null;
        if (after == spareText && LaidOut == null)
        {
            SwapWithSpare();
            spareText = isReusable ? before : null;
            if (!isReusable)
                bitmap.DropSpare();
            return;
        }
        if (!isReusable)
        {
            Rebuild();
            return;
        }
        bitmap.Stash();
        (layout, spareLayout) = (spareLayout, layout);
        (spareText, spareFittedSize, sparePreferredSize, spareTextBounds, spareBounds) = (
            before,
            fittedSize,
            preferredSize,
            textBounds,
            bounds
        );
        isLaidOut = false;
        bounds = null;
    }

    private void SwapWithSpare()
    {
        bitmap.SwapWithSpare();
        (layout, spareLayout) = (spareLayout, layout);
        (fittedSize, spareFittedSize) = (spareFittedSize, fittedSize);
        (preferredSize, sparePreferredSize) = (sparePreferredSize, preferredSize);
        (textBounds, spareTextBounds) = (spareTextBounds, textBounds);
        (bounds, spareBounds) = (spareBounds, bounds);
        isLaidOut = true;
        isEdited = false;
    }

    private void DropSpare()
    {
        if (spareText == null)
            return;
        spareText = null;
        bitmap.DropSpare();
    }

    private void LayOut()
    {
        isLaidOut = true;
        isEdited = false;
        var area = Area;
        var room = new Vector2(
            Box.X > 0 ? area.Width : float.PositiveInfinity,
            Box.Y > 0 ? area.Height : float.PositiveInfinity
        );
        float wrapWidth = Wrap ? room.X : float.PositiveInfinity;
        float em = FontSize / PointsPerUnit;

        layout.Parse(Text ?? "", Style, FontSize);
        preferredSize = new Vector2(
            layout.BreakLines(em, float.PositiveInfinity).X,
            layout.BreakLines(em, wrapWidth).Y
        );
        fittedSize = FontSize;
        if (AutoSize)
        {
            float largest = MaxFontSize ?? FontSize;
            float smallest = Math.Min(MinFontSize ?? largest / 4, largest);
            em = layout.Fit(room, Wrap, smallest / PointsPerUnit, largest / PointsPerUnit);
            fittedSize = em * PointsPerUnit;
        }
        textBounds = layout.Place(em, layout.BreakLines(em, wrapWidth), area, Align);
        LaidOut?.Invoke();
    }
}
