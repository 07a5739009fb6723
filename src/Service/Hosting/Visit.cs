namespace MarvoZindo.Service;

/// <summary>A request for a page, picture or music; <paramref name="Path"/> is what follows the top folder.</summary>
public sealed record Visit(World World, string Path, Fields Fields, bool Posted)
{
    /// <summary>The file that the path names in a content folder, whatever extension it asks for.</summary>
    public Resource? File(string folder, string extension, string mediaType)
    {
        string name = System.IO.Path.ChangeExtension(Path, null);
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '/'))
            return null;
        string path = World.Content.PathOf($"{folder}/{name}{extension}");
        return System.IO.File.Exists(path) ? new Resource(System.IO.File.ReadAllBytes(path), mediaType) : null;
    }
}
