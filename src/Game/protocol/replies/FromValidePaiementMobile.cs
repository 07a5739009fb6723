/*
 * Processes shop replies by their echoed service number. A purchase goes through ReadDelivery,
 * which records what was delivered in static properties and refreshes gold, player, treasure and
 * shop; the other services update the catalogue, the ad data, the promotion answer or the end of
 * the boat offer. SUCCESS means that the reply was understood, not that a purchase went through.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the shop's replies: deliveries, catalogue, promotion checks and the boat offer.</summary>
public static class FromValidePaiementMobile
{
    /// <summary>The server's answer to the last promotion check.</summary>
    public static string? prevalidation_promo { get; set; }

    /// <summary>
    /// Check this before using the delivered amounts: they are read from the reply whether or not
    /// its status is OK.
    /// </summary>
    public static bool LivraisonOK { get; private set; }

    // What the last purchase delivered.
    public static int nb_gem_livre { get; private set; }
    public static int nb_rhum_livre { get; private set; }
    public static int nb_jeton_livre { get; private set; }
    public static int nb_gold_livre { get; private set; }

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__boutique") ?? [];
        switch (part.Service())
        {
            case 1:
                ReadDelivery(part);
                return SUCCESS;
            case 2:
                part.ReadShop();
                ModelAds.FromDataVideos(part);
                return SUCCESS;
            case 3:
                prevalidation_promo = part.Status();
                return SUCCESS;
            case 4:
                return SUCCESS;
            case 7:
                ModelAds.FromDataVideos(part);
                return SUCCESS;
            case 8:
                // The end is kept when the reply's offer number matches AfficheOffreBateau. If
                // that is 2 and the reply speaks of offer 3, 0 is stored; a missing number reads
                // as -1.
                OffreBateauEnds =
                    part.GetInt("offre_bateau_num", -1) == AfficheOffreBateau ? part.GetInt("offre_bateau_fin") : 0;
                return SUCCESS;
            default:
                return ACTION_NON_VALIDE;
        }
    }

    private static void ReadDelivery(Dictionary<string, object?> part)
    {
        LivraisonOK = part.IsOk();
        nb_gem_livre = part.GetInt("nb_gem_livre");
        nb_rhum_livre = part.GetInt("nb_rhum_livre");
        nb_jeton_livre = part.GetInt("nb_jeton_livre");
        nb_gold_livre = part.GetInt("nb_gold_livre");
        ModelSpin.pieces_or = part.GetInt("nb_gold", ModelSpin.pieces_or);
        part.ReadPlayer();
        // Without the key the treasure is left alone, rather than ReadTreasure being run with no
        // data to load.
        if (part.ContainsKey("data_tresor"))
            part.ReadTreasure(forceGrid: true);
        part.ReadShop();
    }
}
