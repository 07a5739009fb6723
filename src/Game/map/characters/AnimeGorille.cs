namespace MarvoZindo.Game.Map;

/// <summary>The treasure island's gorilla, while he is still angry.</summary>
public sealed class AnimeGorille : MapCharacter
{
    public AnimeGorille()
    {
        Puppet puppet = Cast("gorilla");
        Learn(puppet.Idle("gorille_angry_idle"), puppet.Cheer("gorille_angry_move"));
    }

    protected override IEnumerable<string> Cycle() => ["gorille_angry_idle", "gorille_angry_move"];
}
