/*
 * Assembles the figure from sprites in its constructor, where the pose picks the arms, eyes and
 * mouth, then hands a looping idle clip to a ClipPlayer. Nothing changes the pose afterwards, so
 * another pose takes a new Guide.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>The pirate girl who shows the player round, with her parrot. She stands on her origin, 4.3 units tall.</summary>
public sealed class Guide : Component
{
    private const string Art = "AtlasPopupFilles/guide/";

    public Guide(GuidePose pose = GuidePose.HandsOnHips)
    {
        bool cheering = pose == GuidePose.Cheering;
        string leftArm = pose switch
        {
            GuidePose.Pointing => "arm-left-point",
            GuidePose.Cheering => "arm-left-cheer",
            _ => "arm-left",
        };
        SpriteView hair = Piece("hair", "body");
        SpriteView left = Piece(leftArm, "body");
        SpriteView right = Piece(cheering ? "arm-right-cheer" : "arm-right", "body");
        SpriteView eyes = Piece(cheering ? "eyes-happy" : "eyes", "head");
        SpriteView lids = Piece("eyes-shut", "head").Hidden();
        SpriteView mouth = Piece(pose == GuidePose.HandsOnHips ? "mouth-shut" : "mouth", "head");
        // The eyes, lids and mouth are the head's children, so they follow its swing; the wing
        // follows the parrot in the same way.
        SpriteView head = Piece("head", "body").With(eyes, lids, mouth);
        SpriteView wing = Piece("parrot-wing", "parrot");
        SpriteView parrot = Piece("parrot", "body").With(wing);
        Vector3 waist = Sprite.Get(Art + "body").Joint.WithZ();
        // Hair and arms have a group of their own so that they can come before the legs while the
        // torso comes after. Both groups sit at the waist and breathe by the same amounts, which
        // keeps the arms in step with the body.
        Node behind = Group(hair, left, right).At(waist);
        Node torso = Group(new SpriteView(Art + "body"), head, parrot).At(waist);
        Node figure = Group(behind, SpriteView.Piece(Art + "legs"), torso);

        // The wing flaps twice, between 1 s and 1.55 s, then rests until the 3.6 s loop starts
        // over.
        Clip idle = new Clip("Idle", 3.6f)
            .Looping()
            .Breathe(behind, 0.012f, 2)
            .Breathe(torso, 0.012f, 2)
            .Swing(head, cheering ? 5 : 2.5f, cheering ? 3 : 1)
            .Swing(hair, 3.5f, cheering ? 3 : 1)
            .Swing(parrot, -4, 2)
            .Angle(wing, (0, 0), (1, 0), (1.12f, 38), (1.24f, 4), (1.36f, 38), (1.55f, 0));
        // Only the other poses blink: eyes and lids swap at 2.5 s and swap back at 2.63 s, so
        // their times must match. When cheering, the lids stay hidden.
        if (cheering)
            idle.Swing(left, 11, 6).Swing(right, -11, 6).Bob(figure, 0.05f, 6);
        else
            idle.Swing(left, pose == GuidePose.Pointing ? 6 : 1.5f, 3)
                .Swing(right, -1.5f, 2)
                .Show(eyes, (0, true), (2.5f, false), (2.63f, true))
                .Show(lids, (0, false), (2.5f, true), (2.63f, false));
        this.With(figure).Having(new ClipPlayer(idle));
    }

    private static SpriteView Piece(string name, string on) => SpriteView.Piece(Art + name, Art + on);
}
