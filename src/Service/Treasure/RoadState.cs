namespace MarvoZindo.Service.Treasure;

/// <summary>Where a player stands on the treasure road.</summary>
public sealed class RoadState
{
    public const int BoatParts = 3;

    private const int MostRows = 6;

    public RoadStep Step { get; set; } = RoadStep.Boat;

    /// <summary>The stage within the step, from 0.</summary>
    public int Stage { get; set; }

    /// <summary>The stages finished in all steps together.</summary>
    public int StagesDone { get; set; }

    /// <summary>Kept from the account's creation, so that a change of economy never swaps a half-built boat.</summary>
    public int BoatLayout { get; set; }

    /// <summary>The stage's progress: 1 for each built boat part, or the dynamites in each row from the bottom.</summary>
    public int[] Rows { get; set; } = new int[MostRows];

    /// <summary>Finishes the stage, and with its last stage the step.</summary>
    public void Advance(TreasureEconomy economy)
    {
        int stages = Step switch
        {
            RoadStep.Boat => economy.Boats[BoatLayout].Length,
            RoadStep.Islands => economy.Islands.Length,
            RoadStep.TreasureIsland => economy.Crates.Length,
            _ => throw new InvalidOperationException("The cave is the end of the road."),
        };
        Rows = new int[MostRows];
        StagesDone++;
        if (++Stage >= stages)
            (Step, Stage) = (Step + 1, 0);
    }

    public void SkipTo(RoadStep step, TreasureEconomy economy)
    {
        while (Step < step)
            Advance(economy);
    }
}
