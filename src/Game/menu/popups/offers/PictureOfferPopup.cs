/*
 * Opens a sale behind a loading overlay and displays it once the store is ready and the picture
 * has come. A subclass calls Offer, which wires the buttons and starts DoInitPromo; this waits for
 * the store and requests the picture, and ImageLoaded then fills and displays the popup. A null
 * Offre means the popup has given up, and the later steps check for it. A timer is set before each
 * of the two waits, and CloseMe clears both timer and overlay.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>Sells one pack under a downloaded picture. Without the store or the picture in time, it closes unseen.</summary>
public abstract class PictureOfferPopup : Abs_PopUp
{
    private const string OverlayKey = "loadpromo";
    private const int BuyText = 791;
    private const float Patience = 7;
    private const float sizeBase = 5.3f;
    private const float scaleMax = 1.07f;

    private readonly PopupFrame frame = new(4.9f, 7.9f);
    private readonly SpriteView FondPromo = new SpriteView().Fitted(4.3f, 3.3f);
    private readonly OfferGoods goods = new(4.1f);
    private readonly Label TxtPrix;
    private readonly Label TxtBouton;
    private readonly Label TxtEnPlus;
    private readonly BoutonSprite Bouton;

    protected PictureOfferPopup() =>
        ParentPopUp.With(
            FondPromo.At(0, 1.85f).Ordered(1),
            frame,
            Kit.Sparkles(4, 2.8f).At(0, 1.85f).Ordered(1),
            TxtEnPlus = Kit.Body(4.2f, 0.55f, 24).At(0, -0.1f),
            Kit.NavyInset(4.3f, 1.7f).At(0, -1.25f),
            goods.At(0, -1.25f),
            Bouton = Kit.Button(Hue.Orange, 4, 0.95f)
                .Named("Buy")
                .At(0, -2.7f)
                .With(
                    TxtBouton = Kit.Caption(36, 1.8f).At(-0.85f, 0.04f),
                    TxtPrix = Kit.Amount(42, 1.6f).At(0.95f, 0.04f)
                ),
            TxtTemps = Kit.Body(4, 0.34f, 23).At(0, -3.42f)
        );

    protected Label TxtTemps { get; }

    /// <summary>The thing for sale; none once the popup has given up.</summary>
    protected ModelOffre? Offre { get; set; }

    protected abstract int PictureId { get; }
    protected abstract (int Title, int Pitch) Texts { get; }

    /// <summary>
    /// Giving up, the close button and the end of a purchase all come through here. Without the
    /// removal, the overlay could outlast the popup and CancelPopup could fire after it had closed.
    /// </summary>
    public override void CloseMe()
    {
        ScreenLoader.HideOverlay(OverlayKey);
        SetTimeout.Remove(CancelPopup);
        base.CloseMe();
    }

    public override void PopupClosed()
    {
        base.PopupClosed();
        // Lets go of the downloaded picture, so the closed popup no longer refers to it.
        FondPromo.Sprite = null;
    }

    public override void GestionScale() =>
        Node.SetScale(ResolutionUtils.FitScale(sizeBase, scaleMax) * ResolutionUtils.PopupScale2);

    protected abstract void Buy(Action<bool, bool> onComplete);

    protected bool Offer(PopUpManager.typePopUps kind, ModelOffre? offer)
    {
        Accept(kind);
        ScreenLoader.ShowOverlay(OverlayKey);
        Offre = offer;
        // The close button and the title's parent get order 2, one above the picture and the
        // sparkles.
        frame.Close.Ordered(2).action = CloseMe;
        frame.Title.Node.Parent?.Ordered(2);
        Bouton.actionOneTime = () => Buy((success, _) => OnAchatPromoComplete(success).Forget());
        // Called before DoInitPromo, which may run straight through to GiveUp, as it does not have
        // to wait when the offer is null or the store is ready.
        bool accepted = base.InitialiserPopup();
        DoInitPromo().Forget();
        return accepted;
    }

    protected void GiveUp()
    {
        // Cleared before closing, which ends the wait in DoInitPromo and makes ImageLoaded ignore
        // a picture that comes late.
        Offre = null;
        CloseMe();
    }

    private async Task DoInitPromo()
    {
        SetTimeout.AddUnscaled(CancelPopup, Patience);
        // Three things end the wait: the store has finished, the offer was dropped, or the popup
        // is gone. The checks below tell them apart, and a finished store must also have
        // succeeded.
        await Delay.Until(() => InAppStore.InitComplete || Offre == null || !IsAlive);
        if (!IsAlive)
            return;
        if (Offre == null || !InAppStore.InitSuccess)
        {
            GiveUp();
            return;
        }
        SetTimeout.AddUnscaled(CancelPopup, Patience);
        ControllerChargement.LoadImagePromo(PictureId, ImageLoaded);
    }

    private void ImageLoaded(Sprite? picture)
    {
        // Done first, whatever the result, because a timer left running would close a popup
        // already on display.
        SetTimeout.Remove(CancelPopup);
        ScreenLoader.HideOverlay(OverlayKey);
        if (!IsAlive || Offre == null)
            return;
        // A failed download gives up rather than show an offer without its picture.
        if (picture == null)
        {
            GiveUp();
            return;
        }
        FondPromo.Sprite = picture;
        PreparerPopup(Offre);
        DoAfficherPopup();
    }

    private void CancelPopup() => Tween.Pause(0.1f, this).Unscaled().Then(GiveUp);

    private void PreparerPopup(ModelOffre offer)
    {
        frame.Title.Text = ModelTexte.GetTexte(Texts.Title);
        TxtEnPlus.Text = ModelTexte.GetTexte(Texts.Pitch);
        TxtBouton.Text = ModelTexte.GetTexte(BuyText);
        TxtPrix.Text = offer.prix;
        goods.Show(offer);
    }

    /// <summary>
    /// Closes whether or not the purchase succeeded, and Offer's handler drops the cancelled flag,
    /// so a cancel is treated like a failure. The effect, ClearWelcome and the short wait belong to
    /// success alone.
    /// </summary>
    private async Task OnAchatPromoComplete(bool success)
    {
        if (success)
        {
            VueBoutiqueGems.LanceFXAchat(Node);
            ModelBoutique.ClearWelcome();
            await AsyncUtils.Delay(100);
        }
        CloseMe();
    }
}
