/*
 * Returns ACTION_NON_VALIDE and changes nothing when the reply has no "login" part; otherwise it
 * writes the reply into static models and preferences. ParseDatas runs the private steps in a
 * fixed order: parameters first, then account state, models and identity. ReadIdentity fills
 * ModelJoueur, falling back on stored preferences for some ids, and StoreIdentity later writes
 * those values back to the preferences. The two suspension codes stay here for other code to read
 * after the login.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the LOGIN reply: the player's identity, the game's parameters and every model's first state.</summary>
public static class FromLogin
{
    /// <summary>The text id of the message for a suspended account; -1 for none.</summary>
    public static int MessageSuspension { get; private set; } = -1;
    /// <summary>
    /// Stays -1 until a login gives another value; only the value 1 counts for
    /// IsSuspensionMulticompte.
    /// </summary>
    public static int SuspensionMulticompte { get; private set; } = -1;

    /// <summary>
    /// Computed on each read from the last login's code and the ids now in ModelJoueur. A code of 1
    /// with an Apple or Google id present gives false. ReadAccountState sets the code before
    /// ReadIdentity sets the ids, so the answer belongs to one login only once both have run.
    /// </summary>
    public static bool IsSuspensionMulticompte =>
        SuspensionMulticompte == 1
        && string.IsNullOrEmpty(ModelJoueur.ID_APPLE)
        && string.IsNullOrEmpty(ModelJoueur.ID_GOOGLE);

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        if (reply.GetDictionary("login") is not { } login)
            return ACTION_NON_VALIDE;

        // Without "data_param" the game's parameters stay as they are and the login goes on.
        if (login.GetString("data_param") is { } parameters)
        {
            // The parameters arrive as enciphered text, which must be deciphered with the
            // settings' key before it can be parsed as JSON.
            string json = Vigenere.DecrypteVigenere(parameters, GameSettings.Current.ParameterKey, limite: false);
            ParamsJeu.FromDictionary(JsonReader.ParseObject(json), false);
        }
        ReadAccountState(login);
        ReadModels(login);
        ReadIdentity(login);
        AfficheVideoForce = login.GetIntBool("video_force");
        AfficheVideoRewarded = login.GetIntBool("video_rewarded");
        IsVIPVideoRewarded = login.GetIntBool("video_rewarded_vip");
        ForceNoAds = login.GetIntBool("no_ads");
        ModelProfilSocial.FromLogin(login.GetDictionary("ugc_infos"));
        login.ReadMultibonusSwitches();
        StoreIdentity(login);

        login.ReadPlayer();
        must_show_popup_rating = login.GetIntBool("popup_rating");
        login.ReadInvitesAndFriends();
        ModelEchangesJetons.nb_recu_today = reply.GetInt("don_jetons_recu_today");
        // Done after ReadModels, which hands the reply to ModelLastGagnant, so that in review mode
        // the flag ends up false whatever that step did.
        if (ModeReviewAny)
            ModelLastGagnant.AfficheGagnant = false;
        return SUCCESS;
    }

    private static void ReadAccountState(Dictionary<string, object?> login)
    {
        MessageSuspension = login.GetInt("message_suspension", -1);
        SuspensionMulticompte = login.GetInt("suspension_multicompte", -1);

        var realPlayer = login.GetDictionary("c1vraijoueur");
        // Only an explicit 0 turns these two flags on: "menu" at 0 gives true, while 1 or a
        // missing field, read as 1, gives false.
        _ReviewMenu = realPlayer.GetInt("menu", 1) == 0;
        _ReviewZindo = realPlayer.GetInt("zindo", 1) == 0;
        ForceReviewTime = realPlayer.GetInt("heure_permission", 1);
        EtapeLienSweeps = realPlayer.GetInt("etape_lien_sw", 1);

        IsInscription = login.GetIntBool("is_inscription");
        ModelJoueur.AffichePopupLike = login.GetIntBool("affiche_popup_like");
        ModelJoueur.UGCSocialOK = login.GetInt("ugc_social_ok");
        MaxRhumToday = login.GetInt("max_rhum_today");
        // -1 marks a reply with no "gain_relance", which keeps it apart from a gain of 0.
        GainGemNotifRelanceCadeau = login.GetInt("gain_relance", -1);
        AfficheOffreBateau = login.GetInt("offre_bateau");
        OffreBateauEnds = login.GetInt("offre_bateau_fin");
    }

    private static void ReadModels(Dictionary<string, object?> login)
    {
        login.ReadShop();
        login.ReadLevel();
        login.ReadSpin();
        login.ReadTreasure();
        login.ReadCollections();
        ModelRoue.FromPHPDatas(login.GetDictionary("data_roue"));
        login.ReadBuyBack();
        ModelMessages.FromLogin(login);
        ModelLastGagnant.FromLogin(login);
        login.ReadAds();
        ModelAds.FromDataVideos(login);
        // One reading feeds both the stored preference and the model, so the two agree after each
        // login.
        PreferencesJoueur.IsVIP = ModelZindo.vip_cat = login.GetIntBool("vip_cat");
    }

    private static void ReadIdentity(Dictionary<string, object?> login)
    {
        ModelJoueur.IDJoueur = login.GetInt("idj", PreferencesJoueur.no_joueur);
        ModelJoueur.IDJPublic = login.GetString("idj_public", PreferencesJoueur.idj_public);
        ModelJoueur.NoBase = login.GetInt("no_base", PreferencesJoueur.no_base);
        ModelJoueur.ID_FB = login.GetString("id_fb", PreferencesJoueur.FB_UID);
        // Unlike the ids above, these two fall back on an empty string and not on a stored value,
        // so an account with neither can satisfy IsSuspensionMulticompte.
        ModelJoueur.ID_APPLE = login.GetString("id_apple", "");
        ModelJoueur.ID_GOOGLE = login.GetString("id_google", "");
    }

    private static void StoreIdentity(Dictionary<string, object?> login)
    {
        // The number comes first: replacing another one wipes the preferences.
        PreferencesJoueur.no_joueur = ModelJoueur.IDJoueur;
        // These values come from ModelJoueur, filled by ReadIdentity before the number was
        // replaced, so a wipe of the preferences does not lose them.
        PreferencesJoueur.idj_public = ModelJoueur.IDJPublic ?? "";
        PreferencesJoueur.no_base = ModelJoueur.NoBase;
        PreferencesJoueur.mdp = login.GetString("mdp_client", PreferencesJoueur.mdp);

        // A player number of 0 is reported as empty text and not as "0".
        CrashReporter.SetMetadata("IDJ", PreferencesJoueur.no_joueur == 0 ? "" : $"{PreferencesJoueur.no_joueur}");
        CrashReporter.SetMetadata("IDJP", PreferencesJoueur.idj_public);
        CrashReporter.SetMetadata("UGCID", $"{ModelProfilSocial.UGCID}");
    }
}
