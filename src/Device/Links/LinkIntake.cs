namespace MarvoZindo.Device;

/// <summary>Links from the command line, from ".link" files in the inbox and from the page viewer.</summary>
public sealed class LinkIntake(string? launchLink) : ILinkSource
{
    private Action<string>? onInstallReferrer;
    private Inbox? inbox;

    public event Action<string>? LinkActivated;

    public string? LaunchLink => launchLink;
    public bool IsSocialAppInstalled => false;

    public void Init(Action<string> onDeepLink, Action<string> onInstallReferrer)
    {
        this.onInstallReferrer = onInstallReferrer;
        inbox ??= Inbox.Watch(".link", Activate);
        if (launchLink != null)
            onDeepLink(launchLink);
    }

    /// <summary>There is no store to have come from, so a ".referrer" file in the inbox speaks for one.</summary>
    public void RequestInstallReferrer() => new Inbox(".referrer", text => onInstallReferrer?.Invoke(text)).Look();

    public void OnResume() => inbox?.Look();

    public string GetResourcesString(string id) => LocalPush.ChannelName(id);

    public void Activate(string link) => LinkActivated?.Invoke(link);
}
