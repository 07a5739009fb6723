namespace MarvoZindo.Game.Map;

/// <summary>A part of the boat's second layout: all that one purchase builds.</summary>
public sealed record SousEtape(string Element, Node[] Objects)
{
    public Node[] DisableInPreview { get; init; } = [];
}
