/*
 * Locates the checkout by walking up from the program's own folder until one holds the solution
 * file, and derives the content, output and cache folders from it. The search runs once; if it
 * fails, using the class throws a TypeInitializationException around the error below.
 */
namespace MarvoZindo.ContentBuilder;

/// <summary>The folders of the checkout that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");
    public static string BuiltContent => Path.Combine(Root, "artifacts", "built-content");
    public static string Cache => Path.Combine(Root, "artifacts", "content-cache");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "MarvoZindo.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The content builder only runs inside a checkout of the game.");
    }
}
