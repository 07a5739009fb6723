namespace MarvoZindo.Engine;

/// <summary>The tree of everything that is live: the current scene and the objects kept across scenes.</summary>
public static class World
{
    private static readonly List<(Node Node, double Due)> doomed = [];

    public static Node Root { get; } = Node.CreateRoot();

    /// <summary>Puts an element at the top of the current scene, which wakes it.</summary>
    public static T Add<T>(T element)
        where T : Element => Root.Add(element);

    public static Node? Find(string name) => Root.Subtree().Find(node => node.Name == name);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Root.GetBelow<T>(includeInactive);

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => Root.AllBelow<T>(includeInactive);

    public static IEnumerable<Node> FindTagged(string tag) => Root.Subtree().Where(node => node.Tag == tag);

    internal static void ScheduleDestroy(Node node, float after) => doomed.Add((node, Clock.PreciseTime + after));

    /// <summary>Whether a node is to be destroyed once its delay runs out, as a coin that has reached its counter.</summary>
    public static bool IsDoomed(Node node) => doomed.Exists(each => each.Node == node);

    internal static void DestroyDue()
    {
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Clock.PreciseTime)
                doomed[i].Node.DestroyNow();
            else
                doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    internal static void Clear(bool includeKept)
    {
        foreach (Node node in Root.Children.Where(node => includeKept || !node.KeptAcrossScenes).ToArray())
            node.DestroyNow();
    }
}
