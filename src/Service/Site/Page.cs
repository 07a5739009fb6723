namespace MarvoZindo.Service.Site;

/// <summary>A page of the site: a title, plain paragraphs, and the wording of its form if it has one.</summary>
public sealed record Page(Localized Title, Localized[] Paragraphs, Dictionary<string, Localized>? Words = null)
{
    public string Word(string name, string language) => Words?.GetValueOrDefault(name)?.In(language) ?? name;

    /// <param name="more">Elements to show under the paragraphs.</param>
    public Resource Render(string language, params string[] more) =>
        Html.Document(Title.In(language), [.. Paragraphs.Select(text => Html.Paragraph(text.In(language))), .. more]);
}
