namespace MarvoZindo.Game.App;

/// <summary>Plays the sound effects that all screens share, and holds the game-wide effect volume.</summary>
public sealed partial class SFXManager : Component
{
    private const float FullVolume = 0.25f;
    private const int PoolSize = 12;

    private static float _volume = FullVolume;
    private static SFXManager? instance;

    private readonly SpeakerPool sources;

    public SFXManager() => this.With(sources = new SpeakerPool(PoolSize));

    public static bool HasInstance { get; private set; }

    /// <summary>Takes the player's setting, from 0 to 1, and gives the volume at which effects play.</summary>
    public static float Volume
    {
        get => _volume;
        set => _volume = value * FullVolume;
    }

    /// <param name="onlyOne">Restart the sound if it is playing, instead of playing it twice.</param>
    public static void PlayFX(CommonSFX id, bool onlyOne = true, float delay = 0, float volume = 1) =>
        Play(id, onlyOne, delay, volume).Forget();

    private static async Task Play(CommonSFX id, bool onlyOne, float delay, float volume)
    {
        if (instance is not { IsAlive: true } player || !player.clip.TryGetValue(id, out var entry))
            return;
        if (delay > 0)
            await AsyncUtils.Delay((int)(delay * 1000));
        if (instance is { IsAlive: true, sources: var pool })
            entry.PlayOn(
                (onlyOne ? pool.Holding(entry.clip).FirstOrDefault() : pool.FirstIdle()) ?? pool.NextInTurn(),
                volume
            );
    }

    protected override void OnCreate()
    {
        instance = this;
        HasInstance = true;
    }
}
