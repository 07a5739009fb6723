/*
 * Sends the winners to one of two models by service number and refuses any other number.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the lists of the cave's winners.</summary>
public static class FromServicesPreCaverne
{
    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__pre_caverne");
        switch (part.Service())
        {
            // Both services use the same "gagnants" key, so only the number tells the carousel's
            // winners from the list of gifts won.
            case 1:
                ModelCarouselGagnants.FromPHPDatas(part.GetDictionary("gagnants"));
                return SUCCESS;
            case 2:
                ModelCadeauxGagnes.FromPHPDatas(part.GetDictionary("gagnants"));
                return SUCCESS;
            default:
                return ACTION_NON_VALIDE;
        }
    }
}
