namespace MarvoZindo.Game.Session;

/// <summary>The device's side of the links that open the game.</summary>
public interface ILinkSource
{
    /// <summary>A game link was opened while the game runs.</summary>
    event Action<string>? LinkActivated;

    string? LaunchLink { get; }
    bool IsSocialAppInstalled { get; }

    /// <summary>Names the receivers; the launch link, if any, is handed over now.</summary>
    void Init(Action<string> onDeepLink, Action<string> onInstallReferrer);

    void RequestInstallReferrer();

    void OnResume();

    /// <summary>One of the application's texts that the device itself shows; empty when unknown.</summary>
    string GetResourcesString(string id);
}
