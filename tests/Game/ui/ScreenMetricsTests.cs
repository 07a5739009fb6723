/*
 * Resizes a simulated screen and checks the viewport, sprite sizes, margins and popup scales
 * derived from it. Both tests run inside a sandboxed game. The first needs a ResolutionUtils
 * component in the world and frames to pass before a new size takes effect, while the second reads
 * the static properties straight after setting the screen.
 */
namespace MarvoZindo.Tests.Ui;

public sealed class ScreenMetricsTests
{
    [Fact]
    public void OddRatiosAreLetterboxedAndAChangeIsToldOnce() =>
        Phone.Sandbox(game =>
        {
            Screen.Resize(1080, 2800);
            World.Add(new ResolutionUtils());
            game.Frames();
            Assert.Equal(0.048f, Camera.Viewport.Bottom, 3);
            // The bars leave 1 - 2 * 0.048 = 0.904 of the height, and 1080 / (2800 * 0.904) gives
            // the ratio of 0.427 used here.
            Assert.Equal(0.427f * 11.55f, ResolutionUtils.SpriteViewWidth, 3);

            List<string> told = [];
            ResolutionUtils.OnResolutionChange += size => told.Add($"{size.X}x{size.Y}");
            ResolutionUtils.OnResolutionChangeSimple += () => told.Add("simple");
            // The repeated 1800x2000 must add nothing to the list.
            foreach (var (width, height) in ((int, int)[])[(1536, 1920), (1800, 2000), (1800, 2000)])
            {
                Screen.Resize(width, height);
                game.Frames(12);
            }
            Assert.Equal(["1536x1920", "simple", "1800x2000", "simple"], told);
            // 1800 / 2000 is 0.9; side bars of 0.0556 leave 1600 of 1800 pixels, a ratio of 0.8.
            Assert.Equal((0.0556f, 0), (MathF.Round(Camera.Viewport.Left, 4), Camera.Viewport.Bottom));

            Screen.Resize(1080, 1920);
            game.Frames(12);
            Assert.Equal(new Rect(0, 0, 1, 1), Camera.Viewport);
            // 1080 / 1920 * 11.55 = 6.497, so without bars the width follows the screen's own
            // ratio.
            Assert.Equal(6.497f, ResolutionUtils.SpriteViewWidth, 3);
        });

    [Theory]
    [InlineData(1080, 2400, 80, 400, 54.13f, 1, 1)]
    [InlineData(1080, 2400, 0, 400, 0, 1, 1)]
    [InlineData(1536, 2048, 0, 213.33f, 0, 0.75f, 0.833f)]
    [InlineData(1080, 2400, 0, 3, 0, 0.616f, 0.684f)]
    public void NotchesAndLargeScreensChangeTheMargins(
        int width,
        int height,
        int notch,
        float dpi,
        float safeZoneTop,
        float popupScale,
        float popupScale2
    ) =>
        Phone.Sandbox(_ =>
        {
            Screen.Resize(width, height);
            (Screen.Insets, Screen.Dpi, Screen.Orientation) = ((notch, 0), dpi, ScreenOrientation.Portrait);
            Assert.Equal(safeZoneTop, ResolutionUtils.SafeZoneTop, 2);
            Assert.Equal(popupScale, ResolutionUtils.PopupScale, 3);
            Assert.Equal(popupScale2, ResolutionUtils.PopupScale2, 3);
            // A notch of 80 pixels in 2400 takes 80 * 11.55 / 2400 = 0.385 off the top.
            Assert.Equal(6.76f - notch * 11.55f / height, ResolutionUtils.SpriteTopSafe, 3);
        });
}
