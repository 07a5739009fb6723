/*
 * Chooses which destination buttons a screen offers, binds the buttons' actions and counts the
 * badges. MajHUDType fills BoutonsActifs from typeHUD, but a button appears only when GestionScale
 * places it, so a changed list needs that call afterwards. Badge numbers are read afresh from the
 * models by MajIconesNotifs, and MajNotifGlobal then adds them up for the drawer's toggle.
 */
namespace MarvoZindo.Game.Match3;

// The row of destinations and its badges.
public sealed partial class HUDZindo
{
    private const int FriendsBonusWorthABadge = 6;

    /// <summary>
    /// The row from left to right: GestionScale turns each index into an x position and shows the
    /// button.
    /// </summary>
    private List<BoutonSprite> BoutonsActifs = [];

    /// <summary>
    /// Lets UpdateHUD notice that the contest has been earned while its button is still missing
    /// from the row.
    /// </summary>
    private bool ConcoursAffiche => BoutonsActifs.Contains(BoutonRanking);
    private static bool HasWonEnoughForContest => ModelJoueur.PartiesGagnees >= ParamsZindo.PartieGagneeMinConcours;

    public static void AfficheMultibonus()
    {
        ScreenLoader.ShowOverlay("premultibonusugc");
        ActionsZindo.SendSauveWaiting();
        HelperMultibonus.AffichePopupMultibonus();
    }

    /// <summary>
    /// Replaces the whole list, including buttons added since. A kind without an arm throws, so a
    /// new TypeHUD member needs one here.
    /// </summary>
    public void MajHUDType() =>
        BoutonsActifs = typeHUD switch
        {
            TypeHUD.Zindo => ChooseLevelButtons(),
            TypeHUD.Spin => [BoutonHome, BoutonZindo, BateauBtn],
            TypeHUD.Collections => [BoutonHome, BoutonZindo, SpinBtn],
            TypeHUD.Carte or TypeHUD.Ile or TypeHUD.Bateau => [BoutonHome, BoutonZindo, BoutonRanking],
            _ => throw new ArgumentOutOfRangeException(nameof(typeHUD), typeHUD, null),
        };

    /// <summary>
    /// The flag matters beyond the button: PosHUDOpen reads it, so the next opening rises 3.45
    /// instead of 2.45.
    /// </summary>
    public void AddBoutonSpin()
    {
        HasBoutonSpin = true;
        AddButton(SpinBtn);
    }

    public void AddBoutonMultibonus() => AddButton(MultibonusBtn);

    /// <summary>
    /// The ranking, slots and map badges are built without a count, so they get 1 or 0 as on or
    /// off. The multibonus badge shows its number and gets the real count.
    /// </summary>
    public void MajIconesNotifs()
    {
        bool friendsPay =
            ModelRanking.BonusGemsAmi >= FriendsBonusWorthABadge
            && ModelPrincipal.GetTempsRestantTo(ModelZindo.concours_next_collecte_ami) <= 0;
        bool slotsCall =
            ModelSpin.affiche_tuto == 0
            && (
                ModelJoueur.jetons >= ParamSpin.MAX_JETONS
                || ModelEchangesJetons.HasJetonsNotif
                || ModelRachatPuzzle.NotifNouvelleOffre
                || ModelAds.MustAfficheAdsJeton
            );
        notifRanking.SetNB(friendsPay ? 1 : 0);
        notifSpin.SetNB(slotsCall ? 1 : 0);
        notifMap.SetNB(ModelTresor.AfficheNotifTresor ? 1 : 0);
        notifMultibonus.SetNB(ModelInfosMultibonus.BonusActif ? ModelInfosMultibonus.NBJeuColecteEnCours() : 0);
    }

    /// <summary>
    /// The icons are refreshed first because their numbers are what is summed. The multibonus count
    /// is capped at 1 to weigh as much as any other badge: 5 bonuses and a treasure add up to 2,
    /// not 6.
    /// </summary>
    public void MajNotifGlobal()
    {
        MajIconesNotifs();
        notifGlobal.SetNB(
            Math.Min(notifMultibonus.GetNB, 1)
                + notifMap.GetNB
                + notifCadeau.GetNB
                + notifRanking.GetNB
                + notifSpin.GetNB
        );
    }

    private void BindButtons()
    {
        OpenCloseBtn.action = ToggleOpenClose;
        BoutonHome.action = Abs_vue.ChangeSceneMenu;
        BoutonRanking.action = Abs_vue.AfficherRanking;
        BoutonMap.action = BateauBtn.action = Abs_vue.ChangeSceneMap;
        BoutonCadeaux.action = Abs_vue.ChangeSceneCave;
        BoutonZindo.action = Abs_vue.ChangeSceneZindo;
        SpinBtn.action = Abs_vue.ChangeSceneSpin;
        MultibonusBtn.action = AfficheMultibonus;
        BoutonGem.action = () => Abs_vue.AfficheBoutiqueGems(UpdateHUD);
        BoutonRhum.action = () => Abs_vue.AfficheBoutiqueRhum(UpdateHUD);
        // Asks for one token more than the player holds, 8 for a balance of 7, so the request
        // exceeds the balance whatever it is.
        BoutonJeton.action = () => Abs_vue.PasAssezJeton(ModelJoueur.jetons + 1);
        // Chosen once, which is enough because typeHUD never changes. On the slots screen the gold
        // button has nowhere to go, so it closes the drawer.
        BoutonGold.action = typeHUD == TypeHUD.Spin ? HideHUD : Abs_vue.ChangeSceneSpin;
        BoutonCoupon.action = UseCoupon;
    }

    /// <summary>
    /// Also sets HasBoutonSpin and the boat button's icon as it builds the row, so both follow the
    /// scenario step each time it runs.
    /// </summary>
    private List<BoutonSprite> ChooseLevelButtons()
    {
        int step = ModelTresor.etape_scenario;
        // From step 3 the slots are always offered; at step 2 they depend on affiche_tuto, where 0
        // or 2 shows them and 1 does not.
        HasBoutonSpin = step >= 3 || (step == 2 && ModelSpin.affiche_tuto is 0 or >= 2);
        iconeBoutonChasseAuTresor.Sprite = step < 2 || ModelPrincipal.ReviewMenu ? icon_bateau : icon_cadeau;
        (BoutonSprite Button, bool Shown)[] row =
        [
            (BoutonHome, true),
            (BateauBtn, ModelTresor.CanAfficheAccesBateau),
            (BoutonRanking, ModelPrincipal.ModeReviewAny || HasWonEnoughForContest),
            (SpinBtn, HasBoutonSpin),
            (MultibonusBtn, ModelInfosMultibonus.CanAfficheMultibonus),
        ];
        return [.. row.Where(each => each.Shown).Select(each => each.Button)];
    }

    /// <summary>
    /// Appends at the right end and never lists a button twice. The layout is redone because a
    /// fifth button tightens the spacing of the whole row.
    /// </summary>
    private void AddButton(BoutonSprite button)
    {
        if (!BoutonsActifs.Contains(button))
            BoutonsActifs.Add(button);
        GestionScale();
    }
}
