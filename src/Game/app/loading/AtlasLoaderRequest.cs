/*
 * Carries a load's state and result; asset can be null.
 */
namespace MarvoZindo.Game.App;

// TODO
public sealed class AtlasLoaderRequest<T>
    where T : class
{
    public bool IsDone { get; set; }
    public T? asset { get; set; }
}
