/*
 * Drives a ScrollPane with the wheel and a drag, reading the column's height after each move to
 * check the distance and the stops at both ends.
 */
using MarvoZindo.Device;

namespace MarvoZindo.Tests.Device;

public sealed class ScrollPaneTests
{
    [Fact]
    public void A_long_page_moves_with_the_wheel_and_the_finger_and_stops_at_its_ends() =>
        Phone.Sandbox(game =>
        {
            var column = new Column(4);
            for (int row = 0; row < 30; row++)
                column.AddText($"Row {row}", DeviceLook.Ink, 24);
            var pane = new ScrollPane(new Vector2(4, 3));
            Camera.Node.Add(pane);
            pane.Present(column);
            game.Frames();
            float top = column.Node.LocalY;

            game.Scroll(Vector2.Zero, -2);
            // Two notches move the page 1.2 units, so 0.6 each.
            Assert.Equal(top + 1.2f, column.Node.LocalY, 0.001f);
            Vector2 middle = pane.Node.Position.XY();
            // The finger travels 1.5 units up, which brings the offset from 1.2 to 2.7.
            game.Drag(middle - new Vector2(0, 1), middle + new Vector2(0, 0.5f));
            Assert.Equal(top + 2.7f, column.Node.LocalY, 0.05f);

            game.Scroll(Vector2.Zero, -1000);
            float bottom = column.Node.LocalY;
            // The full travel is the column's height plus 0.9, less the 3 units that the pane
            // shows.
            Assert.Equal(column.Height + 0.9f - 3, bottom - top, 0.001f);
            game.Scroll(Vector2.Zero, 1000);
            Assert.Equal(top, column.Node.LocalY, 0.001f);
        });
}
