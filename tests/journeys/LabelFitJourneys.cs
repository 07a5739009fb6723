using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using MarvoZindo.Workbench;
using Xunit.Abstractions;

namespace MarvoZindo.Tests.Journeys;

public sealed class LabelFitJourneys(ITestOutputHelper output, GallerySweep sweep) : IClassFixture<GallerySweep>
{
    [Fact]
    public void ALabelThatLeavesItsBoxOrItsSurfaceIsFound()
    {
        Phone.Sandbox(game =>
        {
            Label inside = Kit.Caption(30, 1.6f, "Inside");
            Label wide = Kit.Caption(30, 3, "Far too wide for its pill");
            Label loose = new("Not shrunk to its box", Lettering.White, 30, new(1, 0.5f)) { AutoSize = false };
            Label plus = Kit.Caption(48, 0, "+");
            Label onTheBoard = Kit.Caption(60, 0, "Over the cells");
            Label onARow = Kit.Caption(30, 0, "Wider than its row");
            Label underTheBadge = Kit.Caption(30, 2.2f, "Runs under the badge at its end");
            // One pops to half as large again as at rest, as the rum bar's points do, and is measured; the other bursts
            // past twice its rest, and is not.
            Label popped = Kit.Caption(30, 1.6f, "Pops past its pill").ShownAt(0.2f).Scaled(0.3f);
            Label burst = Kit.Caption(30, 1.6f, "Bursts past its pill").ShownAt(0.1f).Scaled(0.25f);
            // A popup's text is laid beside its frame, with a halo and sparkles drawn between the panel and it, as the
            // popup manager shows a reward: the light is looked through to the panel.
            Label underTheSparkles = Kit.Caption(30, 3.2f, "Runs past its parchment under the sparkles");
            // A picture laid at its own size, as a piggy's cushion, is a surface too.
            Label onTheCushion = Kit.Caption(30, 0, "Wider than its cushion");
            // A count laid beside a gauge, in the gauge's group, sits on its track.
            Label byTheGauge = Kit.Caption(26, 0, "Past its gauge");
            // A greyed row, as a bonus day still to come, is the surface it was in colour, not light to look through.
            Label onAGreyRow = Kit.Caption(26, 0, "Past its greyed row");
            // An offer's title laid across the top of the figure drawn on its card, as a bag of goods, its middle above
            // what the figure paints though within its picture's clear margin, is measured against the card's panel.
            // One across the top edge of the card's art is measured against the panel too, not left unmeasured
            // as a plus that joins two panels is.
            Label acrossTheFigure = Kit.Caption(26, 2.4f, "Across the top of its figure");
            Label acrossTheArt = Kit.Caption(22, 0, "Across the top of its art");
            // A name written on a sign narrower than its box, as a chest's name on its ribbon, is held to the sign, as
            // its middle is on the sign's ink.
            Label onTheSign = Kit.Amount(30, 2.6f, "Past both ends of its sign");
            // One across the window of a frame is read on what shows through the window, not on the frame.
            Label inTheWindow = Kit.Caption(26, 1.5f, "Through the window");
            SpriteScrollController list = Kit.Scroller(2, 1, out Node content);
            SpriteScrollController rows = Kit.Scroller(2, 1, out Node rowsContent);
            World.Add(
                Group(
                    Group(Kit.Pill(2, 0.6f), inside).At(0, 3),
                    Group(Kit.Pill(2, 0.6f), wide).At(0, 2),
                    Group(Kit.Panel(3, 1), loose).At(0, 1),
                    // A plus centred on the end of its pill joins it to what follows.
                    Group(Kit.Pill(2, 0.6f), plus.At(0.98f, 0)).At(0, 0),
                    // A banner over cells of another widget, as a board's, is not held to them.
                    Group(Kit.Row(1.2f, 0.6f).At(-2, -1), Kit.Row(1.2f, 0.6f).At(0, -1), Kit.Row(1.2f, 0.6f).At(2, -1)),
                    onTheBoard.At(0, -1),
                    Group(Kit.Inset(2.2f, 1.04f), list).At(0, -3),
                    Group(Kit.Inset(2.2f, 1.2f), rows).At(0, 5),
                    // A badge over the end of a pill, as the rosette over the rum bar, hides what runs under it.
                    Group(Kit.Pill(2.4f, 0.6f), underTheBadge, Kit.Icon("AtlasCommon/badge", 0.8f).At(1.3f, 0))
                        .At(0, 4),
                    Group(Kit.Pill(2, 0.6f), popped).At(0, -4.2f),
                    Group(Kit.Pill(2, 0.6f), burst).At(0, 6.2f),
                    Group(
                            new PopupFrame(2.4f, 0.8f, closable: false),
                            Kit.Halo(3),
                            Kit.Sparkles(3.5f, 2),
                            underTheSparkles.At(0, -0.1f)
                        )
                        .At(0, -2.05f),
                    Group(new SpriteView("AtlasPopupCommon/reward/cushion"), onTheCushion.At(0, -0.3f)).At(1.4f, 2),
                    Group(Kit.Gauge(1, out _), byTheGauge).At(-2.2f, 5.9f),
                    Group(Kit.Row(1.2f, 0.6f).Shaded(Shade.Grey), onAGreyRow).At(-1.9f, -3.2f),
                    Group(
                            Kit.NavyPanel(2, 1.4f).Named("Card"),
                            new SpriteView("AtlasPopupCommon/pack/eco").Zoomed(0.6f).At(0, -0.2f),
                            acrossTheFigure.At(0, 0.4f)
                        )
                        .At(2, 5.5f),
                    Group(
                            Kit.NavyPanel(2, 0.9f).Named("Card"),
                            new SpriteView("AtlasPopupCommon/pack/eco-rays").Sized(1.9f, 0.5f).At(0, -0.1f),
                            acrossTheArt.At(0, 0.13f)
                        )
                        .At(1.9f, 3),
                    Group(new SpriteView("AtlasSpin/cabin/sign").Scaled(0.5f), onTheSign).At(-1.8f, 0.3f),
                    Group(
                            Kit.NavyPanel(1.2f, 1).Named("Backing"),
                            new SpriteView("AtlasCaverne/card/frame").Scaled(0.5f),
                            inTheWindow
                        )
                        .At(-2.3f, 2.6f)
                )
            );
            // Half scrolled out of its list: the hidden half would run past the list's frame, the shown half stays on
            // it. In the other list, a label half scrolled out with its row runs past the row on the half that shows.
            content.With(Kit.Caption(60, 1.8f, "Cut").At(0, 0.27f));
            rowsContent.With(Group(Kit.Row(1.2f, 0.6f), onARow).At(0, 0.45f));
            game.Frames();

            List<string> spills = game.LabelSpills();
            Assert.Collection(
                spills,
                spill => Assert.Matches("^'Far too wide for its pill'.*its ink leaves", spill),
                spill => Assert.Matches("^'Not shrunk to its box'.*its letters leave its box by", spill),
                spill => Assert.Matches("^'Wider than its row'.*its ink leaves .* left, .* right$", spill),
                spill =>
                    Assert.Matches(
                        "^'Runs under the badge at its end'.*'Group/Group/SpriteView' covers its ink",
                        spill
                    ),
                spill => Assert.Matches("^'Pops past its pill'.*its ink leaves .* left, .* right$", spill),
                spill =>
                    Assert.Matches(
                        "^'Runs past its parchment under the sparkles'.*its ink leaves '.*PopupFrame/SpriteView' by .* left, .* right$",
                        spill
                    ),
                spill =>
                    Assert.Matches(
                        "^'Wider than its cushion'.*its ink leaves '.*Group/SpriteView' by .* left, .* right$",
                        spill
                    ),
                spill =>
                    Assert.Matches(
                        "^'Past its gauge'.*its ink leaves '.*Gauge/SpriteView' by .* left, .* right$",
                        spill
                    ),
                spill =>
                    Assert.Matches(
                        "^'Past its greyed row'.*its ink leaves 'Group/Group/SpriteView' by .* left, .* right$",
                        spill
                    ),
                spill =>
                    Assert.Matches(
                        "^'Across the top of its figure'.*its ink leaves 'Group/Group/Card' by .* left, .* right$",
                        spill
                    ),
                spill =>
                    Assert.Matches(
                        "^'Across the top of its art'.*its ink leaves 'Group/Group/Card' by .* left, .* right$",
                        spill
                    ),
                spill =>
                    Assert.Matches(
                        "^'Past both ends of its sign'.*its ink leaves 'Group/Group/SpriteView' by .* left, .* right$",
                        spill
                    ),
                spill =>
                    Assert.Matches(
                        "^'Through the window'.*its ink leaves 'Group/Group/Backing' by .* left, .* right$",
                        spill
                    )
            );

            wide.Box = new(1.7f, wide.Box.Y);
            loose.AutoSize = true;
            onARow.Box = new(1.1f, onARow.Box.Y);
            underTheBadge.Box = new(1.6f, underTheBadge.Box.Y);
            popped.Box = new(1.2f, popped.Box.Y);
            underTheSparkles.Box = new(2, underTheSparkles.Box.Y);
            onTheCushion.Box = new(1, onTheCushion.Box.Y);
            byTheGauge.Box = new(0.9f, byTheGauge.Box.Y);
            onAGreyRow.Box = new(1.1f, onAGreyRow.Box.Y);
            acrossTheFigure.Box = new(1.6f, acrossTheFigure.Box.Y);
            acrossTheArt.Box = new(1.7f, acrossTheArt.Box.Y);
            onTheSign.Box = new(1.5f, onTheSign.Box.Y);
            inTheWindow.Box = new(1, inTheWindow.Box.Y);
            Assert.Empty(game.LabelSpills());
        });
    }

    [Fact]
    public void ACountFlashingWithLightIsNotCoveredByItButIsByABadge()
    {
        Phone.Sandbox(game =>
        {
            // A count on its pill with the ring of light that it flashes with as coins reach it, over its end, as the
            // shop's header has it; a badge laid there instead hides what runs under it.
            SpriteView ring = Kit.Icon("AtlasFXCommons/ring", 1.3f).At(-1, 0);
            World.Add(Group(Kit.Pill(2.4f, 0.6f), Kit.Caption(30, 2.2f, "2,400"), ring).At(0, 1));
            game.Frames();
            Assert.Empty(game.LabelSpills());

            ring.Node.Parent!.With(Kit.Icon("AtlasCommon/badge", 1.3f).At(-1, 0));
            game.Frames();
            Assert.Matches("^'2,400'.*'Group/SpriteView' covers its ink", Assert.Single(game.LabelSpills()));
        });
    }

    [Fact]
    public void ALabelOnAFaintPillOrSlidAlongItsRibbonIsHeldToItButAPlusOnTheFootOfItsRowIsNot()
    {
        Phone.Sandbox(game =>
        {
            // A hint on a pill painted faint all over, as the slot machine's, is written on the pill, not on what the
            // pill lets show through.
            Label onTheFaintPill = Kit.Caption(30, 6, "Runs past both ends of its faint pill");
            // A title slid along its ribbon until it runs past the ribbon's end is held to the ribbon; a plus centred
            // on the foot of its row, as an invitation's, joins the row to what it pays and straddles it on purpose.
            Label alongTheRibbon = Kit.Caption(40, 3.6f, "Slid along its ribbon past its end");
            Label plus = Kit.Amount(48, 0.6f, "+");
            World.Add(
                Group(
                    Group(Kit.Panel(6, 1.4f), Group(new SpriteView("AtlasSpin/machine/hint"), onTheFaintPill)).At(0, 3),
                    Group(new SpriteView("AtlasCommon/ribbon-blue").Sized(4.6f, 1.05f), alongTheRibbon.At(1.6f, 0.1f))
                        .At(-0.8f, 1),
                    Group(Kit.Row(5.4f, 1).At(0, 0.3f), plus.At(0, -0.2f)).At(0, -1.5f)
                )
            );
            game.Frames();

            Assert.Collection(
                game.LabelSpills(),
                spill =>
                    Assert.Matches(
                        "^'Runs past both ends of its faint pill'.*its ink leaves 'Group/Group/Group/SpriteView' by .* left, .* right",
                        spill
                    ),
                spill =>
                    Assert.Matches(
                        "^'Slid along its ribbon past its end'.*its ink leaves 'Group/Group/SpriteView' by [0-9.]+ right$",
                        spill
                    )
            );

            onTheFaintPill.Box = new(3.5f, onTheFaintPill.Box.Y);
            alongTheRibbon.At(0, 0.1f);
            Assert.Empty(game.LabelSpills());
        });
    }

    [Fact]
    public void ALabelWhoseLettersAnotherWidgetCoversIsFoundButNotUnderItsOwnBadgeOrTheFinger()
    {
        Phone.Sandbox(game =>
        {
            // A hint that fits its pill, with a round button of another widget laid over its end, as a toggle of the
            // HUD over the slot machine's hint.
            Label underTheToggle = Kit.Caption(30, 3.6f, "Hold for auto-spin");
            BoutonSprite toggle = new BoutonSprite()
                .Wearing(Kit.Icon("AtlasCommon/button/round-blue", 1))
                .Named("Toggle");
            // A button's caption under the badge of that button, and one under the finger that shows where to tap.
            BoutonSprite collect = Kit.Button(Hue.Green, 2.6f, out Label collectCaption);
            BoutonSprite play = Kit.Button(Hue.Green, 2.6f, out Label playCaption);
            (collectCaption.Text, playCaption.Text) = ("Collect", "Play");
            World.Add(
                Group(
                    Group(Kit.Pill(4, 0.6f), underTheToggle).At(0, 3),
                    // A veil over the whole screen barely shown, as one that lets taps through to a lesson, is no shade.
                    new Plate(40, 40, Color.Hex(0x06122A).WithAlpha(0.03f)),
                    toggle.At(1.8f, 3),
                    collect.With(Kit.Icon("AtlasCommon/badge", 0.7f).At(0.55f, 0.1f)).At(0, 1),
                    play.At(0, -1),
                    Group(new SpriteView("AtlasCommon/finger")).At(0.1f, -1.3f)
                )
            );
            game.Frames();

            Assert.Matches(
                "^'Hold for auto-spin'.*'Group/Toggle' of another widget covers its letters by",
                Assert.Single(game.LabelSpills())
            );

            toggle.Node.LocalX = 2.8f;
            Assert.Empty(game.LabelSpills());

            // A banner of another widget as wide as half the screen, laid over most of the hint or across the whole
            // of it, as a button moved over the steps of a track, is no layer come across the screen. One from edge to
            // edge of the screen, as a header, or over half the screen both ways, as a page, is one.
            float width = Camera.View.Width;
            Node wide = Group(new Plate(width * 0.6f, 0.8f, Color.Hex(0x1E3A6E))).Named("Banner");
            toggle.Node.Parent!.With(wide.At(0.8f - width * 0.3f, 3));
            game.Frames();
            Assert.Matches(
                "^'Hold for auto-spin'.*'Group/Banner/Plate' of another widget covers its letters by",
                Assert.Single(game.LabelSpills())
            );
            wide.LocalX = 0;
            Assert.Matches(
                "^'Hold for auto-spin'.*'Group/Banner/Plate' of another widget covers its letters by",
                Assert.Single(game.LabelSpills())
            );
            foreach (
                (float across, float high) in new[] { (width + 1, 0.8f), (width * 0.6f, Camera.View.Height * 0.6f) }
            )
            {
                wide.Destroy();
                wide = Group(new Plate(across, high, Color.Hex(0x1E3A6E))).Named("Banner");
                toggle.Node.Parent!.With(wide.At(0, 3));
                game.Frames();
                Assert.Empty(game.LabelSpills());
            }
            wide.Destroy();
            game.Frames();

            // A banner unfurled over the hint for a show that it plays once, as a doubled reward's, is laid over it
            // only for that while; at rest there, it hides the hint.
            Node unfurled = Group(new Plate(width * 0.6f, 0.8f, Color.Hex(0x1E3A6E))).Named("Banner");
            var show = new ClipPlayer(new Clip("Unfurl", 2).Alpha(unfurled, (0, 1), (2, 1))) { PlayOnEnable = false };
            toggle.Node.Parent!.With(unfurled.Having(show).At(0, 3));
            show.Play("Unfurl");
            game.Frames();
            Assert.Empty(game.LabelSpills());
            show.Stop();
            Assert.Matches(
                "^'Hold for auto-spin'.*'Group/Banner/Plate' of another widget covers its letters by",
                Assert.Single(game.LabelSpills())
            );
            unfurled.Destroy();
            game.Frames();

            // A button laid over the end of a caption in the caption's own group is another widget all the same; the
            // pill that the caption is written on is part of its look.
            BoutonSprite take = Kit.Button(Hue.Green, 1.6f, out Label takeCaption).Named("Take");
            takeCaption.Text = "Take";
            Node row = Group(Kit.Pill(4, 0.6f), Kit.Caption(30, 3.6f, "Five gems a day"), take.At(1, 0)).At(0, -3);
            toggle.Node.Parent!.With(row);
            game.Frames();
            Assert.Matches(
                "^'Five gems a day'.*'Group/Group/Take' of another widget covers its letters by",
                Assert.Single(game.LabelSpills())
            );
            take.Node.LocalY = -0.9f;
            Assert.Empty(game.LabelSpills());
            row.Destroy();
            game.Frames();

            // A label laid straight in the screen has no group of its own to excuse the toggle laid over its end.
            Label inTheScreen = Kit.Caption(30, 3.6f, "Laid in the screen");
            toggle
                .Node.Parent!.With(inTheScreen.At(0, 5))
                .With(
                    new BoutonSprite().Wearing(Kit.Icon("AtlasCommon/button/round-blue", 1)).Named("Over").At(1.5f, 5)
                );
            game.Frames();
            Assert.Matches(
                "^'Laid in the screen'.*'Group/Over' of another widget covers its letters by",
                Assert.Single(game.LabelSpills())
            );
        });
    }

    [Fact]
    public void TheOpenDrawersTitleCutByTheScreensEdgeIsFoundThoughTheDrawerSlidItsScreenAside()
    {
        using var phone = new Phone(SeedStage.Social);
        phone.Launch(game =>
        {
            MenuGallery.OpenFullSideMenu(game);
            Node drawer = World.Find<vue_Menu>()!.Node;
            Node ribbon = drawer.Subtree().Find(node => node.Name == "Ribbon")!;
            // The harbour slid aside by the drawer is cut by the left edge with its screen.
            Assert.Empty(game.LabelSpills());

            ribbon.LocalX += 2.2f;
            Assert.Matches(
                "^'Menu'.*'Menu/.*/Ribbon/Label'.*: its ink runs off the screen by [0-9.]+ right$",
                Assert.Single(game.LabelSpills())
            );
            ribbon.LocalX -= 2.2f;

            // The drawer is slid in with the harbour that it is part of, yet at rest where it shows: an entry moved
            // past the left edge is cut by the screen, not carried across it with the harbour.
            Node signIn = drawer.Subtree().Find(node => node.Name == "SignIn")!;
            Label entry = signIn.Subtree().Select(node => node.Get<Label>()).First(label => label != null)!;
            signIn.LocalX -= entry.WorldBounds.Left - Camera.View.Left + 0.3f;
            Assert.Matches(
                "^'Sign in'.*'Menu/.*/SignIn/Label'.*: its ink runs off the screen by [0-9.]+ left$",
                Assert.Single(game.LabelSpills())
            );
        });
    }

    [Fact]
    public void ALabelThatTheScreensEdgeCutsIsFoundUnlessItIsCutOnPurpose()
    {
        Phone.Sandbox(game =>
        {
            float right = Camera.View.Right;
            Label offTheEdge = Kit.Caption(26, 0, "Off the edge");
            // A bar as wide as the screen is no card laid across its edge, even on its way: a label that runs off the
            // screen along it is cut by the screen, not with the bar.
            Label alongTheBar = Kit.Caption(26, 0, "Along its bar");
            // A list that cuts a label before the screen's edge does, and a card carried across the edge, as a
            // carousel's, that the label stays on, cut the label on purpose; a card laid past the edge at rest does not.
            Label inAStrip = Kit.Caption(26, 0, "Runs past the screen in its strip");
            Label onACard = Kit.Caption(26, 1, "On its card");
            Label onACardAtRest = Kit.Caption(26, 1, "At rest");
            // A sign on a map that the player pans, left past the edge where the pan stopped, is cut with the map.
            Label onTheMap = Kit.Caption(26, 1, "On the map");
            // A card that only beats where it lies, past the edge, is carried nowhere by its pulse.
            Label onABeatingCard = Kit.Caption(26, 1, "Beating");
            Node beating = Group(Kit.Row(1.2f, 0.6f), onABeatingCard);
            Node card = Group(Kit.Row(1.2f, 0.6f), onACard);
            SpriteScrollController strip = Kit.Scroller(1.4f, 0.5f, out Node stripContent, horizontal: true);
            World.Add(
                Group(
                    offTheEdge.At(right, 3),
                    Group(Kit.Row(Camera.View.Width + 4, 0.6f), alongTheBar.At(right - 0.5f, 0)).At(0, 2),
                    Group(Kit.Inset(1.6f, 0.6f), strip).At(right - 1, 1),
                    card.At(right, 0),
                    Group(Kit.Row(1.2f, 0.6f), onACardAtRest).At(right, -1),
                    beating.At(right, -2)
                )
            );
            World.Add(new NavigationBombeurs(Group(Group(Kit.Row(1.2f, 0.6f), onTheMap).At(right + 0.2f, -3))));
            card.LocalMoveXTo(right + 2, 60);
            alongTheBar.Node.Parent!.LocalMoveYTo(1.5f, 60);
            beating.ScaleTo(1.1f, 0.4f).Yoyo();
            stripContent.With(inAStrip.At(1.2f, 0));
            game.Frames();

            Assert.Collection(
                game.LabelSpills(),
                spill => Assert.Matches("^'Off the edge'.*: its ink runs off the screen by [0-9.]+ right$", spill),
                spill => Assert.Matches("^'Along its bar'.*: its ink runs off the screen by [0-9.]+ right$", spill),
                spill => Assert.Matches("^'At rest'.*: its ink runs off the screen by [0-9.]+ right$", spill),
                spill => Assert.Matches("^'Beating'.*: its ink runs off the screen by [0-9.]+ right$", spill)
            );

            offTheEdge.At(right - 1, 3);
            alongTheBar.At(0, 0);
            onACardAtRest.Node.Parent!.LocalX = 0;
            beating.LocalX = 0;
            Assert.Empty(game.LabelSpills());
        });
    }

    /// <summary>
    /// Plays every entry of the gallery in each language on both screens, measuring the labels at each of its shots.
    /// </summary>
    [Fact]
    public void EveryLabelOfTheGalleryStaysInsideItsBoxAndTheSurfaceItSitsOn() =>
        Expect(result => result.Checks.Labels!);

    /// <summary>The same play of the gallery, measuring at each shot the faces of what a tap reaches.</summary>
    [Fact]
    public void NoTwoTappableFacesOfTheGalleryCoverEachOther() => Expect(result => result.Checks.Overlaps!);

    /// <summary>The same play of the gallery, measuring at each shot where each tappable takes taps.</summary>
    [Fact]
    public void EveryTappableOfTheGalleryTakesTapsOverItsWholeFace() => Expect(result => result.Checks.DeadAreas!);

    private void Expect(Func<GallerySweep.Result, ConcurrentQueue<string>> kind)
    {
        GallerySweep.Result result = sweep.Value.Value;
        output.WriteLine($"{result.Runs} runs in {result.Elapsed.TotalSeconds:0} s");
        Assert.True(result.Failures.IsEmpty, string.Join("\n", result.Failures.Order(StringComparer.Ordinal)));
        ConcurrentQueue<string> found = kind(result);
        Assert.True(found.IsEmpty, string.Join("\n", found.Order(StringComparer.Ordinal)));
    }
}

/// <summary>
/// One play of every entry of the gallery in each language on both screens, measuring every kind at each shot, shared by
/// the tests that read one kind each; it plays when the first of them asks.
/// </summary>
public sealed class GallerySweep
{
    /// <summary>The narrowest phone and the squarest tablet, in each language.</summary>
    private static readonly (string Language, int Width, int Height)[] Screens =
    [
        .. new[] { "en", "fr", "es" }.SelectMany(language => new[] { (language, 1080, 2529), (language, 1440, 1800) }),
    ];

    public sealed record Result(int Runs, TimeSpan Elapsed, ConcurrentQueue<string> Failures, GalleryChecks Checks);

    public Lazy<Result> Value { get; } = new(Play);

    private static Result Play()
    {
        MethodInfo[] entries =
        [
            .. typeof(GalleryAttribute)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public))
                .Where(method => method.IsDefined(typeof(GalleryAttribute))),
        ];
        Assert.NotEmpty(entries);
        GalleryChecks all = GalleryChecks.All();
        ConcurrentQueue<string> failures = [];
        var watch = Stopwatch.StartNew();
        Parallel.ForEach(
            Screens.SelectMany(screen => entries.Select(entry => (screen, entry))),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            run =>
            {
                var ((language, width, height), entry) = run;
                string where = $"{language} {width}x{height} {entry.DeclaringType!.Name}.{entry.Name}";
                GalleryChecks found = GalleryChecks.All();
                try
                {
                    GalleryAttribute.Play(entry, language, (width, height), folder: null, found);
                }
                catch (Exception error)
                {
                    failures.Enqueue($"{where}: {error.Message}");
                }
                Copy(found.Labels!, all.Labels!);
                Copy(found.Overlaps!, all.Overlaps!);
                Copy(found.DeadAreas!, all.DeadAreas!);

                void Copy(ConcurrentQueue<string> from, ConcurrentQueue<string> into)
                {
                    foreach (string each in from)
                        into.Enqueue($"{where} {each}");
                }
            }
        );
        return new(entries.Length * Screens.Length, watch.Elapsed, failures, all);
    }
}
