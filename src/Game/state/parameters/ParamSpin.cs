namespace MarvoZindo.Game.State;

/// <summary>The slot machine's token rules, attack limits and chests.</summary>
public static class ParamSpin
{
    public static int Version { get; private set; }
    public static int NB_JETONS_OFFERTS { get; private set; }
    public static int MAX_JETONS { get; private set; }
    public static int MAX_JETONS_ECHANGE { get; private set; }
    public static int DEBLOCAGE_X3 { get; private set; }
    public static int DEBLOCAGE_X10 { get; private set; }
    public static int GAIN1 { get; private set; }
    public static int GAIN2 { get; private set; }
    public static int GAIN3 { get; private set; }
    public static int MAX_BOUCLIER { get; private set; }
    public static int MAX_BOUCLIER_X3 { get; private set; }
    public static int MAX_BOUCLIER_X10 { get; private set; }
    public static int MAX_VENGEANCE { get; private set; }
    public static int MAX_ATTAQUE_PAR_JOUR { get; private set; }
    public static int nb_carte_echange_clignote { get; private set; }
    public static int temps_min_echange_clignote { get; private set; }
    public static int temps_min_echange_popup { get; private set; }
    public static IReadOnlyList<OffreCoffre> ListeCoffres { get; private set; } = [];

    /// <summary>That chest of the list; none for one the list lacks, which the screens then leave unoffered.</summary>
    public static OffreCoffre? GetCoffre(int coffre) => ListeCoffres.ElementAtOrDefault(coffre);

    public static int FromDictionary(Dictionary<string, object?>? dico)
    {
        if (!dico.HasVersion())
            return ParamBlock.Refused;

        Version = dico.GetInt("version");
        NB_JETONS_OFFERTS = dico.GetInt("jeton_par_heure");
        MAX_JETONS = dico.GetInt("jeton_max");
        MAX_JETONS_ECHANGE = dico.GetInt("jeton_max_echange_par_jour");
        DEBLOCAGE_X3 = dico.GetInt("deblocage_x3");
        DEBLOCAGE_X10 = dico.GetInt("deblocage_x10");
        GAIN1 = dico.GetInt("gain_1");
        GAIN2 = dico.GetInt("gain_2");
        GAIN3 = dico.GetInt("gain_3");
        MAX_BOUCLIER = dico.GetInt("max_bouclier");
        MAX_BOUCLIER_X3 = dico.GetInt("max_bouclier_x3");
        MAX_BOUCLIER_X10 = dico.GetInt("max_bouclier_x10");
        MAX_VENGEANCE = dico.GetInt("max_vengeance");
        MAX_ATTAQUE_PAR_JOUR = dico.GetInt("max_attaque_par_jour");
        nb_carte_echange_clignote = dico.GetInt("nb_carte_echange_clignote");
        temps_min_echange_clignote = dico.GetInt("temps_min_echange_clignote");
        temps_min_echange_popup = dico.GetInt("temps_min_echange_popup");
        ListeCoffres = dico.GetRecords("pack_COFFRE", item => new OffreCoffre(item)) ?? ListeCoffres;
        return Version;
    }

    public static Dictionary<string, object?> ToDictionary() =>
        new()
        {
            ["version"] = Version,
            ["jeton_par_heure"] = NB_JETONS_OFFERTS,
            ["jeton_max"] = MAX_JETONS,
            ["jeton_max_echange_par_jour"] = MAX_JETONS_ECHANGE,
            ["deblocage_x3"] = DEBLOCAGE_X3,
            ["deblocage_x10"] = DEBLOCAGE_X10,
            ["max_bouclier"] = MAX_BOUCLIER,
            ["max_bouclier_x3"] = MAX_BOUCLIER_X3,
            ["max_bouclier_x10"] = MAX_BOUCLIER_X10,
            ["max_vengeance"] = MAX_VENGEANCE,
            ["max_attaque_par_jour"] = MAX_ATTAQUE_PAR_JOUR,
            ["gain_1"] = GAIN1,
            ["gain_2"] = GAIN2,
            ["gain_3"] = GAIN3,
            ["nb_carte_echange_clignote"] = nb_carte_echange_clignote,
            ["temps_min_echange_clignote"] = temps_min_echange_clignote,
            ["temps_min_echange_popup"] = temps_min_echange_popup,
            ["pack_COFFRE"] = ListeCoffres.Select(item => item.ToDictionary()),
        };
}
