namespace MarvoZindo.Game.Map;

/// <summary>The shipyard's two sprite clips of smoke, each 3 units wide.</summary>
internal static class BoatSmoke
{
    /// <summary>Bursts and thins out to nothing whenever it is shown.</summary>
    public static SRMovieClip Puff() => Clip(new(Frames("puff", 7)) { FrameTime = 0.06f, ReplayOnEnable = true });

    public static SRMovieClip Dust() => Clip(new(Frames("dust", 4)) { FrameTime = 0.08f, Loop = true });

    private static SRMovieClip Clip(SRMovieClip clip) => clip.Having(new SpriteView());

    private static Sprite[] Frames(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(frame => Sprite.Get($"AtlasBateau/smoke/{name}-{frame}"))];
}
