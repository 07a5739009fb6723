using System.Text.Json;

namespace MarvoZindo.Game.Spin;

/// <summary>Plays the sounds of the slot machine and of the wheels.</summary>
public sealed class SFXSpinManager : Component
{
    private const int PoolSize = 8;

    private static SFXSpinManager? instance;

    private readonly SpeakerPool sources;
    private readonly Speaker loop_sources;
    private readonly AudioClipAndVolume[] clip =
    [
        .. Enum.GetValues<SpinSFX>()
            .Where(id => id != SpinSFX.None)
            .Select(id => new AudioClipAndVolume($"spin/{JsonNamingPolicy.KebabCaseLower.ConvertName($"{id}")}")),
    ];

    public SFXSpinManager() => this.With(sources = new SpeakerPool(PoolSize), loop_sources = new Speaker());

    public enum SpinSFX
    {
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

    /// <param name="nonMultiple">Restart the sound if it is playing, instead of playing it twice.</param>
    public static void PlayFX(SpinSFX id, bool nonMultiple = true, float delay = 0)
    {
        Play().Forget();

        async Task Play()
        {
            if (delay > 0)
                await AsyncUtils.Delay((int)(delay * 1000));
            if (instance?.EntryOf(id) is { } entry)
                entry.PlayOn(instance.sources.Take(entry.clip, nonMultiple));
        }
    }

    public static void PlayFXRandom(IReadOnlyList<SpinSFX> ids, float delay = 0) =>
        PlayFX(Rng.Pick(ids), nonMultiple: true, delay);

    public static void StopSFX(SpinSFX id)
    {
        if (instance?.EntryOf(id) is { } entry)
            instance.sources.Stop(entry.clip);
    }

    public static void PlayFXLoop(SpinSFX id)
    {
        if (instance?.EntryOf(id) is not { } entry)
            return;
        instance.loop_sources.KillFades();
        entry.PlayOn(instance.loop_sources, loop: true);
    }

    public static void StopLoop(float fade = 0)
    {
        if (instance?.loop_sources is not { } loop)
            return;
        if (fade > 0)
            loop.VolumeTo(0, fade).Then(loop.Stop);
        else
            loop.Stop();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private AudioClipAndVolume? EntryOf(SpinSFX id) => clip.ElementAtOrDefault((int)id);
}
