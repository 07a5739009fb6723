/*
 * Dispatches on the service number, with a guard on the status or the "type" field for some cases,
 * and a case whose guard fails ends as ACTION_NON_VALIDE. Services 0 and 1 share ReadContest, and
 * 1 first loads the world and friends rankings. The others collect the friends bonus, load results
 * or history, or hide the contest. State goes to ModelZindo and ModelRanking, which each have
 * their own concours_points.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the replies about the weekly contests.</summary>
public static class FromRanking
{
    public static int BonusCollecteAmi { get; set; }

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        // A missing part becomes an empty dictionary, so the switch and its guards can read it
        // without a null check.
        var part = reply.GetDictionary("CLIENT__concours") ?? [];
        switch (part.Service())
        {
            case 0 when part.IsOk():
                ReadContest(part);
                return SUCCESS;
            case 1 when part.IsOk():
                ModelRanking.MondialFromList(part.GetList("concours_mondial_classement"));
                ModelRanking.AmisFromList(part.GetList("classement_ami"));
                ReadContest(part);
                return SUCCESS;
            case 2 when part.IsOk():
                // Keeps the amount won for display; the gem balance itself is updated by ReadGems.
                BonusCollecteAmi = part.GetInt("gain_gem");
                part.ReadGems("nb_gems");
                ModelZindo.concours_next_collecte_ami = part.GetInt("concours_ami_next");
                return SUCCESS;
            case 3:
                ModelZindo.concours_mondial_fin = part.GetInt("concours_mondial_fin");
                ModelRanking.HistoLastFromList(part.GetList("concours_resultat"));
                // The end time must be stored before this test, which uses it: the points restart
                // at 0 only if time remains until that end.
                if (GetTempsRestantTo(ModelZindo.concours_mondial_fin) > 0)
                    ModelZindo.concours_points = 0;
                return SUCCESS;
            // Type 0 shares the full history with service 6, while type 1 below loads the last
            // results. A missing type is read as -1, matches neither and is refused.
            case 4 when part.GetInt("type", -1) == 0:
            case 6:
                ModelRanking.HistoFromList(part.GetList("concours_mondial_historique"));
                return SUCCESS;
            case 4 when part.GetInt("type", -1) == 1:
                ModelRanking.HistoLastFromList(part.GetList("concours_resultat"));
                return SUCCESS;
            case 5:
                ModelZindo.concours_affiche = 0;
                return SUCCESS;
            default:
                return ACTION_NON_VALIDE;
        }
    }

    /// <summary>
    /// Sets the weekly points in ModelRanking only; ModelZindo.concours_points is left alone.
    /// </summary>
    private static void ReadContest(Dictionary<string, object?> part)
    {
        ModelZindo.concours_affiche = part.GetInt("concours_affiche");
        ModelZindo.concours_mondial_fin = part.GetInt("concours_mondial_fin");
        ModelRanking.concours_points = part.GetInt("concours_points_semaine");
        ModelZindo.concours_next_collecte_ami = part.GetInt("concours_ami_next");
        ModelRanking.BonusGemsAmi = part.GetInt("classement_bonus_gem");
    }
}
