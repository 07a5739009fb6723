/*
 * Opens the shops, and answers a player who runs short of something with popups. The shops open
 * only if CheckAccount passes. For gems, gold and tokens, a Shortage walks through ordered steps:
 * each is a function asked only when its turn comes, and gives a popup or null to be skipped. Rum
 * takes its own path in PasAssezRhum, because what it shows depends on num_etape_tresor.
 */
using static MarvoZindo.Game.App.PopUpManager;
using static MarvoZindo.Game.Menu.Data_PasAssezDe;

namespace MarvoZindo.Game.App;

public abstract partial class Abs_vue
{
    private const int GemPage = 0;
    private const int RumPage = 1;

    /// <summary>
    /// A null list counts as room left. Otherwise the count must be below the limit: with a limit
    /// of 10, 9 friends pass and 10 do not.
    /// </summary>
    private static bool CanInviteMore =>
        ModelAmis.liste_amis_externes is not { } friends || friends.Count < ParamsConcours.max_invite_ami;

    public static void AfficheBoutiqueGems(Action? OnClose = null) => OpenShop(GemPage, OnClose);

    public static void AfficheBoutiqueRhum(Action? OnClose = null) => OpenShop(RumPage, OnClose);

    public static void AfficheBoutiqueCoffre(Action? OnClose, Action? OnAchatComplete, bool afficheBoutonCollections)
    {
        if (CheckAccount())
            PopUpManager.AffichePopup(
                new Data_ListeCoffres(OnAchatComplete)
                {
                    OnClose = OnClose,
                    AfficherParticules = true,
                    AfficherBoutonCollection = afficheBoutonCollections,
                }
            );
    }

    /// <summary>False when there is no promotion to show.</summary>
    public static bool AfficherPopupPromo(bool OnTopOfAll = false, Action? OnClose = null)
    {
        // The account is checked first, so that no promotion is looked up when the check fails. On
        // false OnClose goes unused, and the caller has to carry on by itself.
        if (!CheckAccount() || ModelBoutique.GetPromo(autoriseWelcome: true) is not { } promo)
            return false;
        PopUpManager.AffichePopup(new Data_Promos(promo, OnClose) { OnTopOfAll = OnTopOfAll });
        return true;
    }

    /// <summary>
    /// The test is a function because Shortage repeats it after each popup closes: with a need of
    /// 50 and 30 gems, gaining 20 makes 50 &lt; 50 false, so OnClose runs and the remaining steps
    /// are dropped.
    /// </summary>
    public static void PasAssezGems(int besoin, Action? OnClose = null) =>
        new Shortage(() => ModelJoueur.gem < besoin, OnClose).Offer(
            () => Promotion(ModelBoutique.GetPromoGem()),
            () => new Data_PasAssezDe(TypeBesoin.Gem) { Besoin = besoin },
            () => Video(typePopUps.GemsAds, !ModelPrincipal.IsVIPVideoRewarded && ModelAds.CanShowAdGemBoutique()),
            () => Invitation(ModelTresor.etape_scenario >= EtapeScenario.Monde && ModelSpin.affiche_tuto == 0)
        );

    public static void PasAssezGold(int besoin, Action? OnClose = null) =>
        new Shortage(() => ModelSpin.pieces_or < besoin, OnClose).Offer(
            () => Promotion(ModelBoutique.GetPromoGold()),
            () => new Data_PasAssezDe(TypeBesoin.Gold)
        );

    /// <summary>
    /// Once the steps run out, LastResort takes the place of OnClose and hands it on to the
    /// exchanges. If a popup brought enough tokens, OnClose is called directly and the exchanges
    /// stay shut.
    /// </summary>
    public static void PasAssezJeton(int besoin, Action? OnClose = null) =>
        new Shortage(() => ModelJoueur.jetons < besoin, OnClose)
        {
            LastResort = () => EchangesEntreAmis(TokensPage, OnClose),
        }.Offer(
            () => Promotion(ModelBoutique.GetPromoJeton()),
            () => Invitation(ModelJoueur.ProfilSocialRempli && ModelProfilSocial.etat_validation == 1),
            () => new Data_PasAssezDe(TypeBesoin.Jeton) { Besoin = besoin },
            () => Video(typePopUps.TokenAds, ModelAds.CanShowAdJetons())
        );

    public static void PasAssezRhum(
        int besoin,
        Action? OnClose = null,
        bool ignoreEtape = false,
        bool ignorePromo = false
    )
    {
        // Shortage plays this sound for the other needs; rum does not go through it.
        SFXManager.PlayFX(SFXManager.CommonSFX.FxNegatif);
        if (ModelTresor.num_etape_tresor < ParamsBoutique.etape_tresor_min_offre_besoin_rhum)
        {
            if (ModelPrincipal.MustAfficheOffreBateau)
                ModelPrincipal.AfficherPopupOffreBateau(() => SuggestLevels(OnClose));
            else
                SuggestLevels(OnClose);
        }
        else if (ModelBoutique.GetPromoRhum() is { } promo)
            PopUpManager.AffichePopup(new Data_Promos(promo, AfterPromotion));
        else
            DoAfficherBesoinRhum(besoin, OnClose, fromClose: false);

        void AfterPromotion()
        {
            // The balance is read again, since the promotion may have covered the need.
            if (ModelJoueur.rhum < besoin)
                DoAfficherBesoinRhum(besoin, OnClose, fromClose: true);
            else
                OnClose?.Invoke();
        }
    }

    /// <summary>
    /// When fromClose is true a promotion has just closed: the offer is then shown with priority,
    /// and the levels popup is left out.
    /// </summary>
    private static void DoAfficherBesoinRhum(int besoin, Action? OnClose, bool fromClose)
    {
        if (ModelBoutique.GetOffreAuBesoinRhum(besoin) is { } offer)
            PopUpManager.AffichePopup(
                new Data_PasAssezDe(TypeBesoin.Rhum) { offreBesoinRhum = offer, OnClose = OnClose },
                prioritaire: fromClose
            );
        else if (!fromClose)
            SuggestLevels(OnClose);
    }

    private static void SuggestLevels(Action? OnClose) =>
        PopUpManager.AffichePopup(
            new AbsPopupData(typePopUps.PasAssezDeRhum) { OnClickBouton = ChangeSceneZindo, OnClose = OnClose }
        );

    private static void OpenShop(int page, Action? OnClose)
    {
        if (CheckAccount())
            VueBoutiqueGems.AfficherBoutique(OnClose, page, false);
    }

    /// <summary>
    /// The close handler stays null because Shortage sets OnClose itself before it shows the popup.
    /// </summary>
    private static Data_Promos? Promotion(ModelOffrePromo? promo) => promo == null ? null : new(promo, null);

    private static AbsPopupData? Video(typePopUps type, bool available) =>
        available ? new(type) { AfficherParticules = true } : null;

    private static AbsPopupData? Invitation(bool allowed) => allowed && CanInviteMore ? new(typePopUps.Plus) : null;
}
