namespace MarvoZindo.Game.Session;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    /// <summary>Whether it takes an amplitude; older devices know only a length.</summary>
    bool HasEffects { get; }

    void VibrateOneShot(long milliseconds, int amplitude);

    void Vibrate(long milliseconds);
}
