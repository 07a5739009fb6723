/*
 * Adds up frame time in t and, at each full second, starts a tween of the needle over a still
 * dial.
 */
namespace MarvoZindo.Game.Social;

/// <summary>A dial whose needle makes a quarter turn every second.</summary>
public sealed class AiguilleBonusTourne : Component
{
    private readonly SpriteView Aiguille;
    private float t;

    public AiguilleBonusTourne(float size) =>
        this.With(Kit.Icon("AtlasMenu/bonus/dial", size), Aiguille = Kit.Icon("AtlasMenu/bonus/needle", size));

    protected override void OnUpdate()
    {
        if ((t += Clock.Delta) < 1)
            return;
        // Time beyond the second is dropped, not carried into the next turn.
        t = 0;
        Aiguille.LocalRotateTo(Aiguille.Node.Angle - 90, 0.4f).Ease(OutBack);
    }
}
