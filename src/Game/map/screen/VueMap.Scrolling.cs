namespace MarvoZindo.Game.Map;

public sealed partial class VueMap
{
    private const float HauteurBaseBombeur = 27.1f;
    private const float LargeurBaseBombeur = 8.88f;
    private const float BasePositionMinBombeurs = -70;
    private const float PositionScrollMinBombeurs = -66;
    private const float PositionScrollMax = -58.5f;
    private const float ScrollTime = 1.9f;

    /// <summary>How far the barrel of a stop to come reaches above the stop as it bobs.</summary>
    private const float BarrelReach = 0.5f;

    /// <summary>Half the width of the barrel of a stop to come, with a little room.</summary>
    private const float BarrelHalfWidth = 0.4f;

    /// <summary>The sea left between the next stop and what hangs from the header.</summary>
    private const float NextStopMargin = 0.3f;

    /// <summary>An island or a crate beyond the last one: the top of the picture.</summary>
    private const int Top = 99;

    public static float ScaleGlobal { get; private set; } = 1;
    public static float ScaleBombeurs { get; private set; } = 1;

    public static void DisableScroll() => Instance?.scroller.IsActive = false;

    public static void EnableScroll() => Instance?.scroller.IsActive = true;

    public static void ScrollToEtape(int id, float duree_scroll = ScrollTime) =>
        Instance?._ScrollToEtape(Math.Max(id, 0), duree_scroll);

    public static void ScrollToEtapeIle(int etape, float duree_scroll = ScrollTime) =>
        Instance?._ScrollToEtapeIle(etape == 0 ? 0 : Instance.treasureIsland.GetPositionEtape(etape), duree_scroll);

    public static void ScrollToEtapeIle(float position, float duree_scroll = ScrollTime) =>
        Instance?._ScrollToEtapeIle(position, duree_scroll);

    public override bool OnResize()
    {
        const float halfHeight = ResolutionUtils.SpriteViewDemiHeight;
        float width = ResolutionUtils.SpriteViewWidth;
        float top = ResolutionUtils.SpriteSafeZoneTop;

        ScaleGlobal = ResolutionUtils.FitScale(5.75f, 1.25f);
        scrollParent.SetScale(ScaleGlobal);
        ScaleBombeurs = width / LargeurBaseBombeur / ScaleGlobal;
        ileBombeurs.SetScale(ScaleBombeurs);
        boutonMenu.At(0, top > 0 ? 5.68f : 6);
        zoomLayer.SetScale(ResolutionUtils.FitScale(6.5f));

        float PositionMinBombeurs = BasePositionMinBombeurs + halfHeight - halfHeight / ScaleGlobal;
        float viewHeight = (ResolutionUtils.SpriteViewHeight - top) / ScaleGlobal;
        float PositionMaxBombeurs = PositionMinBombeurs - (ScaleBombeurs * HauteurBaseBombeur - viewHeight) - 1.5f;
        if (BombeurEnabled)
            scroller.SetContentOverflowY(PositionMaxBombeurs, PositionScrollMinBombeurs);
        else
            scroller.SetContentOverflowY(PositionScrollMax, -halfHeight / ScaleGlobal);

        PlaceHeader();
        ZoneMessageIleZoom.GestionScale();
        OnScroll();
        return true;
    }

    public void AfficherBateau()
    {
        const float duration = 0.5f;
        int crate = ModelTresor.etape_scenario == EtapeScenario.Ile ? EtapeTresor : Top;
        if (AmongIslands)
            ScrollToEtape(EtapeTresor, duration);
        else
            ScrollToEtapeIle(treasureIsland.GetPositionEtape(crate), duration);
    }

    private void _ScrollToEtape(int id, float duration)
    {
        if (id >= Iles.Count - 1)
        {
            scroller.SetScrollPositionYUnit(PositionScrollMax, duration, InOutSine);
            return;
        }
        IleActu = id;
        ScrollUnlessNear(Math.Min(-(Iles[id]._BasePos.Y + IslandsOrigin), NextStopClear(id)), duration);
    }

    /// <summary>
    /// The highest content position at which the stop after island <paramref name="id"/> shows below the header and
    /// the gift badge, when it hangs above that stop. Centring the island leaves about that room on the narrowest screen; a wider one draws
    /// the picture larger, which would lift the next stop under them, so the island is then brought down as far.
    /// </summary>
    private float NextStopClear(int id)
    {
        Node next = mapPath.ListePoints[id + 1].Node;
        float half = BarrelHalfWidth * ScaleGlobal;
        float clear = Header.Bottom(BadgeScale, next.Position.X - half, next.Position.X + half) - NextStopMargin;
        float top = next.LocalY + BarrelReach;
        return (clear - scrollParent.Position.Y) / ScaleGlobal - top;
    }

    private void _ScrollToEtapeIle(float position, float duration) =>
        ScrollUnlessNear(
            Math.Min(-ileBombeurs.LocalY - ScaleBombeurs * position - 4, PositionScrollMinBombeurs),
            duration
        );

    private void ScrollUnlessNear(float target, float duration)
    {
        if (Math.Abs(scroller.GetScrollYPositionUnit() - target) >= 0.5f)
            scroller.SetScrollPositionYUnit(target, duration, InOutSine);
    }
}
