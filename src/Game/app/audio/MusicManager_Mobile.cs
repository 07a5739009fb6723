/*
 * Plays one music at a time, fading it in on one deck while the previous one fades out on the
 * other. PlayMusic records the wanted id and address and starts a download; MusicLoaded checks
 * that the id is still wanted, retries missing or very short clips, then calls CrossFade, which
 * swaps the decks. The recorded id therefore names the music asked for, even while it is still
 * downloading. Update must run every frame, since fades and delayed starts advance only there.
 */
namespace MarvoZindo.Game.App;

/// <summary>Downloads musics and cross-fades between them on two speakers.</summary>
public sealed class MusicManager_Mobile(Speaker source_0, Speaker source_1) : IMusicManager
{
    private const float QuickFadeOut = 0.2f;
    private const float QuickFadeIn = 0.5f;
    private const float StopFade = 2;
    /// <summary>
    /// In seconds; a clip of this length or less counts as a bad download and is fetched again.
    /// </summary>
    private const float ShortestMusic = 10;
    /// <summary>
    /// Seconds that must be left after the saved position for a music to resume there.
    /// </summary>
    private const float ShortestResume = 30;
    private const int MaxRetries = 4;

    private readonly MusicLoader loader = new();
    /// <summary>
    /// Failed tries by music id; the entry goes when a clip is accepted or the music is given up.
    /// </summary>
    private readonly Dictionary<int, int> retries = [];
    private MusicDeck current = new(source_0);
    private MusicDeck other = new(source_1);
    private float[] volumes = [];
    private float _volume = 1;
    /// <summary>
    /// Loudness of the current music, multiplied by _volume to give the target of a fade-in.
    /// </summary>
    private float _maxVolume = 1;
    private int isPlaying;
    private string? urlPlaying;
    private Action? OnMusicCompleteAction;

    private sealed record Request(
        int Id,
        string Url,
        bool Loop,
        Action? OnComplete,
        float FadeTime,
        float FadeDelay,
        float Offset
    );

    private float CurrentVolume => _volume * _maxVolume;

    public void Init(float[] niveaux)
    {
        (isPlaying, urlPlaying) = (MusicManager.NoMusic, null);
        retries.Clear();
        volumes = niveaux;
        loader.Clear();
        current.Clear();
        other.Clear();
    }

    public void SetVolume(float value)
    {
        _volume = value;
        current.Source.Volume = CurrentVolume;
        // Cuts the outgoing music: its fade starts from the volume it had before and ignores the
        // new one, so it would still be heard after a mute.
        other.Clear();
    }

    public int GetCurrentPlaying() => isPlaying;

    public void PlayMusic(
        int id,
        string url,
        bool loop,
        Action? onComplete = null,
        float fadeTime = 2,
        float fadeDelay = 0,
        float offset = 0
    )
    {
        // A repeated request for the music playing or loading is ignored whole, its onComplete
        // included.
        if (id == isPlaying || url == urlPlaying)
            return;
        // Must run before isPlaying changes. The level check also keeps NoMusic, which is -1, from
        // being used as an index.
        if (MusicManager.IsMusicLevel(isPlaying))
            MusicManager.MUSICS_TIMES[isPlaying] = current.Source.Time;
        (isPlaying, urlPlaying) = (id, url);
        // Without this, the previous music's timer would fire during the new one and run the new
        // callback too early.
        SetTimeout.Remove(OnMusicComplete);
        OnMusicCompleteAction = null;
        Download(new Request(id, url, loop, onComplete, fadeTime, fadeDelay, offset), forceReload: false);
    }

    public void StopMusic()
    {
        (isPlaying, urlPlaying) = (MusicManager.NoMusic, null);
        CrossFade(null, loop: false, maxVolume: 0, StopFade, changeSource: false);
    }

    public void PauseMusic() => current.Source.Pause();

    public void ResumeMusic() => current.Source.Resume();

    public void FadeInCurrentMusic() => current.FadeIn(QuickFadeIn);

    public void FadeOutCurrentMusic() => current.FadeOut(QuickFadeOut, forStop: false);

    public void Update()
    {
        // Passing the volume each frame lets a fade-in follow a change of setting while it runs.
        current.Update(CurrentVolume);
        other.Update(CurrentVolume);
    }

    public void PreloadMusics(
        IEnumerable<int> ids,
        Action<float>? onPreloadProgress = null,
        Action? onPreloadComplete = null
    )
    {
        // Has its own loader, so that progress and end concern these ids alone and not the music
        // being fetched to play.
        var preloader = new MusicLoader(allProgress: onPreloadProgress);
        preloader.allLoaded = Finish;
        // Ids without an address give null and drop out here.
        foreach (string url in ids.Select(MusicManager.UrlOf).OfType<string>())
            preloader.AddToPreload(url);
        // An empty queue never ends, and the level screen waits for this one.
        if (preloader.InQueue == 0)
            Finish();

        void Finish()
        {
            preloader.Dispose();
            onPreloadComplete?.Invoke();
        }
    }

    private void Download(Request request, bool forceReload)
    {
        // The wait for an uncached file already separates the two musics, so the current one fades
        // out now and the start delay becomes 0. A cached file keeps its delay.
        if (!WWWLoadElement.IsAvailableInCache(request.Url))
        {
            request = request with { FadeDelay = 0 };
            FadeOutCurrentMusic();
        }
        loader.AddToLoad(
            request.Url,
            clip => MusicLoaded(clip, request),
            forceReload: forceReload,
            // A download that fails for good counts as a missing clip, so that it is tried again.
            onFailed: () => MusicLoaded(null, request)
        );
        loader.Prioritize(request.Url);
        loader.Start();
    }

    private void MusicLoaded(Sound? clip, Request request)
    {
        int id = request.Id;
        // Another request or a stop came during the download: the clip is dropped, and its
        // onComplete is not called.
        if (id != isPlaying)
            return;
        if (clip is not { Length: > ShortestMusic })
        {
            retries[id] = retries.GetValueOrDefault(id) + 1;
            // Failures 1 to 4 each start a forced reload; the fifth falls through. A short clip is
            // then played as it is, while a missing one ends the request.
            if (retries[id] <= MaxRetries)
            {
                Download(request, forceReload: true);
                return;
            }
            if (clip == null && request.OnComplete != null)
            {
                // Comes before the callback, which may ask for the same music again and would be
                // ignored if it still counted as playing.
                ForgetMissing();
                request.OnComplete();
                return;
            }
        }

        retries.Remove(id);
        // An id beyond the table, as any is before Init, plays at full loudness.
        float loudness = id < volumes.Length ? volumes[id] : 1;
        // A null clip goes through here too, so that the previous music fades out into silence.
        CrossFade(
            clip,
            request.Loop,
            loudness,
            request.FadeTime,
            changeSource: true,
            request.FadeDelay,
            request.Offset
        );
        if (clip == null)
            ForgetMissing();
        else if (request.OnComplete != null)
        {
            OnMusicCompleteAction = request.OnComplete;
            SetTimeout.Add(OnMusicComplete, clip.Length);
        }

        // Nothing plays: a later request for the same music must not be taken for the one playing.
        void ForgetMissing()
        {
            retries.Remove(id);
            (isPlaying, urlPlaying) = (MusicManager.NoMusic, null);
        }
    }

    /// <summary>
    /// A named method, so that PlayMusic can remove the timer; a lambda made for each request could
    /// not be found again.
    /// </summary>
    private void OnMusicComplete() => OnMusicCompleteAction?.Invoke();

    private void CrossFade(
        Sound? clip,
        bool loop,
        float maxVolume,
        float fadingTime,
        bool changeSource,
        float delaiFadeIn = 0,
        float offset = 0
    )
    {
        _maxVolume = maxVolume;
        current.FadeOut(fadingTime, forStop: true);
        // After the swap, other is the outgoing deck. A third music arriving in mid-fade takes the
        // deck that is still fading out and cuts it short.
        if (changeSource)
            (current, other) = (other, current);

        // Ends any fade left on this deck and brings its volume to 0, so that the new clip starts
        // silent.
        current.Clear();
        current.Source.Clip = clip;
        current.Source.Loop = loop;
        current.Source.Time = offset < 0 ? ResumePoint(clip) : offset;
        // With a fade of 2 and a delay of 1, the new music starts 3 seconds after the old one
        // begins to fade. With nothing playing it starts at once.
        current.FadeIn(fadingTime, other.Source.IsPlaying ? fadingTime + delaiFadeIn : 0);
    }

    /// <summary>
    /// A 90-second music left at 60 resumes there; left at 61, it starts from 0. A null clip makes
    /// the comparison false, which also gives 0.
    /// </summary>
    private float ResumePoint(Sound? clip) =>
        MusicManager.IsMusicLevel(isPlaying) && MusicManager.MUSICS_TIMES[isPlaying] <= clip?.Length - ShortestResume
            ? MusicManager.MUSICS_TIMES[isPlaying]
            : 0;
}
