using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace MarvoZindo.Desktop;

/// <summary>Plays the engine's mixer on the sound device.</summary>
internal sealed unsafe partial class SoundOutput : IDisposable
{
    private const int Rate = 44100;

    private readonly AudioStream stream;

    private SoundOutput()
    {
        Mixer.Output = new Mixer(Rate);
        stream = Raylib.LoadAudioStream(Rate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when there is no sound device: the game then plays in silence.</summary>
    public static SoundOutput? Open()
    {
        // While it looks for a device that is not there, ALSA writes a page of errors of its own; one log line says it.
        bool quiet = SilenceAlsa(true);
        Raylib.InitAudioDevice();
        if (quiet)
            SilenceAlsa(false);
        if (Raylib.IsAudioDeviceReady())
            return new SoundOutput();
        Log.Warning("[SoundOutput] No sound device: playing in silence");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Mixer.Output = null;
    }

    private static bool SilenceAlsa(bool silent)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return snd_lib_error_set_handler(
                    silent ? (nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore : 0
                ) == 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Takes ALSA's error reports, whose format arguments follow and are not read.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(nint handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Output?.Fill(new Span<float>(buffer, (int)frames));
}
