using SkiaSharp;

namespace MarvoZindo.Tests.Engine;

public class PointerAndDrawingTests
{
    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Color Blue = Color.Hex(0x0000FF);

    [Fact]
    public void TheTopBoxWinsByLayerThenDepthThenDrawingOrder() =>
        Phone.Sandbox(_ =>
        {
            HitBox button = World.Add(new HitBox(1, 1));
            HitBox dimmer = World.Add(new HitBox(9, 9, 1));
            Assert.Same(dimmer, HitBox.Under(default));

            button.Size = new(1, 1, 2);
            Assert.Same(button, HitBox.Under(default));

            dimmer.OnLayer(new SortLayer(1));
            Assert.Same(dimmer, HitBox.Under(default));

            dimmer.Scaled(0);
            Assert.Same(button, HitBox.Under(default));

            World.Add(new RectClip(1, 1).At(3, 0)).Node.Add(button).At(-3, 0);
            Assert.Null(HitBox.Under(default));
        });

    [Fact]
    public void AButtonClicksOnATapButNotOnADragAHoldOrOffTheWhitelist() =>
        Phone.Sandbox(game =>
        {
            int clicks = 0;
            int holds = 0;
            BoutonSprite button = World.Add(Kit.Button(Hue.Green, 3));
            (button.action, button.LongPress) = (() => clicks++, () => holds++);

            game.Tap(button);
            game.Drag(new(-1, 0), new(1, 0));
            game.Hold(button, 1.2f);
            BoutonSprite.AutoriseClicOn(new Node());
            game.TapAt(default);
            Assert.Equal((1, 1), (clicks, holds));

            BoutonSprite.ClearAutoriseClic();
            World.Add(Kit.Dimmer(0));
            Assert.Throws<TimeoutException>(() => game.Tap(button, patience: 0.1f));
        });

    [Fact]
    public void ASortGroupIsDrawnAsOnePiece() =>
        Phone.Sandbox(_ =>
        {
            var group = new SortGroup(order: 0);
            World.Add(group.With(new Plate(2, 2, Red).Ordered(9)));
            World.Add(new Plate(2, 2, Blue).Ordered(1));
            Assert.Equal(SKColors.Blue, PixelAt(0, 0));
            group.Enabled = false;
            Assert.Equal(SKColors.Red, PixelAt(0, 0));
        });

    [Fact]
    public void MasksCutTheirSubtreeExceptWhatOptsOut() =>
        Phone.Sandbox(_ =>
        {
            var free = new Plate(1, 1, Blue).At(0, 2);
            free.Node.Unclipped = true;
            World.Add(
                new MaskClip().With(new Mask(1, 1).At(-2, 0), new Mask(1, 1).At(2, 0), new Plate(9, 9, Red), free)
            );

            SKColor[] seen = [PixelAt(-2, 0), PixelAt(0, 0), PixelAt(2, 0), PixelAt(0, 2)];
            Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Red, SKColors.Blue], seen);
        });

    private static SKColor PixelAt(float x, float y)
    {
        using SKImage image = Renderer.Capture(Screen.Height / 10);
        using SKBitmap pixels = SKBitmap.FromImage(image);
        Vector2 point = Camera.ToScreen(new(x, y)) / 10;
        return pixels.GetPixel((int)point.X, pixels.Height - (int)point.Y);
    }
}
