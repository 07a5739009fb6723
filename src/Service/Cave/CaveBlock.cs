namespace MarvoZindo.Service.Cave;

/// <summary>The price in gems of giving up a chosen gift.</summary>
[ContentFile("blocks/cave")]
public sealed record CaveBlock(int CoutAnnulationCadeau);
