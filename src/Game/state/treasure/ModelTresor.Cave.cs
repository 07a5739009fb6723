namespace MarvoZindo.Game.State;

public static partial class ModelTresor
{
    /// <summary>With this many items left or fewer, a new cycle is fetched.</summary>
    private const int LowCycle = 5;

    public static bool ForceClickCaverne { get; set; }
    public static int NBClicCave { get; set; }
    public static int nb_etapes_cadeau_total { get; set; }
    public static int nb_etapes_cadeau_complete { get; set; }
    public static bool tuto_caverne_ok { get; set; }

    /// <summary>The levels of the next cave items, dealt in advance by the service.</summary>
    public static Queue<int> CycleTirageCadeau { get; private set; } = [];

    public static bool AfficheTutoCaverne => !tuto_caverne_ok;

    /// <summary>Reloads the item cycle, which travels enciphered under the grid text of the same reply.</summary>
    public static void SetCycleCav(string? cyka, string? key)
    {
        var cycle =
            string.IsNullOrEmpty(cyka) || string.IsNullOrEmpty(key) ? "" : Vigenere.DecrypteVigenere(cyka, key, false);
        CycleTirageCadeau = cycle.Length == 0 ? [] : new(SplitInts(cycle));

        // A level of 0 or below is no item, which the board answers by fetching a new cycle; none can be above the top.
        foreach (var level in CycleTirageCadeau)
            level.Within("cyka", int.MinValue, CaveTopLevel);
    }

    /// <summary>The first two cells that hold items of the same level.</summary>
    public static (int From, int To)? HasMergable()
    {
        for (var cell = 0; cell < schema_etape.Count; cell++)
        {
            if (schema_etape[cell] > 0 && schema_etape.IndexOf(schema_etape[cell], cell + 1) is >= 0 and var twin)
                return (cell, twin);
        }
        return null;
    }

    /// <summary>A random empty cell, or -1 when the grid is full.</summary>
    public static int GetPositionRandomItemCadeau()
    {
        var free = Enumerable.Range(0, schema_etape.Count).Where(cell => schema_etape[cell] == 0).ToList();
        return free.Count == 0 ? -1 : Rng.Pick(free);
    }

    /// <summary>Draws the next item (-1 from an empty cycle) and tells whether the cycle is still well stocked.</summary>
    public static (int Level, bool Stocked) GetNextItemCadeau() =>
        CycleTirageCadeau.TryDequeue(out var level) ? (level, CycleTirageCadeau.Count > LowCycle) : (-1, false);
}
