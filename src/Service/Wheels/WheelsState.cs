namespace MarvoZindo.Service.Wheels;

/// <summary>A player's place in the sequence of wheels.</summary>
public sealed class WheelsState
{
    /// <summary>The wheel to spin next; past the last one the sequence is finished.</summary>
    public int Wheel { get; set; }

    /// <summary>When the sequence starts again; 0 until its first wheel has been spun.</summary>
    public int ResetAt { get; set; }
    public bool TutorialDone { get; set; }
}
