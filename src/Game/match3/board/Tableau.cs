namespace MarvoZindo.Game.Match3;

/// <summary>The puzzle board: one grid of cells a round, the state of play, and the loop that closes each turn.</summary>
public sealed partial class Tableau : Component
{
    /// <summary>What the board is doing. Only <see cref="jouable"/> takes taps.</summary>
    public enum EtatDeJeu
    {
        menu_secu = -4, // a safe level's banner is shown
        menu = -3, // a level's banner is shown
        rien2 = -2, // the screen is starting
        rien = -1,
        lancement = 0, // a round is being built and started
        jouable = 1,
        encours = 2, // a turn runs
        fin = 3, // the turn's consequences are being applied
        attente = 4, // a popup, an animation or a tutorial holds the board
    }

    public const int Size = ModelTableau.Size;
    public const float timeHelp = 5;
    public const int nivTutoCashModeCouleurCombo = 9;

    public static readonly Vector3 placementTableauInitial = new(-2.65f, 2.43f, 0);

    /// <summary>A scripted tutorial runs: only its cells take taps, and there is no hint.</summary>
    public static bool isTuto;

    /// <summary>Column and row of the piggy bank, when <see cref="hasCashMode"/>.</summary>
    public static Vector2 cochonCashMode;
    public static bool hasCashMode;

    /// <summary>The plain pieces that lie in groups and that no enemy has reserved.</summary>
    public static int nbCaseNormales;
    public static bool hasExploserBiereTour;

    /// <summary>Beer is filling a cell.</summary>
    public static bool AnimRemplissage;

    /// <summary>The cells under beer, by round.</summary>
    public static readonly Dictionary<int, List<Piece>> piecesOverlayBiere = [];

    /// <summary>When the level was won.</summary>
    public static float tfin;

    private static float tlock;
    private static float tchute;

    /// <summary>The cells of each round, by round; none for a round not yet shown.</summary>
    public readonly List<Piece[,]?> PiecesRound = [];
    public readonly List<Node> PiecesRoundParent = [];

    /// <summary>The grid in play, by column and row; it has no cells until the rounds are built.</summary>
    public Piece[,] Pieces = new Piece[0, 0];

    private readonly List<(int x, int y)> listBoum = [];
    private readonly List<(int x, int y)> cs = [];
    private readonly List<(int x, int y)> groupeCase = [];

    private EtatDeJeu etat = EtatDeJeu.rien;
    public int countClick;

    /// <summary>The seconds left before the hint.</summary>
    public float lastClick = timeHelp;
    public bool hasHelp;

    public static Tableau? instance { get; private set; }
    public static bool HasInstance { get; private set; }
    public static Piece[,]? getPieces => instance?.Pieces is { Length: > 0 } grid ? grid : null;

    /// <summary>How long explosions, effects and enemies still need. Writing keeps the larger value.</summary>
    public static float TLock
    {
        get => tlock;
        set => tlock = MathF.Max(tlock, value);
    }

    /// <summary>How long the falls still need. Writing keeps the larger value.</summary>
    public static float TChute
    {
        get => tchute;
        set => tchute = MathF.Max(tchute, value);
    }

    public static EtatDeJeu EtatActu => instance?.etat ?? EtatDeJeu.rien;
    public static bool CanPlay => EtatActu == EtatDeJeu.jouable;
    public static bool CanOpenHUD =>
        instance?.etat is EtatDeJeu.jouable or EtatDeJeu.rien or EtatDeJeu.menu or EtatDeJeu.menu_secu;

    /// <summary>The cells in play, column by column from the left, each from the top.</summary>
    public IEnumerable<Piece> Cells => Pieces.Cast<Piece>();

    public static Piece[,]? getPiecesRand(int round) => instance?.PiecesRound.ElementAtOrDefault(round);

    protected override void OnCreate()
    {
        (instance, HasInstance) = (this, true);
        ResetStatics();
        World.Add(foreground);
    }

    protected override void OnDestroy()
    {
        foreground.Destroy();
        if (instance != this)
            return;

        (instance, HasInstance) = (null, false);
        ResetStatics();
    }

    // A board left in mid-turn must not hand its flags to the next one.
    private static void ResetStatics()
    {
        tlock = tchute = tfin = 0;
        isTuto = AnimRemplissage = hasExploserBiereTour = false;
    }
}
