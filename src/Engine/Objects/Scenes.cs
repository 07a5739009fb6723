namespace MarvoZindo.Engine;

/// <summary>Replaces everything that is not kept across scenes by a scene template.</summary>
public static class Scenes
{
    private static readonly Queue<SceneLoad> pending = [];

    public static string Current { get; private set; } = "";

    /// <summary>Asks for a scene, which takes the place of the current one at the start of a later frame.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        pending.Enqueue(load);
        return load;
    }

    internal static void FinishNextLoad()
    {
        if (!pending.TryDequeue(out SceneLoad? load))
            return;
        World.Clear(includeKept: false);
        Current = load.Name;
        Guard.Run(load.Name, Build);
        load.IsDone = true;
    }

    private static void Build(string name) =>
        World.Add(Templates.Make<Node>($"Scenes/{name}") ?? throw new KeyNotFoundException($"No scene '{name}'."));
}
