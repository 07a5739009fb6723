using System.Runtime.InteropServices;
using Raylib_cs;

namespace MarvoZindo.Desktop;

/// <summary>The engine's host on a desktop.</summary>
public sealed partial class DesktopHost : Host
{
    private const int MaxLocaleName = 85;

    public DesktopHost(string dataFolder)
    {
        DataFolder = dataFolder;
        Version = typeof(DesktopHost).Assembly.GetName().Version!.ToString(3);
        Language = UserLanguage();
        (GraphicsDevice, GraphicsVendor, GraphicsApi) = GameWindow.DescribeGraphics();
    }

    /// <summary>The window that the game is drawn in, once it is open: the engine starts before it.</summary>
    public GameWindow? Window { get; set; }

    public override string Clipboard
    {
        get => Window == null ? "" : Raylib.GetClipboardText_();
        set
        {
            if (Window != null)
                Raylib.SetClipboardText(value);
        }
    }

    public override void FlushGraphics() => Window?.Flush();

    // The game runs without culture data, so that numbers look the same everywhere; the system is asked directly.
    private static unsafe string UserLanguage()
    {
        if (OperatingSystem.IsWindows())
        {
            char* name = stackalloc char[MaxLocaleName];
            return GetUserDefaultLocaleName(name, MaxLocaleName) > 0 ? new string(name) : "en";
        }
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        string locale =
            variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?? "en";
        return locale.Split('.', '@')[0].Replace('_', '-');
    }

    [LibraryImport("kernel32")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int capacity);
}
