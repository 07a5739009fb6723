namespace MarvoZindo.Engine;

/// <summary>Where a text sits in its box; an axis that is not named is centred.</summary>
[Flags]
public enum TextAlign
{
    Center = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    TopLeft = Top | Left,
    TopRight = Top | Right,
    BottomLeft = Bottom | Left,
    BottomRight = Bottom | Right,
}
