/*
 * Routes static calls to the live manager, which plays effects through a pool of speakers and the
 * countdown on a speaker of its own. OnCreate registers the manager, and calls made while none is
 * registered have no effect.
 */
using System.Text.Json;

namespace MarvoZindo.Game.Match3;

/// <summary>Plays the sound effects of the level scene, and the countdown of the cash mode.</summary>
public sealed partial class SFXZindoManager : Component
{
    private const int PoolSize = 16;

    private static SFXZindoManager? instance;

    private readonly SpeakerPool sources;
    private readonly Speaker source_compte_a_rebours;
    private readonly AudioClipAndVolume compte_a_rebours = new("level/countdown");
    /// <summary>
    /// PlayFX and StopSFX use the enum's number as the index, so the values other than None must
    /// run from 0 without gaps. SorcierCharge, for example, loads "level/sorcier-charge".
    /// </summary>
    private readonly AudioClipAndVolume[] clips =
    [
        .. Enum.GetValues<ZindoSFX>()
            .Where(id => id != ZindoSFX.None)
            .Select(id => new AudioClipAndVolume($"level/{JsonNamingPolicy.KebabCaseLower.ConvertName($"{id}")}")),
    ];

    public SFXZindoManager() => this.With(sources = new SpeakerPool(PoolSize), source_compte_a_rebours = new Speaker());

    /// <param name="nonMultiple">Restart the sound if it is playing, instead of playing it twice.</param>
    public static void PlayFX(ZindoSFX id, bool nonMultiple = true)
    {
        if (instance?.clips.ElementAtOrDefault((int)id) is { } entry)
            entry.PlayOn(instance.sources.Take(entry.clip, nonMultiple));
    }

    public static void StopSFX(ZindoSFX id)
    {
        if (instance?.clips.ElementAtOrDefault((int)id) is { } entry)
            instance.sources.Stop(entry.clip);
    }

    public static void LancerCompteARebours(float offset)
    {
        instance?.compte_a_rebours.PlayOn(instance.source_compte_a_rebours);
        instance?.source_compte_a_rebours.Time = offset;
    }

    public static void ArreterCompteARebours(int delayms)
    {
        Stop().Forget();

        async Task Stop()
        {
            // Without a positive delay nothing is awaited, so the countdown stops before the
            // caller continues. After a delay, the manager live at that moment is the one stopped.
            if (delayms > 0)
                await AsyncUtils.Delay(delayms);
            instance?.source_compte_a_rebours.Stop();
            instance?.source_compte_a_rebours.Clip = null;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A manager destroyed after its successor was created must not unregister the successor.
        if (instance == this)
            instance = null;
    }
}
