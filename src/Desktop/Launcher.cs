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
        // And the game's classes are looked through while the window opens.
        var templates = Task.Run(GameBoot.FindTemplates);

        using var window = new GameWindow("Marvo Zindo");
        using IDisposable? clicks = WindowInput.ListenToServer();
        Runtime.Start(new DesktopHost(window, data.Path));
        DesktopDevices.Install(link);
        GameBoot.Install(templates.GetAwaiter().GetResult());
        GameBoot.Start();

        // The first frame only builds the splash; the game needs the service's address from the next one on.
        Runtime.Step(0);
        window.Present();
        Log.Info("First frame drawn");
        using var sound = SoundOutput.Open();
        GameSettings settings = reading.GetAwaiter().GetResult();
        using LocalService? service = Checked(starting.GetAwaiter().GetResult);
        GameSettings.Current = settings.WithService(service?.BaseAddress ?? remoteService!);

        new FrameLoop(window).Run();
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
