/*
 * Builds the clam from layers and switches it between an open and a shut pose through Show, which
 * also runs the bubbles. The pearl, the inside and the lid are never swapped, only scaled, so the
 * last clip played decides what is seen. The effects of its destruction are separate elements
 * handed over in Effects, outside the composed layers.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>A clam that opens and shuts every turn, and yields its pearl only while open.</summary>
public sealed class PieceCoquillage : PieceSpeciale
{
    private static readonly Color foam = Color.Hex(0xD8F6FF);

    public readonly ClipPlayer Anime;
    public readonly ClipPlayer FXDestructionAnime;
    public readonly ClipPlayer AnimAjoutCoquillage = Flash("AjoutCoquillage", foam);
    public readonly Emitter BubullesDestruction = Droplets("AtlasZindoTableau/shell/bubble", 10, Color.White);
    public readonly Emitter Bulles = new(Sprite.Get("AtlasZindoTableau/shell/bubble"))
    {
        PlayOnEnable = false,
        Rate = 2,
        Area = new Vector2(0.4f, 0.1f),
        Direction = (80, 100),
        Speed = (0.2f, 0.35f),
        Size = (0.05f, 0.11f),
        Lifetime = 1.1f,
        FadeIn = 0.2f,
    };

    public PieceCoquillage()
    {
        SpriteView inside = Part("AtlasZindoTableau/shell/inside");
        SpriteView pearl = Part("AtlasZindoTableau/shell/pearl");
        SpriteView lid = Part("AtlasZindoTableau/shell/lid");
        Compose(Vector2.Zero, Vector2.Zero, inside, Part("AtlasZindoTableau/shell/bowl"), pearl, lid, Bulles);
        // Each clip swaps the lid for the inside and pearl with a short overlap. On opening, the
        // lid is gone at 0.12 seconds while the inside starts to grow at 0.08.
        Anime = new ClipPlayer(
            new Clip("CoquillageOuvre", 0.4f)
                .ScaleY(lid, (0, 1), (0.12f, 0))
                .ScaleY(inside, (0.08f, 0), (0.4f, 1, OutBack))
                .Scale(pearl, (0.08f, 0), (0.4f, 1, OutBack)),
            new Clip("CoquillageFerme", 0.4f)
                .ScaleY(inside, (0, 1), (0.14f, 0))
                .Scale(pearl, (0, 1), (0.14f, 0))
                .ScaleY(lid, (0.1f, 0), (0.4f, 1, OutBack))
        )
        {
            // The pose comes from Show, so enabling the view must not start a clip by itself.
            PlayOnEnable = false,
        };
        this.Having(Anime);
        Effects = [FXDestructionAnime = Shattering(), BubullesDestruction, AnimAjoutCoquillage];
    }

    public void Show(bool open, bool animated)
    {
        // Starting at fraction 1 lands straight on the clip's final pose, while 0 plays the whole
        // movement.
        Anime.Play(open ? "CoquillageOuvre" : "CoquillageFerme", fromFraction: animated ? 0 : 1);
        if (!open)
            Bulles.Stop();
        else if (!Bulles.IsEmitting)
            Bulles.Play();
    }

    /// <summary>
    /// Uses its own copies of the parts, because the shell's layers belong to the view and this
    /// effect has to outlive it. The pieces fly apart for 0.55 seconds and fade from 0.3 on.
    /// </summary>
    private static ClipPlayer Shattering()
    {
        SpriteView top = Part("AtlasZindoTableau/shell/inside");
        SpriteView bowl = Part("AtlasZindoTableau/shell/bowl");
        SpriteView pearl = Part("AtlasZindoTableau/shell/pearl");
        Node all = Group(top, bowl, pearl);
        return new ClipPlayer(
            new Clip("DestruCoquillage", 0.55f)
                .X(top, (0, 0), (0.55f, -0.45f, OutQuad))
                .Y(top, (0, 0), (0.2f, 0.25f, OutQuad), (0.55f, -0.2f, InQuad))
                .Angle(top, (0, 0), (0.55f, 110))
                .X(bowl, (0, 0), (0.55f, 0.4f, OutQuad))
                .Y(bowl, (0, 0), (0.55f, -0.5f, InBack))
                .Angle(bowl, (0, 0), (0.55f, -80))
                .Y(pearl, (0, 0), (0.55f, 0.6f, OutCubic))
                .Scale(pearl, (0, 1), (0.3f, 1.7f, OutBack))
                .Alpha(all, (0.3f, 1), (0.55f, 0))
        )
            .With(all)
            .Hidden();
    }
}
