/*
 * Keeps the player's identifiers, wallet and progress in static state that other classes read and
 * write directly. FromPHP_data_joueur merges a report from the service into it, and the computed
 * properties derive the coupon, account and social states from it at each read, so they need no
 * update of their own. Some values live elsewhere and are only passed through: the language in
 * PreferencesJoueur, the gold in ModelSpin and the social profile in ModelProfilSocial.
 * ResetStatics, registered on first use of the class, clears the identifiers.
 */
namespace MarvoZindo.Game.State;

/// <summary>The player's account and wallet, as the service last reported them.</summary>
public static class ModelJoueur
{
    /// <summary>A coupon ends this many seconds early here, so that it never lapses during a purchase.</summary>
    private const int CouponMargin = 30;

    /// <summary>
    /// The end time as the service sent it; heure_coupon is the one to compare with the clock,
    /// because it takes off the margin.
    /// </summary>
    private static int _heure_coupon;

    static ModelJoueur() => StaticManager.AddResetStaticAction(ResetStatics);

    public static int ios_conversion { get; set; }
    public static bool AffichePopupLike { get; set; }
    public static int NoBase { get; set; }
    public static int IDJoueur { get; set; }
    public static string? IDJPublic { get; set; }
    public static string? DEVICE_UID { get; set; }
    public static string? etat { get; set; }
    public static string? etat_joueur { get; set; }
    public static int gem { get; set; }
    public static int rhum { get; set; }
    public static int jetons { get; set; }
    public static int jeton_next_livraison { get; set; }

    /// <summary>The piggy bank, in cents.</summary>
    public static int tirelire { get; set; }
    public static string? Devise { get; set; }
    public static float TauxDeChange { get; set; } = 1;
    public static int PartiesGagnees { get; set; }
    public static string? ID_FB { get; set; }
    public static int UGCSocialOK { get; set; }
    public static string? ID_APPLE { get; set; }
    public static string? ID_GOOGLE { get; set; }
    public static int JourJoue { get; set; }
    public static int NivMax { get; set; }
    public static int TempsJeuTotal { get; set; }

    public static string Langue
    {
        get => PreferencesJoueur.langue_joueur;
        set => PreferencesJoueur.langue_joueur = value;
    }

    /// <summary>
    /// A sent time of 1000 reads as 970. With no coupon the field is 0 and this gives -30, which is
    /// why CouponActif first tests for a value above 0; review mode gives 0 and so turns coupons
    /// off.
    /// </summary>
    public static int heure_coupon => ModelPrincipal.ModeReviewAny ? 0 : _heure_coupon - CouponMargin;
    public static bool CouponActif => heure_coupon > 0 && ModelPrincipal.GetTempsRestantTo(heure_coupon) > 0;
    public static bool IsCompteActif => etat_joueur == "actif";
    public static int gold => ModelSpin.pieces_or;
    public static float tirelireDollars => tirelire / 100f;
    public static bool CompteFB => !string.IsNullOrEmpty(ID_FB);
    public static bool CompteApple => !string.IsNullOrEmpty(ID_APPLE);
    public static bool CompteGoogle => !string.IsNullOrEmpty(ID_GOOGLE);
    public static int UGC_ID => ModelProfilSocial.UGCID;
    /// <summary>
    /// Needs an Apple or a Google account; a Facebook account alone does not count as linked.
    /// </summary>
    public static bool CompteUGC => UGC_ID > 0 && IsLinked;
    public static bool ProfilSocialRempli => ModelProfilSocial.VersionPic > 0 && UGCSocialOK == 1;
    public static bool EspaceSocialDispo => IsLinked && ProfilSocialRempli;
    /// <summary>
    /// Adds to EspaceSocialDispo the condition that etat_validation is 0, so a profile can be
    /// available without being valid.
    /// </summary>
    public static bool EspaceSocialValide => EspaceSocialDispo && ModelProfilSocial.etat_validation == 0;

    private static bool IsLinked => CompteApple || CompteGoogle;

    public static void FromPHP_data_joueur(Dictionary<string, object?>? data_joueur)
    {
        if (data_joueur is null)
            return;

        // Each read passes the current value as its default, so that a partial report changes only
        // the fields it carries.
        etat = data_joueur.GetString("etat", etat);
        etat_joueur = data_joueur.GetString("etat_joueur", etat_joueur);
        gem = data_joueur.GetInt("gem", gem);
        rhum = data_joueur.GetInt("rhum", rhum);
        tirelire = data_joueur.GetInt("tirelire", tirelire);
        // The setter writes to PreferencesJoueur, and a null language falls back to the current
        // one so that the preference is not erased.
        Langue = data_joueur.GetString("langue") ?? Langue;
        Devise = data_joueur.GetString("devise", Devise);
        TauxDeChange = data_joueur.GetFloat("taux_change", TauxDeChange);
        PartiesGagnees = data_joueur.GetInt("partie_gagne", PartiesGagnees);
        jetons = data_joueur.GetInt("jetons", jetons);
        jeton_next_livraison = data_joueur.GetInt("jeton_next_livraison", jeton_next_livraison);
        _heure_coupon = data_joueur.GetInt("heure_coupon", _heure_coupon);
        JourJoue = data_joueur.GetInt("jour_joue", JourJoue);
        NivMax = data_joueur.GetInt("niv_zindo_max", NivMax);
        TempsJeuTotal = data_joueur.GetInt("temps_jeu_total", TempsJeuTotal);
        ios_conversion = data_joueur.GetInt("ios_conversion", ios_conversion);
    }

    private static void ResetStatics()
    {
        // With the Apple and Google identifiers gone, IsLinked turns false, and with it CompteUGC
        // and both EspaceSocial states.
        ID_APPLE = ID_GOOGLE = ID_FB = etat = null;
        NoBase = IDJoueur = UGCSocialOK = 0;
    }
}
