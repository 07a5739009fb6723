/*
 * Builds the board's tree of nodes and keeps the handles that the rest of the class animates. The
 * constructor assigns most fields while it nests the elements. Drawing on the front layer follows
 * one scale: veils at order 1, lifted elements at LiftedOrder, hands and the blast at HandOrder.
 * Veils start transparent and the sort groups made by Lift start disabled, so nothing is dimmed or
 * raised until a routine asks for it.
 */
namespace MarvoZindo.Game.Treasure;

public sealed partial class TableauCaverne
{
    /// <summary>On the front layer: above the veils, and under the hands.</summary>
    public const int LiftedOrder = 2;

    /// <summary>
    /// Has to stay above LiftedOrder, or a lifted stick or button would cover the hand that points
    /// at it.
    /// </summary>
    private const int HandOrder = 10;
    /// <summary>
    /// The button's resting scale. Init shrinks it to 0 and AfficherGrille overshoots to 0.5 before
    /// settling here.
    /// </summary>
    private const float BuyButtonScale = 0.35f;

    /// <summary>
    /// Its Enabled flag locks the sticks while the grid flies in, during a blast and between the
    /// steps of the tutorial.
    /// </summary>
    private readonly DragController dragController;
    private readonly Node parentCases = new("Cells");
    private readonly Node bouton;
    private readonly Node boutonUpgradeParent;
    private readonly Label boutonUpgradeTxt;
    /// <summary>
    /// Enabled by PointAtButton, to bring the button out of the tutorial's veil.
    /// </summary>
    private readonly SortGroup sgBoutonAchat = Lift();
    private readonly SortGroup sgCadeau;
    private readonly Node targetTutoObjectif;
    private readonly Plate overlayAnimGain = Veil();
    private readonly Node transformAnimGain;
    private readonly Node textNumTR;
    private readonly Label textNum;
    private readonly Node parentTuto;
    private readonly Plate overlayTuto = Veil();
    private readonly Node mainClick;
    private readonly ClipPlayer mainMerge;
    private readonly Node flecheObjectif;
    private readonly Tuto filleTuto;

    /// <param name="gift">Lifts the gift's picture out of the veils.</param>
    /// <param name="target">What the tutorial's arrow points at.</param>
    public TableauCaverne(SortGroup gift, Node target)
    {
        (sgCadeau, targetTutoObjectif) = (gift, target);
        this.With(
            parentCases,
            dragController = new DragController(this),
            bouton = Group(
                    boutonUpgradeParent = Group(
                            boutonAchat = Kit.Button(Hue.Orange, 4.3f, out boutonUpgradeTxt, 0.92f).Named("Buy")
                        )
                        .Having(sgBoutonAchat)
                        .ShownAt(BuyButtonScale)
                )
                .At(0, -7)
                .Hidden(),
            overlayAnimGain,
            transformAnimGain = Group(new RockBlast(), textNumTR = Group(textNum = Kit.Amount(46, 2.3f)).Hidden())
                .OnLayer(Layers.Front, HandOrder),
            parentTuto = Group(
                overlayTuto,
                Group(
                        mainClick = Group(Tapping()).Hidden(),
                        mainMerge = Dragging(),
                        flecheObjectif = Group(new SpriteView("AtlasCaverne/ui/arrow"))
                    )
                    .OnLayer(Layers.Front, HandOrder)
            ),
            filleTuto = new Tuto().Hidden()
        );
    }

    public BoutonSprite boutonAchat { get; }

    public static SortGroup Lift() => new(Layers.Front, LiftedOrder) { Enabled = false };

    private static Plate Veil() => new Plate(40, 40, Color.Hex(0x0A0620).WithAlpha(0)).OnLayer(Layers.Front, 1);

    private static SpriteView Tapping()
    {
        SpriteView hand = new SpriteView("AtlasCommon/finger").Turned(150).At(1.5f, 0.2f);
        // The first and last keys are both 0.3, so the loop has no jump.
        Clip tap = new Clip("Tap", 0.7f).Looping().Y(hand, (0, 0.3f), (0.3f, 0), (0.7f, 0.3f));
        return hand.Having(new ClipPlayer(tap));
    }

    /// <summary>
    /// The hand shrinks to 0.95 by 0.3 seconds and keeps that size until 0.85, as if pressing.
    /// ShowDrag moves it between 0.4 and 0.7, inside that span, and its pass lasts as long as the
    /// clip, 1.4 seconds. Change the keys and those waits together.
    /// </summary>
    private static ClipPlayer Dragging()
    {
        SpriteView hand = new("AtlasCommon/finger");
        return new ClipPlayer(
            new Clip(HandClip, 1.4f)
                .Scale(hand, (0, 1.3f), (0.3f, 0.95f), (0.85f, 0.95f), (1.1f, 1.25f))
                .Alpha(hand, (0, 0), (0.15f, 1), (1.1f, 1), (1.35f, 0))
        ).With(hand);
    }
}
