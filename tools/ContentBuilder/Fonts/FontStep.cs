namespace MarvoZindo.ContentBuilder;

/// <summary>Ships the game's font with its licence notice.</summary>
public sealed class FontStep : IContentStep
{
    public void Run(BuildContext build)
    {
        build.Write("fonts/" + GameFont.FileName, GameFont.Bytes);
        build.Write(
            "fonts/Inter-LICENSE.txt",
            File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fonts", "notice.txt"))
        );
    }
}
