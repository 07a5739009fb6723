namespace MarvoZindo.Game.Social;

/// <summary>What a day's objective counts: a game's own item, games played, or gold.</summary>
public enum TypeObjectif
{
    CHAMPIGNON = 1,
    PARTIE = 2,
    GOLD = 3,
}
