/*
 * Reports no update: the flags are false and the tasks come already completed with false, so
 * InactivityChecker.OnPingAnswered skips its update branches.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static partial class AutoUpdater
{
    public static bool UpdateAvailable => false;

    public static bool InstallAvailable => false;

    public static void Init() { }

    public static void ProposeUpdateFlexible() { }

    public static Task<bool> StartUpdateImmediate() => Task.FromResult(false);

    public static Task<bool> CompleteUpdate() => Task.FromResult(false);
}
