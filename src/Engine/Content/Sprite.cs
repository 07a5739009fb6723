using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>A piece of art with its size in units. Its measures are always known; its pixels come with its atlas.</summary>
public sealed class Sprite
{
    private readonly IPixelSource pixels;

    internal Sprite(string id, IPixelSource pixels, Rect bounds, Rect quad, SKRect source)
    {
        Id = id;
        this.pixels = pixels;
        Bounds = bounds;
        Quad = quad;
        Source = source;
    }

    /// <summary>The atlas's name and the path in it, such as "AtlasCommon/icon/gem"; empty for a run-time picture.</summary>
    public string Id { get; }

    /// <summary>The id without its atlas.</summary>
    public string Name => Id[(Id.IndexOf('/') + 1)..];

    /// <summary>The untrimmed picture, in units around the pivot.</summary>
    public Rect Bounds { get; }
    public Vector2 Size => Bounds.Size;

    /// <summary>The part of <see cref="Bounds"/> that <see cref="Source"/> covers.</summary>
    public Rect Quad { get; }

    /// <summary>The sprite's pixels on its page as baked; <see cref="SourceOnImage"/> finds them in <see cref="Image"/>.</summary>
    public SKRect Source { get; }
    public Borders Borders { get; internal init; }
    public float PixelsPerUnit => Source.Width / Quad.Width;

    /// <summary>The pivot's offset from the drawing's origin: the local position that puts a piece of a character in its place.</summary>
    public Vector2 Joint { get; internal init; }

    /// <summary>
    /// The page to draw from, decoded on first use, or the sprite's own pixels while its page holds them apart; null
    /// while the atlas is awaited or once the picture is disposed.
    /// </summary>
    public SKImage? Image => pixels is AtlasPage page ? page.ImageOf(this) : pixels.Image;

    internal IPixelSource Pixels => pixels;

    /// <summary>
    /// The picture of the sprite's own pixels, shared with the sprites cut with it, while its page holds them apart
    /// from the page's; see <see cref="AtlasPage"/>.
    /// </summary>
    internal SKImage? Apart { get; private set; }

    private Vector2 apartCorner;

    /// <summary>The sprite's pixels in <see cref="Image"/> as decoded.</summary>
    public SKRect SourceOnImage
    {
        get
        {
            if (Apart != null)
                return SKRect.Create(
                    Source.Left - apartCorner.X,
                    Source.Top - apartCorner.Y,
                    Source.Width,
                    Source.Height
                );
            Vector2 scale = pixels.Scale;
            return scale == Vector2.One
                ? Source
                : new SKRect(
                    Source.Left * scale.X,
                    Source.Top * scale.Y,
                    Source.Right * scale.X,
                    Source.Bottom * scale.Y
                );
        }
    }

    /// <summary>Hears how many of its image's pixels cover each pixel of the canvas where it is drawn.</summary>
    internal void Shown(float imagePixelsPerCanvasPixel) => pixels.Shown(this, imagePixelsPerCanvasPixel);

    internal void HoldApart(SKImage? image, Vector2 corner) => (Apart, apartCorner) = (image, corner);

    public static Sprite Get(string id) =>
        TryGet(id, out var sprite) ? sprite : throw new KeyNotFoundException($"There is no sprite \"{id}\".");

    public static bool TryGet(string id, [NotNullWhen(true)] out Sprite? sprite) =>
        Atlases.Index.Sprites.TryGetValue(id, out sprite);

    [return: NotNullIfNotNull(nameof(id))]
    public static implicit operator Sprite?(string? id) => id == null ? null : Get(id);

    /// <summary>A whole picture, pivoted at its centre.</summary>
    public static Sprite FromPicture(Picture picture, float pixelsPerUnit = 100) =>
        FromPicture(picture, SKRect.Create(picture.Width, picture.Height), pixelsPerUnit);

    /// <summary>A part of a picture, given in pixels from its top left corner, pivoted at its centre.</summary>
    public static Sprite FromPicture(Picture picture, SKRect part, float pixelsPerUnit = 100)
    {
        var bounds = Rect.Around(Vector2.Zero, new Vector2(part.Width, part.Height) / pixelsPerUnit);
        return new Sprite("", picture, bounds, bounds, part);
    }

    /// <summary>Asks for the sprite's atlas ahead of drawing.</summary>
    public void Require() => (pixels as AtlasPage)?.Atlas.Require();

    public override string ToString() => Id;
}
