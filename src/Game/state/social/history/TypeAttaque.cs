namespace MarvoZindo.Game.State;

/// <summary>Whether the player received or made an attack.</summary>
public enum TypeAttaque
{
    RECUE,
    ENVOYEE,
}
