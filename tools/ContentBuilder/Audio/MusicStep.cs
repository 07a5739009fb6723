/*
 * Plays every score with voices loaded once from the shared recipe book, and writes each result as
 * a WAV through the build's cache.
 */
namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>Renders every score of content/music to service/music/ID.wav.</summary>
public sealed class MusicStep : IContentStep
{
    public void Run(BuildContext build)
    {
        var instruments = RecipeBook.Shared(build);
        build.ForEach(
            build.Sources("music", "*.score"),
            file =>
            {
                var source = SourceText.Read(file);
                // The key joins the score's text with the shared book's hash, so an edit to either
                // one changes it.
                build.WriteCached(
                    $"service/music/{Path.GetFileNameWithoutExtension(file)}.wav",
                    CacheKey.Of("music 1", source.Text, instruments.Key.Hash),
                    () => Signal.ToWav(new Score(source, instruments.Voices).Render())
                );
            }
        );
    }
}
