/*
 * Reads the tune line by line: Read tells settings, parts, sections and play lines apart and
 * stores what they define, and the rendering half of the class works from these fields afterwards.
 * Names are looked up as the lines are read, so a part or section must come before the play line
 * that uses it. Unreadable lines end in a FormatException.
 */
namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>A tune: its sections, its players, and who plays what in which order.</summary>
public sealed partial class Score
{
    private readonly IReadOnlyDictionary<string, Voice> instruments;
    private readonly Dictionary<string, Section> sections = [];
    private readonly Dictionary<string, Part> parts = [];
    /// <summary>
    /// One entry per play line, in order. The Section is shared with the dictionary, so bars added
    /// to it later are played here too.
    /// </summary>
    private readonly List<(Section Section, Part[] Parts)> form = [];
    /// <summary>
    /// Key and bar length are handed to a section when it is first named. Tempo, beat, swing, room
    /// and level are read at rendering, so their last setting holds for the whole tune.
    /// </summary>
    private KeySignature key;
    private int barEighths = 8;
    private double tempo = 120;
    private double swing;
    private double room = 0.2;
    private double level = 1;

    public Score(SourceText source, IReadOnlyDictionary<string, Voice> instruments)
    {
        this.instruments = instruments;
        source.ForEachLine((line, _) => Read(line));
        // Without a play line there would be nothing to render.
        if (form.Count == 0)
            throw source.Error(1, "the score has no 'play' line");
    }

    /// <summary>A quarter note, or a dotted one in the jig meters.</summary>
    private int BeatEighths { get; set; } = 2;

    /// <summary>
    /// The tempo counts beats per minute: at 120 an eighth lasts 0.25 seconds with two to the beat,
    /// and a sixth of a second with three.
    /// </summary>
    private double EighthSeconds => 60 / tempo / BeatEighths;

    private void Read(string line)
    {
        // Only the first colon divides the line; a line without one is a setting.
        string[] halves = line.Split(':', 2);
        string[] heading = new Options(halves[0]).Words;
        if (halves is not [_, var body])
        {
            ReadSetting(heading);
            return;
        }
        switch (heading)
        {
            case ["part", var name]:
                if (!parts.TryAdd(name, ReadPart(new Options(body))))
                    throw new FormatException($"the part '{name}' is defined twice");
                break;
            // A play line that names no players fails this guard and ends in the default error.
            case ["play", var name] when new Options(body).Words is [_, ..] players:
                form.Add((Find(sections, name, "section"), [.. players.Select(player => Find(parts, player, "part"))]));
                break;
            // Refuses a body of nothing but blanks and bar lines.
            case [var name] when body.Trim(' ', '|') != "":
                // Adds the section on its first line; a later line with the same name continues
                // it, still in its first key and meter.
                sections.TryAdd(name, new Section(key, barEighths));
                sections[name].AddBars(body);
                break;
            default:
                throw new FormatException(
                    "expected 'SECTION: bars', 'part NAME: instrument pattern' or 'play SECTION: parts'"
                );
        }
    }

    private void ReadSetting(string[] words)
    {
        switch (words)
        {
            case ["key", var tonic, var mode]:
                key = KeySignature.Parse(tonic, mode);
                break;
            // Matches the characters of one word such as "6/8", with a count of a single digit.
            case ["meter", [>= '2' and <= '9' and var count, '/', ('4' or '8') and var unit]]:
                // Both 3/4 and 6/8 make 6 eighths to the bar. The next line tells them apart: 6/8
                // has beats of 3 eighths, 3/4 of 2, and 5/8 also of 2.
                barEighths = (count - '0') * (unit == '4' ? 2 : 1);
                BeatEighths = unit == '8' && barEighths % 3 == 0 ? 3 : 2;
                break;
            case ["tempo", var number]:
                tempo = Options.ToPositive(number);
                break;
            case ["swing", var number]:
                swing = Options.ToPositive(number);
                break;
            case ["room", var number]:
                room = Options.ToNumber(number);
                break;
            case ["level", var number]:
                level = Options.ToPositive(number);
                break;
            default:
                throw new FormatException($"cannot read '{string.Join(' ', words)}'");
        }
    }

    private Part ReadPart(Options options)
    {
        if (options.Words is not [var instrument, var pattern])
            throw new FormatException("a part is an instrument and a pattern");
        var part = new Part(Find(instruments, instrument, "instrument"), pattern, options);
        // Has to follow the constructor, which reads the options that a part knows.
        options.RejectUnread();
        return part;
    }

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out T? found) ? found : throw new FormatException($"unknown {kind} '{name}'");
}
