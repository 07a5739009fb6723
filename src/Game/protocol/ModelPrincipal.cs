/*
 * Holds the session-wide switches as static properties, which reply parsers such as FromInit fill
 * and other code reads. Init draws the session id, and the review properties combine two stored
 * switches with a time limit measured on the server's clock. The state is shared by the whole
 * process, so a value lasts until something overwrites it.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>The session-wide state of the client: switches from the server, the server's clock and the dispatch of replies.</summary>
public static partial class ModelPrincipal
{
    /// <summary>The outcome of a request.</summary>
    public enum RetourServeur
    {
        SUCCESS,
        NO_XML_ID,
        ACTION_NON_VALIDE,
        JSON_DATA_ERROR,
        WRONG_XML,
        DECO,
        MULTI_NAVIGATEUR,
        WRONG_VERSION,
        JEU_FERME,
        ERREUR,
        SESSION_LOST,
        IDJ_FAIL,
        PASS_FAIL,
        NO_INTERNET,
        JOUEUR_SUSPENDU,
    }

    /// <summary>
    /// FromInit casts the server's type_logo number to this enum, so the order is part of the
    /// protocol: 0 is NORMAL and 1 is NOEL.
    /// </summary>
    public enum TypeLogo
    {
        NORMAL,
        NOEL,
    }

    /// <summary>The session id sent with every request, drawn at each log-in.</summary>
    public static string game_id { get; private set; } = "";

    /// <summary>The request id that the last reply echoed.</summary>
    public static string? xml_id { get; private set; }

    public static int EtatJeu { get; set; } = -1;
    public static TypeLogo LOGO_A_AFFICHER { get; set; }
    public static bool IsInscription { get; set; }
    public static bool GagnantsWelcome { get; set; }
    public static int MaxRhumToday { get; set; }
    public static int EtapeLienSweeps { get; set; }
    public static bool must_show_popup_rating { get; set; }
    public static int GainGemNotifRelanceCadeau { get; set; }
    public static bool AfficheSweepDansMenu { get; set; }
    public static bool BlocageInvites { get; set; }

    public static bool AfficheVideoForce { get; set; }
    public static bool AfficheVideoRewarded { get; set; }
    public static bool IsVIPVideoRewarded { get; set; }
    public static bool ForceNoAds { get; set; }

    public static bool _ReviewMenu { get; set; }
    public static bool _ReviewZindo { get; set; }
    public static int ForceReviewTime { get; set; }
    public static bool ReviewMenu => _ReviewMenu || IsReviewForced;
    public static bool ReviewZindo => _ReviewZindo || IsReviewForced;
    /// <summary>
    /// Looks at the stored switches alone: while only ForceReviewTime is active, ReviewMenu and
    /// ReviewZindo are true but this is false.
    /// </summary>
    public static bool ModeReviewAny => _ReviewMenu || _ReviewZindo;

    public static bool AffichePopupLike => ModelJoueur.AffichePopupLike && ModelTresor.num_etape_tresor > 4;

    /// <summary>
    /// True until the server's clock reaches ForceReviewTime; at the default of 0 the remaining
    /// time is negative, so nothing is forced.
    /// </summary>
    private static bool IsReviewForced => GetTempsRestantTo(ForceReviewTime) > 0;

    public static void Init() => game_id = $"{Rng.Range(1, 1_999_999_999)}";
}
