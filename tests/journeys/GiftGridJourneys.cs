/*
 * Checks the gift grid's entry and its button by adding the grid straight to a sandbox world, with
 * no log-in or scene change. The grid takes its shape from static ModelTresor fields, so the first
 * test fills them before adding it. Both tests judge the button only after waiting for it to grow.
 */
namespace MarvoZindo.Tests.Journeys;

public sealed class GiftGridJourneys
{
    [Fact]
    public void The_gift_grid_flies_its_cells_in_one_by_one_then_grows_a_button_that_does_nothing() =>
        Phone.Sandbox(game =>
        {
            (ModelTresor.largeur, ModelTresor.hauteur) = (4, 4);
            ModelTresor.schema_etape.Clear();
            ModelTresor.schema_etape.AddRange(Enumerable.Repeat(0, 17));
            World.Add(new GrilleCadeaux());
            game.Frames();

            var cells = World.FindAll<CaseBombeur>().ToList();
            Assert.Equal(16, cells.Count);
            Assert.Equal(new Vector2(0, 0.95f), cells[0].Node.LocalPosition.XY());
            Assert.All(cells, cell => Assert.Equal(1, cell.spriteCase().Alpha));
            BoutonSprite button = World.Find<BoutonSprite>()!;
            Assert.Equal(0, button.Node.ScaleX);

            // The last cell sets off 0.5 + 15 x 0.16 s in, and is home 0.5 s later.
            game.Wait(0.5f + 15 * 0.16f - 0.05f);
            Assert.NotEqual(new Vector2(9, 9.6f), cells[^1].Node.LocalPosition.XY());
            // The first wait ends at 2.85 s, just before the last cell leaves at 2.9 s; this one
            // reaches 3.65 s, past its arrival at 3.4 s.
            game.Wait(0.8f);
            Assert.Equal(new Vector2(0, 0), cells[0].Node.LocalPosition.XY());
            Assert.Equal(new Vector2(9, 9.6f), cells[^1].Node.LocalPosition.XY());
            Assert.Equal((0.4f, null), (button.Node.ScaleX, button.action));
        });

    [Fact]
    public void The_gift_grid_s_button_stays_inside_the_narrowest_screen() =>
        Phone.Sandbox(game =>
        {
            Screen.Resize(1093, 2560);
            game.Frames();
            World.Add(new GrilleCadeaux());
            game.Wait(4);

            Node button = World.Find<BoutonSprite>()!.Node;
            var edges = button.AllBelow<Visual>().Select(visual => visual.WorldBounds).ToList();
            // Bounding each edge by zero as well makes the button straddle the middle of the
            // screen, not merely fit inside it.
            Assert.InRange(edges.Min(edge => edge.Left), Camera.View.Left, 0);
            Assert.InRange(edges.Max(edge => edge.Right), 0, Camera.View.Right);
        });
}
