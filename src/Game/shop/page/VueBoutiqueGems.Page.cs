/*
 * Runs the shop page from opening to closing. AfficherBoutique draws the tiles from the data
 * already held, then RefreshOffres starts a reload: LoadDataBoutique waits for any update under
 * way, asks for new data, and AfficherOffres redraws once the store has answered. OnUpdate repeats
 * that reload when the data goes out of date. The steps wait across frames, so they test the
 * static BoutiqueAffiche again after each wait, because the player may have closed the page
 * meanwhile. FermerBoutique clears that flag first, then lets the page slide and fade out.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Shop;

public sealed partial class VueBoutiqueGems
{
    private const string RefreshOverlay = "refreshoffre";
    private const float ContentAwayX = -10;
    private const float FadeInTime = 0.3f;

    private static Action? OnCloseBoutique;
    private static bool AffichePromoBoutique;
    /// <summary>
    /// True while LoadDataBoutique waits for an earlier update. RefreshOffres ignores calls
    /// meanwhile, so two loads can't wait side by side.
    /// </summary>
    private static bool LoadingBoutique;

    /// <summary>
    /// Set when OnUpdate asks for a reload and cleared when AfficherOffres starts. Without it
    /// OnUpdate would ask again on later frames, since the data stays out of date until the answer
    /// arrives.
    /// </summary>
    private bool UpdatingBoutique;
    private bool HasFreeGemsOffer;

    public static bool BoutiqueAffiche { get; private set; }

    /// <summary>A coupon was running when the offers were last shown.</summary>
    public static bool HasCouponActif { get; private set; }

    private static int CouponSecondsLeft => ModelPrincipal.GetTempsRestantTo(ModelJoueur.heure_coupon);

    /// <param name="page">0 for gems, 1 for rum.</param>
    /// <param name="affichePromo">Shows the running promotions over the page.</param>
    public static void AfficherBoutique(Action? OnClose, int page = 0, bool affichePromo = false)
    {
        // The flag is set before the calls below because RefreshOffres does nothing while it is
        // false.
        if (Instance is not { } shop || BoutiqueAffiche)
            return;
        (OnCloseBoutique, BoutiqueAffiche, AffichePromoBoutique) = (OnClose, true, affichePromo);
        // Lets MajOffres set up the free gems tile again, which it skips after a delivery.
        shop.FreeGemsOffer.LastLivraisonDone = false;
        shop.PreAfficheBoutique(page);
        RefreshOffres();
        ActionsBoutique.OuvreBoutique();
    }

    /// <param name="force">Drops the callback given at the opening.</param>
    public static void FermerBoutique(bool force = false)
    {
        // Comes before the guard, so a forced close also drops a callback still waiting out the
        // delay of an earlier close.
        if (force)
            OnCloseBoutique = null;
        if (Instance is not { } shop || !BoutiqueAffiche)
            return;
        BoutiqueAffiche = false;
        shop.DoCloseBoutique();
        if (!force)
            CallBack().Forget();

        static async Task CallBack()
        {
            // If the shop is opened again within these 500 ms, the slot holds the new opening's
            // callback, which must wait for the next close.
            await AsyncUtils.Delay(500);
            if (!BoutiqueAffiche)
                CallbackSlot.Answer(ref OnCloseBoutique);
        }
    }

    public static void RefreshOffres()
    {
        if (BoutiqueAffiche && !LoadingBoutique)
            Instance?.LoadDataBoutique().Forget();
    }

    public static void UpdateOffres() => Instance?.MajOffres();

    /// <summary>Buys from a tile, and flies the goods from it.</summary>
    public static void AchatOffre(PackPaiement offre, Node positionAchat)
    {
        PositionAchat = positionAchat;
        ActionsBoutique.AchatOffre(offre, AchatComplete);

        // A cancelled purchase ends silently; message 596 is for real failures.
        void AchatComplete(bool success, bool cancelled)
        {
            if (success)
                LanceFXAchat(positionAchat);
            else if (!cancelled)
                AffichageInfos.AfficheMessage(596);
        }
    }

    protected override void OnUpdate()
    {
        if (!BoutiqueAffiche)
            return;
        // The comparison with zero binds first, so the middle test reads as HasCouponActif !=
        // (CouponSecondsLeft > 0). It catches a coupon that starts as well as one that runs out.
        bool outOfDate =
            ModelPrincipal.GetTimeStamp() >= ModelBoutique.next_refresh_boutique
            || HasCouponActif != CouponSecondsLeft > 0
            || ModelAds.MustRefreshGemOffer;
        if (outOfDate && !UpdatingBoutique)
        {
            UpdatingBoutique = true;
            RefreshOffres();
        }
        else if (HasCouponActif)
        {
            CouponGems.SetTempsRestant(CouponSecondsLeft);
            LesOffresRhum.CouponRhum.SetTempsRestant(CouponSecondsLeft);
        }
    }

    private void PreAfficheBoutique(int page)
    {
        // The start of the scroll depends on the column as it is about to be shown, not as it last was.
        HasCouponActif = CouponSecondsLeft > 0;
        Page.SetActive(true);
        headerAnchor.SetActive(true);
        Extend(tokens.IsFlying || coins.IsFlying);
        MajOffres();
        // Page 1 starts at scroll position 1 if a coupon is running; page 1 without a coupon
        // starts at 0, like page 0.
        Scroller.SetScrollPositionY(page != 0 && HasCouponActif ? 1 : 0);
        ContentTransform.KillTweens();
        Fade(FondTop, 1, FadeInTime);
        // The screen behind is hidden once the background has faded in, so no gap shows during the
        // fade.
        Fade(Fond, 1, FadeInTime).Then(HideScreenBehind);
        (TitreGems.Text, LesOffresRhum.TitreRhum.Text) = (GetTexte(598), GetTexte(599));
        (TitreCoffres.Text, TitreBoutique.Text) = (GetTexte(600), GetTexte(1157));
        PopUpManager.HideRhumDispo();
        PopUpManager.HideGemDispo();
    }

    private async Task LoadDataBoutique()
    {
        ScreenLoader.ShowOverlay(RefreshOverlay);
        LoadingBoutique = true;
        // Polls once a frame until the update already running has ended, then starts its own.
        while (ActionsBoutique.maj_boutique_en_cours)
            await Delay.NextFrame();
        LoadingBoutique = false;
        if (BoutiqueAffiche)
            ActionsBoutique.MajBoutique(_ => AfficherOffres().Forget());
        else
            ScreenLoader.HideOverlay(RefreshOverlay);
    }

    /// <summary>
    /// Runs when the data request has answered, whatever its result. It records the coupon state
    /// that OnUpdate compares against, then waits for the store, giving up if the page closes.
    /// </summary>
    private async Task AfficherOffres()
    {
        (HasCouponActif, UpdatingBoutique) = (CouponSecondsLeft > 0, false);
        OnResize();
        ScreenLoader.HideOverlay(RefreshOverlay);
        while (BoutiqueAffiche && !InAppStore.InitComplete)
            await Delay.NextFrame();
        if (!BoutiqueAffiche)
            return;
        if (!InAppStore.InitSuccess)
        {
            ActionsBoutique.ShowStoreDialog(597, () => FermerBoutique());
            return;
        }

        // Counters that coins are flying to are left to count up.
        if (!IsFlying)
            MajHUD();
        MajOffres();
        DoAffiche();
        if (ModelPrincipal.ModeReviewAny)
            REVIEW_Start();
        else if (AffichePromoBoutique)
            AffichePopupWelcome();
        // Cleared after the first display, so later reloads of the same visit don't bring the
        // promotions back.
        AffichePromoBoutique = false;
    }

    private void DoAffiche()
    {
        MajAffiche();
        ContentTransform.LocalMoveXTo(0, 0.5f).Ease(OutBack, 0.8f).Then(MajAffiche);
        // A header already at NormalY stays put while coins fly to it; in other cases it slides in
        // after half a second.
        if (Header.LocalY < NormalY || !IsFlying)
            SlideHeader(NormalY).Ease(OutBack).After(0.5f);
    }

    private void MajAffiche()
    {
        ParentGems.SetActive(BoutiqueAffiche);
        LesOffresRhum.SetActifExterne(BoutiqueAffiche);
    }

    private void MajOffres()
    {
        // The free gems tile is left alone during a delivery and after one, until the next opening
        // resets LastLivraisonDone.
        if (FreeGemsOffer is { LivraisonEnCours: false, LastLivraisonDone: false })
        {
            FreeGemsOffer.Init();
            HasFreeGemsOffer = ModelAds.MustAfficheAdsGems;
            FreeGemsParent.SetActive(HasFreeGemsOffer);
        }
        foreach (ConteneurOffreNormale tile in OffresGems)
        {
            // With three gem offers, tiles 0, 1 and 2 show and the rest are hidden. Hidden tiles
            // have no offer to read, so they aren't updated.
            tile.SetActive(tile.IdOffre < ModelBoutique.OffresGems.Count);
            if (tile.Node.ActiveSelf)
                tile.MajOffreGem();
        }
        LesOffresRhum.MajOffres();
        foreach (ConteneurOffreNormale tile in OffresCoffre.Take(ParamSpin.ListeCoffres.Count))
            tile.MajOffreCoffre();
        OnResize();
    }

    private void DoCloseBoutique()
    {
        const float Linger = 0.2f;
        // The screen behind must be back before the background starts to fade.
        GameController.ShowVue();
        Scroller.IsActive = false;
        // Coins on their way keep the header, which leaves when they have landed.
        if (IsFlying)
            FondHeaderBois.SetActive(true);
        else
            HideHeader();
        ContentTransform.KillTweens();
        ContentTransform.LocalMoveXTo(ContentAwayX, SlideTime).Ease(InBack);
        Fade(FondTop, 0, SlideTime).After(Linger);
        Fade(Fond, 0, SlideTime)
            .After(Linger)
            .Then(() =>
            {
                MajAffiche();
                Page.SetActive(false);
            });
    }

    /// <summary>
    /// Stops the group's running fade first, so a quick close and reopen don't pull its alpha both
    /// ways.
    /// </summary>
    private static Tween Fade(Node group, float alpha, float seconds)
    {
        group.KillTweens();
        return group.FadeTo(alpha, seconds);
    }

    private static void HideScreenBehind()
    {
        // The page may have begun to close by the time a fade or promotion popup calls this.
        if (BoutiqueAffiche)
            GameController.HideVue();
    }
}
