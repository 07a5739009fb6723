using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// Lays the level model out as cells.
public sealed partial class Tableau
{
    private const float CentringPerColumn = 0.335f;
    private const float CentringPerRow = 0.355f;

    /// <summary>Every place of a grid, in reading order.</summary>
    private static readonly (int x, int y)[] RowByRow =
    [
        .. Enumerable.Range(0, Size * Size).Select(index => (index % Size, index / Size)),
    ];

    private readonly List<Piece> ListePiecesPool = [];

    public static void UpdateCasesBiere()
    {
        if (getPieces is { } grid)
            DrawBeer(grid);
    }

    /// <summary>The enemy counters as the level began, which every round's cells start from.</summary>
    private (int Wizard, int Prisoner, int Tavern, int Octopus) levelCounters;

    /// <summary>
    /// Lays out the level: each round gets its holder now, and its cells when it first comes into view, so that a
    /// level of many rounds costs only the cells of the rounds that are shown.
    /// </summary>
    public void PlacerPieces()
    {
        ResetPortesNiveau();
        parentPieces.LocalPosition = placementTableauInitial;
        ClearRounds();
        PersistantInfoNiv.SetNiv(ModelZindo.zindo_niv);
        levelCounters = (
            PersistantInfoNiv.CompteurSorcier,
            PersistantInfoNiv.CompteurPrisonier,
            PersistantInfoNiv.CompteurTavernier,
            PersistantInfoNiv.CompteurPapaPoulpe
        );
        foreach (ModelTableau round in ModelTableaux.TableauxActu)
        {
            AddRoundHolder();
            FindPiggyBank(round);
        }
        Pieces = CellsOfRound(ModelTableaux.GetIDRound);
        ModelTableaux.ValiderPiecesNiveau();
    }

    /// <summary>The cells of a round, laid out from the level model the first time they are asked for.</summary>
    private Piece[,] CellsOfRound(int round)
    {
        if (PiecesRound[round] is { } built)
            return built;

        Piece[,] inPlay = Pieces;
        BuildRound(round, ModelTableaux.Tableaux[round]);
        Piece[,] cells = Pieces;
        Pieces = inPlay;
        return cells;
    }

    private void ClearRounds()
    {
        foreach (Piece cell in PiecesRound.OfType<Piece[,]>().SelectMany(CellsOf))
        {
            cell.ResetPiece();
            cell.StopAllDokills();
            cell.SetActive(false);
            cell.Node.SetParent(spareCells, keepWorldPose: false);
            ListePiecesPool.Add(cell);
        }

        PiecesRoundParent.ForEach(holder => holder.Destroy());
        PiecesRoundParent.Clear();
        piecesOverlayBiere.Clear();
        PiecesRound.Clear();
        hasCashMode = false;
    }

    private void AddRoundHolder()
    {
        int index = PiecesRoundParent.Count;
        Node centring = new Node($"Round_{index}_centrage").Having(new MaskClip());
        PiecesRoundParent.Add(parentPieces.Add(new Node($"Round_{index}").At(0, RoundSpacing).With(centring)));
        PiecesRound.Add(null);
    }

    private void BuildRound(int index, ModelTableau model)
    {
        Node centring = PiecesRoundParent[index].Children[0];
        PiecesRound[index] = Pieces = new Piece[Size, Size];

        // A cell may look at its neighbours as it draws itself, so the grid is full before any is loaded.
        foreach (var (x, y) in RowByRow)
            Pieces[x, y] = TakeCell(centring, x, y);
        foreach (var (x, y) in RowByRow)
            LoadCell(x, y, model.pieces[y * Size + x]);
        piecesOverlayBiere[index] = [.. Cells.Where(cell => cell.isBiere)];
        foreach (var (x, y) in RowByRow)
            SetMyRefTo(x, y, model, Pieces);
        foreach (Piece cell in Pieces)
        {
            (cell.compteurTourSorcier, cell.compteurPrisonnier) = (levelCounters.Wizard, levelCounters.Prisoner);
            (cell.compteurIvrogne, cell.compteurPapaPoulpe) = (levelCounters.Tavern, levelCounters.Octopus);
        }

        foreach (Piece cell in Pieces)
            cell.ManageCase();
        DrawBeer(Pieces);
        foreach (Piece cell in Pieces)
            cell.setBarresBorders();

        centring.SetLocal(
            GetDecallageRight(Pieces) - GetDecallageLEFT(Pieces),
            GetDecallageTop(Pieces) - GetDecallageBottom(Pieces)
        );
    }

    private Piece TakeCell(Node holder, int x, int y)
    {
        Piece cell = ListePiecesPool.TakeFirst() ?? new Piece();
        cell.Node.SetParent(holder, keepWorldPose: false);
        cell.At(Piece.Width * x, -Piece.Height * y).Scaled(1).SetActive(true);
        return cell;
    }

    private void LoadCell(int x, int y, ModelPiece content)
    {
        Piece cell = Pieces[x, y];
        cell.SetDatas(content.couleur, content.type, x, y, content.overlay, content.count);
        cell.newlyCreated = cell.ActionFaitePourCeTour = false;
        ClearTurnMarks(cell);
        cell.CacheAllPrevisu();
        cell.RepositionneEnfant();
    }

    /// <summary>Where the level's piggy bank stands, in whichever round it is.</summary>
    private static void FindPiggyBank(ModelTableau round)
    {
        foreach (var (x, y) in RowByRow.Where(place => round.pieces[place.y * Size + place.x].type == Type.Piece1))
            (cochonCashMode, hasCashMode) = (new Vector2(x, y), true);
    }

    /// <summary>When a large piece has its top-left corner at (i, j), links the other cells it covers to that one.</summary>
    private static void SetMyRefTo(int i, int j, ModelTableau tableau, Piece[,] pieces)
    {
        if (FootprintOf(tableau.pieces[j * Size + i]) is not var (columns, rows, filler))
            return;

        Piece master = pieces[i, j];
        for (int x = i; x < Math.Min(i + columns, Size); x++)
        for (int y = j; y < Math.Min(j + rows, Size); y++)
        {
            if (pieces[x, y] == master)
                continue;
            pieces[x, y].SetDatas(master.color, filler, x, y, Overlay.vide, 0);
            pieces[x, y].RefTo = master;
        }
        master.masterPiece = true;
    }

    private static (int Columns, int Rows, Type Filler)? FootprintOf(ModelPiece piece) =>
        piece switch
        {
            { isPoulpe: true } => (piece.type - Type.poulpe1 + 1, 1, Type.referent),
            { isPirate4Cases: true } or { isPiece: true } => (2, 2, Type.referent),
            { isEtagereTasse: true } => (2, 2, Type.referentEtagere),
            { isEtagereRhum: true } => (1, 4, Type.referentEtagere),
            { isPoseidon: true } => (PoseidonColumns, PoseidonRows, Type.referentPoseidon),
            _ => null,
        };

    private static void DrawBeer(Piece[,] grid)
    {
        foreach (Piece cell in grid)
        {
            if (cell.isBiere)
                cell.GestionBiere();
            else if (SidesOf(cell).Any(side => side.isBiere))
                cell.GestionCoinsBiere();
        }
    }

    private static IEnumerable<Piece> CellsOf(Piece[,] grid) => grid.Cast<Piece>();

    /// <summary>The cell's neighbours on the board: right, left, below, above.</summary>
    private static IEnumerable<Piece> SidesOf(Piece cell) =>
        new[] { cell.Voisine(1, 0), cell.Voisine(-1, 0), cell.Voisine(0, 1), cell.Voisine(0, -1) }.OfType<Piece>();

    private static float GetDecallageLEFT(Piece[,] grid) => CentringPerColumn * Margin(grid, cell => cell.posX, Size);

    private static float GetDecallageRight(Piece[,] grid) =>
        CentringPerColumn * Margin(grid, cell => Size - 1 - cell.posX, Size - 1);

    private static float GetDecallageTop(Piece[,] grid) => CentringPerRow * Margin(grid, cell => cell.posY, Size);

    private static float GetDecallageBottom(Piece[,] grid) =>
        CentringPerRow * Margin(grid, cell => Size - 1 - cell.posY, Size - 1);

    /// <summary>How many lines of holes lie along an edge; 0 when all the lines searched are holes.</summary>
    private static int Margin(Piece[,] grid, Func<Piece, int> distanceToEdge, int linesSearched) =>
        CellsOf(grid)
            .Where(cell => !cell.isTrou)
            .Select(distanceToEdge)
            .Where(distance => distance < linesSearched)
            .DefaultIfEmpty(0)
            .Min();
}
