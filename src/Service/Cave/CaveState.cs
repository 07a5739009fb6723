namespace MarvoZindo.Service.Cave;

/// <summary>A player's cave: the chosen gift, the merge board, and the gifts won.</summary>
public sealed class CaveState
{
    public const int NoGift = -1;
    public const int Side = 4;

    public int Chosen { get; set; } = NoGift;
    public int CellsToBreak { get; set; }
    public int CellsBroken { get; set; }
    public int RumSpent { get; set; }

    /// <summary>The level of the stick in each cell; 0 for none.</summary>
    public int[] Grid { get; init; } = new int[Side * Side];

    /// <summary>The levels of the next sticks. The client draws from its copy, so the list is only ever added to.</summary>
    public List<int> Draws { get; init; } = [];
    public bool TutorialDone { get; set; }
    public int Visits { get; set; }

    /// <summary>The client is to lead the player to the cave.</summary>
    public bool Beckons { get; set; }

    /// <summary>When each gift was won, by its place in the catalogue.</summary>
    public Dictionary<int, int> Won { get; init; } = [];

    /// <summary>The time of the last win that a log-in announced.</summary>
    public int AnnouncedWin { get; set; }

    public bool IsDigging => Chosen != NoGift;

    public void ClearBoard()
    {
        Array.Clear(Grid);
        Draws.Clear();
    }

    /// <summary>The client starts an unfinished tutorial from its first step, which needs a bare board and equal sticks.</summary>
    public void RestartTutorial()
    {
        if (!TutorialDone)
            ClearBoard();
    }
}
