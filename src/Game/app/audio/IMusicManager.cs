/*
 * Separates the static music calls from the player that works the speakers. Init hands over a
 * loudness for each music id, Update has to run every frame for fades to advance, and
 * GetCurrentPlaying gives NoMusic after a stop.
 */
namespace MarvoZindo.Game.App;

/// <summary>The music player behind <see cref="MusicManager"/>.</summary>
public interface IMusicManager
{
    void Init(float[] niveaux);
    void SetVolume(float value);
    void PlayMusic(
        int id,
        string url,
        bool loop,
        Action? onComplete = null,
        float fadeTime = 2,
        float fadeDelay = 0,
        float offset = 0
    );
    void StopMusic();
    void PauseMusic();
    void ResumeMusic();
    void PreloadMusics(IEnumerable<int> ids, Action<float>? onPreloadProgress = null, Action? onPreloadComplete = null);
    void FadeInCurrentMusic();
    void FadeOutCurrentMusic();
    void Update();
    int GetCurrentPlaying();
}
