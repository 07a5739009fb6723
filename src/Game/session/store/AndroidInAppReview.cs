namespace MarvoZindo.Game.Session;

/// <summary>Asks the store to show its rating sheet over the game.</summary>
public static class AndroidInAppReview
{
    /// <returns>Whether the sheet was launched.</returns>
    public static async Task<bool> OpenAppReview()
    {
        IReviewService store = Platform.Get<IReviewService>();
        try
        {
            return await store.RequestReviewFlow() is { } info && await store.LaunchReviewFlow(info);
        }
        catch (Exception failure)
        {
            // The caller's overlay blocks the game until it has an answer.
            Log.Exception(failure);
            return false;
        }
    }
}
