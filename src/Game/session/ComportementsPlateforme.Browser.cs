namespace MarvoZindo.Game.Session;

public static partial class ComportementsPlateforme
{
    /// <summary>The one way out to the system. Web and mail addresses only: a desktop's opener would also run a file.</summary>
    public static void OpenURL(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" or "mailto")
            Platform.Get<IAddressOpener>().Open(address);
        else
            Hey.LogWarning("[ComportementsPlateforme] Not a web or mail address:", url);
    }
}
