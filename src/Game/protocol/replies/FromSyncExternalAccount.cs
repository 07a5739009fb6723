/*
 * Reads the result of linking an external identity. The action and the nouveau_ values stay in
 * static properties for later code, while identities, balances, profile and friends go straight
 * into the models. A caller that must not see the outcome of an earlier link has to call Reset
 * first, since a reply without its part leaves these properties as they were.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the linking of an Apple or Google identity, and keeps its outcome for the sign-in flow.</summary>
public static class FromSyncExternalAccount
{
    /// <summary>0 and 1 keep the current account; 2 switches to the one below.</summary>
    public static int action { get; private set; }
    public static int nouveau_no_joueur { get; private set; }
    public static int nouveau_no_base { get; private set; }
    public static string? nouveau_mdp { get; private set; }

    public static void Reset()
    {
        action = nouveau_no_joueur = nouveau_no_base = 0;
        nouveau_mdp = "";
    }

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        if (reply.GetDictionary("CLIENT__sync_compte_externe") is not { } part)
            return ACTION_NON_VALIDE;

        action = part.GetInt("action");
        nouveau_no_joueur = part.GetInt("nouveau_no_joueur");
        nouveau_no_base = part.GetInt("nouveau_no_base");
        nouveau_mdp = part.GetString("nouveau_mdp");

        // Passing the present value as the default keeps a known identity when the reply omits its
        // key; the token count below works the same way.
        ModelJoueur.ID_FB = part.GetString("id_fb", ModelJoueur.ID_FB);
        ModelJoueur.ID_APPLE = part.GetString("id_apple", ModelJoueur.ID_APPLE);
        ModelJoueur.ID_GOOGLE = part.GetString("id_google", ModelJoueur.ID_GOOGLE);
        part.ReadGems("nb_gem");
        ModelJoueur.jetons = part.GetInt("nb_jeton", ModelJoueur.jetons);
        ModelJoueur.UGCSocialOK = part.GetInt("ugc_social_ok");
        // A reply without a profile leaves ModelProfilSocial alone.
        if (part.GetDictionary("ugc_infos") is { } profile)
            ModelProfilSocial.FromLogin(profile);
        part.ReadInvitesAndFriends();
        part.AnnounceNewFriend();
        part.AnimateGains();
        return SUCCESS;
    }
}
