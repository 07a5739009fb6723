namespace MarvoZindo.Engine;

/// <summary>The screen that the game sees, in pixels from the bottom left. A window shows it at any size.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1440;
    public static int Height { get; private set; } = 2560;
    public static Vector2 Size => new(Width, Height);
    public static float Dpi { get; set; } = 500;

    /// <summary>The bands that a notch or rounded corners take at the top and the bottom.</summary>
    public static (int Top, int Bottom) Insets { get; set; }
    public static Rect SafeArea => new(0, Insets.Bottom, Width, Height - Insets.Top);

    /// <summary>The share of the window's resolution that the game is drawn at.</summary>
    public static float RenderScale { get; set; } = 1;
    public static bool MaySleep { get; set; } = true;

    public static ScreenOrientation Orientation { get; set; }
    public static bool MayTurnUpsideDown { get; set; }

    /// <summary>The heights of the on-screen keyboard and of the text bar above it; a desktop shows neither.</summary>
    public static (int Keys, int InputBar) KeyboardHeight { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (width, height);
}
