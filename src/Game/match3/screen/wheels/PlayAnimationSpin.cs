/*
 * Gives the button, disc and flap nodes a looping clip each, which stays still until the matching
 * Play method starts it by its clip name.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The loops of a wheel on show: a throbbing centre, a turning disc and a ticking flap.</summary>
public sealed class PlayAnimationSpin(Node button, Node disc, Node flap) : Component
{
    private readonly ClipPlayer AnimationBouton = Loop(
        button,
        new Clip("TexteBoutonBonus", 0.8f).Scale(button, (0, 1), (0.4f, 1.2f), (0.8f, 1))
    );
    /// <summary>
    /// A full turn at constant speed ends in the pose it began with, so the loop shows no jump.
    /// </summary>
    private readonly ClipPlayer RotationSpin = Loop(
        disc,
        new Clip("RotationInfiniSpin", 6).Angle(disc, (0, 0), (6, -360, Linear))
    );
    private readonly ClipPlayer TaquetMouvement = Loop(
        flap,
        new Clip("TaquetMouvement", 0.3f).Angle(flap, (0, 0), (0.2f, 35), (0.3f, 0, InQuad))
    );

    public void PlayBoutonAniamtion() => AnimationBouton.Play("TexteBoutonBonus");

    public void PlayRotationSpin() => RotationSpin.Play("RotationInfiniSpin");

    public void PlayTaquet() => TaquetMouvement.Play("TaquetMouvement");

    /// <summary>
    /// PlayOnEnable is off, so that showing the wheel doesn't start its loops.
    /// </summary>
    private static ClipPlayer Loop(Node node, Clip clip) =>
        node.Attach(new ClipPlayer(clip.Looping()) { PlayOnEnable = false });
}
