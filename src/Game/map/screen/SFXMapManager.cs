/*
 * Plays the map's sounds through static methods that reach the live component by its instance
 * field and do nothing while there is none. Short effects share a pool of four speakers, while the
 * ambiance and the voices each have their own, so they can be faded separately. PlayPerso runs
 * over many frames and watches stopPerso, which StopPerso sets to end it.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The map's sounds: short effects, the sea's ambiance and the islanders' voices.</summary>
public sealed class SFXMapManager : Component
{
    private const float FadeTime = 0.2f;

    private static SFXMapManager? instance;
    private static bool stopPerso;

    private readonly SpeakerPool sources = new(4);
    private readonly Speaker perso_source = new();
    private readonly Speaker ambiance_source = new();

    /// <summary>
    /// Indexed by MapSFX, so the order here must follow the enum: ZoomIle is 3 and plays map/zoom.
    /// </summary>
    private readonly AudioClipAndVolume[] clips =
    [
        new("map/cloud"),
        new("map/sail"),
        new("map/ambiance"),
        new("map/zoom"),
        new("map/tokens"),
        new("map/new-stage"),
    ];

    /// <summary>
    /// Indexed by id_perso: voice 0 plays its three clips once in order, voice 1 picks at random
    /// until stopped.
    /// </summary>
    private readonly AudioClipsAndVolume[] PersoParle2 =
    [
        new(["map/mutter-1", "map/mutter-2", "map/mutter-3"]),
        new(["map/chatter-1", "map/chatter-2"], random: true),
    ];

    public SFXMapManager() => this.With(sources, perso_source, ambiance_source);

    public enum MapSFX
    {
        /// <summary>
        /// Matches no entry in clips, so it plays nothing.
        /// </summary>
        None = -1,
        NuageDisparait,
        BateauAvance,
        Ambiance,
        ZoomIle,
        AnimDebutIle,
        NewEtapeIle,
    }

    public static void PlayFX(MapSFX id) => PlayFX(id, nonMultiple: true);

    public static void PlayFX(MapSFX id, bool nonMultiple)
    {
        if (instance?.Entry(id) is { } entry)
            entry.PlayOn(instance.sources.TakeOutOfTurn(entry.clip, nonMultiple));
    }

    public static void StopSFX(MapSFX id)
    {
        if (instance?.Entry(id) is not { } entry)
            return;
        // Fades only the speakers holding this clip, leaving other effects in the pool untouched.
        foreach (Speaker source in instance.sources.Holding(entry.clip))
            source.VolumeTo(0, FadeTime);
    }

    public static void PlayAmbiance() => instance?.Entry(MapSFX.Ambiance)?.PlayOn(instance.ambiance_source, loop: true);

    /// <summary>
    /// Lowers the ambiance to a fifth of its normal level rather than to silence; FadeInAmbiance
    /// restores it.
    /// </summary>
    public static void FadeOutAmbiance() => FadeAmbiance(0.2f);

    public static void FadeInAmbiance() => FadeAmbiance(1);

    /// <summary>Plays a voice's clips in order or, for a random voice, until it is stopped.</summary>
    public static async Task PlayPerso(int id_perso, float delay = 0)
    {
        // An unknown voice number, or a voice without clips, ends the call without a sound.
        if (instance?.PersoParle2.ElementAtOrDefault(id_perso) is not { clips.Length: > 0 } voice)
            return;
        Speaker source = instance.perso_source;
        if (delay > 0)
            await AsyncUtils.Delay((int)(delay * 1000));

        // Cleared as the voice begins, or an earlier StopPerso would keep it silent.
        stopPerso = false;
        // A random voice ignores the clip count, so only StopPerso or the loss of the speaker ends
        // it.
        for (int i = 0; (voice.random || i < voice.clips.Length) && Speaking(); i++)
        {
            Sound clip = voice.random ? Rng.Pick(voice.clips) : voice.clips[i];
            new AudioClipAndVolume(clip, voice.volume).PlayOn(source);
            // Moves on 0.1 seconds before the clip ends, so a 2 second clip is followed after
            // about 1.9. Checking each frame lets a stop take effect in mid-clip.
            for (float elapsed = 0; elapsed < clip.Length - 0.1f && Speaking(); elapsed += Clock.Delta)
                await Delay.NextFrame();
        }

        bool Speaking() => !stopPerso && source.IsAlive;
    }

    public static void StopPerso()
    {
        if (instance == null)
            return;
        // The flag ends the loop in PlayPerso, while the fade quiets the clip that is already
        // playing.
        stopPerso = true;
        instance.perso_source.VolumeTo(0, FadeTime);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // Checks the owner first, so that destroying an old manager does not unregister a newer
        // one.
        if (instance == this)
            instance = null;
    }

    private static void FadeAmbiance(float gain)
    {
        // The gain scales the clip's own volume and the general one: 0.5 * 0.8 * 0.2 fades to
        // 0.08.
        if (instance?.Entry(MapSFX.Ambiance) is { } entry)
            instance.ambiance_source.VolumeTo(entry.volume * SFXManager.Volume * gain, FadeTime);
    }

    private AudioClipAndVolume? Entry(MapSFX id) => clips.ElementAtOrDefault((int)id);
}
