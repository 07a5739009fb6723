namespace MarvoZindo.Game.Map;

/// <summary>Where the islands and the sea road lie in the map's picture.</summary>
public static class SeaChart
{
    public const int IslandCount = 21;

    private const float FirstHeight = 4;
    private const float Spacing = 2.67f;

    /// <summary>The last stop, off the treasure island's beach.</summary>
    private static readonly Vector2 Anchorage = new(0.9f, 63.3f);

    /// <summary>The islands alternate between the right and the left.</summary>
    public static Vector2 Island(int number) => new(number % 2 == 0 ? 1.42f : -1.42f, FirstHeight + Spacing * number);

    /// <summary>The road's control points: each stop, and a bend between the stops that are two points apart.</summary>
    public static IEnumerable<CurvePoint> Road(IReadOnlyList<int> stopPoints)
    {
        for (int stop = 0; stop < stopPoints.Count; stop++)
        {
            bool bendBefore = stop > 0 && stopPoints[stop] - stopPoints[stop - 1] > 1;
            bool bendAfter = stop + 1 < stopPoints.Count && stopPoints[stop + 1] - stopPoints[stop] > 1;

            // At rest the boat leans towards its island, which shows its side.
            var heading = new Vector2(0.45f * Math.Sign(Island(stop).X), 1);
            yield return new(Stop(stop), -heading * Reach(bendBefore), heading * Reach(bendAfter));
            if (!bendAfter)
                continue;
            Vector2 leg = Stop(stop + 1) - Stop(stop);
            Vector2 across = leg * new Vector2(0.3f, 0.06f);
            yield return new(Stop(stop) + leg / 2, -across, across);
        }

        static float Reach(bool toBend) => toBend ? 0.55f : 1;
    }

    /// <summary>
    /// How far above an island's foot its stop lies: clear of the face that pops up over the island below, with its
    /// arrow, at the largest the face grows to, and low enough that centring the island on the narrowest screen still
    /// shows the next stop below the header.
    /// </summary>
    private const float StopRise = 0.3f;

    private static Vector2 Stop(int stop) =>
        stop == IslandCount ? Anchorage : Island(stop) * new Vector2(-0.55f, 1) + new Vector2(0, StopRise);
}
