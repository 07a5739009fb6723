namespace MarvoZindo.Game.Map;

/// <summary>The treasure island's gorilla, once the dynamite has scared him.</summary>
public sealed class AnimeGorille2 : MapCharacter
{
    public AnimeGorille2()
    {
        Puppet puppet = Cast("gorilla-scared");
        Learn(puppet.Idle("gorille_scared_idle"), puppet.Quake("gorille_scared_move"));
    }

    protected override IEnumerable<string> Cycle() => [.. Times(1, 5, "gorille_scared_idle"), "gorille_scared_move"];
}
