/*
 * Builds a glove and a ripple and drives both from one looping clip of length 1.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The gloved hand that taps, over and over, the cell that a lesson wants tapped.</summary>
public sealed class TutorialHand : Component
{
    public TutorialHand()
    {
        Node ripple = Group(new SpriteView("AtlasFXCommons/ring").Wide(1.1f));
        Node glove = Group(new SpriteView("AtlasCommon/finger").Wide(0.95f));
        // The ripple appears between 0.28 and 0.32, just as the glove comes down at 0.3. The
        // glove's first and last keys match and the ripple has faded out by 0.9, so the loop
        // restarts without a jump.
        this.With(ripple, glove)
            .Having(
                new ClipPlayer(
                    new Clip("Tap", 1)
                        .Looping()
                        .X(glove, (0, 0.16f), (0.3f, 0.04f), (0.45f, 0.04f), (1, 0.16f))
                        .Y(glove, (0, -0.28f), (0.3f, -0.06f), (0.45f, -0.06f), (1, -0.28f))
                        .Scale(glove, (0, 1.05f), (0.3f, 0.88f), (0.45f, 0.88f), (1, 1.05f))
                        .Scale(ripple, (0, 0), (0.3f, 0.1f), (0.9f, 1.1f, OutCubic))
                        .Alpha(ripple, (0, 0), (0.28f, 0), (0.32f, 1), (0.9f, 0))
                )
            );
    }
}
