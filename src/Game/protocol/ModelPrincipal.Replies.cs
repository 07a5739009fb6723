/*
 * Applies a server reply to the client's models and reports the outcome as a RetourServeur.
 * UpdateModels matches the echoed request id, reads the keys shared between actions, prepares the
 * external session refresh and lastly hands the reply to the parser for its action. The shared
 * reads write to static state such as _deltaTime, the token balance and the attack history. They
 * come first, so an action's parser already sees the new clock and balance.
 */
using static MarvoZindo.Game.Protocol.ParamServeur;

namespace MarvoZindo.Game.Protocol;

public static partial class ModelPrincipal
{
    /// <summary>Applies a reply that passed the envelope checks: the keys any reply may carry, then its action's own.</summary>
    public static RetourServeur UpdateModels(
        ActionsServeur num_action,
        Dictionary<string, object?> reply,
        string xml_id_valide
    )
    {
        // The property takes the echoed id before it is checked, so it changes even when the reply
        // is rejected; a rejected reply touches nothing else here.
        xml_id = reply.GetString("xml_id");
        if (string.IsNullOrEmpty(xml_id))
            return RetourServeur.NO_XML_ID;
        if (xml_id != xml_id_valide)
            return RetourServeur.WRONG_XML;

        ReadSession(reply);
        ReadTokens(reply);
        ReadSocialNews(reply);
        ControllerExternalData.PrepareRefreshSession();
        return Dispatch(num_action, reply);
    }

    private static void ReadSession(Dictionary<string, object?> reply)
    {
        // With a server time of 1000 and a device time of 940, _deltaTime becomes 60, and
        // GetTimeStamp adds it to later device readings. Zero or a negative value leaves the
        // former offset in place.
        if (reply.GetInt("heure") is > 0 and var serverTime)
            _deltaTime = serverTime - GetTimeStampDevice();
        if (reply.GetString("adjust_event") is { Length: > 0 } eventName)
            AttributionProvider.SendEvent(eventName);
        if (reply.GetInt("ios_conversion") is > 0 and var conversion)
            AttributionProvider.SetIOSConversionValue(conversion);
        if (reply.GetIntBool("maj_temps_jeu"))
            InactivityChecker.ResetTempsPasse();
        if (reply.GetIntBool("popup_rating"))
            must_show_popup_rating = true;
    }

    private static void ReadTokens(Dictionary<string, object?> reply)
    {
        // -1 is the fallback for a missing key, so a balance of 0 is still stored.
        if (reply.GetInt("jetons", -1) is not -1 and var tokens)
            ModelJoueur.jetons = tokens;
        if (reply.GetInt("jetons_next", -1) is not -1 and var nextDelivery)
            ModelJoueur.jeton_next_livraison = nextDelivery;
    }

    private static void ReadSocialNews(Dictionary<string, object?> reply)
    {
        // The spin state is applied only when new_attaque is present too; a non-null list counts
        // as present even if it is empty.
        if (reply.GetList("new_attaque") is { } attacks)
        {
            ModelHistoAttaque.FromList(attacks, true);
            if (reply.GetDictionary("spin_attaque") is { } afterAttacks)
            {
                ModelSpin.FromDictionary(afterAttacks);
                GameController.MajGOLD();
            }
        }
        if (reply.GetList("new_invite") is { Count: > 0 } invites)
            ModelHistoInvite.FromList(invites);
        if (reply.GetList("liste_amis") is { } friends)
            ModelAmis.FromListAmis(friends);
        if (reply.GetList("profil_social") is { } profile)
            ModelProfilSocial.MajProfilSocial(profile);
        // Tested on each accepted reply, after the history is updated, so a notification left from
        // an earlier reply can still be shown.
        if (ModelHistoAttaque.HasNotif)
            NotifAttaque.AfficheNotifAttaque();
        ModelCollections.CountFromUGCIdList(reply.GetListInt("don_puzzle_en_attente_ids"));
        ModelEchangesJetons.CountFromUGCIdList(reply.GetListInt("don_jetons_en_attente_ids"));
    }

    /// <summary>
    /// Runs after the shared keys are applied, so those changes stay even if an action without an
    /// arm ends in ACTION_NON_VALIDE. The group that returns SUCCESS directly has nothing of its
    /// own to read from the reply here.
    /// </summary>
    private static RetourServeur Dispatch(ActionsServeur action, Dictionary<string, object?> reply) =>
        action switch
        {
            ActionsServeur.INIT => FromInit.ParseDatas(reply),
            ActionsServeur.LOGIN => FromLogin.ParseDatas(reply),
            ActionsServeur.BOUTIQUE => FromValidePaiementMobile.ParseDatas(reply),
            ActionsServeur.SYNC_EXTERNAL_ACCOUNT => FromSyncExternalAccount.ParseDatas(reply),
            ActionsServeur.ZINDO => FromServiceZindo.ParseDatas(reply),
            ActionsServeur.SPIN => FromSpin.ParseDatas(reply),
            ActionsServeur.MAJ_NOTIF_PUSH => FromNotifsPush.ParseDatas(reply),
            ActionsServeur.TRESOR => FromServiceTresor.ParseDatas(reply),
            ActionsServeur.MESSAGES => FromServicesMessages.ParseDatas(reply),
            ActionsServeur.PRE_CAVERNE => FromServicesPreCaverne.ParseDatas(reply),
            ActionsServeur.CAVERNE => FromServicesCaverne.ParseDatas(reply),
            ActionsServeur.RANKING => FromRanking.ParseDatas(reply),
            ActionsServeur.COLLECTIONS => FromServicesCollections.ParseDatas(reply),
            ActionsServeur.RECOMPENSES => FromServicesRecompenses.ParseDatas(reply),
            ActionsServeur.ROUES => FromServicesRoues.ParseDatas(reply),
            ActionsServeur.MAJ_APRES_PROFIL => FromMajApresProfil.ParseDatas(reply),
            ActionsServeur.RACHAT_PUZZLE => FromRachatPuzzle.ParseDatas(reply),
            ActionsServeur.SERVICES_UGC => FromServicesUGC.ParseDatas(reply),
            ActionsServeur.VIDEO_ADS => FromServicesVideoAds.ParseDatas(reply),
            ActionsServeur.SERVICE_GET_TEXTES
            or ActionsServeur.PING
            or ActionsServeur.CHANGER_LANGUE
            or ActionsServeur.MAJ_STATUS_TRACKING
            or ActionsServeur.ATTRIBUTION => RetourServeur.SUCCESS,
            _ => RetourServeur.ACTION_NON_VALIDE,
        };
}
