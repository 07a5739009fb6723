/*
 * Plays the lessons of chosen levels on a driven phone and compares the steps they show with an
 * expected string of letters. Follow does the work: it obeys the running lesson until
 * Tableau.isTuto falls, and adds one letter per step. The table of lessons is played within a
 * single launch, so the levels come one after another in the same game. The cash mode test calls
 * Collect between two lessons, because the second one starts only after the payout is taken.
 */
using MarvoZindo.Service.Zindo;

namespace MarvoZindo.Tests.Journeys;

public sealed class LessonJourneys
{
    /// <summary>A step with a bubble is a B, a step with the hand alone an H.</summary>
    private static readonly (int Level, string Steps)[] Lessons =
    [
        (1, "B"),
        (3, "BB"),
        (4, "BH"),
        (7, "B"),
        (10, "BHH"),
        (15, "B"),
        (16, "BH"),
        (18, "BHH"),
        (21, "BH"),
        (30, "BH"),
        (55, "H"),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_lesson_shows_every_step(int seed)
    {
        using var phone = new Phone(SeedStage.Map) { Seed = seed };
        phone.Launch(game =>
        {
            foreach (var (level, steps) in Lessons)
            {
                game.StartLevel(level);
                // The level stands on both sides of the comparison so that a failure names the
                // lesson that went wrong.
                Assert.Equal((level, steps), (level, Follow(game)));
                game.Settle();
            }
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_piggy_bank_lessons_hand_over_to_the_cash_mode_and_the_colour_bombs_are_taught_after_it(int seed)
    {
        using var phone = new Phone(SeedStage.Map) { Seed = seed };
        phone.Launch(game =>
        {
            game.LogIn();
            // A player who has had cash modes before: the mode starts by itself, without its own lesson.
            game.EditPlayer(player => player.State<ZindoState>().CashModesPlayed = 3);

            game.StartLevel(6);
            Assert.Equal("B", Follow(game));
            game.WaitFor(() => vue_Zindo.PirateModeStarted);
            Collect(game);

            game.StartLevel(9);
            Assert.Equal("B", Follow(game));
            game.WaitFor(() => vue_Zindo.PirateModeStarted);
            Collect(game);
            // Follow answers an empty string at once when no lesson runs, so the second lesson
            // must already be on when it is called.
            Assert.True(Tableau.isTuto);
            Assert.Equal("BB", Follow(game));
            game.Settle();
            Assert.True(Tableau.CanPlay);
        });
    }

    /// <summary>Leaves the cash mode to run out, and takes what it paid.</summary>
    private static void Collect(Driver game)
    {
        game.WaitFor(() => vue_Zindo.IsPirateModeStopped, 60);
        game.WaitForPopup<PopUpGain>();
        game.Tap("Collect");
        game.WaitFor(() => !vue_Zindo.collecteCashMode && !vue_Zindo.PirateMode);
    }

    [Fact]
    public void The_smoke_lesson_is_skipped_when_its_cell_has_no_group() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                // The two b cells border the Y cell but meet each other only at a corner, so the
                // one pair on this board is rr, far from the smoke.
                game.StartBoard("rr...\n .....\n ....b\n ...bY", where: "Y yellow smoke", level: 55);
                Assert.Equal("", Follow(game));
                Assert.True(Tableau.CanPlay);
            }
        );

    /// <summary>Does as the lesson says until it ends, and answers the steps that it showed.</summary>
    private static string Follow(Driver game)
    {
        string steps = "";
        while (true)
        {
            // Three things end this wait: the lesson is over, a bubble can be tapped, or a hand is
            // showing. For "BH" the loop makes two full passes and returns on the third.
            game.WaitFor(() => !Tableau.isTuto || Bubble() != null || Hand() != null);
            if (!Tableau.isTuto)
                return steps;

            // The letter is chosen before the bubble is tapped, since the hand follows the bubble
            // within the same step and would make it look like an H.
            steps += Bubble() is null ? "H" : "B";
            if (Bubble() is { } bubble)
                game.Tap(bubble);
            game.WaitFor(() => Hand() != null);

            int moves = vue_Zindo.Moves;
            // A cell outside the lesson with a group of two or more would normally be a move, so
            // an unchanged count shows that the lesson holds it back. If the board has no such
            // cell, the check passes without a tap.
            if (game.Board.Cells.FirstOrDefault(cell => !cell.isPieceTuto && cell.maTeam.Count > 1) is { } other)
                game.TapCell(other.posX, other.posY);
            Assert.Equal(moves, vue_Zindo.Moves);

            // The hand itself shows where to tap. It must be gone before the next pass, or the
            // same step would be counted twice.
            game.TapAt(Hand()!.Node.Position.AsVector2());
            game.WaitFor(() => Hand() == null, 2);
        }
    }

    private static SpeechBubble? Bubble() =>
        World.Root.AllBelow<SpeechBubble>().FirstOrDefault(bubble => bubble.canClick);

    private static TutorialHand? Hand() => World.Root.GetBelow<TutorialHand>();
}
