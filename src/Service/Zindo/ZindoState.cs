namespace MarvoZindo.Service.Zindo;

/// <summary>A player's level in play, rum gauge and cash mode.</summary>
public sealed class ZindoState
{
    public int Level { get; set; } = 1;

    /// <summary>The board as the client last saved it; null while the level is untouched.</summary>
    public SavedBoard? Saved { get; set; }
    public int Purchases { get; set; }

    /// <summary>When the moves ran out, or 0. The pause of the gauge counts from then.</summary>
    public int OutOfMovesAt { get; set; }

    /// <summary>The step of the gauge, from 1.</summary>
    public int GaugeStep { get; set; } = 1;
    public int GaugePoints { get; set; }
    public int GaugePausedUntil { get; set; }
    public int PointsPerCell { get; set; } = 1;

    /// <summary>The rum of the last win, until a video has doubled it.</summary>
    public int RumToDouble { get; set; }

    /// <summary>Opens this level's cash mode once; 0 when it has paid.</summary>
    public int CashCode { get; set; }
    public int CashModesPlayed { get; set; }

    /// <summary>Puts the player at the start of a fresh copy of a level.</summary>
    public void Begin(int level, Random random)
    {
        (Level, Saved, Purchases, OutOfMovesAt) = (level, null, 0, 0);
        CashCode = random.Next(1, 1_000_000);
    }

    /// <summary>The strings and moves of a level under way, kept as they came.</summary>
    public sealed record SavedBoard(string Board, string Objectives, int Moves);
}
