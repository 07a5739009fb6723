using System.Collections.Concurrent;
using MarvoZindo.Service;

namespace MarvoZindo.Harness;

/// <summary>A pretend device with its own data folder and clock, on which the game can be launched again and again.</summary>
public sealed class Phone : IDisposable
{
    private readonly bool ownsFolder;

    public Phone(SeedStage stage = SeedStage.Fresh, string? dataFolder = null)
    {
        Stage = stage;
        ownsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("marvo-zindo-").FullName;
    }

    /// <summary>How far along the road the account that the game creates begins.</summary>
    public SeedStage Stage { get; }
    public string DataFolder { get; }
    public int Seed { get; set; } = 1;
    public string Language { get; set; } = "en";
    public (int Width, int Height) ScreenSize { get; set; } = (1440, 2560);

    /// <summary>A link to launch the game with.</summary>
    public string? Link { get; set; }

    /// <summary>Where <see cref="Driver.Shot"/> puts its pictures. With none it takes none.</summary>
    public string? ShotFolder { get; set; } = Environment.GetEnvironmentVariable("MARVO_SHOTS");

    /// <summary>
    /// When set, every <see cref="Driver.Shot"/> also measures the labels in view, and adds here each that leaves its
    /// box or the surface that it sits on (<see cref="Driver.LabelSpills"/>), after the shot's name.
    /// </summary>
    public ConcurrentQueue<string>? LabelSpills { get; set; }

    /// <summary>
    /// When set, every <see cref="Driver.Shot"/> also adds here each pair of tappable objects whose faces cover each other
    /// (<see cref="Driver.TapOverlaps"/>), after the shot's name.
    /// </summary>
    public ConcurrentQueue<string>? TapOverlaps { get; set; }

    /// <summary>
    /// When set, every <see cref="Driver.Shot"/> also adds here each tappable object whose hit area leaves part of its face
    /// dead (<see cref="Driver.DeadTapAreas"/>), after the shot's name.
    /// </summary>
    public ConcurrentQueue<string>? DeadTapAreas { get; set; }

    /// <summary>The wall clock, a Wednesday morning at first. It stands still between launches unless moved.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 4, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Plays one launch, from the splash screen, on a new phone.</summary>
    public static void Play(SeedStage stage, Action<Driver> play)
    {
        using var phone = new Phone(stage);
        phone.Launch(play);
    }

    /// <summary>Runs the engine with an empty world, for trying things on their own. The service starts on first use.</summary>
    public static void Sandbox(Action<Driver> play)
    {
        using var phone = new Phone();
        phone.LaunchEmpty(play);
    }

    /// <summary>Starts the game cold, plays, then closes it as a player would.</summary>
    public void Launch(Action<Driver> play) =>
        LaunchEmpty(game =>
        {
            game.StartGame();
            play(game);
        });

    public void LaunchEmpty(Action<Driver> play)
    {
        DateTimeOffset end = Now;
        Isolation.Run(() =>
        {
            using var game = new Driver(this);
            play(game);
            game.Quit();
            end = game.Now;
        });
        Now = end;
        // The next launch must not draw this one's request ids again.
        Seed = unchecked(Seed * 31 + 7);
    }

    /// <summary>
    /// Readies a phone for a folder that other processes have played on: its clock is the real one, and unless a seed
    /// was chosen it draws a new one, since the service refuses a session that repeats an earlier one's request ids.
    /// </summary>
    public void Resume(bool seedGiven)
    {
        Now = DateTimeOffset.UtcNow;
        if (!seedGiven)
            Seed = Environment.TickCount & int.MaxValue;
    }

    public void Dispose()
    {
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }
}
