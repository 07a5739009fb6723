using System.Diagnostics;
using MarvoZindo.Desktop;
using SkiaSharp;

namespace MarvoZindo.Workbench;

/// <summary>A board set off by one tap into a chain of boosters: the cost of its logic, and of its busiest frame's drawing.</summary>
internal static class BoardBench
{
    private const int Rounds = 6;
    private const float MaxChainSeconds = 40;

    // Every other cell a booster, so that the first pair's blasts reach the next ones.
    private const string Boosters = """
        r=b@y+g|r
        @y+g|r=b@
        b|r=b@y+g
        +g=r@b|y=
        y@b|+r=g@
        =r+y@g|b+
        g|y=r+b@y
        @b@g|y=r+
        r+=y@b|g=
        """;

    /// <summary>Measures the board; the busiest frame held still is saved in <paramref name="frame"/>, or compared with it.</summary>
    public static void Run(FileInfo? frame = null) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                Chain(game, _ => { });
                List<double> logic = [];
                for (int round = 0; round < Rounds; round++)
                    Chain(
                        game,
                        frame =>
                        {
                            TimeSpan blocked = game.Blocked;
                            long start = Stopwatch.GetTimestamp();
                            frame();
                            logic.Add((Stopwatch.GetElapsedTime(start) - (game.Blocked - blocked)).TotalMilliseconds);
                        }
                    );
                logic.Sort();
                Console.WriteLine(
                    $"       {logic.Count} frames of chains: median {logic[logic.Count / 2]:0.00} ms, 99th percentile {Percentile(logic, 0.99):0.00} ms, longest {logic[^1]:0.00} ms"
                );
                BenchPart.Report(
                    new Figure(
                        "a frame's logic during a chain of booster pairs, 99th percentile",
                        Percentile(logic, 0.99),
                        2,
                        "ms"
                    )
                );

                // Counting quads means drawing, so it has a round of its own, and the next round stops at the busiest.
                (int Quads, int Frame) busiest = (0, 0);
                int frames = 0;
                Chain(
                    game,
                    frame =>
                    {
                        frame();
                        if (CountQuads() is var quads && quads > busiest.Quads)
                            busiest = (quads, frames);
                        frames++;
                    }
                );
                Chain(game, frame => frame(), frames: busiest.Frame + 1);
                (double ratio, _, int drawn) = WindowBench.Compare(
                    () => { },
                    frame == null ? null : window => KeepOrCompare(window, frame)
                );
                Console.WriteLine(
                    $"       the busiest frame of the chain drew {busiest.Quads} quads, {busiest.Frame + 1} frames after the tap; the frame held still drew {drawn}"
                );
                BenchPart.Report(
                    new Figure(
                        "the busiest board frame in the window, against the same quads drawn bare",
                        ratio,
                        1.3,
                        "x"
                    )
                );
            }
        );

    /// <summary>Sets the board, taps its middle pair, and hands each frame to <paramref name="step"/> until play is back, or for so many frames.</summary>
    private static void Chain(Driver game, Action<Action> step, int frames = (int)(MaxChainSeconds / Driver.FrameTime))
    {
        game.StartBoard(Boosters);
        game.TapCell(4, 4);
        for (int frame = 0; !Tableau.CanPlay && frame < frames; frame++)
            step(() => game.Frames());
    }

    /// <summary>
    /// Reads the frame back from the window, and saves it where nothing is yet, or tells how far it is from what is
    /// there and saves it beside, with ".new" before its extension.
    /// </summary>
    private static void KeepOrCompare(GameWindow window, FileInfo file)
    {
        using SKBitmap frame = window.PresentReadBack();
        if (!file.Exists)
        {
            Save(frame, file.FullName);
            Console.WriteLine(
                $"       the frame held still, {frame.Width}x{frame.Height}, is saved in {file.FullName}"
            );
            return;
        }
        using SKBitmap kept =
            SKBitmap.Decode(file.FullName) ?? throw new IOException($"{file.FullName} is not a picture.");
        string beside = Path.ChangeExtension(file.FullName, ".new" + file.Extension);
        Save(frame, beside);
        if (kept.Width != frame.Width || kept.Height != frame.Height)
        {
            Console.WriteLine(
                $"       the frame held still is {frame.Width}x{frame.Height}, the one in {file.FullName} {kept.Width}x{kept.Height}"
            );
            return;
        }
        (int differ, int most) = (0, 0);
        var where = SKRectI.Empty;
        for (int y = 0; y < frame.Height; y++)
        for (int x = 0; x < frame.Width; x++)
        {
            SKColor a = frame.GetPixel(x, y),
                b = kept.GetPixel(x, y);
            int far = Math.Max(
                Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
            );
            if (far == 0)
                continue;
            (differ, most) = (differ + 1, Math.Max(most, far));
            var pixel = SKRectI.Create(x, y, 1, 1);
            where = differ == 1 ? pixel : SKRectI.Union(where, pixel);
        }
        Console.WriteLine(
            $"       the frame held still, {frame.Width}x{frame.Height}: {differ} pixels differ from {file.FullName}, by at most {most} levels"
                + (
                    differ > 0
                        ? $", within {where.Left},{where.Top} to {where.Right},{where.Bottom}; it is saved in {beside}"
                        : ""
                )
        );
    }

    private static void Save(SKBitmap frame, string path)
    {
        using FileStream png = File.Create(path);
        if (!frame.Encode(png, SKEncodedImageFormat.Png, 100))
            throw new IOException($"The frame could not be saved in {path}.");
    }

    private static double Percentile(List<double> sorted, double share) =>
        sorted[Math.Min((int)Math.Ceiling(share * sorted.Count) - 1, sorted.Count - 1)];

    private static int CountQuads()
    {
        int count = 0;
        // At the window's usual size, since labels too small to read are not drawn, and labels keep the scale they last had.
        using var surface = SKSurface.Create(new SKImageInfo(594, 1056));
        Painter.Watcher = (_, _, _, _, _, _) => count++;
        try
        {
            Renderer.Draw(surface.Canvas, SKRect.Create(594, 1056));
        }
        finally
        {
            Painter.Watcher = null;
        }
        return count;
    }
}
