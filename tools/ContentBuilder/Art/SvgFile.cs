/*
 * The constructor loads the XML, indexes its ids and reads its style sheets; Drawings then gives
 * what the file has to render. The root carries the SvgFile as an annotation, so Of can get from
 * any element back to its file. Error builds on that to name the path and line, and Find settles
 * which element an id means to the one who asks.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace MarvoZindo.ContentBuilder;

/// <summary>A parsed art source: one drawing, a sheet of them, or shared definitions.</summary>
internal sealed partial class SvgFile
{
    private readonly string path;

    public SvgFile(string path, string name)
    {
        this.path = path;
        Name = name;
        Root = Load(path);
        // Must come before the style sheets are read, because Error finds the path through this
        // annotation.
        Root.AddAnnotation(this);
        // A lookup rather than a dictionary, since an id may occur more than once in a file. The
        // root's own id is not included.
        Ids = Root.Descendants().Where(element => IdOf(element) != "").ToLookup(IdOf);
        foreach (var style in Root.Descendants().Where(element => element.Name.LocalName == "style"))
            ReadClasses(style);
    }

    public string Name { get; }
    public XElement Root { get; }
    public ILookup<string, XElement> Ids { get; }

    /// <summary>The attributes that each class of the file's style sheet stands for.</summary>
    public Dictionary<string, (string Name, string Value)[]> Classes { get; } = [];

    public IReadOnlyList<Drawing> Drawings
    {
        get
        {
            // A viewBox on the root makes the file one drawing, even if it holds symbols; without
            // it, the symbols directly under the root are the drawings.
            if (Root.Attribute("viewBox") != null)
                return new Drawing(Name, Root).Cut();

            var symbols = Root.Elements().Where(element => element.Name.LocalName == "symbol").ToList();
            if (symbols.Count == 0)
                throw Error(Root, "the file has neither a viewBox nor a <symbol>");
            if (symbols.Find(symbol => IdOf(symbol) == "") is { } nameless)
                throw Error(nameless, "a <symbol> needs an id");
            return [.. symbols.Select(symbol => new Drawing($"{Name}/{IdOf(symbol)}", symbol))];
        }
    }

    public static SvgFile Of(XElement element) =>
        element.AncestorsAndSelf().Last().Annotation<SvgFile>()
        ?? throw new ArgumentException("The element is from no source file.", nameof(element));

    /// <summary>
    /// The line number is there because Load asks for line information.
    /// </summary>
    public static ContentException Error(XElement at, string reason) =>
        new(Of(at).path, ((IXmlLineInfo)at).LineNumber, reason);

    /// <summary>The elements with an id, those in the asking element's own symbol first.</summary>
    public IEnumerable<XElement> Find(string id, XElement asker)
    {
        // The child of the root that holds the asker, or null when the asker is the root, in which
        // case no element is preferred. The sort is stable, so elements of equal rank stay in
        // document order.
        var branch = asker.AncestorsAndSelf().FirstOrDefault(ancestor => ancestor.Parent == Root);
        return Ids[id].OrderByDescending(element => element.Ancestors().Contains(branch));
    }

    private static string IdOf(XElement element) => element.Attribute("id")?.Value ?? "";

    private static XElement Load(string path)
    {
        try
        {
            return XElement.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(path, Math.Max(1, error.LineNumber), error.Message);
        }
    }

    private void ReadClasses(XElement style)
    {
        const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        // Whatever is left once all rules are taken out, such as a comment or an element selector,
        // is refused instead of being ignored.
        if (!string.IsNullOrWhiteSpace(ClassRule().Replace(style.Value, "")))
            throw Error(style, "a style sheet may only hold rules of the form .name { attribute: value; }");

        foreach (Match rule in ClassRule().Matches(style.Value))
        {
            // Splits at the first colon alone, so that a value may hold colons itself.
            var declarations = rule.Groups[2].Value.Split(';', Tidy).Select(text => text.Split(':', 2, Tidy));
            // A class that is defined again replaces the earlier definition as a whole.
            Classes[rule.Groups[1].Value] = [.. declarations.Select(pair => (pair[0], pair[^1]))];
        }
    }

    /// <summary>
    /// Group 1 is the class name and group 2 its declarations; the last one may go without a
    /// semicolon.
    /// </summary>
    [GeneratedRegex(@"\.([\w-]+)\s*\{((?:\s*[a-z-]+\s*:[^;}]+;?)*)\s*\}")]
    private static partial Regex ClassRule();
}
