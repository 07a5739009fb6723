/*
 * Checks a parsed level and throws at the first rule it breaks. LevelReader calls CheckLevel or
 * CheckCashBoard for each level as soon as it is read; both start with CheckBoards, which holds
 * the rules for the sky, keys, guitars and shelves. CheckLevel then adds the rules for moves,
 * goals and special pieces. The complaints are FormatExceptions, which the reader turns into
 * errors with a file and line.
 */
namespace MarvoZindo.ContentBuilder.Levels;

/// <summary>Refuses levels that would stall the board, or be won without playing.</summary>
public static class LevelRules
{
    private const int MaxRounds = 4;
    private const int MaxGoals = 4;
    private const int ChestCount = 3;

    /// <summary>
    /// A counted goal may name these even when none is drawn or falls.
    /// </summary>
    private static readonly string[] Boosters = ["rocket", "bomb", "star", "colour-bomb"];

    // These are forms of another kind, or cannot be destroyed: no objective counts them.
    private static readonly string[] NeverGoals =
    [
        "hole",
        "rocket-v",
        "rock2",
        "rock3",
        "octopus2",
        "octopus3",
        "open-shell",
        "closed-shell",
        "piggy",
        "chest",
    ];

    /// <summary>
    /// Pairs a goal with another kind of cell that makes it possible: a board with a mason but no
    /// crate still accepts the goal "crate". A name without an entry gives an empty sequence, so
    /// CheckGoal needs no test for it.
    /// </summary>
    private static readonly ILookup<string, string> Sources = new (string Goal, string Source)[]
    {
        ("rock", "rock2"),
        ("rock", "rock3"),
        ("octopus", "octopus2"),
        ("octopus", "octopus3"),
        ("shell", "open-shell"),
        ("shell", "closed-shell"),
        ("beer", "barrel"),
        ("beer", "innkeeper"),
        ("barrel", "innkeeper"),
        ("smoke", "shaman"),
        ("shell", "siren"),
        ("dynamite", "bomber"),
        ("octopus", "octopus-father"),
        ("crate", "mason"),
        ("crab", "crab-man"),
        ("fish", "poseidon"),
        ("cage", "prisoner"),
        ("guitar", "castaway"),
        ("turtle", "priest"),
    }.ToLookup(pair => pair.Goal, pair => pair.Source);

    public static void CheckLevel(Level level)
    {
        CheckBoards(level);
        Require(level.Moves > 0, "it has no moves");
        Require(level.Goals.Count is > 0 and <= MaxGoals, $"it needs 1 to {MaxGoals} goals");
        Require(Count(level, Kind.Piggy) <= 1, "only one piggy bank is kept");
        Require(Count(level, Kind.Chest) == 0, "chests belong to the cash board");
        foreach (var goal in level.Goals)
            CheckGoal(level, goal);
    }

    public static void CheckCashBoard(Level level)
    {
        CheckBoards(level);
        Require(
            level.Rounds.Count == 1 && Count(level, Kind.Chest) == ChestCount,
            $"it needs one round with {ChestCount} chests"
        );
    }

    /// <summary>
    /// A cash board passes through here as well; its single round is also its last, so it may hold
    /// no key.
    /// </summary>
    private static void CheckBoards(Level level)
    {
        Require(level.Rounds.Count <= MaxRounds, $"the sky serves only {MaxRounds} rounds");
        Require(
            level.Sky.All(drop =>
                drop.Cell is { Cover: 0, Kind: { Width: 1, Height: 1 } } && drop.Cell.Kind != Kind.Key
            ),
            "keys, covers and large pieces cannot fall from the sky"
        );
        foreach (var (index, round) in level.Rounds.Index())
        {
            // A random colour is -1 and does not count here. With the sky "red 5/0, blue 5" round
            // 1 passes, but round 2 has only blue and is refused.
            Require(
                level.Sky.Count(drop => drop.Cell.Colour > 0 && drop.CountIn(index) > 0) >= 2,
                $"the sky of round {index + 1} needs two colours"
            );
            // In a level of three rounds, the first two need one key each and the last must have
            // none.
            var keys = index < level.Rounds.Count - 1 ? 1 : 0;
            Require(round.Cells.Count(cell => cell.Kind == Kind.Key) == keys, "every round but the last has one key");
            foreach (var (x, y) in Round.Places())
            {
                var (cell, below) = (round[x, y], round.Below(x, y));
                // Below leaves out holes, so a key with nothing but holes under it, or in the
                // bottom row, is refused. A guitar anywhere beneath it is refused too.
                Require(
                    cell.Kind != Kind.Key || (below.Any() && below.All(under => under.Kind != Kind.Guitar)),
                    "the key needs a way down"
                );
                // All holds for an empty sequence, so a guitar at the bottom passes, as does one
                // that stands only on guitars and holes.
                Require(
                    cell.Kind != Kind.Guitar || below.All(under => under.Kind == Kind.Guitar),
                    $"the guitar at ({x},{y}) starves its column for ever"
                );
                Require(!cell.Kind.IsShelf || cell.Count > 0, $"the shelf at ({x},{y}) is empty");
            }
        }
    }

    private static void CheckGoal(Level level, Level.Goal goal)
    {
        var (target, name) = (goal.Cell, goal.Cell.Name);
        var falls = level.Sky.Any(drop => drop.Cell.Target == target.Target);
        // A cell counts by its target, by its kind or through Sources. The kind matters under a
        // cover: a crate in smoke has the target "2,1" but still serves the goal "crate".
        var placed = level
            .Rounds.SelectMany(round => round.Cells)
            .Any(cell =>
                cell.Target == target.Target || cell.Kind.Name == name || Sources[name].Contains(cell.Kind.Name)
            );
        // The pattern takes in both alternatives, so the count must be positive or Level.All; 0 is
        // refused.
        Require(!NeverGoals.Contains(name) && goal.Count is > 0 or Level.All, $"\"{name}\" is no goal");
        // A goal for all of a kind needs some on the board and none in the sky, since falling ones
        // would keep adding to the total.
        Require(
            goal.Count == Level.All ? placed && !falls : placed || falls || Boosters.Contains(name),
            $"the goal \"{name}\" cannot be met as the level stands"
        );
    }

    /// <summary>
    /// A large piece counts once, because Round gives its other cells a different kind.
    /// </summary>
    private static int Count(Level level, Kind kind) =>
        level.Rounds.Sum(round => round.Cells.Count(cell => cell.Kind == kind));

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new FormatException(complaint);
    }
}
