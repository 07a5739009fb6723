/*
 * Assembles the crab from five layers and gives it one looping idle clip, leaving its placing and
 * sorting to the base class.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>A crab, which walks sideways and eats what it meets.</summary>
public sealed class PieceCrabe : PieceSpeciale
{
    public PieceCrabe()
    {
        SpriteView legs = Part("AtlasZindoTableau/crab/legs");
        SpriteView left = Part("AtlasZindoTableau/crab/claw-left");
        SpriteView right = Part("AtlasZindoTableau/crab/claw-right");
        SpriteView body = Part("AtlasZindoTableau/crab/body");
        SpriteView eyes = Part("AtlasZindoTableau/crab/eyes");
        // The first vector is where the view rests and the second where the drawing is centred, so
        // the layers sit at their difference, (0.016, -0.025), inside the view.
        Compose(new Vector2(-0.346f, 0.375f), new Vector2(-0.33f, 0.35f), legs, left, right, body, eyes);
        this.Having(
            new ClipPlayer(
                new Clip("Idle", 2.4f)
                    .Looping()
                    .Swing(left, 9, 3)
                    .Swing(right, -9, 3)
                    .Swing(legs, 3, 4)
                    .Bob(eyes, 0.008f, 2)
                    .Blink(eyes)
            )
        );
    }
}
