using System.Net;

namespace MarvoZindo.Service.Site;

/// <summary>A page of the site: a title and plain paragraphs.</summary>
public sealed record Page(Localized Title, Localized[] Paragraphs)
{
    public Resource Render(string language)
    {
        string title = WebUtility.HtmlEncode(Title.In(language));
        IEnumerable<string> paragraphs = Paragraphs.Select(paragraph =>
            $"<p>{WebUtility.HtmlEncode(paragraph.In(language))}</p>"
        );
        return Resource.Text(
            $"""
            <!DOCTYPE html>
            <html>
            <head><meta charset="utf-8"/><title>{title}</title></head>
            <body style="max-width:36em;margin:2em auto;font:18px/1.5 sans-serif;color:#3a1c0c;background:#fff3d2">
            <h1>{title}</h1>
            {string.Join('\n', paragraphs)}
            </body>
            </html>
            """,
            "text/html"
        );
    }
}
