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

    public static void Feed()
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        Input.FeedPointer(GameWindow.ToScreen(Raylib.GetMousePosition()), isDown == wasDown ? null : isDown);
        wasDown = isDown;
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

    private static Key Translate(KeyboardKey pressed) => Array.Find(Keys, pair => pair.Native == pressed).Key;
}
