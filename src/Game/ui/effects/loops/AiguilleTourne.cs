namespace MarvoZindo.Game.Ui;

/// <summary>A clock hand that jumps a quarter turn every second.</summary>
public sealed class AiguilleTourne : Component
{
    private float t;

    protected override void OnUpdate()
    {
        if ((t += Clock.Delta) < 1)
            return;
        t = 0;
        this.LocalRotateTo(Node.Angle - 90, 0.25f).Ease(OutBack);
    }
}
