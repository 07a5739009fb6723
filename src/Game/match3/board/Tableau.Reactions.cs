namespace MarvoZindo.Game.Match3;

// What the board does by itself once a move has settled: ploufs, then enemies, then beer.
public sealed partial class Tableau
{
    private const int GroupedCellsForBeer = 8;
    private const float ShortLock = 0.15f;

    private bool HasOverlayPirate;
    private bool ActionBiereFaitePourCeTour;
    private bool hasActionBiere;

    /// <summary>A second beer cell had to be drawn this turn: the next check goes straight to the close.</summary>
    private bool choixPiece;

    private bool MayReact => vue_Zindo.Moves >= 1 && !vue_Zindo.isWon && !aAcheterCoups && !choixPiece;

    public static void DefinirGroupeCase() => instance?.DefinirGroupesCase();

    /// <summary>Calls back after that many milliseconds, unless the board has gone.</summary>
    public static void LancerExplosion(int delay, Action fnBoom)
    {
        Tableau? board = instance;
        CallLater().Forget();

        async Task CallLater()
        {
            await AsyncUtils.Delay(delay);
            if (board is { IsAlive: true })
                fnBoom();
        }
    }

    /// <summary>Closes the turn at once, as the key has reached its lock.</summary>
    public static void ForceFinDeSequencePourNextRound()
    {
        // A key freed by the victory's fireworks must not win the level a second time.
        if (instance is not { isCelebrating: false } board)
            return;

        Hey.LogSTD("[Tableau] ForceFinDeSequencePourNextRound");
        CacherOverlay();
        board.ResetActionsPiratePourLeProchainTour();
        board.PasseEnEtat(EtatDeJeu.fin);
        TLock = TChute = 0;
    }

    /// <summary>Starts the next reaction, or closes the turn. The loop calls again when that has settled too.</summary>
    private void FinSequenceEnCours()
    {
        if (CheckerPlouf())
            return;

        DefinirTypesBooms(true);
        if (MayReact && StartEnemyTurn())
            return;

        DefinirTypesBooms(true);
        if (MayReact && !ActionBiereFaitePourCeTour && !hasActionBiere && !hasExploserBiereTour)
        {
            SpreadBeer();
            if (choixPiece)
                return;
        }

        if (!AnimRemplissage)
            CloseTurn();
    }

    private bool CheckerPlouf()
    {
        Piece[] leaving = [.. RowByRow.Reverse().Select(CellAt).Where(MayLeave)];
        foreach (Piece cell in leaving)
        {
            cell.DoChutePlouf();
            TLock = ShortLock;
            TChute = ShortLock;
        }
        return leaving.Length > 0;
    }

    private Piece CellAt((int x, int y) place) => Pieces[place.x, place.y];

    /// <summary>Starts every enemy's action in this same frame; false when none had one.</summary>
    private bool StartEnemyTurn()
    {
        vue_Zindo.CoupsCure = vue_Zindo.Moves;
        bool anyActed = false;
        for (float duration; (duration = NextAction()) > 0; anyActed = true)
            TLock = duration + 0.2f;
        if (!anyActed)
            return false;

        HasOverlayPirate = true;
        AfficherOverlayPirate(LightDimming);
        foreach (Piece cell in Pieces)
            cell.AfficheOverlayPirate();
        return true;

        float NextAction()
        {
            DefinirGroupeCase();
            return ActionsPirates();
        }
    }

    /// <summary>Starts one enemy's action, priests first, and answers how long it takes; -1 when none is left.</summary>
    private float ActionsPirates()
    {
        foreach (Piece cell in Cells.Where(cell => cell.type == ModelPiece.Type.cure).Concat(Cells))
        {
            if (cell.HasActionCase() is > 0 and var duration)
                return duration;
        }

        LancerExplosion(450, PlayEaterSounds);
        return -1;
    }

    private static void PlayEaterSounds()
    {
        Piece.PlaySonCanibal();
        Piece.PlaySonCrabe();
    }

    private void LiftEnemyDimming()
    {
        if (!HasOverlayPirate)
            return;

        foreach (Piece cell in Pieces)
            cell.EnleverOverlayPirate();
        CacherOverlayPirate();
    }

    /// <summary>Tries the beer cells in a random order until one finds a neighbour to flow onto.</summary>
    private void SpreadBeer()
    {
        List<Piece> listeBiere = [.. piecesOverlayBiere[ModelTableaux.GetIDRound]];
        if (listeBiere.Count == 0)
            return;

        DefinirGroupeCase();
        if (nbCaseNormales < GroupedCellsForBeer)
            return;

        while (!NewRandPieceBiere(TakeRandom(listeBiere)) && listeBiere.Count > 0)
            choixPiece = true;
    }

    private static Piece TakeRandom(List<Piece> cells)
    {
        Piece cell = cells.PickRandom();
        cells.Remove(cell);
        return cell;
    }

    private bool NewRandPieceBiere(Piece p)
    {
        if (SidesOf(p).FirstOrDefault(side => side.isokBiere) is not { } target)
        {
            TLock = ShortLock;
            return false;
        }

        piecesOverlayBiere[ModelTableaux.GetIDRound].Add(target);
        TLock = 1.7f;
        AnimRemplissage = hasActionBiere = true;
        StartRoutine(vue_Zindo.PlayAnimEtendreBiere(target.Node.Position, () => target.RemplirCaseBiere(true)));
        return true;
    }

    private void CloseTurn()
    {
        preventSwapFuseeEtCoquillageApresAchatCoup |= aAcheterCoups;
        aAcheterCoups = choixPiece = hasExploserBiereTour = hasActionBiere = false;
        ResetActionsPiratePourLeProchainTour();
        CacherOverlay();
        LiftEnemyDimming();
        if (vue_Zindo.PirateMode && vue_Zindo.PirateModeStarted && !Cells.Any(cell => cell.IsCochonCashMode))
        {
            EndCashMode();
            return;
        }

        UpdateCasesBiere();
        PasseEnEtat(EtatDeJeu.fin);
    }

    private void ResetActionsPiratePourLeProchainTour() => MarkReactionsDone(false);

    private void MarkReactionsDone(bool done)
    {
        ActionBiereFaitePourCeTour = done;
        foreach (Piece cell in Pieces)
            cell.ActionFaitePourCeTour = done;
    }
}
