/*
 * Plays the treasure island: its map of stages, the board where rum buys dynamite, and the way on
 * to the cave. The tests start from a seeded phone, except the pinch, which needs only a sandbox
 * and a bare map. Opening the board sets the player's rum, clicks or a held button spend it, and a
 * finished stage moves EtapeActu on by one. Purchases show in the game's own ModelJoueur and reach
 * the service later, so the checks wait before comparing it with what ReadPlayer returns.
 */
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Tests.Journeys;

public sealed class IslandJourneys
{
    [Fact]
    public void A_stage_is_blown_up_row_by_row_and_stays_so()
    {
        // One phone serves both launches, so the second can only find stage 1 if the first had it
        // saved.
        using var phone = new Phone(SeedStage.Island);
        phone.Launch(game =>
        {
            game.OpenDynamiteBoard(rum: 5000);
            // Only the four sticks cost rum; the two fusions and the blast are clicks that add
            // nothing to the price.
            int cost = 4 * ModelTresor.cout_explosion;
            // Two rows of two: four sticks, two fusions and the final blast.
            game.BuyDynamite(clicks: 7);
            game.WaitFor(() => GestionCarteBombeurs.Instance!.EtapeActu == 1 && !ScreenLoader.HasOverlay);
            Assert.Equal((5000 - cost, 5000 - cost), (ModelJoueur.rhum, game.ReadPlayer().Wallet.Rum));
        });
        phone.Launch(game =>
        {
            // With no rum there is nothing to buy a stage with, so the 1 read below comes from the
            // earlier launch.
            game.OpenDynamiteBoard(rum: 0);
            Assert.Equal(1, GestionCarteBombeurs.Instance!.EtapeActu);
        });
    }

    [Fact]
    public void The_island_s_cannibals_goat_and_gorillas_live_on_it_and_the_goat_at_every_stage() =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.LogIn();
                game.GoTo(Scene.Carte);
                game.Wait(1);
                var folk = TreasureIsland.Instance!.Node.AllBelow<MapCharacter>(includeInactive: true).ToList();
                // The kinds are compared in sequence, so they are sorted by ordinal name to make
                // the order of the tree irrelevant. Repeats are kept: a second goat or gorilla of
                // the same kind would fail the test.
                Assert.Equal(
                    [typeof(AnimeCanibaleQuiRit), typeof(AnimeChevre), typeof(AnimeGorille), typeof(AnimeGorille2)],
                    folk.Select(character => character.GetType())
                        .Where(kind => kind != typeof(AnimeCrabes) && kind != typeof(AnimeCanibale))
                        .Order(Comparer<Type>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name)))
                );
                AnimeChevre goat = folk.OfType<AnimeChevre>().Single();
                // The stage is set directly, without playing, and two frames pass so that the map
                // can settle before the goat is looked at.
                foreach (int stage in (int[])[0, 5, 9, 10])
                {
                    GestionCarteBombeurs.Instance!.SetEtatActuel(stage);
                    game.Frames(2);
                    Assert.True(
                        goat.Node.ActiveInTree && goat.controller.IsPlaying,
                        $"The goat is idle at stage {stage}"
                    );
                }
            }
        );

    [Fact]
    public void The_cheer_of_the_last_bundle_fits_the_narrowest_screen()
    {
        using var phone = new Phone(SeedStage.Island) { ScreenSize = (1093, 2560) };
        phone.Launch(game =>
        {
            TableauBombeurs board = game.OpenDynamiteBoard(rum: 5000);
            // Six clicks use up the four sticks and two fusions. The seventh, the final blast, is
            // tapped apart so that the cheer can be caught while it shows.
            game.BuyDynamite(clicks: 6);
            game.Tap("Buy");
            game.WaitFor(() => board.TxtCompleteEtape.Node.ActiveInTree);
            game.Wait(0.6f);
            // The lower bound keeps an empty or barely grown text from passing as one that fits.
            Assert.InRange(board.TxtCompleteEtape.RenderedSize.X, 1, ResolutionUtils.SpriteViewWidth - 0.3f);
        });
    }

    [Fact]
    public void Under_a_notch_the_tallest_grid_stays_below_the_gauge() =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                Screen.Insets = (140, 70);
                game.LogIn();
                // The stage is written to the service's player before the board opens, so the
                // board is built for stage 8.
                game.EditPlayer(player => player.State<RoadState>().Stage = 8);
                game.OpenDynamiteBoard(rum: 5000);
                // Rows are told apart by exact height and sorted upwards, so the last is the
                // topmost. Cells of one row at slightly different heights would count as extra
                // rows and fail the check for six.
                float[] rows =
                [
                    .. World.FindAll<CaseBombeur>().Select(cell => cell.Node.Position.Y).Distinct().Order(),
                ];
                Assert.Equal(6, rows.Length);
                // Positions are cell centres, so half the gap between the top two rows is added to
                // reach the upper edge: centres at 2 and 3 would give 3.5.
                float gridTop = rows[^1] + (rows[^1] - rows[^2]) / 2;
                float gaugeBottom = ResolutionUtils.SpriteTopSafe - 1.88f - 0.25f;
                Assert.True(gridTop < gaugeBottom, $"The grid reaches {gridTop}, the gauge starts at {gaugeBottom}.");
            }
        );

    [Fact]
    public void Holding_the_button_spends_all_the_rum_and_leaves_time_as_it_was() =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.OpenDynamiteBoard(rum: 650);
                float fastest = 1;
                game.Press(game.Tappable().Single(node => node.Name == "Buy").Position.XY());
                // The condition also records: each poll keeps the highest clock scale seen. Asking
                // for a scale above 1 stops the wait from ending before the held button has sped
                // time up.
                game.WaitFor(() => (fastest = Math.Max(fastest, Clock.Scale)) > 1 && !TableauBombeurs.CanDoAction);
                // The button stays held for three more seconds, so a purchase beyond the remaining
                // 50 rum would show in the totals below.
                game.Wait(3);
                game.Release();
                Assert.InRange(fastest, 1.2f, 2);
                Assert.Equal((1, 50, 50), (Clock.Scale, ModelJoueur.rhum, game.ReadPlayer().Wallet.Rum));
            }
        );

    [Fact]
    public void A_final_blast_that_the_service_refuses_gives_the_board_back() =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                TableauBombeurs board = game.OpenDynamiteBoard(rum: 5000);
                // Only the service's copy is emptied, after the board has opened with 5000. The
                // game still believes it can pay, accepts the clicks, and is refused when they
                // arrive.
                game.EditPlayer(player => player.Wallet.Rum = 0);
                // Told before any batch has left, the service hears of all seven clicks at once.
                game.BuyDynamite(clicks: 7);
                game.Wait(5);
                Assert.False(ScreenLoader.HasOverlay);
                Assert.False(board.ClicEnAttente);
                // The game's rum has dropped to the service's 0, and the stage has not advanced.
                Assert.Equal((0, 0), (ModelJoueur.rhum, game.ReadPlayer().State<RoadState>().Stage));
            }
        );

    [Fact]
    public void The_close_button_is_clear_of_the_header_and_sends_the_waiting_clicks() =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                TableauBombeurs board = game.OpenDynamiteBoard(rum: 5000);
                game.Tap("Buy");
                game.Wait(0.3f);
                // The tap lands 0.2 left of the button's centre, so it fails if something else
                // takes taps on that side.
                game.TapAt(game.Tappable().Single(node => node.Name == "Close").Position.XY() - new Vector2(0.2f, 0));
                game.Wait(1);
                Assert.False(board.TableauAffiche);
                // Read from the service, the price of one stick shows that closing lost no click,
                // though the stage was far from done.
                Assert.Equal(5000 - ModelTresor.cout_explosion, game.ReadPlayer().Wallet.Rum);
            }
        );

    [Fact]
    public void The_current_stage_takes_a_tap_on_its_flag_and_the_stages_it_is_not_let_taps_through() =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.LogIn();
                game.GoTo(Scene.Carte);
                game.WaitFor<VueMap>();
                game.Wait(2);
                JetonMap[] stages = [.. GestionCarteBombeurs.Instance!.Node.AllBelow<JetonMap>()];
                // Node names count from one and EtapeActu from zero, so stage 0 is the node
                // "Stage1".
                JetonMap current = stages.Single(stage =>
                    stage.Node.Name == $"Stage{GestionCarteBombeurs.Instance.EtapeActu + 1}"
                );
                Assert.Equal([current.Node], stages.Where(game.CanTap).Select(stage => stage.Node));
                // The middle of the flag's cloth, which flies above the base.
                SpriteView flag = current.drapeauSR;
                Rect cloth = flag.Sprite!.Quad;
                // The point is taken as a share of the sprite's quad, 58% across and 22% down,
                // then carried to the world by the flag's own node, so it follows the flag's place
                // and scale.
                Vector2 point = flag
                    .Node.ToWorld(new Vector3(cloth.Left + 0.58f * cloth.Width, cloth.Top - 0.22f * cloth.Height, 0))
                    .XY();
                // The router works in screen coordinates. Asking it first tells a tap that would
                // miss the flag from a board that fails to open.
                Assert.Equal(current.Node, PointerRouter.TargetAt(Camera.ToScreen(point)));
                game.TapAt(point);
                game.WaitFor<TableauBombeurs>();
            }
        );

    [Fact]
    public void A_pinch_zooms_the_stage_map_within_its_limits() =>
        Phone.Sandbox(game =>
        {
            NavigationBombeurs map = World.Add(new NavigationBombeurs(Group()));
            // Both pinches go well past a limit: the fingers part to three times their distance,
            // then close to a sixth of it. Exact equality holds because the zoom stops at 1.4 and
            // 0.7.
            foreach (var (from, to, zoom) in ((int, int, float)[])[(200, 600, 1.4f), (600, 100, 0.7f)])
            {
                // Steps 0 to 20 move the two fingers and step 21 lifts them. Lerp does not clamp,
                // so the first pinch is released at 620, not 600.
                for (int step = 0; step <= 21; step++)
                {
                    var spread = new Vector2(float.Lerp(from, to, step / 20f), 0);
                    Input.FeedPointer(new Vector2(720, 1280) - spread, down: step <= 20);
                    Input.FeedPointer(new Vector2(720, 1280) + spread, down: step <= 20, finger: 1);
                    game.Frames();
                }
                game.Frames(2);
                Assert.Equal(zoom, map.ScaleActuel);
            }
        });

    [Fact]
    public void The_whole_island_leads_to_the_cave() =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                for (int stage = 0; stage < TreasureIslandPlan.Stages.Length; stage++)
                {
                    // Each pass relies on the one before having advanced the stage, and refills
                    // the rum so that no stage runs short.
                    TableauBombeurs board = game.OpenDynamiteBoard(rum: 9000);
                    game.Press(game.Tappable().Single(node => node.Name == "Buy").Position.XY());
                    // The button is held until the board closes by itself at the end of the stage,
                    // and released only then.
                    game.WaitFor(() => !board.TableauAffiche, 120);
                    game.Release();
                    game.WaitFor(() => !ScreenLoader.HasOverlay);
                    Assert.Equal(game.ReadPlayer().Wallet.Rum, ModelJoueur.rhum);
                }
                game.Tap("Bravo");
                game.WaitFor(() => GameController.curScene == Scene.Caverne);
            }
        );
}
