using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Tests.Journeys;

// Every board keeps a blue pair apart, behind holes, so that it never has to shuffle.
public sealed class ObstacleJourneys
{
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
                Assert.All(
                    game.Board.Cells.Where(cell => cell.posX is 2 or 3 && !cell.isTrou),
                    cell => Assert.Contains(cell.color, new[] { Couleur.jaune, Couleur.vert })
                );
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
                Assert.Equal((Type.normal, Type.coquillageOuvert), (game.CellAt(0, 0).type, game.CellAt(3, 0).type));
                Assert.Equal(1, Collected());
            }
        );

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

                game.PlayCell(6, 0);
                Assert.Equal(4, Puddle(game).Length);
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
                game.PlayCell(0, board.Count(each => each == '\n'));
                Assert.Equal(1, Collected());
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

    private static int Collected()
    {
        vue_Zindo.MajObjectifsServer();
        return Wanted - ModelTableaux.mesObjectis[1].nb;
    }

    private static string[] Puddle(Driver game) =>
        [
            .. game
                .Board.Cells.Where(cell => cell.isBiere)
                .Select(cell => cell.Node.GetBelow<OverlayBiere>()?.Centre.Sprite?.Name ?? ""),
        ];
}
