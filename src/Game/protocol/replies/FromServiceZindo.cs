/*
 * ParseDatas clears the outcome of the previous reply, lets ReadService apply the part that fits
 * the service number, then reads the fields common to all services. Service 1 loads the level
 * screen, 2 saves a game that is over or in play, 3 and 4 deal with the pirate chest, 5 with
 * reactivation and 6 with the video's rum. The static properties hold the outcome only until the
 * next reply with a "CLIENT__zindo" part, so callbacks must read them before then.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the level service's replies, and keeps their outcome for the request's callbacks.</summary>
public static class FromServiceZindo
{
    /// <summary>
    /// The enum's member names are the very texts compared with the reply's "cas", so renaming a
    /// member changes what is recognised. Being constants, they can be used in the patterns below.
    /// </summary>
    private const string Won = nameof(PHP_Zindo_Sauve.CAS_SAUVE.gagne);
    private const string Lost = nameof(PHP_Zindo_Sauve.CAS_SAUVE.perdu);
    private const string Abandoned = nameof(PHP_Zindo_Sauve.CAS_SAUVE.perdu_force);
    private const string InPlay = nameof(PHP_Zindo_Sauve.CAS_SAUVE.en_cours);

    public static int GainRhumLivre { get; set; }
    public static int GainRhumLivreVideo { get; set; }
    public static int BonusPtsParCase { get; set; }
    /// <summary>
    /// The status of the last reactivation reply, kept as received; null after any other service.
    /// </summary>
    public static string? ResultatReactiver { get; set; }

    /// <summary>The move offer just bought; none when the purchase was refused.</summary>
    public static ModelAchatCoup? achat_coup_ok { get; set; }
    public static bool AfficherPopupTresor { get; set; }
    public static bool ForcePopupTresor { get; set; }

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        if (reply.GetDictionary("CLIENT__zindo") is not { } part)
            return ACTION_NON_VALIDE;

        // Cleared before the service is known, so a refused reply also erases the previous outcome
        // and a callback cannot read an old purchase or gain.
        achat_coup_ok = null;
        ResultatReactiver = null;
        GainRhumLivre = GainRhumLivreVideo = BonusPtsParCase = 0;
        AfficherPopupTresor = ForcePopupTresor = false;
        // This and the next field keep their value when absent, and are applied even if the
        // service is then refused.
        ActionsZindo.TSave = part.GetInt("t_save", ActionsZindo.TSave);
        ModelZindo.ModePirateAppelDebut = part.GetIntBool("t_rappel_pirate", ModelZindo.ModePirateAppelDebut);

        // Only service 2 has a "cas"; for the others it is null, so the end-of-game steps below do
        // not run.
        string? cas = part.Service() == 2 ? part.GetString("cas") : null;
        if (!ReadService(part, cas))
            return ACTION_NON_VALIDE;

        ModelZindo.gain_rhum_num = part.GetInt("gain_rhum_num", ModelZindo.gain_rhum_num);
        ModelZindo.gain_rhum_objectif_accompli = part.GetInt(
            "gain_rhum_objectif_accompli",
            ModelZindo.gain_rhum_objectif_accompli
        );
        ModelZindo.gain_rhum_objectif_valeur = part.GetInt(
            "gain_rhum_objectif_valeur",
            ModelZindo.gain_rhum_objectif_valeur
        );
        if (part.GetString("tableau_cashmode") is { } cashBoard)
            ModelTableaux.SetTableauCashMode(cashBoard);
        part.ReadMultibonusProgress();

        // A won or lost game ends the wait for its save; an abandoned game or one still in play
        // does not.
        if (cas is Won or Lost)
            ActionsZindo.ResetSaveWaiting();
        // Must follow the reading of this field above, which would otherwise put the reply's value
        // back.
        if (cas is Lost)
            ModelZindo.gain_rhum_objectif_accompli = 0;
        return SUCCESS;
    }

    /// <summary>
    /// Returns false when the service is unknown or lacks what it needs, such as "data_zindo" for a
    /// finished game. True means the reply was handled, not that the action was granted.
    /// </summary>
    private static bool ReadService(Dictionary<string, object?> part, string? cas)
    {
        bool hasLevel = part.GetDictionary("data_zindo") != null;
        switch (part.Service())
        {
            case 1 when hasLevel:
                ReadLevelScreen(part);
                return true;
            case 2 when hasLevel && cas is Won or Lost or Abandoned:
                ReadLevelEnd(part, cas);
                ReadSaveTotals(part, cas);
                return true;
            // A save during play needs no level data; it carries the totals and perhaps a purchase
            // of moves.
            case 2 when cas is InPlay:
                ReadMovePurchase(part);
                ReadSaveTotals(part, cas);
                return true;
            // A refusal also returns true and leaves the former code and amount in place.
            case 3:
                if (part.IsOk())
                {
                    ModelZindo.mode_pirate_codesecu = part.GetInt("mode_pirate_codesecu");
                    ModelZindo.mode_pirate_montant_coffre = part.GetInt("mode_pirate_montant_coffre");
                }
                return true;
            case 4:
                // Clears the code and amount that service 3 stored, with -1 for no code.
                ModelZindo.mode_pirate_codesecu = -1;
                ModelZindo.mode_pirate_montant_coffre = 0;
                part.ReadPiggyBank();
                ModelZindo.ModePirateGainPieces = part.GetInt("gain_tirelire");
                return true;
            case 5:
                ResultatReactiver = part.Status();
                ModelZindo.gain_rhum_heure_reactivation = part.GetInt(
                    "gain_rhum_heure_reactivation",
                    ModelZindo.gain_rhum_heure_reactivation
                );
                ModelJoueur.gem = Balance(part, "nb_gems", ModelJoueur.gem);
                return true;
            case 6:
                GainRhumLivreVideo = part.GetInt("gain_rhum_video");
                part.ReadRum();
                return true;
            default:
                return false;
        }
    }

    private static void ReadLevelScreen(Dictionary<string, object?> part)
    {
        part.ReadLevel();
        ModelZindo.concours_mondial_fin = part.GetInt("concours_mondial_fin");
        part.ReadSpin();
        part.ReadTreasure();
        part.ReadPlayer();
        if (part.GetDictionary("gagnants") is { } winners)
            ModelCarouselGagnants.FromPHPDatas(winners);
        part.ReadMultibonusSwitches();
        part.ReadAds();
        // Called last, once the level and the ads have been read.
        ModelZindo.PreloadVideo();
    }

    private static void ReadLevelEnd(Dictionary<string, object?> part, string cas)
    {
        // Must be taken before the two readings below, which may change the multiplier. Going from
        // 2 to 3 gives a bonus of 1. ReadSaveTotals sets the multiplier again later, without
        // changing this bonus.
        int pointsBefore = ModelZindo.zindo_multiplicateur_de_point;
        part.ReadPlayer();
        part.ReadLevel();
        BonusPtsParCase = ModelZindo.zindo_multiplicateur_de_point - pointsBefore;
        // Only a positive level replaces the maximum; 0 or less leaves it alone.
        if (part.GetInt("niv_zindo_max") is > 0 and var lastLevel)
            ModelJoueur.NivMax = lastLevel;
        must_show_popup_rating = part.GetIntBool("popup_rating");
        ForcePopupTresor = part.GetIntBool("popup_tresor_force");
        // Forcing implies showing: with "popup_tresor_force" true and "popup_tresor" false, both
        // properties are true.
        AfficherPopupTresor = ForcePopupTresor || part.GetIntBool("popup_tresor");
        // An abandoned game sends no win or loss event and does not refresh the ads.
        if (cas is Abandoned)
            return;
        AttributionProvider.SendEvent(cas is Won ? "zindo_gagne" : "zindo_perdu");
        part.ReadAds();
    }

    private static void ReadMovePurchase(Dictionary<string, object?> part)
    {
        // The purchase counts only if it is authorised and both the bought offer and the next one
        // can be built. Otherwise nothing changes here and achat_coup_ok keeps the null set by
        // ParseDatas.
        if (
            part.GetIntBool("autorisation_achat")
            && ModelAchatCoup.FromDico(part.GetDictionary("zindo_achat_coups")) is { } bought
            && ModelAchatCoup.FromDico(part.GetDictionary("zindo_achat_coups_next")) is { } next
        )
        {
            achat_coup_ok = bought;
            ModelZindo.param_achat_coup = next;
            ModelZindo.nb_achat_coup = part.GetInt("zindo_achat");
            // Both move counters take the offer's figure as it is; it replaces the moves left and
            // is not added to them.
            ModelTableaux.NbCoups = ModelZindo.zindo_coups = bought.coups;
        }
    }

    private static void ReadSaveTotals(Dictionary<string, object?> part, string cas)
    {
        ModelJoueur.tirelire = Balance(part, "tirelire", ModelJoueur.tirelire);
        ModelJoueur.gem = Balance(part, "nb_gems", ModelJoueur.gem);
        ModelJoueur.rhum = Balance(part, "nb_rhum", ModelJoueur.rhum);
        ModelZindo.gain_rhum_gain = part.GetInt("gain_rhum_gain", ModelZindo.gain_rhum_gain);
        GainRhumLivre = part.GetInt("gain_rhum_objectif_livre");
        ModelZindo.RewardedAddRhum = part.GetInt("double_rhum");

        // A won or lost game resets the contest even when the reply does not ask for it.
        // UpdateScore is called before the points are replaced on the next step.
        bool resetContest = part.GetIntBool("reset_concours") || cas is Won or Lost;
        if (resetContest)
            GestionsRouesSpin.UpdateScore();
        // A reply without points passes -1 on to the model.
        ModelZindo.SetConcoursPointServer(part.GetInt("concours_points", -1), resetContest);
        // Kept at 1 or more: a missing field or 0 gives 1, while 3 stays 3.
        ModelZindo.zindo_multiplicateur_de_point = Math.Max(part.GetInt("pts_par_case", 1), 1);
    }

    /// <summary>
    /// Keeps the current balance when the reply has none or a negative one. With 120 held, a
    /// missing key is read as -1 and gives 120, while an explicit 0 is accepted and gives 0.
    /// </summary>
    private static int Balance(Dictionary<string, object?> part, string key, int current) =>
        part.GetInt(key, -1) is >= 0 and var balance ? balance : current;
}
