namespace MarvoZindo.Game.Ui;

/// <summary>Moves its node along a line, again and again.</summary>
public sealed class MoveToLoop(Vector2 posdebut, Vector2 posfin, float duration, float repeat)
    : Crossing(posdebut, posfin, repeat, firstAfter: 0.05f)
{
    public void Move() => Travel(duration);

    protected override void Cross() => Move();
}
