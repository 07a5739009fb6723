/*
 * Plays the level's heads-up display through the driver: the rum gauge, the drawer of buttons, the
 * piggy bank and the slot machine's guide. Most tests log in, prepare the service's player or the
 * static models, and only then open a board or a scene, since the display is checked against that
 * prepared state. Drawer tests go through OpenDrawer, which expects a closed drawer, and then
 * InDrawer, which finds a button inside it.
 */
using MarvoZindo.Service.Treasure;
using MarvoZindo.Service.Zindo;

namespace MarvoZindo.Tests.Journeys;

public class HudJourneys
{
    /// <summary>
    /// Each row holds two pairs and no colour touches itself from one row to the next, so the first
    /// tap on a cell takes exactly two pieces, which keeps the gauge's sums predictable.
    /// </summary>
    private const string Pairs = "rrbb\n ggyy\n bbrr\n yygg";

    [Fact]
    public void A_full_gauge_doubles_the_reward_and_starts_the_next_step() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player =>
                {
                    // With 54 points the gauge reads 90, which makes a full step 60 points. At 2
                    // points a cell, the first pair brings 58, shown as 96 with the fraction
                    // dropped, and a second pair passes 60.
                    var state = player.State<ZindoState>();
                    (state.GaugeStep, state.GaugePoints, state.PointsPerCell) = (1, 54, 2);
                });
                game.StartBoard(Pairs);
                JaugeRoues gauge = JaugeRoues.Instance!;
                Assert.True(gauge.TxtActu == 90 && game.Shows("+25"));

                game.PlayCell(0, 0);
                game.Wait(1);
                Assert.Equal(96, gauge.TxtActu);
                game.TapCell(2, 3);
                game.WaitFor(() => game.Shows("Reward doubled!"));
                game.Wait(2.5f);
                // The wait outlasts the announcement. The larger reward must remain after the text
                // has gone, while the gauge has emptied into the next step and so reads near zero.
                Assert.True(game.Shows("+50") && !game.Shows("Reward doubled!") && gauge.TxtActu < 5);
                // Read back from the service's player, so the new step is known to be stored there
                // and not only drawn.
                Assert.Equal(2, game.ReadPlayer().State<ZindoState>().GaugeStep);

                game.Tap("RumInfo");
                Assert.True(vue_Zindo.infoAffiche);
            }
        );

    [Fact]
    public void A_dry_gauge_comes_back_by_itself_when_its_countdown_ends() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                // The pause ends 100 seconds after the present time, so skipping those same 100
                // seconds later lands on its end, and the half second after it lets the display
                // catch up.
                game.EditPlayer(player =>
                    player.State<ZindoState>().GaugePausedUntil = ModelPrincipal.GetTimeStamp() + 100
                );
                game.StartBoard(Pairs);
                int points = ModelZindo.gain_rhum_objectif_accompli;
                game.PlayCell(0, 0);
                Assert.True(game.Shows(ModelTexte.GetTexte(316)) && !JaugeRoues.Instance!.Node.ActiveInTree);
                // The pair was played while the gauge was dry, so the reward must be what it was
                // before the move.
                Assert.Equal(points, ModelZindo.gain_rhum_objectif_accompli);

                game.SkipTime(TimeSpan.FromSeconds(100));
                game.Wait(0.5f);
                Assert.True(!game.Shows(ModelTexte.GetTexte(316)) && JaugeRoues.Instance!.Node.ActiveInTree);
            }
        );

    [Theory]
    [InlineData(Scene.Zindo, "Home", Scene.Menu)]
    [InlineData(Scene.Zindo, "Boat", Scene.Carte)]
    [InlineData(Scene.Zindo, "Slots", Scene.Spin)]
    [InlineData(Scene.Zindo, "Gold", Scene.Spin)]
    [InlineData(Scene.Spin, "Boat", Scene.Carte)]
    [InlineData(Scene.Spin, "Level", Scene.Zindo)]
    [InlineData(Scene.Bateau, "Level", Scene.Zindo)]
    [InlineData(Scene.Collections, "Slots", Scene.Spin)]
    public void The_drawer_leads_from_each_host_to_the_other_screens(Scene host, string button, Scene destination)
    {
        (int from, int to) = ((int)host, (int)destination);
        Phone.Play(
            host == Scene.Bateau ? SeedStage.Boat : SeedStage.Social,
            game =>
            {
                game.LogIn();
                // Past the shipyard's tutorial, which lets nothing else be tapped.
                if ((Scene)from == Scene.Bateau)
                    game.EditPlayer(player =>
                        player.State<RoadState>().Stage = player.State<RoadState>().StagesDone = 1
                    );
                game.GoTo((Scene)from);
                // A popup left open would cover the toggle, so they are closed before the drawer
                // is used.
                game.ClosePopups();
                OpenDrawer(game);
                game.Tap(InDrawer(button));
                game.WaitFor(() => GameController.SceneActu == (Scene)to);
            }
        );
    }

    [Theory]
    [InlineData("Bonus")]
    [InlineData("Tokens")]
    [InlineData("Ranking")]
    [InlineData("Gems")]
    [InlineData("Rum")]
    public void A_button_of_the_drawer_opens_its_window_over_the_level(string name) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.GoTo(Scene.Zindo);
                game.ClosePopups();
                OpenDrawer(game);
                // The node is looked up once and kept, so the later checks follow this same button
                // as it is covered by the window, uncovered, and put away with the drawer.
                Node button = InDrawer(name);
                game.Tap(button);
                game.Wait(2);
                Assert.False(game.CanTap(button));
                // The button becoming tappable again, without the toggle being touched, shows that
                // the drawer stayed open beneath the window.
                game.PlayOnUntil(() => game.CanTap(button));
                game.ClosePopups();
                game.Tap("HudToggle");
                game.Wait(0.5f);
                Assert.False(game.CanTap(button));
            }
        );

    [Fact]
    public void The_slot_machine_tutorial_adds_its_button_which_asks_a_guest_to_sign_in() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.LoadLevel(8);
                (ModelTresor.etape_scenario, ModelTresor.num_etape_scenario, ModelSpin.affiche_tuto) = (2, 0, 1);
                // These wins and the scenario values above are set before the scene opens, and the
                // drawer is checked to be still incomplete before play starts the guide.
                PreferencesJoueur.NBWin = 2;
                game.GoTo(Scene.Zindo);
                Assert.False(HUDZindo.ModeComplet);
                game.Tap("Play");
                game.PlayOnUntil(() => vue_Zindo.TutoEnCours);
                game.TapBubble();
                game.Tap("HudToggle");
                game.Tap("Slots");
                game.WaitForPopup<PopUpUGCAskConnect>();
                // The complete drawer must outlast the guide, which ends even though the guest has
                // only been asked to sign in.
                Assert.True(HUDZindo.ModeComplet && !vue_Zindo.TutoEnCours);

                // The level has been given up for the tutorial, so a refusal must not leave the player on it.
                game.Tap("Close");
                game.WaitFor(() => !vue_Zindo.HasInstance);
            }
        );

    // The whole of a counter's picture takes the tap: the piggy's tail, left of the amount's pill, and the top of the
    // rum gauge's bottle, which stands out above the gauge's panel.
    [Fact]
    public void The_piggy_bank_and_the_rum_gauge_answer_a_tap_at_the_edge_of_their_pictures() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.StartBoard(Pairs);
                // Finds the one active button of that name and returns the world bounds of its
                // picture alone, not of the whole button, so that taps can be aimed at the
                // picture's edge. Single fails the test if two such buttons are active.
                Rect Picture(string button, Sprite sprite) =>
                    World
                        .FindAll<BoutonSprite>()
                        .Single(each => each.Node.Name == button && each.Node.ActiveInTree)
                        .Node.AllBelow<SpriteView>()
                        .First(view => view.Sprite?.Name == sprite.Name)
                        .WorldBounds;

                Rect piggy = Picture("PiggyBank", Icons.Piggy);
                // World y grows upwards, so 0.08 right of the left edge here, and 0.08 below the
                // top for the bottle, both fall just inside the picture.
                game.TapAt(new(piggy.Left + 0.08f, piggy.Center.Y));
                game.WaitForPopup<PopUpValideEmail>();
                game.ClosePopups();

                Rect bottle = Picture("RumInfo", Icons.Rum);
                game.TapAt(new(bottle.Center.X, bottle.Top - 0.08f));
                Assert.True(vue_Zindo.infoAffiche);
            }
        );

    // The piggy bank's gift notice, opened as the level comes in, must stay answerable: the slot machine's guide lets
    // only itself be clicked, and starting over the notice it left nothing that could be clicked at all.
    [Fact]
    public void The_slot_machine_guide_waits_while_the_piggy_banks_notice_is_open() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.LoadLevel(8);
                (ModelTresor.etape_scenario, ModelTresor.num_etape_scenario, ModelSpin.affiche_tuto) = (2, 0, 1);
                PreferencesJoueur.NBWin = 2;
                game.GoTo(Scene.Zindo);
                game.Tap("Play");
                game.Tap("PiggyBank");
                game.WaitForPopup<PopUpValideEmail>();
                // Gives the guide time to start if it were going to; the notice must still accept
                // its Close button afterwards.
                game.Wait(4);
                game.Tap("Close", patience: 5);
                game.WaitFor(() => !PopUpManager.HasPopup);
                Assert.NotEmpty(game.Tappable());
            }
        );

    /// <summary>
    /// The same toggle also closes the drawer, so this must be called while it is closed. The wait
    /// lets it slide out, and the check fails too when there is no HUDZindo instance.
    /// </summary>
    private static void OpenDrawer(Driver game)
    {
        game.Tap("HudToggle");
        game.Wait(0.5f);
        Assert.True(HUDZindo.Instance?.IsOpen);
    }

    /// <summary>
    /// Searches only below the display's own node, so a button of the same name elsewhere on the
    /// screen is not picked. The display must exist, and the name must match exactly one button or
    /// Single throws.
    /// </summary>
    private static Node InDrawer(string name) =>
        HUDZindo.Instance!.Node.AllBelow<BoutonSprite>().Single(button => button.Node.Name == name).Node;
}
