namespace MarvoZindo.Service.Spin;

/// <summary>A player's slot machine.</summary>
public sealed class SpinState
{
    public const int PirateCount = 5;

    /// <summary>1 until the first spin, then 3 until the first chest, then 0.</summary>
    public int Tutorial { get; set; } = 1;
    public int Shields { get; set; }
    public int Chest { get; set; }

    /// <summary>When the next free tokens come; 0 while the player is at the cap.</summary>
    public int NextTokens { get; set; }

    /// <summary>How the wallet's gold is shared among the crew; see <see cref="ShareOut"/>.</summary>
    public int[] PirateGold { get; init; } = new int[PirateCount];

    /// <summary>Oldest first.</summary>
    public List<Attack> Attacks { get; init; } = [];

    /// <summary>Spreads what the wallet gained or lost elsewhere over the crew, so that their gold adds up to it.</summary>
    public int[] ShareOut(int gold)
    {
        int left = gold - PirateGold.Sum();
        int sharers = PirateCount;
        foreach (int pirate in Enumerable.Range(0, PirateCount).OrderBy(pirate => PirateGold[pirate]).ToArray())
        {
            int share = Math.Max(left / sharers--, -PirateGold[pirate]);
            PirateGold[pirate] += share;
            left -= share;
        }
        return PirateGold;
    }
}
