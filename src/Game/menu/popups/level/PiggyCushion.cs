/*
 * Stays hidden until Land, which shrinks it from twice its size to 0.9 while a silhouette over the
 * piggy fades out; Ring then plays the sound, the sparkles and the spreading ring.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>A piggy on its cushion, which lands with a flash.</summary>
internal sealed class PiggyCushion : Component
{
    private readonly SpriteView cochonGlow;
    private readonly SpriteView cochonContour;
    private readonly Emitter explosionCochon;

    public PiggyCushion() =>
        this.Hidden()
            .With(
                new SpriteView("AtlasPopupCommon/reward/cushion"),
                Kit.Icon(Icons.Piggy, 1.15f).At(0, 0.25f),
                cochonGlow = Kit.Icon(Icons.Piggy, 1.15f).At(0, 0.25f).Shaded(Shade.Silhouette),
                Gain = Kit.Caption(30, 1.4f).At(0, -0.48f),
                cochonContour = Kit.Icon("AtlasFXCommons/ring", 3.2f),
                explosionCochon = PopupArt
                    .Burst("AtlasFXCommons/sparkle", 12, 5, Color.White, Color.Hex(0xFFE766))
                    .Hidden()
            );

    public Label Gain { get; }

    public void Land()
    {
        // Both start scales are set before the node is shown, so it does not appear first at its
        // previous size.
        Node.SetScale(2);
        cochonContour.Node.SetScale(0.3f);
        SetActive(true);
        cochonGlow.FadeTo(0, 0.2f);
        // Ring waits for the end of the shrink, 0.2 seconds after the start.
        this.ScaleTo(0.9f, 0.2f).Then(Ring);
    }

    private void Ring()
    {
        SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.CashModeGainCochon, false);
        explosionCochon.SetActive(true);
        cochonContour.ScaleTo(0.8f, 0.25f);
        cochonContour.FadeTo(0, 0.3f);
    }
}
