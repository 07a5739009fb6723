namespace MarvoZindo.Service.Collections;

/// <summary>A player's cards and finished puzzles.</summary>
public sealed class AlbumState
{
    /// <summary>The copies of each owned card, by card id.</summary>
    public SortedDictionary<int, int> Copies { get; init; } = [];

    /// <summary>The puzzles whose reward has been taken.</summary>
    public List<int> Rewarded { get; init; } = [];
    public List<CardGift> Gifts { get; init; } = [];
    public int CardsGiven { get; set; }
    public int NextGiving { get; set; }

    public int[] CopiesOf(int puzzle) =>
        [
            .. Enumerable
                .Range(puzzle * Puzzle.CardCount, Puzzle.CardCount)
                .Select(card => Copies.GetValueOrDefault(card)),
        ];

    public bool IsFinished(int puzzle) => CopiesOf(puzzle).All(copies => copies > 0);

    public int Unlocked(CollectionsBlock block) =>
        block.ListeDesPuzzles.Count(puzzle => puzzle.ConditionDeblocage <= Rewarded.Count);
}
