using SkiaSharp;

namespace MarvoZindo.ContentBuilder;

/// <summary>
/// The places of sprites on one page of an atlas. The sprites are shared out among pages shelf by shelf, and each page
/// is then laid again as tightly as it goes: a shelf is as tall as its first sprite, and the smaller sprites after it
/// would otherwise leave the rest of its height empty, which costs memory wherever the page is decoded.
/// </summary>
internal sealed partial class PageLayout
{
    /// <summary>Each sprite's edge is repeated this far, so that smaller mipmap levels do not mix neighbours.</summary>
    private const int Padding = 4;
    private const int Alignment = 8;
    private const int OwnPageArea = 600 * 600;

    private readonly List<(BakedSprite Sprite, SKRectI Place)> placed = [];
    private SKPointI cursor;
    private SKSizeI size;

    public IReadOnlyList<(BakedSprite Sprite, SKRectI Place)> Placed => placed;

    public static List<PageLayout> Arrange(IEnumerable<BakedSprite> sprites)
    {
        List<PageLayout> pages = [];
        PageLayout? open = null;
        foreach (
            var sprite in sprites
                .OrderByDescending(s => s.Area.Height)
                .ThenBy(s => s.Drawing.Id, StringComparer.Ordinal)
        )
        {
            if (IsLarge(sprite.Area.Size))
            {
                var own = new PageLayout();
                own.placed.Add((sprite, SKRectI.Create(sprite.Area.Size)));
                pages.Add(own);
                continue;
            }
            while (open?.TryPlace(sprite) != true)
                pages.Add(open = new PageLayout());
        }
        foreach (var page in pages)
            page.Tighten();
        return pages;
    }

    public CacheKey Key => CacheKey.Of("page 1", placed.Select(entry => $"{entry.Sprite.Key} {entry.Place}"));

    public ReadOnlyMemory<byte> ToPng(ContentCache cache) =>
        IsLarge(placed[0].Place.Size) ? placed[0].Sprite.Png : cache.GetOrMake(Key, Render);

    private static bool IsLarge(SKSizeI size) =>
        size.Width * size.Height > OwnPageArea || CellOf(Math.Max(size.Width, size.Height)) > Drawing.MaxPixels;

    private static int CellOf(int length) => (length + 2 * Padding + Alignment - 1) / Alignment * Alignment;

    private bool TryPlace(BakedSprite sprite)
    {
        var cell = new SKSizeI(CellOf(sprite.Area.Width), CellOf(sprite.Area.Height));
        var corner = cursor.X + cell.Width > Drawing.MaxPixels ? new SKPointI(0, size.Height) : cursor;
        if (corner.Y + cell.Height > Drawing.MaxPixels)
            return false;

        placed.Add((sprite, SKRectI.Create(new SKPointI(corner.X + Padding, corner.Y + Padding), sprite.Area.Size)));
        cursor = new SKPointI(corner.X + cell.Width, corner.Y);
        size = new SKSizeI(Math.Max(size.Width, cursor.X), Math.Max(size.Height, corner.Y + cell.Height));
        return true;
    }

    private byte[] Render()
    {
        using var page = Raster.Blank(size.Width, size.Height);
        using var canvas = new SKCanvas(page);
        foreach (var (sprite, place) in placed)
        {
            using var image = sprite.Decode();
            using var shader = image.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                SKMatrix.CreateTranslation(place.Left, place.Top)
            );
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(SKRectI.Inflate(place, Padding, Padding), paint);
        }
        return Raster.Encode(page);
    }
}
