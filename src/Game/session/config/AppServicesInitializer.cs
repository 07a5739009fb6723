/*
 * Runs the platform's dependency check at the first Initialize and keeps the result in Status,
 * which later calls return without a new check.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Checks once per process that push messages and remote configuration can be used.</summary>
public static class AppServicesInitializer
{
    public const int Available = 0;
    private const int UnavailableOther = 7;

    public static bool IsInit { get; private set; }
    public static bool IsLoading { get; private set; }
    public static int Status { get; private set; }

    public static async Task<int> Initialize()
    {
        // Callers that arrive during the check wait here frame by frame, then get its result.
        while (IsLoading)
            await Delay.NextFrame();
        if (IsInit)
            return Status;

        IsLoading = true;
        try
        {
            Status = await Platform.Get<IAppServices>().CheckAndFixDependencies();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            // A check that throws counts as done: the 7 is kept and the check isn't tried again.
            Status = UnavailableOther;
        }
        (IsLoading, IsInit) = (false, true);
        return Status;
    }
}
