namespace MarvoZindo.Engine;

/// <summary>How letters look: a shadow, an outline, then the face. Lengths are in ems.</summary>
public sealed record TextStyle
{
    public Color Face { get; init; } = Color.White;

    /// <summary>Multiplies the face.</summary>
    public TextGradient? Gradient { get; init; }

    /// <summary>The width of a stroke in the face's colour, which makes the letters fatter.</summary>
    public float Weight { get; init; }

    public Color Outline { get; init; } = Color.Clear;

    /// <summary>The width of the outline's stroke, half of which lies outside the letter.</summary>
    public float OutlineWidth { get; init; }

    public Color Shadow { get; init; } = Color.Clear;

    public Vector2 ShadowOffset { get; init; }

    /// <summary>Extra room after each letter.</summary>
    public float Spacing { get; init; }

    /// <summary>The widest stroke, which is also the shadow's.</summary>
    internal float Stroke => Math.Max(Weight, OutlineWidth);
}
