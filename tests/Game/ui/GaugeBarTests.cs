using SkiaSharp;

namespace MarvoZindo.Tests.Ui;

public sealed class GaugeBarTests
{
    private const float Width = 4;
    private const float Height = 0.56f;
    private static readonly float[] Values = [1, 0.65f, 0.3f, 0.02f, 0];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABarFillsItsShareWithRoundEndsAndGoesToTheCanvasWithThePicturesAboutIt(bool dressed)
    {
        // Each bar looks as its share of the whole drawn unstretched, its ends as round as the sprite's: so the node's
        // stretch along x is taken back out, and only there, also under a parent that turns, mirrors, squeezes and
        // fades it, with a tint of its own. Drawn one by one or batched as in a window, the bars land on the very
        // pixels of the slices drawn alike; a bar stretched, squeezed or moved would leave pixels apart by most of
        // their colour, and one drawn by itself in a window would leave its edges apart by a few levels. An empty bar
        // draws nothing, and spoils nothing that it is batched with.
        int allBars = 0;
        foreach (bool batched in new[] { false, true })
        {
            SKColor[] expected = Frame(sprite => AddSlices(sprite, dressed), batched, out _);
            SKColor[] bars = Frame(sprite => AddBars(sprite, Values.Length, dressed), batched, out allBars);
            int[] apart = bars.Zip(expected, Farthest).ToArray();
            string how = batched ? "Batched" : "One by one";
            Assert.True(
                apart.Max() <= 1,
                $"{how}, {apart.Count(each => each > 1)} pixels apart, by up to {apart.Max()} levels"
            );
        }

        // In a window, one bar or five of one page are the one call for its pictures: a bar drawn by a call of its own
        // would add as many as it has slices for every bar.
        Frame(sprite => AddBars(sprite, 1, dressed), batched: true, out int oneBar);
        Assert.Equal(oneBar, allBars);
    }

    /// <summary>The bars' slices, each over its share of the whole in an unscaled node; empty bars have none.</summary>
    private static void AddSlices(Sprite sprite, bool dressed)
    {
        Node holder = Holder(dressed);
        for (int i = 0; i < Values.Length; i++)
        {
            if (Values[i] <= 0)
                continue;
            var filled = new Rect(0, -Height / 2, float.Lerp(0.8f * Height, Width, Values[i]), Height / 2);
            holder.With(new Sliced(sprite, filled, Height / sprite.Size.Y).At(-Width / 2, 2 - i).Tinted(Tint(dressed)));
        }
    }

    private static void AddBars(Sprite sprite, int count, bool dressed)
    {
        Node holder = Holder(dressed);
        for (int i = 0; i < count; i++)
        {
            var bar = new GaugeBar(sprite, Width, Height).At(-Width / 2, 2 - i).Tinted(Tint(dressed));
            holder.With(bar);
            bar.Value = Values[i];
        }
    }

    private static Node Holder(bool dressed) =>
        World.Add(dressed ? Group().At(0.4f, -0.3f).Turned(25).Scaled(-1.1f, 0.8f).Faded(0.7f) : Group());

    private static Color Tint(bool dressed) => dressed ? Color.Hex(0x9FE08A) : Color.White;

    /// <summary>
    /// The world that a scene makes of the gauge's sprite, on a canvas in memory a quarter of the screen's size, and
    /// how many calls to the canvas it took.
    /// </summary>
    private static SKColor[] Frame(Action<Sprite> scene, bool batched, out int calls)
    {
        SKColor[] drawn = [];
        int made = 0;
        Phone.Sandbox(_ =>
        {
            scene("AtlasCommon/gauge/amber");
            // A quarter of the screen is a whole number of pixels across too, so a unit covers as many pixels across as
            // down.
            int height = Screen.Height / 4,
                width = height * Screen.Width / Screen.Height;
            Textures.PixelsPerUnit = height / Camera.Height;
            Renderer.BatchesInMemory = batched;
            try
            {
                using var recorder = new SKPictureRecorder();
                Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height)), SKRect.Create(width, height));
                using SKPicture picture = recorder.EndRecording();
                made = picture.ApproximateOperationCount;
                using var pixels = new SKBitmap(width, height);
                using (var canvas = new SKCanvas(pixels))
                    canvas.DrawPicture(picture);
                drawn = pixels.Pixels;
            }
            finally
            {
                Renderer.BatchesInMemory = false;
            }
        });
        calls = made;
        return drawn;
    }

    private static int Farthest(SKColor a, SKColor b) =>
        Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
        );

    /// <summary>A sprite's nine slices over an area, drawn by themselves.</summary>
    private sealed class Sliced(Sprite sprite, Rect area, float zoom) : Visual
    {
        public override Rect Bounds => area;

        protected override void Draw(Painter painter) => painter.DrawSliced(sprite, area, zoom, Color);
    }
}
