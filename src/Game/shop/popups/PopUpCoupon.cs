/*
 * Shows the coupon's multiplier and a live countdown, with a button to the shop. InitialiserPopup
 * sets the texts and turns counting on; OnUpdate then refreshes the time each frame and closes the
 * popup when the coupon ends. CloseMe turns counting off and records that the coupon was seen.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>Announces the running coupon, which doubles the shop's packs, and leads to the shop.</summary>
[Template("Popups/PopUpCoupon")]
public sealed class PopUpCoupon : Abs_PopUp
{
    private readonly PopupFrame frame = new(5.7f, 6.4f, PopupArt.Bust("PersosCommuns/cook/whole"));
    private readonly Label TxtCoupon;
    private readonly Label factor;
    private readonly Label TxtDouble;
    private readonly Label TxtAchat;
    private readonly Label TxtBouton;
    private readonly BoutonSprite Bouton_Recuperer;
    /// <summary>
    /// Keeps OnUpdate idle before the popup is set up and after it closes, so an expired coupon
    /// doesn't call CloseMe on every frame.
    /// </summary>
    private bool counting;

    public PopUpCoupon() =>
        ParentPopUp.With(
            frame,
            Group(
                    Kit.Halo(4.4f),
                    Group(
                            new SpriteView("AtlasOffres/prop/coupon"),
                            TxtCoupon = Kit.Caption(34, 1.9f).At(0.62f, 0.42f),
                            factor = Kit.Amount(90, 1.9f).At(0.62f, -0.18f)
                        )
                        .Turned(5)
                        .Floating(),
                    Kit.Sparkles(4.6f, 2.2f)
                )
                .At(0, 1.05f),
            TxtDouble = Kit.Amount(48, 4.9f).At(0, -0.55f),
            TxtAchat = Kit.Body(4.8f, 0.8f, 30).At(0, -1.3f),
            Bouton_Recuperer = Kit.Button(Hue.Green, 3.8f, out TxtBouton, 1).Named("Shop").At(0, -2.32f)
        );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.Coupon, y: 0);
        frame.Title.Text = ModelTexte.GetTexte(681);
        TxtDouble.Text = ModelTexte.GetTexte(682);
        TxtBouton.Text = ModelTexte.GetTexte(684);
        TxtCoupon.Text = ModelTexte.GetTexte(685);
        // The invariant format keeps a decimal point in every language: 1.5 reads ×1.5, not ×1,5.
        factor.Text = FormattableString.Invariant($"×{ParamsBoutique.CouponMultiplicateur}");
        // Fills the time now, so the placeholder text isn't seen before the first update.
        ShowTimeLeft();
        frame.Close.action = CloseMe;
        Bouton_Recuperer.actionOneTime = GoShopping;
        counting = true;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, 0.92f);

    public override void CloseMe()
    {
        counting = false;
        base.CloseMe();
        PreferencesJoueur.CouponVu = true;
    }

    protected override void OnUpdate()
    {
        if (!counting)
            return;
        if (ModelJoueur.CouponActif)
            ShowTimeLeft();
        else
            CloseMe();
    }

    private void ShowTimeLeft() =>
        TxtAchat.Text = ModelTexte
            .GetTexte(683)
            .Replace("{time}", Texte.ToCoCTime(ModelPrincipal.GetTempsRestantTo(ModelJoueur.heure_coupon)));

    /// <summary>
    /// Passes OnClose on to the shop call and closes without running it here, so whoever opened the
    /// popup isn't answered as the shop opens.
    /// </summary>
    private void GoShopping()
    {
        Abs_vue.AfficheBoutiqueGems(OnClose);
        CloseWithoutCallback();
    }
}
