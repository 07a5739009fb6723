namespace MarvoZindo.Game.Shop;

/// <summary>How the icons of one currency leave for their counter. A negative figure keeps the flight's own.</summary>
public sealed class ParamFX
{
    public Node? startPos { get; set; }
    public float startScale { get; set; } = -1;
    public float amplitude { get; set; } = -1;
    public float dureeEcartement { get; set; } = 1;
    public float delai { get; set; }
}
