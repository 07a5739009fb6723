/*
 * Sets up small boards written as text, fires boosters on them and compares the cells that empty
 * with the expected shape. The first line of a board's text is row y = 0, so a layout that should
 * read from the top down has to be reversed first. Tests of blast shapes go through Fire, which
 * puts three characters at the centre of a nine by nine board, taps the middle one and gathers
 * each cell seen empty until play resumes. The other tests start their own boards and inspect the
 * pieces left behind.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Tests.Journeys;

/// <summary>Groups fuse into boosters, which clear their shapes alone and in pairs.</summary>
public sealed class BoosterJourneys
{
    /// <summary>
    /// Gives the letter R a meaning on the boards that Fire builds.
    /// </summary>
    private const string Legend = "R red colour-bomb";

    [Fact]
    public void LargeGroupsPreviewAndFuseIntoTheirBooster() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                (string Group, typeBoom Preview, Type Made)[] cases =
                [
                    ("rrrrgb\nbgybyy", typeBoom.normal, Type.normal),
                    ("rrrrrb\nbgybyy", typeBoom.Fusee, Type.FuseeH),
                    ("rrrrrr\nbgybyy", typeBoom.Fusee, Type.FuseeV),
                    ("rrrrrr\nrgybyy", typeBoom.Bombe, Type.Bombe),
                    ("rrrrrr\nrrrbyy", typeBoom.Etoile, Type.etoile),
                    ("rrrrrr\nrrrrrb", typeBoom.Couleur, Type.Couleur),
                ];
                // The red groups count 4, 5, 6, 7, 9 and 11 pieces: four make nothing, five a
                // horizontal rocket, six a vertical one, then bomb, star and colour bomb.
                foreach (var (group, preview, made) in cases)
                {
                    // Reversing the two lines puts the first one at y = 1, where the tapped piece
                    // (0, 1) is its first letter.
                    game.StartBoard(string.Join('\n', group.Split('\n').Reverse()));
                    // The same piece object is examined before and after the tap, so the booster
                    // must appear in the very cell that was tapped.
                    Piece tapped = game.CellAt(0, 1);
                    Assert.Equal((preview, made != Type.normal), (tapped.boomActu, tapped.PrevisuEnabled));
                    // The preview of a rocket stands the way the rocket will.
                    if (preview == typeBoom.Fusee)
                        Assert.Equal(made == Type.FuseeV ? 270 : 0, (tapped.PrevisuParent.Angle + 360) % 360, 0.01f);
                    int moves = vue_Zindo.Moves;

                    game.PlayCell(0, 1);

                    Assert.Equal((made, moves - 1), (tapped.type, vue_Zindo.Moves));
                    // A colour bomb keeps the colour of its group, while the other boosters lose
                    // theirs.
                    if (made != Type.normal)
                        Assert.Equal(made == Type.Couleur ? Couleur.rouge : Couleur.vide, tapped.color);
                }
            }
        );

    [Fact]
    public void BoostersAndTheirPairsClearTheirShapes() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                // Takes distances from the centre, not positions: width 0 covers one row and one
                // column, width 1 three of each.
                static bool Lines(int x, int y, int width) => x <= width || y <= width;
                (string Row, Func<int, int, bool> Shape)[] cases =
                [
                    ("b=b", (_, y) => y == 0),
                    ("b|b", (x, _) => x == 0),
                    ("b@b", (x, y) => x + y <= 2),
                    ("b+b", (x, y) => Lines(x, y, 0) || x == y),
                    ("|=b", (x, y) => Lines(x, y, 0)),
                    ("@=b", (x, y) => Lines(x, y, 1)),
                    ("+=b", (x, y) => Lines(x, y, 1) || x == y),
                    ("@@=", (x, y) => x + y <= 4),
                    ("+@=", (x, y) => x + y <= 4 || (Math.Max(x, y) <= 4 && x + y <= 6 && Math.Min(x, y) >= 2)),
                    ("RRb", (_, _) => true),
                ];
                foreach (var (row, shape) in cases)
                {
                    HashSet<(int, int)> cleared = Fire(game, row);
                    // Checks both directions, so a cell cleared outside the shape fails just as
                    // one missed inside it. Distances are absolute, which lets one formula cover
                    // all four sides: for "b@b", x + y <= 2 describes a diamond of 13 cells.
                    Assert.All(
                        game.Board.Cells,
                        cell =>
                            Assert.True(
                                shape(Math.Abs(cell.posX - 4), Math.Abs(cell.posY - 4))
                                    == cleared.Contains((cell.posX, cell.posY)),
                                $"{row} at {cell.vPos}"
                            )
                    );
                }
            }
        );

    [Fact]
    public void ColourAndStarPairsSowBoostersThatAllFire() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                // The only red piece stands in the corner (0, 0).
                Assert.Equal([(0, 0), (4, 4)], Fire(game, "bRb").Order());
                // The rocket sown in the corner may lie either way and end at (0, 8) or (8, 0);
                // ordering each pair's coordinates accepts both.
                Assert.Contains((0, 8), Fire(game, "R|b").Select(at => (Math.Min(at.x, at.y), Math.Max(at.x, at.y))));
                // The corner bomb's diamond is cut by two edges down to 6 cells, (0, 0) to (2, 0),
                // (0, 1), (1, 1) and (0, 2). The centre's has all 13, and the two do not meet.
                Assert.Equal(6 + 13, Fire(game, "R@b").Count);
                // The first two cells are the ends of the corner star's arms, the last two those
                // of the centre star's.
                Assert.Superset(new HashSet<(int, int)> { (0, 8), (8, 0), (8, 4), (4, 8) }, Fire(game, "R+b"));
                // A single star at the centre clears 17 cells in its row and column and 16 on the
                // diagonals, 33 in all, so more proves that further boosters fired.
                Assert.True(Fire(game, "++b").Count > 33);
            }
        );

    [Fact]
    public void ObstaclesStopLinesAndArmsAndLoseOneLayer() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                // The rock at x = 3 holds the line back on its side, so nothing from 0 to 3
                // empties, while the other side clears to the edge.
                Assert.Equal([4, 5, 6, 7, 8], Fire(game, "3=b").Select(at => at.x).Order());
                Assert.Equal(Type.rocher2, game.CellAt(3, 4).type);
                // A crate and a hole do not stop the line.
                Assert.Equal([0, 1, 2, 3, 4, 6, 7, 8], Fire(game, "#=-").Select(at => at.x).Order());

                // The rock shields (2, 4), straight behind it, but not (3, 3), which the blast
                // reaches another way.
                HashSet<(int, int)> cleared = Fire(game, "3@b");
                Assert.DoesNotContain((2, 4), cleared);
                Assert.Contains((3, 3), cleared);

                // Three pieces of the bursting group touch the rock, yet it must lose one layer
                // and not three.
                game.StartBoard("rrr\nr3r");
                game.PlayCell(0, 0);
                Assert.Equal(Type.rocher2, game.CellAt(1, 1).type);
            }
        );

    [Fact]
    public void BoughtBoostersTakeDifferentPlainPiecesUntilNoneIsLeft() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                // Only the cells at x = 0, 1 and 5 hold plain pieces that may be replaced.
                game.StartBoard("rr%~3b");
                Assert.Equal(3, Tableau.NbCasesDispo());

                // Four requests meet three free cells, so the last one must find nothing to change
                // and fail quietly.
                for (int i = 0; i < 4; i++)
                    Tableau.ChangeCaseRandomTo(Type.Bombe, Couleur.vide);

                Assert.Equal([0, 1, 5], game.Board.Cells.Where(cell => cell.IsBombe).Select(cell => cell.posX));
            }
        );

    [Fact]
    public void RocketsThrowEnemiesOffAndShortenAnOctopus() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.StartBoard("bbgg\niz=a\nyyrr");
                game.PlayCell(2, 1);
                Assert.All(game.Board.Cells, cell => Assert.True(cell.isTrou || cell.isnormal, $"{cell.data}"));

                // The octopus covers x = 1 to 3; the rocket beside it takes off one cell, leaving
                // a poulpe2 at its head and a plain piece at its end.
                game.StartBoard("bbgg\n=qqq\nyyrr");
                game.PlayCell(0, 1);
                Assert.Equal((Type.poulpe2, true), (game.CellAt(1, 1).type, game.CellAt(3, 1).isnormal));

                // The four A cells are one enemy of two by two, hit by a bomb and rocket pair.
                game.StartBoard("bbggyy\ng@=bAA\nyyrrAA", where: "A chief");
                // Noted before the blast, because throwing the enemy off moves this node and it
                // must come back to where it was.
                Vector3 rest = game.CellAt(4, 1).ParentPirates.LocalPosition;
                game.PlayCell(2, 1);
                Assert.DoesNotContain(game.Board.Cells, cell => cell.Is4Cases || cell.RefTo != null);
                Assert.Equal(rest, game.CellAt(4, 1).ParentPirates.LocalPosition);
            }
        );

    /// <summary>Taps the middle of three cells at the centre of a board, and tells which cells burst or vanished.</summary>
    private static HashSet<(int x, int y)> Fire(Driver game, string middle)
    {
        // Row 4 takes the three given characters at x = 3 to 5, so the tapped one stands at (4,
        // 4).
        string[] rows = [.. Enumerable.Repeat("bbbbbbbbb", 9)];
        (rows[0], rows[4]) = ("rbbbbbbbb", $"bbb{middle}bbb");
        // The goal of 999 is far beyond one tap, so the level cannot be won while the blast is
        // being watched.
        game.StartBoard(string.Join('\n', rows), goals: "999 green", sky: "yellow, green", where: Legend);

        HashSet<(int, int)> cleared = [];
        game.TapCell(4, 4);
        // The condition collects as it waits: emptied cells are refilled before play resumes, so
        // looking once at the end would miss them. The set counts a cell hit twice only once.
        game.WaitFor(
            () =>
            {
                cleared.UnionWith(game.Board.Cells.Where(cell => cell.isVide).Select(cell => (cell.posX, cell.posY)));
                return Tableau.CanPlay;
            },
            40
        );
        return cleared;
    }
}
