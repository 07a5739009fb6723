namespace MarvoZindo.Game.App;

/// <summary>A sound effect with its own loudness.</summary>
public sealed record AudioClipAndVolume(Sound clip, float volume = 1)
{
    /// <summary>Plays the effect on a speaker at the game-wide effect volume, cutting what it was playing.</summary>
    public void PlayOn(Speaker source, float gain = 1, bool loop = false)
    {
        source.KillFades();
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = volume * SFXManager.Volume * gain;
        source.Play();
    }
}
