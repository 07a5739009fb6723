using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Keeps the time at which the push token must be sent again.</summary>
public static class FromNotifsPush
{
    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__mise_a_jour_notif_push_info");
        if (part.Service() != 1)
            return ACTION_NON_VALIDE;
        PreferencesJoueur.NextTimeNotifRegID = part.GetInt("next_maj_notif", -1);
        return SUCCESS;
    }
}
