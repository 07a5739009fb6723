/*
 * Builds a jointed figure from the pieces of one sprite sheet and makes the clips that move it.
 * The constructor fills the part fields, and each gesture method returns a new Clip bound to those
 * parts, under the name it is given. The caller adds the clips to a ClipPlayer, which plays them
 * by that name. Hops and shakes move the inner figure rather than the puppet itself, so the place
 * and scale set by its owner stay as they are.
 */
namespace MarvoZindo.Game.Map;

/// <summary>A small jointed character of the map, standing on its origin, and the gestures that it can make.</summary>
public sealed class Puppet : Component
{
    private readonly Node figure;
    private readonly SpriteView armLeft;
    private readonly SpriteView armRight;
    private readonly SpriteView body;
    private readonly SpriteView head;
    private readonly SpriteView eyes;

    public Puppet(string sheet)
    {
        // The eyes hang from the head, so they turn and scale with it.
        this.With(
            figure = Group(
                armRight = SpriteView.Piece(Part("arm-right")),
                body = SpriteView.Piece(Part("body")),
                head = SpriteView.Piece(Part("head")).With(eyes = SpriteView.Piece(Part("eyes"), on: Part("head"))),
                armLeft = SpriteView.Piece(Part("arm-left"))
            )
        );

        // The sheet is a path prefix: "AtlasMapFolk/goat" and "body" give
        // "AtlasMapFolk/goat/body".
        Sprite Part(string name) => Sprite.Get($"{sheet}/{name}");
    }

    public Clip Idle(string name) =>
        new Clip(name, 2).Breathe(body, 0.015f).Swing(head, 2.5f).Swing(armLeft, 4).Swing(armRight, -4).Blink(eyes);

    /// <summary>
    /// The arm, head and figure tracks start and end at 0, so the wave can loop without a jump.
    /// </summary>
    public Clip Wave(string name) =>
        new Clip(name, 1.6f)
            .Angle(armRight, (0, 0), (0.3f, 75), (0.55f, 45), (0.8f, 80), (1.05f, 45), (1.3f, 75), (1.6f, 0))
            .Angle(head, (0, 0), (0.4f, 7), (1.2f, 7), (1.6f, 0))
            .Y(figure, (0, 0), (0.2f, 0.05f, OutQuad), (0.4f, 0, InQuad))
            .Swing(armLeft, 5)
            .Blink(eyes, 0.85f);

    /// <summary>Brings what the character holds to its mouth, and gulps.</summary>
    public Clip Swig(string name) =>
        new Clip(name, 2)
            .Angle(armLeft, (0, 0), (0.4f, -72), (0.8f, -82), (1.1f, -72), (1.5f, -82), (2, 0))
            .Angle(head, (0, 0), (0.5f, -12), (1.5f, -16), (2, 0))
            .ScaleY(eyes, (0.3f, 1), (0.45f, 0.15f), (1.6f, 0.15f), (1.75f, 1))
            .ScaleX(body, (0.6f, 1), (0.8f, 1.06f), (1, 1), (1.3f, 1.08f), (1.6f, 1));

    /// <summary>
    /// The head shrinks to 0.92 first; as it springs to 1.22, the figure leaves the ground at 0.25
    /// seconds and lands at 0.55.
    /// </summary>
    public Clip Hiccup(string name) =>
        new Clip(name, 0.8f)
            .Scale(head, (0, 1), (0.25f, 0.92f), (0.35f, 1.22f, OutBack), (0.8f, 1))
            .Y(figure, (0.25f, 0), (0.38f, 0.12f, OutQuad), (0.55f, 0, InQuad));

    /// <summary>Hops twice with both arms up.</summary>
    public Clip Cheer(string name) =>
        new Clip(name, 1.3f)
            .Y(
                figure,
                (0.1f, 0),
                (0.35f, 0.16f, OutQuad),
                (0.6f, 0, InQuad),
                (0.85f, 0.16f, OutQuad),
                (1.1f, 0, InQuad)
            )
            .Angle(armLeft, (0, 0), (0.3f, -28), (0.6f, 5), (0.85f, -28), (1.3f, 0))
            .Angle(armRight, (0, 0), (0.3f, 80), (0.6f, 50), (0.85f, 80), (1.3f, 0));

    /// <summary>Shakes all over, from laughter, rage or fright.</summary>
    public Clip Quake(string name) =>
        new Clip(name, 1.4f).Swing(figure, 3, 6).Bob(head, 0.018f, 7).Swing(armLeft, 22, 5).Swing(armRight, 22, 5);
}
