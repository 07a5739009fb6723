namespace MarvoZindo.Game.State;

/// <summary>Where the player stands on the treasure road: boat, world map, treasure island, then cave.</summary>
public static partial class ModelTresor
{
    /// <summary>The island and the cave only call the player over above this much rum.</summary>
    private const int RumWorthATrip = 2000;

    /// <summary>A row of the island's board is one digit of the grid's text, so it never holds more dynamite.</summary>
    public const int MaxLargeur = 9;

    /// <summary>The tallest island board the screen lays out.</summary>
    public const int MaxHauteur = 10;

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
        largeur = dico.GetIntIn("largeur", 0, MaxLargeur, largeur);
        hauteur = dico.GetIntIn("hauteur", 0, MaxHauteur, hauteur);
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
    /// Refuses a grid that the board of the current step cannot be drawn from: on the island, a row for each of the
    /// <see cref="hauteur"/> rows, none fuller than <see cref="largeur"/>, with the flags of the full rows as the rows
    /// have them; in the cave, its 16 cells, each empty or an item of level 1 to 15. The boat and the world map read
    /// their grid by default and need no check.
    /// </summary>
    public static void CheckGrid()
    {
        if (etape_scenario == EtapeScenario.Ile)
        {
            if (largeur < 1 || hauteur < 1 || schema_etape.Count <= hauteur)
                throw ReplyLimits.Refuse(
                    $"The reply's island board of {largeur}x{hauteur} has a grid of {schema_etape.Count} entries."
                );
            for (var row = 1; row <= hauteur; row++)
                schema_etape[row].Within("schema_etape", 0, largeur);

            // The click plays the final fusion, a fusion or a new stick by these flags, each on the rows they name.
            var lowerRowFull = schema_etape[1..hauteur].Any(count => count == largeur);
            if (is_complete != (schema_etape[hauteur] == largeur) || is_upgradable != lowerRowFull)
                throw ReplyLimits.Refuse(
                    $"The reply's island board of {largeur}x{hauteur} says complete {is_complete} and upgradable "
                        + $"{is_upgradable} of the rows {string.Join("", schema_etape)}."
                );
        }
        else if (InCave)
        {
            schema_etape.Count.Within("schema_etape", CaveCells, CaveCells);
            foreach (var level in schema_etape)
                level.Within("schema_etape", 0, CaveTopLevel);
        }
    }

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

    public static int GetNbCasesTresorTotal() => InCave ? nb_etapes_cadeau_total : largeur * hauteur;

    public static int GetNbCasesTresorCasse()
    {
        if (InCave)
            return nb_etapes_cadeau_complete;

        var topRow = schema_etape.FindLastIndex(dynamites => dynamites > 0);
        return topRow < 1 ? 0 : schema_etape[topRow] + largeur * (topRow - 1);
    }

    private static IEnumerable<int> SplitInts(string text) =>
        text.Split(',').Select(piece => TypeFromServer.GetInt(piece));
}
