using SkiaSharp;

namespace MarvoZindo.Engine;

internal sealed partial class AtlasPage
{
    /// <summary>
    /// The page decoded straight onto the graphics card, band by band as its rows come, reduced or at its own size, with
    /// the sprites to hold apart copied out of its rows on the way: the same pixels as it would be put there with, and
    /// no whole copy of it in memory beside its texture, nor beside the texture of the page that it replaces, which
    /// still waits for the frame to be drawn. Its mipmaps, if wanted, are made by the card from its rows. Null when it
    /// cannot be read or put there so; it is then decoded as any other page.
    /// </summary>
    private Decoded? ReadOntoCard(float scale, Sprite[] held)
    {
        SKSizeI baked = default,
            size = default;
        SKRectI[] areas = [];
        SKBitmap[] cuts = [];
        ITextureInBands? texture = null;
        bool mipmaps = mipmapsWanted;
        try
        {
            bool read = atlas.Pack.ReadPageInto(
                offset,
                length,
                whole =>
                {
                    (baked, size) = (whole, scale < 1 ? SizeAt(whole, scale) : whole);
                    // A page at its own size has nothing to hold apart: its sprites are drawn from it.
                    if (size == whole)
                        return [];
                    areas = [.. held.Select(sprite => CutArea(sprite, whole))];
                    cuts = [.. areas.Select(area => NewCut(CutSize(area, whole)))];
                    return Steps(whole, size);
                },
                (y, row) => CopyRow(y, row, areas, cuts),
                info => (texture = Textures.MakeTexture!(info, mipmaps)) is { } made ? made.Write : null
            );
            if (!read || texture?.Finish() is not { } pixels)
                return null;
            texture = null;
            var scales = new Vector2((float)size.Width / baked.Width, (float)size.Height / baked.Height);
            var kept = new (Sprite, SKImage, Vector2)[cuts.Length];
            for (int i = 0; i < cuts.Length; i++)
            {
                cuts[i].SetImmutable();
                kept[i] = (held[i], SKImage.FromBitmap(cuts[i]), new Vector2(areas[i].Left, areas[i].Top));
            }
            return new Decoded(pixels, scales, kept, held.Length, baked, size == baked ? 1 : scale) { OnCard = true };
        }
        finally
        {
            texture?.Dispose();
            foreach (SKBitmap cut in cuts)
                cut.Dispose();
        }
    }
}
