namespace MarvoZindo.Game.State;

/// <summary>The slot machine's state: gold, shields, tutorial step and the chest on offer.</summary>
public static class ModelSpin
{
    private const int ChestCount = 3;

    /// <summary>The gold held by each pirate of the slot screen.</summary>
    public static List<int> pieces_or_pirates { get; set; } = [];
    public static int nb_bouclier { get; set; }
    public static int pieces_or { get; set; }
    public static int affiche_tuto { get; set; }
    public static int coffre_actuel { get; set; }

    public static bool IsModeTuto => affiche_tuto != 0;

    public static void FromDictionary(Dictionary<string, object?>? dico)
    {
        if (dico is null)
            return;

        pieces_or_pirates = dico.GetListInt("pieces_or_pirates") ?? [];
        nb_bouclier = dico.GetInt("nb_bouclier");
        pieces_or = dico.GetInt("pieces_or");
        affiche_tuto = dico.GetInt("affiche_tuto");
        // A chest out of the three on offer reads as the first, as when none is named.
        coffre_actuel = dico.GetInt("coffre_actuel") is >= 0 and < ChestCount and var chest ? chest : 0;
    }
}
