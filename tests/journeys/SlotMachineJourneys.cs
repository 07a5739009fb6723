/*
 * Plays whole slot machine sessions on a driven phone and checks that the game's models and the
 * screen agree afterwards. The tests start from the social seed stage, enter the slots with chosen
 * balances, then act by taps, holds and waits as a player would. Draws are fixed ahead, through
 * SpinFor or by planting NextReels before a spin starts, so that payouts can be compared exactly.
 * A spin has to be finished before its payout is read, because the balances live in static models
 * that change as play goes on.
 */
using MarvoZindo.Service.Spin;

namespace MarvoZindo.Tests.Journeys;

public sealed class SlotMachineJourneys
{
    [Fact]
    public void The_first_visit_leads_from_the_panel_to_the_first_chest() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                // Starting from no gold makes the later balance exactly what the lesson's spin
                // paid.
                game.EnterSlotsAsNewcomer(gold: 0);
                game.Tap("TutorialDone");
                Assert.True(game.Slots.MainTutoSurSpin);
                // The leave button exists but refuses taps, so a newcomer can't walk out in the
                // middle of the lesson.
                Assert.False(game.CanTap(World.Find("Leave")!));
                // The panel, swelling a little before it shrinks away over the spin button, lets every tap through to it.
                Node spin = game.Tappable(node => node.Name == "Spin").Single();
                // The hit test is repeated frame by frame while the panel moves, since a single
                // check could miss a moment when it covers the button.
                for (float shrunk = 0; shrunk < 0.3f; shrunk += Driver.FrameTime)
                {
                    Assert.Equal(spin, PointerRouter.TargetAt(Camera.ToScreen(spin.Get<HitBox>()!.WorldArea.Center)));
                    game.Frames();
                }

                game.Tap("Spin");
                game.FinishSpin();
                // The lesson's spin pays for the first chest, and the lesson goes straight on to it.
                Assert.Equal(ParamSpin.ListeCoffres[0].cout_gold, ModelSpin.pieces_or);
                game.WaitFor(() => game.Slots.MainTutoSurCoffres);

                game.Tap("OpenChest");
                game.WaitFor(() => OuvertureCoffre.IsShow);
                game.Wait(12);
                OuvertureCoffre.FermerCoffre();
                game.Wait(1);
                Assert.True(ModelCollections.GetTotalPiecePuzzle() > 0);
                // The chest cost all the gold the lesson gave, so nothing is left, and both signs
                // of a running lesson are cleared.
                Assert.Equal((0, 0, false), (ModelSpin.affiche_tuto, ModelSpin.pieces_or, game.Slots.IsTuto));
                // A click limit left behind by the lesson would leave other buttons dead.
                Assert.False(BoutonSprite.HasClicLimited());
            }
        );

    [Fact]
    public void The_reels_land_on_the_draw_and_pay_it() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                // One gold, one rum and one gems symbol pay 100 gold, 10 rum and 1 gem, and a
                // second gems symbol makes it 2 gems. Three rums pay 150, not three times 10. Two
                // attacks and a shield pay none of the three.
                game.EnterSlots(player => player.Wallet.Gold = 0);
                (Symbol[] Reels, int Gold, int Gems, int Rum)[] draws =
                [
                    ([Symbol.Gold, Symbol.Rum, Symbol.Gems], 100, 1, 10),
                    ([Symbol.Gems, Symbol.Gold, Symbol.Gems], 100, 2, 0),
                    ([Symbol.Rum, Symbol.Rum, Symbol.Rum], 0, 0, 150),
                    ([Symbol.Attack, Symbol.Shield, Symbol.Attack], 0, 0, 0),
                ];
                foreach (var (reels, gold, gems, rum) in draws)
                {
                    // Taken before the spin because balances carry over from draw to draw: gold
                    // goes 100, 200, then stays at 200.
                    var expected = (ModelSpin.pieces_or + gold, ModelJoueur.gem + gems, ModelJoueur.rhum + rum);
                    game.SpinFor(reels);
                    game.FinishSpin();
                    Assert.Equal(expected, (ModelSpin.pieces_or, ModelJoueur.gem, ModelJoueur.rhum));
                    // The total must stay equal to the sum of its split, whichever symbols paid.
                    Assert.Equal(ModelSpin.pieces_or, ModelSpin.pieces_or_pirates.Sum());
                    // A reel's landed symbol is the one picture at local height 0. Single fails if
                    // a reel stops between two symbols, or if two pictures share that place.
                    Assert.Equal(
                        reels.Select(symbol => ReelSymbols.Sprites[(int)symbol]),
                        World
                            .Find<Les3Slots>()!
                            .Reels.Select(reel =>
                                reel.Node.AllBelow<SpriteView>().Single(view => view.Node.LocalY == 0).Sprite
                            )
                    );
                }
            }
        );

    [Fact]
    public void Auto_spin_lowers_the_stake_until_the_tokens_run_out_and_the_countdown_refills_them() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.EnterSlots(player => (player.Wallet.Tokens, player.State<SpinState>().NextReels) = (60, Blank()));
                game.Tap("StakeX10");
                // The long press is what tells the spin button apart from the machine's other
                // buttons.
                game.Hold(game.Slots.Node.AllBelow<BoutonSprite>().Single(button => button.LongPress != null), 0.8f);
                List<int> stakes = [];
                // Leaves only once the tokens are at 0 and the stake is back to 1. Each pass
                // plants the next draw after one spin ends and before the following one starts.
                while (ModelJoueur.jetons > 0 || game.Slots.multiplicateurActuel > 1)
                {
                    Assert.True(game.Slots.AutoSpin);
                    stakes.Add(game.Slots.multiplicateurActuel);
                    game.FinishSpin();
                    game.EditPlayer(player => player.State<SpinState>().NextReels = Blank());
                    game.WaitFor(() => game.Slots.Spinning);
                }
                // Repeated stakes count once, in the order first met, so this checks the steps
                // down from 10 to 3 to 1.
                Assert.Equal([10, 3, 1], stakes.Distinct());

                // The loop ends with the last spin still turning, so auto-spin's stop and the
                // popup must be waited for.
                game.WaitFor(() => !game.Slots.AutoSpin && PopUpManager.HasPopup);
                game.ClosePopups();
                Assert.True(game.Shows("0/50"));
                game.SkipTime(TimeSpan.FromHours(1));
                game.WaitFor(() => game.Shows("10/50"));

                static Symbol[] Blank() => [Symbol.Attack, Symbol.Shield, Symbol.Shield];
            }
        );

    [Fact]
    public void Shields_at_x3_grow_the_tray_and_the_surplus_comes_back_as_tokens() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                // The first spin costs 3 of the 30 tokens and wins 3 shields: two fill the tray to
                // 4 and one returns as a token, giving 28. The second finds the tray full, so all
                // 3 come back and the count stays at 28.
                game.EnterSlots(player => (player.Wallet.Tokens, player.State<SpinState>().Shields) = (30, 2));
                game.Tap("StakeX3");
                foreach (string tokens in (string[])["28/50", "28/50"])
                {
                    game.SpinFor(Symbol.Shield, Symbol.Shield, Symbol.Shield);
                    game.FinishSpin();
                    game.Wait(1.5f);
                    Assert.True(game.Shows("4 shields") && game.Shows(tokens));
                    Assert.Contains(
                        game.Slots.Node.AllBelow<SpriteView>(),
                        view => view.Sprite == Sprite.Get("AtlasSpin/tray/four")
                    );
                    Assert.Null(World.Find<ParentBouclier>());
                }
            }
        );

    [Fact]
    public void An_attack_can_be_turned_into_a_revenge_and_ends_in_the_log() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                int now = (int)game.Now.ToUnixTimeSeconds();
                // Seeds an attack received from player 101 a minute ago, which gives the revenge
                // list someone to offer.
                game.EnterSlots(player => player.State<SpinState>().Record(new(Received: true, 101, 0, 400, now - 60)));
                int gold = ModelSpin.pieces_or;
                game.SpinFor(Symbol.Attack, Symbol.Attack, Symbol.Attack);
                game.Tap("Revenge", patience: 15);
                Node list = game.WaitForPopup<PopUpChoixAttaque>().Node;
                game.Wait(1);
                game.Tap(list.AllBelow<ItemChoixAttaque>().Last().Node.AllBelow<BoutonSprite>().Last());
                game.WaitFor(() => !PopUpManager.HasPopup);
                Assert.Equal(101, game.Slots.JoueurAttaque?.atk_no_joueur);

                game.Tap("Target2");
                game.Tap("Confirm", patience: 15);
                game.FinishSpin();
                HistoAttaque shot = ModelHistoAttaque.Attaques[0];
                Assert.Equal((TypeAttaque.ENVOYEE, 101, 2), (shot.type, shot.atk_no_joueur, shot.no_pirate));
                // A negative or_perdu adds nothing to the gold.
                Assert.Equal(gold + Math.Max(shot.or_perdu, 0), ModelSpin.pieces_or);
                // The log runs newest first: the shot sits at 0 and the seeded attack at 1, now
                // marked as avenged once.
                Assert.Equal(1, ModelHistoAttaque.Attaques[1].nb_vengeance);

                // The drawer's toggle leaves the log's corner while the log is open, and comes back after.
                bool ToggleShown() => HUDZindo.BoutonOpenCloseTransform!.X < ResolutionUtils.SpriteViewWidth / 2;
                // Checked before the log opens, or finding the toggle gone later would prove
                // nothing.
                Assert.True(ToggleShown());
                game.Tap("LogBook");
                game.Wait(1);
                Assert.Equal(2, game.Slots.Node.AllBelow<ItemCarnetAttaque>().Count());
                Assert.False(ToggleShown());
                game.Tap("Close");
                game.WaitFor(() => game.Slots.HeaderAffiche && !game.Slots.InfoOpen);
                game.Wait(1);
                Assert.True(ToggleShown());
            }
        );

    [Fact]
    public void The_open_drawer_shows_the_tokens_collected_in_the_trades() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.EnterSlots(player => player.Wallet.Tokens = 17);
                game.Tap("HudToggle");
                game.Wait(1);
                // The same label is kept and read again after the trades, so it must be refreshed
                // in place while the drawer is open.
                Label drawn = HUDZindo
                    .Instance!.Node.Subtree()
                    .Single(node => node.Name == "Tokens")
                    .AllBelow<Label>()
                    .Single();
                Assert.Equal("17", drawn.Text);

                game.Tap("Trades");
                game.Tap("TokensTab");
                game.Tap("CollectAll");
                // The trades give 3 tokens on top of the 17.
                game.WaitFor(() => ModelJoueur.jetons == 20);
                game.Tap("Close");
                game.Wait(1);
                Assert.Equal("20", drawn.Text);
            }
        );
}
