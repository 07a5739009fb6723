/*
 * Scales a node about an aimed point in answer to touches and the wheel. An update first plays a
 * running quick zoom, during which input is not read; otherwise it counts presses for a double
 * tap, then takes the wheel or, failing that, the pinch. Wheel, pinch and the end of a quick zoom
 * pass through Zoom, which clamps the scale, records ZoomActu and raises OnZoom. Screen points
 * become world points in Aim, which also demands a hit box under them, and then parent coordinates
 * for the scaling.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Zooms a content by pinch, double tap or wheel, about the point that is aimed at.</summary>
public sealed class SpriteZoomController(Node zoomTransform) : Component
{
    private const float QuickZoomTime = 0.25f;
    private const float QuickZoomRest = 0.7f;
    private const float SecondTapTime = 0.3f;
    private const float SecondTapPixels = 100;

    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first press cannot pass for a
    /// second one.
    /// </summary>
    private (float Time, Vector2 Position) lastPress = (float.NegativeInfinity, default);
    private float LastTap = float.NegativeInfinity;
    private float LastDoubleTap = float.NegativeInfinity;
    private Vector2 LastPosTap;
    private (float From, float To, float Start, Vector3 Center)? _zoomanim;
    private (Vector2 First, Vector2 Second, float Scale)? pinch;

    public Node ZoomTransform { get; } = zoomTransform;
    public float ZoomMin { get; set; } = 0.5f;
    public float ZoomMax { get; set; } = 1.5f;

    /// <summary>The channels of the hit boxes over which it zooms.</summary>
    public int LayerMask { get; set; } = PointerProbe.DragMask;
    /// <summary>
    /// During a quick zoom this keeps its former value, since ZoomAnim scales the node directly
    /// until its last step.
    /// </summary>
    public float ZoomActu { get; set; } = 1;
    public Action? OnZoom { get; set; }
    public Action<Vector3>? OnDoubleTap { get; set; }

    /// <summary>With <paramref name="checkall"/>, the previous tap must have been just now and at the same pixel.</summary>
    public void CheckDoubleTap(Vector2 position, bool checkall = false)
    {
        bool repeats = Clock.Time - LastTap <= 0.2f && Vector2.Distance(LastPosTap, position) <= 1;
        (LastTap, LastPosTap) = (Clock.Time, position);
        // A third quick press also pairs with the second, so the rest of 0.7 s keeps it from
        // zooming straight back.
        if (Clock.Time - LastDoubleTap < QuickZoomRest || (checkall && !repeats))
            return;
        LastDoubleTap = Clock.Time;
        QuickZoomAtPos(position);
    }

    public void QuickZoomAtPos(Vector2 position)
    {
        if (Aim(position) is not { } point)
            return;
        float from = ZoomTransform.ScaleX;
        // At the default limits a scale of 1 goes to 1.5, and 1.5 or more goes to 0.5.
        _zoomanim = (from, from >= ZoomMax ? ZoomMin : ZoomMax, Clock.Time, InParent(point));
        OnDoubleTap?.Invoke(InParent(point));
    }

    public void ZoomAnim()
    {
        if (_zoomanim is not var (from, to, start, center))
            return;
        float progress = (Clock.Time - start) / QuickZoomTime;
        if (progress < 1)
            ZoomTransform.ScaleAround(center, float.Lerp(from, to, progress));
        else
        {
            // Cleared before Zoom, so that a quick zoom started by an OnZoom handler is not wiped.
            _zoomanim = null;
            Zoom(center, to);
        }
    }

    protected override void OnUpdate()
    {
        if (_zoomanim != null)
        {
            ZoomAnim();
            return;
        }
        if (Input.PointerPressed)
            CountTap(Input.PointerPosition);
        if (Input.Wheel != 0 && Aim(InputHelper.GetTouchPosition(true)) is { } point)
            Zoom(InParent(point), ZoomTransform.ScaleX * (Input.Wheel > 0 ? 1.2f : 0.8f));
        else
            Pinch();
    }

    private void CountTap(Vector2 position)
    {
        bool isSecond =
            Clock.Time - lastPress.Time <= SecondTapTime
            && Vector2.Distance(lastPress.Position, position) <= SecondTapPixels;
        lastPress = (Clock.Time, position);
        if (isSecond)
            CheckDoubleTap(position);
    }

    private void Pinch()
    {
        // Losing a finger or leaving the hit boxes ends the pinch; the next valid frame records
        // new starting points and the scale of that moment. Fingers 2 units apart at scale 1 that
        // spread to 3 give 3 / 2 * 1 = 1.5. Coinciding starting points would divide by zero, so
        // they are recorded anew.
        if (Input.Touches is not [var a, var b, ..] || Aim(a.Position) is not { } one || Aim(b.Position) is not { } two)
            pinch = null;
        else if (pinch is var (first, second, scale) && first != second)
            Zoom(InParent((first + second) / 2), Vector2.Distance(one, two) / Vector2.Distance(first, second) * scale);
        else
            pinch = (one, two, ZoomTransform.ScaleX);
    }

    private void Zoom(Vector3 center, float scale)
    {
        ZoomActu = scale.Clamp(ZoomMin, ZoomMax);
        ZoomTransform.ScaleAround(center, ZoomActu);
        OnZoom?.Invoke();
    }

    private Vector2? Aim(Vector2 screenPoint)
    {
        Vector2 point = Camera.ToWorld(screenPoint);
        return HitBox.Raycast(point, LayerMask) == null ? null : point;
    }

    private Vector3 InParent(Vector2 point) => ZoomTransform.Parent?.ToLocal(point.WithZ()) ?? point.WithZ();
}
