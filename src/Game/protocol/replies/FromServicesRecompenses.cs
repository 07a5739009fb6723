/*
 * Applies the player's and the spin's new state, then opens a popup with the kind and amount of
 * the reward. A refused reward shows a message instead and still returns SUCCESS.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the reward of an outside link and shows it.</summary>
public static class FromServicesRecompenses
{
    private const int RewardRefusedText = 1162;

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__ext_recompense") ?? [];
        if (part.Service() != 1)
            return ACTION_NON_VALIDE;
        // The status is a number here, and 0 means granted.
        if (part.GetInt("status") != 0)
        {
            AffichageInfos.AfficheMessage(RewardRefusedText);
            return SUCCESS;
        }

        part.ReadPlayer();
        part.ReadSpin();
        var reward = part.GetDictionary("recompense");
        string? type = reward.GetString("type");
        // An unknown type returns ACTION_NON_VALIDE without a popup, though the player and spin
        // data are already applied.
        if (KindOf(type) is not { } kind)
            return ACTION_NON_VALIDE;
        // The amount's key is built from the type: "gem" reads "gain_gem".
        PopUpManager.AffichePopup(new Data_PasAssezDe(kind, reward.GetInt("gain_" + type)));
        return SUCCESS;
    }

    /// <summary>
    /// Returns null for a missing or unknown type; a new kind of reward needs a line here before it
    /// can be shown.
    /// </summary>
    private static Data_PasAssezDe.TypeBesoin? KindOf(string? type) =>
        type switch
        {
            "rhum" => Data_PasAssezDe.TypeBesoin.Rhum,
            "gem" => Data_PasAssezDe.TypeBesoin.Gem,
            "tirelire" => Data_PasAssezDe.TypeBesoin.Tirelire,
            "jeton" => Data_PasAssezDe.TypeBesoin.Jeton,
            "gold" => Data_PasAssezDe.TypeBesoin.Gold,
            _ => null,
        };
}
