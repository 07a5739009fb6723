/*
 * Routes a social-service reply by its echoed service number and writes its content into the
 * profile, friend, invite and bonus models. Service 4 changes no model and tells the player how a
 * report ended. Several services have nothing to apply, so they simply return SUCCESS.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the social services' replies: profile, reports and the multi-game bonus.</summary>
public static class FromServicesUGC
{
    private const int ReportRefusedText = 1342;
    private const int ReportSentText = 1343;
    private const float ToastFadeDelay = 4;
    private const float ToastRiseTime = 5.5f;

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__services_ugc") ?? [];
        switch (part.Service())
        {
            // With any other status the guard fails and service 1 falls through to the default
            // case, so nothing of it is applied.
            case 1 when part.IsOk():
                ModelProfilSocial.MajProfilSocial(part.GetList("profil_social"));
                ModelJoueur.UGCSocialOK = part.GetInt("ugc_social_ok");
                // The invite list is loaded first, because AnnounceNewFriend then adds the new
                // friend to the same ModelHistoInvite.
                part.ReadInvitesAndFriends();
                part.AnnounceNewFriend();
                part.AnimateGains();
                return SUCCESS;
            case 2 or 3 or 5 or 11:
                return SUCCESS;
            case 4:
                // The prefix match also accepts a status with a suffix. A null status compares as
                // not true and so shows the message that the report was sent.
                if (part.Status()?.StartsWith("droits_insuffisants", StringComparison.Ordinal) == true)
                    AffichageInfos.AfficheMessageErreur(ReportRefusedText, ToastFadeDelay, ToastRiseTime);
                else
                    AffichageInfos.AfficheMessage(ReportSentText, ToastFadeDelay, ToastRiseTime);
                return SUCCESS;
            case 6:
                ModelInfosMultibonus.FromServerDatas(part.GetList("infos_multibonus"));
                ModelInfosMultibonus.AfficheTuto = false;
                return SUCCESS;
            case 7:
                ModelInfosMultibonus.FromRecolte(part);
                return SUCCESS;
            default:
                return ACTION_NON_VALIDE;
        }
    }
}
