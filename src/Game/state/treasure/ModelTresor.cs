namespace MarvoZindo.Game.State;

/// <summary>Where the player stands on the treasure road: boat, world map, treasure island, then cave.</summary>
public static partial class ModelTresor
{
    /// <summary>The island and the cave only call the player over above this much rum.</summary>
    private const int RumWorthATrip = 2000;

    /// <summary>
    /// The most rows and columns of the island's board that are laid out as cells. A board of any height is scaled
    /// to the screen, but far beyond any stage, where each cell would be a speck, the rows above these are not drawn
    /// and take no click. A hundred rows stand a dozen pixels high on a tall phone, and a hundred of a hundred cells
    /// take some 100 MiB and a second to lay out; three hundred of three hundred would take 900 MiB, frames of 28 ms
    /// and seconds a click.
    /// </summary>
    public const int MostLaidRows = 100;

    /// <inheritdoc cref="MostLaidRows"/>
    public const int MostLaidColumns = 100;

    /// <summary>The cells of the cave's 4x4 board.</summary>
    public const int CaveCells = 16;

    /// <summary>The highest level of a cave item.</summary>
    public const int CaveTopLevel = 15;

    /// <summary>One of <see cref="EtapeScenario"/>.</summary>
    public static int etape_scenario { get; set; }
    public static int num_etape_tresor { get; set; }
    public static int version_tresor { get; set; }
    public static int num_etape_scenario { get; set; }

    /// <summary>The rum price of one move once the boat is built.</summary>
    public static int cout_explosion { get; set; }
    public static int largeur { get; set; }
    public static int hauteur { get; set; }

    /// <summary>The boat's parts (entries 1 to 3), the island's dynamite rows (from entry 1) or the cave's 16 cells.</summary>
    public static List<int> schema_etape { get; } = [];
    public static bool is_upgradable { get; set; }
    public static bool is_complete { get; set; }
    public static int AfficheNotifRhumMin { get; set; } = -1;

    public static bool AfficheNotifTresor => AfficheNotifRhumMin > 0 && ModelJoueur.rhum >= AfficheNotifRhumMin;
    public static int CasesTotal => GetNbCasesTresorTotal();
    public static int CasesCasse => GetNbCasesTresorCasse();
    public static float AvancementEtapes => CasesTotal == 0 ? 0 : (float)CasesCasse / CasesTotal;

    private static bool InCave => etape_scenario == EtapeScenario.Caverne;

    public static void FromPHPData(Dictionary<string, object?>? dico, bool force_maj_grille = false)
    {
        etape_scenario = dico.GetInt("etape_scenario", etape_scenario);
        num_etape_tresor = dico.GetInt("num_etape_tresor", num_etape_tresor);
        version_tresor = dico.GetInt("version_tresor", version_tresor);
        num_etape_scenario = dico.GetInt("num_etape_scenario", num_etape_scenario);
        // A board of any size is read, and laid out within the rows and columns the screen holds; a negative size
        // means nothing.
        largeur = dico.GetIntIn("largeur", 0, int.MaxValue, largeur);
        hauteur = dico.GetIntIn("hauteur", 0, int.MaxValue, hauteur);
        is_upgradable = dico.GetIntBool("is_upgradable", is_upgradable);
        is_complete = dico.GetIntBool("is_complete", is_complete);
        AfficheNotifRhumMin = dico.GetInt("affiche_notif_min_rhum", AfficheNotifRhumMin);
        NBClicCave = dico.GetInt("nb_clic_caverne", NBClicCave);
        nb_etapes_cadeau_total = dico.GetInt("nb_etapes_cadeau_total", nb_etapes_cadeau_total);
        nb_etapes_cadeau_complete = dico.GetInt("nb_etapes_cadeau_complete", nb_etapes_cadeau_complete);
        tuto_caverne_ok = dico.GetIntBool("tuto_caverne_ok", tuto_caverne_ok);
        ForceClickCaverne = dico.GetIntBool("clic_caverne");

        var buildingBoat = etape_scenario == EtapeScenario.Bateau;
        cout_upgrade_bateau = (buildingBoat ? dico.GetListInt("cout_explosion") : null) ?? [];
        cout_explosion = buildingBoat ? 0 : dico.GetInt("cout_explosion", cout_explosion);

        if (force_maj_grille || !InCave || ActionsTresor.CanMajGrille)
        {
            var schema = dico.GetString("schema_etape");
            SetSchemaEtape(schema);
            SetCycleCav(dico.GetString("cyka"), schema);
        }
        CheckGrid();
    }

    /// <summary>
    /// Refuses a cave grid that its board cannot be drawn from: its 16 cells, each empty or an item of level 1 to 15.
    /// The island's rows are read as they come, a row missing as an empty one and a row fuller than the board as a
    /// full one, and its flags as the service sets them; the board bounds each where it uses it.
    /// </summary>
    public static void CheckGrid()
    {
        if (!InCave)
            return;
        schema_etape.Count.Within("schema_etape", CaveCells, CaveCells);
        foreach (var level in schema_etape)
            level.Within("schema_etape", 0, CaveTopLevel);
    }

    /// <summary>The rows of the island's board that are laid out as cells.</summary>
    public static int RowsLaid => Math.Min(hauteur, MostLaidRows);

    /// <summary>The columns of the island's board that are laid out as cells.</summary>
    public static int ColumnsLaid => Math.Min(largeur, MostLaidColumns);

    /// <summary>The dynamite in a row of the island's board, counted from 1 at the bottom; none in a row the grid lacks.</summary>
    public static int Row(int row) => row >= 1 && row < schema_etape.Count ? schema_etape[row] : 0;

    /// <summary>Reloads the grid, except over cave moves that the service has not seen yet.</summary>
    public static void SetSchemaEtape(string? text)
    {
        if (string.IsNullOrEmpty(text) || (InCave && !ActionsTresor.CanMajGrille))
            return;

        schema_etape.Clear();
        schema_etape.AddRange(InCave ? SplitInts(text) : text.Select(digit => TypeFromServer.GetInt(digit)));
    }

    /// <summary>Whether the next move of the current step can be paid.</summary>
    public static bool EtapeFaisable()
    {
        var rhum = ModelJoueur.rhum;
        return etape_scenario switch
        {
            EtapeScenario.Bateau => EtapesBateau
                .Zip(cout_upgrade_bateau, (built, cost) => built == 0 && rhum >= cost)
                .Contains(true),
            EtapeScenario.Monde => rhum >= cout_explosion,
            EtapeScenario.Caverne when num_etape_scenario < 0 => false,
            EtapeScenario.Ile or EtapeScenario.Caverne => rhum > RumWorthATrip && rhum >= cout_explosion,
            _ => false,
        };
    }

    public static int GetNbCasesTresorTotal() =>
        InCave ? nb_etapes_cadeau_total : (int)Math.Min((long)largeur * hauteur, int.MaxValue);

    public static int GetNbCasesTresorCasse()
    {
        if (InCave)
            return nb_etapes_cadeau_complete;

        var topRow = schema_etape.FindLastIndex(dynamites => dynamites > 0);
        return topRow < 1 ? 0 : (int)Math.Min(schema_etape[topRow] + (long)largeur * (topRow - 1), int.MaxValue);
    }

    private static IEnumerable<int> SplitInts(string text) =>
        text.Split(',').Select(piece => TypeFromServer.GetInt(piece));
}
