using MarvoZindo.Device;

namespace MarvoZindo.Harness;

/// <summary>Plays a level by taps, one move at a time and with no look ahead, about as well as a casual player.</summary>
public sealed class LevelBot(Driver game, int seed)
{
    private const float Patience = 90;

    private readonly Random random = new(seed);

    /// <summary>Deals with something that comes over the board, such as a bonus to collect; true when it did.</summary>
    public Func<bool>? Aside { get; set; }

    /// <summary>Whether the last level played was left for another screen, as a guide may lead there.</summary>
    public bool Left { get; private set; }

    /// <summary>
    /// Plays the level on screen, buying nothing. Returns the moves left at the win, or null at a defeat or when the
    /// screen is left.
    /// </summary>
    public int? Play()
    {
        int moves = vue_Zindo.Moves;
        double lastMove = Clock.RealTime;
        Left = false;
        for (int look = 0; !vue_Zindo.isWon; game.Frames(4), look++)
        {
            // Looking over the whole screen is what costs: it is done before each move, and now and then while the
            // board is busy with a turn.
            bool playable = Tableau.CanPlay || Tableau.isTuto;
            if (!playable && look % 4 != 0)
                continue;
            if (PopUpManager.PopupActu is PopUpRachatCoup_PrixGems || Tableau.EtatActu == Tableau.EtatDeJeu.menu_secu)
                return null;
            if (GameController.curScene != Scene.Zindo || GameController.ChargementActu != null)
            {
                Left = true;
                return null;
            }
            // An interlude ad may come between two levels, as after a long time away: a player closes it.
            if (World.Find<AdPanel>() != null)
            {
                game.WatchAd(toTheEnd: false);
                lastMove = Clock.RealTime;
                continue;
            }
            if (Aside?.Invoke() == true)
            {
                lastMove = Clock.RealTime;
                continue;
            }
            if (vue_Zindo.Moves != moves)
                (moves, lastMove) = (vue_Zindo.Moves, Clock.RealTime);
            game.WaitFor(() => Clock.RealTime - lastMove < Patience, 0, $"a move on a board in {Tableau.EtatActu}");

            if (game.Tappable(IsInTheWay) is [var button, ..])
                game.TapAt(button.GetBelow<HitBox>()!.WorldArea.Center);
            else if (playable && game.Board.Cells.Where(IsPlayable).MaxBy(Worth) is { } best)
                game.TapCell(best.posX, best.posY);
        }
        return vue_Zindo.Moves;
    }

    private static bool IsInTheWay(Node node) =>
        node.Name is "Objectives" or "Bravo" or "LaunchCashMode"
        || node.Get<SpeechBubble>() != null
        || (PopUpManager.HasPopup && node.Name is "Collect" or "Close");

    private static bool IsPlayable(Piece cell) =>
        !cell.isBiere
        && (
            cell.soloClick
            || cell.IsCochonZindo
            || (cell.isnormal && cell.maTeam.Count > 1 && !Tableau.CheckTeamBiere(cell))
        );

    private static bool IsObstacle(Piece cell) =>
        cell.isBiere || !(cell.isnormal || cell.isVide || cell.isTrou || cell.soloClick || cell.Ploufable);

    private double Worth(Piece cell) =>
        (
            cell.isPieceTuto ? 1000
            : cell.IsCochonZindo ? 500
            : 0
        )
        + (cell.soloClick ? BoosterWorth(cell) : GroupWorth(cell))
        + 0.05 * cell.posY
        + random.NextDouble();

    private double GroupWorth(Piece cell)
    {
        Piece[] group = [.. cell.maTeam.Select(place => game.CellAt(place.x, place.y))];
        int booster = group.Length switch
        {
            >= 11 => 26,
            >= 9 => 20,
            >= 7 => 14,
            >= 5 => 8,
            _ => 0,
        };
        IEnumerable<Piece> struck = group
            .SelectMany(member => Around(member, 1))
            .Distinct()
            .Where(near => IsObstacle(near) && !near.Ancre.Is4Cases);
        return booster + group.Sum(ClearingWorth) + struck.Sum(near => IsGoal(near) ? 5 : 2);
    }

    private double BoosterWorth(Piece cell)
    {
        bool paired = Around(cell, 1).Any(near => near != cell && near.soloClick);
        IEnumerable<Piece> reach =
            cell.IsFuseeH ? game.Board.Cells.Where(other => other.posY == cell.posY)
            : cell.IsFuseeV ? game.Board.Cells.Where(other => other.posX == cell.posX)
            : cell.IsCouleur ? game.Board.Cells.Where(other => other.color == cell.color)
            : Around(cell, 2);
        return (paired ? 30 : 0) + reach.Sum(hit => IsObstacle(hit) ? (IsGoal(hit) ? 8 : 3) : 0.8 * ClearingWorth(hit));
    }

    /// <summary>A cell counts when a goal asks for it, or when something above it has to reach the bottom.</summary>
    private double ClearingWorth(Piece cell) =>
        (IsGoal(cell) ? 1.5 : 0.1) + 4 * Enumerable.Range(0, cell.posY).Count(y => game.CellAt(cell.posX, y).Ploufable);

    private static bool IsGoal(Piece cell) => ModelTableaux.IsInObjectif(cell.Ancre.data);

    private IEnumerable<Piece> Around(Piece cell, int steps) =>
        game.Board.Cells.Where(other => Math.Abs(other.posX - cell.posX) + Math.Abs(other.posY - cell.posY) <= steps);
}
