namespace MarvoZindo.Game.Map;

/// <summary>A masked villager of the treasure island, who laughs at the player.</summary>
public sealed class AnimeCanibaleQuiRit : MapCharacter
{
    public AnimeCanibaleQuiRit()
    {
        Puppet puppet = Cast("joker");
        Learn(puppet.Idle("idle"), puppet.Quake("move"));
    }

    protected override IEnumerable<string> Cycle() => ["idle", "move"];
}
