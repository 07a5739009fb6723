namespace MarvoZindo.Game.Ui;

/// <summary>A button's colour says what it does.</summary>
public enum Hue
{
    /// <summary>Confirms.</summary>
    Green,

    /// <summary>Navigates.</summary>
    Blue,

    /// <summary>Buys.</summary>
    Orange,

    /// <summary>Closes or gives up.</summary>
    Red,

    /// <summary>Is out of reach for now.</summary>
    Grey,
}
