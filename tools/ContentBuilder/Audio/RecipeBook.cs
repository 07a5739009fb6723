namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>The voices and sounds of one recipe file, on top of the shared voices.</summary>
public sealed class RecipeBook
{
    private const string SharedVoices = "sounds/shared.voices";

    private readonly Dictionary<string, Voice> voices;
    private readonly List<Recipe> sounds = [];
    private Voice? open;
    private string openName = "";

    public RecipeBook(SourceText source, RecipeBook? shared = null)
    {
        voices = shared == null ? [] : new(shared.voices);
        // Raise the number when a change of the synthesizer changes what it renders.
        Key = CacheKey.Of("synthesizer 1", source.Text, shared?.Key.Hash ?? "");
        source.ForEachLine(Read);
        Close();
    }

    public CacheKey Key { get; }
    public IReadOnlyDictionary<string, Voice> Voices => voices;
    public IReadOnlyList<Recipe> Sounds => sounds;

    /// <summary>The voices that every sound and score is made of.</summary>
    public static RecipeBook Shared(SourceTree content)
    {
        string file = content.PathOf(SharedVoices);
        if (!File.Exists(file))
            throw new ContentException(file, 1, "the shared voices are missing: every sound and score plays them");
        return new(SourceText.Read(file));
    }

    private void Read(string line, int number)
    {
        if (!char.IsWhiteSpace(line[0]))
        {
            if (line.Split(':', 2) is not [var heading, var layers])
                throw new FormatException("expected 'name: layers', or an indented line of layers");
            Close();
            open = Open(new Options(heading), number);
            line = layers;
        }
        if (open == null)
            throw new FormatException("these layers belong to no sound");
        foreach (
            string layer in line.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        )
            open.Layers.Add(new Layer(layer, voices));
    }

    private Voice Open(Options heading, int number)
    {
        Voice voice;
        switch (heading.Words)
        {
            case ["voice", var name, .. { Length: <= 1 } pitch]:
                openName = name;
                voice = new(pitch.Select(Pitch.Parse).FirstOrDefault(), heading.Positive("len"));
                break;
            case [var name] when name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'):
                if (sounds.Exists(sound => sound.Name == name))
                    throw new FormatException($"'{name}' is defined twice");
                openName = name;
                voice = new(null, null);
                sounds.Add(
                    new(
                        name,
                        number,
                        voice,
                        heading.Positive("level") ?? 1,
                        heading.Amount("room") ?? 0,
                        heading.Positive("loop")
                    )
                );
                break;
            default:
                throw new FormatException("expected a name of letters, digits and dashes, or 'voice NAME [PITCH]'");
        }
        heading.RejectUnread();
        return voice;
    }

    /// <summary>A definition serves as a voice only once it is whole, so none can contain itself.</summary>
    private void Close()
    {
        if (open == null)
            return;
        // A sound named "click" or "splash" must not hide the voice that the rest of the file means.
        if (sounds.Count > 0 && ReferenceEquals(sounds[^1].Voice, open))
        {
            if (!Oscillator.Names.Contains(openName))
                voices.TryAdd(openName, open);
        }
        else
            voices[openName] = open;
    }
}
