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

    /// <summary>How far to each side of its holder a badge's picture reaches, its title swollen, with a little air.</summary>
    private const float BadgeHalfWidth = 0.71f;

    private readonly List<PastillePromo> PromosEnCours = [];
    private bool CouponActif;
    private PromoRoom? promoRoom;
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
    /// What the host's top corners hold above the badges, in the frame of the HUD at rest (the world's): each badge's
    /// picture stays under its corner's height, and under the bottom of a banner centred on the screen, that many
    /// units to each side, wherever the badge would reach in under the banner's end.
    /// </summary>
    public readonly record struct PromoRoom(
        float LeftCorner,
        float RightCorner,
        float BannerHalfWidth,
        float BannerBottom
    );

    public void KeepPromosUnder(PromoRoom room)
    {
        promoRoom = room;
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
        ParentPromo.At(PosPromoX, HeightIn(promoRoom?.LeftCorner)).Scaled(scale);
        ParentPromoDroite.At(-PosPromoX, HeightIn(promoRoom?.RightCorner)).Scaled(scale);

        float HeightIn(float? corner)
        {
            if (promoRoom is not { } room || corner is not { } ceiling)
                return PromoY;
            float y = Math.Min(PromoY, ceiling - BadgeReach * scale);
            // Where the corner beside the banner is too narrow for it, the badge stands under the banner's end.
            if (-PosPromoX - BadgeHalfWidth * scale < room.BannerHalfWidth)
                y = Math.Min(y, room.BannerBottom - BadgeReach * scale);
            return y;
        }
    }

    private void UseCoupon()
    {
        if (!Tableau.HasInstance || !Tableau.CanClick())
            return;
        PreferencesJoueur.CouponVu = true;
        Abs_vue.AfficheBoutiqueGems(UpdateHUD);
    }
}
