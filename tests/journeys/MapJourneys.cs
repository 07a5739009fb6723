/*
 * Plays the island map on a simulated phone: a test seeds a stage, logs in, opens the map at a
 * chosen stop with a chosen amount of rum, then taps and waits as a player would. Phone.Play runs
 * a whole journey in one call, while a Phone built by hand lets a test set the screen size or
 * launch again on the same phone. Results are read from the views, the static models and the saved
 * player. The layout tests scroll from stop to stop, compare world rectangles from the helpers
 * Sprite and Ink, and gather the faults in a list, so that one assertion reports them together.
 * World y grows upwards in these comparisons.
 */
using MarvoZindo.Service.Cave;

namespace MarvoZindo.Tests.Journeys;

public sealed class MapJourneys
{
    /// <summary>
    /// Starts with 500 rum and ends with 300, in memory and in the saved player alike, so the first
    /// island takes 200.
    /// </summary>
    [Fact]
    public void The_tutorial_leads_to_the_first_island_and_paying_sails_the_boat_to_the_next() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                VueMap map = game.OpenMapAt(0, rum: 500);
                var guide = game.WaitFor<Tuto>();
                // The wait asks for both canClick and the expected text, so that a tap neither
                // comes too early for the guide nor skips past a line that has not been read.
                foreach (int line in (int[])[577, 578])
                {
                    game.WaitFor(() => guide.canClick && game.Shows(ModelTexte.GetTexte(line)));
                    game.TapBubble();
                }
                game.WaitFor(() => World.Find("Hand") is { ActiveInTree: true });

                // Meeting the first islander already sets TutoMapOK, before anything is paid. No
                // Close button can be tapped during the tutorial, so paying is the way forward.
                game.MeetIslander(map.Iles[0]);
                Assert.Equal(1, Prefs.GetInt("TutoMapOK", 0));
                Assert.DoesNotContain(game.Tappable(), node => node.Name == "Close");
                game.Tap("Pay");
                game.Tap("Continue");
                // Checked straight after Continue, while the next island is still hidden; it is
                // visible only in the check made once the boat has arrived.
                Assert.False(map.Iles[1].Visible);

                // The wait below does double duty: each poll adds the boat's current sprite to
                // this set before testing whether it still sails. A boat that kept one sprite
                // would leave a count of 1, while three or more prove that it turned along the
                // way.
                HashSet<Sprite?> headings = [];
                game.WaitFor(() =>
                {
                    headings.Add(map.mapPath.MonBateau.Image.Sprite);
                    return !map.BateauNavigue;
                });
                Assert.True(headings.Count >= 3);
                AssertMooredAt(map, controlPoint: 2);
                // With the boat at stop 1, islands 0 and 1 show and island 2 does not. Only stop 0
                // flies a flag: it marks a stop left behind, not the one where the boat lies.
                Assert.Equal([true, true, false], map.Iles.Take(3).Select(island => island.Visible));
                Assert.Equal([true, false, false], map.mapPath.ListePoints.Take(3).Select(stop => stop.ShowsFlag));
                Assert.Equal((300, 300), (ModelJoueur.rhum, game.ReadPlayer().Wallet.Rum));
                Assert.True(game.CanTap(map.PastilleCadeaux));
            }
        );

    [Fact]
    public void The_wide_gift_badge_stays_within_the_narrowest_screen()
    {
        using var phone = new Phone(SeedStage.Map) { ScreenSize = (1093, 2560) };
        phone.Launch(game =>
        {
            game.LogIn();
            // One past visit to the cave, saved before the map opens, goes with ForcePastille
            // being false and the badge taking its wide form. The compact badge's test leaves this
            // edit out and finds it true.
            game.EditPlayer(player => player.State<CaveState>().Visits = 1);
            game.OpenMapAt(6, rum: 2000);
            game.ClosePopups();
            game.Wait(1);
            PastilleCadeau badge = World.Find<PastilleCadeau>()!;
            Assert.False(badge.ForcePastille);
            // Single also fails the test when the badge has no label with text, or more than one.
            Label line = World.FindAll<Label>().Single(label => label.Node.IsWithin(badge.Node) && label.Text != "");
            // The position is taken as the middle of the text, so the left edge lies half the
            // rendered width away, brought to world scale. With x at -3, a width of 2 and a scale
            // of 0.5, it is -3 - 1 * 0.5 = -3.5.
            float left = line.Node.Position.X - line.RenderedSize.X / 2 * line.Node.WorldScale.X;
            // World x is 0 at the middle of the screen, so the left border is minus half the view
            // width. A view 8 wide allows -3.7 to 0, which keeps a margin of 0.3.
            Assert.InRange(left, -ResolutionUtils.SpriteViewWidth / 2 + 0.3f, 0);
        });
    }

    /// <summary>
    /// Pixel widths for a fixed height of 2529, so the shape goes from 1080/2529, about 0.43, to
    /// 2023/2529, about 0.80.
    /// </summary>
    public static TheoryData<int> Widths => [1080, 1247, 1350, 1450, 1533, 1699, 2023];

    [Theory]
    [MemberData(nameof(Widths))]
    public void The_next_stop_shows_below_the_header_and_its_gift_tip(int width)
    {
        using var phone = new Phone(SeedStage.Map) { ScreenSize = (width, 2529) };
        phone.Launch(game =>
        {
            game.LogIn();
            game.EditPlayer(player => player.State<CaveState>().Visits = 1);
            VueMap map = game.OpenMapAt(6, rum: 2000);
            game.ClosePopups();
            game.Wait(1);
            PastilleCadeau badge = World.Find<PastilleCadeau>()!;
            Assert.False(badge.ForcePastille);
            List<string> covered = [];
            // Downwards, so that each scroll is long enough to be made.
            for (int stop = SeaChart.IslandCount - 2; stop >= 0; stop--)
            {
                // The stop is set first and scrolled to second, and the rectangles are read only
                // after the pause, since both steps change what they measure.
                map.MajEtape(stop, anim: false);
                VueMap.ScrollToEtape(stop, 0);
                game.Wait(0.5f);
                Rect tip = Sprite(badge.Node, "gift-bubble");
                Rect header = Sprite(World.Find<AvancementEtapesBateau>()!.Node, "header/plank");
                // Ink leaves out a sprite's empty margin, which would otherwise count as an
                // overlap. It joins the pieces without a starting value, so a stop that draws
                // nothing throws instead of passing.
                Rect next = Ink(map.mapPath.ListePoints[stop + 1].Node);
                Rect boat = map.mapPath.MonBateau.Image.WorldBounds;
                // Three faults are looked for: the next stop touches the gift tip, reaches above
                // the header's lower edge, or the boat sinks below the view. A stop whose top is
                // at 4.2 under a header that ends at 4.0 is reported.
                if (next.Overlaps(tip) || next.Top > header.Bottom || boat.Bottom < Camera.View.Bottom)
                    covered.Add(
                        $"stop {stop}: next {next.Bottom:0.00}-{next.Top:0.00}, tip to {tip.Bottom:0.00}, header to {header.Bottom:0.00}, boat from {boat.Bottom:0.00}"
                    );
            }
            Assert.True(
                covered.Count == 0,
                $"at {ResolutionUtils.SpriteViewWidth:0.00}: " + string.Join("; ", covered)
            );
        });
    }

    /// <summary>
    /// Only the slim first screen is roomy. The other two have a shape of about 0.8, where the
    /// header may also call for moving the island, so its height is not checked there.
    /// </summary>
    [Theory]
    [InlineData(1080, 2529, 140, true)]
    [InlineData(1440, 1800, 0, false)]
    [InlineData(2023, 2529, 140, false)]
    public void The_compact_gift_badge_moves_the_boats_island_only_for_a_stop_beneath_it(
        int width,
        int height,
        int notch,
        bool roomy
    )
    {
        using var phone = new Phone(SeedStage.Map) { ScreenSize = (width, height) };
        phone.Launch(game =>
        {
            // Set before the map opens, so that the map is laid out with the notch in place.
            Screen.Insets = (notch, 0);
            game.LogIn();
            VueMap map = game.OpenMapAt(6, rum: 2000);
            game.ClosePopups();
            game.Wait(1);
            PastilleCadeau badge = World.Find<PastilleCadeau>()!;
            Assert.True(badge.ForcePastille);
            List<string> wrong = [];
            // Counts the stops whose next point lies to one side of the tip, which are the ones
            // the roomy check depends on.
            int beside = 0;
            // From stop 2 up, centring the island is within the scroll range.
            for (int stop = SeaChart.IslandCount - 2; stop >= 2; stop--)
            {
                map.MajEtape(stop, anim: false);
                VueMap.ScrollToEtape(stop, 0);
                game.Wait(0.5f);
                Rect tip = Sprite(badge.Node, "gift-bubble");
                Rect header = Sprite(World.Find<AvancementEtapesBateau>()!.Node, "header/plank");
                // The ripples around a stop may run under the badge or the header, so they are
                // left out of the measure.
                Rect next = Ink(map.mapPath.ListePoints[stop + 1].Node, "road/ripples");
                float island = map.Iles[stop].Node.Position.Y;
                // Looks at x alone, whatever the heights. A stop spanning 0.5 to 1.2 is beside a
                // tip that ends at 0.2, as 0.5 > 0.2.
                bool besideTip = next.Right < tip.Left || next.Left > tip.Right;
                beside += besideTip ? 1 : 0;
                // On a roomy screen the header is well above the road, so only the badge could call for a move.
                if (
                    next.Overlaps(tip)
                    || next.Top > header.Bottom
                    || roomy && besideTip && Math.Abs(island - 1) > 0.01f
                )
                    wrong.Add(
                        $"stop {stop}: next {next.Left:0.00}..{next.Right:0.00} up to {next.Top:0.00}, tip {tip.Left:0.00}..{tip.Right:0.00} down to {tip.Bottom:0.00}, header to {header.Bottom:0.00}, island at {island:0.00}"
                    );
            }
            // Without at least one stop beside the tip, the check on needless moves would pass
            // without having tested anything.
            Assert.InRange(beside, 1, SeaChart.IslandCount);
            Assert.True(wrong.Count == 0, $"at {ResolutionUtils.SpriteViewWidth:0.00}: " + string.Join("; ", wrong));
        });
    }

    [Fact]
    public void The_arrow_over_the_face_of_the_island_to_open_leaves_the_next_stop_clear_and_opens_the_island()
    {
        // The narrowest screen draws the road smallest beside the face, which keeps its size.
        using var phone = new Phone(SeedStage.Map) { ScreenSize = (1080, 2529) };
        List<string> wrong = [];
        // Island 0 shows no arrow while the guide points at it, and the last stop has no barrel.
        for (int island = 1; island < SeaChart.IslandCount - 1; island++)
        {
            // A fresh launch per island on the same phone. The list of faults lives outside the
            // launches, so one bad island does not hide the next.
            phone.Launch(game =>
            {
                game.LogIn();
                VueMap map = game.OpenMapAt(island, rum: 2000);
                game.ClosePopups();
                Node shown = map.Iles[island].Node;
                // Inactive views are searched too because the arrow may not be showing yet; the
                // wait below then holds until it is.
                SpriteView arrow = shown
                    .AllBelow<SpriteView>(includeInactive: true)
                    .Single(view => view.Sprite?.Id == "AtlasMap/road/arrow");
                game.WaitFor(() => arrow.Node.ActiveInTree);
                game.Wait(1);
                // The closing quote or slash added to this name in the filter keeps similar names
                // apart: for a node called Isle1, "/Isle1'" and "/Isle1/arrow" match, but
                // "/Isle12" does not.
                string own = $"/{shown.Name}";
                wrong.AddRange(
                    game.LabelSpills()
                        .Concat(game.TapOverlaps())
                        .Concat(game.DeadTapAreas())
                        .Where(found => found.Contains(own + "'") || found.Contains(own + "/"))
                );
                // The middle of the arrow's shaft.
                Vector2 middle = arrow.Node.ToWorld(new Vector3(0, 0.3f, 0)).XY();
                // Fails both when nothing takes the tap and when a node outside this island does.
                // A hit on a child of the island is accepted.
                if (HitBox.Under(middle)?.Node is not { } taken || !taken.IsWithin(shown))
                    wrong.Add($"island {island}: a tap on the arrow goes to '{HitBox.Under(middle)?.Node.Path}'");
            });
        }
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    [Fact]
    public void Only_the_boats_island_opens_and_short_rum_leads_to_the_offer() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                VueMap map = game.OpenMapAt(3, rum: 10);
                game.Wait(1);
                // One island behind the boat and one stop ahead of it: text 576 answers, and no
                // island zooms in.
                game.Tap(map.Iles[2]);
                game.Tap(map.mapPath.ListePoints[4]);
                game.WaitFor(() => game.Shows(ModelTexte.GetTexte(576)));
                Assert.DoesNotContain(map.Iles, island => island.IsZoomed);

                // Closing has to zoom back out and leave the island ready to be met again, which
                // the next meeting relies on.
                game.MeetIslander(map.Iles[3]);
                game.Tap("Close");
                game.Wait(2);
                Assert.False(map.Iles[3].IsZoomed);

                game.MeetIslander(map.Iles[3]);
                game.Tap("Pay");
                game.WaitForPopup<Abs_PopUp>();
                game.ClosePopups();
                // The refused payment changes nothing: the boat stays moored, the step is still 3
                // and the 10 rum are still there. The last meeting shows that the island can still
                // be opened.
                AssertMooredAt(map, controlPoint: 5);
                Assert.Equal((3, 10), (ModelTresor.num_etape_scenario, ModelJoueur.rhum));
                game.MeetIslander(map.Iles[3]);
            }
        );

    /// <summary>
    /// Stop 4 has a next island to sail to, while 20 is the last one and ends on a text instead,
    /// hence the two ways of waiting further down.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(20)]
    public void An_island_paid_for_before_quitting_reopens_at_the_next_launch(int island)
    {
        using var phone = new Phone(SeedStage.Map);
        phone.Launch(game =>
        {
            game.LogIn();
            // Opens one stop early and sails to the island under test, so that it is reached by
            // play and not set up directly.
            VueMap map = game.OpenMapAt(island - 1, rum: 5000);
            game.MeetIslander(map.Iles[island - 1]);
            game.Tap("Pay");
            game.Tap("Continue");
            game.WaitFor(() => !map.BateauNavigue);
            game.MeetIslander(map.Iles[island]);
            game.Tap("Pay");
            // The launch ends as soon as the payment has moved the scenario on, before Continue is
            // tapped, which leaves the step paid for but not sailed.
            game.WaitFor(() => ModelTresor.num_etape_scenario != island);
        });
        // No login and no OpenMapAt here: the map has to come up by itself with the paid island
        // zoomed in.
        phone.Launch(game =>
        {
            var map = game.WaitFor<VueMap>();
            game.WaitFor(() => map.Iles[island].IsZoomed);
            // Read before the step is finished and compared afterwards, so a second charge for the
            // same island would show.
            int rum = game.ReadPlayer().Wallet.Rum;
            game.Tap(map.Iles[island].BoutonPerso);
            game.Tap("Continue");
            game.WaitFor(() => island == 20 ? game.Shows(ModelTexte.GetTexte(582)) : !map.BateauNavigue);
            Assert.Equal(ModelTresor.num_etape_tresor, PreferencesJoueur.EtapeMondeValidee);
            Assert.Equal(rum, game.ReadPlayer().Wallet.Rum);
        });
    }

    [Fact]
    public void The_last_island_discovers_the_treasure_island_and_pays_its_bonus() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                VueMap map = game.OpenMapAt(20, rum: 1600);
                game.MeetIslander(map.Iles[20]);
                game.Tap("Pay");
                game.Tap("Continue");
                // The 1600 rum are spent and the bonus of 2500 is announced, but the balance stays
                // at 0 until the button with text 584 is tapped.
                game.WaitFor(() => game.Shows(2500.ToSpacedString()));
                Assert.Equal(0, ModelJoueur.rhum);
                Assert.False(game.Shows(ModelTexte.GetTexte(757)));

                game.Tap(ModelTexte.GetTexte(584));
                // Waits for the discovery to begin before giving it six seconds; a fixed pause
                // alone could start counting too early.
                game.WaitFor(() => VueMap.AnimeDecouverteBombeur);
                game.Wait(6);
                Assert.Equal((2500, 2500), (ModelJoueur.rhum, game.ReadPlayer().Wallet.Rum));
                Assert.True(game.Shows(ModelTexte.GetTexte(758)));
                Assert.Equal(0, TreasureIsland.Instance?.EtapeActu);
                AssertMooredAt(map, controlPoint: 29);
            }
        );

    [Theory]
    [InlineData(SeedStage.Map)]
    [InlineData(SeedStage.Island)]
    public void The_gift_badge_first_shows_the_top_of_the_map_then_opens_the_cave(SeedStage stage) =>
        Phone.Play(
            stage,
            game =>
            {
                game.LogIn();
                VueMap map = game.OpenMapAt(2, rum: 0);
                game.Wait(1);
                game.Tap(map.PastilleCadeaux);
                game.Wait(2);
                Assert.Equal(Scene.Carte, GameController.curScene);
                // The badge rests at a different anchor for each seeded stage. The first tap must
                // leave the scene on the map with the badge at that anchor, and only the second
                // leads to the cave.
                Vector2 anchor = stage == SeedStage.Map ? map.PositionCadeauInMap : map.PositionCadeauInIsland;
                Assert.Equal(0, Vector2.Distance(anchor, map.PastilleCadeaux.Node.Position.XY()), 0.01f);
                game.Tap(map.PastilleCadeaux);
                game.WaitFor(() => GameController.curScene == Scene.Caverne);
            }
        );

    [Fact]
    public void An_island_takes_a_tap_on_its_lagoon_or_its_cloud_and_the_gift_badge_one_on_its_tail() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                VueMap map = game.OpenMapAt(3, rum: 0);
                game.ClosePopups();
                game.Wait(1);
                // The gift badge's bubble hangs its tail inside the box that takes its taps, over the islands.
                Node badge = map.PastilleCadeaux.Node;
                // A point 0.1 below the depth of the tip, in the badge's own units, then turned
                // into world coordinates.
                Vector2 tail = badge.ToWorld(new Vector3(0, -PastilleCadeau.TipDepth - 0.1f, 0)).XY();
                Assert.Equal(badge, HitBox.Raycast(tail)?.Node);

                // Beside the beach, on the pale lagoon at its widest, of the boat's island and of a clouded one ahead.
                MapIle ahead = map.Iles[5];
                Assert.NotEqual(true, ahead.Visible);
                SpriteView cloud = ahead
                    .Node.AllBelow<SpriteView>()
                    .Single(view => view.Sprite?.Id.Contains("clouds") == true);
                Rect puff = cloud.Sprite!.Quad;
                // Steps in from the cloud's outer edge by 3% of its width, and mirrors the point
                // for a flipped sprite. With a right edge at 1 and a width of 2 it gives 0.94, or
                // -0.94 when flipped.
                float side = (puff.Right - 0.03f * puff.Width) * (cloud.FlipX ? -1 : 1);
                VueMap.ScrollToEtape(4, 0);
                game.Wait(0.5f);
                // Worked out after the scroll, because scrolling moves the islands in the world
                // and an earlier point would miss the cloud.
                Vector2 edge = cloud.Node.ToWorld(new Vector3(side, puff.Center.Y, 0)).XY();
                // Asks the router first which node would take the tap, so a wrong target fails
                // here and not as a timeout on the message.
                Assert.Equal(ahead.Node, PointerRouter.TargetAt(Camera.ToScreen(edge)));
                game.TapAt(edge);
                game.WaitFor(() => game.Shows(ModelTexte.GetTexte(576)));

                MapIle island = map.Iles[3];
                VueMap.ScrollToEtape(3, 0);
                game.Wait(0.5f);
                Vector2 lagoon = island.Node.ToWorld(new Vector3(-1.33f, -0.19f, 0)).XY();
                Assert.Equal(island.Node, PointerRouter.TargetAt(Camera.ToScreen(lagoon)));
                game.TapAt(lagoon);
                game.WaitFor(() => island.IsZoomed);
            }
        );

    /// <summary>
    /// Call once the boat has stopped. The index counts control points of the spline, not stops:
    /// stop 1 is at point 2 and stop 3 at point 5. The boat's local position is compared, so it has
    /// to share the spline's coordinate space.
    /// </summary>
    private static void AssertMooredAt(VueMap map, int controlPoint) =>
        Assert.Equal(
            0,
            Vector2.Distance(map.mapPath.Spline[controlPoint].Position, map.mapPath.LeBateau.LocalPosition.XY()),
            0.01f
        );

    /// <summary>
    /// Throws when the name is missing or occurs twice below the node, so a renamed sprite breaks
    /// the test instead of measuring the wrong thing.
    /// </summary>
    private static Rect Sprite(Node node, string name) =>
        node.AllBelow<SpriteView>().Single(view => view.Sprite?.Name == name).WorldBounds;

    /// <summary>What shows of a node: the drawn part of its sprites, and its labels, but for the sprites named.</summary>
    private static Rect Ink(Node node, params string[] but) =>
        node.AllBelow<Visual>()
            .Where(visual => visual is not SpriteView { Sprite: { } named } || !but.Contains(named.Name))
            .Select(visual =>
                visual is SpriteView { Sprite: { } sprite, Size: null }
                    ? sprite.Quad.Transformed(visual.Node.Matrix)
                    : visual.WorldBounds
            )
            .Aggregate((a, b) => a.Union(b));
}
