namespace MarvoZindo.Game.Session;

/// <summary>What stands behind <see cref="AdImplementation"/>. A missing zone stands for the first one of its kind.</summary>
public interface IAdImplementation
{
    void SetIds(string? appID, List<string>? rewardedIds, List<string>? interstitialIds);
    void Initialize();
    void SetUserID(string id);
    bool HasRewardedAvailable(string? zone);
    bool HasInterstitialAvailable(string? zone);
    bool HasRewardedLoading(string? zone);
    bool HasInterstitialLoading(string? zone);
    void LoadInterstitial(string? zone);
    void LoadRewarded(string? zone);
    void ShowInterstitial(string? zone, Action<bool>? OnComplete, string? tag);
    void ShowRewarded(string? zone, Action<bool>? OnComplete, string? tag);
}
