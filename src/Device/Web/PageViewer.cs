namespace MarvoZindo.Device;

/// <summary>Shows the service's pages inside the window, holding the game's focus meanwhile.</summary>
public sealed class PageViewer : IWebView
{
    private readonly LinkIntake links;
    private PagePanel? page;

    public PageViewer(LinkIntake links)
    {
        this.links = links;
        links.LinkActivated += _ => LeaveForLink(page);
    }

    public bool OpenWebView(string url, bool asCards)
    {
        CloseWebView();
        page = new PagePanel(links.Activate) { OnBack = CloseWebView };
        page.Show();
        page.Visit(url);
        Runtime.SetFocused(false);
        return true;
    }

    public void CloseWebView()
    {
        page?.Close();
        page = null;
        Runtime.SetFocused(true);
    }

    // The game must hear of the link before it gets the focus back.
    private void LeaveForLink(PagePanel? left) =>
        MainThread.Post(() =>
        {
            if (page == left)
                CloseWebView();
        });
}
