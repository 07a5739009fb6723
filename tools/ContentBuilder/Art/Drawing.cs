/*
 * Reads the measures of one sprite from the attributes of its SVG element and works out its size
 * in viewBox units, game units and pixels. The constructor checks them all, so a Drawing that
 * exists has a viewBox with some area and at least one pixel each way. Numbers is the common
 * reader: it falls back to the parent element, which lets a sheet set values for its symbols. Cut
 * makes further drawings over the same element, and ToViewBox leads from baked pixels back to the
 * source's coordinates.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace MarvoZindo.ContentBuilder;

/// <summary>The source of one sprite or picture, with the measures that its attributes give.</summary>
internal sealed class Drawing
{
    public const int MaxPixels = 2048;
    private const float DefaultDensity = 170;
    private const float ViewBoxPerUnit = 100;

    /// <param name="piece">The part of a cut picture to show, in place of its whole viewBox.</param>
    public Drawing(string id, XElement element, SKRect? piece = null)
    {
        Id = id;
        Element = element;
        // The fallback to the parent works one attribute at a time, so a viewBox on the parent
        // comes before a data-viewbox on the element itself.
        float[] box =
            Numbers("viewBox", 4)
            ?? Numbers("data-viewbox", 4)
            ?? throw Error("a <symbol> needs a viewBox, or its sheet a data-viewbox");
        if (box[2] <= 0 || box[3] <= 0)
            throw Error("the viewBox is empty");

        ViewBox = piece ?? SKRect.Create(box[0], box[1], box[2], box[3]);
        Pivot = Numbers("data-pivot", 2) is [var x, var y] ? new SKPoint(x, y) : SKPoint.Empty;
        // A piece turns about its own middle; a data-pivot, given for the whole picture, is
        // ignored.
        if (piece != null)
            Pivot = new(ViewBox.MidX, ViewBox.MidY);
        Slice = Numbers("data-slice", 4) ?? [0, 0, 0, 0];
        // The borders are measured against the piece when there is one, and some width and height
        // must remain between them.
        if (Slice.Min() < 0 || Slice[0] + Slice[2] >= ViewBox.Width || Slice[1] + Slice[3] >= ViewBox.Height)
            throw Error("data-slice leaves no middle to stretch");

        ShownWidth = Positive("data-width") ?? ViewBox.Width / ViewBoxPerUnit;
        // data-scale changes the size in units but not the pixels: a viewBox 200 wide is shown 2
        // wide, so its unit is 0.01, or 0.005 at a scale of 2.
        UnitsPerViewBox = ShownWidth / (Positive("data-scale") ?? 1) / ViewBox.Width;
        float pixelWidth = Positive("data-pixels") ?? ShownWidth * (Positive("data-density") ?? DefaultDensity);
        // One zoom for both axes keeps the proportions. A viewBox 200 wide wants 2 * 170 = 340
        // pixels, a zoom of 1.7; one 2000 wide would want 3400 and is held to 2048 by its longer
        // side.
        float zoom = Math.Min(pixelWidth / ViewBox.Width, MaxPixels / Math.Max(ViewBox.Width, ViewBox.Height));
        Pixels = new SKSizeI(Whole(ViewBox.Width * zoom), Whole(ViewBox.Height * zoom));
    }

    public string Id { get; }
    public XElement Element { get; }
    public SKRect ViewBox { get; }
    public SKPoint Pivot { get; }

    /// <summary>The left, top, right and bottom borders, in viewBox units.</summary>
    public float[] Slice { get; }
    public float ShownWidth { get; }
    public float UnitsPerViewBox { get; }
    public SKSizeI Pixels { get; }

    /// <summary>
    /// The id must contain a slash, or the range throws.
    /// </summary>
    public string Atlas => Id[..Id.IndexOf('/')];
    public bool IsSliced => Slice.Max() > 0;

    public ContentException Error(string reason) => SvgFile.Error(Element, reason);

    /// <summary>The pieces that data-cut asks for, numbered from 1 row by row; without it, the drawing itself.</summary>
    public IReadOnlyList<Drawing> Cut()
    {
        if (Numbers("data-cut", 2) is not [var across, var down])
            return [this];
        // Fractions are dropped, so 2.9 columns count as 2 and 0.5 fails the check below.
        var (columns, rows) = ((int)across, (int)down);
        if (columns < 1 || rows < 1)
            throw Error("data-cut needs at least one column and one row");

        var size = new SKSize(ViewBox.Width / columns, ViewBox.Height / rows);
        return [.. Enumerable.Range(0, columns * rows).Select(Piece)];

        Drawing Piece(int index)
        {
            // With 3 columns, index 4 lies in column 1 of row 1, both from 0, and its id ends in
            // 5.
            var corner = ViewBox.Location + new SKSize(index % columns * size.Width, index / columns * size.Height);
            return new($"{Id}{index + 1}", Element, SKRect.Create(corner, size));
        }
    }

    /// <summary>Where a part of the baked pixels lies in the viewBox.</summary>
    public SKRect ToViewBox(SKRectI pixels) =>
        SKMatrix
            .CreateScaleTranslation(
                ViewBox.Width / Pixels.Width,
                ViewBox.Height / Pixels.Height,
                ViewBox.Left,
                ViewBox.Top
            )
            .MapRect(pixels);

    /// <summary>
    /// Keeps a very thin drawing from rounding down to a side of 0 pixels.
    /// </summary>
    private static int Whole(float pixels) => Math.Max(1, (int)MathF.Round(pixels));

    private float? Positive(string name) =>
        Numbers(name, 1) switch
        {
            null => null,
            [> 0 and var value] => value,
            _ => throw Error($"{name} must be above 0"),
        };

    /// <summary>
    /// Gives null only when neither the element nor its parent has the attribute. A word that is no
    /// number becomes NaN, so the one check at the end refuses bad words, infinities and a wrong
    /// count alike.
    /// </summary>
    private float[]? Numbers(string name, int count)
    {
        if ((Element.Attribute(name) ?? Element.Parent?.Attribute(name)) is not { } attribute)
            return null;

        float[] numbers =
        [
            .. attribute
                .Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(word =>
                    float.TryParse(word, CultureInfo.InvariantCulture, out float value) ? value : float.NaN
                ),
        ];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Error($"{name} needs {count} number(s), not \"{attribute.Value}\"");
    }
}
