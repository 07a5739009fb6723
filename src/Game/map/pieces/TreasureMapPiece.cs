/*
 * Shows one map piece in one of three looks, each reached through Pose, which stops running
 * animations and sets a starting colour and scale. SetEtat applies the owned or missing look at
 * once, ModeAchetable starts an endless pulse, and AnimShow drops the piece into place.
 */
namespace MarvoZindo.Game.Map;

/// <summary>A piece of the treasure map: missing, pulsing while on offer, or in place.</summary>
public sealed class TreasureMapPiece : Component
{
    private const float FarScale = 5;
    private const float PulseTime = 1;

    private static readonly Color Ghost = new(0.53f, 0.53f, 0.53f);

    private readonly SpriteView SRMapPiece;

    public TreasureMapPiece(Sprite sprite)
    {
        this.Having(SRMapPiece = new SpriteView(sprite)).At(sprite.Joint.WithZ());
        SetEtat(false);
    }

    /// <summary>Whether it is owned.</summary>
    public bool State { get; private set; }
    public bool IsAchetable { get; private set; }

    public void SetEtat(bool owned)
    {
        State = owned;
        Pose(owned ? Color.White : Color.Clear, owned ? 1 : FarScale);
    }

    public void ModeAchetable()
    {
        // Starts invisible at full size, so the first pulse fades the ghost in.
        Pose(Color.White.WithAlpha(0), 1);
        IsAchetable = true;
        Pulse(swelling: true);
    }

    public void AnimShow()
    {
        // Plays the reveal only: State changes in SetEtat alone.
        Pose(Color.Clear, FarScale);
        this.ScaleTo(1, 0.35f).Ease(OutBack, 0.6f);
        SRMapPiece.ColorTo(Color.White, 0.2f);
    }

    private void Pose(Color color, float scale)
    {
        IsAchetable = false;
        // Without this, a pulse still running would overwrite the new colour and scale.
        this.KillTweens();
        SRMapPiece.KillFades();
        SRMapPiece.Tinted(color).Scaled(scale);
    }

    private void Pulse(bool swelling)
    {
        this.ScaleTo(swelling ? 1 : 0.95f, PulseTime).Ease(InOutQuad);
        // Each half pulse starts the opposite one when its fade ends, so the pulse lasts until
        // Pose kills the fade.
        SRMapPiece.ColorTo(Ghost.WithAlpha(swelling ? 0.3f : 0.1f), PulseTime).Then(() => Pulse(!swelling));
    }
}
