/*
 * Builds the door: two sliding leaves, an empty node for the lock, two glows, a burst of sparkles
 * and the unlocking text. The glows start transparent and the text at scale 0, so at rest only the
 * leaves and whatever the lock node holds can be seen.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class PorteVerrouNiveau
{
    // The door rests at this scale, so its pieces are laid out larger by as much.
    private static readonly Vector2 RestScale = new(0.58f, 0.52f);

    public readonly Node TrSerrure;

    private readonly Node PorteGauche;
    private readonly Node PorteDroite;
    private readonly SpriteView FxPorte1;
    private readonly SpriteView FxPorte2;
    private readonly Label DeverouilleText;
    private readonly Emitter dust;
    /// <summary>
    /// Attached to the door itself, so changing its layer moves the whole door in front of or
    /// behind other things.
    /// </summary>
    private readonly SortGroup sortingGroupPorte = new(Layers.Front);

    /// <summary>
    /// Offsets given here are in the door's own scaled space: a leaf that slides to 14 travels to
    /// about 14 × 0.58 = 8.1 in the parent's units.
    /// </summary>
    public PorteVerrouNiveau() =>
        this.Having(sortingGroupPorte)
            .Scaled(RestScale.X, RestScale.Y)
            .With(
                PorteDroite = Leaf("AtlasZindoAutre/door/right", RightClosed),
                PorteGauche = Leaf("AtlasZindoAutre/door/left", LeftClosed),
                TrSerrure = Group(),
                FxPorte1 = Flash(2.8f),
                FxPorte2 = Flash(-2.8f),
                dust = new Emitter("AtlasFXCommons/sparkle")
                {
                    PlayOnEnable = false,
                    Burst = 40,
                    Area = new(0.4f, 10),
                    Speed = (3, 11),
                    Drag = 3,
                    Size = (0.4f, 1),
                    Lifetime = (0.5f, 0.9f),
                    EndScale = 0.2f,
                    Palette = [Color.White, new Color(1, 0.85f, 0.3f)],
                },
                DeverouilleText = Kit.Amount(290, 22).Scaled(0)
            );

    // Both leaves are drawn around the middle of the doorway.
    private static Node Leaf(Sprite art, float closedX) =>
        Group(new SpriteView(art).At(-closedX, 0).Scaled(1 / RestScale.X, 1 / RestScale.Y)).At(closedX, 0);

    /// <summary>
    /// Two glows 8 tall, centred 2.8 above and below the middle, overlap there and form one long
    /// streak down the seam.
    /// </summary>
    private static SpriteView Flash(float y) => new SpriteView("AtlasFXCommons/glow").Sized(3, 8).At(0, y).Faded(0);
}
