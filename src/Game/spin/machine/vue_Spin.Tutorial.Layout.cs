/*
 * Builds the tutorial's nodes, hidden until a step shows them: dimming layers, a pointing finger
 * and an explanation panel. LayOutTutorial fills the prebuilt fields and returns them under one
 * group on the HUD layer. The orders stack the parts: dimming at 50, the highlighted button at 51,
 * the finger at 52 and the panel at 53.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    private const int TutorialOrder = 50;

    private readonly Plate overlayTuto = Shadow().Hidden();
    private readonly Plate TutoBackdrop = Kit.Dimmer(0).Hidden();
    /// <summary>
    /// Disabled until a step needs it; enabling it lifts the button above the dimming but keeps it
    /// below the finger.
    /// </summary>
    private readonly SortGroup sgBoutonSpin = new(Layers.HUD, TutorialOrder + 1) { Enabled = false };
    private readonly SortGroup sgBoutonCoffres = new(Layers.HUD, TutorialOrder + 1) { Enabled = false };
    private readonly Node mainTuto = Group().Hidden();
    private readonly Node parentTuto = Group().Hidden();
    private readonly Label titreTuto = Kit.Caption(40, 3.8f);
    private readonly Label txtTuto0 = Kit.Body(4.9f, 1.05f, 29);
    private readonly Label[] txtTutoLines =
    [
        .. Enumerable.Range(0, 3).Select(_ => Kit.Body(3.5f, 0.9f, 27).Aligned(TextAlign.Left)),
    ];
    private readonly Label txtBoutonTuto = Kit.Caption(38, 2.4f);
    private readonly BoutonSprite boutonTuto = Kit.Button(Hue.Green, 3).Named("TutorialDone");

    private Node LayOutTutorial()
    {
        // One picture per entry of txtTutoLines, so the two must match in length. The rows lie at
        // heights 0.5, -0.65 and -1.8.
        Sprite[] pictures = [Icons.Token, ChestPictures[0], "AtlasCommon/icon/cards"];
        // The offset sits inside mainTuto, so ShowMainTuto can place and mirror the group as a
        // whole.
        Node finger = Group(new SpriteView("AtlasCommon/finger").Turned(160)).At(-0.15f, 0.1f);
        parentTuto.With(
            new Guide(GuidePose.Cheering).At(0, 1.05f),
            Kit.Panel(5.8f, 6.6f).At(0, -0.5f),
            Kit.TitleRibbon(5.2f, out _).At(0, 2.75f),
            titreTuto.At(0, 2.85f),
            txtTuto0.At(0, 1.65f),
            Group(
                txtTutoLines.Select(
                    (line, i) =>
                        Group(
                                Kit.Inset(5, 1.05f),
                                Kit.Icon(pictures[i], i == 1 ? 1.15f : 0.85f).At(-1.85f, 0),
                                line.At(0.58f, 0)
                            )
                            .At(0, 0.5f - 1.15f * i)
                )
            ),
            boutonTuto.With(txtBoutonTuto.At(0, 0.04f)).At(0, -2.98f)
        );
        return Group(
                overlayTuto,
                TutoBackdrop,
                mainTuto.With(finger.Floating(0.12f, 2, 0.8f)).Ordered(TutorialOrder + 2),
                parentTuto.At(0, 0.2f, -1).Ordered(TutorialOrder + 3)
            )
            .OnLayer(Layers.HUD, TutorialOrder);
    }
}
