/*
 * Picks one of two small updates by the service number: 1 sets the currency and its rate, 2 turns
 * off the like popup, and another number changes nothing and is refused.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies what changed on the profile page or the game's social page.</summary>
public static class FromMajApresProfil
{
    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__maj_apres_profil");
        switch (part.Service())
        {
            case 1:
                // The present currency and rate serve as defaults, so a field left out of the
                // reply keeps its value.
                ModelJoueur.Devise = part.GetString("devise", ModelJoueur.Devise);
                ModelJoueur.TauxDeChange = part.GetFloat("taux_change", ModelJoueur.TauxDeChange);
                return SUCCESS;
            case 2:
                ModelJoueur.AffichePopupLike = false;
                return SUCCESS;
            default:
                return ACTION_NON_VALIDE;
        }
    }
}
