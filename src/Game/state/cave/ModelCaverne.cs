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

    public static ModelCadeauCaverne? CadeauSelect => CadeauAt(PositionSelect);

    /// <summary>
    /// Reads the cave. A gift is found by its position as an index in the catalogue sorted by position; the chosen
    /// gift or a gift opened at a position the catalogue does not reach is none, and shows nothing.
    /// </summary>
    public static void FromPHPDatas(Dictionary<string, object?>? dico)
    {
        EtatCaverne = dico.GetInt("etat_caverne");
        PositionSelect = dico.GetInt("position_select");
        RecupRhumSurAnnulation = dico.GetInt("recup_rhum_annulation");
        var cadeaux = dico.GetRecords("liste_cadeaux", ModelCadeauCaverne.FromDictionary) ?? [];
        ListeCadeaux = [.. cadeaux.OrderBy(cadeau => cadeau.position)];
    }

    /// <summary>The gift at that position of the catalogue, or none past its ends.</summary>
    public static ModelCadeauCaverne? CadeauAt(int position) => ListeCadeaux.ElementAtOrDefault(position);
}
