/*
 * Checks three parts of the sea map that do not depend on each other: the drawing chosen for a
 * boat's heading, the stops and the boat's place along the road, and the order of the innkeeper's
 * clips. The last two run in a sandboxed phone, where frames must pass before the objects added to
 * the world have started.
 */
namespace MarvoZindo.Tests.Map;

public sealed class SeaRoadTests
{
    /// <summary>
    /// The sign of the result carries the mirroring: -10 still gives drawing 5 as it is, while -20
    /// gives drawing 4 mirrored, written -4.
    /// </summary>
    [Theory]
    [InlineData(90, 1)]
    [InlineData(50, 3)]
    [InlineData(11, 4)]
    [InlineData(0, 5)]
    [InlineData(-10, 5)]
    [InlineData(-20, -4)]
    [InlineData(-70, -2)]
    [InlineData(-90, -1)]
    public void A_heading_takes_the_nearest_drawing_mirrored_when_going_right(float heading, int drawing) =>
        Assert.Equal(drawing, MapBateau.GetSpriteIndex(heading));

    [Fact]
    public void A_stop_asked_for_before_the_road_starts_is_shown_once_it_has() =>
        Phone.Sandbox(game =>
        {
            var road = new MapPath();
            // Set before the road joins the world, so the stop has to be remembered until the
            // start has built the points.
            road.SetEtape(3);
            World.Add(road);
            game.Frames(2);

            Assert.Equal(30, road.Spline.Count);
            Assert.Equal(
                "FFF.ooooooooooooooooo.",
                string.Concat(
                    road.ListePoints.Select(stop =>
                        stop.ShowsFlag ? 'F'
                        : stop.ShowsBarrel ? 'o'
                        : '.'
                    )
                )
            );
            // 50 is past the 30 spline points, and the boat is expected on the last of them.
            road.SetBateauPos(50);
            Assert.Equal((road.Spline[^1].Position, 6), (road.LeBateau.LocalPosition.XY(), road.LeBateau.ScaleY));
        });

    [Fact]
    public void The_innkeeper_idles_then_drinks_then_burps_over_and_over() =>
        Phone.Sandbox(game =>
        {
            ClipPlayer player = World.Add(new AnimeTavernier()).controller;
            List<string> played = [];
            game.WaitFor(() =>
            {
                // A clip is noted when its name differs from the last one noted, so the many
                // frames spent in one clip count once.
                if (player.Current is { } clip && clip.Name != played.LastOrDefault())
                    played.Add(clip.Name);
                return played.Count == 5;
            });
            Assert.Equal(["idle", "boit", "rot", "idle", "boit"], played);
        });
}
