/*
 * Draws a guitar that sways on a mat, and jolts it on each call of AnimPlayGuitare. The sway turns
 * the body while the jolt moves and scales the group around it, so both can run together.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>A guitar, which stays where it is and gives a note at every hit.</summary>
public sealed class PieceGuitare : PieceSpeciale
{
    private const string Offset = "offset";

    private readonly Node guitare;
    private readonly ClipPlayer animator;

    public PieceGuitare()
    {
        var body = new SpriteView("AtlasZindoTableau/obstacle/guitar");
        Compose(Vector2.Zero, Vector2.Zero, new SpriteView("AtlasZindoTableau/obstacle/mat"), guitare = Group(body));
        this.Having(animator = new ClipPlayer(new Clip("Idle", 1.4f).Looping().SpeedFrom(Offset).Swing(body, 6)));
    }

    public void AnimPlayGuitare()
    {
        // A hit may come during the last one, so its tweens are dropped and the position reset
        // before shaking again.
        guitare.KillTweens();
        guitare.At(0, 0).Shake(0.25f, 0.1f, vibrato: 40);
        guitare.ScaleTo(1.35f, 0.15f).Ease(OutBack).Then(() => guitare.ScaleTo(0.9f, 0.1f).Ease(InBack));
    }

    protected override void OnCreate()
    {
        guitare.Scaled(0.9f);
        // A random speed from 0.5 to 1 keeps several guitars from swaying in step.
        animator.SetFloat(Offset, 0.5f + Rng.Range(0, 0.5f));
    }
}
