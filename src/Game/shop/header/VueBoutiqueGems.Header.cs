namespace MarvoZindo.Game.Shop;

public sealed partial class VueBoutiqueGems
{
    private const float HiddenY = -8;
    private const float NormalY = -5.5f;
    private const float ExtendedY = -4.75f;
    private const float LentY = -4.9f;
    private const float LentExtendedY = -4.1f;
    private const float SlideTime = 0.25f;
    private const float DepthTime = 0.1f;

    private Lending HUDAffiche;
    private bool AfficheBoutonsHUD;

    /// <summary>How much of the header another screen has borrowed.</summary>
    private enum Lending
    {
        None,
        Compact,
        Extended,
    }

    private bool HeaderExended { get; set; }
    private bool IsFlying => Counters.Any(counter => counter.IsFlying);
    private bool CanCloseHUD => !BoutiqueAffiche && !IsFlying;
    private float FlightY => HeaderExended ? ExtendedY : NormalY;

    /// <summary>Where the header comes to rest over another screen: lent, or else while coins fly to it.</summary>
    private float RestY =>
        HUDAffiche switch
        {
            Lending.Extended => LentExtendedY,
            Lending.Compact => LentY,
            _ => FlightY,
        };

    /// <summary>Lends the header to a screen that has no counters. Its gem and rum buttons lead to the shop.</summary>
    public static void AfficheHUD(
        bool extended,
        Action? _OnCloseBoutique = null,
        Action? _OnShowBoutique = null,
        float delay = 0
    )
    {
        if (Instance is not { } shop)
            return;
        shop.HUDAffiche = extended ? Lending.Extended : Lending.Compact;
        shop.HeaderSortingGroup.Enabled = true;
        shop.headerAnchor.SetActive(true);
        shop.ShowLent(delay);
        shop.MajHUD();
        EnableHUDBoutons();
        shop.BoutonGems.action = shop.BoutonRhum.action = () => GoToShop().Forget();

        async Task GoToShop()
        {
            _OnShowBoutique?.Invoke();
            CloseHUD();
            int resets = Resets;
            await AsyncUtils.Delay(500);
            // Logged out meanwhile: the shop would open over the log-in and wait there for offers never asked for.
            if (resets == Resets)
                AfficherBoutique(_OnCloseBoutique);
        }
    }

    public static void CloseHUD()
    {
        if (Instance is not { } shop)
            return;
        (shop.HUDAffiche, shop.AfficheBoutonsHUD) = (Lending.None, false);
        shop.BoutonGems.action = shop.BoutonRhum.action = null;
        if (shop.CanCloseHUD)
            shop.HideHeader();
        else if (shop.IsFlying)
            shop.SlideHeader(shop.FlightY);
        else
            shop.SettleOnPage();
        shop.Header.LocalMoveZTo(0, DepthTime).After(DepthTime);
        OnResize();
    }

    public static void EnableHUDBoutons() =>
        Array.ForEach(Instance?.HeaderButtons ?? [], button => button.ReactiveBouton());

    public static void DisableHUDBoutons() =>
        Array.ForEach(Instance?.HeaderButtons ?? [], button => button.DesactiveBouton());

    public static void MajCompteurs() => Instance?.MajHUD();

    private void MajHUD()
    {
        foreach (HeaderCounter counter in Counters)
            counter.Show();
        FitCounters();
    }

    private void FitCounters() =>
        Texte.FitTextsSize(HeaderExended ? [gems.NB, rum.NB, coins.NB, tokens.NB] : [gems.NB, rum.NB]);

    private void Extend(bool extended)
    {
        HeaderExended = extended;
        ModePlus.SetActive(extended);
    }

    private Tween SlideHeader(float y)
    {
        Header.KillTweens();
        return Header.LocalMoveYTo(y, SlideTime);
    }

    private void ShowLent(float delay = 0)
    {
        AfficheBoutonsHUD = true;
        Extend(HUDAffiche == Lending.Extended);
        GestionScale(hideHeaderClose: true);
        SlideHeader(HeaderExended ? LentExtendedY : LentY).Ease(OutBack).After(delay);
        Header.LocalMoveZTo(-1, DepthTime);
    }

    private void SettleOnPage() => SlideHeader(NormalY).Ease(InBack).Then(() => HeaderSortingGroup.Enabled = false);

    private void HideHeader() =>
        SlideHeader(HiddenY)
            .Ease(InBack)
            .Then(() =>
            {
                HeaderSortingGroup.Enabled = false;
                // A piggy bank may have set off meanwhile, which leaves the header where it is.
                headerAnchor.SetActive(IsFlying);
                if (!IsFlying)
                    MajHUD();
            });

    private void ScaleHeader(float scale, bool hideHeaderClose)
    {
        headerAnchor.LocalY = -ResolutionUtils.SpriteSafeZoneTop;
        PiggyRope.LocalX = Math.Min(PiggyX, ResolutionUtils.SpriteViewWidth / 2 - PiggyReach);
        float x = -0.5f;
        if (hideHeaderClose)
            (scale, x) = ClearOfTheCorner(scale);
        Encarts.Scaled(scale).LocalX = x;
        FondHeaderBois.SetActive(hideHeaderClose);
        CouvrirZone(scale, x, RestY, hideHeaderClose);
        foreach (BoutonSprite button in HeaderButtons)
            button.SetActive(AfficheBoutonsHUD);
        EncartRhum.LocalX = EncartJetons.LocalX = AfficheBoutonsHUD ? -0.95f : -0.6348f;
    }

    /// <summary>
    /// The board, shown over a screen of its own, leaves the top right corner to that screen's close button: it moves
    /// left as far as the view's edge, and shrinks where that is not enough.
    /// </summary>
    private static (float Scale, float X) ClearOfTheCorner(float scale)
    {
        const float Edge = 0.05f;
        float half = ResolutionUtils.SpriteViewWidth / 2;
        float right = half - CornerRoom;
        scale = Math.Min(scale, (right + half - Edge) / BoardWidth);
        float centre = Math.Min(BoardCentre * scale - 0.5f, right - BoardWidth / 2 * scale);
        return (scale, centre - BoardCentre * scale);
    }
}
