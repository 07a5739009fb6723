/*
 * Builds the node tree of the one-gift panel: the header with the photo and gauge, the digging
 * board with its rum counter, and the celebration of the prize. The constructor also wires the
 * tree: the board reports through four callbacks, the rum counter opens the rum shop and the prize
 * button calls ValiderPrix. Sizes that depend on the screen are set by AdapteScreen, and
 * ResetCelebration puts the celebration in its starting state, so the values given here are not
 * the last word.
 */
namespace MarvoZindo.Game.Treasure;

public sealed partial class CaverneEnCours
{
    private const string PlankClip = "PlancheNouvelleRoue";
    /// <summary>
    /// Scale passed to FitScale when the plank grows in; ResetCelebration first takes the plank
    /// down to 0.
    /// </summary>
    private const float PlankScale = 0.62f;
    private const float HeaderHeight = 2.8f;
    private const float RumHeight = 0.7f;

    /// <summary>How far the board's frame is drawn above its first row of cells.</summary>
    private const float RumRim = 0.12f;
    /// <summary>
    /// Shared by the board and, in AdapteScreen, by its frame, so that the two move together.
    /// </summary>
    private const float BoardY = 0.33f;

    private readonly Node Header;
    private readonly SpriteView PlancheHeader;
    private readonly Label texteInfoCadeau;
    private readonly Node showcase;
    /// <summary>
    /// Shows the same picture as imageCadeau2, small in the header here and large in the
    /// celebration there; both are loaded and unloaded together.
    /// </summary>
    private readonly CardPhoto imageCadeau = CardPhoto.OfGift(2.95f);
    private readonly Node ParentJaugeNewCaverne;
    private readonly GaugeBar JaugeNewCaverne;
    private readonly Label TxtJaugeNewCaverne;
    private readonly Node PlancheEtCompteur;
    private readonly SpriteView boardFrame;
    private readonly BoutonSprite btnRhum;
    private readonly Label txtRhum;
    private readonly TableauCaverne tableau;
    private readonly Node CadeauGagneTR;
    /// <summary>
    /// Darkens the panel behind the plank; its alpha goes from 0 to 0.7 in the celebration.
    /// </summary>
    private readonly Plate overlayCadeauGagner = new(40, 40, Color.Hex(0x0A0620));
    private readonly Node plancheTR;
    private readonly ClipPlayer plancheAnimation;
    private readonly CardPhoto imageCadeau2 = CardPhoto.OfGift(3.3f);
    private readonly Label textePlancheTitre;
    private readonly Label giftName;
    private readonly Label texteInfoPrix;
    private readonly BoutonSprite boutonValider;
    private readonly Label texteBouton;
    private readonly Emitter fxConfetti = Confetti();

    public CaverneEnCours(Node fondCadeau)
        : base(fondCadeau, vue_Caverne.AfficherCaverne)
    {
        // Made before the tree because the showcase and the board must receive the same group.
        SortGroup sgCadeau = TableauCaverne.Lift();
        btnRhum = Kit.Hotspot(2.8f, RumHeight).Named("Rum");
        Node prize = Group(Kit.Halo(5.6f), imageCadeau2.Floating(0.08f, 3), Kit.Sparkles(4, 3.4f, 9)).At(0, 2.35f);
        Node ribbon = Kit.TitleRibbon(5, out textePlancheTitre).At(0, 4.7f);
        // The prize swells to 1.25 and settles at 1, while the ribbon swings 7, -5, 3 and comes to
        // rest at 0. Both end at 0.85 s, the time ShowConfetti waits before the confetti, so the
        // two durations must change together. The prize and ribbon are locals because the clip and
        // the tree need the same nodes.
        plancheAnimation = new ClipPlayer(
            new Clip(PlankClip, 0.85f)
                .Scale(prize, (0, 1), (0.4f, 1.25f), (0.85f, 1, OutBack))
                .Angle(ribbon, (0, 0), (0.2f, 7), (0.45f, -5), (0.65f, 3), (0.85f, 0))
        )
        {
            // The celebration is activated 0.15 s before its clip is due, so ShowConfetti starts
            // the clip itself.
            PlayOnEnable = false,
        };
        // While the board acts, OnStartAction locks the home button and OnFinAction unlocks it and
        // refreshes the gauge. OnUpdateCaverne rewrites the rum count, and OnCompleteCaverne
        // starts the celebration.
        this.With(
            Header = Group(
                PlancheHeader = Kit.NavyPanel(6.4f, HeaderHeight).At(0, 0.3f),
                texteInfoCadeau = Kit.LightBody(3.9f, 1.95f, 27).At(0, 0.3f),
                showcase = Group(
                        new SpriteView("AtlasCaverne/ui/niche").At(0, 0.63f),
                        imageCadeau.At(0, 0.65f).Scaled(0.47f),
                        ParentJaugeNewCaverne = Group(
                                Kit.Gauge(1.6f, out JaugeNewCaverne).At(0.08f, 0),
                                Kit.Icon("AtlasCaverne/ui/boulder", 0.52f).At(-0.66f, 0),
                                TxtJaugeNewCaverne = Kit.Caption(24, 1.1f).At(0.18f, 0)
                            )
                            .At(0, -0.45f)
                    )
                    .Having(sgCadeau)
            ),
            PlancheEtCompteur = Group(
                boardFrame = new SpriteView("AtlasCaverne/ui/frame"),
                btnRhum.With(
                    Kit.Counter(Icons.Rum, 2.4f, out txtRhum),
                    Kit.Icon("AtlasCommon/icon/plus", 0.48f).At(1.2f, 0)
                )
            ),
            tableau = new TableauCaverne(sgCadeau, ParentJaugeNewCaverne)
            {
                OnCompleteCaverne = AfficheGagnerPrix,
                OnUpdateCaverne = MajCompteurRhum,
                OnFinAction = OnFinActionBombeur,
                OnStartAction = OnStartActionBombeur,
            }.At(0, BoardY),
            CadeauGagneTR = Group(
                overlayCadeauGagner,
                plancheTR = Group(
                        prize,
                        ribbon,
                        Kit.Panel(4.8f, 2.9f).At(0, -1),
                        giftName = Kit.Amount(42, 4).At(0, -0.2f),
                        texteInfoPrix = Kit.Body(4, 1.35f, 30).At(0, -1.25f),
                        boutonValider = Kit.Button(Hue.Blue, 3.2f, out texteBouton).Named("Documents").At(0, -2.55f)
                    )
                    .Having(plancheAnimation)
                    .ShownAt(PlankScale),
                fxConfetti.At(0, 7.2f)
            )
        );
        // Anchors the text by its right edge, so AdapteScreen can fix that edge and let a wider
        // box grow to the left.
        texteInfoCadeau.Pivot = new(1, 0.5f);
        btnRhum.action = () => Abs_vue.AfficheBoutiqueRhum();
        boutonValider.action = ValiderPrix;
    }

    /// <summary>
    /// The pieces start along a strip 8 units wide and 0.2 high, which the constructor places at y
    /// 7.2, above the plank. The emitter is held inactive by ResetCelebration until ShowConfetti
    /// switches it on.
    /// </summary>
    private static Emitter Confetti() =>
        new("AtlasFXCommons/confetti")
        {
            Area = new(8, 0.2f),
            Burst = 50,
            Rate = 22,
            Palette =
            [
                Color.Hex(0xFF5A5A),
                Color.Hex(0xFFD84A),
                Color.Hex(0x55BBFF),
                Color.Hex(0x7BE04A),
                Color.Hex(0xFF6EC7),
            ],
            Lifetime = (4, 6),
            Direction = (250, 290),
            Speed = (1.8f, 4.5f),
            Size = (0.16f, 0.3f),
            Spin = (-300, 300),
        };
}
