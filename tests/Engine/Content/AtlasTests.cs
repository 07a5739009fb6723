/*
 * Builds small SVG files into atlas packs with ScratchContent, then loads sprites through an
 * AtlasIndex and checks their measures, pixels, packing and lifetime. Most tests write art, call
 * BuildAtlases and read a sprite's Image, which decodes its page when none is held; CentreOf then
 * tells by colour whose pixels the sprite got. ReleaseUnused lets go of a page only after two
 * passes without use, so tests call it twice to force a new decode. Atlases.Requested and
 * Textures.PixelsPerUnit are static, so tests that set them put them back in a finally block.
 */
using System.Runtime.CompilerServices;
using MarvoZindo.Tests.ContentBuilder;
using SkiaSharp;

namespace MarvoZindo.Tests.Engine;

// Alone, since it listens to the one event that every atlas raises.
[CollectionDefinition(nameof(AtlasTests), DisableParallelization = true)]
[Collection(nameof(AtlasTests))]
public sealed class AtlasTests : IDisposable
{
    private const string Square = "<svg viewBox='0 0 10 10'><rect width='10' height='10' fill='red'/></svg>";

    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Measures_are_in_units_around_the_pivot_with_y_up()
    {
        const string Corner = "<rect x='100' width='100' height='50'/>";
        // The 200-wide view box spans 1 / 0.25 = 4 units, so 50 of its steps make one unit. With
        // the pivot at (50, 25), the arm's box runs from -50/50 = -1 to 150/50 = 3 across, and
        // from -75/50 = -1.5 to 25/50 = 0.5 upwards.
        content.Write(
            "art/A/sheet.svg",
            $"""
            <svg data-viewbox='0 0 200 100' data-width='1' data-scale='0.25' data-density='200'>
              <symbol id='arm' data-pivot='50 25'>{Corner}</symbol>
              <symbol id='panel' data-slice='25 50 0 0'>{Corner}</symbol>
            </svg>
            """
        );
        var sprites = content.BuildAtlases().Sprites;

        var arm = sprites["A/sheet/arm"];
        Assert.Equal(new Rect(-1, -1.5f, 3, 0.5f), arm.Bounds);
        // The joint is the middle of the view box seen from the pivot: (100 - 50) / 50 = 1 across
        // and (25 - 50) / 50 = -0.5 up.
        Assert.Equal(new Vector2(1, -0.5f), arm.Joint);
        Assert.Equal(50, arm.PixelsPerUnit, 0.01f);
        // The quad is trimmed to the drawn corner, which starts at (100 - 50) / 50 = 1, with a
        // margin of 2 pixels, or 0.04 units, left around it.
        Assert.Equal(0.96f, arm.Quad.Left, 0.001f);
        Assert.Equal(-0.54f, arm.Quad.Bottom, 0.001f);

        var panel = sprites["A/sheet/panel"];
        // A sliced sprite is not trimmed, since its borders are measured from the edges of the
        // whole box: 25/50 = 0.5 and 50/50 = 1.
        Assert.Equal(panel.Bounds, panel.Quad);
        Assert.Equal(new Borders(0.5f, 1, 0, 0), panel.Borders);
    }

    [Fact]
    public void References_and_classes_resolve_where_they_are_written()
    {
        // Three files each define a gradient under this same id in another colour, so the colour
        // drawn tells which file's definition was used.
        static string Paint(string colour) =>
            $"<linearGradient id='paint'><stop stop-color='{colour}'/></linearGradient>";
        const string Painted = "<rect width='10' height='10' fill='url(#paint)'/>";
        content.Write(
            "art/shared/all.svg",
            $"<svg><style>.blue {{ fill: blue }}</style>{Paint("red")}<g id='gem'>{Painted}</g></svg>"
        );
        content.Write("art/B/other.svg", $"<svg viewBox='0 0 10 10'>{Paint("yellow")}{Painted}</svg>");
        content.Write(
            "art/A/s.svg",
            $"""
            <svg data-viewbox='0 0 10 10'>
              <defs>{Paint("lime")}</defs>
              <symbol id='own'>{Painted}</symbol>
              <symbol id='gem'><use href='#gem'/></symbol>
              <symbol id='borrowed'><use href='B/other'/></symbol>
              <symbol id='classed'><rect width='10' height='10' class='blue'/></symbol>
              <symbol id='overridden'><rect fill='white' width='10' height='10' class='blue'/></symbol>
            </svg>
            """
        );
        var sprites = content.BuildAtlases().Sprites;

        // Borrowed shapes keep the paint of the file they were written in: red from the shared
        // file, yellow from the other one. The last two show that a class from the shared style
        // applies, but that the shape's own fill wins over it.
        Assert.Equal(
            [SKColors.Lime, SKColors.Red, SKColors.Yellow, SKColors.Blue, SKColors.White],
            new[] { "own", "gem", "borrowed", "classed", "overridden" }.Select(name => CentreOf(sprites["A/s/" + name]))
        );
    }

    [Fact]
    public void Sprites_that_overflow_a_page_each_keep_their_own_pixels()
    {
        var reds = Enumerable.Range(1, 20).ToList();
        foreach (int red in reds)
        {
            // One sprite asks for 3000 pixels, more than a page's 2048 limit. The other 19, at
            // about 570 square, need some 6.2 million pixels together, more than the 4.2 million
            // of a full page. The red level is each sprite's number, so mixed-up pixels show.
            string measures = $"viewBox='0 0 10 10' data-pixels='{(red == 1 ? 3000 : 560 + red)}'";
            content.Write(
                $"art/A/{red}.svg",
                $"<svg {measures}><rect width='10' height='10' fill='rgb({red},0,0)'/></svg>"
            );
        }
        var sprites = content.BuildAtlases().Sprites;

        Assert.Equal(reds, reds.Select(red => (int)CentreOf(sprites[$"A/{red}"]).Red));
        Assert.All(sprites.Values, sprite => Assert.True(sprite.Image is { Width: <= 2048, Height: <= 2048 }));
    }

    [Fact]
    public void A_page_lays_its_small_sprites_beside_and_under_one_tall_one_each_on_its_own_pixels()
    {
        // Shelf by shelf, the first shelf is as tall as the mast and holds it with the most of the flags, and the rest
        // go on a second shelf: the page would be about 2048 x 690 pixels, most of them empty.
        content.Write(
            "art/A/mast.svg",
            "<svg viewBox='0 0 1 6' data-pixels='100'><rect width='1' height='6' fill='rgb(0,0,250)'/></svg>"
        );
        var flags = Enumerable.Range(1, 40).ToList();
        foreach (int flag in flags)
            content.Write(
                $"art/A/flag{flag}.svg",
                $"<svg viewBox='0 0 10 10' data-pixels='{50 + flag % 3 * 5}'><rect width='10' height='10' fill='rgb({flag},0,0)'/></svg>"
            );
        var sprites = content.BuildAtlases().Sprites;

        var page = sprites["A/mast"].Image!;
        // The size and overlap checks below make sense only if all the sprites share this one
        // page.
        Assert.All(sprites.Values, sprite => Assert.Same(page, sprite.Image));
        Assert.True(page.Width * page.Height < 2048 * 690 / 3, $"the page is {page.Width} x {page.Height}");
        Assert.Equal(250, CentreOf(sprites["A/mast"]).Blue);
        Assert.Equal(flags, flags.Select(flag => (int)CentreOf(sprites[$"A/flag{flag}"]).Red));
        // Each sprite keeps the edge it is drawn with, clear of its neighbours' and inside the page, and its cell starts
        // on the grid of 8 pixels that the page's reductions and mipmaps halve on, so that they mix no neighbours.
        var cells = sprites.Values.Select(sprite => SKRect.Inflate(sprite.Source, 4, 4)).ToList();
        Assert.All(cells, cell => Assert.True(new SKRect(0, 0, page.Width, page.Height).Contains(cell), $"{cell}"));
        Assert.All(cells, cell => Assert.True(cell.Left % 8 == 0 && cell.Top % 8 == 0, $"{cell}"));
        // Takes each pair of cells once. Cells may touch, since an intersection without width or
        // height is not an overlap.
        Assert.All(
            cells.SelectMany((cell, i) => cells.Skip(i + 1), (cell, other) => (cell, other)),
            pair => Assert.False(SKRect.Intersect(pair.cell, pair.other) is { Width: > 0, Height: > 0 }, $"{pair}")
        );
    }

    [Fact]
    public void An_atlas_is_asked_for_once_and_shows_when_answered_unless_built_in()
    {
        content.Write("art/A/x.svg", Square);
        content.Write("art/Splash/x.svg", Square);
        var index = content.BuildAtlases();
        var sprite = index.Sprites["A/x"];
        // Requests are only noted, not answered, so the test decides when the atlas arrives.
        List<(string Name, Action<Atlas> Answer)> requests = [];
        void Listen(string name, Action<Atlas> answer) => requests.Add((name, answer));
        Atlases.Requested += Listen;
        try
        {
            sprite.Require();
            Assert.Null(sprite.Image);
            // ScratchContent's packs.txt lists Splash as built-in, so its picture is there without
            // a request.
            Assert.NotNull(index.Sprites["Splash/x"].Image);
            // Require and the read of Image both needed the atlas, yet only one request went out.
            Assert.Equal("A", Assert.Single(requests).Name);

            // Releasing forgets the unanswered request, so the next read of Image asks again.
            index.ReleaseUnused();
            Assert.Null(sprite.Image);
            Assert.Equal(2, requests.Count);

            requests[1].Answer(index.Atlases.Single(atlas => atlas.Name == "A"));
            Assert.NotNull(sprite.Image);
        }
        finally
        {
            Atlases.Requested -= Listen;
        }
    }

    [Fact]
    public void A_page_is_freed_only_after_a_spell_without_use_and_then_comes_back()
    {
        content.Write("art/A/x.svg", Square);
        var index = content.BuildAtlases();
        var sprite = index.Sprites["A/x"];
        var first = sprite.Image;

        index.ReleaseUnused();
        // Reading Image counts as use and starts the spell anew, so the two passes that follow are
        // both needed to free the page.
        Assert.Same(first, sprite.Image);
        index.ReleaseUnused();
        index.ReleaseUnused();
        Assert.NotSame(first, sprite.Image);
        Assert.Equal(SKColors.Red, CentreOf(sprite));
    }

    [Fact]
    public void A_pack_holds_its_own_atlases_and_fails_when_missing_or_damaged()
    {
        // The packs.txt of ScratchContent sends AtlasPuzzle1 to 19 to "low" and what is left to
        // "rest", so these two atlases test both sides of the range's end. Their sprites share a
        // name, which shows that each pack finds only its own.
        content.Write("art/AtlasPuzzle19/piece1.svg", Square);
        content.Write("art/AtlasPuzzle20/piece1.svg", Square);
        var index = content.BuildAtlases();

        Assert.NotNull(index.OpenPack("low").LoadAtlas("AtlasPuzzle19")?.GetSprite("piece1"));
        Assert.Null(index.OpenPack("low").LoadAtlas("AtlasPuzzle20"));
        Assert.Equal("AtlasPuzzle20/piece1", index.OpenPack("rest").LoadSprite("piece1")?.Id);

        // A single extra byte must be enough for the pack to be refused.
        File.AppendAllText(content.Built("packs/low.pack"), "?");
        File.Delete(content.Built("packs/rest.pack"));
        Assert.Throws<InvalidDataException>(() => index.OpenPack("low"));
        Assert.Throws<FileNotFoundException>(() => index.OpenPack("rest"));
        Assert.Throws<FileNotFoundException>(() => index.OpenPack("unknown"));
    }

    [Fact]
    public void A_page_damaged_past_its_start_is_told_as_damaged_when_decoded_smaller()
    {
        // The gradient reflects every 0.03 of the width, so the page is full of stripes and its
        // compressed data has some length to be damaged in.
        const string Stripes =
            "<svg viewBox='0 0 10 10' data-pixels='1200'><linearGradient id='g' spreadMethod='reflect' x2='0.03'>"
            + "<stop stop-color='red'/><stop offset='1' stop-color='blue'/></linearGradient>"
            + "<rect width='10' height='10' fill='url(#g)'/></svg>";
        content.Write("art/A/x.svg", Stripes);
        var index = content.BuildAtlases();
        var sprite = index.Sprites["A/x"];
        int baked = sprite.Image!.Width;
        Textures.PixelsPerUnit = 1;
        try
        {
            // The page already decoded at full size must be let go before the new scale can take
            // effect.
            index.ReleaseUnused();
            index.ReleaseUnused();
            Assert.True(sprite.Image!.Width < baked, $"{sprite.Image.Width} against {baked}");

            // The page's last rows blanked, past where its first rows have been reduced.
            string pack = Directory
                .GetFiles(content.Built("packs"), "*.pack")
                .MaxBy(file => new FileInfo(file).Length)!;
            byte[] bytes = File.ReadAllBytes(pack);
            int last = bytes.AsSpan().LastIndexOf("IDAT"u8);
            // Zeroes everything from halfway between the last IDAT mark and the end of the file:
            // with the mark at 1000 of 3000 bytes, from 2000 on. The page's header and first rows
            // stay readable, so the fault shows only late in decoding.
            bytes.AsSpan(last + (bytes.Length - last) / 2).Clear();
            File.WriteAllBytes(pack, bytes);
            index.ReleaseUnused();
            index.ReleaseUnused();
            Assert.Throws<InvalidDataException>(() => sprite.Image);
        }
        finally
        {
            // Left at 1, this would have pages in later tests decoded reduced as well.
            Textures.PixelsPerUnit = 0;
        }
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    [InlineData(SKEncodedImageFormat.Webp)]
    public void A_picture_decodes_only_when_whole(SKEncodedImageFormat format)
    {
        using var blank = new SKBitmap(40, 20);
        blank.Erase(SKColors.Teal);
        using var drawn = new Picture(SKImage.FromBitmap(blank));
        byte[] file = drawn.Encode(format);

        using var read = Picture.Decode(file);
        Assert.NotNull(read);
        // 40 by 20 pixels at 10 pixels a unit make 4 by 2 units.
        Assert.Equal(new Vector2(4, 2), Sprite.FromPicture(read, 10).Size);
        Assert.Null(Picture.Decode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(Picture.Decode("<html>"u8));
        Assert.Null(Picture.Decode([]));
    }

    [Fact]
    public void Pictures_dropped_undisposed_are_let_go_of_and_no_longer_counted()
    {
        Settle();
        // Counted after settling, so that pictures dropped earlier do not leave the total during
        // the test.
        long held = HeldBytes.Pictures;
        // Each collection finalizes the pictures and their images in no set order, the image often first.
        for (int round = 0; round < 20; round++)
        {
            Drop(200);
            Settle();
        }
        Assert.Equal(held, HeldBytes.Pictures);

        // The first collection queues finalizers, the wait lets them run, and the second collects
        // what they let go of.
        static void Settle()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
    }

    /// <summary>
    /// Kept out of line so that no reference to a picture lingers in the caller's frame, where it
    /// could keep that picture from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Drop(int count)
    {
        using var blank = new SKBitmap(8, 8);
        for (int i = 0; i < count; i++)
            _ = new Picture(SKImage.FromBitmap(blank));
    }

    /// <summary>
    /// Source is the sprite's place on its page in pixels; its middle is read because the edges may
    /// be blended.
    /// </summary>
    private static SKColor CentreOf(Sprite sprite)
    {
        using var page = SKBitmap.FromImage(sprite.Image);
        return page.GetPixel((int)sprite.Source.MidX, (int)sprite.Source.MidY);
    }
}
