/*
 * Handles two services that both refresh the buy-back offers and the collections; service 2 also
 * carries the outcome of accepting an offer. That outcome and its gem gain are kept in static
 * properties, to be read after ParseDatas returns SUCCESS.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the replies about card buy-back offers.</summary>
public static class FromRachatPuzzle
{
    public static ResultatRachatPuzzle ResulatAccepterOffre { get; set; }
    public static int GainAccepterOffre { get; set; }

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        if (reply.GetDictionary("CLIENT__rachat_puzzle") is not { } part)
            return ACTION_NON_VALIDE;

        // Cleared before the service is checked, so a gain from an earlier acceptance cannot be
        // taken for this reply's.
        GainAccepterOffre = 0;
        if (part.Service() is not (1 or 2))
            return ACTION_NON_VALIDE;
        part.ReadBuyBack();
        part.ReadCollections();
        return part.Service() == 1 ? SUCCESS : ReadAcceptance(part);
    }

    /// <summary>
    /// A known refusal still returns SUCCESS, so the caller must look at ResulatAccepterOffre. An
    /// unknown status returns ACTION_NON_VALIDE and leaves that property at its former value,
    /// though offers and collections have already been refreshed.
    /// </summary>
    private static RetourServeur ReadAcceptance(Dictionary<string, object?> part)
    {
        ResultatRachatPuzzle? result = part.Status() switch
        {
            "OK" => ResultatRachatPuzzle.OK,
            "carte_non_possedee" => ResultatRachatPuzzle.carte_non_possedee,
            "offre_deja_complete" => ResultatRachatPuzzle.offre_deja_complete,
            "offre_non_active" => ResultatRachatPuzzle.offre_non_active,
            _ => null,
        };
        if (result == null)
            return ACTION_NON_VALIDE;

        ResulatAccepterOffre = result.Value;
        if (result == ResultatRachatPuzzle.OK)
        {
            // The gain is kept apart for display, while the balance is replaced by the reply's
            // total and not increased by the gain.
            GainAccepterOffre = part.GetInt("gain_gem");
            ModelJoueur.gem = part.GetInt("nb_gem");
        }
        return SUCCESS;
    }
}
