/*
 * Builds the parts of the chest screen and fixes where they stand. The field initialisers make the
 * chests, the gains and the empty nodes that serve as waypoints, and the constructor joins them
 * into one tree with the scenery, the smoke and the close button. Nothing is animated from here
 * except what floats or sparkles by itself; the opening sequence moves the parts later, and Reset
 * decides which of them start hidden.
 */
namespace MarvoZindo.Game.Shop;

public sealed partial class OuvertureCoffre
{
    /// <summary>
    /// The first leg of a prize's flight slows towards the summit, and the second eases in and out
    /// to the centre.
    /// </summary>
    private const Easing easeTestDebut = OutQuad;
    private const Easing easeTestFin = InOutQuad;

    /// <summary>
    /// One model for each kind, in order, so the chest id given by the opener is the index here.
    /// </summary>
    private readonly ChestModel[] listeCoffres =
    [
        .. Enumerable.Range(0, ChestModel.Kinds).Select(index => new ChestModel(index).At(0, -0.45f)),
    ];
    /// <summary>
    /// The fall and the squash act on this node, so the beam inside follows the chest.
    /// </summary>
    private readonly Node ParentCoffre;
    private readonly Node FxInside;
    private readonly ClipPlayer FxFumee;
    /// <summary>
    /// Gains and cards start here. It belongs to the screen and not to the chest, so it stays put
    /// while the chest falls.
    /// </summary>
    private readonly Node positionSortiGain = new Node("Mouth").At(0, -2.4f);
    private readonly Node posInter = new Node("Summit").At(0, 2.6f);
    private readonly Node startPosPiece = new Node("Cards").At(0, 2.55f);
    private readonly ChestGain gainGem = new("AtlasCoffres/loot/gems", Icons.Gem, Color.Hex(0xFF7AD0));
    private readonly ChestGain gainRhum = new("AtlasPopupCommon/reward/rum-case", Icons.Rum, Color.Hex(0xFFB62E));
    private readonly ChestGain gainTirelire = new("AtlasCoffres/loot/piggy", Icons.Gold, Color.Hex(0x9BF070));
    private readonly Label txtChoix;
    private readonly Label txtBouton;
    private readonly BoutonSprite boutonCollecter;

    public OuvertureCoffre()
    {
        Emitter dust = new("AtlasFXCommons/smoke")
        {
            Burst = 22,
            PlayOnEnable = false,
            Area = new(2.8f, 0.1f),
            Palette = [Color.Hex(0xF3DDB5), Color.Hex(0xD8B88A)],
            Direction = (-10, 190),
            Speed = (1, 4),
            Drag = 4,
            Size = (0.5f, 1),
            EndScale = 1.6f,
            Lifetime = (0.4f, 0.8f),
        };
        // The clip's event at 0.03 s sets off the dust, which never plays on its own.
        FxFumee = new ClipPlayer(new Clip("ExplosionCanon", 0.8f).Event(0.03f, dust.Play)) { PlayOnEnable = false };

        // The button's anchor is too near the corner for a caption, so its face reaches out to the left.
        SpriteView face = new SpriteView("AtlasCommon/button/green").Sized(2.3f, 0.8f).At(-0.8f, 0);
        // The hit box is shifted by the same -0.8 as the face, so it spans x from -1.95 to 0.35
        // before scaling.
        boutonCollecter = new BoutonSprite()
            .Having(new HitBox(2.3f, 0.9f) { Center = new(-0.8f, 0, 0) })
            .With(face, txtBouton = Kit.Caption(34, 1.95f).At(-0.8f, 0.04f))
            .Named("Close")
            .ShownAt(scaleBoutonClose);

        // The large hit box lets a tap almost anywhere reach OnPointerClick and hurry the show.
        this.OnLayer(Layers.PopUp, 0)
            .Having(new HitBox(20, 20))
            .With(
                new SpriteView("AtlasCoffres/hold").At(0, 1),
                Lantern(-2.55f, 2.8f),
                Lantern(2.55f, 3.4f),
                Kit.Sparkles(6, 9, rate: 4).At(0, 1),
                ParentCoffre = Group(listeCoffres)
                    .With(
                        FxInside = Group(
                                new SpriteView("AtlasCoffres/beam").Shaded(Shade.Additive).Floating(0, 3, 1.6f),
                                Kit.Sparkles(2.4f, 1.8f, rate: 12).At(0, 0.8f)
                            )
                            .At(0, 0.95f)
                    ),
                dust.At(0, -3.9f).Having(FxFumee),
                positionSortiGain,
                posInter,
                gainGem,
                gainRhum,
                gainTirelire,
                startPosPiece,
                txtChoix = Kit.LightBody(5, 0.6f).At(0, -4.4f),
                boutonCollecter.Ordered(20)
            );
    }

    /// <summary>
    /// Builds a new array at each read, over the same three gains.
    /// </summary>
    private ChestGain[] Gains => [gainGem, gainRhum, gainTirelire];

    /// <summary>
    /// The two lanterns get different periods, so they drift out of step.
    /// </summary>
    private static SpriteView Lantern(float x, float period) =>
        new SpriteView("AtlasCoffres/lantern").At(x, 6.8f).Floating(0, 5, period);
}
