namespace MarvoZindo.Game.Session;

/// <summary>The device's page viewer, which takes the focus from the game while it is open.</summary>
public interface IWebView
{
    /// <returns>False when the viewer cannot show the page.</returns>
    bool OpenWebView(string url, bool asCards);

    void CloseWebView();
}
