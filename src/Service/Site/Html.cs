/*
 * Builds markup as strings, which Page.Render passes to Document to be wrapped as a whole page.
 * Text and attribute values are escaped as each element is made, so finished elements are joined
 * without a second escaping.
 */
using System.Net;

namespace MarvoZindo.Service.Site;

/// <summary>The few elements that pages are made of, written well-formed so that the game's viewer can read them.</summary>
public static class Html
{
    public static string Paragraph(string text) => $"<p>{Escape(text)}</p>";

    public static string Notice(string text) => $"""<p role="status">{Escape(text)}</p>""";

    /// <summary>
    /// Escaping the address matters for queries: a bare "&amp;" between two parameters would not be
    /// well-formed.
    /// </summary>
    public static string Link(string text, string address) => $"""<a href="{Escape(address)}">{Escape(text)}</a>""";

    /// <summary>
    /// The name goes in unescaped, so it must be a plain field name.
    /// </summary>
    public static string Input(string name, string hint, int limit, string value) =>
        $"""<input name="{name}" placeholder="{Escape(hint)}" maxlength="{limit}" value="{Escape(value)}"/>""";

    /// <summary>
    /// The browser applies maxlength; AccountPagesFeature cuts the posted text again.
    /// </summary>
    public static string TextArea(string name, string hint, int limit, string value) =>
        $"""<textarea name="{name}" placeholder="{Escape(hint)}" maxlength="{limit}" rows="7">{Escape(value)}</textarea>""";

    /// <summary>A form that posts to the address of its page.</summary>
    public static string Form(string button, params string[] fields) =>
        $"""<form method="post">{string.Concat(fields)}<button>{Escape(button)}</button></form>""";

    /// <summary>
    /// The title is escaped here, but the elements go in as they are and must already be markup.
    /// </summary>
    public static Resource Document(string title, IEnumerable<string> elements) =>
        Resource.Text(
            $"""
            <!DOCTYPE html>
            <html>
            <head><meta charset="utf-8"/><title>{Escape(title)}</title></head>
            <body style="max-width:36em;margin:2em auto;font:18px/1.5 sans-serif;color:#3a1c0c;background:#fff3d2">
            <h1>{Escape(title)}</h1>
            {string.Join('\n', elements)}
            </body>
            </html>
            """,
            "text/html"
        );

    private static string Escape(string text) => WebUtility.HtmlEncode(text);
}
