/*
 * Holds up to two promotions, the welcome pack and the current group, and picks the one to show in
 * each context. ReadPromos replaces both from the service's data, and OpenPromo refuses a
 * promotion without a deadline or with one that has passed. The getters all go through Running,
 * which checks the time left at each call, so a promotion stops being proposed without a new load.
 * The welcome pack is tried first each time, and null means that nothing suits.
 */
namespace MarvoZindo.Game.State;

public static partial class ModelBoutique
{
    /// <summary>Seconds added to a deadline, so that the refresh it triggers finds the promotion over.</summary>
    private const int DeadlineMargin = 50;

    /// <summary>A promotion is no longer proposed during its last seconds.</summary>
    private const int ClosingSeconds = 60;

    public static ModelOffrePromo? PromoWelcome { get; private set; }
    public static ModelOffrePromo? Promos { get; private set; }
    public static int PromoType { get; private set; }

    /// <summary>The page that the promotion popup opens on.</summary>
    public static int PromoSelect { get; set; }

    public static int PromoWelcomeEcheance => PromoWelcome?.Echeance ?? 0;
    public static int PromoEcheance => Promos?.Echeance ?? 0;

    /// <summary>
    /// The comparison is strict: with a minimum of 3, the pack shows from the fourth win on.
    /// </summary>
    public static bool AfficherWelcome =>
        ModelJoueur.PartiesGagnees > ParamsBoutique.partie_gagne_min_welcome_pack || ModelPrincipal.ModeReviewAny;

    public static bool AfficherPromos =>
        ModelJoueur.PartiesGagnees > ParamsBoutique.partie_gagne_min_promo || ModelPrincipal.ModeReviewAny;

    /// <summary>
    /// Review mode lifts the stage condition here, but not in GetPromoGem or GetPromoRhum, which
    /// test PromoSuitsStage directly.
    /// </summary>
    public static bool AfficherOffresJetonsEtGold => PromoSuitsStage || ModelPrincipal.ModeReviewAny;

    /// <summary>Gold and tokens are not promoted to a player who has not met the slot machine yet.</summary>
    private static bool PromoSuitsStage =>
        (ModelTresor.etape_scenario > EtapeScenario.Bateau && !ModelSpin.IsModeTuto)
        || Promos?.offres[0] is { gold: <= 0, jetons: <= 0 };

    /// <summary>
    /// The caller alone decides on the welcome pack here; the number of wins is not looked at.
    /// </summary>
    public static ModelOffrePromo? GetPromo(bool autoriseWelcome) =>
        Running(PromoWelcome, _ => autoriseWelcome) ?? Running(Promos, _ => AfficherOffresJetonsEtGold);

    /// <summary>The promotion that the menu opens by itself, once for each deadline.</summary>
    public static ModelOffrePromo? AffichePopupPromo() =>
        Running(PromoWelcome, promo => AfficherWelcome && IsUnseen(promo))
        ?? Running(Promos, promo => AfficherPromos && IsUnseen(promo) && AfficherOffresJetonsEtGold);

    public static ModelOffrePromo? GetPromoGem() =>
        Giving(PromoWelcome, offre => offre.gems)
        ?? Running(Promos, promo => promo.offres[0].gems > 0 && PromoSuitsStage);

    /// <summary>
    /// The first offer must give rum, and at least one offer must either give none or fit today's
    /// cap. With a cap of 100, offers of 200 and 80 rum pass thanks to the second. ignoreEtape
    /// lifts only the stage condition.
    /// </summary>
    public static ModelOffrePromo? GetPromoRhum(bool ignoreEtape = false) =>
        Running(PromoWelcome, promo => promo.offres[0].rhum > 0 && AfficherWelcome)
        ?? Running(
            Promos,
            promo =>
                promo.offres[0].rhum > 0
                && AfficherPromos
                && (ignoreEtape || PromoSuitsStage)
                && promo.offres.Any(offre => offre.rhum <= 0 || offre.rhum <= ModelPrincipal.MaxRhumToday)
        );

    public static ModelOffrePromo? GetPromoJeton() =>
        Giving(PromoWelcome, offre => offre.jetons) ?? Giving(Promos, offre => offre.jetons);

    public static ModelOffrePromo? GetPromoGold() =>
        Giving(PromoWelcome, offre => offre.gold) ?? Giving(Promos, offre => offre.gold);

    public static void ClearWelcome() => PromoWelcome = null;

    /// <summary>
    /// Tests null and time before calling suits, so the conditions can use the promotion freely.
    /// With exactly 60 seconds left it is no longer proposed; with 61 it still is.
    /// </summary>
    private static ModelOffrePromo? Running(ModelOffrePromo? promo, Func<ModelOffrePromo, bool> suits) =>
        promo is not null && ModelPrincipal.GetTempsRestantTo(promo.Echeance) > ClosingSeconds && suits(promo)
            ? promo
            : null;

    /// <summary>
    /// Judges a promotion by its first offer only; the amounts in the others do not count.
    /// </summary>
    private static ModelOffrePromo? Giving(ModelOffrePromo? promo, Func<ModelOffre, int> amount) =>
        Running(promo, running => amount(running.offres[0]) > 0);

    /// <summary>
    /// Compares with the deadline stored for this type, so the same type counts as new again when
    /// it returns with another deadline.
    /// </summary>
    private static bool IsUnseen(ModelOffrePromo promo) =>
        PreferencesJoueur.GetLastAffichagePopupPromo(promo.TypePromo) != promo.Echeance;

    private static void ReadPromos(Dictionary<string, object?> data)
    {
        PromoWelcome = OpenPromo(ModelOffrePromo.WelcomeType, data.GetInt("promo_welcome"));
        // Review mode can impose its own group, but only when the parameters give one above 0; the
        // deadline still comes from the data.
        PromoType =
            ModelPrincipal.ModeReviewAny && ParamsBoutique.offre_promo_review > 0
                ? ParamsBoutique.offre_promo_review
                : data.GetInt("groupe_PROMO_num");
        // The welcome type and lower numbers open nothing here, since the welcome pack has its own
        // property.
        Promos =
            PromoType > ModelOffrePromo.WelcomeType ? OpenPromo(PromoType, data.GetInt("groupe_PROMO_echeance")) : null;
    }

    private static ModelOffrePromo? OpenPromo(int type, int sentDeadline)
    {
        var deadline = sentDeadline + DeadlineMargin;
        // The sent value is tested without the margin, because an absent deadline of 0 would
        // otherwise become 50 and look like a real one.
        if (sentDeadline < 1 || ModelPrincipal.GetTempsRestantTo(deadline) < 1)
            return null;

        var promo = ModelOffrePromo.FromGroupe(type, deadline);
        // FromGroupe may return null, so the image is requested only for a promotion that really
        // opened.
        if (promo is not null)
            ControllerChargement.LoadImagePromo(type, null);
        return promo;
    }
}
