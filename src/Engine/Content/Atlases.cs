namespace MarvoZindo.Engine;

/// <summary>All the atlases of the game, and the late binding of their pixels.</summary>
public static class Atlases
{
    private static readonly Lazy<AtlasIndex> index = new(() => new AtlasIndex(BuiltContent.PathOf("packs")));

    /// <summary>Raised once when an atlas that is not built in is first needed; its sprites show when the callback is given it.</summary>
    public static event Action<string, Action<Atlas>>? Requested;

    public static IReadOnlyList<Atlas> All => Index.Atlases;

    internal static AtlasIndex Index => index.Value;

    /// <summary>Counts the times that pages were let go or an atlas got its pixels: after each, new pages are drawn.</summary>
    internal static int Changes { get; private set; }

    /// <summary>Frees the pages that were not drawn since the previous call; they are decoded again when next used.</summary>
    public static void ReleaseUnused()
    {
        Index.ReleaseUnused();
        Changes++;
    }

    internal static void Bound() => Changes++;

    /// <summary>Frees the pages that nothing has been drawn from since a moment of the wall clock, within a scene too.</summary>
    /// <returns>Whether any was freed.</returns>
    internal static bool ReleaseIdleSince(double seconds)
    {
        bool any = false;
        // Walked by index: a window runs this every second, and enumerating the list through its interface allocates.
        IReadOnlyList<Atlas> atlases = Index.Atlases;
        for (int i = 0; i < atlases.Count; i++)
            foreach (var page in atlases[i].Pages)
                any |= page.ReleaseIfIdleSince(seconds);
        if (any)
            Changes++;
        return any;
    }

    /// <summary>Lets go of the pages that live on a window's graphics card, before the window closes.</summary>
    public static void ReleaseTextures()
    {
        if (index.IsValueCreated)
            Index.ReleaseTextures();
    }

    /// <summary>False when nobody listens.</summary>
    internal static bool Request(string name)
    {
        var listeners = Requested;
        listeners?.Invoke(name, static atlas => atlas.Bind());
        return listeners != null;
    }
}
