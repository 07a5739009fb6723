namespace MarvoZindo.Game.Ui;

/// <summary>Moves a content with the finger, with inertia and elastic bounds. Goes on a node with a <see cref="HitBox"/>.</summary>
public partial class SpriteScrollController : Component
{
    private const int X = 0;
    private const int Y = 1;

    private Axis horizontal;
    private Axis vertical;
    private bool _isActive = true;

    public Node ToScroll { get; set; } = new("Content");
    public HitBox? mCollider => field ??= Node.Get<HitBox>();

    public float ELASTIC_BACK_DURATION { get; set; } = 0.2f;
    public float SCROLL_RESISTANCE_COEFFICIENT { get; set; } = 8;
    public float SCROLL_FRICTION { get; set; } = 0.88f;
    public float VELOCITY_MULTILICATOR { get; set; } = 1.2f;

    /// <summary>How far the finger goes before the axis starts to scroll.</summary>
    public float sensibiliteX { get; set; } = 0.04f;
    public float sensibiliteY { get; set; } = 0.04f;
    public bool ScrollableX { get; set; }
    public bool ScrollableY { get; set; }

    /// <summary>Lets both axes scroll at once.</summary>
    public bool ScrollableAll { get; set; }
    public bool ScrollableWithMouseWheel { get; set; } = true;

    public float contentOverflowXMin { get; set; }
    public float contentOverflowXMax { get; set; }
    public float contentOverflowYMin { get; set; }
    public float contentOverflowYMax { get; set; }
    public float ContentOverflowYMax => contentOverflowYMax;
    public float OverflowXMin => contentOverflowXMin * ToScroll.ScaleX;
    public float OverflowXMax => contentOverflowXMax * ToScroll.ScaleX;
    public float OverflowYMin => contentOverflowYMin * ToScroll.ScaleY;
    public float OverflowYMax => contentOverflowYMax * ToScroll.ScaleY;

    /// <summary>In units a frame.</summary>
    public float ScrollVelocityX => horizontal.Velocity;
    public float ScrollVelocityY => vertical.Velocity;
    public bool isScrolling => horizontal.Scrolling || vertical.Scrolling;
    public bool IsDown { get; private set; }

    /// <summary>After each move by a drag, by inertia or by an immediate set.</summary>
    public Action? OnScrollX { get; set; }
    public Action? OnScrollY { get; set; }

    /// <summary>At each step of an animated scroll, and at its end.</summary>
    public Action? OnSetScrollX { get; set; }
    public Action? OnSetScrollY { get; set; }
    public Action? OnPress { get; set; }
    public Action? OnRelease { get; set; }
    public Action? OnSpring { get; set; }

    public event Action? StartScroll;
    public event Action? StopScroll;

    /// <summary>The finger lets go of a drag.</summary>
    public event Action? StartStopScroll;
    public event Action? StartStopScrollX;
    public event Action? StartStopScrollY;

    /// <summary>Setting it, either way, stops every motion and raises no event.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            ToScroll.KillTweens();
            Halt();
        }
    }

    public void Activer() => SetListening(true);

    public void Desactiver() => SetListening(false);

    public void SetContentOverflowX(float min, float max, bool preferMin = true) =>
        (contentOverflowXMin, contentOverflowXMax) = InOrder(min, max, preferMin);

    public void SetContentOverflowY(float min, float max, bool preferMin = true)
    {
        (contentOverflowYMin, contentOverflowYMax) = InOrder(min, max, preferMin);
        SpringToEdges();
    }

    public float GetScrollXPositionUnit() => ToScroll.LocalX;

    public float GetScrollYPositionUnit() => ToScroll.LocalY;

    /// <summary>0 at the max bound and 1 at the min bound: the reverse of <see cref="SetScrollPositionX"/>.</summary>
    public float GetScrollXPosition() => Fraction(ToScroll.LocalX, contentOverflowXMax, contentOverflowXMin);

    public float GetScrollYPosition() => Fraction(ToScroll.LocalY, contentOverflowYMax, contentOverflowYMin);

    protected override void OnDisable() => Halt();

    private static (float, float) InOrder(float min, float max, bool preferMin) =>
        min <= max ? (min, max)
        : preferMin ? (min, min)
        : (max, max);

    private static float Fraction(float value, float from, float to) => from == to ? 0 : (value - from) / (to - from);

    private void SetListening(bool listening)
    {
        mCollider?.Enabled = listening;
        Enabled = listening;
    }

    private void Halt() => (horizontal, vertical, lastPos, clicPos, WheelScrollCnt) = (default, default, null, null, 0);

    private ref Axis StateOf(int axis) => ref axis == X ? ref horizontal : ref vertical;

    private void MoveContent(int axis, float coordinate)
    {
        Vector3 position = ToScroll.LocalPosition;
        position[axis] = coordinate;
        ToScroll.LocalPosition = position;
        (axis == X ? OnScrollX : OnScrollY)?.Invoke();
    }

    private struct Axis
    {
        public float Velocity;
        public bool Scrolling;
        public bool WasDown;
    }
}
