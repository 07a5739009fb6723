namespace MarvoZindo.Game.Ui;

/// <summary>Turns its node by a fixed angle every frame, whatever the frame rate.</summary>
public sealed class TurnEverytime(Vector3 rotate) : Component
{
    private Vector3 rotation;

    protected override void OnCreate() => rotation = Node.LocalRotation;

    protected override void OnUpdate() => Node.LocalRotation = rotation = Angles.Wrap(rotation + rotate);
}
