namespace MarvoZindo.Game.Match3;

public sealed partial class Tableau
{
    private const int BehindCells = 50;

    /// <summary>Holds the rounds; its origin is the top-left cell.</summary>
    public readonly Node parentPieces;
    public readonly Plate FondOverlayFX;
    public readonly Node contourOr;

    // The cells dim themselves for the enemies' turn, so this veil only has the scenery to darken.
    private readonly Plate FondOverlayPirate;
    private readonly Node spareCells;
    private readonly TutorialHand mainTuto;

    /// <summary>What must stay in view, at its real size, while the board is scaled or parked off screen.</summary>
    private readonly Node foreground;
    private readonly Tuto tuto;
    private readonly Node modeleGainPtsCase;
    private readonly Label textPtsCase;
    private readonly Emitter FxPtsCase;

    public Tableau()
    {
        this.With(
            FondOverlayPirate = Veil().Ordered(BehindCells),
            parentPieces = Group().At(placementTableauInitial),
            spareCells = Group().Hidden(),
            contourOr = Group(new SpriteView("AtlasZindoAutre/gold-contour"), Kit.Sparkles(6.3f, 5.8f, rate: 9))
                .At(-0.01f, 0.03f)
                .Ordered(Piece.BaseOrder(row: -1))
                .Hidden(),
            FondOverlayFX = Veil().OnLayer(Layers.Front),
            mainTuto = new TutorialHand().OnLayer(Layers.SurFX, 500).Hidden()
        );
        FondOverlayFX.Enabled = FondOverlayPirate.Enabled = false;

        foreground = Group(
            // Hidden until shown: parked off the left edge, it would peep in on the widest screens.
            tuto = new Tuto().Hidden(),
            modeleGainPtsCase = Group(
                    Kit.Halo(4),
                    FxPtsCase = new Emitter("AtlasFXCommons/sparkle")
                    {
                        PlayOnEnable = false,
                        Burst = 28,
                        Speed = (2.5f, 6),
                        Drag = 3,
                        Size = (0.2f, 0.45f),
                        Lifetime = (0.5f, 0.8f),
                        EndScale = 0.2f,
                        Palette = [Color.White, new Color(1, 0.85f, 0.3f)],
                    },
                    new SpriteView("AtlasZindoAutre/points-medal"),
                    textPtsCase = Kit.Caption(84, 1.5f).At(0, 0.16f)
                )
                .OnLayer(Layers.HUD, 500)
                .Hidden()
        );
    }

    /// <summary>Unlike a popup's dimmer it lets taps through, to the cells of a lesson.</summary>
    private static Plate Veil() => new(40, 40, Color.Hex(0x06122A).WithAlpha(0));

    /// <summary>Where the guide and the winners' welcome stand.</summary>
    private Node ScreenNode => vue_Zindo.Instance?.Node ?? foreground;
}
