/*
 * Handles replies about ads by their echoed service number. Services 4 and 5 store the reward just
 * granted in LastGainGem or LastGainJetons, put the new balance in ModelJoueur and pass the same
 * part on to ModelAds. Services 1 and 2 need no more than an acknowledgement.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the replies to ad reports and video rewards.</summary>
public static class FromServicesVideoAds
{
    public static int LastGainGem { get; set; }
    public static int LastGainJetons { get; set; }

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__video") ?? [];
        switch (part.Service())
        {
            case 1 or 2:
                return SUCCESS;
            case 3:
                // Ad information naming another player than the current one is ignored, yet the
                // reply still counts as SUCCESS.
                if (part.GetInt("no_joueur") == ModelJoueur.IDJoueur)
                    part.ReadAds();
                return SUCCESS;
            case 4:
                LastGainGem = part.GetInt("gain_gem");
                ModelJoueur.gem = part.GetInt("nb_gem");
                ModelAds.FromDataVideos(part);
                return SUCCESS;
            case 5:
                LastGainJetons = part.GetInt("gain_jeton");
                ModelJoueur.jetons = part.GetInt("nb_jetons");
                ModelAds.FromDataVideos(part);
                return SUCCESS;
            default:
                return ACTION_NON_VALIDE;
        }
    }
}
