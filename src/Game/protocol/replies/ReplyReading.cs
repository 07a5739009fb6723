/*
 * Gives the reply parsers one place that knows the common keys and the model each of them feeds.
 * The methods extend the dictionary of a reply's part, so a parser picks its case with Service and
 * IsOk, then chains the reads that its service needs. Some reads keep the present value when their
 * key is missing, while others hand whatever they find, null included, to the model; check which
 * kind a read is before adding it to a parser.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>The reads that several reply parsers share.</summary>
internal static class ReplyReading
{
    /// <summary>The sub-service that a reply's part echoes.</summary>
    public static int Service(this Dictionary<string, object?>? part) => part.GetInt("service_demande");

    public static string? Status(this Dictionary<string, object?>? part) => part.GetString("status");

    /// <summary>
    /// The comparison is exact: a status of "ok" or a null one gives false.
    /// </summary>
    public static bool IsOk(this Dictionary<string, object?>? part) => part.Status() == "OK";

    /// <summary>
    /// The key is a parameter because replies name the gem balance differently. A missing key
    /// leaves the balance as it is.
    /// </summary>
    public static void ReadGems(this Dictionary<string, object?> part, string key) =>
        ModelJoueur.gem = part.GetInt(key, ModelJoueur.gem);

    public static void ReadRum(this Dictionary<string, object?> part) =>
        ModelJoueur.rhum = part.GetInt("nb_rhum", ModelJoueur.rhum);

    public static void ReadPiggyBank(this Dictionary<string, object?> part) =>
        ModelJoueur.tirelire = part.GetInt("tirelire", ModelJoueur.tirelire);

    public static void ReadPlayer(this Dictionary<string, object?> part) =>
        ModelJoueur.FromPHP_data_joueur(part.GetDictionary("data_joueur"));

    public static void ReadSpin(this Dictionary<string, object?> part) =>
        ModelSpin.FromDictionary(part.GetDictionary("data_spin"));

    /// <summary>
    /// Passes the dictionary on even when it is null; a caller that wants to leave the treasure
    /// alone must test for the key first, as the shop's delivery does.
    /// </summary>
    public static void ReadTreasure(this Dictionary<string, object?> part, bool forceGrid = false) =>
        ModelTresor.FromPHPData(part.GetDictionary("data_tresor"), forceGrid);

    public static void ReadLevel(this Dictionary<string, object?> part)
    {
        var level = part.GetDictionary("data_zindo");
        // The check runs before the model is touched, so a board of 0 rounds, or of more than
        // MostRounds, throws RefusedReplyException and leaves ModelZindo as it was. An absent
        // level skips the check and reaches FromPHPData as null.
        if (level is not null)
            RefuseLevelNotShown(level);
        ModelZindo.FromPHPData(level, true, true);
    }

    /// <summary>Refuses a level that the level screen could not show as it stands.</summary>
    private static void RefuseLevelNotShown(Dictionary<string, object?> level)
    {
        // A level of more rounds than the game holds would be read and written again at every start and save.
        if (level.GetString("zindo_tableau") is { } board)
            ModelTableaux.RoundsOf(board).Within("zindo_tableau's rounds", 1, ModelTableaux.MostRounds);
    }

    public static void ReadAds(this Dictionary<string, object?> part) =>
        ModelZindo.GetInfoAds(part.GetDictionary("info_ads"));

    public static void ReadShop(this Dictionary<string, object?> part) =>
        ModelBoutique.FromDictionary(part.GetDictionary("data_boutique"));

    public static void ReadCollections(this Dictionary<string, object?> part) =>
        ModelCollections.FromPHPDatas(part.GetDictionary("data_collection"));

    public static void ReadBuyBack(this Dictionary<string, object?> part) =>
        ModelRachatPuzzle.FromPHPDatas(part.GetDictionary("data_rachat_puzzle"));

    public static void ReadFriends(this Dictionary<string, object?> part) =>
        ModelAmis.FromListAmis(part.GetList("liste_amis"));

    public static void ReadInvitesAndFriends(this Dictionary<string, object?> part)
    {
        // Load the invites before any call to AnnounceNewFriend, which adds to the same history.
        ModelHistoInvite.FromList(part.GetList("invites_a_notifier"));
        part.ReadFriends();
    }

    public static void ReadMultibonusSwitches(this Dictionary<string, object?> part)
    {
        // Both switches are overwritten at each call, with no test for their keys, so call this
        // for replies that carry them.
        ModelInfosMultibonus.AfficheTuto = part.GetIntBool("tuto_multibonus");
        ModelInfosMultibonus.BonusActif = part.GetIntBool("multibonus_actif");
    }

    public static void ReadMultibonusProgress(this Dictionary<string, object?> part)
    {
        // A reply without the list keeps the progress already known.
        if (part.GetList("infos_multibonus") is { } progress)
            ModelInfosMultibonus.FromServerDatas(progress);
    }

    public static void AnnounceNewFriend(this Dictionary<string, object?> part)
    {
        // Zero or a negative number names no friend, so nothing is recorded or shown. The friend
        // is recorded before the pop-up is asked whether to appear.
        if (part.GetInt("ami") is > 0 and var friend)
        {
            ModelHistoInvite.AddClicAmi(friend);
            PopUpAmiInscrit.AfficheSiBesoin(null);
        }
    }

    /// <summary>Flies the gems and tokens that a reply grants to their counters.</summary>
    public static void AnimateGains(this Dictionary<string, object?> part)
    {
        // Starts the animation alone; the balances are set by other reads. Gains of 5 gems and 0
        // tokens start one effect with both numbers, and two zeros start none.
        var (gems, tokens) = (part.GetInt("gain_gem"), part.GetInt("gain_jeton"));
        if (gems > 0 || tokens > 0)
            VueBoutiqueGems.LanceFXMultiple(null, gem: gems, jetons: tokens);
    }
}
