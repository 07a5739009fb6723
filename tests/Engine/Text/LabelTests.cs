/*
 * Checks how a label turns tagged text into characters, lines and links, and when it paints that
 * text again. The layout tests build a label and read its properties directly. The painting tests
 * put a label in the world, capture a picture and collect through Painter.Watcher the image that
 * was drawn; the same image instance in two captures means that the painting was reused. That is
 * why they compare references and not pixels, and why the list of drawn images is cleared before
 * each capture.
 */
using CsCheck;
using SkiaSharp;

namespace MarvoZindo.Tests.Engine;

public class LabelTests
{
    private static readonly TextStyle plain = new();

    /// <summary>
    /// Tag names match in any case, with spaces and quotes allowed around the parts, and a closing
    /// tag with nothing to close still vanishes. An unknown name, a size that is not a number and
    /// an empty pair of brackets stay as visible text.
    /// </summary>
    [Theory]
    [InlineData("a<SIZE = '50%' >b</ size>c", "abc")]
    [InlineData("</color></size>a<br/>b", "a\nb")]
    [InlineData("1 < 2 <u>and</u> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("<what>a<size=big><>", "<what>a<size=big><>")]
    [InlineData("<uppercase>été</uppercase> été", "ÉTÉ été")]
    public void Known_tags_vanish_and_the_rest_shows(string text, string shown) =>
        Assert.Equal(shown, new Label(text, plain, 30).PlainText);

    /// <summary>
    /// RichText.Literal must wrap text that comes from elsewhere, such as a player's name, before
    /// it is joined to markup; otherwise its size tag would take effect instead of being shown.
    /// </summary>
    [Fact]
    public void Outside_text_opens_no_tag() =>
        Assert.Equal("<size=900%>Bob", new Label(RichText.Literal("<size=900%>Bob"), plain, 30).PlainText);

    /// <summary>
    /// Each closing tag goes back to the value that held before its own opening tag, not to the
    /// plain style: after the black c, d is red again. Colour and size are tracked apart, so
    /// closing the size leaves e red, its colour tag never having been closed.
    /// </summary>
    [Fact]
    public void Closing_tags_restore_what_was_outside()
    {
        var text = new Label(
            "a<color=#f00><size=200%>b<color=black>c</color>d</size>e",
            plain,
            50
        ).Characters.ToArray();

        var red = Color.Hex(0xFF0000);
        Assert.Equal([Color.White, red, Color.Black, red, red], text.Select(character => character.Color));
        // Font size 100 is one unit, so the 50 of the label gives 0.5 and 200% of it gives 1.
        Assert.Equal([0.5f, 1, 1, 1, 0.5f], text.Select(character => character.Size));
    }

    /// <summary>
    /// The bar in the expected text marks where a new line starts, and the space before it belongs
    /// to the line that ends there. A nobr span, a thin space and the space before an exclamation
    /// mark hold their neighbours together, so the whole group moves down. A word wider than the
    /// box is cut where it overflows, here after nine letters.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb cccc", "aaaa bbbb |cccc")]
    [InlineData("aaaa <nobr>bbbb cccc</nobr>", "aaaa |bbbb cccc")]
    [InlineData("aaaa bbbb\u2009cccc", "aaaa |bbbb\u2009cccc")]
    [InlineData("aaaa bbbb !!!!", "aaaa |bbbb !!!!")]
    [InlineData("aaaaaaaaaaaa", "aaaaaaaaa|aaa")]
    public void Lines_break_where_a_reader_expects(string text, string lines)
    {
        var label = new Label(text, plain, 100, new Vector2(5.5f, 0)) { AutoSize = false };

        Assert.Equal(
            lines.Split('|'),
            label.Lines.ToArray().Select(line => label.PlainText.Substring(line.First, line.Count))
        );
    }

    [Fact]
    public void A_thin_space_takes_room()
    {
        Assert.True(Font.Default.HasGlyph(0x2009));
        // The thin space must widen the number, which fails if the glyph is dropped or has no
        // advance.
        Assert.True(new Label("1\u2009000", plain, 50).PreferredSize.X > new Label("1000", plain, 50).PreferredSize.X);
    }

    /// <summary>
    /// Random texts with spaces and line breaks go into random boxes, wrapped or not. The tiny
    /// MinFontSize leaves room to shrink, since 80 letters may have to fit a box one unit wide and
    /// 0.4 high. The 0.001 allows for rounding.
    /// </summary>
    [Fact]
    public void A_text_shrinks_into_its_box() =>
        Gen.Select(Gen.String[Gen.Char["aWm i\n"], 1, 80], Gen.Float[1, 5], Gen.Float[0.4f, 3], Gen.Bool)
            .Sample(
                (text, width, height, wrap) =>
                {
                    var label = new Label(text, plain, 60, new Vector2(width, height))
                    {
                        MinFontSize = 0.1f,
                        Wrap = wrap,
                    };
                    return label.RenderedSize.X <= width + 0.001f && label.RenderedSize.Y <= height + 0.001f;
                },
                threads: 1
            );

    [Fact]
    public void Capitals_are_centred_and_margins_move_the_text()
    {
        var label = new Label("H", plain, 100, new Vector2(4, 2));
        Assert.Equal(0, label.Characters[0].Quad.Center.Y, 0.02f);

        label.Align = TextAlign.TopLeft;
        label.Margins = new TextMargins(Left: 0.5f, Top: 0.25f);
        // The box of 4 by 2 is centred on the origin with Y pointing up, so its left edge is -2
        // and its top 1; the margins bring the text to -1.5 and 0.75.
        Assert.Equal(-1.5f, label.TextBounds.Left, 0.001f);
        Assert.Equal(0.75f, label.TextBounds.Top, 0.001f);
    }

    [Fact]
    public void A_link_is_found_under_its_letters_only()
    {
        var label = new Label("see <link=\"a.b/c?d=e\">this</link> now", plain, 30);

        // Character 5 lies in "this" and character 1 in "see". The link gives back both its id and
        // the text it shows.
        Assert.Equal(new TextLink("a.b/c?d=e", "this"), label.LinkAt(label.Characters[5].Quad.Bounds.Center));
        Assert.Null(label.LinkAt(label.Characters[1].Quad.Bounds.Center));
    }

    [Fact]
    public void A_text_going_back_and_forth_keeps_both_paintings_until_anything_else_changes() =>
        Phone.Sandbox(_ =>
        {
            const string White = "Open!";
            const string Red = "<color=#f00>Open!</color>";
            var label = new Label(White, plain, 200);
            World.Add(label);
            List<SKImage> drawn = [];
            Painter.Watcher = (image, _, _, _, _, _) => drawn.Add(image);
            // Captures one frame and returns the image drawn for the label. Assert.Single also
            // proves that the label is drawn in one piece, so the reference comparisons concern
            // the whole text.
            SKImage Painting()
            {
                drawn.Clear();
                Renderer.Capture(200).Dispose();
                Assert.Single(drawn);
                return drawn[0];
            }

            var white = Painting();
            int width = white.Width;
            label.Text = Red;
            var red = Painting();
            label.Text = White;
            Assert.True(ReferenceEquals(white, Painting()));
            Assert.Equal(Color.White, label.Characters[0].Color);
            label.Text = Red;
            Assert.True(ReferenceEquals(red, Painting()));
            Assert.Equal(Color.Hex(0xFF0000), label.Characters[0].Color);
            Assert.True(HasRedInk(red) && !HasRedInk(white));

            // Edits made to one look are dropped with it, as any new text drops them.
            label.EditCharacters()[0].Color = Color.Black;
            label.Text = White;
            Assert.True(ReferenceEquals(white, Painting()));
            label.Text = Red;
            // The edit belonged to the red look, so its painting is gone while the white one
            // survived. The letters come back red, not black.
            Assert.False(ReferenceEquals(red, Painting()));
            Assert.Equal(Color.Hex(0xFF0000), label.Characters[0].Color);

            label.Text = White;
            label.FontSize = 100;
            var smaller = Painting();
            // Half the font size gives about half the width. It also shows that the old white
            // painting was not reused, as a new size makes both stale.
            Assert.True(smaller.Width < width * 0.6f);
            label.Text = Red;
            label.Text = White;
            Assert.True(ReferenceEquals(smaller, Painting()));
        });

    [Fact]
    public void A_label_shrinking_away_is_painted_again_smaller_and_a_pulsing_one_is_not_painted_at_every_beat() =>
        Phone.Sandbox(_ =>
        {
            var label = new Label("Treasure!", plain, 200);
            World.Add(label);
            List<(SKImage Image, float Shown)> drawn = [];
            // The horizontal scale of the matrix tells how much the painting is stretched on
            // screen: 1 is pixel for pixel, less is shrunk, more is enlarged and so blurred.
            Painter.Watcher = (image, _, matrix, _, _, _) => drawn.Add((image, Math.Abs(matrix.ScaleX)));
            // Compared by reference, so two paintings that look alike still count as two.
            HashSet<SKImage> paintings = new(ReferenceEqualityComparer.Instance);
            List<int> heights = [];
            for (float scale = 1; scale > 0.01f; scale *= 0.8f)
            {
                label.Node.SetScale(scale);
                drawn.Clear();
                Renderer.Capture(800).Dispose();
                var (image, shown) = Assert.Single(drawn);
                if (paintings.Add(image))
                    heights.Add(image.Height);
                // Only the smallest painting, a few pixels tall, is shown smaller still.
                Assert.True(
                    shown >= 0.35f || image.Height <= 16,
                    $"at {scale:0.000}: {image.Height} px shown at {shown:0.00}"
                );
                Assert.True(shown <= 1.12f, $"at {scale:0.000}: shown at {shown:0.00}");
            }
            // Painted again smaller each time, down to the smallest painting, as it shrinks a hundredfold.
            Assert.True(heights.Count >= 3 && heights[^1] <= 16, string.Join(", ", heights));
            // Successive paintings must differ clearly in height, or the label would be repainted
            // for very small changes of scale.
            for (int i = 1; i < heights.Count; i++)
                Assert.InRange(heights[i], heights[i - 1] * 0.15, heights[i - 1] * 0.75);

            // A badge's beat, between 0.8 and 1.1 of its size, at sizes across an octave of paintings: after the first
            // beat, one painting.
            for (float size = 0.2f; size < 0.4f; size *= 1.06f)
            {
                paintings.Clear();
                for (int beat = 0; beat < 4; beat++)
                    foreach (float scale in (ReadOnlySpan<float>)[0.8f, 0.9f, 1, 1.1f, 1, 0.9f])
                    {
                        label.Node.SetScale(scale * size);
                        drawn.Clear();
                        Renderer.Capture(800).Dispose();
                        // The first beat may still change paintings while the label settles from
                        // the size before, so it is not counted.
                        if (beat > 0)
                            paintings.Add(Assert.Single(drawn).Image);
                    }
                Assert.True(paintings.Count == 1, $"{paintings.Count} paintings for a beat at {size:0.000}");
            }
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_label_whitened_over_time_ends_with_white_letters_whether_its_face_is_flat_or_a_gradient(bool ramp) =>
        Phone.Sandbox(game =>
        {
            Color red = Color.Hex(0xFF0000);
            // A gradient from red to red looks like a flat red face, so the same ink checks serve
            // both cases while the style takes the other form.
            TextStyle style = ramp ? new() { Gradient = new(red, red) } : new() { Face = red };
            var label = World.Add(new Label("HI", style, 200));
            List<SKImage> drawn = [];
            Painter.Watcher = (image, _, _, _, _, _) => drawn.Add(image);
            Assert.True(HasRedInk(Painting()));

            label.WhitenTo(1, 0.25f);
            game.Wait(0.3f);
            SKImage white = Painting();
            Assert.False(HasRedInk(white));
            using var pixels = SKBitmap.FromImage(white);
            // The absence of red alone would also hold for an empty image, so nearly opaque,
            // nearly white pixels must be there as well.
            Assert.Contains(pixels.Pixels, pixel => pixel is { Alpha: > 250, Red: > 250, Green: > 250, Blue: > 250 });

            SKImage Painting()
            {
                drawn.Clear();
                Renderer.Capture(200).Dispose();
                return Assert.Single(drawn);
            }
        });

    /// <summary>
    /// Looks for one solid red pixel. The alpha limit skips the soft edges of letters, and the
    /// green limit keeps white, which is just as high in red, from counting.
    /// </summary>
    private static bool HasRedInk(SKImage image)
    {
        using var pixels = SKBitmap.FromImage(image);
        return pixels.Pixels.Any(pixel => pixel.Alpha > 200 && pixel.Red > 200 && pixel.Green < 60);
    }
}
