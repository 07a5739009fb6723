namespace MarvoZindo.Game.Map;

/// <summary>Keeps one child of a badge upright while the badge turns.</summary>
public sealed class PastilleTresor(Node RotateInvert) : Component
{
    private float rotation;

    protected override void OnLateUpdate()
    {
        if (Node.Rotation.Z == rotation)
            return;
        rotation = Node.Rotation.Z;
        RotateInvert.Rotation = Vector3.Zero;
    }
}
