namespace MarvoZindo.Service.Spin;

/// <summary>What a reel can show, numbered as on the wire.</summary>
public enum Symbol
{
    Gold,
    Gems,
    Rum,
    Attack,
    Shield,
}
