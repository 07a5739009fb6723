/*
 * Listens to the scroller on the same node and, once a release or a slowing glide allows it, sends
 * the content to a page. OnScroll and the release events lead to SnapToClosest, which picks the
 * page and raises OnSnap, and ScrollToPage hands the travel to the scroller. Snapping stays true
 * until the scroller calls SnapComplete, and blocks a second snap meanwhile. Positions have to be
 * given before a page can be chosen.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Makes a carousel of the scroller on its node. Pages follow each other towards smaller coordinates.</summary>
public sealed class SpriteSnapScrollController : Component
{
    /// <summary>
    /// Coordinates of the content, one a page, in falling order: ForcedTurn counts on the next page
    /// being lower.
    /// </summary>
    private List<float> _SnapPositions = [];
    /// <summary>
    /// The current page, or -1 before one is chosen and after a snap without pages.
    /// </summary>
    private int SnapActu = -1;

    public SnapDirection _SnapDirection { get; init; }

    /// <summary>A gliding content snaps once it is this slow.</summary>
    public float _SnapVelocity { get; set; } = 0.1f;

    /// <summary>A release this fast, or this far from the page, turns it even when it is still the nearest. 0 is never.</summary>
    public float _ForceSnapVelocity { get; set; }
    public float _ForceSnapDistance { get; set; }
    public Easing SnapEasing { get; set; } = OutBack;
    public float SnapDuration { get; set; } = 0.25f;
    public bool Snapping { get; private set; }

    public event Action<int>? OnSnap;

    public Node ToScroll => scroller.ToScroll;
    public float ScrollPosition => IsHorizontal ? ToScroll.LocalX : ToScroll.LocalY;
    public float ScrollVelocity => IsHorizontal ? scroller.ScrollVelocityX : scroller.ScrollVelocityY;

    private bool IsHorizontal => _SnapDirection == SnapDirection.X;

    private SpriteScrollController scroller =>
        field ??= Node.Get<SpriteScrollController>() ?? throw new InvalidOperationException($"{this} has no scroller.");

    public SpriteScrollController GetScroller() => scroller;

    public void Enable() => scroller.Activer();

    public void Disable() => scroller.Desactiver();

    public void ClearPositions() => _SnapPositions.Clear();

    public void AddPosition(float val) => _SnapPositions.Add(val);

    /// <summary>
    /// Keeps the caller's own list, so AddPosition and ClearPositions change that list too.
    /// </summary>
    public void SetPositions(List<float> pos) => _SnapPositions = pos;

    public void SetPosition(int numpos, float val)
    {
        if (IsPage(numpos))
            _SnapPositions[numpos] = val;
    }

    public int GetPageActu() => SnapActu;

    /// <summary>Goes to a page without raising <see cref="OnSnap"/>.</summary>
    public void SetPageActu(int page, float duration = 0, Easing ease = OutBack)
    {
        if (_SnapPositions.Count == 0)
        {
            Snapping = false;
            return;
        }
        // A snap that is cut short reports its end, which must not be taken for this one's.
        ToScroll.KillTweens();
        (SnapActu, Snapping) = (NearestValid(page), true);
        // Snapping is already true here, because a jump without duration calls OnScroll from
        // inside and would otherwise start another snap.
        ScrollToPage(duration, ease);
    }

    public void OnScroll()
    {
        // A held content never snaps, however slowly it moves.
        if (!scroller.IsDown && Math.Abs(ScrollVelocity) <= _SnapVelocity)
            SnapToClosest();
    }

    public void SnapToClosest()
    {
        if (Snapping)
            return;
        if (_SnapPositions.Count == 0)
        {
            SnapActu = -1;
            return;
        }
        Snapping = true;
        // Halfway between two pages, the one with the lower index wins.
        int nearest = _SnapPositions.Index().MinBy(page => Math.Abs(page.Item - ScrollPosition)).Index;
        // A forced turn is tried only when the nearest page is the current one, which also makes
        // SnapActu a valid index for ForcedTurn. With pages at 0 and -5, a content at -1.5 and a
        // force distance of 1, page 0 is nearest, yet the snap goes to page 1.
        SnapActu = nearest != SnapActu ? nearest : NearestValid(SnapActu + ForcedTurn());
        // Raised before the travel starts, and also when the content returns to the same page.
        OnSnap?.Invoke(SnapActu);
        ScrollToPage(SnapDuration, SnapEasing);
    }

    public void SnapComplete() => Snapping = false;

    protected override void OnCreate()
    {
        if (IsHorizontal)
        {
            // This takes the scroller's single callback for the axis, replacing one set earlier,
            // whereas the release event is shared with other listeners.
            scroller.OnScrollX = OnScroll;
            scroller.StartStopScrollX += SnapToClosest;
        }
        else
        {
            scroller.OnScrollY = OnScroll;
            scroller.StartStopScrollY += SnapToClosest;
        }
    }

    private static int TurnBeyond(float amount, float threshold) =>
        threshold > 0 && Math.Abs(amount) > threshold ? Math.Sign(amount) : 0;

    private int ForcedTurn()
    {
        int byDistance = TurnBeyond(_SnapPositions[SnapActu] - ScrollPosition, _ForceSnapDistance);
        // Distance decides first. The velocity is negated because later pages lie at smaller
        // coordinates: -0.3 against a threshold of 0.2 turns one page forward.
        return byDistance != 0 ? byDistance : TurnBeyond(-ScrollVelocity, _ForceSnapVelocity);
    }

    private bool IsPage(int page) => page.IsInRange(0, _SnapPositions.Count - 1);

    private int NearestValid(int page) => Math.Clamp(page, 0, _SnapPositions.Count - 1);

    private void ScrollToPage(float duration, Easing ease)
    {
        // The scroller clamps the target, so a page beyond its bounds comes to rest at the bound.
        if (IsHorizontal)
            scroller.SetScrollPositionXUnit(_SnapPositions[SnapActu], duration, ease, SnapComplete);
        else
            scroller.SetScrollPositionYUnit(_SnapPositions[SnapActu], duration, ease, SnapComplete);
    }
}
