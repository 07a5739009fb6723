namespace MarvoZindo.Engine;

/// <summary>The edges of a nine-slice sprite that keep their size when it is stretched, in units.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
