/*
 * Renders each sound of each recipe file to its own WAV. The shared book is read once, and each
 * file's book copies its voices before adding its own, so one file's definitions don't reach
 * another.
 */
namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>Renders every recipe of content/sounds to sounds/FILE/NAME.wav.</summary>
public sealed class SoundStep : IContentStep
{
    public void Run(BuildContext build)
    {
        var shared = RecipeBook.Shared(build);
        build.ForEach(build.Sources("sounds", "*.sfx"), file => Build(build, file, shared));
    }

    private static void Build(BuildContext build, string file, RecipeBook shared)
    {
        var source = SourceText.Read(file);
        var book = new RecipeBook(source, shared);
        string folder = Path.ChangeExtension(build.Relative("", file), null);
        // The book's hash covers the entire file, so editing one recipe gives every sound in that
        // file a new key.
        build.ForEach(
            book.Sounds,
            sound =>
                build.WriteCached(
                    $"{folder}/{sound.Name}.wav",
                    CacheKey.Of("sound", book.Key.Hash, sound.Name),
                    () => Signal.ToWav(sound.Render() ?? throw source.Error(sound.Line, $"'{sound.Name}' is silent"))
                )
        );
    }
}
