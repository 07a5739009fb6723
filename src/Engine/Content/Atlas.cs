namespace MarvoZindo.Engine;

/// <summary>A named group of sprites that is loaded as one.</summary>
public sealed class Atlas
{
    private bool requested;

    internal Atlas(string name, AssetPack pack, bool isBuiltIn)
    {
        Name = name;
        Pack = pack;
        IsBuiltIn = isBuiltIn;
    }

    public string Name { get; }

    /// <summary>Whether it can be drawn before any pack is retrieved.</summary>
    public bool IsBuiltIn { get; }

    /// <summary>Whether its sprites have their pixels.</summary>
    public bool IsBound { get; private set; }
    public IReadOnlyList<Sprite> Sprites => Members;

    internal AssetPack Pack { get; }
    internal List<Sprite> Members { get; } = [];
    internal List<AtlasPage> Pages { get; } = [];

    /// <summary>A sprite by its name inside the atlas, such as "piece3"; null when there is none.</summary>
    public Sprite? GetSprite(string name) => Members.Find(sprite => sprite.Name == name);

    internal void Bind()
    {
        // The game loads an atlas again wherever it needs one, and that gives no page new pixels.
        if (IsBound)
            return;
        IsBound = true;
        Atlases.Bound();
    }

    internal void Require()
    {
        if (IsBound || requested)
            return;
        requested = true;
        if (IsBuiltIn || !Atlases.Request(Name))
            Bind();
    }

    internal void ReleaseUnused()
    {
        // The loader may drop an unanswered request at a scene change, so the next use asks again.
        requested = false;
        foreach (var page in Pages)
            page.ReleaseIfUnused();
    }
}
