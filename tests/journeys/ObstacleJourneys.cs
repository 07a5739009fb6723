/*
 * Checks how obstacles on a match-3 board react to a move, and how much of each reaction counts
 * towards the level's objective. A test gives Play a board drawn as text, the goal to count and,
 * where letters need explaining, a legend; Play starts the level and hands over to the test's
 * steps. Those make a move, look at single cells, and ask Collected for the count, which comes
 * from the static ModelTableaux. Cells are addressed by column, then row, from the top left.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Tests.Journeys;

// Every board keeps a blue pair apart, behind holes, so that it never has to shuffle.
public sealed class ObstacleJourneys
{
    /// <summary>
    /// Far above what a test here collects, so the objective stays open and its remainder gives the
    /// count: 48 left means 2 collected.
    /// </summary>
    private const int Wanted = 50;

    [Fact]
    public void A_rock_loses_one_layer_a_turn_and_a_crate_breaks_at_once() =>
        Play(
            """
            rr#-bb
            r31-bb
            """,
            "crate",
            game =>
            {
                game.PlayCell(0, 0);
                // The 3 touches the group on two sides, from (1, 0) and (0, 1), yet moves on by a
                // single step to rocher2. The 1 touches no piece of the group and is expected as
                // rocher3, so a drawn digit is not the number in the type's name.
                Assert.Equal((Type.rocher2, Type.rocher3), (game.CellAt(1, 1).type, game.CellAt(2, 1).type));
                Assert.True(game.CellAt(2, 0).isnormal);
                Assert.Equal(1, Collected());
            }
        );

    [Fact]
    public void A_cage_opens_with_its_group_and_keeps_its_piece() =>
        Play(
            "rrC-bb",
            "cage",
            game =>
            {
                // Tapping the caged piece itself must leave the cage shut; it opens only when the
                // group is played from a free piece.
                game.PlayCell(2, 0);
                Assert.True(game.CellAt(2, 0).isprison);
                game.PlayCell(0, 0);
                Assert.Equal((Type.normal, Couleur.rouge), (game.CellAt(2, 0).type, game.CellAt(2, 0).color));
                Assert.Equal(1, Collected());
            },
            where: "C red cage"
        );

    [Fact]
    public void Dynamite_sets_off_dynamite_and_clears_all_around() =>
        Play(
            """
            r-pop-bb
            r**pn-bb
            --opo-bb
            """,
            "dynamite",
            game =>
            {
                game.PlayCell(0, 0);
                Assert.Equal(2, Collected());
                // The red pair touches only the dynamite at (1, 1), whose surroundings end at
                // column 2. Column 3 can be cleared only by the second one at (2, 1), so finding
                // nothing but refill colours there proves the chain.
                Assert.All(
                    game.Board.Cells.Where(cell => cell.posX is 2 or 3 && !cell.isTrou),
                    cell => Assert.Contains(cell.color, new[] { Couleur.jaune, Couleur.vert })
                );
                // Column 4 lies two cells from the second dynamite and must keep its piece.
                Assert.Equal(Couleur.couleur7, game.CellAt(4, 1).color);
            }
        );

    [Fact]
    public void Only_an_open_shell_breaks_and_the_others_open_for_the_next_turn() =>
        Play(
            "(rr)-bb",
            "shell",
            game =>
            {
                game.PlayCell(1, 0);
                // Both shells touch the red pair. The left one was open, so it breaks and counts;
                // the right one was closed, so it only opens.
                Assert.Equal((Type.normal, Type.coquillageOuvert), (game.CellAt(0, 0).type, game.CellAt(3, 0).type));
                Assert.Equal(1, Collected());
            }
        );

    /// <summary>
    /// A shelf is hit once for each piece of the group that borders it. Two reds border the cup
    /// shelf, so 4 items become 2; only the red at (1, 1) borders the rum shelf, so 3 become 2.
    /// </summary>
    [Theory]
    [InlineData("cups", "SSr-bb\nSSr-bb", 4, 2)]
    [InlineData("cups", "SSr-bb\nSSr-bb", 2, 0)]
    [InlineData("rum", "S-r-bb\nSrr-bb\nS\nS", 3, 2)]
    [InlineData("rum", "S-r-bb\nSrr-bb\nS\nS", 1, 0)]
    public void A_shelf_loses_an_item_a_hit_and_leaves_with_its_last(string kind, string board, int items, int left) =>
        Play(
            board,
            kind,
            game =>
            {
                game.PlayCell(2, 0);
                Assert.Equal(items - left, Collected());
                Assert.Equal(left, game.CellAt(0, 0).data.count);
                // The comparison works both ways: an emptied shelf must leave only normal cells
                // with no reference to it, and one with items left must still be on the board.
                Assert.Equal(
                    left == 0,
                    game.Board.Cells.All(cell => cell.isTrou || (cell.isnormal && cell.RefTo == null))
                );
            },
            where: $"S {kind} {items}"
        );

    [Fact]
    public void Smoke_goes_with_the_piece_under_it() =>
        Play(
            "rSG-bb",
            "smoke",
            game =>
            {
                game.PlayCell(0, 0);
                // The smoked red joins the group and loses its smoke, while the green one beside
                // it is no part of the group and keeps its own.
                Assert.Equal((Overlay.vide, Overlay.fumee), (game.CellAt(1, 0).tOverlay, game.CellAt(2, 0).tOverlay));
                Assert.Equal(1, Collected());
            },
            where: "S red smoke, G green smoke"
        );

    [Fact]
    public void A_barrel_spills_one_puddle_that_grows_when_left_alone() =>
        Play(
            """
            Uppon-bbn
            ronpo-pon
            rpono-onp
            """,
            "beer",
            game =>
            {
                game.PlayCell(0, 1);
                Assert.DoesNotContain(game.Board.Cells, cell => cell.type == Type.tonneau);
                Assert.Equal(["beer/D", "beer/GB", "beer/H"], Puddle(game));

                // The blue pair lies beyond the hole column and touches no beer, so the puddle
                // grows from three cells to four.
                game.PlayCell(6, 0);
                Assert.Equal(4, Puddle(game).Length);
                // The new cell must join the list of the first puddle, not start another.
                Assert.Equal(4, Tableau.piecesOverlayBiere[0].Count);
            }
        );

    [Theory]
    [InlineData("turtle", "Ty-bb\nry\nry")]
    [InlineData("fish", "Fy-bb\nry\nry")]
    [InlineData("poseidon", "PP-bb\nPP\nPP\nrr")]
    public void What_reaches_the_bottom_plunges_and_counts_once(string kind, string board) =>
        Play(
            board,
            kind,
            game =>
            {
                // The number of line breaks is the index of the last row, 2 for the turtle and 3
                // for Poseidon, so the move is made on the reds underneath.
                game.PlayCell(0, board.Count(each => each == '\n'));
                Assert.Equal(1, Collected());
                // Poseidon covers six cells, so a leftover reference or master mark would betray a
                // part that did not leave.
                Assert.All(
                    game.Board.Cells.Where(cell => !cell.isTrou),
                    cell => Assert.True(cell is { isnormal: true, RefTo: null, masterPiece: false, CanChuteVite: true })
                );
            }
        );

    [Fact]
    public void A_rocket_kills_a_fish_for_nothing_and_spares_a_turtle() =>
        Play(
            """
            =FT-py
            pon-on
            ----bb
            """,
            "fish",
            game =>
            {
                game.PlayCell(0, 0);
                Assert.Equal((false, true), (game.CellAt(1, 0).isPoisson, game.CellAt(2, 0).isTortue));
                Assert.Equal(0, Collected());
            }
        );

    [Fact]
    public void A_smoked_piece_that_becomes_a_booster_counts_its_smoke_once() =>
        Play(
            "Srrrr-bb",
            "smoke",
            game =>
            {
                game.PlayCell(0, 0);
                // The smoke sits on the tapped cell, which is both cleared and turned into the
                // booster; counting it at both steps would give 2.
                Assert.Equal((true, Overlay.vide), (game.CellAt(0, 0).IsCanon, game.CellAt(0, 0).tOverlay));
                Assert.Equal(1, Collected());
            },
            where: "S red smoke"
        );

    [Fact]
    public void A_guitar_stays_and_each_hit_sends_a_note_that_counts() =>
        Play(
            """
            rrr-bb
            rJ--bb
            """,
            "guitar",
            game =>
            {
                game.PlayCell(0, 0);
                Assert.True(game.CellAt(1, 1).isGuitare);
                // The guitar borders two pieces of the group, (1, 0) and (0, 1), hence two notes.
                Assert.Equal(2, Collected());
            }
        );

    [Fact]
    public void A_cup_shelf_that_an_officer_can_refill_stays_when_emptied() =>
        Play(
            """
            SSr-bb
            SSr-bb
            ------
            OO
            OO
            """,
            "cups",
            game =>
            {
                game.PlayCell(2, 0);
                // Two reds border the shelf, but it holds one cup, so the second hit finds nothing
                // to count.
                Assert.Equal(1, Collected());
                Assert.Equal(Type.etagere_de_tasse, game.CellAt(0, 0).type);
                Assert.Equal(game.CellAt(0, 0), game.CellAt(1, 1).RefTo);
            },
            where: "S cups 1, O officer"
        );

    [Fact]
    public void Of_two_keys_that_plunge_together_only_the_first_counts_and_opens_the_door() =>
        Play(
            """
            rr-bb rr..
            KK-bb ....
            """,
            "key",
            game =>
            {
                // No move is made: the keys already stand on the bottom row of the first round,
                // and plunging leads to the second, whose index is 1.
                game.WaitFor(() => ModelTableaux.GetIDRound == 1);
                game.Settle();
                Assert.Equal(1, Collected());
            }
        );

    [Fact]
    public void Poseidon_hit_on_two_cells_acts_once_on_the_enemy_turn() =>
        Play(
            """
            PPr-bbb
            PPr-bbb
            PP--ygy
            yg
            """,
            "poseidon",
            game =>
            {
                // The piece is kept from before the move, so that the same one can be checked
                // during the turn and after it.
                Piece poseidon = game.CellAt(0, 0);
                game.TapCell(2, 0);
                game.WaitFor(() => poseidon.hasActionPoseidon);
                Assert.True(poseidon.DoneHit);
                game.Settle();
                Assert.True(poseidon.IsPoseidon);
                Assert.Equal(6, game.Board.Cells.Count(cell => cell.isPoisson));
                Assert.Equal(0, Collected());
            }
        );

    /// <summary>
    /// Puts the tested goal second in the list, at the index that Collected reads.
    /// </summary>
    private static void Play(string board, string goal, Action<Driver> play, string where = "") =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                // While the first objective is open, the second is not lowered to what the board holds.
                game.StartBoard(board, $"999 yellow, {Wanted} {goal}", "yellow, green", where);
                play(game);
            }
        );

    /// <summary>
    /// The objectives are brought up to date first, as the remainder is read straight from the
    /// model.
    /// </summary>
    private static int Collected()
    {
        vue_Zindo.MajObjectifsServer();
        return Wanted - ModelTableaux.mesObjectis[1].nb;
    }

    /// <summary>
    /// A beer cell without an overlay or sprite gives an empty name, so it still adds to the length
    /// but fails a comparison of names.
    /// </summary>
    private static string[] Puddle(Driver game) =>
        [
            .. game
                .Board.Cells.Where(cell => cell.isBiere)
                .Select(cell => cell.Node.GetBelow<OverlayBiere>()?.Centre.Sprite?.Name ?? ""),
        ];
}
