/*
 * Checks what the cells of a board draw: the frame round its shape, the edges of the beer, what
 * remains after a cell is reused, and the chips of a bursting crate. Grid builds a full board of
 * normal cells and hands it to a Tableau, Load gives one cell a new content in place, and Shown
 * lists the sprites seen on a cell. Drawings that depend on neighbours are refreshed after all the
 * cells concerned have been loaded.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Tests.Match3;

public sealed class PieceTests
{
    [Fact]
    public void The_frame_follows_every_edge_of_any_shape_and_covers_no_cell() =>
        Phone.Sandbox(_ =>
        {
            Piece[,] grid = Grid();
            // The share of holes grows from none to 11 in 16, so the shapes go from a full board
            // to scattered cells.
            for (int shape = 0; shape < 12; shape++)
            {
                foreach (Piece cell in grid)
                    Load(cell, Rng.Value < shape / 16f ? Type.trou : Type.normal);
                // Three separate passes: a border depends on the cells beside it, so none is drawn
                // while a neighbour still holds the previous shape.
                foreach (Piece cell in grid)
                    cell.ManageCase();
                foreach (Piece cell in grid)
                    cell.setBarresBorders();

                Rect[] frame =
                [
                    .. World
                        .Root.AllBelow<SpriteView>()
                        .Where(view => view.Sprite?.Name.StartsWith("frame/") == true)
                        .Select(view => view.WorldBounds),
                ];
                foreach (Piece cell in grid.Cast<Piece>().Where(cell => !cell.isTrou))
                {
                    Vector2 centre = cell.Node.Position.XY();
                    Assert.DoesNotContain(frame, Rect.Around(centre, new Vector2(Piece.Width, Piece.Height)).Overlaps);
                    foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                    {
                        // A missing neighbour does not match the pattern, so the rim of the board
                        // counts as an edge just as a hole does.
                        if (cell.Voisine(dx, dy) is { isTrou: false })
                            continue;
                        // Fifteen points from -0.28 to 0.28 are tried along each side, so a break
                        // between two frame pieces is found and not just a missing piece.
                        for (float along = -0.28f; along < 0.3f; along += 0.04f)
                        {
                            // The row number grows downwards and world Y upwards, hence the minus:
                            // for (0, 1) the point lies 0.42 below the centre, and along runs
                            // across.
                            Vector2 point = centre + new Vector2(dx * 0.45f + dy * along, -dy * 0.42f + dx * along);
                            Assert.True(
                                Array.Exists(frame, piece => piece.Contains(point)),
                                $"A gap beside {cell.vPos}."
                            );
                        }
                    }
                }
            }
        });

    [Fact]
    public void A_dry_cell_rounds_a_notch_only_while_the_beer_goes_round_it() =>
        Phone.Sandbox(_ =>
        {
            Piece[,] grid = Grid();
            // The three wet cells form an L round grid[1, 0], which is dry with beer to its left
            // and below it. That makes it the notch to be rounded.
            foreach (Piece cell in new[] { grid[0, 0], grid[0, 1], grid[1, 1] })
                Load(cell, Type.normal, Overlay.biere);
            Tableau.UpdateCasesBiere();
            Assert.Equal(["beer/B"], Shown(grid[0, 0]));
            Assert.Equal(["beer/HD"], Shown(grid[0, 1]));
            Assert.Equal(["beer/SCoinBG"], Shown(grid[1, 0]));

            // Drying the corner of the L leaves grid[0, 0] with no wet neighbour, so it takes the
            // lone sprite, and the notch is gone.
            Load(grid[0, 1], Type.normal);
            Tableau.UpdateCasesBiere();
            Assert.Equal(["beer/Seule"], Shown(grid[0, 0]));
            Assert.Empty(Shown(grid[1, 0]));
        });

    [Fact]
    public void A_reused_cell_shows_nothing_of_the_kinds_it_held_before() =>
        Phone.Sandbox(game =>
        {
            Piece cell = Grid()[4, 4];
            // One cell goes through the kinds in turn, so a sprite left behind by any of them
            // shows up once the cell is normal again.
            foreach (Type kind in Enum.GetValues<Type>().Where(kind => kind > Type.normal))
            {
                Load(cell, kind, Overlay.fumee);
                game.Frames(2);
                Load(cell, Type.normal);
                game.Frames();
                Assert.Empty(Shown(cell));
            }
        });

    /// <summary>A group of one counts as the largest row.</summary>
    [Theory]
    [InlineData(2, 5, 5, 0.2f, 0.5f)]
    [InlineData(7, 7, 8, 0.5f, 0.8f)]
    [InlineData(12, 9, 11, 1.4f, 1.6f)]
    [InlineData(1, 10, 11, 1.6f, 1.8f)]
    public void A_crate_bursts_into_more_and_faster_chips_the_larger_its_group(
        int group,
        int fewest,
        int most,
        float slowest,
        float fastest
    ) =>
        Phone.Sandbox(game =>
        {
            Piece cell = Grid()[4, 4];
            cell.SetDatas(Couleur.rouge, Type.normal, 4, 4, Overlay.vide, 0);
            // The number of chips may vary within its range, so several bursts are tried; the
            // speed interval must be the same each time.
            for (int burst = 0; burst < 6; burst++)
            {
                cell.PlayDestructionCaisse(isCombo: false, group);
                // The crate may have several emitters, and the one for chips is known by its
                // sprites. Single fails if none or more than one matches.
                Emitter chips = cell
                    .Node.AllBelow<Emitter>(includeInactive: true)
                    .Single(emitter => emitter.Sprites.Any(sprite => sprite.Name.StartsWith("debris/chip")));
                Assert.InRange(chips.Burst, fewest, most);
                Assert.Equal(new Interval(slowest, fastest), chips.Speed);
                game.Frames(60);
            }
        });

    /// <summary>
    /// Rows go down the screen as y grows. The cells get their data before the Tableau receives
    /// them, and the closing assignment both sets Pieces and returns the grid.
    /// </summary>
    private static Piece[,] Grid()
    {
        var grid = new Piece[Piece.X, Piece.Y];
        for (int x = 0; x < Piece.X; x++)
        for (int y = 0; y < Piece.Y; y++)
        {
            grid[x, y] = World.Add(new Piece().At(Piece.Width * x, -Piece.Height * y));
            grid[x, y].SetDatas(Couleur.vide, Type.normal, x, y, Overlay.vide, 0);
        }
        return World.Add(new Tableau()).Pieces = grid;
    }

    /// <summary>
    /// Keeps the cell where it is and clears its colour, so what differs between two loads is the
    /// kind and its cover.
    /// </summary>
    private static void Load(Piece cell, Type kind, Overlay cover = Overlay.vide) =>
        cell.SetDatas(Couleur.vide, kind, cell.posX, cell.posY, cover, 1);

    /// <summary>
    /// OfType drops the views that have no sprite, so an empty array means that nothing is drawn.
    /// </summary>
    private static string[] Shown(Piece cell) =>
        [.. cell.Node.AllBelow<SpriteView>().Select(view => view.Sprite?.Name).OfType<string>()];
}
