/*
 * Fetches a page of the game's site, parses it as XML and turns the elements it knows into a
 * column of text, fields and buttons. Visit starts a transfer, OnUpdate polls it, and Render or
 * ShowNotice puts the resulting column in the pane. A page's button goes through Submit back to
 * Visit, this time with a form, while its links leave through openGameLink.
 */
using System.Xml;
using System.Xml.Linq;

namespace MarvoZindo.Device;

/// <summary>A small browser for the service's own pages, which hold headings, paragraphs, links and simple forms.</summary>
public sealed partial class PagePanel : DevicePanel
{
    private const int DefaultFieldLimit = 200;

    private readonly Action<string> openGameLink;
    /// <summary>
    /// Set by Visit and emptied by OnUpdate once the transfer is done; null means that there is no
    /// result to wait for.
    /// </summary>
    private Transfer? loading;

    /// <summary>Loads an address of the game's site; any other is offered to the system's browser instead.</summary>
    public void Visit(string url, Form? form = null)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && ComportementsPlateforme.IsGameSite(address))
        {
            addressBar.Text = DeviceLook.Say("Local page", "Page locale", "Página local") + " · " + address.Host;
            ShowNotice(DeviceLook.Say("Loading…", "Chargement…", "Cargando…"));
            loading = form == null ? Transfer.Get(url) : Transfer.Post(url, form);
            return;
        }

        // An address that does not parse leaves the bar empty, but the notice and its button still
        // appear.
        addressBar.Text = RichText.Literal(address?.Host ?? "");
        ShowNotice(
            DeviceLook.Say(
                "This page is outside the game.",
                "Cette page est hors du jeu.",
                "Esta página está fuera del juego."
            ),
            DeviceLook.Say("Open in the browser", "Ouvrir dans le navigateur", "Abrir en el navegador"),
            () => ComportementsPlateforme.OpenURL(url)
        );
    }

    protected override void OnUpdate()
    {
        if (loading is not { IsDone: true } done)
            return;
        // Emptied before the result is handled, so that each transfer is shown once and not
        // rebuilt on every frame.
        loading = null;
        if (done.Succeeded && BodyOf(done.Text) is { } body)
            Render(body, new Uri(done.Url));
        else
            ShowNotice(
                DeviceLook.Say(
                    "The page could not be loaded.",
                    "La page n'a pas pu être chargée.",
                    "No se ha podido cargar la página."
                ),
                DeviceLook.Say("Try again", "Réessayer", "Reintentar"),
                () => Visit(done.Url)
            );
    }

    /// <summary>
    /// A panel closed in mid-load has no more use for the transfer.
    /// </summary>
    protected override void OnDestroy() => loading?.Abort();

    private static XElement? BodyOf(string html)
    {
        try
        {
            // XmlReader's default settings throw on a DOCTYPE, so it is ignored here. The markup
            // must still be well-formed XML, and body a direct child of the root without a
            // namespace; otherwise the result is null and the player sees the failure notice.
            using var reader = XmlReader.Create(new StringReader(html), new() { DtdProcessing = DtdProcessing.Ignore });
            return XElement.Load(reader).Element("body");
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private static void AddButton(Column column, string caption, Action onClick) =>
        column.Add(new DeviceButton(caption, column.Width, onClick), DeviceButton.Height, 0.36f);

    /// <summary>
    /// The button appears only when both a caption and an action are given.
    /// </summary>
    private void ShowNotice(string text, string? caption = null, Action? onClick = null)
    {
        var column = new Column(textWidth);
        column.AddText(text, DeviceLook.FaintInk, 24);
        if (caption != null && onClick != null)
            AddButton(column, caption, onClick);
        pane.Present(column);
    }

    private void Render(XElement body, Uri address)
    {
        var column = new Column(textWidth);
        // Shared by the page's buttons and filled as the loop goes, so a button also submits
        // fields that come after it.
        Dictionary<string, TextField> fields = [];
        // Visits nested elements too, in document order. An element's Value includes the text of
        // its children, so a link inside a paragraph shows both in the paragraph's text and as a
        // button.
        foreach (XElement element in body.Descendants())
        {
            switch (element.Name.LocalName)
            {
                case "h1":
                    column.AddText(element.Value, DeviceLook.Ink, 42, TextAlign.Left);
                    column.Add(
                        Group(new Plate(0.8f, 0.07f, DeviceLook.Accent, 0.035f).At(0.4f - textWidth / 2, 0)),
                        0.1f,
                        0.16f
                    );
                    break;
                case "p":
                    // The presence of a role attribute picks the accent colour, whatever its
                    // value.
                    Color ink = element.Attribute("role") == null ? DeviceLook.SoftInk : DeviceLook.Accent;
                    column.AddText(element.Value, ink, 24, TextAlign.Left, gap: 0.3f);
                    break;
                case "input" or "textarea":
                    TextField field = column.AddField(
                        (string?)element.Attribute("placeholder") ?? "",
                        (int?)element.Attribute("maxlength") ?? DefaultFieldLimit,
                        (int?)element.Attribute("rows") ?? 1
                    );
                    // An input carries its text in the value attribute, a textarea between its
                    // tags.
                    field.Text = (string?)element.Attribute("value") ?? element.Value;
                    string name = (string?)element.Attribute("name") ?? "";
                    // A repeated name replaces the earlier field, so only the last one is
                    // submitted; a field without a name is filed under the empty string.
                    fields[name] = field.Named(name);
                    break;
                case "button":
                    AddButton(column, element.Value, () => Submit(address, fields));
                    break;
                // The site links to nothing but the game.
                case "a" when Uri.TryCreate(address, (string?)element.Attribute("href"), out Uri? link):
                    // A relative href is resolved against the page's address. A link without an
                    // href fails the case's condition and gets no button.
                    AddButton(column, element.Value, () => openGameLink(link.AbsoluteUri));
                    break;
            }
        }
        pane.Present(column);
    }

    /// <summary>
    /// Posts to the address that the page came from, with the text that the fields hold at the
    /// moment of the click.
    /// </summary>
    private void Submit(Uri address, Dictionary<string, TextField> fields)
    {
        var form = new Form();
        foreach (var (name, field) in fields)
            form.Add(name, field.Text);
        Visit(address.AbsoluteUri, form);
    }
}
