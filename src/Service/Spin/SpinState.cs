using System.Text.Json.Serialization;

namespace MarvoZindo.Service.Spin;

/// <summary>A player's slot machine.</summary>
public sealed class SpinState
{
    public const int PirateCount = 5;

    private const int LogLength = 30;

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

    /// <summary>The attacks suffered that no reply has told of yet.</summary>
    public List<Attack> Unannounced { get; init; } = [];

    /// <summary>Whether the reply being written holds <see cref="Attacks"/>.</summary>
    [JsonIgnore]
    public bool SendsHistory { get; set; }

    /// <summary>When a rival next attacks; 0 until the tutorial is over.</summary>
    public int NextRaid { get; set; }

    /// <summary>The stake of the spin that won an attack not yet made, else 0.</summary>
    public int AttackStake { get; set; }
    public int AttackTarget { get; set; }

    /// <summary>Shown by the next spin in place of a draw. No request sets it: it is for staging a game.</summary>
    public Symbol[]? NextReels { get; set; }

    public void Record(Attack attack)
    {
        Attacks.Add(attack);
        if (Attacks.Count > LogLength)
            Attacks.RemoveAt(0);
    }

    /// <summary>Credits gold, all of it to one pirate.</summary>
    public void Entrust(Wallet wallet, int pirate, int gold)
    {
        int before = ShareOut(wallet.Gold).Sum();
        wallet.Add(Currency.Gold, gold);
        PirateGold[pirate] += wallet.Gold - before;
    }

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
