namespace MarvoZindo.Game.App;

/// <summary>An atlas or a picture on its way out of a pack; poll <see cref="IsDone"/>.</summary>
public sealed class AtlasLoaderRequest<T>
    where T : class
{
    public bool IsDone { get; internal set; }

    /// <summary>Null when the load failed.</summary>
    public T? asset { get; internal set; }
}
