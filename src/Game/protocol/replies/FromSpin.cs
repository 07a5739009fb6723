/*
 * Turns slot-machine replies into model updates and short-lived results. ParseDatas first clears
 * the three result properties, then picks a case by the echoed service number; draws, attacks,
 * invitations and token exchanges have their own readers. The shared reads of ReplyReading update
 * spins, friends and balances, while the outcome of a draw, an attack or a change of opponent
 * stays in a static property until the next reply.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the slot machine's replies: spins, attacks, invitations and token exchanges.</summary>
public static class FromSpin
{
    private const int InviteAccepted = 0;

    // The text shown for each reason to refuse an invitation.
    private static readonly Dictionary<int, int> inviteRefusalTexts = new()
    {
        [1] = 1029,
        [2] = 1358,
        [3] = 1032,
        [4] = 1032,
        [5] = 1359,
        [6] = 1030,
        [7] = 1158,
        [8] = 1032,
        [9] = 1031,
    };

    public static ResultatTirageSpin? ResultatTirage { get; set; }
    public static ResultatAttaqueSpin? ResultatAttaque { get; set; }
    public static HistoAttaque? ResultatChangementJoueur { get; set; }
    /// <summary>
    /// Not cleared with the three results above: it keeps the amount of the last service 8 reply.
    /// </summary>
    public static int LastJetonsRecus { get; set; }

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        var part = reply.GetDictionary("CLIENT__spin") ?? [];
        // Cleared before the switch, so even a refused reply leaves no result of an earlier one
        // behind.
        ResultatTirage = null;
        ResultatAttaque = null;
        ResultatChangementJoueur = null;

        switch (part.Service())
        {
            // Services 1 to 3 need the status OK; otherwise they end in the default case, with the
            // results cleared and the other models untouched.
            case 1 when part.IsOk():
                part.ReadSpin();
                ModelHistoAttaque.FromList(part.GetList("data_histo_attaque"), false);
                part.ReadFriends();
                part.ReadPlayer();
                part.ReadBuyBack();
                return SUCCESS;
            case 2 when part.IsOk():
                return ReadDraw(part);
            case 3 when part.IsOk():
                return ReadAttack(part);
            case 4:
                ResultatChangementJoueur = HistoAttaque.FromDictionary(part.GetDictionary("info_adversaire"));
                return SUCCESS;
            case 5:
                ReadInvitation(part);
                return SUCCESS;
            case 6:
                part.ReadFriends();
                ReadExchanges(part);
                return SUCCESS;
            case 7:
                ReadExchanges(part);
                return SUCCESS;
            case 8:
                ReadExchanges(part);
                LastJetonsRecus = part.GetInt("jetons_recus");
                return SUCCESS;
            case 9:
                return SUCCESS;
            case 10:
                part.ReadFriends();
                return SUCCESS;
            default:
                return ACTION_NON_VALIDE;
        }
    }

    private static RetourServeur ReadDraw(Dictionary<string, object?> part)
    {
        part.ReadSpin();
        part.ReadGems("nb_gem");
        part.ReadRum();
        ResultatTirage = ResultatTirageSpin.FromDictionary(part.GetDictionary("resultat_tirage"));
        // Spins, gems and rum are already updated at this point and stay so. Reels such as 0, 5, 2
        // give null, since symbols run from 0 to 4; the reply then ends as ERREUR and no event is
        // sent.
        if (ResultatTirage == null)
            return ERREUR;
        AttributionProvider.SendEvent("spin_spin");
        return SUCCESS;
    }

    private static RetourServeur ReadAttack(Dictionary<string, object?> part)
    {
        part.ReadSpin();
        ResultatAttaque = ResultatAttaqueSpin.FromDictionary(part.GetDictionary("resultat_attaque"));
        // The history is replaced when the reply brings a list, and the known one is kept
        // otherwise. This comes before the null check below, so it is applied even when the
        // attack's result is missing.
        if (part.GetList("data_histo_attaque") is { } history)
            ModelHistoAttaque.FromList(history, false);
        if (ResultatAttaque == null)
            return ERREUR;
        AttributionProvider.SendEvent("spin_attaque");
        return SUCCESS;
    }

    /// <summary>
    /// The friend list is refreshed whatever the status. Status 0 announces the new friend, 4 shows
    /// text 1032, and a status that is neither 0 nor in the table shows nothing.
    /// </summary>
    private static void ReadInvitation(Dictionary<string, object?> part)
    {
        int status = part.GetInt("statusint");
        part.ReadFriends();
        if (status == InviteAccepted)
            part.AnnounceNewFriend();
        else if (inviteRefusalTexts.TryGetValue(status, out int text))
            AffichageInfos.AfficheMessage(text);
    }

    private static void ReadExchanges(Dictionary<string, object?> part) =>
        ModelEchangesJetons.FromDictionary(part.GetDictionary("data_demandes_jetons"));
}
