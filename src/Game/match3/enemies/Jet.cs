using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Match3;

/// <summary>The arc of one kind of throw: the sound of its release, its height and its spin in degrees.</summary>
public sealed record Jet(ZindoSFX Sound, float Power, float Spin)
{
    /// <summary>Seconds of flight for each unit of distance.</summary>
    public const float UsualPace = 0.125f;

    /// <summary>A projectile stops turning this long before it lands.</summary>
    public const float Settling = 0.05f;

    public float Pace { get; init; } = UsualPace;
    public Turn Turn { get; init; } = Turn.Full;

    /// <summary>The scale that the projectile reaches, <see cref="ScaleLead"/> seconds before it lands.</summary>
    public float? Scale { get; init; }
    public float ScaleLead { get; init; }

    /// <summary>How long the projectile stays where it has landed.</summary>
    public float Linger { get; init; }
}
