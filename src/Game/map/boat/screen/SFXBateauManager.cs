/*
 * Gives the shipyard's code static calls for sound, which act on the one live component held in
 * instance. While there is none, the calls do nothing. Effects, work loops and the sea have
 * separate speakers, so stopping one kind leaves the others playing. Effects and loops go through
 * After, which waits out the delay and then checks that the component still lives.
 */
using System.Text.Json;

namespace MarvoZindo.Game.Map;

/// <summary>Plays the shipyard's sounds: single effects, the loops of work, and the sea.</summary>
public sealed class SFXBateauManager : Component
{
    private static SFXBateauManager? instance;

    private readonly Speaker ambiance_source = new();
    private readonly SpeakerPool loop_sources = new(2);
    private readonly SpeakerPool sources = new(5);
    /// <summary>
    /// An effect's value is its index here, so the members after None must count up from 0. The
    /// file name comes from the member's name: FinConstructionBling loads
    /// boat/fin-construction-bling, and renaming a member changes the path.
    /// </summary>
    private readonly AudioClipAndVolume[] clips =
    [
        .. Enum.GetValues<BateauSFX>()
            .Where(id => id != BateauSFX.None)
            .Select(id => new AudioClipAndVolume($"boat/{JsonNamingPolicy.KebabCaseLower.ConvertName($"{id}")}")),
    ];

    /// <summary>Counts the stops, so that a loop which was still waiting at one never starts.</summary>
    private int loopStops;

    public SFXBateauManager() => this.With(ambiance_source, loop_sources, sources);

    public enum BateauSFX
    {
        None = -1,
        ApparitionPirate,
        EtapeCompletee,
        ConstructionScie,
        ConstructionMarteau,
        TickHeader,
        FinConstructionBling,
        Etoile1,
        Etoile2,
        Etoile3,
        EtoileBIG,
        Ambiance,
    }

    public static void PlayFX(BateauSFX id, float delay = 0) => PlayFX(id, nonMultiple: true, delay);

    public static void PlayFX(BateauSFX id, bool nonMultiple, float delay) =>
        instance
            ?.After(delay, id, (manager, entry) => entry.PlayOn(manager.sources.Take(entry.clip, nonMultiple)))
            .Forget();

    public static void PlayFXLoop(BateauSFX id, float delay)
    {
        // Remembers the count at the time of the call. If StopLoop runs during the delay, the
        // count moves on, say from 0 to 1, and Loop finds a mismatch and stays silent.
        int? stops = instance?.loopStops;
        instance?.After(delay, id, Loop).Forget();

        void Loop(SFXBateauManager manager, AudioClipAndVolume entry)
        {
            if (manager.loopStops == stops)
                entry.PlayOn(manager.loop_sources.TakeFree(), loop: true);
        }
    }

    public static void StopSFX(BateauSFX id)
    {
        // Reaches only effects already on a speaker; one still in its delay is not cancelled.
        if (instance?.EntryOf(id) is { } entry)
            instance.sources.Stop(entry.clip);
    }

    public static void StopLoop()
    {
        if (instance == null)
            return;
        instance.loopStops++;
        instance.loop_sources.StopAll();
    }

    public static void PlayAmbiance() =>
        instance?.EntryOf(BateauSFX.Ambiance)?.PlayOn(instance.ambiance_source, loop: true);

    public static void FadeOutAmbiance() => instance?.FadeAmbiance(0.2f);

    public static void FadeInAmbiance() => instance?.FadeAmbiance(1);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A newer component may have taken over already, and the old one must not clear it.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// ElementAtOrDefault accepts the -1 of None, where plain indexing would throw.
    /// </summary>
    private AudioClipAndVolume? EntryOf(BateauSFX id) => clips.ElementAtOrDefault((int)id);

    private void FadeAmbiance(float share)
    {
        // Ends a running fade, so that fading out and in do not pull against each other.
        ambiance_source.KillFades();
        ambiance_source.VolumeTo(share * clips[(int)BateauSFX.Ambiance].volume * SFXManager.Volume, 0.2f);
    }

    private async Task After(float delay, BateauSFX id, Action<SFXBateauManager, AudioClipAndVolume> play)
    {
        // Without a delay nothing is awaited, so the sound starts within the call itself.
        if (delay > 0)
            await AsyncUtils.Delay((int)(delay * 1000));
        if (IsAlive && EntryOf(id) is { } entry)
            play(this, entry);
    }
}
