/*
 * Copies the wheel part of a server reply into the static game models. ParseDatas picks the case
 * by the service number that the part echoes: 1 loads the wheels' state and preloads their ads, 2
 * hands over to ReadDraw. ReadDraw leaves the spin's outcome in ActionsRoues and the new balances
 * in ModelJoueur, where other code can read them.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the reward wheels' state and spins.</summary>
public static class FromServicesRoues
{
    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__roue") ?? [];
        switch (part.Service())
        {
            case 1:
                ModelRoue.FromPHPDatas(part.GetDictionary("data_roue"));
                ModelAds.PreloadAdRoues();
                return SUCCESS;
            case 2:
                return ReadDraw(part);
            default:
                return ACTION_NON_VALIDE;
        }
    }

    private static RetourServeur ReadDraw(Dictionary<string, object?> part)
    {
        // Read before FromPHPDatas loads the reply's wheel data, so the event below names the
        // wheel that was current when the reply came in.
        int wheel = ModelRoue.RoueActu;
        ModelRoue.FromPHPDatas(part.GetDictionary("data_roue"));
        switch (part.Status())
        {
            case "OK":
                ActionsRoues.LastStatusRoue = true;
                ActionsRoues.LastGainRoue = part.GetInt("gain_rhum");
                ActionsRoues.LastPosRoue = ModelRoue.GetPositionCorrespondante(part.GetInt("position_tirage"));
                ActionsRoues.IsMaxPos = part.GetIntBool("max_pos");
                ModelJoueur.gem = part.GetInt("nb_gems");
                ModelJoueur.rhum = part.GetInt("nb_rhum");
                AttributionProvider.SendEvent($"roue_spin{wheel}");
                return SUCCESS;
            // A refused spin is still a valid reply: it returns SUCCESS, and callers tell it apart
            // by LastStatusRoue. The last gain and position keep their earlier values.
            case "pas_assez_de_gems":
                ActionsRoues.LastStatusRoue = false;
                ModelJoueur.gem = part.GetInt("nb_gems");
                return SUCCESS;
            default:
                return ACTION_NON_VALIDE;
        }
    }
}
