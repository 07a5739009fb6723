/*
 * Plays the match board in the running game and checks the model, the scene, the sounds and the
 * log against each other. Boards are written as text, one row per line and one block per round,
 * and cells are addressed by column and row from the top left. Play runs a script on a phone
 * seeded at the map; the test that quits and returns keeps one Phone over two launches instead.
 * Scripts must let falls and animations finish, with Settle, Wait or WaitFor, before they read a
 * final state.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Tests.Journeys;

public sealed class BoardJourneys
{
    [Fact]
    public void A_pair_bursts_for_one_move_and_a_lone_cell_only_wobbles() =>
        Play(game =>
        {
            // With a purple sky the pieces that drop in are purple, so a p in the final board
            // marks a new piece.
            game.StartBoard("gbg\n y-y\n rrb\n ggy", sky: "purple");
            List<Sound> heard = [];
            Speaker.Played += (_, sound) => heard.Add(sound);

            game.TapCell(2, 2);
            // The blue piece at (2, 2) has no blue neighbour. The tap displaces its node for a
            // moment, but costs no move and does not block play.
            Assert.NotEqual(Vector3.Zero, game.CellAt(2, 2).enfant.LocalPosition);
            Assert.Equal((true, 30), (Tableau.CanPlay, vue_Zindo.Moves));
            game.Wait(0.5f);

            game.TapCell(0, 2);
            game.WaitFor(() => game.CellAt(0, 0).color == Couleur.couleur5);
            Node falling = game.CellAt(0, 0).enfant;
            // The new piece is caught while still above its cell, where the mask over the board
            // has to clip it.
            Assert.True(falling.LocalY > 1);
            Assert.False(falling.Unclipped);
            Assert.NotNull(falling.GetAbove<MaskClip>());

            game.Settle();
            // The red pair leaves row 2. Column 0 moves down by one, while the blue in column 1
            // drops past the hole in row 1 to row 2; one purple piece fills the top of each
            // column.
            Assert.Equal("ppg g-y ybb ggy", Colours(game, 3, 4));
            Assert.Equal(29, vue_Zindo.Moves);
            Assert.Equal(["level/clic-erreur", "level/explosion-std"], heard.Distinct().Select(sound => sound.Id));
        });

    [Fact]
    public void Rocks_hold_their_column_and_Poseidon_falls_whole_as_far_as_both_his_columns_allow() =>
        Play(game =>
        {
            // Poseidon covers columns 1 and 2 over three rows. The burst frees two cells under
            // column 1 but only one under column 2, so he falls by one and his top left corner
            // lands on (1, 1). The rock stays at the top of column 0, so the cell opened there
            // remains empty.
            game.StartBoard("3PP\n -PP\n -PP\n rrr\n gry\n gby", sky: "purple");
            game.PlayCell(0, 3);

            Assert.True(game.CellAt(0, 3).isVide);
            Piece poseidon = game.CellAt(1, 1);
            Assert.True(poseidon.IsPoseidon);
            // One of his six cells is the piece itself and the other five refer to it.
            Assert.Equal(5, game.Board.Cells.Count(cell => cell.RefTo == poseidon));
            Assert.Equal(Type.referentPoseidon, game.CellAt(2, 3).type);
        });

    [Fact]
    public void The_key_opens_the_next_round_and_a_level_left_there_comes_back_as_it_was()
    {
        // Both launches use this phone, so the second one finds the level the first one left.
        using var phone = new Phone(SeedStage.Map);
        string left = "";
        phone.Launch(game =>
        {
            game.StartBoard(
                """
                Kb.. K...WW rr..
                rb.. 3...WW ....
                r... 3..... ....
                ---- rr.... ----
                ---- gg.... ----
                """,
                where: "W wizard"
            );
            // Bursting the two reds under the key lets it drop out of the first round, which opens
            // the door to the second.
            game.TapCell(0, 2);
            game.WaitFor(() => Tableau.getPorte(1)!.Node.ActiveInTree);
            game.Settle();
            Assert.Equal(1, ModelTableaux.GetIDRound);
            Assert.Equal([false, true, false], game.Board.PiecesRoundParent.Select(round => round.ActiveSelf));
            Assert.False(Tableau.getPorte(1)!.Node.ActiveInTree);

            game.PlayCell(0, 3);
            // A counter that is still zero would make the later comparison say nothing about the
            // wizard.
            Assert.NotEqual(0, PersistantInfoNiv.CompteurSorcier);
            left = Progress();
            game.Quit();
        });
        phone.Launch(game =>
        {
            game.LogIn();
            game.EnterLevel();
            Assert.Equal(left, Progress());
            // Two moves were played, one in each round, so 28 of the 30 remain.
            Assert.Equal((1, 28), (ModelTableaux.GetIDRound, vue_Zindo.Moves));
        });
    }

    [Fact]
    public void A_board_without_a_group_is_shuffled_until_it_has_one() =>
        Play(game =>
        {
            // The six pieces all differ in colour. Finding five colours and a team of two
            // afterwards shows that a piece was recoloured to make a pair, at no cost in moves.
            game.StartBoard("rby\n gpo");
            Assert.Contains(game.Board.Cells, cell => cell.maTeam.Count == 2);
            Assert.Equal(5, game.Board.Cells.Where(cell => cell.isnormal).DistinctBy(cell => cell.color).Count());
            Assert.Equal(30, vue_Zindo.Moves);
        });

    [Theory]
    // No two pieces touch: no recolouring can help, and nothing moves.
    [InlineData("r-b\n -g-\n b-r", "Shuffle impossible => PERDU")]
    // The only neighbour is under beer: the shuffle runs, and no pair can be forced after it.
    [InlineData("r-\n B-", "Shuffle impossible 2 => PERDU")]
    public void A_board_that_no_shuffle_can_mend_is_lost_and_the_level_played_again(string board, string reason) =>
        Play(game =>
        {
            // The small board and its 20 moves serve as a marker: more than 20 normal cells and
            // another move count prove that the level was dealt anew.
            game.StartBoard(board, where: "B blue beer", moves: 20);
            Assert.Contains(game.LogLines, line => line.Contains(reason));
            Assert.True(Tableau.CanPlay);
            Assert.True(game.Board.Cells.Count(cell => cell.isnormal) > 20);
            Assert.NotEqual(20, vue_Zindo.Moves);
        });

    [Fact]
    public void An_idle_player_is_shown_the_largest_group_that_serves_a_goal() =>
        Play(game =>
        {
            // The four blues are the largest group but serve no goal, so the hint goes to the
            // three reds in column 3 and not to the red pair in row 1. It starts between 4 and 5.2
            // seconds of idling.
            game.StartBoard("bbbb\n rrgr\n ygyr\n gygr");
            game.Wait(4);
            Assert.Empty(Pulsing());
            game.Wait(1.2f);
            Assert.Equal([(3, 1), (3, 2), (3, 3)], Pulsing());

            IEnumerable<(int, int)> Pulsing() =>
                game.Board.Cells.Where(cell => cell.enfant.ScaleX > 1).Select(cell => (cell.posX, cell.posY));
        });

    [Fact]
    public void A_win_is_celebrated_and_reported_once() =>
        Play(game =>
        {
            // The rocket frees the key during the fireworks.
            game.StartBoard("Krrb.. rr....\n =bg... ......", goals: "2 red", moves: 3, level: 12);
            game.TapCell(1, 0);
            game.WaitFor(() => ModelZindo.zindo_niv == 13);
            // The extra time would let a second report arrive; one move of three was played, so 2
            // stay counted as left over.
            game.Wait(3);

            Assert.Equal(2, ModelZindo.zindo_coups_gagne);
            Assert.Single(game.LogLines, line => line.Contains("you win"));
        });

    // Red and plain take turns every 0.6 s from four moves left; a move played meanwhile keeps the turn it falls in.
    // The counter's shadow keeps the plain number, so the plain turn is told by no label being red.
    [Fact]
    public void The_last_moves_blink_red_and_a_move_played_meanwhile_keeps_the_colour_of_the_moment() =>
        Play(game =>
        {
            game.StartBoard("gbg\n y-y\n rrb\n ggy", sky: "purple");
            vue_Zindo.Moves = 4;
            game.WaitFor(() => Red() == "04");
            // Waiting 0.3 s puts the change in the middle of a 0.6 s turn, away from the moment
            // when the colour flips.
            game.Wait(0.3f);

            vue_Zindo.Moves = 3;
            game.Frames();
            Assert.Equal("03", Red());
            game.WaitFor(() => Red() == null);
            game.Wait(0.3f);

            vue_Zindo.Moves = 2;
            game.Frames();
            Assert.Null(Red());
            game.WaitFor(() => Red() == "02");

            vue_Zindo.Moves = 5;
            game.Frames();
            Assert.Null(Red());
            // This is longer than two turns, so a counter still blinking at five moves would have
            // shown red by now.
            game.Wait(1.5f);
            Assert.Null(Red());

            // The number the counter shows in red, if any.
            static string? Red()
            {
                const string Lettering = "<material=BubCyrilic SDF NbMovesRed>";
                return vue_Zindo
                    .Instance!.Node.AllBelow<Label>()
                    .Select(label => label.Text)
                    .FirstOrDefault(text => text.StartsWith(Lettering, StringComparison.Ordinal))
                    ?[Lettering.Length..];
            }
        });

    private static void Play(Action<Driver> play) => Phone.Play(SeedStage.Map, play);

    /// <summary>
    /// Joins the boards, the goals and the wizard counter in one text, so a single comparison
    /// covers all three.
    /// </summary>
    private static string Progress() =>
        $"{ModelTableaux.TableauxToServeur()} {ModelTableaux.ObjectifsToServer()} {PersistantInfoNiv.CompteurSorcier}";

    /// <summary>
    /// Writes the board row by row from the top, using the colour's number as an index into the
    /// letters: colour 5 gives p, and colour 0 gives a dash.
    /// </summary>
    private static string Colours(Driver game, int columns, int rows) =>
        string.Join(
            ' ',
            Enumerable
                .Range(0, rows)
                .Select(y =>
                    string.Concat(Enumerable.Range(0, columns).Select(x => "-rbygponc"[(int)game.CellAt(x, y).color]))
                )
        );
}
