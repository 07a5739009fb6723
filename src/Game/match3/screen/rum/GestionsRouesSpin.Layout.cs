/*
 * Lays out the cover that slides over the gauge: a plank with the empty bottle, the countdown, the
 * paid button, the piggy bank and the score. The sliding node sits in a group lowered by
 * posYDesactive, so moving it to that height puts it exactly on the panel's origin. It starts out
 * of view and hidden, until MajEtatRoue or PerteRoue brings it in.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class GestionsRouesSpin
{
    private const float posYDesactive = 1.5f;
    /// <summary>
    /// Less the parent's 1.5, this parks the panel 5.5 units above its resting place.
    /// </summary>
    private const float PosYAway = 7;
    private const float PlankWidth = 12.94f;

    /// <summary>
    /// Separate from the sliding node, so ModeRouePrete can fade it in while the panel is away.
    /// </summary>
    private readonly Plate OverlaySpin;
    private readonly Node ParentRoueDesactive;
    /// <summary>
    /// Kept apart from RowContent because GestionScale stretches it in width only, which would
    /// distort the icons and texts.
    /// </summary>
    private readonly Node PlancheRoueDesactive;

    /// <summary>What stands on the plank: about 6.5 units wide, so it shrinks on narrower screens.</summary>
    private readonly Node RowContent;
    private readonly Label TextRoueDesactive;
    private readonly Label TextBoutonReactiver;
    private readonly Label TextTempsRestant;
    private readonly Label TextScore;
    private readonly CochonTirelire TextTirelire;
    private readonly BoutonSprite BoutonReactiver;

    /// <summary>The panel comes to rest on the origin, which goes at the middle of the screen's width, level with the gauge.</summary>
    public GestionsRouesSpin() =>
        this.With(
            OverlaySpin = new Plate(PlankWidth, 1.4f, Color.Hex(0x06122A)).Faded(0).Hidden(),
            Group(
                    ParentRoueDesactive = Group(
                            PlancheRoueDesactive = Group(
                                new SpriteView("AtlasHud/drawer/rail").Sized(PlankWidth, 1.36f)
                            ),
                            RowContent = Group(
                                Kit.Icon("AtlasHud/dry-bottle", 1.15f).At(-2.62f, 0).Floating(0.015f, 3),
                                TextRoueDesactive = Kit.Caption(24, 2.9f).At(-0.55f, 0.17f),
                                Kit.Counter("AtlasCommon/icon/clock", 2.2f, out TextTempsRestant)
                                    .At(-0.5f, -0.26f)
                                    .Scaled(0.85f),
                                BoutonReactiver = Kit.Button(Hue.Orange, 1.7f, out TextBoutonReactiver, 0.76f)
                                    .Named("Reactivate")
                                    .At(2, -0.06f),
                                TextTirelire = new CochonTirelire().At(-0.9f, 0.92f).Scaled(0.6f),
                                TextScore = Kit.Caption(20, 1.7f).At(0.85f, 0.92f)
                            )
                        )
                        .At(0, PosYAway)
                        .Hidden()
                )
                .At(0, -posYDesactive)
        );
}
