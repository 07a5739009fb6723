/*
 * Compose makes a fresh composer for one drawing and copies its element into a new document. Copy
 * walks the tree and CopyAttributes turns style classes into plain attributes. A reference met on
 * the way goes to Import, which copies its target through Copy again and so follows chains of
 * references. The definitions and the two collections of imports are shared by that whole walk,
 * and the source trees are left unchanged.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace MarvoZindo.ContentBuilder;

/// <summary>Expands a terse drawing into a standard SVG document that holds all it refers to, and nothing else.</summary>
internal sealed partial class SvgComposer(ArtLibrary library)
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement definitions = new(Svg + "defs");
    /// <summary>
    /// The targets already copied, with their new ids, so that a second reference shares the first
    /// copy.
    /// </summary>
    private readonly Dictionary<XElement, string> imported = [];
    /// <summary>
    /// The targets whose copying has begun. Entries stay after it ends, which does no harm because
    /// the imported ones are looked up first.
    /// </summary>
    private readonly HashSet<XElement> importing = [];

    public static string Compose(Drawing drawing, ArtLibrary library)
    {
        var composer = new SvgComposer(library);
        var body = composer.Copy(drawing.Element);
        var box = drawing.ViewBox;
        return new XElement(
            Svg + "svg",
            new XAttribute("width", drawing.Pixels.Width),
            new XAttribute("height", drawing.Pixels.Height),
            new XAttribute("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}")),
            new XAttribute("preserveAspectRatio", "none"),
            composer.definitions,
            body
        ).ToString(SaveOptions.DisableFormatting);
    }

    private XElement Copy(XElement source)
    {
        // A file's root and a symbol both become a plain group, so that they draw where they
        // stand.
        bool isDrawing = source.Parent == null || source.Name.LocalName == "symbol";
        var copy = new XElement(Svg + (isDrawing ? "g" : source.Name.LocalName));
        // A symbol directly under the root inherits the root's attributes. They are copied first,
        // so the symbol's own replace them.
        if (isDrawing && source.Parent is { Parent: null } sheet)
            CopyAttributes(sheet, copy, isDrawing);
        CopyAttributes(source, copy, isDrawing);

        foreach (var node in source.Nodes())
        {
            // Definitions and symbols reach the output by Import when something refers to them,
            // and style sheets are not needed once classes are attributes.
            if (node is XElement { Name.LocalName: not ("defs" or "style" or "symbol") } child)
                copy.Add(Copy(child));
            else if (node is XText text && !string.IsNullOrWhiteSpace(text.Value))
                copy.Add(text.Value);
        }
        return copy;
    }

    private void CopyAttributes(XElement source, XElement copy, bool isDrawing)
    {
        string[] classes = source.Attribute("class")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        // Names lose their namespace here, so "xlink:href" is handled and written as "href".
        var own = source
            .Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration)
            .Select(attribute => (attribute.Name.LocalName, attribute.Value));

        // Later values overwrite earlier ones: with a class that sets fill to red and a fill of
        // blue on the element itself, blue wins.
        foreach (var (name, value) in classes.SelectMany(name => library.ClassOf(name, source)).Concat(own))
        {
            // Measures are for the builder, and a drawing's size and view box are already set on
            // the outer element by Compose.
            bool isMeasure =
                name.StartsWith("data-", StringComparison.Ordinal)
                || (isDrawing && name is "viewBox" or "width" or "height");
            if (name is "id" or "class" || isMeasure)
                continue;
            // Checked here, while the source element is at hand to give the error its place.
            if (name == "d" && source.Name.LocalName == "path" && PathData.Fault(value) is { } fault)
                throw SvgFile.Error(source, "the path data " + fault);

            copy.SetAttributeValue(
                name,
                name == "href"
                    ? Import(value, source, isUrl: false)
                    : Url().Replace(value, url => $"url({Import(url.Groups[1].Value, source, true)})")
            );
        }
    }

    /// <summary>Brings in what a reference names, under an id of its own so that no two files' ids can clash.</summary>
    private string Import(string reference, XElement asker, bool isUrl)
    {
        var target = library.Resolve(reference, asker, isUrl);
        if (imported.TryGetValue(target, out string? id))
            return "#" + id;
        // Begun but not yet imported means that the target's own copying led back to it; going on
        // would never end.
        if (!importing.Add(target))
            throw SvgFile.Error(asker, $"\"{reference}\" refers to itself");

        var copy = Copy(target);
        // The count is taken before the entry is added, and after the copy is made: a symbol that
        // uses one gradient, as the first import, gets "d1" and the gradient "d0".
        imported[target] = id = "d" + imported.Count;
        copy.SetAttributeValue("id", id);
        definitions.Add(copy);
        return "#" + id;
    }

    [GeneratedRegex(@"url\(\s*'?([^)'\s]+)'?\s*\)")]
    private static partial Regex Url();
}
