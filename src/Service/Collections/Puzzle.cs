namespace MarvoZindo.Service.Collections;

/// <summary>A puzzle's reward, and how many puzzles must be finished before it opens.</summary>
public sealed record Puzzle(int Gem, int Rhum, int Tirelire, int ConditionDeblocage)
{
    /// <summary>A card's id is its puzzle times this, plus its place in the puzzle.</summary>
    public const int CardCount = 12;
}
