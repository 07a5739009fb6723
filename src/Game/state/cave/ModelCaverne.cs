namespace MarvoZindo.Game.State;

/// <summary>The cave event for this player: its state, its gift catalogue and the gift chosen.</summary>
public static class ModelCaverne
{
    /// <summary>0 open, 1 closed, 2 to 4 waiting for the player's e-mail address to be validated.</summary>
    public static int EtatCaverne { get; set; }

    /// <summary>The index of the chosen gift; negative when none is.</summary>
    public static int PositionSelect { get; set; }
    public static IReadOnlyList<ModelCadeauCaverne> ListeCadeaux { get; private set; } = [];
    public static int RecupRhumSurAnnulation { get; set; }
    public static int MigrationRedonneRhum { get; set; }
    public static int MigrationRedonneTirelire { get; set; }

    /// <summary>How many times the player is warned that a gift takes long to win.</summary>
    public static int CadeauCher { get; set; }

    public static ModelCadeauCaverne? CadeauSelect => ListeCadeaux.ElementAtOrDefault(PositionSelect);

    /// <summary>
    /// Reads the cave. A gift's position is its index in the catalogue, by which the cards, the chosen gift and the
    /// gift on screen are looked up: a catalogue whose positions are not 0, 1, 2 and so on, or a chosen position past
    /// its end, is refused whole.
    /// </summary>
    public static void FromPHPDatas(Dictionary<string, object?>? dico)
    {
        var cadeaux = dico.GetRecords("liste_cadeaux", ModelCadeauCaverne.FromDictionary) ?? [];
        List<ModelCadeauCaverne> sorted = [.. cadeaux.OrderBy(cadeau => cadeau.position)];
        if (sorted.Where((cadeau, index) => cadeau.position != index).Any())
            throw ReplyLimits.Refuse("The reply's liste_cadeaux does not hold its gifts at positions 0 on.");
        int chosen = dico.GetInt("position_select");
        if (chosen >= sorted.Count)
            throw ReplyLimits.Refuse("position_select", chosen, -1, sorted.Count - 1);

        EtatCaverne = dico.GetInt("etat_caverne");
        PositionSelect = chosen;
        RecupRhumSurAnnulation = dico.GetInt("recup_rhum_annulation");
        ListeCadeaux = sorted;
    }

    /// <summary>A chosen position the catalogue in hand holds, or -1 and below for none.</summary>
    public static int CheckPosition(int position) =>
        position < ListeCadeaux.Count
            ? position
            : throw ReplyLimits.Refuse("position_select", position, -1, ListeCadeaux.Count - 1);
}
