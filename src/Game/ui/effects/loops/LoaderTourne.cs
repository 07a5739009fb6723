namespace MarvoZindo.Game.Ui;

/// <summary>A spinner that turns in steps.</summary>
public sealed class LoaderTourne : Component
{
    public float Increment { get; set; } = -45;

    /// <summary>The seconds between two steps.</summary>
    public float Speed { get; init; } = 0.09f;

    public void Init()
    {
        StopAllRoutines();
        Node.Angle = 0;
        CallEvery(Speed, () => Node.Angle = Angles.Wrap(Node.Angle + Increment), firstAfter: Speed);
    }

    protected override void OnEnable() => Init();
}
