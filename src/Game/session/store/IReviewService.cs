namespace MarvoZindo.Game.Session;

/// <summary>The store's rating sheet.</summary>
public interface IReviewService
{
    /// <returns>The ticket to launch the sheet with; null on an error.</returns>
    Task<string?> RequestReviewFlow();

    /// <returns>False on an error. The store never tells whether the player rated.</returns>
    Task<bool> LaunchReviewFlow(string reviewInfo);
}
