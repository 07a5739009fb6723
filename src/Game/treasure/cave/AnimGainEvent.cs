/*
 * Animates a gift icon with a particle trail from its resting place to a target node. AnimTick
 * starts the flight, and Land ends it: it tells the board that its action is over, plays a burst
 * at the target and puts the group back at its origin.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>Flies a piece of the gift to a target, and ends the board's action when it lands.</summary>
public sealed class AnimGainEvent : Component
{
    private const float duree = 0.3f;
    private const float Pause = 0.1f;

    private readonly TableauCaverne _tableauCaverne;
    private readonly Node target;
    private readonly Node ParentCadeau;
    private readonly SpriteView animGain = Kit.Icon("AtlasCommon/icon/gift", 2);
    private readonly Emitter particules = Kit.Sparkles(1.2f, 1.2f, rate: 0);
    private readonly Emitter particulesTrail = Kit.Sparkles(0.5f, 0.5f, rate: 60);

    public AnimGainEvent(TableauCaverne board, Node destination)
    {
        (_tableauCaverne, target) = (board, destination);
        (particules.PlayOnEnable, particules.Prewarm, particules.Burst) = (false, false, 16);
        (particulesTrail.PlayOnEnable, particulesTrail.Prewarm) = (false, false);
        (particulesTrail.InWorldSpace, particulesTrail.Duration) = (true, duree);
        // The burst stays outside the moving group, so it is neither shrunk nor carried back when
        // the group returns.
        this.With(ParentCadeau = Group(particulesTrail, animGain), particules);
    }

    public void AnimTick()
    {
        // Move and shrink share the same pause and duration, so both end 0.4 after the call.
        ParentCadeau.MoveTo(target.Position, duree).Ease(InBack).After(Pause).OnStart(particulesTrail.Play).Then(Land);
        ParentCadeau.ScaleTo(0.22f, duree).After(Pause).Then(() => ParentCadeau.SetScale(1));
    }

    private void Land()
    {
        _tableauCaverne.FinAction();
        particules.Node.Position = target.Position;
        particules.Play();
        animGain.SetActive(false);
        ParentCadeau.LocalPosition = default;
    }
}
