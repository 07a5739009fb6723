using SkiaSharp;

namespace MarvoZindo.Tests.Ui;

public sealed class GaugeBarTests
{
    private const float Width = 4;
    private const float Height = 0.56f;
    private static readonly float[] Values = [1, 0.65f, 0.3f, 0.02f];

    [Fact]
    public void ABarFillsItsShareWithRoundEndsAndGoesToTheCanvasWithThePicturesAboutIt()
    {
        // Each bar looks as its share of the whole drawn unstretched, its ends as round as the sprite's: so the node's
        // stretch along x is taken back out, and only there.
        SKColor[] expected = Frame(
            sprite =>
            {
                for (int i = 0; i < Values.Length; i++)
                {
                    var filled = new Rect(0, -Height / 2, float.Lerp(0.8f * Height, Width, Values[i]), Height / 2);
                    World.Add(new Sliced(sprite, filled, Height / sprite.Size.Y).At(-Width / 2, 2 - i));
                }
            },
            batched: false,
            out _
        );
        SKColor[] oneByOne = Frame(sprite => AddBars(sprite, Values.Length), batched: false, out _);
        SKColor[] batched = Frame(sprite => AddBars(sprite, Values.Length), batched: true, out int fourBars);
        // Batched as in a window, the slices go as triangles, which shade the seams between them a few levels apart; a
        // bar stretched, squeezed or moved would leave pixels apart by most of their colour.
        foreach (var (bars, levels) in new[] { (oneByOne, 2), (batched, 24) })
        {
            int[] apart = bars.Zip(expected, Farthest).ToArray();
            Assert.True(
                apart.Max() <= levels,
                $"{apart.Count(each => each > levels)} pixels apart, by up to {apart.Max()} levels"
            );
        }

        // In a window, one bar or four of one page are the one call for its pictures: a bar drawn by a call of its own
        // would add as many as it has slices for every bar.
        Frame(sprite => AddBars(sprite, 1), batched: true, out int oneBar);
        Assert.Equal(oneBar, fourBars);
    }

    private static void AddBars(Sprite sprite, int count)
    {
        for (int i = 0; i < count; i++)
            World.Add(new GaugeBar(sprite, Width, Height).At(-Width / 2, 2 - i)).Value = Values[i];
    }

    /// <summary>
    /// The world that a scene makes of the gauge's sprite, on a canvas in memory a quarter of the screen's size, and how
    /// many calls to the canvas it took.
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
