namespace MarvoZindo.Harness;

/// <summary>Notes the addresses that the game would have opened in the system's browser.</summary>
public sealed class PretendBrowser : IAddressOpener
{
    public List<string> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address.AbsoluteUri);
}
