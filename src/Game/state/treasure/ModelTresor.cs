namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelTresor
{
    public static void FromPHPData(Dictionary<string, object?>? dico, bool force_maj_grille = false) { }

    public static void SetSchemaEtape(string? text) { }

    public static int cout_explosion { get; set; }

    public static int etape_scenario { get; set; }

    public static bool is_complete { get; set; }

    public static bool is_upgradable { get; set; }

    public static int num_etape_scenario { get; set; }

    public static int num_etape_tresor { get; set; }
}
