namespace MarvoZindo.Game.Ui;

/// <summary>Turns its node steadily, in degrees a second.</summary>
public sealed class TourneEnBoucle(float degreesPerSecond = 0) : Component
{
    public Vector3 rotation { get; set; } = new(0, 0, degreesPerSecond);

    protected override void OnUpdate() => Node.LocalRotation = Angles.Wrap(Node.LocalRotation + rotation * Clock.Delta);
}
