namespace MarvoZindo.Game.Ui;

/// <summary>An effect that carries its node from one local point to another at regular intervals.</summary>
public abstract class Crossing(Vector2 posdebut, Vector2 posfin, float repeat, float firstAfter) : Component
{
    /// <summary>The wait at the start of each crossing.</summary>
    public float delay { get; init; }

    public virtual void DoReset()
    {
        this.KillTweens();
        StopAllRoutines();
        Rewind();
    }

    protected abstract void Cross();

    protected void Travel(float duration) =>
        this.LocalMoveTo(posfin.WithZ(), duration).Ease(Linear).After(delay).Then(Rewind);

    protected override void OnEnable()
    {
        DoReset();
        CallEvery(repeat, Cross, firstAfter);
    }

    protected override void OnDisable() => DoReset();

    private void Rewind() => Node.LocalPosition = posdebut.WithZ(Node.LocalPosition.Z);
}
