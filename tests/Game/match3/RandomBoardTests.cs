/*
 * Plays random taps on random boards and checks after each tap that the board is whole and
 * survives being written and read. The kinds are shuffled and shared out, Draw turns each share
 * into a drawing with its legend, and StartBoard sets it up. AssertWhole checks that large pieces
 * still own the cells they cover, and AssertReadsBack compares the cells with the level text
 * parsed again. One seed drives both the phone and the choices made here, so a failing case can be
 * run again.
 */
using MarvoZindo.ContentBuilder.Levels;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Tests.Match3;

/// <summary>
/// Random taps on random boards. Between them, each seed's boards hold every obstacle and enemy; the board with the
/// key has a second round, the same without it, to go on with once the key has opened it.
/// </summary>
public sealed class RandomBoardTests
{
    private const int Boards = 6;
    private const int Taps = 12;
    private const int Size = Tableau.Size;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_turn_settles_on_a_whole_board_that_reads_back(int seed)
    {
        using var phone = new Phone(SeedStage.Map) { Seed = seed };
        phone.Launch(game =>
        {
            var random = new Random(seed);
            // Piggy banks would take the board away, and chests exist only in the cash mode.
            Kind[] kinds = [.. Kind.All.Except([Kind.Piggy, Kind.Chest, Kind.Piece, .. Kind.Octopuses[1..]])];
            random.Shuffle(kinds);
            // Rounding the share up keeps the boards within six: 40 kinds would give shares of 40
            // / 6 + 1 = 7, so five boards of 7 and one of 5.
            foreach (Kind[] share in kinds.Chunk(kinds.Length / Boards + 1))
            {
                var (drawing, legend) = Draw(share, random);
                game.StartBoard(drawing, sky: "red, blue, yellow", where: legend, moves: 99);
                Assert.Equal(share.Contains(Kind.Key) ? 2 : 1, ModelTableaux.GetNbRounds);
                // A board may end before its twelve taps, as when its round is over, so CanPlay is
                // asked before each one. The 99 moves cannot run out first.
                for (int tap = 0; tap < Taps && Tableau.CanPlay; tap++)
                {
                    // Listed afresh for each tap, since the last one changed the board. An empty
                    // list would make the indexing below throw, which the plain columns of Draw
                    // guard against.
                    Piece[] playable = [.. game.Board.Cells.Where(IsPlayable)];
                    Piece cell = playable[random.Next(playable.Length)];
                    game.PlayCell(cell.posX, cell.posY);
                    AssertWhole(game);
                    AssertReadsBack(game);
                }
            }
        });
    }

    /// <summary>
    /// A cell under beer is left out. Other cells count if they react alone or are normal pieces
    /// with at least one partner.
    /// </summary>
    private static bool IsPlayable(Piece cell) =>
        !cell.isBiere && (cell.soloClick || (cell.isnormal && cell.maTeam.Count > 1));

    /// <summary>The last two columns stay plain, so that a move is always left.</summary>
    private static (string Drawing, string Legend) Draw(Kind[] kinds, Random random)
    {
        char[][] rows = [.. Enumerable.Range(0, Size).Select(_ => ".........".ToCharArray())];
        List<string> legend = [];
        // Large kinds go first, while there is still unbroken room for them.
        foreach (Kind kind in kinds.OrderByDescending(kind => kind.Width * kind.Height))
        {
            char mark = (char)('A' + legend.Count);
            legend.Add($"{mark} {kind.Name}{(kind.IsShelf ? " 3" : "")}{(kind.IsColoured ? " red" : "")}");
            Place(mark, kind.Width, kind.Height);
        }
        foreach (char mark in "--~~%%@=+")
            Place(mark, 1, 1);
        // The upper bound of Next is exclusive, so this strip is one to three cells wide.
        Place('q', random.Next(1, 4), 1);
        // Place gives up silently when there is no room, so a kind left off the board is caught
        // here by its missing mark.
        Assert.All(legend, line => Assert.Contains(rows, row => row.Contains(line[0])));

        string key = kinds.Contains(Kind.Key) ? legend.Single(line => line.EndsWith(" key"))[..1] : "";
        // With a key, each line holds two rounds side by side, the second with the key's mark
        // turned into a plain cell. Without one, the line is the single round.
        return (
            string.Join(
                '\n',
                rows.Select(row => new string(row)).Select(row => key == "" ? row : $"{row} {row.Replace(key, ".")}")
            ),
            string.Join(", ", legend)
        );

        void Place(char mark, int width, int height)
        {
            // Range takes a count, so a piece two wide starts at column Size - 4 at the latest and
            // ends at Size - 3, leaving two columns free. Downwards it may reach the last row.
            var free = (
                from x in Enumerable.Range(0, Size - 1 - width)
                from y in Enumerable.Range(0, Size + 1 - height)
                where rows[y..(y + height)].All(row => row[x..(x + width)].All(cell => cell == '.'))
                select (x, y)
            ).ToArray();
            if (free.Length == 0)
                return;
            var (left, top) = free[random.Next(free.Length)];
            foreach (char[] row in rows[top..(top + height)])
                Array.Fill(row, mark, left, width);
        }
    }

    /// <summary>
    /// Checks ownership both ways: the cells a large piece covers must point to it, and no other
    /// cell may point to an owner or carry a covered kind.
    /// </summary>
    private static void AssertWhole(Driver game)
    {
        HashSet<Piece> covered = [];
        foreach (Piece anchor in game.Board.Cells)
        {
            Kind? kind = Kind.All.FirstOrDefault(kind => kind.Number == (int)anchor.type);
            // Cell 0 is the anchor itself. For a piece of 2 by 2, i = 1, 2, 3 gives the offsets
            // (1, 0), (0, 1), (1, 1). If no Kind has this number the product is null, the
            // comparison is false and the loop is skipped.
            for (int i = 1; i < kind?.Width * kind?.Height; i++)
            {
                Piece cell = game.CellAt(anchor.posX + i % kind!.Width, anchor.posY + i / kind.Width);
                Assert.True(
                    cell.RefTo == anchor && (int)cell.type == kind.CoveredNumber,
                    $"{anchor.data} lost {cell.data}"
                );
                covered.Add(cell);
            }
        }

        Assert.All(
            game.Board.Cells.Except(covered),
            cell =>
                Assert.False(
                    cell.RefTo != null || cell.type is Type.referent or Type.referentEtagere or Type.referentPoseidon,
                    $"{cell.data} belongs to nothing"
                )
        );
    }

    private static void AssertReadsBack(Driver game)
    {
        var read = new ModelTableau();
        // The rounds come before the "i", parted by "n", so the index picks the round being
        // played, which is the second one once the key has opened it.
        string round = ModelTableaux.TableauxToServeur().Split('i')[0].Split('n')[ModelTableaux.GetIDRound];
        ModelTableaux.ParseTableauServeur(round, read, false);
        foreach (Piece cell in game.Board.Cells)
        {
            ModelPiece piece = read.pieces[cell.posY * Size + cell.posX];
            // The count is compared just for pieces that use one; for the others a difference is
            // let through.
            Assert.True(
                piece.IsSameAs(cell.data) && (!piece.comptable || piece.count == cell.data.count),
                $"{cell.data} came back as {piece}"
            );
        }
    }
}
