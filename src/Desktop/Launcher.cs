using MarvoZindo.Device;
using MarvoZindo.Game.App;
using MarvoZindo.Game.Protocol;
using MarvoZindo.Service;

namespace MarvoZindo.Desktop;

/// <summary>Wires the window, the sound, the service and the game together, and runs them until the player quits.</summary>
internal static class Launcher
{
    public static void Play(string dataPath, Uri? remoteService, string? link)
    {
        GameWindow.RequireDisplay();
        NativeHeap.ReturnFreedMemory();
        using var data = new DataFolder(dataPath);
        using var log = new LogFile(data.Path);
        // What the first frame does not need is read meanwhile: the settings, and the service.
        Task<GameSettings> reading = Task.Run(() => Checked(GameSettings.Load));
        Task<LocalService?> starting = Task.Run(() => remoteService == null ? StartService(data.Path) : null);
        // And the game's classes are looked through meanwhile.
        var templates = Task.Run(GameBoot.FindTemplates);

        Task<(DesktopHost, SynchronizationContext?)> building = BuildFirstFrame(data.Path, templates, link);
        using var window = OpenWindow(building);
        using IDisposable? clicks = WindowInput.ListenToServer();
        var (host, mainLoop) = building.GetAwaiter().GetResult();
        SynchronizationContext.SetSynchronizationContext(mainLoop);
        host.Window = window;
        window.Present();
        Log.Info("First frame drawn");
        using var sound = SoundOutput.Open();
        GameSettings settings = reading.GetAwaiter().GetResult();
        using LocalService? service = Checked(starting.GetAwaiter().GetResult);
        GameSettings.Current = settings.WithService(service?.BaseAddress ?? remoteService!);

        new FrameLoop(window).Run();
    }

    /// <summary>
    /// Starts the engine and runs the game's first frame, which only builds the splash, on a thread of its own while
    /// this one opens the window: until the frame is presented, which waits for it, the engine draws nothing and
    /// touches no window. The frame's pages are then decoded for the window as it is expected to open. The main loop
    /// then takes the engine over, with what the frame posted to it.
    /// </summary>
    private static Task<(DesktopHost, SynchronizationContext?)> BuildFirstFrame(
        string dataFolder,
        Task<List<KeyValuePair<string, Func<Element>>>> templates,
        string? link
    ) =>
        Task.Factory.StartNew(
            () =>
            {
                var host = new DesktopHost(dataFolder);
                Runtime.Start(host);
                DesktopDevices.Install(link);
                GameBoot.Install(templates.GetAwaiter().GetResult());
                GameBoot.Start();
                // The game needs the service's address from the next frame on.
                Runtime.Step(0);
                GameWindow.DecodeAheadOfOpening();
                return (host, SynchronizationContext.Current);
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );

    /// <summary>
    /// Opens the window. Should it fail, the launch unwinds only once the first frame's thread is done: that thread
    /// writes to the log and reads the data folder, which go as the launch unwinds, and what it met is no longer news.
    /// </summary>
    private static GameWindow OpenWindow(Task building)
    {
        try
        {
            return new GameWindow("Marvo Zindo");
        }
        catch
        {
            ((IAsyncResult)building).AsyncWaitHandle.WaitOne();
            _ = building.Exception;
            throw;
        }
    }

    private static LocalService StartService(string dataFolder) =>
        LocalService.Start(
            new ServiceOptions(Path.Combine(dataFolder, "service"), BuiltContent.Root) { OnError = Log.Fault }
        );

    private static T Checked<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
            when (error is DamagedDatabaseException or InvalidDataException || Storage.IsFileError(error))
        {
            throw new LaunchException(error.Message);
        }
    }
}
