/*
 * Collects what the host feeds in between frames and turns it into the state that the rest of
 * Input shows for one frame. BeginFrame swaps out the wheel, text and keys whole, but takes
 * pointer events one by one through Apply. An event that Apply refuses stays at the head of the
 * queue, and those behind it wait too, so their order holds.
 */
namespace MarvoZindo.Engine;

public static partial class Input
{
    private static readonly Queue<(int Finger, Vector2 Position, bool? Down)> pointerEvents = [];
    private static readonly List<Key> fedKeys = [];
    private static string fedText = "";
    private static float fedWheel;

    /// <summary>For the host: a finger moved or, with <paramref name="down"/>, was pressed or released.</summary>
    public static void FeedPointer(Vector2 position, bool? down = null, int finger = 0) =>
        pointerEvents.Enqueue((finger, position, down));

    public static void FeedWheel(float notches) => fedWheel += notches;

    public static void FeedKey(Key key) => fedKeys.Add(key);

    public static void FeedText(string text) => fedText += text;

    public static void FeedFile(string path) => MainThread.Post(() => FileDropped?.Invoke(path));

    internal static void BeginFrame()
    {
        (RawWheel, fedWheel) = (fedWheel, 0);
        (TypedText, fedText) = (fedText, "");
        keys.Clear();
        keys.AddRange(fedKeys);
        fedKeys.Clear();
        anyPress = keys.Count > 0;
        PointerMoved = false;

        // An ended touch stays listed for the whole frame in which it ended, so pollers can see
        // the release, and goes here at the start of the next.
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
        // If a press, a move and a release are queued together, this frame takes the press and the
        // next takes both others.
        while (pointerEvents.TryPeek(out var next) && Apply(next.Finger, next.Position, next.Down))
            pointerEvents.Dequeue();
        // Adds to the flag instead of setting it, because several frames may pass before
        // EndFixedStep clears it.
        AnyPressedSinceFixedStep |= anyPress;
    }

    // A press and its release never share a frame, however quick the click: what follows either waits for the next.
    private static bool Apply(int finger, Vector2 position, bool? down)
    {
        int index = IndexOf(finger);
        if (index >= 0)
        {
            Touch touch = touches[index];
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
                return false;
            // An event at an unchanged position keeps the phase, so it can't turn a touch that
            // moved earlier in this frame back into a still one.
            TouchPhase phase =
                down == false ? TouchPhase.Ended
                : position == touch.Position ? touch.Phase
                : TouchPhase.Moved;
            // Delta sums the frame's moves: from x 10 to 15 and then to 18 gives 8.
            touches[index] = new Touch(finger, position, touch.Delta + position - touch.Position, phase);
        }
        else if (down == true)
        {
            touches.Add(new Touch(finger, position, default, TouchPhase.Began));
            anyPress = true;
        }

        // Runs without a touch as well, so a mouse that hovers unpressed still moves the pointer.
        if (finger == 0)
        {
            PointerMoved |= position != PointerPosition;
            PointerPosition = position;
        }
        return true;
    }
}
