/*
 * Loads the SVG files of the art folder at construction and sorts them by folder: those under
 * shared/ lend their definitions and classes, the others give sprites, keyed by id. Afterwards
 * Resolve and ClassOf answer what a reference or class name means to the element that asks, so the
 * same "#id" can differ from file to file. A ContentException in one file is reported to the tree
 * and loading goes on with the next, while a failed lookup throws, placed at the asker.
 */
using System.Xml.Linq;

namespace MarvoZindo.ContentBuilder;

/// <summary>Every sprite's source, and the definitions and classes that all of them share.</summary>
internal sealed class ArtLibrary
{
    private const string SharedFolder = "shared/";

    private readonly Dictionary<string, Drawing> sprites = [];
    private readonly List<SvgFile> shared = [];

    public ArtLibrary(SourceTree tree)
    {
        var files = tree.Map(
            tree.Sources("art", "*.svg"),
            path => new SvgFile(path, tree.Relative("art", path)[..^".svg".Length])
        );
        foreach (var file in files)
        {
            try
            {
                if (file.Name.StartsWith(SharedFolder, StringComparison.Ordinal))
                    AddShared(file);
                else
                    AddSprites(file);
            }
            catch (ContentException error)
            {
                tree.Report(error);
            }
        }
    }

    public IEnumerable<Drawing> Sprites => sprites.Values;

    /// <summary>What "#id" or "Atlas/sprite" means where it is written.</summary>
    public XElement Resolve(string reference, XElement asker, bool isUrl)
    {
        // A symbol's id is first of all a sprite's name: "gem" must be free to draw the shared #gem.
        var found = reference is ['#', .. var id]
            ? SvgFile
                .Of(asker)
                .Find(id, asker)
                .Concat(shared.SelectMany(file => file.Ids[id]))
                .Where(element => IsEffect(element) == (isUrl || IsEffect(asker)))
                .MinBy(element => element.Name.LocalName == "symbol")
            : sprites.GetValueOrDefault(reference)?.Element;
        // Only candidates of the fitting kind are left by now: an effect for url() or when an
        // effect asks, as one gradient does of another by href, and something drawable otherwise.
        // A non-symbol beats a symbol wherever it lies; between equals the asker's own file comes
        // before the shared ones.
        return found ?? throw SvgFile.Error(asker, $"unknown reference \"{reference}\"");
    }

    /// <summary>
    /// The first file with the class supplies it whole, the asker's own before the shared ones;
    /// declarations under the same name are not merged.
    /// </summary>
    public (string Name, string Value)[] ClassOf(string name, XElement asker) =>
        shared.Prepend(SvgFile.Of(asker)).FirstOrDefault(file => file.Classes.ContainsKey(name))?.Classes[name]
        ?? throw SvgFile.Error(asker, $"unknown class \"{name}\"");

    /// <summary>Whether an element is applied with url(), rather than drawn with href.</summary>
    private static bool IsEffect(XElement element) =>
        element.Name.LocalName
            is "linearGradient"
                or "radialGradient"
                or "pattern"
                or "clipPath"
                or "mask"
                or "filter"
                or "marker";

    private void AddShared(SvgFile file)
    {
        shared.Add(file);
        foreach (var elements in file.Ids)
        {
            // The file is already in the list, so it has to be kept from matching itself.
            if (shared.Find(other => other != file && other.Ids.Contains(elements.Key)) is { } twin)
                throw SvgFile.Error(elements.First(), $"#{elements.Key} is already defined in {twin.Name}.svg");
        }
    }

    private void AddSprites(SvgFile file)
    {
        // Drawing.Atlas is the part of an id before its first slash, so a sprite outside a folder
        // would have no atlas.
        if (!file.Name.Contains('/'))
            throw SvgFile.Error(file.Root, "a sprite belongs in the folder of an atlas");
        foreach (var drawing in file.Drawings)
        {
            if (!sprites.TryAdd(drawing.Id, drawing))
                throw drawing.Error($"the sprite \"{drawing.Id}\" is defined twice");
        }
    }
}
