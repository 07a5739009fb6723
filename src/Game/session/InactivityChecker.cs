namespace MarvoZindo.Game.Session;

// TODO
public partial class InactivityChecker
{
    public static float TempsPasse { get; set; }

    public static void ResetTempsPasse() { }

    public static int TIME_BEFORE_THROTTLE_FPS { get; set; }

    public static void PauseInactivityCheck() { }

    public static void ResumeInactivityCheck() { }

    public static void ResetPreventResetAfterFocusIn() { }

    public static void ResetInactiveTime() { }

    public static void StartInactivityCheck() { }

    public static void StopInactivityCheck() { }

    public static void PreventResetAfterFocusIn(string name) { }

    public static void StopPreventResetAfterFocusIn(string name) { }
}
