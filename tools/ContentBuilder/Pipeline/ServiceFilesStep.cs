/*
 * Copies the service's files and the root settings file to the same relative paths in the output,
 * and turns SVG files under service/pictures into PNGs. Files are handled in parallel, and so are
 * the drawings within an SVG, so one faulty drawing is reported without stopping the others.
 */
namespace MarvoZindo.ContentBuilder;

/// <summary>Gives the local service its files: pictures baked to PNG, everything else as it is.</summary>
public sealed class ServiceFilesStep : IContentStep
{
    /// <summary>
    /// The search for this name covers all subfolders, so Run keeps only the match at the top of
    /// the content folder.
    /// </summary>
    private const string Settings = "settings.json";

    public void Run(BuildContext build) =>
        build.ForEach(
            [
                .. build.Sources("service"),
                .. build.Sources("", Settings).Where(file => build.Relative("", file) == Settings),
            ],
            file =>
            {
                string path = build.Relative("", file);
                if (path.StartsWith("service/pictures/", StringComparison.Ordinal) && Path.GetExtension(path) == ".svg")
                    BakePictures(build, new SvgFile(file, path[..^".svg".Length]));
                else
                    build.Write(path, File.ReadAllBytes(file));
            }
        );

    private static void BakePictures(BuildContext build, SvgFile file) =>
        build.ForEach(
            file.Drawings,
            drawing =>
            {
                // The composed text is the cache key, so it is made in every build, while
                // rendering is skipped as long as the text stays the same.
                string svg = SvgComposer.Compose(drawing, build.Art);
                build.WriteCached(
                    drawing.Id + ".png",
                    CacheKey.Of("picture 1", svg),
                    () =>
                    {
                        using var bitmap = Raster.Render(drawing, svg);
                        return Raster.Encode(bitmap);
                    }
                );
            }
        );
}
