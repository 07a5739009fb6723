/*
 * Turns the library's sprites into pack files and one binary index. Sprites are baked, grouped by
 * atlas, arranged on pages and encoded, and the pages are then gathered under the pack that
 * packs.txt gives their atlas. For each pack, Join makes the file while WritePack records where
 * its pages lie, so the two must agree on the signature's length and on the order of pages. The
 * index has no field names or markers: its reader depends on the exact order and types of the
 * writes.
 */
using SkiaSharp;

namespace MarvoZindo.ContentBuilder;

/// <summary>
/// Bakes the art into packs, each a signature followed by its pages as PNG files, and writes the index of
/// packs, atlases, pages and sprites that the engine's <c>AtlasIndex</c> reads.
/// </summary>
public sealed class AtlasStep : IContentStep
{
    private static ReadOnlySpan<byte> PackSignature => "MZPACK01"u8;

    private sealed record Page(string Atlas, PageLayout Layout, ReadOnlyMemory<byte> Png);

    public void Run(BuildContext build)
    {
        var list = new PackList(build.PathOf("packs.txt"));
        var sprites = build.Map([.. build.Art.Sprites], drawing => BakedSprite.Bake(drawing, build.Art, build.Cache));
        // The atlases are laid out side by side, since each of their pages tries every width that it may take.
        var layouts = build
            .Map(
                [.. sprites.GroupBy(sprite => sprite.Drawing.Atlas)],
                atlas => PageLayout.Arrange(atlas).Select(layout => (Atlas: atlas.Key, Layout: layout)).ToList()
            )
            .SelectMany(pages => pages);
        // Building the lookup asks for the pack of every page, so an atlas without one stops the
        // step before any pack is written.
        var packs = build
            .Map([.. layouts], page => new Page(page.Atlas, page.Layout, page.Layout.ToPng(build.Cache)))
            .ToLookup(page =>
                list.PackOf(page.Atlas)
                ?? throw page.Layout.Placed[0].Sprite.Drawing.Error($"packs.txt puts {page.Atlas} in no pack")
            );

        using var bytes = new MemoryStream();
        using var index = new BinaryWriter(bytes);
        index.Write(list.Packs.Count());
        foreach (string name in list.Packs)
        {
            // A pack that no atlas went to yields an empty sequence rather than an error: its file
            // is the signature alone and its entry counts 0 atlases.
            var pages = packs[name];
            // The key covers the pages' layouts and lengths but not the way Join puts them
            // together, so a change there needs a new text in place of "pack 1".
            var key = CacheKey.Of("pack 1", pages.Select(page => $"{page.Layout.Key} {page.Png.Length}"));
            build.Write($"packs/{name}.pack", key, () => Join(pages));
            index.Write(name);
            WritePack(index, pages, list);
        }
        build.Write("packs/sprites.index", bytes.ToArray());
    }

    private static byte[] Join(IEnumerable<Page> pages)
    {
        using var pack = new MemoryStream();
        pack.Write(PackSignature);
        foreach (var page in pages)
            pack.Write(page.Png.Span);
        return pack.ToArray();
    }

    private static void WritePack(BinaryWriter index, IEnumerable<Page> pages, PackList list)
    {
        var atlases = pages.ToLookup(page => page.Atlas);
        // Offsets count from the start of the file, past the 8 bytes of the signature. Pages of
        // 100 and 50 bytes lie at 8 and 108, and the total written first is 158.
        int offset = PackSignature.Length;
        index.Write(offset + pages.Sum(page => page.Png.Length));
        index.Write(atlases.Count);
        // Offsets add up atlas by atlas, whereas Join writes the pages as they come, so the pages
        // of one atlas must stand together in the sequence.
        foreach (var atlas in atlases)
        {
            index.Write(atlas.Key);
            index.Write(list.IsBuiltIn(atlas.Key));
            index.Write(atlas.Count());
            foreach (var page in atlas)
            {
                index.Write(offset);
                index.Write(page.Png.Length);
                offset += page.Png.Length;
                index.Write(page.Layout.Placed.Count);
                foreach (var (sprite, place) in page.Layout.Placed)
                    WriteSprite(index, sprite, place);
            }
        }
    }

    private static void WriteSprite(BinaryWriter index, BakedSprite sprite, SKRectI place)
    {
        var drawing = sprite.Drawing;
        var pivot = drawing.Pivot;
        float unit = drawing.UnitsPerViewBox;
        index.Write(drawing.Id);
        WriteAroundPivot(drawing.ViewBox);
        WriteAroundPivot(drawing.ToViewBox(sprite.Area));
        Write(1, place.Left, place.Top, place.Right, place.Bottom);
        Write(unit, drawing.Slice);
        Write(unit, pivot.X, -pivot.Y);

        // Flips the y axis, which points down in a viewBox and up in the index, giving left,
        // bottom, right, top. A 100 x 100 box at the origin with its pivot at 50, 80 and a unit of
        // 0.01 becomes -0.5, -0.2, 0.5, 0.8.
        void WriteAroundPivot(SKRect box) =>
            Write(unit, box.Left - pivot.X, pivot.Y - box.Bottom, box.Right - pivot.X, pivot.Y - box.Top);

        // Everything goes out as a float, even the whole pixels of the place on the page.
        void Write(float factor, params ReadOnlySpan<float> values)
        {
            foreach (float value in values)
                index.Write(value * factor);
        }
    }
}
