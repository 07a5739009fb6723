/*
 * Follows the cash mode from the broken piggy bank to the collected winnings, and checks that the
 * level underneath comes back unchanged. BreakThePiggyBank starts the mode and returns a snapshot
 * made by Progress; the tests take another after collecting and compare the two strings. The
 * number of cash modes already played decides whether the player is taught first or the mode
 * starts by itself.
 */
using static MarvoZindo.Game.Match3.Tableau;

namespace MarvoZindo.Tests.Journeys;

public class CashModeJourneys
{
    [Fact]
    public void The_first_cash_mode_teaches_pays_its_chests_and_gives_the_level_back() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.StartPiggyBoard(cashModesPlayed: 0);
                // Counted in cents, like the 25 that each piece pays below.
                int savings = ModelJoueur.tirelire;
                string level = BreakThePiggyBank(game);

                game.TapBubble();
                game.Wait(1);
                game.TapCell(5, 3);
                game.Wait(5);
                Assert.True(game.Shows("+$0.25"));
                Assert.False(vue_Zindo.PirateModeStarted);
                // The first mode waits for this tap, so the player has time to read the lesson
                // before the 40 seconds run.
                game.Tap("LaunchCashMode");
                game.WaitFor(() => vue_Zindo.PirateModeStarted && CanPlay);
                Assert.True(game.Shows("00:40"));

                while (!vue_Zindo.IsPirateModeStopped)
                {
                    // Tuples compare from left to right, so a cell in a group of two or more beats
                    // a lone one, and the higher row decides between equals.
                    Piece best = game.Board.Cells.MaxBy(cell => (cell.maTeam.Count > 1, cell.posY))!;
                    game.TapCell(best.posX, best.posY);
                    game.Wait(0.7f);
                }
                game.WaitForPopup<PopUpGain>();
                // Read once the mode has stopped and the count is final: 3 pieces would make 75
                // cents. The check for more than 25 demands at least two.
                int won = 25 * ModelZindo.ModePirateNBPieces;
                game.Tap("Collect");
                game.WaitFor(() => CanPlay && !vue_Zindo.collecteCashMode);
                Assert.True(won > 25);
                Assert.Equal(savings + won, ModelJoueur.tirelire);
                Assert.True(game.Shows(Texte.FormatCentDollar(savings + won)));
                Assert.Equal(level, Progress());
            }
        );

    [Fact]
    public void A_later_cash_mode_starts_by_itself_and_an_idle_player_wins_nothing() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.StartPiggyBoard(cashModesPlayed: 3);
                // Lets the tune get well under way, so that resuming it can be told from starting
                // it again.
                game.Wait(8);
                Speaker levelTune = PlayingTune();
                (string tune, float leftAt) = (levelTune.Clip!.Id, levelTune.Time);
                int savings = ModelJoueur.tirelire;
                string level = BreakThePiggyBank(game);
                List<Sound> heard = [];
                // Listens only from here on, and the single match below requires the countdown to
                // sound once, not on each of the last seconds.
                Speaker.Played += (_, sound) => heard.Add(sound);

                game.WaitFor(() => vue_Zindo.PirateModeStarted);
                game.Tap("HudToggle");
                Assert.False(HUDZindo.Instance!.IsOpen);
                game.WaitFor(() => vue_Zindo.IsPirateModeStopped, 21);
                Assert.True(game.Shows("00:00"));
                Assert.Single(heard, sound => sound == (Sound)"level/countdown");

                game.WaitForPopup<PopUpGain>();
                game.Tap("Collect");
                game.WaitFor(() => CanPlay);
                Assert.Equal((savings, level), (ModelJoueur.tirelire, Progress()));
                Assert.False(vue_Zindo.PirateMode);
                Assert.NotEqual(tune, PlayingTune().Clip!.Id);

                // The level's tune comes back where it was left, not from its start.
                game.Wait(4);
                Assert.Equal(tune, PlayingTune().Clip!.Id);
                Assert.InRange(PlayingTune().Time, leftAt + 1, leftAt + 6);
            }
        );

    /// <summary>
    /// Single throws when no speaker plays or when two overlap, so each call also checks that one
    /// tune is heard.
    /// </summary>
    private static Speaker PlayingTune() =>
        World.Find<MusicManager>()!.Node.AllBelow<Speaker>().Single(speaker => speaker.IsPlaying);

    [Fact]
    public void A_sleeping_piggy_bank_is_thrown_overboard_for_free() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.StartPiggyBoard(cashModesPlayed: 3);
                // The rum gain is suspended for an hour.
                ModelZindo.gain_rhum_heure_reactivation = ModelPrincipal.GetTimeStamp() + 3600;
                // The move count must still read 30 after the tap, and the piggy bank's cell must
                // hold a plain piece.
                game.PlayCell(0, 0);
                Assert.Equal((30, false), (vue_Zindo.Moves, ModelZindo.ModePirateEnCours));
                Assert.DoesNotContain(game.Board.Cells, cell => cell.IsCochonZindo);
                Assert.True(game.CellAt(0, 0).isnormal);
            }
        );

    /// <summary>
    /// The snapshot waits until the mode is under way, so whatever the breaking tap itself changed
    /// is already part of it.
    /// </summary>
    private static string BreakThePiggyBank(Driver game)
    {
        game.TapCell(0, 0);
        game.WaitFor(() => ModelZindo.ModePirateEnCours);
        return Progress();
    }

    /// <summary>
    /// Puts the moves, the goals and each cell's type and colour into one string, so a single
    /// comparison covers the whole level.
    /// </summary>
    private static string Progress() =>
        $"{ModelTableaux.NbCoups} {ModelTableaux.ObjectifsToServer()} "
        + string.Join(' ', instance!.Cells.Select(cell => $"{cell.type}:{cell.color}"));
}
