/*
 * Turns music ids into addresses, scales the player's volume setting, and passes the calls on to a
 * single IMusicManager. The component side owns the two speakers: OnCreate registers the instance
 * and builds the player, and OnUpdate drives its fades. Until then manager is null and calls meant
 * for it are dropped, so Init must come after creation for the player to receive the loudness
 * table.
 */
namespace MarvoZindo.Game.App;

/// <summary>Plays the background music by its id in the service's music list.</summary>
public sealed class MusicManager : Component
{
    public const int NoMusic = -1;
    public const int MUSIC_GAIN_TIRELIRE = 16;
    public const int MUSIC_VICTORY = 17;
    public const int MUSIC_HOME = 18;
    public const int MUSIC_TRESOR = 18;
    public const int MUSIC_SPIN = 18;
    public const int MUSIC_CAVERNE = 21;
    public const int MUSIC_COLLECTIONS = 22;

    /// <summary>
    /// Scales the player's setting before it reaches the speakers: a setting of 0.5 becomes 0.09.
    /// </summary>
    private const float FullVolume = 0.18f;

    /// <summary>The music of each level background.</summary>
    public static readonly int[] MUSICS_LEVELS =
    [
        1,
        2,
        3,
        4,
        5,
        6,
        7,
        8,
        9,
        10,
        11,
        12,
        13,
        14,
        15,
        11,
        6,
        15,
        3,
        1,
        14,
        15,
        14,
    ];

    /// <summary>Where each level music was left, in seconds.</summary>
    internal static readonly float[] MUSICS_TIMES = new float[24];

    /// <summary>
    /// Loudness by music id. Init divides the table in place by its largest entry, the 1.5 of id
    /// 13, so an entry of 1 becomes about 0.67 and the 0.7 of id 21 about 0.47.
    /// </summary>
    private static readonly float[] volumes =
    [
        0,
        1,
        1,
        1,
        1,
        1,
        1,
        1,
        1,
        1,
        1,
        1,
        1,
        1.5f,
        1,
        1,
        1,
        1,
        1,
        1,
        1,
        0.7f,
        1,
        1,
    ];

    /// <summary>
    /// Starts at 0 rather than NoMusic; a replay before any stop still plays nothing, because UrlOf
    /// refuses ids below 1.
    /// </summary>
    private static int LastPlaying;
    private static IMusicManager? manager;
    private static MusicManager? instance;
    private static float _volume;

    private readonly Speaker source_0;
    private readonly Speaker source_1;

    public MusicManager() => this.With(source_0 = new Speaker(), source_1 = new Speaker());

    /// <summary>The player's setting, from 0 to 1.</summary>
    public static float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            Unmute();
        }
    }

    public static void Init()
    {
        // The floor of 1 keeps a quieter table as it is, and makes a second Init harmless: the
        // largest entry is then 1 already.
        float loudest = Math.Max(1, volumes.Max());
        for (int id = 0; id < volumes.Length; id++)
            volumes[id] /= loudest;
        manager?.Init(volumes);
    }

    /// <summary>
    /// These ids alone have their position saved in MUSICS_TIMES and resumed from it.
    /// </summary>
    public static bool IsMusicLevel(int id) => id is >= 1 and <= 15;

    /// <param name="offset">Seconds into the music; below 0, a level music resumes where it was left.</param>
    public static void PlayMusic(int id, float fadeTime = 2, float fadeDelay = 1, float offset = 0)
    {
        // An id without an address is dropped, and the current music goes on.
        if (UrlOf(id) is { } url)
            manager?.PlayMusic(id, url, loop: true, null, fadeTime, fadeDelay, offset);
    }

    public static void PlayMusicOnce(
        int id,
        Action? onComplete,
        float fadeTime = 2,
        float fadeDelay = 0,
        float offset = 0
    )
    {
        // Music that plays once comes from the cbr subfolder of musiques. Without an address
        // nothing starts, and onComplete is not called.
        if (UrlOf(id)?.Replace("musiques/", "musiques/cbr/") is { } url)
            manager?.PlayMusic(id, url, loop: false, onComplete, fadeTime, fadeDelay, offset);
    }

    public static void StopMusic(bool forPause = false)
    {
        // Must read the id before the stop below, which resets it to NoMusic. A stop that is not
        // for a pause forgets the music, so ReplayLast then does nothing.
        LastPlaying = forPause && manager != null ? manager.GetCurrentPlaying() : NoMusic;
        manager?.StopMusic();
    }

    public static void ReplayLast()
    {
        if (LastPlaying != NoMusic)
            PlayMusic(LastPlaying);
    }

    public static void PauseMusic() => manager?.PauseMusic();

    public static void ResumeMusic() => manager?.ResumeMusic();

    public static void FadeOutCurrentMusic() => manager?.FadeOutCurrentMusic();

    public static void FadeInCurrentMusic() => manager?.FadeInCurrentMusic();

    public static void Mute() => manager?.SetVolume(0);

    /// <summary>
    /// Works from the stored setting, which Mute leaves untouched.
    /// </summary>
    public static void Unmute() => manager?.SetVolume(_volume * FullVolume);

    public static void PreloadMusics(
        IEnumerable<int> ids,
        Action<float>? onPreloadProgress = null,
        Action? onPreloadComplete = null
    ) => manager?.PreloadMusics(ids, onPreloadProgress, onPreloadComplete);

    /// <summary>The list's first entry is the base address of the others.</summary>
    internal static string? UrlOf(int id) =>
        ParamServeur.URL_MUSIQUES is { } list && id >= 1 && id < list.Count ? list[0] + list[id] : null;

    protected override void OnCreate()
    {
        // While an earlier instance lives, it keeps the player and the newcomer removes its own
        // node. A dead one is replaced, and the new player's loudness table is empty until Init.
        if (instance is { IsAlive: true })
        {
            Node.Destroy();
            return;
        }
        instance = this;
        manager = new MusicManager_Mobile(source_0, source_1);
    }

    protected override void OnUpdate()
    {
        // A second instance would otherwise advance the same fades twice in a frame.
        if (instance == this)
            manager?.Update();
    }
}
