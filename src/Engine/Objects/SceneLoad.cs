namespace MarvoZindo.Engine;

/// <summary>A scene that has been asked for; poll <see cref="IsDone"/>.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool IsDone { get; internal set; }
}
