namespace MarvoZindo.Game.Map;

/// <summary>A stage of the boat's second layout: its parts in order.</summary>
public sealed record Etape(string Element, params SousEtape[] SousEtapes);
