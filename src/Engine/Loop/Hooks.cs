namespace MarvoZindo.Engine;

/// <summary>The hooks that the loop calls from lists.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    OnStart = 1,
    OnFixedUpdate = 2,
    OnUpdate = 4,
    OnLateUpdate = 8,
    OnEndOfFrame = 16,
}
