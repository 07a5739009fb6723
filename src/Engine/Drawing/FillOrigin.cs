namespace MarvoZindo.Engine;

/// <summary>Where a partly filled <see cref="SpriteView"/> starts.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>From twelve o'clock, as a clock's hand sweeps.</summary>
    Clockwise,
}
