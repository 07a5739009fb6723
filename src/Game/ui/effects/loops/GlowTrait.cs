namespace MarvoZindo.Game.Ui;

/// <summary>A glint that sweeps across something shiny. It goes on the glint's node, or on one above it.</summary>
public sealed class GlowTrait(SpriteView glow, Vector2 posdebut, Vector2 posfin, float repeat)
    : Crossing(posdebut, posfin, repeat, firstAfter: 0.01f)
{
    private const float SweepTime = 1.1f;

    public void Glow()
    {
        Travel(SweepTime);
        glow.FadeTo(0.7f, SweepTime / 2).After(delay).Then(() => glow.FadeTo(0, SweepTime / 2));
    }

    public override void DoReset()
    {
        base.DoReset();
        glow.KillFades();
        glow.Alpha = 0;
    }

    protected override void Cross() => Glow();
}
