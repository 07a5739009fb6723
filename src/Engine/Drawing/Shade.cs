namespace MarvoZindo.Engine;

/// <summary>How a sprite's pixels are coloured and blended.</summary>
public enum Shade
{
    Normal,
    Grey,
    Additive,

    /// <summary>The sprite's shape filled with the tint.</summary>
    Silhouette,
}
