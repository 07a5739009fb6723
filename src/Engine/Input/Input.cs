namespace MarvoZindo.Engine;

/// <summary>What the player did in this frame, for code that polls. Positions are screen pixels from the bottom left.</summary>
public static partial class Input
{
    private static readonly List<Touch> touches = [];
    private static readonly List<Key> keys = [];
    private static bool anyPress;

    /// <summary>A file dropped on the window.</summary>
    public static event Action<string>? FileDropped;

    /// <summary>
    /// How many of the device's modal panels are open. Under one, the polled pointer, wheel and back key read as idle;
    /// pointer events, typing and <see cref="RawWheel"/> go on, for the panel itself.
    /// </summary>
    public static int ModalPanels { get; set; }

    public static Vector2 PointerPosition { get; private set; } = new(-1);
    public static Vector2 PointerInWorld => Camera.ToWorld(PointerPosition);
    public static bool PointerPressed => !IsBlocked && MainTouch is { Phase: TouchPhase.Began };
    public static bool PointerHeld => !IsBlocked && RawPointerHeld;
    public static bool RawPointerHeld => MainTouch is { Phase: not TouchPhase.Ended };
    public static bool PointerReleased => MainTouch is { Phase: TouchPhase.Ended };
    public static IReadOnlyList<Touch> Touches => IsBlocked ? Array.Empty<Touch>() : touches;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => IsBlocked ? 0 : RawWheel;
    public static float RawWheel { get; private set; }

    public static bool BackPressed => !IsBlocked && WasPressed(Key.Escape);

    /// <summary>Any key or button went down in this frame.</summary>
    public static bool AnyPressed => !IsBlocked && anyPress;

    /// <summary>Any key or button went down since the last fixed step.</summary>
    public static bool AnyPressedSinceFixedStep { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>The keys that went down or repeated in this frame, in order.</summary>
    public static IReadOnlyList<Key> PressedKeys => keys;

    internal static Touch? MainTouch => IndexOf(0) is var index and >= 0 ? touches[index] : null;
    internal static bool PointerMoved { get; private set; }

    private static bool IsBlocked => ModalPanels > 0;

    public static bool WasPressed(Key key) => keys.Contains(key);

    internal static void EndFixedStep() => AnyPressedSinceFixedStep = false;

    private static int IndexOf(int finger)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger)
                return i;
        }
        return -1;
    }
}
