using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the shop's replies: catalogue, promotion checks and the boat offer.</summary>
public static class FromValidePaiementMobile
{
    /// <summary>The server's answer to the last promotion check.</summary>
    public static string? prevalidation_promo { get; set; }

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__boutique") ?? [];
        switch (part.Service())
        {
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
                OffreBateauEnds =
                    part.GetInt("offre_bateau_num", -1) == AfficheOffreBateau ? part.GetInt("offre_bateau_fin") : 0;
                return SUCCESS;
            default:
                return ACTION_NON_VALIDE;
        }
    }
}
