/*
 * Builds the stage board's node tree: a dimmer, the zoomed grid, a group with the gauge and
 * buttons, a holder for the finished bundle and the completion text. The constructor makes the
 * same nodes for both kinds of board and then switches off what only the island uses. The click
 * and fusion code later moves, hides and relabels these nodes through the fields.
 */
namespace MarvoZindo.Game.Treasure;

public sealed partial class TableauBombeurs
{
    private const float GridZoom = 1.3f;
    private const float FacesScale = 0.35f;

    private readonly Plate OverlayTableau;
    private readonly Node parentCases = new("Cells");
    /// <summary>
    /// Holds the bundle that PresentBundle adds at the end of a stage. CallOffStageEnd destroys all
    /// its children, so nothing lasting belongs in it.
    /// </summary>
    private readonly Node CarteParent;
    /// <summary>
    /// Groups the gauge, buy button, hold hint and close button, so PresentBundle can hide them
    /// with one call.
    /// </summary>
    private readonly Node bouton;
    private readonly Node ParentJauge;
    private readonly Node boutonUpgradeParent;
    private readonly Node boutonUpgradeGratuit;
    private readonly Node boutonUpgrade;
    private readonly GaugeBar Jauge;
    private readonly BoutonSprite boutonClose;
    private readonly BoutonSprite boutonAchat;
    private readonly Label boutonUpgradeGratuitTxt;
    private readonly Label boutonUpgradeTxt;
    private readonly Label txtHoldOn;
    private readonly Label TxtJauge;

    private const float CheerWidth = 5.6f;

    public TableauBombeurs(TypeTableau type = TypeTableau.Ile)
    {
        TypeDeTableau = type;
        // The cells are shifted by -GridY inside a group placed at GridY, so the zoom leaves
        // height GridY where it is: a cell 1 above it ends up 1.3 above. The orders 130, 140 and
        // 141 rank the buttons, the bundle and the completion text.
        this.OnLayer(Layers.Front, 100)
            .With(
                OverlayTableau = Kit.Dimmer(0.6f),
                ZoomGroup = Group(Group(parentCases).At(0, -GridY)).At(0, GridY).Scaled(GridZoom),
                bouton = Group(
                        ParentJauge = Group(
                            Kit.Gauge(3.6f, out Jauge, 0.5f),
                            TxtJauge = Kit.Caption(32, 2),
                            Kit.Icon("AtlasBombeurs/cell/rock", 0.8f).At(-1.9f, 0)
                        ),
                        boutonAchat = Kit.Hotspot(3.6f, 1.3f)
                            .Named("Buy")
                            .At(0, PosBoutonAchat)
                            .With(
                                boutonUpgradeParent = Group(
                                        boutonUpgradeGratuit = Face(
                                            "AtlasCommon/button/green",
                                            out boutonUpgradeGratuitTxt,
                                            48
                                        ),
                                        boutonUpgrade = Face("AtlasCommon/button/orange", out boutonUpgradeTxt, 32)
                                    )
                                    .ShownAt(FacesScale)
                            ),
                        txtHoldOn = Kit.Caption(25, 4.6f).At(0, PosBoutonAchat - 0.9f),
                        // Lowered to clear the currency header.
                        Group(boutonClose = Kit.CloseButton()).At(0, -0.84f)
                    )
                    .Ordered(130),
                CarteParent = Group().Ordered(140),
                TxtCompleteEtape = Kit.Amount(80, CheerWidth).At(0, 4).ShownAt(0.3f).Ordered(141).Hidden()
            );
        // Switched off but still built, since FinAction updates the gauge and the close button on
        // either kind of board.
        ParentJauge.SetActive(OnIsland);
        boutonClose.SetActive(OnIsland);
    }

    /// <summary>
    /// Starts hidden. ReinitialiserTexteFinEtape sets its words and shrinks it to nothing,
    /// PresentBundle grows it to 0.3, and ThrowBundle shrinks and hides it again.
    /// </summary>
    public Label TxtCompleteEtape { get; }
    private Node ZoomGroup { get; }

    private static Node Face(Sprite sprite, out Label caption, float size) =>
        Group(
            new SpriteView(sprite).Sized(3.6f, 1.3f).Zoomed(1.3f),
            caption = Kit.Paragraph(Lettering.White, size, 3.1f, 0.95f).At(0, 0.07f)
        );
}
