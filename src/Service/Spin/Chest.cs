namespace MarvoZindo.Service.Spin;

/// <summary>A chest of cards that gold buys.</summary>
public sealed record Chest(
    int CoutGold,
    int Gem,
    int Rhum,
    int Tirelire,
    int NombreDeCartes,
    int NombreDeChoixDeCartes
);
