namespace MarvoZindo.Engine;

/// <summary>Which way a rotation tween goes.</summary>
public enum Turn
{
    Shortest,

    /// <summary>To the angle as written, even beyond 360.</summary>
    Full,

    /// <summary>By that many degrees from wherever it starts.</summary>
    By,
}
