/*
 * Remembers what the player has already seen or done, so that popups, tutorials and warnings can
 * be spaced out or skipped. Plain values go straight to Prefs, while the last rocket direction and
 * the promotion deadlines are also held in memory after their first read. The deadlines form one
 * dictionary, stored as JSON, which is cleared of expired entries when loaded and rewritten whole
 * at each change.
 */
namespace MarvoZindo.Game.App;

public static partial class PreferencesJoueur
{
    private const string LastRocketKey = "LAST_ZINDO_FUSEE";

    /// <summary>
    /// Maps keys such as "p3" to deadlines. Null means not loaded yet, which ResetAll restores, so
    /// go through GetPopupPromoAffiche rather than reading the field.
    /// </summary>
    private static Dictionary<string, int>? PopupPromoAffiche;
    /// <summary>
    /// Holds 0 or 1 once known; null means Prefs has not been read yet.
    /// </summary>
    private static int? _LastZindoFusee;

    public static int AppReviewed
    {
        get => Prefs.GetInt(nameof(AppReviewed));
        set => Prefs.SetInt(nameof(AppReviewed), value);
    }
    public static int LastPopupRating
    {
        get => Prefs.GetInt(nameof(LastPopupRating));
        set => Prefs.SetInt(nameof(LastPopupRating), value);
    }
    public static int LastPopupCadeau
    {
        get => Prefs.GetInt(nameof(LastPopupCadeau));
        set => Prefs.SetInt(nameof(LastPopupCadeau), value);
    }
    public static int LastPopupTresor
    {
        get => Prefs.GetInt(nameof(LastPopupTresor));
        set => Prefs.SetInt(nameof(LastPopupTresor), value);
    }
    public static int LastPopupSpin
    {
        get => Prefs.GetInt(nameof(LastPopupSpin));
        set => Prefs.SetInt(nameof(LastPopupSpin), value);
    }
    public static int LastNotifEchangeClignote
    {
        get => Prefs.GetInt(nameof(LastNotifEchangeClignote));
        set => Prefs.SetInt(nameof(LastNotifEchangeClignote), value);
    }
    public static int LastOffreRachat
    {
        get => Prefs.GetInt(nameof(LastOffreRachat));
        set => Prefs.SetInt(nameof(LastOffreRachat), value);
    }
    public static int LastCoffreNotif
    {
        // The default of -1 tells "nothing stored" apart from a stored 0.
        get => Prefs.GetInt(nameof(LastCoffreNotif), -1);
        set => Prefs.SetInt(nameof(LastCoffreNotif), value);
    }
    public static int EtapeMondeValidee
    {
        get => Prefs.GetInt(nameof(EtapeMondeValidee), -1);
        set => Prefs.SetInt(nameof(EtapeMondeValidee), value);
    }
    public static int NBWin
    {
        get => Prefs.GetInt(nameof(NBWin));
        set => Prefs.SetInt(nameof(NBWin), value);
    }
    public static bool TutoCollectionOK
    {
        get => Prefs.GetInt(nameof(TutoCollectionOK)) == 1;
        set => Prefs.SetInt(nameof(TutoCollectionOK), value ? 1 : 0);
    }

    public static bool TutoMapOK
    {
        set => Prefs.SetInt(nameof(TutoMapOK), value ? 1 : 0);
    }

    /// <summary>The popup of the current coupon was seen; a coupon is known by its end time.</summary>
    public static bool CouponVu
    {
        // If the coupon ending at 5000 was seen, 5000 is stored; a later one ending at 9000
        // differs and so counts as unseen.
        get => Prefs.GetInt(nameof(CouponVu)) == ModelJoueur.heure_coupon;
        set
        {
            // Writing false, or writing while no coupon is active, leaves the stored time alone.
            if (value && ModelJoueur.CouponActif)
                Prefs.SetInt(nameof(CouponVu), ModelJoueur.heure_coupon);
        }
    }

    /// <summary>The direction of the last rocket booster created.</summary>
    public static bool LastZindoFusee
    {
        get => (_LastZindoFusee ??= Prefs.GetInt(LastRocketKey)) == 1;
        set
        {
            _LastZindoFusee = value ? 1 : 0;
            Prefs.SetInt(LastRocketKey, _LastZindoFusee.Value);
        }
    }

    public static int GetNBAffichagePopupWarningCadeauCaverneCher(int poscadeau) =>
        Prefs.GetInt(GiftWarningKey(poscadeau));

    /// <summary>Counts one more showing of the warning.</summary>
    public static void SetNBAffichagePopupWarningCadeauCaverneCher(int poscadeau) =>
        Prefs.SetInt(GiftWarningKey(poscadeau), GetNBAffichagePopupWarningCadeauCaverneCher(poscadeau) + 1);

    public static void ResetNBAffichagePopupWarningCadeauCaverneCher(int poscadeau) =>
        Prefs.SetInt(GiftWarningKey(poscadeau), 0);

    /// <summary>The deadline of the last promotion of that type whose popup was shown, or 0.</summary>
    public static int GetLastAffichagePopupPromo(int type) => GetPopupPromoAffiche().GetValueOrDefault(PromoKey(type));

    public static void SetLastAffichagePopupPromo(int type, int value)
    {
        // The getter loads the stored deadlines before this one is added, so the save below does
        // not erase those of other types.
        GetPopupPromoAffiche()[PromoKey(type)] = value;
        SavePopupPromoAffiche();
    }

    /// <summary>
    /// Each position has its own counter: position 2 uses "affiche_warn_cadeau_long2".
    /// </summary>
    private static string GiftWarningKey(int poscadeau) => $"affiche_warn_cadeau_long{poscadeau}";

    private static string PromoKey(int type) => $"p{type}";

    private static Dictionary<string, int> GetPopupPromoAffiche()
    {
        if (PopupPromoAffiche is not null)
            return PopupPromoAffiche;

        // When the parser returns null, the dictionary starts out empty.
        var stored = JsonReader.ParseObject(Prefs.GetString(nameof(PopupPromoAffiche))) ?? [];
        var now = ModelPrincipal.GetTimeStamp();
        // Keeps only deadlines still ahead: at time 1000, p1 = 900 and p2 = 1000 go while p3 =
        // 1500 stays, and types 1 and 2 then read as 0. This happens at loading only, so an entry
        // that expires later remains until the next load.
        PopupPromoAffiche = stored
            .Keys.Where(key => stored.GetInt(key) > now)
            .ToDictionary(key => key, key => stored.GetInt(key));
        // Must follow the assignment, because the save writes the field; it also removes the
        // expired entries from Prefs.
        SavePopupPromoAffiche();
        return PopupPromoAffiche;
    }

    /// <summary>
    /// Null is written as an empty string, which is what ResetAll relies on after clearing the
    /// field.
    /// </summary>
    private static void SavePopupPromoAffiche() =>
        Prefs.SetString(
            nameof(PopupPromoAffiche),
            PopupPromoAffiche is null ? "" : JsonWriter.Write(PopupPromoAffiche)
        );
}
