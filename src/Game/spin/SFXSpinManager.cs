/*
 * Plays the spin sounds through static methods that forward to the living instance and do nothing
 * when there is none. An SpinSFX value is turned by Entry into a clip with its volume. Single
 * effects go to a pool of ten speakers, while the one looping sound has a speaker of its own, so
 * that effects cannot cut it off.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>The sound player of the slot machine and of the wheels.</summary>
public sealed class SFXSpinManager : Component
{
    /// <summary>
    /// The order must match SpinSFX, whose values are the indexes here: AttaqueTirCanon is 11 and
    /// gives "spin/cannon". A sound added to one has to be added at the same place in the other.
    /// </summary>
    private static readonly AudioClipAndVolume[] clip =
    [
        new("spin/reels"),
        new("spin/gems-1"),
        new("spin/gems-2"),
        new("spin/gems-3"),
        new("spin/gold-1"),
        new("spin/gold-2"),
        new("spin/gold-3"),
        new("spin/shield-won"),
        new("spin/attack-won"),
        new("spin/shield-stored"),
        new("spin/shield-lost"),
        new("spin/cannon"),
        new("spin/hit"),
        new("spin/blocked"),
        new("spin/yell-1"),
        new("spin/yell-2"),
        new("spin/yell-3"),
        new("spin/yell-4"),
        new("spin/yell-5"),
        new("spin/fuse"),
        new("spin/peg-1"),
        new("spin/peg-2"),
        new("spin/peg-3"),
    ];

    private readonly Speaker loop_sources = new();
    private readonly SpeakerPool sources = new(10);

    public SFXSpinManager() => this.With(loop_sources, sources);

    public enum SpinSFX
    {
        /// <summary>
        /// Lies outside the clip table, where ElementAtOrDefault gives the default instead of
        /// throwing.
        /// </summary>
        None = -1,
        SpinLoop,
        WinGem1,
        WinGem2,
        WinGem3,
        WinGold1,
        WinGold2,
        WinGold3,
        WinBouclier,
        WinAttack,
        EncaisseBouclier,
        PerdBouclier,
        AttaqueTirCanon,
        AttaqueHitcanon,
        AttaqueBouclier,
        AttaquePirateVole1,
        AttaquePirateVole2,
        AttaquePirateVole3,
        AttaquePirateVole4,
        AttaquePirateVole5,
        AttaqueMecheCanon,
        tac1,
        tac2,
        tac3,
    }

    public static SFXSpinManager? instance
    {
        // A destroyed player reads as null, so callers need only the null check.
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>
    /// Reading this takes the next speaker of the pool, so it should be read once per sound.
    /// </summary>
    private Speaker source => sources.NextInTurn();

    /// <param name="nonMultiple">Restart the effect rather than let it overlap itself.</param>
    public static void PlayFX(SpinSFX id, bool nonMultiple = true, float delay = 0)
    {
        if (Entry(id) is { } entry)
            instance?.Play(entry, nonMultiple, delay).Forget();
    }

    public static void PlayFXRandom(IReadOnlyList<SpinSFX> ids, float delay = 0) => PlayFX(Rng.Pick(ids), true, delay);

    public static void StopSFX(SpinSFX id)
    {
        // Searches the pool only; the loop is stopped by StopLoop.
        if (Entry(id) is { } entry)
            instance?.sources.Stop(entry.clip);
    }

    public static void PlayFXLoop(SpinSFX id)
    {
        if (instance?.loop_sources is not { } speaker)
            return;
        // A fade still running from StopLoop would otherwise silence and stop the new loop.
        speaker.KillFades();
        Entry(id)?.PlayOn(speaker, loop: true);
    }

    public static void StopLoop(float fade)
    {
        if (instance?.loop_sources is not { } speaker)
            return;
        if (fade > 0)
            speaker.VolumeTo(0, fade).Then(speaker.Stop);
        else
            speaker.Stop();
    }

    protected override void OnCreate() => instance = this;

    private static AudioClipAndVolume? Entry(SpinSFX id) => clip.ElementAtOrDefault((int)id);

    /// <summary>
    /// Reuses the speaker that already holds the sound, which restarts it; otherwise takes the next
    /// one.
    /// </summary>
    private Speaker GetSourceForSFX(Sound sound) => sources.Holding(sound).FirstOrDefault() ?? source;

    private async Task Play(AudioClipAndVolume entry, bool nonMultiple, float delay)
    {
        if (delay > 0)
            await Delay.RealSeconds(delay);
        // The component may have been destroyed during the delay.
        if (IsAlive)
            entry.PlayOn(nonMultiple ? GetSourceForSFX(entry.clip) : source);
    }
}
