namespace MarvoZindo.Game.Map;

/// <summary>An innkeeper who drinks his own stock, afloat in a tub.</summary>
public sealed class AnimeTavernier : MapCharacter
{
    public AnimeTavernier()
    {
        Puppet puppet = Cast("innkeeper", "tub", afloat: true);
        Learn(puppet.Idle("idle"), puppet.Swig("boit"), puppet.Hiccup("rot"));
    }

    protected override IEnumerable<string> Cycle() => [.. Times(1, 4, "idle"), "boit", "rot"];
}
