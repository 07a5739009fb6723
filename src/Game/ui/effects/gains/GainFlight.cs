namespace MarvoZindo.Game.Ui;

/// <summary>What the pieces of one burst of rewards have in common.</summary>
public sealed record GainFlight
{
    public Vector2 From { get; init; }
    public Node? To { get; init; }

    /// <summary>The scale of a piece once it has sprung out, and of the counter after a hit.</summary>
    public float TargetScale { get; init; }

    /// <summary>The pieces spread over a disc of radius <see cref="Amplitude"/>, this far from the source.</summary>
    public Vector2 Offset { get; init; }
    public float Amplitude { get; init; }
    public Interval DelayPerRank { get; init; }

    /// <summary>In units a second.</summary>
    public float Vitesse { get; init; }
    public float DureeEcartement { get; init; }
    public bool ScaleOnHit { get; init; }
    public bool EcarteAvantGoToTarget { get; init; }

    /// <summary>Called as each piece arrives.</summary>
    public Action? OnComplete { get; init; }
}
