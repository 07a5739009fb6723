namespace MarvoZindo.Device;

/// <summary>A desktop has nothing to shake.</summary>
public sealed class NoVibrator : IVibrator
{
    public bool HasEffects => false;

    public void VibrateOneShot(long milliseconds, int amplitude) { }

    public void Vibrate(long milliseconds) { }
}
