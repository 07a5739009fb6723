/*
 * Builds a card that starts face down, with its glow, tab, collect button and particle bursts
 * around it. The constructor only sets up the starting state: the front and tab are hidden, the
 * glow is transparent, the floating movement is disabled and the bursts are idle. Drawing order is
 * expressed relative to FaceOrder, so the layers keep their sequence if that value changes.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class PuzzleItemSprite
{
    private readonly Node parentImage;
    private readonly SpriteView back;
    private readonly Node front;
    private readonly SpriteView image;
    private readonly SpriteView glow;
    private readonly Node LanguetteNew;
    private readonly Label TxtPossedeNew;
    private readonly BoutonSprite BoutonCollecter;
    private readonly Label TxtCollecter;
    private readonly Emitter explosion;
    private readonly Emitter particulesRose;
    private readonly MonterDescendre2 effetMouvement = new(0.05f, 1.2f) { Enabled = false };

    /// <summary>
    /// From back to front the orders are glow at FaceOrder - 2, card at - 1, picture at 0, tab at +
    /// 1, button at + 2 and bursts at + 3. The inherited txtIDImage can be placed here because base
    /// initialisers run before this body.
    /// </summary>
    public PuzzleItemSprite()
    {
        parentImage = Group(
            back = new SpriteView("AtlasCoffres/card/back"),
            front = Group(
                    new SpriteView("AtlasCoffres/card/front"),
                    image = Kit.Icon(null, 1.3f).At(0, 0.16f).Ordered(FaceOrder),
                    txtIDImage.At(0, -0.64f)
                )
                .Hidden()
        );
        // Half a turn about the vertical axis goes with the hidden front: the card shows its back
        // until it is turned and the front made visible.
        parentImage.LocalRotation = new(0, 180, 0);
        this.With(
            glow = new SpriteView("AtlasCoffres/card/halo") { Alpha = 0 }.Ordered(FaceOrder - 2),
            parentImage.Scaled(0.95f).Ordered(FaceOrder - 1).Having(effetMouvement),
            LanguetteNew = Group(new SpriteView("AtlasCoffres/card/tab"), TxtPossedeNew = Kit.Caption(21, 0.92f))
                .At(-0.14f, 0.56f)
                .Turned(9)
                .ShownAt(TabScale)
                .Ordered(FaceOrder + 1)
                .Hidden(),
            BoutonCollecter = Kit.Button(Hue.Green, ButtonWidth, out TxtCollecter, 0.5f)
                .Named("CollectCard")
                .ShownAt(ButtonScale)
                .Ordered(FaceOrder + 2),
            explosion = Burst("AtlasFXCommons/star", 10, Color.Hex(0xFFE872)),
            particulesRose = Burst("AtlasFXCommons/sparkle", 16, Color.Hex(0xFF8AD8))
        );
    }

    private static Emitter Burst(Sprite piece, int count, Color colour)
    {
        Emitter burst = PopupArt.Burst(piece, count, 5, colour, Color.White).Ordered(FaceOrder + 3);
        // Keeps a burst from firing merely because the card is enabled; it has to be played
        // explicitly.
        burst.PlayOnEnable = false;
        return burst;
    }
}
