/*
 * Drives small interface parts in a sandboxed game and checks what a player would see or set off:
 * sprite clips, light cycles, badges, a tooltip, a slider and the adjustment of quality to frame
 * rate. Most tests add the part to the world, step frames or waits so that its tweens can run,
 * then compare its state or count callbacks. The quality test works on static state that carries
 * over from one step to the next.
 */
using SkiaSharp;

namespace MarvoZindo.Tests.Ui;

public sealed class WidgetTests
{
    /// <summary>
    /// Each digit is the index of the sprite expected after one more frame, and the first frame
    /// already shows sprite 1. With yoyo the end sprites show twice on turning (3, 3 and 0, 0);
    /// without loop the clip rests on 0 after coming back, or on 3 without yoyo.
    /// </summary>
    [Theory]
    [InlineData(false, true, "123012301")]
    [InlineData(true, true, "123321001")]
    [InlineData(true, false, "123321000")]
    [InlineData(false, false, "123333333")]
    public void AMovieClipAdvancesOneSpriteAFrame(bool yoyo, bool loop, string expected) =>
        Phone.Sandbox(game =>
        {
            Sprite[] frames = [Icons.Gem, Icons.Gold, Icons.Rum, Icons.Token];
            var clip = World.Add(
                new SRMovieClip(frames)
                {
                    YoYo = yoyo,
                    Loop = loop,
                    FrameTime = 0.005f,
                }
            );
            foreach (char frame in expected)
            {
                game.Frames();
                Assert.Same(frames[frame - '0'], clip.spriteRenderer.Sprite);
            }
        });

    [Fact]
    public void ChaserLightsRunThroughTheirCycleAndBack() =>
        Phone.Sandbox(_ =>
        {
            var lights = new Chenillard { Cycle = [1, 2, 3], YoyoCycle = true };
            // The cycle starts on its first entry, so the first step gives 2. Turning does not
            // repeat the end value, unlike in the clip above: 2, 3, 2, 1, 2.
            foreach (int divisor in (int[])[2, 3, 2, 1, 2])
            {
                lights.NextCycle();
                Assert.Equal(divisor, lights.Divisor);
            }
        });

    [Fact]
    public void ABadgeShowsOnlyWithACountAndATooltipCallsBackOnlyFromItsButton() =>
        Phone.Sandbox(game =>
        {
            PastilleNotif badge = World.Add(new PastilleNotif());
            Assert.False(badge.Node.ActiveSelf);
            badge.SetNB(5);
            game.Wait(0.5f);
            Assert.True(game.Shows("5"));
            badge.SetNB(0);
            game.Wait(0.2f);
            Assert.False(badge.Node.ActiveSelf);

            Infobulle tip = World.Add(new Infobulle());
            int calls = 0;
            // A tap on either sprite closes the tooltip, so each pass opens it again. The
            // background leaves the count at 0 and the button raises it to 1.
            foreach (var (button, expected) in ((BoutonSprite, int)[])[(tip.BGBouton, 0), (tip.Bouton, 1)])
            {
                tip.Open("Ahoy", "Go", () => calls++);
                game.Wait(0.3f);
                game.Tap(button);
                game.Wait(0.3f);
                Assert.Equal((false, expected), (tip.Node.ActiveSelf, calls));
            }
        });

    [Fact]
    public void ABadgeBeatsInTimeWithoutMakingAnythingNewAtEachBeat() =>
        Phone.Sandbox(game =>
        {
            // The beat as one tween after the other: up, a pause, down, up again.
            Node beat = World.Add(Group().Scaled(0));
            // Up and Down start each other, so this reference beat goes on until its tweens are
            // killed. After the first rise from 0, one round takes 0.35 + 0.1 + 0.35 = 0.8 s.
            void Up() => beat.ScaleTo(1.1f, 0.35f).Ease(Easing.InBack).Then(Down);
            void Down() => beat.ScaleTo(0.8f, 0.35f).Ease(Easing.OutBack).After(0.1f).Then(Up);
            PastilleNotif badge = World.Add(new PastilleNotif());
            badge.SetNB(3);
            // Starts with no frame since SetNB, so that both beats are in step and can be compared
            // frame by frame.
            Up();

            for (int frame = 0; frame < 200; frame++)
            {
                game.Frames();
                Assert.Equal(beat.Scale.X, badge.Node.Scale.X, 1e-4f);
            }
            // The reference beat makes new tweens at each turn, so it has to stop before the
            // allocations are measured.
            beat.KillTweens();
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(3);
            long beating = GC.GetAllocatedBytesForCurrentThread() - before;

            // With the yoyo off the badge comes to rest at 1.1. The same 3 s at rest then give
            // what the frames themselves allocate, and the difference from the beating run is the
            // cost of the beat, allowed to be 64 bytes either way.
            badge.AnimeYoyo = false;
            game.Wait(1);
            Assert.False(badge.IsTweening());
            before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(3);
            Assert.InRange(beating - (GC.GetAllocatedBytesForCurrentThread() - before), -64, 64);
            Assert.Equal(1.1f, badge.Node.Scale.X, 1e-4f);
        });

    [Fact]
    public void TheGiftBadgeTakesTapsInItsBoxOfEachSizeOnItsWholeBubbleTailIncluded() =>
        Phone.Sandbox(game =>
        {
            // A cave still to visit keeps the badge free to widen with its line of text.
            ModelTresor.NBClicCave = 1;
            PastilleCadeau badge = World.Add(new PastilleCadeau().Scaled(0.7f).At(0, 4));
            BoutonSpriteRaycaster button = badge.Node.Attach(new BoutonSpriteRaycaster());
            int taps = 0;
            button.action = () => taps++;
            HitBox box = badge.Node.Get<HitBox>()!;
            SpriteView bubble = badge.Node.AllBelow<SpriteView>().Single(view => view.Sprite?.Name == "gift-bubble");
            game.Frames(2);

            // The point of the tail, in the column of the picture that hangs straight under the node, lies as deep below
            // the node as those who hang the badge count on.
            Sprite art = bubble.Sprite!;
            // TailInset is measured from the right edge of the picture, so this is the tail's
            // column as a fraction from the left.
            float column = (art.Size.X - FondPastilleCadeau.TailInset) / art.Size.X;
            // The fraction from InkFrom becomes a depth in the node's units through the picture's
            // height and the bubble's scale.
            Assert.Equal(PastilleCadeau.TipDepth, InkFrom(art, column) * art.Size.Y * bubble.Node.Scale.Y, 0.01f);

            foreach (
                var (compact, center, width) in ((bool, float, float)[])
                    [(false, -3.698421f, 8.513463f), (true, -0.36f, 1.83f)]
            )
            {
                // The first pass measures the wide form and the second shrinks the same badge, so
                // the taps add up to 1 and then 2.
                if (compact)
                    badge.ModePastille();
                game.Wait(0.6f);
                // The right edge hardly moves between the forms: -3.698 + 8.513 / 2 = 0.558 and
                // -0.36 + 1.83 / 2 = 0.555. The badge widens to the left, and the tail under x = 0
                // stays in the box.
                Assert.Equal(
                    (new Vector3(center, -1.435f, 0), new Vector3(width, 2.16f, 0.6f)),
                    (box.Center, box.Size)
                );
                Assert.Equal(new List<string>(), game.DeadTapAreas());
                // Aims 0.03 past the point of the tail. The point is given in the badge's own
                // space, so ToWorld has to apply its scale of 0.7 and its place at height 4.
                Vector2 tail = badge.Node.ToWorld(new Vector3(0, -PastilleCadeau.TipDepth - 0.03f, 0)).XY();
                game.TapAt(tail);
                Assert.Equal(compact ? 2 : 1, taps);
            }

            // How far down the picture its first opaque pixel lies in a column, as a fraction of its height.
            static float InkFrom(Sprite sprite, float across)
            {
                var area = SKRectI.Round(sprite.SourceOnImage);
                // Alpha8 holds one byte for each pixel, so a row's offset plus the column finds
                // the opacity directly. RowBytes is used for the offset because a row may be
                // longer than the picture is wide.
                using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
                Assert.True(sprite.Image!.ReadPixels(bitmap.PeekPixels(), area.Left, area.Top));
                int x = (int)(across * area.Width);
                // Half opacity (128 of 255) counts as ink, which passes over the soft edge. First
                // throws if the column has none.
                int y = Enumerable
                    .Range(0, area.Height)
                    .First(row => bitmap.GetPixelSpan()[row * bitmap.RowBytes + x] >= 128);
                return (float)y / area.Height;
            }
        });

    [Fact]
    public void ASliderFollowsADragAndStopsAtItsEnd() =>
        Phone.Sandbox(game =>
        {
            List<float> results = [];
            World.Add(new Slider { SlideComplete = results.Add });
            // A tap in the middle reports 0.5, and a drag to x = 3 reports the end value of 1.
            // Each gesture reports once, through SlideComplete.
            game.TapAt(Vector2.Zero);
            game.Drag(Vector2.Zero, new(3, 0));
            Assert.Equal([0.5f, 1], results.Select(value => MathF.Round(value, 2)));
        });

    [Fact]
    public void APromotionBadgeLeavesAtItsDeadline() =>
        Phone.Sandbox(game =>
        {
            PastillePromo badge = World.Add(new PastillePromo());
            int ends = 0;
            // The deadline is 3 s from now on the game's own timestamp: not reached after 1 s,
            // passed after 4 s, and told once.
            badge.Init(new([], -1, 3, ModelPrincipal.GetTimeStamp() + 3), () => ends++);
            game.Wait(1);
            Assert.Equal(0, ends);
            game.Wait(3);
            Assert.Equal((1, false), (ends, badge.Node.ActiveSelf));
        });

    [Fact]
    public void SlowFramesCostQualityThenResolutionAndFastOnesRestoreThemInReverse() =>
        Phone.Sandbox(game =>
        {
            FPSCount.Init();
            game.Frames();
            (FPSCount.IsLoading, GameController.IsDeco) = (false, false);
            // These runs build on one another, so their order matters. Three slow windows change
            // nothing and the fourth costs the first quality step. The next six take quality from
            // 4 to 0 and then the resolution to 0.8; fast windows give back the resolution before
            // the quality.
            Assert.Equal((5, 1f), Run(fps: 22, windows: 3));
            Assert.Equal((4, 1f), Run(fps: 22, windows: 1));
            Assert.Equal((0, 0.8f), Run(fps: 18, windows: 6));
            Assert.Equal((0, 0.9f), Run(fps: 60, windows: 4));
            Assert.Equal((1, 1f), Run(fps: 60, windows: 2));
            Assert.Equal((5, 1f), Run(fps: 60, windows: 9));

            static (int, float) Run(int fps, int windows)
            {
                // A window is 3 s of frames. Each step is stretched by 0.1% so that rounding
                // cannot leave the last window short: 198 frames at 22 fps make 9.009 s, not just
                // 9.
                for (int frame = 0; frame < windows * 3 * fps; frame++)
                    Runtime.Step(1.001f / fps);
                return (FPSCount.QualitySettingsActu, Screen.RenderScale);
            }
        });
}
