/*
 * Waits behind an overlay for the store's start-up and then for the promotion's picture before it
 * appears. InitialiserPopup begins the wait, OnUpdate repeats DoInitPromo until the store has
 * ended its start-up, and ImageLoaded builds the pages and shows the popup. GiveUp sets Promo to
 * null, which keeps CloseMe from recording the promotion and makes a late picture go unused.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>A running promotion, a page for each offer. Without the store or its picture in time, it closes unseen.</summary>
[Template("Popups/PopupPromo")]
public sealed partial class PopupPromo : Abs_PopUp
{
    private const string OverlayKey = "loadpromo";
    private const float Patience = 7;
    private const float sizeBase = 5.3f;
    private const float scaleMax = 1.07f;

    private ModelOffrePromo? Promo;
    private bool awaitsStore;

    public override bool InitialiserPopup()
    {
        if (Datas is not Data_Promos data)
            return false;
        Accept(PopUpManager.typePopUps.Promo);
        Promo = data.Promo;
        ScreenLoader.ShowOverlay(OverlayKey);
        PreparerPopup(Promo);
        (BoutonClose.action, BtnNext.action, BtnPrev.action) = (CloseMe, NextPromo, PrevPromo);
        bool accepted = base.InitialiserPopup();
        // Must be set before DoInitPromo, which otherwise returns at once. If the store is already
        // up, the picture is requested within this call.
        awaitsStore = true;
        SetTimeout.AddUnscaled(CancelPopup, Patience);
        DoInitPromo();
        return accepted;
    }

    public override void PopupOK()
    {
        ScreenLoader.HideOverlay(OverlayKey);
        base.PopupOK();
        // The slide is over, so the neighbours hidden by ShowCurrentPageOnly return and can be
        // seen while scrolling.
        LaPromo.ForEach(page => page.SetActive(true));
    }

    public override void CloseMe()
    {
        // Without this, OnUpdate could still request the picture for a popup that is closing.
        awaitsStore = false;
        SetTimeout.Remove(CancelPopup);
        ScreenLoader.HideOverlay(OverlayKey);
        ShowCurrentPageOnly();
        if (Promo != null)
            PreferencesJoueur.SetLastAffichagePopupPromo(Promo.TypePromo, Promo.Echeance);
        base.CloseMe();
    }

    public override void PopupClosed()
    {
        ClearPromos();
        base.PopupClosed();
        FondPromo.Sprite = null;
    }

    public override void GestionScale()
    {
        float scale = ResolutionUtils.FitScale(sizeBase, scaleMax) * ResolutionUtils.PopupScale2;
        Node.SetScale(scale);
        BtnNext.Node.LocalX = ResolutionUtils.SpriteViewWidth >= 7.4f ? 3 : 2.35f;
        BtnPrev.Node.LocalX = -BtnNext.Node.LocalX;
        // Cancels the scale of the node: at a scale of 1.4 the pages stand 5 apart, which shows as
        // 7. PlacePages has to follow, since the stored positions used the old spacing.
        TaillePromoX = 7 / scale;
        PlacePages();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A swipe reaches MajNavigation without AfficherPage, as the scroller has already moved.
        SnapScroll.OnSnap += MajNavigation;
    }

    protected override void OnUpdate()
    {
        DoInitPromo();
        // The promotion can run out while the popup is open. It then closes through GiveUp, so it
        // is not recorded.
        if (IsActive && Promo != null && !TxtTemps.RunsUntil(Promo.Echeance))
            GiveUp();
    }

    private void PreparerPopup(ModelOffrePromo promo)
    {
        // Types 9, 13 and 25 have title materials of their own: 13 gives PromoTitre13, while type
        // 4 gives plain PromoTitre.
        string look = promo.TypePromo is 9 or 13 or 25 ? $"{promo.TypePromo}" : "";
        string title = ModelTexte.GetTexte(promo.texte);
        TxtTitre.Text = $"<material=BubCyrilic SDF PromoTitre{look}><gradient=GradientPromoTitre{look}>{title}";
        TxtTitreOmbre.Text = $"<material=BubCyrilic SDF PromoTitreOmbre{look}>{title}";
    }

    /// <summary>Asks for the picture, as soon as the store has started.</summary>
    private void DoInitPromo()
    {
        if (!awaitsStore || !InAppStore.InitComplete || Promo == null)
            return;
        // Cleared before the request, so that later frames do not ask for the picture again.
        awaitsStore = false;
        if (!InAppStore.InitSuccess)
        {
            GiveUp();
            return;
        }
        SetTimeout.AddUnscaled(CancelPopup, Patience);
        ControllerChargement.LoadImagePromo(Promo.TypePromo, ImageLoaded);
    }

    private void ImageLoaded(Sprite? picture)
    {
        // The picture can arrive after the popup was destroyed or gave up, and there is then
        // nothing left to fill.
        if (!IsAlive || Promo == null)
            return;
        if (picture == null)
        {
            GiveUp();
            return;
        }
        SetTimeout.Remove(CancelPopup);
        ScreenLoader.HideOverlay(OverlayKey);
        FondPromo.Sprite = picture;
        ActiveParent();
        InstancierPromos(Promo);
        DoAfficherPopup();
    }

    private void CancelPopup() => Tween.Pause(0.1f, this).Unscaled().Then(GiveUp);

    /// <summary>Closes without remembering the promotion as seen.</summary>
    private void GiveUp()
    {
        Promo = null;
        CloseMe();
    }
}
