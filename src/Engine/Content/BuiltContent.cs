namespace MarvoZindo.Engine;

/// <summary>Finds the folder that the content builder wrote: beside the executable, or above it in a build tree.</summary>
public static class BuiltContent
{
    private static readonly Lazy<string> root = new(Find);

    public static string Root => root.Value;

    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([Root, .. parts]);

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "built-content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException("The game's content is missing: build the project again.");
    }
}
