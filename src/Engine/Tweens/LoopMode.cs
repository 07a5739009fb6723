namespace MarvoZindo.Engine;

/// <summary>How a tween repeats.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every other loop runs backwards; each way counts as one loop.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}
