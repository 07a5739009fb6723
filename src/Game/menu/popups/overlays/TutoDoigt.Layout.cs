/*
 * Builds the tutorial finger around a looping one-second tap: the finger reaches its pressed
 * position at 0.4 s, when a ring is emitted, holds until 0.55 s, then returns to its starting pose
 * so the loop doesn't jump. The dimmer starts clear and the group at scale 0, ready for Show.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class TutoDoigt
{
    private readonly Plate Overlay;
    private readonly Node GroupeScale;

    public TutoDoigt()
    {
        var Main = new SpriteView("AtlasCommon/finger").At(0.04f, -0.08f).Turned(-10);
        var Explosion = new Emitter("AtlasFXCommons/ring")
        {
            PlayOnEnable = false,
            Speed = 0,
            Size = 0.35f,
            EndScale = 4.5f,
            FadeOut = 0.8f,
        };
        Clip tap = new Clip("Tap", 1)
            .Looping()
            .Y(Main, (0, -0.3f), (0.4f, 0, InQuad), (0.55f, 0), (1, -0.3f))
            .Scale(Main, (0, 1.05f), (0.4f, 0.88f, InQuad), (0.55f, 0.88f), (1, 1.05f))
            .Event(0.4f, () => Explosion.Emit(1));

        this.Having(new ClipPlayer(tap))
            .With(Overlay = Kit.Dimmer(0), GroupeScale = Group(Explosion, Main).Ordered(500).Scaled(0));
        // The darkness only draws the eye: the whitelist decides what may be tapped.
        Overlay.Node.Get<HitBox>()?.Enabled = false;
    }
}
