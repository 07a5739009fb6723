using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using MarvoZindo.Device;
using MarvoZindo.Service;
using SkiaSharp;

namespace MarvoZindo.Harness;

/// <summary>Plays the real game loop with no window, as fast as it can. Any fault in the game ends the run.</summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameTime = 1f / 60;
    private const int ShotHeight = 1136;

    /// <summary>How many of the last log lines a wait that gives up shows.</summary>
    public const int LinesShownWhenStuck = 10;

    private readonly ManualClock clock;
    private readonly HeadlessHost host;
    private readonly ConcurrentQueue<string> faults = [];
    private readonly ConcurrentQueue<string> log = [];
    private LocalService? service;
    private float stalled;
    private int port;
    private int? linesKept;

    internal Driver(Phone phone)
    {
        Phone = phone;
        clock = new ManualClock(phone.Now);
        host = new HeadlessHost(clock)
        {
            DataFolder = phone.DataFolder,
            Language = phone.Language,
            WallClock = clock,
            Seed = phone.Seed,
            Strict = true,
        };
        Log.Written += Record;
        Screen.Resize(phone.ScreenSize.Width, phone.ScreenSize.Height);
        Runtime.Start(host);
        DesktopDevices.Install(phone.Link);
        Platform.Provide<IAddressOpener>(Browser);
        GameBoot.Install();
    }

    public Phone Phone { get; }
    public PretendBrowser Browser { get; } = new();
    public DateTimeOffset Now => clock.GetUtcNow();
    public LocalService Service => service ?? StartService();
    public IReadOnlyCollection<string> LogLines => log;

    /// <summary>
    /// How many of the latest log lines the driver keeps, for a long run that reads none but what a stuck wait shows;
    /// null keeps every line.
    /// </summary>
    public int? LinesKept
    {
        get => linesKept;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value ?? 0);
            linesKept = value;
            TrimLog();
        }
    }

    /// <summary>Runs after each frame's step, as a window would draw it.</summary>
    public event Action? FrameDone;

    /// <summary>How long the frames have waited for the service so far, which a real device spends drawing instead.</summary>
    public TimeSpan Blocked => host.Blocked;

    public bool Online
    {
        get => host.Online;
        set => host.Online = value;
    }

    public LocalService StartService()
    {
        service = LocalService.Start(
            new ServiceOptions(Storage.PathOf("service"), BuiltContent.Root)
            {
                Time = clock,
                Seed = Phone.Seed,
                StartingStage = Phone.Stage,
                Port = port,
                OnError = error => faults.Enqueue($"In the service: {error}"),
            }
        );
        port = service.BaseAddress.Port;
        host.Faults = service.Faults;
        GameSettings.Current = GameSettings.Load().WithService(service.BaseAddress);
        return service;
    }

    public void StopService()
    {
        service?.Dispose();
        (service, host.Faults) = (null, null);
    }

    public void StartGame()
    {
        _ = Service;
        GameBoot.Start();
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(FrameTime));
            (float step, stalled) = (FrameTime + stalled, 0);
            Runtime.Step(step);
            ThrowOnFault();
            FrameDone?.Invoke();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    public void WaitFor(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitFor(condition, seconds))
            throw Stuck($"Waited {seconds} s for {what}.");
    }

    public bool TryWaitFor(Func<bool> condition, float seconds)
    {
        for (int left = (int)(seconds / FrameTime); left > 0; left--)
        {
            if (condition())
                return true;
            Frames();
        }
        return condition();
    }

    /// <summary>Waits for a running component of a kind.</summary>
    public T WaitFor<T>(float seconds = 30)
        where T : Component
    {
        T? found = null;
        WaitFor(() => (found = World.Find<T>()) != null, seconds, $"a {typeof(T).Name}");
        return found!;
    }

    /// <summary>
    /// Moves the date of the game and the service on, with no frames: their countdowns run out, while the game's
    /// real-time clock, which counts the time it has been running, does not see it.
    /// </summary>
    public void SkipTime(TimeSpan time) => clock.SetForward(time);

    /// <summary>
    /// Holds the next frame back, as a slow machine or a long load does: the wall clock moves on, and the next frame is
    /// handed the whole time it took, for the game to cap.
    /// </summary>
    public void Stall(TimeSpan time)
    {
        clock.Advance(time);
        stalled += (float)time.TotalSeconds;
    }

    /// <summary>Minimises the window for a while, then brings it back.</summary>
    public void Minimise(TimeSpan time)
    {
        Runtime.SetPaused(true);
        clock.Advance(time);
        Runtime.SetPaused(false);
        Frames();
    }

    public void Quit()
    {
        Runtime.TryQuit();
        ThrowOnFault();
    }

    /// <summary>Runs something that is meant to fault, and returns the faults.</summary>
    public IReadOnlyList<string> CatchFaults(Action action)
    {
        List<string> caught = [];
        void Catch(LogLevel level, string line)
        {
            if (level == LogLevel.Fault && faults.TryDequeue(out _))
                caught.Add(line);
        }
        Log.Written += Catch;
        action();
        Log.Written -= Catch;
        return caught;
    }

    /// <summary>
    /// Saves a screenshot into the phone's shot folder, when it has one, and measures its labels and its tappable objects
    /// when asked to.
    /// </summary>
    public void Shot(string name)
    {
        Measure(Phone.LabelSpills, LabelSpills);
        Measure(Phone.TapOverlaps, TapOverlaps);
        Measure(Phone.DeadTapAreas, DeadTapAreas);
        if (Phone.ShotFolder is { } folder)
            Screenshot(Path.Combine(folder, name + ".png"));

        void Measure(ConcurrentQueue<string>? found, Func<List<string>> check)
        {
            if (found == null)
                return;
            foreach (string each in check())
                found.Enqueue($"{name}: {each}");
        }
    }

    public void Screenshot(string path, int height = ShotHeight)
    {
        using SKImage image = Renderer.Capture(height);
        using SKData png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        ThrowOnFault();
    }

    public void Dispose() => StopService();

    private void Record(LogLevel level, string line)
    {
        log.Enqueue(line);
        TrimLog();
        if (level == LogLevel.Fault)
            faults.Enqueue(line);
    }

    private void TrimLog()
    {
        if (linesKept is int kept)
            while (log.Count > kept && log.TryDequeue(out _)) { }
    }

    private void ThrowOnFault()
    {
        if (faults.TryDequeue(out string? fault))
            throw new InvalidOperationException($"The game faulted: {fault}");
    }

    private TimeoutException Stuck(string reason)
    {
        Shot("stuck");
        IEnumerable<string> lastLines = log.TakeLast(LinesShownWhenStuck).Select(line => line.Split('\n')[0]);
        return new TimeoutException(
            $"{reason}\nOn screen: {string.Join(" | ", VisibleTexts().Take(25))}\nLog:\n  {string.Join("\n  ", lastLines)}"
        );
    }
}
