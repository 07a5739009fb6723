namespace MarvoZindo.Game.Match3;

// The coupon and the promotion badges.
public sealed partial class HUDZindo
{
    private const int CouponLabel = 685;
    private const int ShortestPromoSeconds = 10;
    private const float PromoY = 5.68f;
    private const float BadgeY = -0.3f;

    /// <summary>How far above its holder a badge's picture reaches, with a little air, at the holder's scale.</summary>
    private const float BadgeReach = 0.48f;

    /// <summary>How far right of its holder a badge's picture reaches, its title swollen and a little air, at the holder's scale.</summary>
    private const float BadgeHalfWidth = 0.71f;

    private readonly List<PastillePromo> PromosEnCours = [];
    private bool CouponActif;
    private float? promoCeiling;
    private (float HalfWidth, float Bottom)? promoBanner;
    private int shownCouponSeconds;

    public void MajPromos()
    {
        PromosEnCours.ForEach(badge => badge.Node.Destroy());
        PromosEnCours.Clear();
        if (typeHUD is TypeHUD.Bateau or TypeHUD.Collections)
            return;
        CouponActif = typeHUD != TypeHUD.Spin && ModelJoueur.CouponActif;
        ParentCoupon.SetActive(CouponActif);

        if (ModelBoutique.PromoWelcome is { } welcome && ModelBoutique.AfficherWelcome && HasTimeLeft(welcome))
            AddBadge(welcome, calendar: true);
        if (CouponActif && PromosEnCours.Count > 0)
            return;
        if (
            ModelBoutique.GetPromo(false) is { } promo
            && (typeHUD != TypeHUD.Spin || SuitsSlotMachine(promo))
            && ModelBoutique.AfficherPromos
            && HasTimeLeft(promo)
        )
            AddBadge(promo, calendar: promo.TypePromo is (>= 1 and <= 5) or 7 or 29 or 30);
    }

    /// <summary>
    /// Keeps the left badge's picture under this height, in the frame of the HUD at rest (the world's): the host's
    /// corner may hold something of its own above the badge. A banner of the host, centred on the screen, that many
    /// units to each side and down to its bottom, sends the badge under it too where the badge would reach in under it.
    /// </summary>
    public void KeepPromoUnder(float y, float bannerHalfWidth, float bannerBottom)
    {
        promoCeiling = y;
        promoBanner = (bannerHalfWidth, bannerBottom);
        if (IsAwake)
            PlacePromos(ResolutionUtils.SpriteViewWidth);
    }

    protected override void OnUpdate()
    {
        if (!CouponActif)
            return;
        int seconds = ModelPrincipal.GetTempsRestantTo(ModelJoueur.heure_coupon);
        if (!ModelJoueur.CouponActif)
            MajPromos();
        else if (seconds != shownCouponSeconds)
            txtTime.Text = Texte.ToCoCTime(shownCouponSeconds = seconds);
    }

    private static bool HasTimeLeft(ModelOffrePromo promo) =>
        ModelPrincipal.GetTempsRestantTo(promo.Echeance) > ShortestPromoSeconds;

    private static bool SuitsSlotMachine(ModelOffrePromo promo) =>
        promo.offres is [{ gold: > 0 } or { jetons: > 0 }, ..];

    private void AddBadge(ModelOffrePromo promo, bool calendar)
    {
        Node holder = CouponActif || PromosEnCours.Count > 0 ? ParentPromoDroite : ParentPromo;
        PastillePromo badge = holder.Add(new PastillePromo(calendar).At(0, BadgeY));
        badge.Init(promo, MajPromos);
        PromosEnCours.Add(badge);
    }

    private void PlacePromos(float width)
    {
        float half = width / 2;
        float PosPromoX = -Math.Max(half - 0.9f, (half - 1.2f) * 0.5f + 1.2f);
        float scale = width switch
        {
            <= 7.3f => 0.9f,
            >= 8.5f => 1.2f,
            _ => 1,
        };
        float y = promoCeiling is { } ceiling ? Math.Min(PromoY, ceiling - BadgeReach * scale) : PromoY;
        // Beside a banner too narrow a corner for it, the badge stands under the banner's end.
        if (promoBanner is { } banner && PosPromoX + BadgeHalfWidth * scale > -banner.HalfWidth)
            y = Math.Min(y, banner.Bottom - BadgeReach * scale);
        ParentPromo.At(PosPromoX, y).Scaled(scale);
        ParentPromoDroite.At(-PosPromoX, PromoY).Scaled(scale);
    }

    private void UseCoupon()
    {
        if (!Tableau.HasInstance || !Tableau.CanClick())
            return;
        PreferencesJoueur.CouponVu = true;
        Abs_vue.AfficheBoutiqueGems(UpdateHUD);
    }
}
