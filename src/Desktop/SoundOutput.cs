using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace MarvoZindo.Desktop;

/// <summary>Plays the engine's mixer on the sound device.</summary>
internal sealed unsafe class SoundOutput : IDisposable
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
        Raylib.InitAudioDevice();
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Output?.Fill(new Span<float>(buffer, (int)frames));
}
