/*
 * Slides the header and the spin button in and out, and moves the gift badge between the header
 * and an anchor at the top of the picture. Scrolling, resizing and the header's own movement all
 * lead to OnScroll, which compares the wanted place with the two PastilleIn flags and acts only on
 * a change. PlantBadge and ReturnBadge then change the badge's parent and animate it.
 * MasquerHeader resets the badge at once, and AfficherHeader lets OnScroll decide again when the
 * header has arrived.
 */
namespace MarvoZindo.Game.Map;

public sealed partial class VueMap
{
    private const float pos_bouton_y = -4.12f;
    private const float offset_bouton_x = 0.6f;
    private const float HiddenHeaderY = 15;
    private const float HeaderTime = 0.2f;
    private const float BadgeScale = 0.7f;
    private const float IslandBadgeScale = 1.2f;

    private bool IsHeaderAffiche = true;
    private bool PastilleHided;
    private bool PastilleInTheSea;
    private bool PastilleInTresor;

    public Vector2 PositionCadeauInIsland => PosPastilleCadeauIle.Position.XY();
    public Vector2 PositionCadeauInMap => PosPastilleCadeauMap.Position.XY();
    public Vector2 PositionCadeauInHeader => Header.LastIcon.Position.XY();

    /// <summary>
    /// Counts 0.6 in from the left edge, so a view 6 wide gives 0.6 - 3 = -2.4.
    /// </summary>
    private static float pos_bouton_x => offset_bouton_x - ResolutionUtils.SpriteViewWidth / 2;

    public static void AfficheHEADER() => Instance?.AfficherHeader();

    public static void MasquerHEADER() => Instance?.MasquerHeader();

    public void AfficherHeader()
    {
        StopHeader();
        // IsHeaderAffiche turns true only on arrival. The flags are cleared with it, so that the
        // closing OnScroll sees a change and plants the badge if the map is at the top.
        Header
            .MoveYTo(Header.PosY, HeaderTime)
            .Ease(OutBack)
            .OnStep(OnScroll)
            .Then(() =>
            {
                (IsHeaderAffiche, PastilleInTheSea, PastilleInTresor) = (true, false, false);
                OnScroll();
            });
        BoutonSpin.LocalMoveXTo(pos_bouton_x, HeaderTime).Ease(OutBack);
    }

    public void MasquerHeader()
    {
        StopHeader();
        ResetPastilleCadeaux();
        IsHeaderAffiche = false;
        Header.MoveYTo(HiddenHeaderY, HeaderTime).Ease(InBack);
        BoutonSpin.LocalMoveXTo(pos_bouton_x - 3, HeaderTime).Ease(InBack);
    }

    /// <summary>
    /// Snaps the badge home without animation. While PastilleHided is set its scale is left alone.
    /// </summary>
    public void ResetPastilleCadeaux()
    {
        MoveBadgeUnder(PosPastilleCadeauHeader);
        PastilleInTheSea = PastilleInTresor = false;
        PastilleCadeaux.ModeInfobulle();
        PastilleCadeaux.At(0, 0).Turned(0);
        if (!PastilleHided)
            PastilleCadeaux.Scaled(BadgeScale);
        Header.SetBoutonBaseScale(BadgeScale);
    }

    /// <summary>Sends the gift badge to the top of the picture while that is in view, and back to the header after.</summary>
    public void OnScroll()
    {
        if (HasTuto)
            return;
        // Among the islands 0.995 counts as the top and 0.95 does not; on the treasure island 0.95
        // already does, as the limit there is 0.9. A hidden header keeps the badge from being
        // planted.
        bool atTop = IsHeaderAffiche && scroller.GetScrollYPosition() > (AmongIslands ? 0.99f : 0.9f);
        bool wasAtTop = AmongIslands ? PastilleInTheSea : PastilleInTresor;
        (PastilleInTheSea, PastilleInTresor) = (atTop && AmongIslands, atTop && !AmongIslands);
        // This runs throughout a scroll, so without the early return the badge's tweens would
        // restart on each call.
        if (atTop == wasAtTop)
            return;

        if (!atTop)
            ReturnBadge();
        else if (AmongIslands)
            PlantBadge(PosPastilleCadeauMap, BadgeScale);
        else
            PlantBadge(PosPastilleCadeauIle, IslandBadgeScale);
    }

    private void PlaceHeader()
    {
        BoutonSpin.At(pos_bouton_x - (IsHeaderAffiche ? 0 : 2), pos_bouton_y);
        Header.GestionScale();
        // Set after GestionScale, so that a resize cannot leave a hidden header in view.
        if (!IsHeaderAffiche)
            Header.Node.Y = HiddenHeaderY;
    }

    private void StopHeader()
    {
        Header.KillTweens();
        BoutonSpin.KillTweens();
    }

    private void PlantBadge(Node anchor, float scale)
    {
        MoveBadgeUnder(anchor);
        PastilleCadeaux.ModePastille();
        PastilleCadeaux.LocalMoveTo(Vector3.Zero, 0.3f);
        PastilleCadeaux.ScaleTo(scale, 0.5f).After(0.2f).Ease(OutBack, 1.8f);
        PastilleCadeaux.LocalRotateTo(-180, 0.5f).After(0.1f).Ease(OutBack, 1.8f);
        Header.SetBoutonBaseScale(scale);
    }

    private void ReturnBadge()
    {
        MoveBadgeUnder(PosPastilleCadeauHeader);
        PastilleCadeaux.LocalMoveTo(Vector3.Zero, 0.1f);
        PastilleCadeaux.ScaleTo(BadgeScale, 0.1f).After(0.1f).Then(PastilleCadeaux.ModeInfobulle);
        Header.SetBoutonBaseScale(BadgeScale);
        // Starts from the full half turn that PlantBadge aims for, even if that turn was cut
        // short.
        if (PastilleCadeaux.Node.Angle != 0)
            PastilleCadeaux.Turned(-180).LocalRotateTo(0, 0.1f).After(0.05f);
    }

    private void MoveBadgeUnder(Node anchor)
    {
        // Keeping the world pose lets the badge glide from where it is seen to its new anchor
        // instead of jumping there.
        PastilleCadeaux.Node.SetParent(anchor, keepWorldPose: true);
        PastilleCadeaux.KillTweens();
    }

    /// <summary>A first press brings the top of the picture into view; there, a press opens the cave.</summary>
    private void OnClickCadeau()
    {
        const float duration = 0.8f;
        // The 0.98 limit is a little under the 0.99 that plants the badge, so a press just short
        // of the top already opens the cave.
        if (AmongIslands ? scroller.GetScrollYPosition() > 0.98f : PastilleInTresor)
            ChangeSceneCave();
        else if (AmongIslands)
            ScrollToEtape(Top, duration);
        else
            ScrollToEtapeIle(Top, duration);
    }
}
