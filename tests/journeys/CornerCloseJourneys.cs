/*
 * Measures, on screens of different widths, whether the close button keeps clear of the currency
 * board. Each journey brings its screen up, takes the drawn bounds of the button from Ink and
 * those of the board from Board, and compares the rectangles in world units. AssertOnScreen then
 * makes sure that the board did not gain its distance by leaving the view.
 */
using MarvoZindo.Service.Wheels;

namespace MarvoZindo.Tests.Journeys;

/// <summary>The close buttons that stand in the top right corner, beside the currency board lent to their screen.</summary>
public sealed class CornerCloseJourneys
{
    /// <summary>
    /// The widths go with a fixed height of 2529, so they run from a narrow phone, about 0.43 wide
    /// to 1 high, to a nearly square 0.8.
    /// </summary>
    public static TheoryData<int> Widths => [1080, 1247, 1350, 1533, 2023];

    [Theory]
    [MemberData(nameof(Widths))]
    public void The_wheels_close_button_meets_neither_the_board_nor_the_banner_s_tail(int width)
    {
        using var phone = new Phone(SeedStage.Social) { ScreenSize = (width, 2529) };
        phone.Launch(game =>
        {
            game.LogIn();
            game.EditPlayer(player =>
            {
                player.State<WheelsState>().Wheel = 1;
                // The wheels reset 9000 seconds ahead, far beyond the length of the journey.
                player.State<WheelsState>().ResetAt = ModelPrincipal.GetTimeStamp() + 9000;
            });
            game.GoTo(Scene.Roues);
            game.Wait(2);
            float view = ResolutionUtils.SpriteViewWidth;
            Node close = Assert.Single(game.Tappable(), button => button.Name == "Close");
            Rect cross = Ink(close);
            Rect board = Board();
            Node banner = World.Find<Roue>()!.Node.Subtree().First(node => node.Name == "Ribbon");
            Rect ribbon = banner.AllBelow<SpriteView>().First().WorldBounds;
            Rect title = banner.AllBelow<Label>().First().WorldBounds;

            Assert.False(cross.Overlaps(board), $"at {view:0.00} the cross {cross} meets the board {board}");
            AssertOnScreen(board);
            Assert.True(title.Top <= board.Bottom, $"at {view:0.00} the title {title} reaches the board {board}");
            // The expected place depends on the width of the view. Below 5.7 units the cross sits
            // on the ribbon and must end before its tail: a ribbon 4 units wide has a tail of 0.4.
            // From 5.7 on it has a fixed place in the corner, so a view 6 units wide puts it at x
            // = 2.5.
            if (view < 5.7f)
            {
                // On the band of the ribbon: its last half unit, at the ribbon's scale, is its tail.
                float tail = 0.5f * ribbon.Width / 5;
                Assert.True(cross.Right <= ribbon.Right - tail, $"the cross {cross} reaches the tail of {ribbon}");
            }
            else
                Assert.Equal(new Vector2(view / 2 - 0.5f, ResolutionUtils.SpriteTopSafe - 0.75f), close.Position.XY());
        });
    }

    [Theory]
    [MemberData(nameof(Widths))]
    public void The_zoomed_island_s_close_button_stays_clear_of_the_board(int width)
    {
        using var phone = new Phone(SeedStage.Map) { ScreenSize = (width, 2529) };
        phone.Launch(game =>
        {
            game.LogIn();
            VueMap map = game.OpenMapAt(0, rum: 40);
            game.ClosePopups();
            game.Tap(map.Iles[0]);
            game.Tap(map.Iles[0].BoutonPerso);
            // The bounds are read once the button answers and a further second has passed, so that
            // they are not taken in mid-movement.
            game.WaitFor(() => game.CanTap("Close"));
            game.Wait(1);
            Rect cross = Ink(World.Find<ZoneMessageIleZoom>()!.BoutonClose.Node);
            Rect board = Board();
            Assert.False(cross.Overlaps(board), $"the cross {cross} meets the board {board}");
            AssertOnScreen(board);
        });
    }

    /// <summary>
    /// Joins the bounds of the drawn parts below the node and leaves labels out, since a text's box
    /// is not the cross itself. A node with nothing drawn makes Aggregate throw.
    /// </summary>
    private static Rect Ink(Node node) =>
        node.AllBelow<Visual>()
            .Where(visual => visual is not Label)
            .Select(visual => visual.WorldBounds)
            .Aggregate((a, b) => a.Union(b));

    /// <summary>
    /// Both Single calls fail when there is no match or more than one, so a renamed node or a
    /// second board shows up here and not as a wrong measure.
    /// </summary>
    private static Rect Board() =>
        World
            .Root.Subtree()
            .Single(node => node.Name == "Board" && node.Parent?.Name == "Counters")
            .AllBelow<SpriteView>()
            .Single(view => view.Sprite?.Name == "header/board")
            .WorldBounds;

    /// <summary>
    /// Checks the sides alone, not the top or the bottom.
    /// </summary>
    private static void AssertOnScreen(Rect board) =>
        Assert.True(
            board.Left >= Camera.View.Left && board.Right <= Camera.View.Right,
            $"the board {board} leaves the view {Camera.View}"
        );
}
