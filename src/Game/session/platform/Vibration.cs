/*
 * Passes the length to the motor, with an amplitude where HasEffects says the device takes one.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Haptic ticks.</summary>
public static class Vibration
{
    private const int DefaultAmplitude = -1;

    public static void VibrateTouch() => Vibrate(10);

    public static void Vibrate(long milliseconds)
    {
        IVibrator vibrator = Platform.Get<IVibrator>();
        if (vibrator.HasEffects)
            vibrator.VibrateOneShot(milliseconds, DefaultAmplitude);
        else
            vibrator.Vibrate(milliseconds);
    }
}
