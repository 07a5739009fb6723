namespace MarvoZindo.Service.Videos;

/// <summary>When a player may next be shown each kind of video.</summary>
public sealed class VideoState
{
    /// <summary>The next free-gem step; -1 while the cycle waits for <see cref="NextGems"/>.</summary>
    public int GemStep { get; set; }
    public int NextGems { get; set; } = -1;
    public int NextTokens { get; set; }

    /// <summary>When a level's rum may next be doubled; 0 is never.</summary>
    public int NextRewarded { get; set; } = 1;

    /// <summary>When a video may next follow a level unasked; 0 is never.</summary>
    public int NextInterstitial { get; set; }
}
