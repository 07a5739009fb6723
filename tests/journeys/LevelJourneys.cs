/*
 * Plays whole levels on a driven phone, through wins, defeats, bought moves, goals, tooltips and
 * saving at quit. Most tests lay out a small board as text with StartBoard, make a move or two,
 * and let the driver play on until a given state is reached. The two tests about quitting launch
 * the same Phone twice and compare the Progress strings from before and after. BecomeVeteran
 * prepares an experienced player and PlayOneMove makes a sensible move on whatever board is
 * showing.
 */
using MarvoZindo.Service;
using MarvoZindo.Service.Bonus;
using static MarvoZindo.Game.Match3.Tableau;

namespace MarvoZindo.Tests.Journeys;

public class LevelJourneys
{
    /// <summary>
    /// No pair touches another of its colour, so a tap on the top left cell takes exactly two reds.
    /// That meets the goal "2 red" in one move.
    /// </summary>
    private const string Pairs = "rrbb\n ggyy\n bbrr\n yygg";

    [Fact]
    public void A_newcomer_wins_the_first_level_quits_in_the_second_and_finds_it_as_it_was()
    {
        // One phone serves both launches, so the second finds what the first one saved. The string
        // declared beside it carries the expected progress across.
        using var phone = new Phone(SeedStage.Fresh);
        string left = "";
        phone.Launch(game =>
        {
            game.LogIn();
            game.EnterLevel();
            // The loop ends when the winning sequence begins or the level number has already moved
            // on. PlayOneMove fails the test if that takes too long.
            while (ModelZindo.zindo_niv == 1 && !vue_Zindo.SequenceFinDePartie)
                PlayOneMove(game);
            game.PlayOnUntil(() => ModelZindo.zindo_niv == 2 && CanPlay);
            PlayOneMove(game);
            left = Progress();
            game.Quit();
        });
        phone.Launch(game =>
        {
            game.LogIn();
            game.EnterLevel();
            Assert.Equal(left, Progress());
            // Progress begins with the level number and a space, so this rules out two equal
            // strings that both describe the first level.
            Assert.StartsWith("2 ", left);
        });
    }

    [Fact]
    public void A_move_parked_behind_another_request_is_still_saved_at_quit()
    {
        using var phone = new Phone(SeedStage.Map);
        string left = "";
        phone.Launch(game =>
        {
            BecomeVeteran(game);
            game.EnterLevel();
            game.PlayOnUntil(() => CanPlay);
            PlayOneMove(game);
            // The save must still be pending here. The message request that follows keeps the
            // controller busy, so the quit comes while the save waits behind it.
            Assert.True(ActionsZindo.HasSauveEnAttente);
            ActionsMessagerie.GetMessages(null);
            Assert.False(ControllerExternalData.IsIdle);
            left = Progress();
            game.Quit();
        });
        phone.Launch(game =>
        {
            game.LogIn();
            game.EnterLevel();
            Assert.Equal(left, Progress());
        });
    }

    [Fact]
    public void Spare_moves_become_rockets_and_a_new_chapter_brings_its_banner_and_safe_level() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                BecomeVeteran(game);
                game.StartBoard(Pairs, goals: "2 red", moves: 4, level: 40);
                int rum = ModelJoueur.rhum;
                game.TapCell(0, 0);
                game.WaitFor(() => vue_Zindo.recupeCoup);
                // One of the four moves wins the level and the other three become rockets, which
                // leaves the counter at 0.
                game.WaitFor(() => game.Board.Cells.Count(cell => cell.IsCanon) == 3);
                Assert.Equal(0, vue_Zindo.Moves);

                game.PlayOnUntil(() => EtatActu == EtatDeJeu.menu_secu);
                // The rum was read before the winning tap, so the gain covers the whole end of the
                // level.
                Assert.True(ModelJoueur.rhum > rum);
                Assert.True(game.Shows("Stilt Village") && game.Shows("Safe level 41"));
                Assert.Contains(
                    World.FindAll<SpriteView>(),
                    view => view.IsRunning && view.Sprite == Sprite.Get("AtlasZindoFonds/chapter/9")
                );

                game.Tap("Play");
                game.PlayOnUntil(() => CanPlay);
                Assert.True(game.Shows("Level 41") && !game.Shows("Stilt Village"));
                Assert.False(vue_Zindo.isWon);
            }
        );

    [Theory]
    [InlineData(40)]
    [InlineData(12)]
    public void Between_two_levels_the_moves_counter_never_shows_without_goals_beside_it(int level) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                BecomeVeteran(game);
                game.StartBoard(Pairs, goals: "2 red", moves: 4, level: level);
                int bare = 0;
                // Watching starts before the winning tap and ends once the next level can be
                // played, so each frame in between is examined.
                game.FrameDone += Watch;
                game.TapCell(0, 0);
                // The game may stop at either menu or go straight on to the next level. Play is
                // tapped only in the first case, as there is no menu to leave in the second.
                game.PlayOnUntil(() => EtatActu is EtatDeJeu.menu or EtatDeJeu.menu_secu || NextLevelStarted());
                if (!NextLevelStarted())
                    game.Tap("Play");
                game.PlayOnUntil(NextLevelStarted);
                game.FrameDone -= Watch;
                Assert.Equal(0, bare);

                // CanPlay alone could also describe the level being left, so the number must have
                // risen by one as well, from 40 to 41 for instance.
                bool NextLevelStarted() => CanPlay && ModelZindo.zindo_niv == level + 1;

                void Watch()
                {
                    // A frame counts as bare when the label is on screen and no goal counter is
                    // running beside it.
                    if (
                        game.Shows(ModelTexte.GetTexte(838))
                        && !World.FindAll<ItemObjectif>().Any(goal => goal.IsRunning)
                    )
                        bare++;
                }
            }
        );

    [Fact]
    public void A_last_move_that_wins_is_not_offered_more() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                // Nothing has far to fall, so the turn would end before the blocks reach their counter.
                game.StartBoard("rrbb", goals: "2 red", moves: 1);
                game.TapCell(0, 0);
                // Waits for whichever comes first, the winning sequence or a popup. The next check
                // then tells which one it was.
                game.WaitFor(() => vue_Zindo.SequenceFinDePartie || PopUpManager.HasPopup);
                Assert.False(PopUpManager.HasPopup);
            }
        );

    [Fact]
    public void Out_of_moves_the_player_buys_five_then_gives_up_and_falls_back_to_the_safe_level() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                BecomeVeteran(game);
                game.StartBoard(Pairs, moves: 1, level: 13);
                int gems = ModelJoueur.gem;
                game.PlayCell(0, 0);
                game.Tap("Buy");
                game.WaitFor(() => CanPlay);
                // The only move is spent, so the purchase brings the counter from 0 to 5, and it
                // costs 20 gems.
                Assert.Equal((5, gems - 20), (vue_Zindo.Moves, ModelJoueur.gem));

                // Uses up the bought moves until a popup appears again, since giving up is
                // possible only from there.
                while (!PopUpManager.HasPopup)
                    PlayOneMove(game);
                game.Tap("Close");
                game.Tap("GiveUp");
                // The first GiveUp only brings a warning. Its text must be on screen before the
                // button of the same name is tapped again.
                game.WaitFor(() => game.Shows("stop paying rum"));
                game.Tap("GiveUp");
                game.WaitFor(() => game.Shows("Back to level 11"));
                game.PlayOnUntil(() => CanPlay);
                Assert.Equal(11, ModelZindo.zindo_niv);
                Assert.False(ModelZindo.IsGainRhumActif);

                // The gems are read again because the bought moves have already lowered the
                // earlier figure.
                gems = ModelJoueur.gem;
                game.Tap("Reactivate");
                game.WaitFor(() => ModelZindo.IsGainRhumActif);
                Assert.True(ModelJoueur.gem < gems);
            }
        );

    [Fact]
    public void The_turn_that_bought_moves_bring_leaves_the_rockets_as_they_lie() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                BecomeVeteran(game);
                game.StartBoard("=-rrbb\n --ggyy\n --bbrr\n --yygg", moves: 1, level: 13);
                game.PlayCell(2, 0);
                // The rocket's direction is checked three times: after the last move, after the
                // purchase, and after the next played move. Only that played move may turn it from
                // IsFuseeV to IsFuseeH.
                Assert.True(game.CellAt(0, 0).IsFuseeV);

                game.Tap("Buy");
                game.WaitFor(() => CanPlay);
                Assert.True(game.CellAt(0, 0).IsFuseeV);

                // Picks the normal cell with the highest sum of coordinates among the groups,
                // which keeps the move away from the rocket at (0, 0).
                Piece far = game
                    .Board.Cells.Where(cell => cell.isnormal && cell.maTeam.Count > 1)
                    .MaxBy(cell => cell.posX + cell.posY)!;
                game.PlayCell(far.posX, far.posY);
                Assert.True(game.CellAt(0, 0).IsFuseeH);
            }
        );

    [Fact]
    public void An_objective_that_asks_too_much_shrinks_and_an_all_of_one_waits_for_its_producer() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.StartBoard("rrbbAA\n ggyyAA\n bbrrgg\n yygg#b", goals: "9 crate, all cage", where: "A prisoner");
                vue_Zindo.MajObjectifsServer();
                // The first goal shrinks from 9 to 1, while the goal for all cages is held as -1.
                // Neither may count as completed yet.
                Assert.Equal([1, -1], ModelTableaux.mesObjectis.Select(goal => goal.nb));
                Assert.DoesNotContain(World.FindAll<ItemObjectif>(), counter => counter.completed);
            }
        );

    [Fact]
    public void A_tooltip_lingers_after_a_tap_ends_with_a_long_press_and_keeps_the_HUD_shut() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.StartBoard(Pairs, moves: 12);
                game.Tap("MovesInfo");
                game.Wait(1.5f);
                vue_Zindo.AfficheHUD(false);
                // The tooltip must still show 1.5 after the tap and be gone 0.7 later. Comparing
                // with false also fails the test when there is no HUD instance at all.
                Assert.True(game.Shows("12 moves left") && HUDZindo.Instance?.IsOpen == false);
                game.Wait(0.7f);
                Assert.False(vue_Zindo.infoAffiche);

                // A long press differs from a tap: its tooltip must be gone 0.3 after the release,
                // with no lingering.
                game.Hold(game.Tappable().Single(node => node.Name == "Objective"), 1.2f);
                game.Wait(0.3f);
                Assert.False(vue_Zindo.infoAffiche || game.Shows("Burst red blocks"));
            }
        );

    [Fact]
    public void The_bonus_tutorial_ends_in_the_next_level_and_does_not_repeat_at_once() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                // The chained assignment clears both flags, so the tutorial counts as unseen and
                // the bonus as inactive.
                game.EditPlayer(player =>
                    player.State<BonusState>().TutorialSeen = ModelInfosMultibonus.BonusActif = false
                );
                game.StartBoard(Pairs, goals: "2 red", moves: 1, level: 12);
                PreferencesJoueur.LastPopupTresor = ModelPrincipal.GetTimeStamp();
                game.TapCell(0, 0);
                game.WaitFor(() => PopUpManager.HasPopup);
                ModelInfosMultibonus.AfficheTuto = true;
                game.PlayOnUntil(() => vue_Zindo.TutoEnCours);
                game.TapBubble();
                game.Tap("HudToggle");
                game.Tap("Bonus");
                game.PlayOnUntil(() => CanPlay);
                Assert.Equal(13, ModelZindo.zindo_niv);

                // The flag is raised again on purpose, so the refusal below cannot come from the
                // flag being down.
                ModelInfosMultibonus.AfficheTuto = true;
                Assert.False(vue_Zindo.AfficheTutoMultibonus());
            }
        );

    /// <summary>
    /// Logs in by itself, so callers need no LogIn of their own. The 50 wins go both to the stored
    /// player and to the model in memory.
    /// </summary>
    private static void BecomeVeteran(Driver game)
    {
        game.LogIn();
        game.EditPlayer(player => player.LevelsWon = 50);
        ModelJoueur.PartiesGagnees = 50;
    }

    /// <summary>
    /// Joins the level, the moves left, the board and the goals, the last two in the text form
    /// meant for the server. Equal strings therefore mean the same position.
    /// </summary>
    private static string Progress() =>
        $"{ModelZindo.zindo_niv} {vue_Zindo.Moves} {ModelTableaux.TableauxToServeur()} {ModelTableaux.ObjectifsToServer()}";

    /// <summary>Taps the largest group, the lesson's if there is one, or dismisses the guide.</summary>
    private static void PlayOneMove(Driver game)
    {
        // A bubble goes first, as it may cover the board. Otherwise the tuple decides: true ranks
        // above false, so a lesson cell in a group of two beats an ordinary cell in a group of
        // nine.
        if (game.Tappable().Find(node => node.Get<SpeechBubble>() != null) is { } bubble)
            game.Tap(bubble);
        else if (game.Board.Cells.MaxBy(cell => (cell.isPieceTuto, cell.maTeam.Count)) is { } best)
            game.TapCell(best.posX, best.posY);
        game.Wait(2.5f);
        // Callers loop on this method, so the time limit turns a level that never ends into a
        // failure.
        Assert.True(Clock.Time < 400, "The level drags on.");
    }
}
