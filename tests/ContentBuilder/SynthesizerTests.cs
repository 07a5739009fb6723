/*
 * Checks the sound recipes, the score notation and the audio rendered from them. Faulty text must
 * raise a ContentException with the reason, while good text is rendered to samples that are
 * measured for pitch, loudness, length and a clean ending. The voices come from the repository's
 * own content through one shared RecipeBook, so a change to that content can fail these tests. The
 * last test reads the built music files instead, which must exist before it runs.
 */
using MarvoZindo.ContentBuilder;
using MarvoZindo.ContentBuilder.Audio;

namespace MarvoZindo.Tests.Audio;

public class SynthesizerTests
{
    private static readonly RecipeBook shared = RecipeBook.Shared(new SourceTree(Repository.Content));

    [Theory]
    [InlineData("a: gong", 1, "unknown voice 'gong'")]
    [InlineData("a: sine\n  pop decai=1", 2, "unknown option 'decai'")]
    [InlineData("a: sine H4", 1, "'H4' is not a note")]
    [InlineData("a: sine decay=0", 1, "must be above 0")]
    [InlineData("a: sine\n# again\na: saw", 3, "'a' is defined twice")]
    [InlineData("voice echo: echo", 1, "unknown voice 'echo'")]
    [InlineData("../a: sine", 1, "expected a name")]
    public void A_bad_recipe_names_its_line_and_the_reason(string text, int line, string reason)
    {
        var error = Assert.Throws<ContentException>(() => new RecipeBook(new SourceText("x.sfx", text), shared));
        Assert.StartsWith($"x.sfx({line}): error", error.Message);
        Assert.Contains(reason, error.Message);
    }

    /// <summary>
    /// In the first case C2, E2 and G last 2 + 2 + 1 = 5 eighths, while a bar of 3/4 holds 6.
    /// </summary>
    [Theory]
    [InlineData("meter 3/4\nA: [C] C2 E2 G", "has 5 eighths instead of 6")]
    [InlineData("A: C8", "needs a chord")]
    [InlineData("A: [Cx] C8", "'Cx' is not a chord")]
    [InlineData("A: [C] C8\nplay A: lead", "unknown part 'lead'")]
    [InlineData("A: [C] C8", "no 'play' line")]
    public void A_bad_score_gives_the_reason(string text, string reason) =>
        Assert.Contains(
            reason,
            Assert.Throws<ContentException>(() => new Score(new SourceText("1.score", text), shared.Voices)).Message
        );

    /// <summary>
    /// Keys are MIDI numbers. In D major a plain F is sharpened to 66 and c to 73, =F cancels the
    /// signature to give 65, a comma lowers ^G an octave to 56, and an apostrophe raises B to 83.
    /// The rests only fill the bar up to eight eighths and leave no entry in Melody.
    /// </summary>
    [Theory]
    [InlineData("D", "major", "F c =F ^G, B' z3", new[] { 66, 73, 65, 56, 83 })]
    [InlineData("Bb", "major", "B E A z5", new[] { 70, 63, 69 })]
    [InlineData("F#", "minor", "F G D ^E z4", new[] { 66, 68, 62, 65 })]
    [InlineData("A", "dorian", "F C z6", new[] { 66, 60 })]
    public void Notes_follow_the_key_signature(string tonic, string mode, string bar, int[] keys)
    {
        var section = new Section(KeySignature.Parse(tonic, mode), barEighths: 8);
        section.AddBars("[C] " + bar);
        Assert.Equal(keys, section.Melody.Select(note => note.MidiKey ?? 0));
    }

    [Theory]
    [InlineData("guitar", 196)]
    [InlineData("harp", 880)]
    [InlineData("banjo", 659)]
    [InlineData("whistle", 1175)]
    [InlineData("steeldrum", 523)]
    [InlineData("bass", 82)]
    public void Instruments_are_in_tune(string instrument, double hertz)
    {
        float[] note = shared.Voices[instrument].Play(new Random(1), hertz, length: 0.8);
        // Tries each whole cent from -50 to 50 around the nominal pitch and keeps the one where
        // the note is strongest. The fixed random seed keeps the result the same from run to run.
        int cents = Enumerable.Range(-50, 101).MaxBy(offset => Strength(note, hertz * Pitch.Ratio(offset / 100.0)));
        Assert.InRange(cents, -6, 6);
    }

    [Fact]
    public void Every_voice_makes_a_sound_that_is_audible_unclipped_and_ends_in_silence() =>
        Assert.All(
            shared.Voices.Keys,
            voice =>
            {
                // The high gain pushes each voice hard, so the upper bound on the peak is really
                // put to the test.
                float[]? samples = new RecipeBook(new SourceText("x.sfx", $"x: {voice} gain=40"), shared)
                    .Sounds[0]
                    .Render();
                Assert.NotNull(samples);
                Assert.InRange(samples.Max(Math.Abs), 0.2, 0.9);
                Assert.InRange(Mastering.Loudness(samples, 0.12), 0.08, 0.21);
                // A last sample far from zero would be heard as a click when the sound stops.
                Assert.InRange(samples[^1], -0.01, 0.01);
            }
        );

    [Fact]
    public void A_tune_has_its_written_length_and_rings_on_over_its_seam()
    {
        // One bar of eight eighths at 120 quarters a minute lasts 2 seconds. Its only note falls
        // on the last eighth, so its tail has to run past the end of the loop.
        const string Text = "tempo 120\nA: [C] z7 C\npart lead: musicbox melody\nplay A: lead";
        float[] loop = new Score(new SourceText("1.score", Text), shared.Voices).Render();

        Assert.Equal(2 * Signal.Rate, loop.Length);
        // The bar opens with rests, so sound here can only be the last note's tail carried round
        // to the start.
        Assert.True(loop[..200].Max() > 0.05);
        // The last two samples are extended in a straight line to predict the next one; the first
        // sample must lie close to it, or the seam would click.
        Assert.InRange(loop[0] - (2 * loop[^1] - loop[^2]), -0.005, 0.005);
    }

    [Fact]
    public void Every_music_is_long_enough_for_the_player_to_accept_and_resume() =>
        Assert.All(
            [.. Enumerable.Range(1, 18), 21, 22],
            id =>
            {
                Sound? music = Sound.Decode(File.ReadAllBytes(BuiltContent.PathOf("service", "music", $"{id}.wav")));
                // Music that fails to decode gives null, and the comparison is then false, so it
                // fails here too.
                Assert.True(music?.Length > (MusicManager.IsMusicLevel(id) ? 45 : 10));
            }
        );

    /// <summary>
    /// Sums the samples, each turned by the phase of the given frequency at its time: a tone at
    /// that frequency adds up, while others largely cancel out.
    /// </summary>
    private static double Strength(float[] samples, double hertz) =>
        samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * Signal.Seconds(i)))
            .Aggregate(Complex.Add)
            .Magnitude;
}
