namespace MarvoZindo.Game.Ui;

/// <summary>Finds the one component of a kind, or adds it to a node that is kept across scenes.</summary>
public static class MonoInstance
{
    public static T Get<T>(string objectName = "[Corvel-Utils]")
        where T : Component, new() =>
        World.Find<T>() ?? (World.Find(objectName) ?? CreateHost(objectName)).Attach(new T());

    private static Node CreateHost(string name)
    {
        var host = new Node(name);
        host.KeepAcrossScenes();
        return host;
    }
}
