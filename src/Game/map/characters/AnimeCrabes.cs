/*
 * Shows a crab at a randomly picked point for each cycle, the parent node carrying that point
 * while a single clip moves, fades and scales the crab inside it.
 */
namespace MarvoZindo.Game.Map;

/// <summary>A crab that digs itself out of the sand somewhere, scuttles about and digs back in.</summary>
public sealed class AnimeCrabes : MapCharacter
{
    private readonly Vector2[] PopPoints;
    private readonly Node parent;

    public AnimeCrabes(params Vector2[] popPoints)
    {
        PopPoints = popPoints;
        SpriteView claws = SpriteView.Piece("AtlasMapFolk/crab/claws");
        Node crab = Group(claws, new SpriteView("AtlasMapFolk/crab/body")).Faded(0);
        this.With(parent = Group(crab));
        Learn(
            new Clip("Default", 4.5f)
                .Alpha(crab, (0, 0), (0.1f, 1), (3.7f, 1), (3.8f, 0))
                .ScaleY(crab, (0, 0), (0.35f, 1, OutBack), (3.5f, 1), (3.8f, 0, InBack))
                .X(crab, (0.6f, 0), (1.4f, 0.4f), (1.9f, 0.4f), (3.1f, -0.25f))
                .Swing(crab, 5, 14)
                .Swing(claws, 9, 6)
        );
    }

    protected override IEnumerable<string> Cycle()
    {
        // The crab has faded out by 3.8 seconds of the previous clip, so this jump isn't seen.
        parent.At(Rng.Pick(PopPoints).WithZ());
        yield return "Default";
    }

    /// <summary>
    /// Dropping the current cycle makes the next update start another, at a newly picked point.
    /// </summary>
    protected override void OnEnable() => Rewind();

    protected override void OnDisable() => Rewind();
}
