namespace MarvoZindo.Game.App;

/// <summary>Sound effects that share one loudness, played in order or picked at random.</summary>
public sealed record AudioClipsAndVolume(Sound[] clips, float volume = 1, bool random = false);
