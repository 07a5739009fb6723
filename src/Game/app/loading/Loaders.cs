namespace MarvoZindo.Game.App;

/// <summary>The lasting component on which downloads run.</summary>
public sealed class Loaders : Component
{
    public static Loaders Instance => field is { IsAlive: true } ? field : field = MonoInstance.Get<Loaders>();
}
