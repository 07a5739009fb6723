using System.Diagnostics;
using MarvoZindo.Desktop;
using Raylib_cs;

namespace MarvoZindo.Workbench;

/// <summary>The game's window, opened as the game opens it, with nothing drawn in it: what launch and memory are held to.</summary>
internal static class EmptyWindow
{
    public const string Ready = "ready";
    private const int Frames = 120;

    public static void Run()
    {
        GameWindow.Open("Marvo Zindo", vsync: false);
        Draw();
        Console.WriteLine(Ready);
        for (int frame = 0; frame < Frames; frame++)
            Draw();
        using var self = Process.GetCurrentProcess();
        BenchPart.Report("peak", self.PeakWorkingSet64);
        Raylib.CloseWindow();
    }

    private static void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }
}
