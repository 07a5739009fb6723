using Raylib_cs;

namespace MarvoZindo.Desktop;

/// <summary>Hands the window's mouse, keys and dropped files to the engine.</summary>
internal static class WindowInput
{
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
    ];

    private static bool wasDown;
    private static ServerClicks? serverClicks;
    private static int seenPresses;
    private static int seenReleases;

    /// <summary>Listens to the display's own count of clicks, where it has one, until the result is disposed.</summary>
    public static IDisposable? ListenToServer() => serverClicks = ServerClicks.TryOpen();

    public static void Feed()
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        Vector2 position = GameWindow.ToScreen(Raylib.GetMousePosition());
        Input.FeedPointer(position, isDown == wasDown ? null : isDown);
        if (isDown && !wasDown)
            seenPresses++;
        else if (wasDown && !isDown)
            seenReleases++;
        wasDown = isDown;
        RecoverLostClicks(position, pointerInWindow: Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen());
        Input.FeedWheel(Raylib.GetMouseWheelMove());

        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            Input.FeedKey(Translate((KeyboardKey)code));
        foreach (var (native, key) in Keys)
        {
            if (key != Key.Escape && Raylib.IsKeyPressedRepeat(native))
                Input.FeedKey(key);
        }
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            Input.FeedText(char.ConvertFromUtf32(character));

        if (Raylib.IsFileDropped())
            Array.ForEach(Raylib.GetDroppedFiles(), Input.FeedFile);
    }

    /// <summary>While the game is paused, clicks elsewhere are counted as seen, so that none is replayed later.</summary>
    public static void Idle() => RecoverLostClicks(default, pointerInWindow: false);

    /// <summary>
    /// Gives the game the whole clicks that the display counted and the window library never showed. The counts are
    /// judged a frame after they were read, by when the window library has had its own poll of the same events.
    /// </summary>
    private static void RecoverLostClicks(Vector2 position, bool pointerInWindow)
    {
        if (serverClicks == null)
            return;
        int lost = Math.Min(serverClicks.Presses - seenPresses, serverClicks.Releases - seenReleases);
        for (int i = 0; i < lost; i++)
        {
            if (pointerInWindow && !wasDown)
            {
                Input.FeedPointer(position, true);
                Input.FeedPointer(position, false);
            }
            seenPresses++;
            seenReleases++;
        }
        serverClicks.Read();
    }

    private static Key Translate(KeyboardKey pressed) => Array.Find(Keys, pair => pair.Native == pressed).Key;
}
