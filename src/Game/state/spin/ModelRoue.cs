namespace MarvoZindo.Game.State;

/// <summary>The bonus wheel to spin now, and the mapping between its segments and the service's order.</summary>
public static class ModelRoue
{
    /// <summary>Whether the wheels' tutorial is due.</summary>
    public static bool Tuto { get; set; }
    public static int RoueActu { get; set; }
    public static int HeureReset { get; set; }
    public static int CoutTirage { get; set; }

    /// <summary>The current wheel's gains, in the order of its segments on screen.</summary>
    public static List<int> GainsRoue { get; } = [];

    /// <summary>The current wheel has a gain for each of its segments; a wheel of no segment has none to draw.</summary>
    public static bool RoueTirable => ParamsRoues.NB_POSITIONS > 0 && GainsRoue.Count == ParamsRoues.NB_POSITIONS;

    public static void FromPHPDatas(Dictionary<string, object?>? dico)
    {
        if (dico is null)
            return;

        // A wheel is counted from 0: a negative one is no wheel, and the current one stays.
        int wheel = dico.GetInt("roue_actu", RoueActu) is >= 0 and var sent ? sent : RoueActu;
        List<int> gains = GetGainRoueClient(dico.GetListInt("gains_roue") ?? []);

        RoueActu = wheel;
        HeureReset = dico.GetInt("heure_reset_roue", HeureReset);
        CoutTirage = dico.GetInt("cout_tirage", CoutTirage);
        Tuto = dico.GetIntBool("tuto", Tuto);
        GainsRoue.Clear();
        GainsRoue.AddRange(gains);
    }

    /// <summary>Puts the service's gains in segment order; empty when they do not make a wheel.</summary>
    public static List<int> GetGainRoueClient(IReadOnlyList<int> gainsServeur)
    {
        // Until the parameters bring the table of positions, there is no wheel to lay the gains on.
        var segments = ParamsRoues.NB_POSITIONS;
        if (ParamsRoues.correspondances_positions is null || gainsServeur.Count < segments)
            return [];

        var positions = ParamsRoues.correspondances_positions ?? [];
        if (!positions.All(IsSegment))
        {
            RejectTable();
            return [];
        }
        if (gainsServeur.Count > segments)
        {
            ParamsJeu.ResetVersion();
            ImpossibleState.EndGame(
                $"[ModelRoue] GetPositionCorrespondante_ServeurFromCLient -> position serveur invalide {segments} >= {segments}",
                ListeErreurs.UNDEFINED
            );
            return [];
        }

        return [.. positions.Select(position => gainsServeur[position])];
    }

    /// <summary>The segment on screen for a position drawn by the service.</summary>
    public static int GetPositionCorrespondante(int positionServeur)
    {
        var segment = ParamsRoues.correspondances_positions?.IndexOf(positionServeur) ?? -1;
        if (segment >= 0)
            return segment;

        RejectTable();
        return 0;
    }

    private static bool IsSegment(int position) => position >= 0 && position < ParamsRoues.NB_POSITIONS;

    /// <summary>Ends the game so that the next log-in fetches the parameters afresh.</summary>
    private static void RejectTable()
    {
        ParamsJeu.ResetVersion();
        ComportementErreurs.ResetGameFromError("params roue incorrects", ListeErreurs.UNDEFINED);
    }
}
