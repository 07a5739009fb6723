namespace MarvoZindo.Engine;

/// <summary>What a suspended routine is waiting on.</summary>
internal enum WaitKind
{
    Scaled,
    Unscaled,
    EndOfFrame,
    Nested,
}
