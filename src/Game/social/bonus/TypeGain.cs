namespace MarvoZindo.Game.Social;

/// <summary>What a day of the multi-game bonus pays; crowns, gift points and energy belong to the sibling games.</summary>
public enum TypeGain
{
    GEMS = 1,
    CASH = 2,
    JETONS = 3,
    COURONNES = 4,
    POINTS_CADEAUX = 5,
    BOUTEILLES = 6,
    GOLD = 7,
    ENERGIE = 8,
}
