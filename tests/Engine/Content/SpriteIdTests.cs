/*
 * Searches the source code for string literals that look like sprite ids and compares them with
 * the sprites of the loaded atlases, so that a misspelt id fails here with its file and line
 * rather than when it is drawn.
 */
using System.Text.RegularExpressions;
using MarvoZindo.ContentBuilder;

namespace MarvoZindo.Tests.Engine;

public sealed class SpriteIdTests
{
    [Fact]
    public void Every_sprite_id_written_in_the_code_exists()
    {
        string[] ids = [.. Atlases.All.SelectMany(atlas => atlas.Sprites).Select(sprite => sprite.Id)];
        // The second group holds what ended the id: a brace means interpolation, so
        // "AtlasX/piece{n}" is checked as the stem "AtlasX/piece". A complete id passes if a
        // sprite has it, or if it is a folder with sprites below it.
        var literal = new Regex("\"((?:Atlas\\w+|PersosCommuns)/[^\"{]*)([\"{])");

        // An id that the code completes, by interpolation or by adding to it, only has to begin a real one.
        var unknown =
            from file in Directory.GetFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Index()
            where !line.Item.TrimStart().StartsWith("//")
            from match in literal.Matches(line.Item)
            let id = match.Groups[1].Value
            let isStem = match.Groups[2].Value == "{"
                || id[^1] is '/' or '-' or '_'
                || line.Item.Contains(match.Value + " +")
            where !ids.Any(known => known == id || known.StartsWith(isStem ? id : id + "/", StringComparison.Ordinal))
            select $"{Path.GetFileName(file)}({line.Index + 1}): {id}";

        string report = string.Join('\n', unknown);
        Assert.True(report == "", "Unknown sprites:\n" + report);
    }
}
