/*
 * Runs the visual effects in a sandbox world: tints, a drawn circle, pinch zoom, glints, a
 * spinner, a flipbook and looping motions. Each test attaches an effect, lets a known time pass
 * and compares positions, colours or pictures with what that time should give. Waits add up within
 * a test, so changing one shifts the moment of every later check.
 */
namespace MarvoZindo.Tests.Ui;

public sealed class EffectTests
{
    [Fact]
    public void ATintReachesEverySpriteButTheKeptOnes_KeepingTheirOpacity() =>
        Phone.Sandbox(game =>
        {
            SpriteView plain = Kit.Icon(Icons.Gem, 1).Faded(0.5f),
                alternate = Kit.Icon(Icons.Gem, 1),
                kept = Kit.Icon(Icons.Gem, 1),
                hidden = Kit.Icon(Icons.Gem, 1);
            (alternate.Node.Tag, kept.Node.Tag) = (
                SpriteRendererColorHelper.AltColorTag,
                SpriteRendererColorHelper.KeepColorTag
            );
            // The last sprite sits in a hidden group, to show that a tint also reaches inactive
            // nodes.
            Node cell = World.Add(Group(plain, alternate, kept, Group(hidden).Hidden()));
            var tint = cell.Attach(new SpriteRendererColorHelper());

            tint.DoColor(Color.Hex(0xFF0000), Color.Hex(0x0000FF), 0.1f);
            // No frame has passed since the call, yet the hidden sprite already has its final
            // colour.
            Assert.Equal(Color.Hex(0xFF0000), hidden.Color);
            game.Wait(0.05f);
            // Starts while the first tint is halfway and must replace it. Its alpha of 0 must not
            // be taken over: the plain sprite stays at 0.5 and the hidden one opaque.
            tint.DoColor(Color.Hex(0x00FF00).WithAlpha(0), Color.Hex(0xFFFF00), 0.1f);
            game.Wait(0.2f);

            Assert.Equal(Color.Hex(0x00FF00).WithAlpha(0.5f), plain.Color);
            Assert.Equal(Color.Hex(0xFFFF00), alternate.Color);
            Assert.Equal(Color.White, kept.Color);
            Assert.Equal(Color.Hex(0x00FF00), hidden.Color);
        });

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void ACircleIsDrawnRoundItsNode(float radius) =>
        Phone.Sandbox(game =>
        {
            var circle = World.Add(new CircleDraw { radius = radius, thickness = 2 }.At(1, -1));
            game.Frames();
            Line line = circle.Node.Get<Line>()!;
            Assert.Equal(0.2f, line.Width, 3);
            Assert.Equal(210, line.Points.Count);
            // With radius 0 all the points fall on the node's position, and the circle must still
            // be built without failing.
            Assert.All(line.Points, point => Assert.Equal(radius, Vector2.Distance(point, new(1, -1)), 3));
            Vector2 first = new Vector2(1, -1) + radius * Angles.Direction(10.8f);
            Assert.True(Vector2.Distance(first, line.Points[0]) < 0.001f);
        });

    [Fact]
    public void APinchScalesFromItsStartAndStopsWhenAFingerLeavesTheArea() =>
        Phone.Sandbox(game =>
        {
            Node content = World.Add(Group());
            var zoom = World.Add(new SpriteZoomController(content) { ZoomMax = 5 }.Having(PointerProbe.DragArea(6, 6)));
            // Feeds both fingers before the frame runs, so that the controller sees them move
            // together.
            void Fingers(float left, float right, bool? down = null)
            {
                Input.FeedPointer(Camera.ToScreen(new(left, 0)), down, finger: 0);
                Input.FeedPointer(Camera.ToScreen(new(right, 0)), down, finger: 1);
                game.Frames();
            }

            Fingers(-0.5f, 0.5f, down: true);
            Fingers(-0.5f, 0.5f);
            Fingers(-1, 1);
            // The fingers went from 1 apart to 2 apart, which doubles the zoom.
            Assert.Equal(2, zoom.ZoomActu, 3);

            // The right finger leaves the area, which reaches 3 to each side, and that ends the
            // pinch. The next call starts a new one at distance 2 and zoom 2, so spreading to 4
            // gives 2 * 4 / 2 = 4.
            Fingers(-1, 4);
            Fingers(-1, 1);
            Assert.Equal(2, zoom.ZoomActu, 3);
            Fingers(-2, 2);
            Assert.Equal(4, zoom.ZoomActu, 3);
            // A distance of 5.8 would give a zoom of 5.8, so ZoomMax holds it at 5.
            Fingers(-2.9f, 2.9f);
            Assert.Equal(5, content.ScaleX, 3);
            Fingers(-2.9f, 2.9f, down: false);
        });

    [Fact]
    public void AGlintCrossesAgainAndAgain_AndASpinnerSteps() =>
        Phone.Sandbox(game =>
        {
            SpriteView glow = Kit.Icon(Icons.Gem, 1);
            Node shine = World.Add(Group(glow));
            var glint = shine.Attach(new GlowTrait(glow, new(-2, 0), new(2, 0), repeat: 2));
            var spinner = World.Add(new LoaderTourne());
            game.Frames();
            Assert.Equal((-2, 0f), (shine.LocalX, glow.Alpha));

            // About halfway across, with the glow partly lit. The later checks find it back at its
            // start and unlit, then under way again on the next crossing.
            game.Wait(0.55f);
            Assert.InRange(shine.LocalX, -0.2f, 0.2f);
            Assert.InRange(glow.Alpha, 0.6f, 0.7f);
            Assert.Equal(90, Angles.Wrap(spinner.Node.Angle + 360), 1);
            game.Wait(0.6f);
            Assert.Equal((-2, 0f), (shine.LocalX, glow.Alpha));
            game.Wait(1.4f);
            Assert.True(shine.LocalX > -1.5f);

            // Switching the glint off in mid-crossing must put it back at its start, unlit.
            glint.SetActive(false);
            Assert.Equal((-2, 0f), (shine.LocalX, glow.Alpha));
        });

    [Fact]
    public void AFlipbookCarriesTheRestOfALongFrameOver() =>
        Phone.Sandbox(game =>
        {
            Sprite[] frames = [Icons.Gem, Icons.Gold, Icons.Rum, Icons.Token];
            SpriteView picture = World.Add(Kit.Icon(Icons.Piggy, 1));
            picture.Node.Attach(new ImageAnimation(picture, frames) { imageDuration = 0.03f });
            game.Frames();
            Assert.Same(frames[0], picture.Sprite);
            Runtime.Step(0.1f);
            Assert.Same(frames[3], picture.Sprite);
            // Each picture lasts 0.03 seconds. The two steps alone make 0.11, still within the
            // fourth picture, so wrapping to the first at 0.12 also needs the time of the frame
            // before them: no remainder may be lost.
            Runtime.Step(0.01f);
            Assert.Same(frames[0], picture.Sprite);
        });

    [Fact]
    public void LoopsBobEaseAndBlinkOnTheirOwnClocks() =>
        Phone.Sandbox(game =>
        {
            var bob = World.Add(new MonterDescendre(min: 0, max: 1, speed: 2).At(0.3f, 0));
            var ease = World.Add(new MonterDescendre2(decalage: 2, duration: 1) { Ease = CustomEase.Linear }.At(0, 1));
            Node light = World.Add(Group());
            World.Add(new Clignote(light, tempAffiche: 0.5f, tempMasque: 0.25f));
            Label label = World.Add(Kit.Caption(30, 2, "Ahoy"));
            var colours = label.Node.Attach(
                new TMPTextClignotant(label, Color.Hex(0xFF0000), Color.Hex(0x0000FF), tempC1: 0.4f, tempC2: 0.1f)
            );

            // The colours are checked at 0.3 and 0.55 seconds, red and then blue, which fits a
            // cycle that opens with the 0.1 of blue. The light, on at 0.3, off at 0.8 and on at
            // 1.25, likewise fits one that opens with its 0.25 hidden.
            game.Wait(0.3f);
            Assert.True(light.ActiveSelf);
            Assert.Equal(Color.Hex(0xFF0000), label.Color);
            game.Wait(0.25f);
            Assert.Equal(Color.Hex(0x0000FF), label.Color);
            colours.SetActive(false);
            Assert.Equal(Color.Hex(0xFF0000), label.Color);

            game.Wait(0.25f);
            // After 0.8 seconds at speed 2 the bob has travelled 1.6: up 1, then down 0.6 to 0.4.
            // The eased one has covered 0.8 of its rise of 2 from height 1, hence 2.6.
            Assert.Equal((0.4f, 0.3f), (MathF.Round(bob.Node.LocalY, 1), bob.Node.LocalX));
            Assert.Equal(2.6f, ease.Node.LocalY, 1);
            Assert.False(light.ActiveSelf);
            game.Wait(0.45f);
            Assert.Equal(0.5f, bob.Node.LocalY, 1);
            Assert.Equal(2.5f, ease.Node.LocalY, 1);
            Assert.True(light.ActiveSelf);

            ease.LancerAnime(_up: false);
            game.Frames(2);
            // It stood near 2.5, so being just above 1 shows that the call restarts the rise from
            // the bottom.
            Assert.InRange(ease.Node.LocalY, 1.001f, 1.1f);
        });
}
