/*
 * Builds two crowds of moving elements, each inside its own sandbox call, and measures both
 * through the same fixed-length step: bare nodes first, then icons and labels set against bare
 * quads.
 */
namespace MarvoZindo.Workbench;

/// <summary>The engine on its own, under a load heavier than any screen's.</summary>
internal static class EngineBench
{
    /// <summary>
    /// Runs lazily: BenchPart prints the first figure before the second crowd is built.
    /// </summary>
    public static IEnumerable<Figure> Run()
    {
        // Declared out here because a lambda cannot yield; the sandbox callbacks leave their
        // results in these locals.
        double milliseconds = 0;
        (double Ratio, double Bytes, int Quads) crowd = default;
        Phone.Sandbox(_ =>
        {
            for (int i = 0; i < 10_000; i++)
                Wander(new Node());
            milliseconds = Measure.MedianMilliseconds(Step);
        });
        yield return new Figure("10,000 running tweens", milliseconds, 1, "ms");

        Phone.Sandbox(_ =>
        {
            Sprite[] icons = [Icons.Gem, Icons.Gold, Icons.Rum, Icons.Token];
            for (int i = 0; i < 1000; i++)
                Wander(Kit.Icon(Rng.Pick(icons), 0.6f));
            for (int i = 0; i < 50; i++)
                Wander(Kit.Caption(30, 2, $"Label {i}"));
            crowd = WindowBench.Compare(Step);
        });
        // With a limit of 0, a single byte allocated misses the figure.
        yield return new Figure("allocation in a frame of 1,000 moving sprites and 50 labels", crowd.Bytes, 0, "bytes");
        yield return new Figure("that frame in the window, against bare quads", crowd.Ratio, 1.5, "x");
    }

    private static void Step() => Runtime.Step(Driver.FrameTime);

    private static void Wander(Element element) =>
        World.Add(element.At(Anywhere())).LocalMoveTo(Anywhere(), Rng.Range(1f, 3f)).Yoyo();

    private static Vector3 Anywhere() => new(Rng.Range(-2.9f, 2.9f), Rng.Range(-4.4f, 6.4f), 0);
}
