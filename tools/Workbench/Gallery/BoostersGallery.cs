namespace MarvoZindo.Workbench;

/// <summary>Bursts, boosters and their pairs, each as a strip of moments after the tap.</summary>
internal static class BoostersGallery
{
    [Gallery(SeedStage.Map)]
    private static void Groups(Driver game)
    {
        Strip(game, "burst", "rrr", 0.1f, 0.25f);
        Strip(game, "fusion", "rrrrrrr", 0.3f, 0.55f, 0.76f, 0.95f);
        Strip(game, "obstacles", "3#X*=U(1J", 0.4f, 0.6f);
    }

    /// <summary>A column of four leaves a deep gap, which the pieces above and the sky close.</summary>
    [Gallery(SeedStage.Map)]
    private static void Falls(Driver game)
    {
        string[] rows = Board("y");
        for (int y = 2; y <= 5; y++)
            rows[y] = $"{rows[y][..4]}r{rows[y][5..]}";
        Strip(game, "fall", rows, (4, 4), 0.4f, 0.5f, 0.6f, 0.75f);
    }

    /// <summary>A turtle and a fish drop onto the bottom row and dive into the sea.</summary>
    [Gallery(SeedStage.Map)]
    private static void Plunges(Driver game)
    {
        string[] rows = Board("y");
        (rows[7], rows[8]) = ($"{rows[7][..3]}TgF{rows[7][6..]}", $"{rows[8][..3]}rrr{rows[8][6..]}");
        Strip(game, "plunge", rows, (3, 8), 0.45f, 0.6f, 0.75f, 1.1f);
        Strip(game, "octopus", "yyb=qqq", 0.45f, 0.7f, 1);
    }

    [Gallery(SeedStage.Map)]
    private static void Singles(Driver game)
    {
        Strip(game, "rocket", "b=b", 0.15f, 0.4f);
        Strip(game, "bomb", "b@b", 0.15f, 0.33f);
        Strip(game, "star", "b+b", 0.4f, 0.9f);
        Strip(game, "colour", "bRb", 1, 2);
    }

    [Gallery(SeedStage.Map)]
    private static void Pairs(Driver game)
    {
        Strip(game, "rocket-bomb", "@=b", -0.1f, 0.55f, 1);
        Strip(game, "rocket-star", "+=b", 0.72f);
        Strip(game, "bombs", "@@b", 0.9f, 1.2f);
        Strip(game, "bomb-star", "+@b", 0.7f, 2, 2.85f, 3.3f);
        Strip(game, "stars", "++b", 1, 1.75f);
        Strip(game, "colour-rocket", "R=b", 0.4f, 2.4f);
        Strip(game, "colours", "RRb", -0.1f, 0.4f, 2.2f, 2.78f, 3.85f, 4.4f);
    }

    /// <summary>Taps the centre of a board whose middle row holds <paramref name="row"/>. A negative time is before the tap.</summary>
    private static void Strip(Driver game, string name, string row, params float[] times) =>
        Strip(game, name, Board(row), (4, 4), times);

    private static string[] Board(string middle)
    {
        string[] rows = [.. Enumerable.Range(0, 9).Select(y => "bygbygbygby".Substring(y % 3, 9))];
        (rows[1], rows[7]) = ("rgbrygrbr", "grbyrbgry");
        rows[4] = middle.PadLeft(4 + (middle.Length + 1) / 2, 'y').PadRight(9, 'g');
        return rows;
    }

    private static void Strip(Driver game, string name, string[] rows, (int x, int y) tap, params float[] times)
    {
        game.StartBoard(string.Join('\n', rows), goals: "999 green", where: "R red colour-bomb");
        game.Wait(1);
        if (times[0] < 0)
            game.Shot($"{name}-waiting");

        game.TapCell(tap.x, tap.y);
        float now = 0;
        foreach (float time in times.Where(time => time > 0))
        {
            game.Wait(time - now);
            game.Shot($"{name}-{(now = time) * 100:000}");
        }
        game.Settle();
    }
}
