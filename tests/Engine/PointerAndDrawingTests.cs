using System.Runtime.InteropServices;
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

    private sealed class Catcher(List<string> log, string name) : Component, IPointerTarget
    {
        public void OnPointerDown(PointerEvent pointer) => log.Add($"{name} down");

        public void OnPointerUp(PointerEvent pointer) => log.Add($"{name} up");

        public void OnPointerClick(PointerEvent pointer) => log.Add($"{name} click");
    }

    [Fact]
    public void AnInvisibleBoxTakesThePressAndGetsItsReleaseWhereverItHappens() =>
        Phone.Sandbox(game =>
        {
            List<string> log = [];
            World.Add(new Catcher(log, "clear").Having(new HitBox(1, 1)).At(-1, 0)).Node.Faded(0);
            World.Add(new Catcher(log, "other").Having(new HitBox(1, 1)).At(1, 0));

            game.Press(new(-1, 0));
            Input.FeedPointer(Camera.ToScreen(new Vector2(1, 0)));
            game.Frames();
            game.Release();
            game.TapAt(new(-1, 0));
            Assert.Equal(["clear down", "clear up", "clear down", "clear up", "clear click"], log);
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

    [Fact]
    public void ATurnedClipCutsDrawingAndTapsAlongItsOwnEdges() =>
        Phone.Sandbox(_ =>
        {
            World.Add(new RectClip(2, 2).Turned(45).With(new Plate(9, 9, Red), new HitBox(9, 9)));

            Assert.Equal([SKColors.Red, SKColors.Black], [PixelAt(0, 1.2f), PixelAt(0.9f, 0.9f)]);
            Assert.NotNull(HitBox.Under(new(0, 1.2f)));
            Assert.Null(HitBox.Under(new(0.9f, 0.9f)));
        });

    [Fact]
    public void ALabelBeingScaledShowsWhereAndAsLargeAsOneAtRest() =>
        Phone.Sandbox(game =>
        {
            var style = new TextStyle();
            Label growing = World.Add(new Label("HHHH", style, 100).Scaled(0.3f).At(0, 2));
            Label resting = World.Add(new Label("HHHH", style, 100).Scaled(0.65f).At(0, -2));
            growing.ScaleTo(1, 1).Ease(Linear);

            (Rect Top, Rect Bottom) ink = default;
            for (int frame = 0; frame < 30; frame++)
            {
                game.Frames();
                ink = InkAbove(0.5f);
            }
            Assert.Equal(0.65f, growing.Node.ScaleX, 2);
            Assert.InRange(ink.Top.Size.X, 60, 150);
            Assert.Equal(ink.Bottom.Size.X, ink.Top.Size.X, 2.5f);
            Assert.Equal(ink.Bottom.Size.Y, ink.Top.Size.Y, 2.5f);
            Assert.Equal(ink.Bottom.Center.X, ink.Top.Center.X, 1.5f);
        });

    [Fact]
    public void APageInAWindowIsDecodedAsSharpAsItIsShownAndSharperOnceShownLarger() =>
        Phone.Sandbox(game =>
        {
            Sprite gem = "AtlasCommon/icon/gem";
            var view = World.Add(new SpriteView(gem).At(0, 1));
            SKColor whole = PixelAt(0, 1);
            int bakedWidth = gem.Image!.Width;
            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();

            // A window that shows a unit in a few pixels gets a page a quarter as wide, and the same picture from it.
            Textures.PixelsPerUnit = Screen.Height / 10 / Camera.Height;
            SKColor reduced = PixelAt(0, 1);
            Assert.Equal(bakedWidth / 4f, gem.Image!.Width, 1f);
            Assert.True(Distance(whole, reduced) < 24, $"{whole} drawn from a reduced page as {reduced}");

            // Shown far larger, a sprite far smaller than its page is held apart with its own pixels whole, once a few
            // frames have passed, and the rest of the page stays as small; it is then drawn as from the whole page.
            view.Node.SetScale(16);
            Textures.PixelsPerUnit = 0;
            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();
            SKColor magnified = PixelAt(0, 1.1f);
            Textures.PixelsPerUnit = Screen.Height / 10 / Camera.Height;
            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();
            PixelAt(0, 1.1f);
            game.Frames();
            Assert.Equal(bakedWidth / 4f, gem.Image!.Width, 1f);
            game.Frames(12);
            Assert.Equal(magnified, PixelAt(0, 1.1f));
            Assert.InRange(gem.Image!.Width, gem.Source.Width, gem.Source.Width + 48);
            Assert.InRange(gem.Image!.Height, gem.Source.Height, gem.Source.Height + 48);

            // So it is at once when its page, let go while nothing drew from it, is next decoded.
            SKImage heldBefore = gem.Image!;
            LetGoWhileIdle(game, [view]);
            Assert.Equal(magnified, PixelAt(0, 1.1f));
            Assert.NotSame(heldBefore, gem.Image);
            Assert.InRange(gem.Image!.Width, gem.Source.Width, gem.Source.Width + 48);

            // Let go at a change of scene, its page holds apart only what the next scene shows larger: shown as large
            // again, the gem is held apart once more a few frames later.
            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();
            PixelAt(0, 1.1f);
            Assert.Equal(bakedWidth / 4f, gem.Image!.Width, 1f);
            game.Frames(12);
            Assert.Equal(magnified, PixelAt(0, 1.1f));

            // A picture that fills its page, shown larger for a moment only, as an effect's burst, is drawn from the
            // page as it stands, and the page is not decoded sharper for it, then or later.
            Sprite logo = "AtlasLoading/logo/normal";
            var large = World.Add(new SpriteView(logo).At(0, -4));
            PixelAt(0, 1);
            int reducedWidth = logo.Image!.Width;
            Assert.True(reducedWidth < logo.Source.Width, $"{reducedWidth} against {logo.Source.Width}");
            large.Node.SetScale(6);
            ShownFor(game, 0.4);
            large.Node.SetScale(1);
            ShownFor(game, 1);
            Assert.Equal(reducedWidth, logo.Image!.Width);

            // Shown larger for half a second, it has the page decoded sharper, though not before that frame is over.
            SharperAfterHalfASecond(game, large, 6, reducedWidth);

            // Let go while idle, and then at a change of scene, it comes back as small as the window shows it.
            large.Node.SetScale(1);
            LetGoWhileIdle(game, [large]);
            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();
            PixelAt(0, -4);
            Assert.Equal(reducedWidth, logo.Image!.Width);
        });

    [Fact]
    public void APageDecodedSharperWaitsHalfASecondAgainBeforeItIsDecodedSharperStill() =>
        Phone.Sandbox(game =>
        {
            Sprite logo = "AtlasLoading/logo/normal";
            Textures.PixelsPerUnit = Screen.Height / 10 / Camera.Height;
            var large = World.Add(new SpriteView(logo).Scaled(3).At(0, -4));
            PixelAt(0, 1);
            int reduced = logo.Image!.Width;
            for (int frame = 0; logo.Image!.Width == reduced && frame < 60; frame++)
            {
                game.Frames();
                PixelAt(0, 1);
            }
            int sharper = logo.Image!.Width;
            Assert.True(sharper > reduced, $"{sharper} against {reduced}");
            Assert.True(sharper < logo.Source.Width, $"{sharper} against {logo.Source.Width}");

            // Shown larger still in the very frame that the sharper page came in, it has that page decoded sharper
            // only once it has gone on so for half a second: the frames before it showed the page it replaced.
            SharperAfterHalfASecond(game, large, 5, sharper);
        });

    [Fact]
    public void APageDecodedSharperIsDecodedAsSmallAsBeforeOnceEveryFrameForFourSecondsHasShownItNoLarger() =>
        Phone.Sandbox(game =>
        {
            Sprite logo = "AtlasLoading/logo/normal";
            Textures.PixelsPerUnit = Screen.Height / 10 / Camera.Height;
            var view = World.Add(new SpriteView(logo).At(0, -4));
            SKColor first = PixelAt(0, -4);
            int reduced = logo.Image!.Width;
            view.Node.SetScale(6);
            ShownFor(game, 0.6);
            int sharper = logo.Image!.Width;
            Assert.True(sharper > reduced, $"{sharper} against {reduced}");

            // Shown smaller, but larger again for a moment in every four seconds, as a burst that comes back, it stays
            // as sharp.
            view.Node.SetScale(1);
            for (int burst = 0; burst < 3; burst++)
            {
                ShownFor(game, 3);
                view.Node.SetScale(6);
                ShownFor(game, 0.2);
                view.Node.SetScale(1);
            }
            Assert.Equal(sharper, logo.Image!.Width);

            // Shown for four seconds no larger than its first page showed it whole, it is decoded again as small, and
            // draws what that page drew.
            ShownFor(game, 8.5);
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        ShownFor(game, 0.05);
                        return logo.Image!.Width == reduced;
                    },
                    5000
                ),
                $"{logo.Image!.Width} against {reduced}"
            );
            Assert.Equal(first, PixelAt(0, -4));

            // Shown on as it is, it is kept: a page at the size that its frames ask is not decoded again.
            SKImage settled = logo.Image!;
            ShownFor(game, 8.5);
            Assert.False(
                SpinWait.SpinUntil(
                    () =>
                    {
                        ShownFor(game, 0.05);
                        return logo.Image != settled;
                    },
                    1000
                )
            );
        });

    [Fact]
    public void SpritesAreHeldApartForTheSceneThatShowsThemLargerAndDrawnFromTheirPageOnceThatIsDecodedSharpEnough() =>
        Phone.Sandbox(game =>
        {
            // The effects' page, a quarter as sharp in a small window: its rays take a large part of it, its ring and
            // dot far less. The glow is drawn from the page throughout.
            Sprite rays = "AtlasFXCommons/rays",
                ring = "AtlasFXCommons/ring",
                glow = "AtlasFXCommons/glow",
                dot = "AtlasFXCommons/dot";
            Textures.PixelsPerUnit = Screen.Height / 10 / Camera.Height;
            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();
            // Wide enough for the page to have to be that sharp to show the sprite pixel for pixel.
            SpriteView AsSharp(SpriteView view, Sprite sprite, float sharpness) =>
                view.Wide((sharpness - 0.01f) * sprite.Source.Width / Textures.PixelsPerUnit);
            SpriteView Show(Sprite sprite, float sharpness) =>
                World.Add(AsSharp(new SpriteView(sprite), sprite, sharpness));
            bool HeldApart(Sprite sprite) => sprite.Image != glow.Image;
            World.Add(new SpriteView(glow));
            SpriteView large = Show(rays, 1);
            ShownFor(game, 0.6);
            int reduced = glow.Image!.Width;
            Assert.True(reduced < rays.Source.Width, $"{reduced} against {rays.Source.Width}");
            Assert.True(HeldApart(rays));

            // The dot, shown larger beside them, is held apart as well, and the page stays as small: its own pixels
            // weigh far less than what the page would add, whatever the rays held apart weigh.
            SpriteView firstDot = Show(dot, 0.5f);
            ShownFor(game, 0.6);
            Assert.Equal(reduced, glow.Image!.Width);
            Assert.True(HeldApart(dot) && HeldApart(rays));
            firstDot.Node.Destroy();

            // The next scene shows the ring and the dot as large. They are held apart, and the page stays as small; the
            // rays, which it does not show, are no longer held apart.
            large.Node.Destroy();
            PixelAt(0, 0);
            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();
            Show(dot, 0.5f);
            SpriteView ringView = Show(ring, 0.75f);
            ShownFor(game, 0.6);
            Assert.Equal(reduced, glow.Image!.Width);
            Assert.True(HeldApart(ring) && HeldApart(dot) && !HeldApart(rays));

            // The rays, shown again beside them, have the page decoded sharper, which draws the dot, which it shows as
            // sharp as the dot was shown, and not the ring.
            SpriteView raysView = Show(rays, 0.625f);
            ShownFor(game, 0.6);
            int sharper = glow.Image!.Width;
            Assert.True(sharper > reduced, $"{sharper} against {reduced}");
            Assert.True(HeldApart(ring) && !HeldApart(dot) && !HeldApart(rays));

            // The ring, drawn from its own pixels, is shown larger for a moment, and then as before: the page, decoded
            // sharper again for the rays, sharper than the ring was first shown but not as sharp as it has been shown
            // since, goes on holding it apart.
            AsSharp(ringView, ring, 1);
            ShownFor(game, 0.1);
            AsSharp(ringView, ring, 0.75f);
            AsSharp(raysView, rays, 0.8125f);
            ShownFor(game, 0.6);
            Assert.True(glow.Image!.Width > sharper, $"{glow.Image.Width} against {sharper}");
            Assert.True(HeldApart(ring) && !HeldApart(rays), "the ring drawn from the page, or the rays held apart");

            // After a change of scene the dot and the ring are held apart again. The rays, shown as sharp as the page
            // at 0.8125 shows them, weigh less than all that page would add, but more than it would add less the dot
            // and the ring, which it draws itself: it is decoded so, and the three are drawn from it.
            raysView.Node.Destroy();
            AsSharp(ringView, ring, 0.75f);
            PixelAt(0, 0);
            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();
            ShownFor(game, 0.6);
            Assert.Equal(reduced, glow.Image!.Width);
            Assert.True(HeldApart(ring) && HeldApart(dot));
            Show(rays, 0.8125f);
            ShownFor(game, 0.6);
            Assert.True(glow.Image!.Width > reduced, $"{glow.Image.Width} against {reduced}");
            Assert.True(!HeldApart(ring) && !HeldApart(dot) && !HeldApart(rays));
        });

    [Fact]
    public void SpritesHeldApartThatWouldWeighMoreThanTheirWholePageHaveThePageDecodedAsSharpAsTheyAreShownInstead() =>
        Phone.Sandbox(game =>
        {
            // The effects' page, a little less than half as sharp in a window. Its sprites are shown larger one after
            // another, each held apart a little less than whole and then swelling to whole: the page as sharp as the
            // next one asks would not draw those before it, so each is cheaper held apart than that page, until all of
            // them together would weigh more than the whole page would add.
            string[] names =
            [
                "rays",
                "glow",
                "ring",
                "smoke",
                "star",
                "sparkle",
                "confetti",
                "shard",
                "streak",
                "drop",
            ];
            Sprite[] sprites = [.. names.Select(name => (Sprite)("AtlasFXCommons/" + name))];
            Sprite dot = "AtlasFXCommons/dot";
            float unit = Screen.Height / 10 / Camera.Height;
            Textures.PixelsPerUnit = Screen.Height / Camera.Height;
            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();
            SpriteView AsSharp(SpriteView view, Sprite sprite, float sharpness) =>
                view.Wide((sharpness - 0.01f) * sprite.Source.Width / unit);
            World.Add(new SpriteView(dot));
            PixelAt(0, 0);
            int reduced = dot.Image!.Width;
            bool HeldApart(Sprite sprite) => sprite.Image != dot.Image;
            var heldOnce = new List<Sprite>();
            foreach (Sprite sprite in sprites)
            {
                SpriteView view = World.Add(AsSharp(new SpriteView(sprite), sprite, 0.9375f));
                ShownFor(game, 0.3);
                if (dot.Image!.Width > reduced || !HeldApart(sprite))
                    break;
                heldOnce.Add(sprite);
                AsSharp(view, sprite, 1);
                ShownFor(game, 0.1);
            }
            Assert.True(heldOnce.Count >= 2, $"{heldOnce.Count} held apart");
            Assert.True(heldOnce.Count < sprites.Length, "all held apart, beside the page as small as before");

            // The one past that has the page decoded as sharp as the sprites held apart have been shown, which draws
            // them all: not as sharp as it alone asks, beside all the others still held apart.
            ShownFor(game, 0.6);
            Assert.True(dot.Image!.Width > reduced, $"{dot.Image.Width} against {reduced}");
            Assert.All(heldOnce, sprite => Assert.False(HeldApart(sprite), $"{sprite} still held apart"));
        });

    /// <summary>
    /// Shows a sprite at a scale, larger than its page as decoded at a width, and sees the page decoded sharper only
    /// once the sprite has been so for half a second.
    /// </summary>
    private static void SharperAfterHalfASecond(Driver game, SpriteView view, float scale, int width)
    {
        Sprite sprite = view.Sprite!;
        view.Node.SetScale(scale);
        PixelAt(0, 1);
        ShownFor(game, 0.45);
        Assert.Equal(width, sprite.Image!.Width);
        ShownFor(game, 0.1);
        Assert.True(sprite.Image!.Width > width, $"{sprite.Image.Width} against {width}");
    }

    /// <summary>
    /// Has the pages that those views draw from let go as a window lets go of the pages that nothing has drawn from for
    /// a few seconds, within a scene.
    /// </summary>
    private static void LetGoWhileIdle(Driver game, IReadOnlyList<Element> views)
    {
        foreach (Element view in views)
            view.SetActive(false);
        Renderer.DecodesAhead = true;
        try
        {
            game.Stall(TimeSpan.FromSeconds(6));
            game.Frames();
            PixelAt(0, 0);
        }
        finally
        {
            Renderer.DecodesAhead = false;
            foreach (Element view in views)
                view.SetActive(true);
        }
    }

    /// <summary>Runs frames, each drawing the screen, for some seconds.</summary>
    private static void ShownFor(Driver game, double seconds)
    {
        for (double until = Clock.RealTime + seconds; Clock.RealTime < until; )
        {
            game.Frames();
            PixelAt(0, 1);
        }
    }

    [Fact]
    public void PagesShownLargerInTheSameFrameAreDecodedSharperOneAFrame() =>
        Phone.Sandbox(game =>
        {
            // The largest sprite of each of two pages, each filling much of its page, both shown far larger at once.
            Sprite[] large =
            [
                .. Atlases
                    .All.First(atlas => atlas.Name == "AtlasLoading")
                    .Sprites.GroupBy(sprite => sprite.Image)
                    .Select(page => page.MaxBy(sprite => sprite.Source.Width * sprite.Source.Height)!)
                    .Take(2),
            ];
            Assert.Equal(2, large.Length);
            Textures.PixelsPerUnit = Screen.Height / 10 / Camera.Height;
            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();
            var views = large.Select((sprite, i) => World.Add(new SpriteView(sprite).At(i * 4 - 2, 0))).ToArray();
            PixelAt(0, 1);
            int[] reduced = [.. large.Select(sprite => sprite.Image!.Width)];
            foreach (var view in views)
                view.Node.SetScale(6);
            PixelAt(0, 1);
            int Sharper() => large.Where((sprite, i) => sprite.Image!.Width > reduced[i]).Count();
            // Once shown so for half a second, one is decoded sharper in a frame, and the other in the next.
            double since = Clock.RealTime;
            for (int frame = 0; Sharper() == 0 && frame < 60; frame++)
            {
                game.Frames();
                PixelAt(0, 1);
            }
            Assert.InRange(Clock.RealTime - since, 0.5, 0.55);
            Assert.Equal(1, Sharper());
            game.Frames();
            PixelAt(0, 1);
            Assert.Equal(2, Sharper());
        });

    [Fact]
    public void APageOnTheCardGetsMipmapsOnlyOnceShownShrunkForAMomentAndThenDrawsAsWithThemFromTheStart() =>
        Phone.Sandbox(game =>
        {
            // The largest sprite of a gem's page shown larger, which has the page decoded sharper, a ship of another
            // page shown at its own size, and then the gem shown far smaller than its page is decoded.
            Sprite gem = "AtlasCommon/icon/gem";
            Sprite ship = "AtlasLoading/ship";
            Sprite large = LargestOnPageOf(gem);
            int height = Screen.Height / 6;
            Textures.PixelsPerUnit = height / Camera.Height;
            var uploads = new List<(int Width, bool Mipmapped)>();
            byte[] Frame() => FrameOf(game, height);
            void Release()
            {
                Atlases.ReleaseUnused();
                Atlases.ReleaseUnused();
            }
            // The frame once the scene has settled; on the card, the uploads since the gem came.
            byte[] Play(bool onTheCard)
            {
                Release();
                SpriteView[] views =
                [
                    World.Add(new SpriteView(large).Scaled(1.3f)),
                    World.Add(new SpriteView(ship).At(0, -2)),
                ];
                Frame();
                int reduced = gem.Image!.Width;
                for (double until = Clock.RealTime + 0.6; Clock.RealTime < until; )
                    Frame();
                int sharper = gem.Image!.Width;
                Assert.True(sharper > reduced, $"{sharper} against {reduced}");
                uploads.Clear();
                if (onTheCard)
                {
                    // Shrunk for a few frames only, as a picture popping in is, it is drawn from its page's own pixels,
                    // and the page is not decoded again for mipmaps; nor when it pops in again after a frame without
                    // it, which ends the frames shrunk before.
                    var popping = World.Add(new SpriteView(gem).Scaled(0.15f).At(0, 1));
                    for (int pop = 0; pop < 2; pop++)
                    {
                        popping.SetActive(true);
                        for (double until = Clock.RealTime + Textures.ShrunkFor * 0.8; Clock.RealTime < until; )
                            Frame();
                        popping.SetActive(false);
                        Frame();
                    }
                    popping.Node.DestroyNow();
                    Assert.False(
                        SpinWait.SpinUntil(() => Frame().Length > 0 && uploads.Count > 0, 1000),
                        "decoded again for mipmaps"
                    );
                }
                var shrunk = World.Add(new SpriteView(gem).Scaled(0.15f).At(0, 1));
                byte[] first = Frame();
                if (onTheCard)
                {
                    // Read from its page's own pixels, until the page, decoded again ahead as sharp as it was, goes to
                    // the card with them.
                    Assert.Empty(uploads);
                    Assert.True(SpinWait.SpinUntil(() => Frame().Length > 0 && uploads.Count > 0, 5000), "no upload");
                    Assert.Equal([(sharper, true)], uploads);
                    Assert.NotEqual(first, Frame());
                }
                Assert.Equal(sharper, gem.Image!.Width);
                byte[] settled = Frame();
                Assert.Equal(settled, Frame());
                foreach (SpriteView view in views.Append(shrunk))
                    view.Node.DestroyNow();
                return settled;
            }

            // Pages in memory are read from their mipmaps wherever a picture is shrunk enough.
            byte[] inMemory = Play(onTheCard: false);
            Textures.Upload = CardInMemory(uploads);
            try
            {
                Assert.Equal(inMemory, Play(onTheCard: true));

                // Let go and decoded again, the page goes with them at once; one never shown shrunk, never with them.
                Release();
                uploads.Clear();
                World.Add(new SpriteView(gem).Scaled(0.15f).At(0, 1));
                World.Add(new SpriteView(ship).At(0, -2));
                Frame();
                Assert.Equal(new[] { (gem.Image!.Width, true), (ship.Image!.Width, false) }.Order(), uploads.Order());
            }
            finally
            {
                Textures.Upload = null;
            }
        });

    [Fact]
    public void APageOnTheCardThatNoFrameDrawsFromForFiveSecondsIsLetGoWithinTheSceneAndDrawsAsBeforeOnceShownAgain() =>
        Phone.Sandbox(game =>
        {
            // A ship stays on screen, while the gem's page shows only for a while, as a scene's curtain does: its
            // largest picture shown larger, which has the page decoded sharper, and the gem shrunk, which has the page
            // read from mipmaps.
            Sprite gem = "AtlasCommon/icon/gem";
            Sprite ship = "AtlasLoading/ship";
            Sprite large = LargestOnPageOf(gem);
            int height = Screen.Height / 6;
            Textures.PixelsPerUnit = height / Camera.Height;
            var uploads = new List<(int Width, bool Mipmapped)>();
            byte[] Frame() => FrameOf(game, height);
            // The fake card keeps its pages in memory, where they count as pictures.
            static long Held() => HeldBytes.Pictures + HeldBytes.Textures;
            void FramesFor(double seconds)
            {
                for (double until = Clock.RealTime + seconds; Clock.RealTime < until; )
                    Frame();
            }

            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();
            Textures.Upload = CardInMemory(uploads);
            Renderer.DecodesAhead = true;
            try
            {
                World.Add(new SpriteView(ship).At(0, -2));
                SpriteView[] shown =
                [
                    World.Add(new SpriteView(large).Scaled(1.3f)),
                    World.Add(new SpriteView(gem).Scaled(0.15f).At(0, 1)),
                ];
                Frame();
                int reduced = gem.Image!.Width;
                Assert.True(
                    SpinWait.SpinUntil(() => Frame().Length > 0 && uploads.Any(upload => upload.Mipmapped), 5000),
                    "no mipmaps"
                );
                int sharper = gem.Image!.Width;
                Assert.True(sharper > reduced, $"{sharper} against {reduced}");
                byte[] both = Frame();
                long held = Held();
                uploads.Clear();

                foreach (SpriteView view in shown)
                    view.Enabled = false;
                FramesFor(4);
                Assert.Equal(held, Held());
                FramesFor(2.5);
                Assert.True(Held() < held, $"{Held()} of {held} still held");
                Assert.Empty(uploads);

                // Drawn again, the gem's page goes to the card once more, as sharp and with its mipmaps, and the frame
                // is as it was.
                foreach (SpriteView view in shown)
                    view.Enabled = true;
                Assert.Equal(both, Frame());
                Assert.Equal([(sharper, true)], uploads);
                Assert.Equal(held, Held());
                FramesFor(7);
                Assert.Single(uploads);
            }
            finally
            {
                Textures.Upload = null;
                Renderer.DecodesAhead = false;
            }
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SpritesHeldApartLandOnTheSameCanvasPixelsAsFromTheirWholePages(bool batched) =>
        Phone.Sandbox(game =>
        {
            // Drawn one by one, or batched as in a window, where the batch's call reads past a picture's edges and
            // finds its pixels through the size of the image, a level apart here and there.
            Renderer.BatchesInMemory = batched;
            int by = batched ? 1 : 0;
            // A trimmed icon, a sliced button and a plain square stretched far past their baked sizes, each on a page
            // much larger than itself, drawn where a unit covers some fifty pixels.
            Sprite[] sprites = ["AtlasCommon/icon/gem", "AtlasCommon/button/blue", "AtlasCommon/white"];
            List<Element> views =
            [
                World.Add(new SpriteView(sprites[0]).Scaled(5).At(-2, 3)),
                World.Add(new SpriteView(sprites[1]) { Size = new(5, 2.5f), Zoom = 4 }.At(0, -3)),
                World.Add(
                    new SpriteView(sprites[2]) { Size = new(3, 1) }
                        .Tinted(Red)
                        .At(2.5f, 0)
                ),
            ];
            int height = Screen.Height / 2;
            float pixelsPerUnit = Camera.PixelsPerUnit * height / Screen.Height;
            // Once held apart, the icon is also drawn shrunk 3.5, 7 and 12 times, read from levels of its mipmaps up to
            // the third, which must average the same pixels as the page's: a grid half as fine would pass the first two.
            foreach (var (shrunk, x) in new[] { (3.5f, -3.5f), (7, -2), (12, -1) })
                views.Add(
                    World.Add(
                        new SpriteView(sprites[0])
                            .Scaled(sprites[0].PixelsPerUnit / pixelsPerUnit / shrunk)
                            .At(x, -0.5f)
                    )
                );

            using SKBitmap whole = CaptureOf(height);
            Textures.PixelsPerUnit = pixelsPerUnit;
            Atlases.ReleaseUnused();
            Atlases.ReleaseUnused();
            CaptureOf(height).Dispose();
            // The page that they lie on, as another of its sprites draws it.
            Sprite neighbour = "AtlasCommon/icon/trophy";
            SKImage page = neighbour.Image!;
            int pageWidth = page.Width;
            Assert.Same(page, sprites[0].Image);
            long decodedWhole = AssetPack.PagesDecodedWhole;
            game.Frames(12);
            using SKBitmap apart = CaptureOf(height);

            // Those of a page, cut together, share one picture of their own, which holds their pixels whole and little
            // more: drawn from it, they go to the canvas together.
            var byPicture = sprites.GroupBy(sprite => sprite.Image!).ToArray();
            Assert.Contains(byPicture, together => together.Count() > 1);
            foreach (var together in byPicture)
            {
                SKImage held = together.Key;
                Assert.NotSame(page, held);
                Assert.InRange(
                    (long)held.Width * held.Height,
                    together.Sum(sprite => (long)(sprite.Source.Width * sprite.Source.Height)),
                    2 * together.Sum(sprite => (long)((sprite.Source.Width + 48) * (sprite.Source.Height + 48)))
                );
            }
            Assert.Equal(0, Differing(whole, apart, by));
            // They were cut out of it while the page itself stayed as it was decoded.
            Assert.True(ReferenceEquals(page, neighbour.Image), "The page was decoded again to cut them.");
            // Only the rows that they lie on were decoded for it, not the whole page once more.
            Assert.Equal(decodedWhole, AssetPack.PagesDecodedWhole);

            // So they are at once when their pages, let go while nothing drew from them, are decoded again, in the frame
            // or ahead of it on other threads, which are given the time to take the pages up before the frame would
            // decode them itself, or in the frame straight onto a card.
            foreach (var (ahead, onCard) in new[] { (false, false), (true, false), (false, true) })
            {
                LetGoWhileIdle(game, views);
                if (ahead)
                {
                    int decodedAhead = Renderer.PagesDecodedAhead;
                    Renderer.DecodeAhead(
                        SKRect.Create(MathF.Round((float)height * Screen.Width / Screen.Height), height)
                    );
                    Assert.Equal(2, Renderer.PagesDecodedAhead - decodedAhead);
                    Thread.Sleep(300);
                }
                var written = new List<TextureInMemory>();
                if (onCard)
                    Textures.MakeTexture = (info, mipmapped) => TextureInMemory.Made(info, mipmapped, written);
                try
                {
                    using SKBitmap again = CaptureOf(height);
                    Assert.Equal(0, Differing(whole, again, by));
                }
                finally
                {
                    Textures.MakeTexture = null;
                }
                if (onCard)
                    Assert.Contains(written, texture => texture.Whole && texture.Width == pageWidth);
            }
        });

    [Theory]
    [InlineData("shelf/rack")]
    [InlineData("octopus/arm-long")]
    public void SpritesHeldApartTogetherFindTheirPagesPixelsOnOnePictureLittleLargerThanThemselves(string odd) =>
        Phone.Sandbox(game =>
        {
            // Blocks, a glow and chips of the board, with one much taller or much wider than the rest, all shown larger
            // than their page is decoded.
            Sprite[] sprites =
            [
                .. new[]
                {
                    odd,
                    "colour/block-1",
                    "colour/block-2",
                    "colour/block-3",
                    "colour/block-4",
                    "booster/glow",
                    "obstacle/spark",
                    "shell/bubble",
                }.Select(name => Sprite.Get("AtlasZindoTableau/" + name)),
            ];
            using SKBitmap baked = SKBitmap.FromImage(sprites[0].Image!);
            Assert.All(sprites, sprite => Assert.Same(sprites[0].Image, sprite.Image));
            int height = Screen.Height / 2;
            float pixelsPerUnit = Camera.PixelsPerUnit * height / Screen.Height;
            foreach (var (sprite, i) in sprites.Select((sprite, i) => (sprite, i)))
                World.Add(new SpriteView(sprite).Scaled(3 * sprite.PixelsPerUnit / pixelsPerUnit).At(i - 4, 0));
            Textures.PixelsPerUnit = pixelsPerUnit;

            // Cut out of the page's rows once it is drawn, and again as the page is decoded whole.
            foreach (bool decodedWhole in new[] { false, true })
            {
                Atlases.ReleaseUnused();
                Atlases.ReleaseUnused();
                Textures.ReducedInBands = !decodedWhole;
                try
                {
                    CaptureOf(height).Dispose();
                    game.Frames(12);
                    CaptureOf(height).Dispose();
                }
                finally
                {
                    Textures.ReducedInBands = true;
                }
                SKImage held = sprites[0].Image!;
                Assert.All(sprites, sprite => Assert.Same(held, sprite.Image));
                // Each finds on it the very pixels around it on the page, with none of the others laid over them.
                using SKBitmap pixels = SKBitmap.FromImage(held);
                foreach (Sprite sprite in sprites)
                {
                    SKRect on = sprite.SourceOnImage;
                    Assert.Equal(sprite.Source.Size, on.Size);
                    var offset = new SKPointI((int)(sprite.Source.Left - on.Left), (int)(sprite.Source.Top - on.Top));
                    SKRectI around = SKRectI.Round(sprite.Source);
                    around.Inflate(4, 4);
                    SKRectI there = around;
                    there.Offset(-offset.X, -offset.Y);
                    Assert.True(SKRectI.Create(held.Width, held.Height).Contains(there), $"{sprite} lies at {there}");
                    int differing = 0;
                    for (int y = around.Top; y < around.Bottom; y++)
                    for (int x = around.Left; x < around.Right; x++)
                        if (baked.GetPixel(x, y) != pixels.GetPixel(x - offset.X, y - offset.Y))
                            differing++;
                    Assert.True(differing == 0, $"{sprite}: {differing} pixels differ from its page's");
                }
                // The picture is not much larger than the sprites with the margins they are cut with.
                long cuts = sprites.Sum(sprite => (long)(sprite.Source.Width + 24) * (long)(sprite.Source.Height + 24));
                Assert.InRange((long)held.Width * held.Height, cuts / 2, cuts * 13 / 10);
            }
        });

    [Fact]
    public void PagesReducedBandByBandAsTheyAreDecodedHoldThePixelsOfTheWholePageReduced() =>
        Phone.Sandbox(_ =>
        {
            // Every page of a few atlases, reduced a little, by half and further (halved, then brought to size), at the
            // scales of windows from small to tall.
            Atlas[] atlases = [.. Atlases.All.Where(atlas => atlas.Name is "AtlasCommon" or "AtlasSpin" or "AtlasHud")];
            Assert.Equal(3, atlases.Length);
            Sprite[] pages = [.. atlases.SelectMany(atlas => atlas.Sprites.DistinctBy(sprite => sprite.Image))];
            Assert.True(pages.Length >= 6, $"{pages.Length} pages");
            var baked = pages.Select(page => page.Image!.Width).ToArray();
            HashSet<double> scales = [];
            foreach (float pixelsPerUnit in new[] { 41f, 64, 91, 117 })
            {
                Textures.PixelsPerUnit = pixelsPerUnit;
                long decodedWhole = AssetPack.PagesDecodedWhole;
                byte[][] banded = Bytes(pages);
                // None of those reduced was decoded whole for it.
                int unreduced = pages.Where((page, i) => page.Image!.Width == baked[i]).Count();
                Assert.Equal(decodedWhole + unreduced, AssetPack.PagesDecodedWhole);
                Textures.ReducedInBands = false;
                try
                {
                    byte[][] whole = Bytes(pages);
                    Assert.True(AssetPack.PagesDecodedWhole > decodedWhole);
                    for (int i = 0; i < pages.Length; i++)
                    {
                        int differing = banded[i].Zip(whole[i]).Count(pair => pair.First != pair.Second);
                        Assert.True(
                            banded[i].Length == whole[i].Length && differing == 0,
                            $"{pages[i]}'s page at {pixelsPerUnit} pixels a unit: {differing} bytes differ"
                        );
                        scales.Add(Math.Round((double)pages[i].Image!.Width / baked[i], 2));
                    }
                }
                finally
                {
                    Textures.ReducedInBands = true;
                }
            }
            Assert.Contains(scales, scale => scale is > 0.5 and < 1);
            Assert.Contains(scales, scale => scale is > 0.24 and < 0.5);
            Assert.Contains(0.5, scales);
        });

    [Fact]
    public void PagesWrittenOntoTheCardAsTheyAreDecodedHoldThePixelsOfThePageDecodedWhole() =>
        Phone.Sandbox(_ =>
        {
            // Reduced a little, by half and further, and at their own size, on a card that keeps what is written in
            // memory: no page is decoded whole for it, and each holds the very pixels of the page decoded whole.
            Atlas[] atlases = [.. Atlases.All.Where(atlas => atlas.Name is "AtlasCommon" or "AtlasSpin" or "AtlasHud")];
            Sprite[] pages = [.. atlases.SelectMany(atlas => atlas.Sprites.DistinctBy(sprite => sprite.Image))];
            var baked = pages.Select(page => page.Image!.Width).ToArray();
            var written = new List<TextureInMemory>();
            HashSet<double> scales = [];
            foreach (float pixelsPerUnit in new[] { 41f, 91, 400 })
            {
                Textures.PixelsPerUnit = pixelsPerUnit;
                long decodedWhole = AssetPack.PagesDecodedWhole;
                written.Clear();
                Textures.MakeTexture = (info, mipmapped) => TextureInMemory.Made(info, mipmapped, written);
                byte[][] onCard;
                try
                {
                    onCard = Bytes(pages);
                }
                finally
                {
                    Textures.MakeTexture = null;
                }
                Assert.Equal(decodedWhole, AssetPack.PagesDecodedWhole);
                Assert.Equal(pages.Length, written.Count);
                Assert.All(written, texture => Assert.True(texture.Whole, $"{texture} not written whole"));
                Textures.ReducedInBands = false;
                try
                {
                    byte[][] whole = Bytes(pages);
                    for (int i = 0; i < pages.Length; i++)
                    {
                        Assert.True(
                            onCard[i].AsSpan().SequenceEqual(whole[i]),
                            $"{pages[i]}'s page at {pixelsPerUnit} pixels a unit differs"
                        );
                        scales.Add(Math.Round((double)pages[i].Image!.Width / baked[i], 2));
                    }
                }
                finally
                {
                    Textures.ReducedInBands = true;
                }
            }
            Assert.Contains(1, scales);
            Assert.Contains(scales, scale => scale < 0.5);
            Assert.Contains(written, texture => texture.Bands > 1);
        });

    /// <summary>A texture kept in memory, written a band at a time, which notes what was written into it.</summary>
    private sealed class TextureInMemory(SKImageInfo info) : ITextureInBands
    {
        private readonly SKBitmap pixels = new(info);
        private readonly bool[] rows = new bool[info.Height];

        public int Bands { get; private set; }

        public int Width => info.Width;

        public bool Whole => rows.All(row => row);

        public static TextureInMemory Made(SKImageInfo info, bool mipmapped, List<TextureInMemory> made)
        {
            var texture = new TextureInMemory(info);
            made.Add(texture);
            return texture;
        }

        public void Write(int y, int count, nint from, int rowBytes)
        {
            Bands++;
            var bytes = new byte[pixels.RowBytes];
            for (int row = y; row < y + count; row++)
            {
                Assert.False(rows[row], $"row {row} written twice");
                rows[row] = true;
                Marshal.Copy(from + (nint)((long)(row - y) * rowBytes), bytes, 0, bytes.Length);
                Marshal.Copy(bytes, 0, pixels.GetPixels() + (nint)((long)row * pixels.RowBytes), bytes.Length);
            }
        }

        public SKImage? Finish()
        {
            pixels.SetImmutable();
            return SKImage.FromBitmap(pixels);
        }

        public void Dispose() => pixels.Dispose();

        public override string ToString() => $"{info.Width}x{info.Height}, {rows.Count(row => row)} rows";
    }

    /// <summary>The pixels of each sprite's page, decoded afresh.</summary>
    private static byte[][] Bytes(Sprite[] pages)
    {
        Atlases.ReleaseUnused();
        Atlases.ReleaseUnused();
        return
        [
            .. pages.Select(page =>
            {
                using SKPixmap pixels = page.Image!.PeekPixels();
                return pixels.GetPixelSpan().ToArray();
            }),
        ];
    }

    /// <summary>The largest picture of a sprite's page, which fills much of it: shown larger, it has the page decoded sharper.</summary>
    private static Sprite LargestOnPageOf(Sprite sprite) =>
        Atlases
            .All.First(atlas => atlas.Sprites.Contains(sprite))
            .Sprites.Where(other => other.Image == sprite.Image)
            .MaxBy(other => other.Source.Width * other.Source.Height)!;

    /// <summary>Runs a frame, and draws the screen at that height.</summary>
    private static byte[] FrameOf(Driver game, int height)
    {
        game.Frames();
        using SKBitmap pixels = CaptureOf(height);
        return pixels.Bytes;
    }

    /// <summary>A graphics card that keeps a copy of each picture put on it in memory, noting its width and mipmaps.</summary>
    private static Func<SKImage, bool, SKImage?> CardInMemory(List<(int Width, bool Mipmapped)> uploads) =>
        (image, mipmaps) =>
        {
            uploads.Add((image.Width, mipmaps));
            using SKBitmap copy = SKBitmap.FromImage(image);
            return SKImage.FromBitmap(copy);
        };

    private static SKBitmap CaptureOf(int height)
    {
        using SKImage image = Renderer.Capture(height);
        return SKBitmap.FromImage(image);
    }

    /// <summary>How many pixels differ by more than a few levels in any channel.</summary>
    private static int Differing(SKBitmap a, SKBitmap b, int by)
    {
        int differing = 0;
        for (int y = 0; y < a.Height; y++)
        for (int x = 0; x < a.Width; x++)
            if (Farthest(a.GetPixel(x, y), b.GetPixel(x, y)) > by)
                differing++;
        return differing;
    }

    private static int Farthest(SKColor a, SKColor b) =>
        Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
        );

    [Fact]
    public void PagesDecodedSideBySideAheadOfAFrameDrawItAsPagesDecodedInItWould() =>
        Phone.Sandbox(_ =>
        {
            // Pages of two atlases, a stretched button, a label, and a picture drawn only in part, at a window's scale.
            World.Add(new SpriteView("AtlasLoading/ship").At(-1, 2));
            World.Add(new SpriteView("AtlasLoading/coin/royal").At(1.5f, -1));
            World.Add(new SpriteView("AtlasCommon/icon/gem").At(-1.5f, -2));
            World.Add(new SpriteView("AtlasCommon/button/blue") { Size = new(4, 1.2f) }.At(0, -4));
            World.Add(new SpriteView("AtlasLoading/logo/normal") { Fill = 0.6f }.At(0, 4.5f));
            World.Add(new Label("Ahoy", new TextStyle(), 60).At(1, 0.5f));
            Textures.PixelsPerUnit = Screen.Height / 3 / Camera.Height;

            // The pixels of a frame, and the pictures it drew: the pass that gathers pages ahead draws none of them.
            (byte[] Pixels, int Drawn) Frame(bool ahead)
            {
                Atlases.ReleaseUnused();
                Atlases.ReleaseUnused();
                Renderer.DecodesAhead = ahead;
                int drawn = 0,
                    decodedAhead = Renderer.PagesDecodedAhead;
                Painter.Watcher = (_, _, _, _, _, _) => drawn++;
                try
                {
                    using SKImage image = Renderer.Capture(Screen.Height / 3);
                    using SKBitmap pixels = SKBitmap.FromImage(image);
                    // The pages of both atlases went to other threads, or none did when the frame decodes them itself.
                    decodedAhead = Renderer.PagesDecodedAhead - decodedAhead;
                    Assert.True(ahead ? decodedAhead > 1 : decodedAhead == 0, $"{decodedAhead} pages decoded ahead");
                    return (pixels.Bytes, drawn);
                }
                finally
                {
                    (Renderer.DecodesAhead, Painter.Watcher) = (false, null);
                }
            }

            // A page shown larger than it was decoded is decoded sharper the next time, and then as before, so the
            // frames compared are those with the same past; the first lays the label out.
            Frame(ahead: false);
            var sharper = Frame(ahead: false);
            var inFrame = Frame(ahead: false);
            Assert.Contains(inFrame.Pixels, channel => channel > 0);
            foreach (var (expected, ahead) in new[] { (sharper, Frame(ahead: true)), (inFrame, Frame(ahead: true)) })
            {
                Assert.Equal(expected.Pixels, ahead.Pixels);
                Assert.Equal(expected.Drawn, ahead.Drawn);
            }
        });

    [Fact]
    public void PagesDecodedAheadForAWindowOfAnotherSizeAreDecodedAgainForTheWindowThatDrawsThem() =>
        Phone.Sandbox(_ =>
        {
            World.Add(new SpriteView("AtlasLoading/ship").At(-1, 2));
            World.Add(new SpriteView("AtlasCommon/icon/gem").At(-1.5f, -2));
            int height = Screen.Height / 3;
            float drawn = height / Camera.Height;

            // A frame whose pages were let go, decoded ahead first for a window of another height when one is given.
            byte[] Frame(float? expected = null)
            {
                Atlases.ReleaseUnused();
                Atlases.ReleaseUnused();
                if (expected is { } other)
                {
                    int decodedAhead = Renderer.PagesDecodedAhead;
                    Textures.PixelsPerUnit = other;
                    Renderer.DecodeAhead(SKRect.Create(height * other / drawn * Screen.Width / Screen.Height, height));
                    Assert.True(Renderer.PagesDecodedAhead - decodedAhead > 1, "pages decoded ahead");
                }
                Textures.PixelsPerUnit = drawn;
                using SKImage image = Renderer.Capture(height);
                using SKBitmap pixels = SKBitmap.FromImage(image);
                return pixels.Bytes;
            }

            // As above, frames are compared with the same past, since a page shown larger is decoded sharper next.
            Frame();
            byte[] sharper = Frame(),
                inFrame = Frame();
            foreach (float expected in new[] { drawn / 2, drawn * 2 })
            {
                Assert.Equal(sharper, Frame(expected));
                Assert.Equal(inFrame, Frame(expected));
            }
        });

    [Fact]
    public void PicturesBatchedAsInTheWindowDrawWhatPicturesDrawnOneByOneDraw() =>
        Phone.Sandbox(_ =>
        {
            // Pictures of two pages in turn, each over the last, so that none may go before the one under it; one far
            // from them, which may; and pictures mirrored, stretched, turned and adding light, some of them over others.
            World.Add(new SpriteView("AtlasCommon/icon/gem").At(-1.2f, 2));
            World.Add(new SpriteView("AtlasLoading/coin/royal").At(-0.9f, 2));
            World.Add(new SpriteView("AtlasCommon/icon/gem").At(-0.6f, 2));
            World.Add(new SpriteView("AtlasLoading/coin/royal").At(-0.3f, 2));
            World.Add(new SpriteView("AtlasCommon/icon/gem").At(1.5f, -4));
            World.Add(new SpriteView("AtlasCommon/icon/gem") { FlipX = true }.At(-1.5f, -1));
            World.Add(new SpriteView("AtlasCommon/icon/gem") { Size = new(3, 0.8f) }.At(0, -2));
            World.Add(new SpriteView("AtlasLoading/coin/royal") { Size = new(0.8f, 2.4f) }.At(0.6f, -1.6f)).Node.Angle =
                30;
            World.Add(new SpriteView("AtlasCommon/icon/gem").Shaded(Shade.Additive).At(0.3f, -1.8f));
            World.Add(new SpriteView("AtlasLoading/coin/royal") { FlipY = true }.At(-1, -1.4f)).Node.Angle = -20;
            int height = Screen.Height / 3,
                width = height * Screen.Width / Screen.Height;
            Textures.PixelsPerUnit = height / Camera.Height;

            int[] apart = Frame(width, height, batched: false)
                .Zip(Frame(width, height, batched: true), Distance)
                .ToArray();
            // The batches went to the canvas, whose pictures in memory fall a shade apart at their edges, and no more.
            Assert.Contains(apart, distance => distance > 0);
            Assert.True(
                apart.Max() <= 64,
                $"{apart.Count(distance => distance > 64)} pixels apart, by up to {apart.Max()}"
            );
        });

    [Fact]
    public void SquarePlatesGoToTheCanvasAsPicturesAndFillWhatAFilledRectangleFills()
    {
        // Square plates of a few colours and opacities, one turned, one under a faded node and one as thin as a caret,
        // among pictures of a page, one of which lies over a plate; then the same rectangles filled on the canvas, as a
        // plate of its own is. Batched, the plates stretched unevenly go as triangles, and the two over the last picture,
        // as wide as they are tall, as places in the canvas's own call for pictures.
        SKColor[] Drawn(Func<Vector2, Color, Visual> square, bool batched, out int heard)
        {
            SKColor[] pixels = [];
            int pictures = 0;
            Phone.Sandbox(_ =>
            {
                World.Add(new SpriteView("AtlasCommon/icon/gem").At(-1, 1));
                World.Add(square(new(2, 1), Color.Hex(0x1B5299)).At(-1.2f, 0.6f));
                World.Add(square(new(1.4f, 0.6f), Color.Hex(0xE02020).WithAlpha(0.55f)).At(1.2f, 2));
                World.Add(square(new(1, 1.8f), Color.Hex(0x20C040)).At(1, -2)).Node.Angle = 25;
                World.Add(Group(square(new(3, 0.4f), Color.Hex(0xF0D020))).Faded(0.6f)).At(0, -3.5f);
                World.Add(square(new(0.013f, 0.9f), Color.White).At(2.613f, 4.107f));
                World.Add(new SpriteView("AtlasCommon/icon/gem").At(-1.5f, 0.6f));
                World.Add(square(new(0.5f, 0.5f), Color.Hex(0x20F0F0)).At(-1.7f, 0.4f));
                World.Add(square(new(0.8f, 0.8f), Color.Hex(0xF020F0).WithAlpha(0.3f)).At(-1.3f, 0.8f)).Node.Angle = 40;
                // A quarter of the screen is a whole number of pixels across too, so a unit covers as many pixels across
                // as down: a shade fewer across would have every picture taken for stretched.
                int height = Screen.Height / 4,
                    width = height * Screen.Width / Screen.Height;
                Textures.PixelsPerUnit = height / Camera.Height;
                Painter.Watcher = (_, _, _, _, _, _) => pictures++;
                try
                {
                    pixels = Frame(width, height, batched);
                }
                finally
                {
                    Painter.Watcher = null;
                }
            });
            heard = pictures;
            return pixels;
        }

        foreach (bool batched in new[] { false, true })
        {
            SKColor[] plates = Drawn((size, color) => new Plate(size.X, size.Y, color), batched, out int heard);
            SKColor[] filled = Drawn((size, color) => new FilledRectangle(size) { Color = color }, batched, out _);
            // Each plate was heard as a picture, which is what lets it join the batch of the pictures about it.
            Assert.Equal(9, heard);
            // A translucent plate over a picture may blend a level apart in a channel; an edge a pixel off, a colour
            // or opacity applied twice or left out would leave pixels apart by far more.
            int[] apart = plates.Zip(filled, Farthest).ToArray();
            Assert.True(
                apart.Max() <= 1,
                $"{apart.Count(levels => levels > 1)} pixels apart, by up to {apart.Max()} levels"
            );
        }
    }

    /// <summary>A rectangle filled on the canvas by itself.</summary>
    private sealed class FilledRectangle(Vector2 size) : Visual
    {
        public override Rect Bounds => Rect.Around(Vector2.Zero, size);

        protected override void Draw(Painter painter)
        {
            using var paint = new SKPaint { Color = Color.WithAlpha(Alpha * painter.Alpha).ToSkia() };
            painter.Canvas.DrawRect(-size.X / 2, -size.Y / 2, size.X, size.Y, paint);
        }
    }

    [Fact]
    public void LinesBetweenBatchedPicturesLandInTheirTurnAsWhenPicturesAreDrawnOneByOne() =>
        Phone.Sandbox(_ =>
        {
            // A line over a picture drawn before it; a line clear of that picture under one of the same page drawn after
            // it, which joins the first one's batch; a line over that one again; and a wide line over a picture by its
            // width alone.
            Line Across(float x, float y) =>
                new(new Vector2(x - 0.5f, y - 0.1f), new Vector2(x + 0.5f, y + 0.1f))
                {
                    Width = 0.2f,
                    Color = Color.Hex(0xE02020),
                    InWorldSpace = true,
                };
            World.Add(new SpriteView("AtlasCommon/icon/gem").At(-1, 2));
            World.Add(Across(-1, 2));
            World.Add(Across(1, -2));
            World.Add(new SpriteView("AtlasCommon/icon/gem").At(1, -2));
            World.Add(new SpriteView("AtlasCommon/icon/gem").At(-1, -3));
            World.Add(Across(-1, -3));
            // A wide line whose ends lie clear of the picture before it, but whose width covers the picture's top.
            World.Add(new SpriteView("AtlasCommon/icon/gem") { Size = new(1, 1) }.At(1.5f, 2));
            World.Add(
                new Line(new Vector2(0.9f, 2.9f), new Vector2(2.1f, 2.9f))
                {
                    Width = 1.6f,
                    Color = Color.Hex(0x2020E0),
                    InWorldSpace = true,
                }
            );
            int height = Screen.Height / 3,
                width = height * Screen.Width / Screen.Height;
            Textures.PixelsPerUnit = height / Camera.Height;

            SKColor[] oneByOne = Frame(width, height, batched: false);
            int[] apart = oneByOne.Zip(Frame(width, height, batched: true), Distance).ToArray();
            Assert.Contains(oneByOne, pixel => pixel.Red > 200 && pixel.Green < 60);
            // A line goes with the pictures in a batching frame, which falls a shade apart at its edges only.
            Assert.True(
                apart.Max() <= 64,
                $"{apart.Count(distance => distance > 64)} pixels apart, by up to {apart.Max()}"
            );
        });

    [Fact]
    public void LinesQueuedWithPicturesKeepTheWidthColourAndRoundEndsOfLinesDrawnByThemselves() =>
        Phone.Sandbox(_ =>
        {
            // A trail's worth of short lines, narrowing and changing colour as they go, each over the last; a hairline
            // and one thinner than a pixel; a line far longer than a piece of the page's, and a see-through one across
            // it; one that adds light over a picture; and one too wide for the page, which is drawn by itself in either
            // frame.
            for (int i = 0; i < 12; i++)
                World.Add(
                    new Line(
                        new Vector2(-2 + 0.16f * i, 3 - 0.05f * i),
                        new Vector2(-1.84f + 0.16f * i, 2.95f - 0.05f * i)
                    )
                    {
                        Width = 0.34f * (i + 1) / 12,
                        Color = Color.Lerp(Color.Hex(0xFFC020), Color.Hex(0xE04010), i / 11f),
                        InWorldSpace = true,
                    }
                );
            World.Add(new Line(new Vector2(-2, 1), new Vector2(2, 1.3f)) { Width = 0.02f, InWorldSpace = true });
            World.Add(new Line(new Vector2(-2, 0.5f), new Vector2(2, 0.6f)) { Width = 0.005f, InWorldSpace = true });
            World.Add(
                new Line(new Vector2(-2.5f, -4), new Vector2(2.5f, 0))
                {
                    Width = 0.3f,
                    Color = Color.Hex(0x20A0E0),
                    InWorldSpace = true,
                }
            );
            World.Add(
                new Line(new Vector2(-1.5f, -1), new Vector2(0, -3.5f))
                {
                    Width = 0.25f,
                    Color = Color.Hex(0xF0E0A0).WithAlpha(0.5f),
                    InWorldSpace = true,
                }
            );
            World.Add(new SpriteView("AtlasCommon/icon/gem").At(1, -2));
            World.Add(
                new Line(new Vector2(0.5f, -2.5f), new Vector2(1.5f, -1.5f))
                {
                    Width = 0.4f,
                    Color = Color.Hex(0x404040),
                    Additive = true,
                    InWorldSpace = true,
                }
            );
            World.Add(
                new Line(new Vector2(-2, -0.5f), new Vector2(-1.5f, -1))
                {
                    Width = 1,
                    Color = Color.Hex(0x30C030),
                    InWorldSpace = true,
                }
            );
            int height = Screen.Height / 2,
                width = height * Screen.Width / Screen.Height;
            Textures.PixelsPerUnit = height / Camera.Height;

            SKColor[] oneByOne = Frame(width, height, batched: false);
            SKColor[] queued = Frame(width, height, batched: true);
            int inked = oneByOne.Count(pixel => pixel != oneByOne[0]);
            int[] apart = oneByOne.Zip(queued, Distance).ToArray();
            // Only the soft edges may fall apart, and by little: a gap between a line's pieces, an end left square or
            // a line a pixel too wide or too narrow would leave pixels apart by most of their colour.
            Assert.True(
                apart.Max() <= 192 && apart.Count(distance => distance > 96) < inked / 100,
                $"{apart.Count(distance => distance > 96)} of {inked} inked pixels apart by over 96, by up to {apart.Max()}"
            );
        });

    /// <summary>The world's pixels on a canvas in memory, its pictures batched as in a window or drawn one by one.</summary>
    private static SKColor[] Frame(int width, int height, bool batched)
    {
        Renderer.BatchesInMemory = batched;
        try
        {
            using var pixels = new SKBitmap(width, height);
            using (var canvas = new SKCanvas(pixels))
                Renderer.Draw(canvas, SKRect.Create(width, height));
            return pixels.Pixels;
        }
        finally
        {
            Renderer.BatchesInMemory = false;
        }
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);

    /// <summary>The bounds, in pixels, of whatever is drawn above and below the middle of the screen.</summary>
    private static (Rect Top, Rect Bottom) InkAbove(float worldY)
    {
        using SKImage image = Renderer.Capture(512);
        using SKBitmap pixels = SKBitmap.FromImage(image);
        int middle = pixels.Height - (int)(Camera.ToScreen(new(0, worldY)).Y * 512 / Screen.Height);
        return (InkIn(pixels, 0, middle), InkIn(pixels, middle, pixels.Height));
    }

    private static Rect InkIn(SKBitmap pixels, int fromRow, int toRow)
    {
        float left = float.MaxValue,
            right = float.MinValue,
            top = float.MaxValue,
            bottom = float.MinValue;
        for (int y = fromRow; y < toRow; y++)
        for (int x = 0; x < pixels.Width; x++)
        {
            if (pixels.GetPixel(x, y).Red < 128)
                continue;
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
            (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
        }
        return new Rect(left, top, right + 1, bottom + 1);
    }

    private static SKColor PixelAt(float x, float y)
    {
        using SKImage image = Renderer.Capture(Screen.Height / 10);
        using SKBitmap pixels = SKBitmap.FromImage(image);
        Vector2 point = Camera.ToScreen(new(x, y)) / 10;
        return pixels.GetPixel((int)point.X, pixels.Height - (int)point.Y);
    }
}
