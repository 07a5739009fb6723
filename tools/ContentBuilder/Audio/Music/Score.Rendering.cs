/*
 * Render gives each part a track as long as the whole form, scales it to the part's level, and
 * mixes the tracks before adding reverb and setting the final loudness. RenderTrack walks the form
 * in order and places a part's strokes at their swung times. Sounds that run past the end are
 * added in again at the start, which lets the tune loop.
 */
namespace MarvoZindo.ContentBuilder.Audio;

public sealed partial class Score
{
    private const double Loudness = 0.145;
    /// <summary>
    /// The share of a stroke's written length for which its instrument is asked to play.
    /// </summary>
    private const double Detached = 0.88;

    /// <summary>Renders the whole tune as a seamless loop.</summary>
    public float[] Render()
    {
        // The fixed seed repeats the same sequence in every rendering. The parts draw from it in
        // turn, so a change to one part also alters the draws of those after it.
        var random = new Random(1);
        int frames = Frame(form.Sum(turn => turn.Section.Eighths));
        var mix = new float[frames];
        foreach (Part part in form.SelectMany(turn => turn.Parts).Distinct())
        {
            float[] track = RenderTrack(part, frames, random);
            // Dividing by the measured loudness makes the part's level independent of its
            // instrument's; a silent track is left out, as it would divide by zero.
            if (Mastering.Loudness(track, 0.2) is > 0 and var loudness)
                Signal.AddWrapped(mix, track, 0, part.Loudness / loudness);
        }
        mix = Signal.Wrap(Reverb.Apply(mix, room), frames);
        Mastering.Level(mix, Loudness * level, Signal.Seconds(frames), loop: true);
        return mix;
    }

    private float[] RenderTrack(Part part, int frames, Random random)
    {
        var track = new float[frames];
        // A stroke with the same key and length reuses the sound already made, within this part.
        var played = new Dictionary<(int?, double), float[]>();
        int offset = 0;
        foreach (var (section, players) in form)
        {
            foreach (Stroke stroke in players.Contains(part) ? part.Strokes(section) : [])
            {
                if (!played.TryGetValue((stroke.MidiKey, stroke.Length), out float[]? sound))
                {
                    double? hertz = stroke.MidiKey is { } midiKey ? Pitch.OfKey(midiKey) : null;
                    sound = part.Instrument.Play(random, hertz, stroke.Length * EighthSeconds * Detached);
                    played[(stroke.MidiKey, stroke.Length)] = sound;
                }
                // The tolerance keeps strummed keys on the beat: the fourth key of a chord starts
                // 0.09 eighths late.
                double accent = stroke.Start % BeatEighths < 0.25 ? 1 : 0.82;
                double touch = 0.92 + 0.16 * random.NextDouble();
                // With a swing of 0.3, a stroke at 1 moves to 1.3, while those at 0 and 2 stay.
                Signal.AddWrapped(track, sound, Frame(offset + Swung(stroke.Start)), stroke.Force * accent * touch);
            }
            // Moves on even where the part is silent, to keep it in time with the others.
            offset += section.Eighths;
        }
        return track;
    }

    /// <summary>Lengthens the first eighth of each pair at the cost of the second.</summary>
    private double Swung(double eighth) => eighth + swing * (1 - Math.Abs(eighth % 2 - 1));

    private int Frame(double eighth) => Signal.Frames(eighth * EighthSeconds);
}
