using MarvoZindo.ContentBuilder;
using MarvoZindo.ContentBuilder.Levels;
using MarvoZindo.Service.Zindo;
using static MarvoZindo.Game.Match3.Tableau;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>A level with no lesson of its own.</summary>
    private const int PlainLevel = 8;
    private const float TurnPatience = 40;

    public Tableau Board => Tableau.instance ?? throw Stuck("There is no board.");

    public Piece CellAt(int x, int y) => Board.Pieces[x, y];

    /// <summary>Opens a level of the campaign, logging in if need be, and waits until its board or its lesson is ready.</summary>
    public void StartLevel(int level) => Start(level, null);

    /// <summary>
    /// Plays a board drawn as in docs/levels.md: nine rows, rounds side by side. A drawing of fewer or shorter rows
    /// stands in the top left corner, among holes. <paramref name="where"/> adds to the legend.
    /// </summary>
    public void StartBoard(
        string drawing,
        string? goals = null,
        string sky = "red, blue, yellow, green",
        string where = "",
        int moves = 30,
        int level = PlainLevel
    )
    {
        string[][] rows =
        [
            .. drawing
                .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ];
        IEnumerable<string> lines = Enumerable
            .Range(0, Tableau.Size)
            .Select(y => rows.ElementAtOrDefault(y) ?? [.. rows[0].Select(_ => "")])
            .Select(rounds => string.Concat(rounds.Select(row => " " + row.PadRight(Tableau.Size, '-'))));
        // Out of reach, yet supplied by the sky: an objective that nothing supplies would complete by itself.
        goals ??= "999 " + sky.Split(',', ' ')[0];
        var reader = new LevelReader(Path.Combine(Repository.Content, "levels", "legend.txt"));
        Level board = reader.Parse(
            $"sky {sky}\ngoals {goals}\n{(where == "" ? "" : $"where {where}")}\n{string.Join('\n', lines)}"
        );
        Start(level, new(board.Board(0), board.Objectives, moves));
    }

    /// <summary>
    /// Goes to the level screen and through its banner and welcome, with the level that the service holds. With
    /// <paramref name="followGuides"/> it does what a guide asks on the way, and stops if the guide leads elsewhere.
    /// </summary>
    public void EnterLevel(bool followGuides = false)
    {
        GoTo(Scene.Zindo);
        WaitFor(() => HasInstance);
        for (double deadline = Clock.RealTime + TurnPatience; !CanPlay && !isTuto && !PopUpManager.HasPopup; Frames(6))
        {
            if (Clock.RealTime > deadline)
                throw Stuck($"The level did not start: the board is in {EtatActu}.");
            if (followGuides && FollowGuide())
                continue;
            if (followGuides && (GameController.curScene != Scene.Zindo || GameController.ChargementActu != null))
                return;
            if (Tappable(OpensTheBoard) is [var button, ..] && IsReadyForTap(button))
                Tap(button);
        }

        static bool OpensTheBoard(Node button) =>
            button.Name == "Play"
                ? getPieces is null
                : button.Name == "Objectives" || button.GetAbove<FilleBravo>() != null;
    }

    /// <summary>Taps a cell as a finger would, without waiting for what follows.</summary>
    public void TapCell(int x, int y) => TapAt(CellAt(x, y).Node.Position.AsVector2());

    /// <summary>Taps a cell and waits until the turn has settled.</summary>
    public void PlayCell(int x, int y)
    {
        TapCell(x, y);
        Settle();
    }

    /// <summary>Waits until the board takes taps again, or has handed over to a lesson, a popup or the victory.</summary>
    public void Settle() =>
        WaitFor(
            () => CanPlay || PopUpManager.HasPopup || (EtatActu == EtatDeJeu.attente && (isTuto || vue_Zindo.isWon)),
            TurnPatience,
            "the turn to settle"
        );

    /// <summary>
    /// Taps through the rum, the notices and the objectives panel that come between two boards, and follows any guide
    /// that shows the way somewhere when <paramref name="followGuides"/>.
    /// </summary>
    public void PlayOnUntil(Func<bool> arrived, bool followGuides = false)
    {
        for (double deadline = Clock.RealTime + 2 * TurnPatience; !arrived(); Frames(6))
        {
            if (Clock.RealTime > deadline)
                throw Stuck($"Play did not go on: the board is in {EtatActu}.");
            if (followGuides && FollowGuide())
                continue;
            Node? button = Tappable(node => node.Name is "Objectives" or "Collect" or "Close").FirstOrDefault();
            if (button != null && ReachablePoint(button) is { } point)
                TapAt(point);
        }
    }

    /// <summary>Puts the player on a level, from the menu, without opening it.</summary>
    public void LoadLevel(int level, ZindoState.SavedBoard? board = null)
    {
        if (!GameController.IsLoginOK)
            LogIn();
        GoTo(Scene.Menu);
        WaitFor(() => ControllerExternalData.IsIdle);
        EditPlayer(player =>
        {
            var state = player.State<ZindoState>();
            state.Begin(level, new Random(Phone.Seed));
            state.Saved = board;
            player.HighestLevel = level;
        });

        bool fetched = false;
        ActionsZindo.Affiche(() => fetched = true);
        WaitFor(() => fetched);
        ModelJoueur.NivMax = level;
    }

    private void Start(int level, ZindoState.SavedBoard? board)
    {
        LoadLevel(level, board);
        EnterLevel();
    }
}
