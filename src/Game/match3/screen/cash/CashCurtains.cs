/*
 * Slides two halves of a chest together over the screen and apart again. Shut brings them to the
 * seam, reports back, then starts the piggy bank's show; Open parts them, ends that show, then
 * reports back. Fit scales the whole to the view's width, while Jaw cancels that scale for the
 * pieces, so they can be laid out in world units.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The announcement of the cash mode: a giant chest snaps shut over the screen, with the piggy bank on its lock.</summary>
public sealed class CashCurtains : Component
{
    private const string Art = "AtlasPirateMode2/";
    private const float FullScale = 0.55f;
    private const float TopShut = 8.96f;
    private const float BottomShut = -8.89f;
    private const float TopOpen = 27;
    private const float BottomOpen = -22;
    private const float SeamY = 0.7f;

    private readonly Node HautPirate;
    private readonly Node BasPirate;
    private readonly SpriteView EtoileCashMode;
    private readonly Fuse MecheBombe;
    private readonly ClipPlayer CochonTirelire;

    public CashCurtains()
    {
        SpriteView piggy = new(Art + "piggy");
        Emitter coins = ScreenEffects.Coins(14, speed: 7).At(-0.2f, 1.1f).Scaled(1.5f);
        // PlayOnEnable is off because the clip must wait for Celebrate, not start when the
        // curtains are merely switched on.
        CochonTirelire = new ClipPlayer(
            new Clip("tirelire_cochon", 0.7f)
                .Looping()
                .Y(piggy, (0, 0), (0.3f, 0.4f, OutQuad), (0.55f, 0, InQuad))
                .ScaleY(piggy, (0, 0.88f), (0.2f, 1.08f), (0.55f, 1), (0.7f, 0.88f))
                .Swing(piggy, 6)
                .Event(0.1f, coins.Play)
        )
        {
            PlayOnEnable = false,
        };
        this.OnLayer(Layers.HUD, 40)
            .With(
                BasPirate = Jaw(BottomShut, -1, new SpriteView(Art + "chest/body")).At(0, BottomOpen),
                HautPirate = Jaw(
                        TopShut,
                        1,
                        new SpriteView(Art + "chest/lid"),
                        Group(
                                EtoileCashMode = Kit.Icon("AtlasFXCommons/rays", 11)
                                    .Tinted(Color.Hex(0xFFE766))
                                    .Faded(0)
                                    .Scaled(0),
                                new SpriteView(Art + "chest/lock"),
                                coins,
                                piggy,
                                Group(new SpriteView(Art + "bomb"), MecheBombe = new Fuse(0.8f).At(0.62f, 1.05f))
                                    .At(1.75f, -1.3f)
                                    .Scaled(0.8f)
                            )
                            .At(0, 0.5f)
                            .Having(CochonTirelire)
                    )
                    .At(0, TopOpen)
            );
        EtoileCashMode.Spinning(-30);
    }

    /// <summary>
    /// A view 6.47 units wide or more gets FullScale; a narrower one shrinks in proportion, so a
    /// width of 5 gives about 0.425.
    /// </summary>
    public void Fit(float viewWidth) => Node.SetScale(Math.Min(viewWidth * FullScale / 6.47f, FullScale));

    /// <summary>
    /// Both halves travel for 0.5 s, so the end of the lid's tween stands for both. onShut runs
    /// before Celebrate.
    /// </summary>
    public void Shut(Action onShut)
    {
        BasPirate.LocalMoveYTo(BottomShut, 0.5f);
        HautPirate.LocalMoveYTo(TopShut, 0.5f).Then(onShut).Then(Celebrate);
    }

    /// <summary>
    /// CalmDown comes before onOpen, so the fuse's sound is stopped by the time the next step
    /// starts. A null onOpen means that nothing follows the opening.
    /// </summary>
    public void Open(Action? onOpen)
    {
        BasPirate.LocalMoveYTo(BottomOpen, 0.2f);
        HautPirate.LocalMoveYTo(TopOpen, 0.2f).Then(CalmDown).Then(onOpen);
    }

    /// <summary>A curtain whose pieces are laid out in world units, around the seam that it reaches when shut.</summary>
    private static Node Jaw(float shutY, int side, params IEnumerable<Element> pieces) =>
        Group(
            Group(pieces)
                .Having(new HitBox(10, 8) { Center = new(0, 4 * side, 0) })
                .At(0, SeamY / FullScale - shutY)
                .Scaled(1 / FullScale)
        );

    /// <summary>
    /// The rays are put back to zero first, so that a later announcement grows from nothing again.
    /// They reach full size in 0.75 s, hold for 0.5 s, then settle at half.
    /// </summary>
    private void Celebrate()
    {
        CochonTirelire.Play("tirelire_cochon");
        EtoileCashMode.Faded(0).FadeTo(1, 0.75f).Then(() => EtoileCashMode.FadeTo(0.5f, 0.5f).After(0.5f));
        EtoileCashMode.Scaled(0).ScaleTo(1, 0.75f).Then(() => EtoileCashMode.ScaleTo(0.5f, 0.5f).After(0.5f));
        MecheBombe.Explosion = true;
        SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.MecheCanon);
    }

    private void CalmDown()
    {
        CochonTirelire.Stop(rewind: true);
        MecheBombe.Explosion = false;
        SFXZindoManager.StopSFX(SFXZindoManager.ZindoSFX.MecheCanon);
    }
}
