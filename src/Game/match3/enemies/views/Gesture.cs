namespace MarvoZindo.Game.Match3;

/// <summary>How an enemy moves when it acts.</summary>
public enum Gesture
{
    Throw,
    Cast,
    Drink,
    Shoot,
    Bite,

    /// <summary>For those who never act: they brandish their blade now and then.</summary>
    Taunt,
}
