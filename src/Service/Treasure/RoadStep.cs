namespace MarvoZindo.Service.Treasure;

/// <summary>The four steps of the treasure road, under the numbers that the client knows them by.</summary>
public enum RoadStep
{
    Boat = 1,
    Islands,
    TreasureIsland,
    Cave,
}
