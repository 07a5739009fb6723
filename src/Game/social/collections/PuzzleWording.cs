/*
 * Looks up the texts shared by the collection screens, choosing singular or plural and filling in
 * counts.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The texts that the collections popup and the album share.</summary>
public static class PuzzleWording
{
    public const int CollectText = 696;
    public const int RewardsText = 697;
    public const int CompleteText = 701;
    private const int OneRewardText = 760;
    private const int FinishOneText = 699;
    private const int FinishSeveralText = 700;

    public static string Name(ParamCollection puzzle) => ModelTexte.GetTexte(puzzle.txt_nom);

    /// <summary>
    /// Zero and one both take OneRewardText; 2 and up take RewardsText.
    /// </summary>
    public static string RewardLabel(int rewards) => ModelTexte.GetTexte(rewards < 2 ? OneRewardText : RewardsText);

    public static string UnlockCondition(ParamCollection puzzle)
    {
        // A count of 1 takes FinishOneText with {nb} blanked, 2 to 10 index COLLECTION_NB_PUZZLE
        // directly (3 reads entry 3), and 11 or more is written by ToSpacedString.
        int needed = puzzle.condition_deblocage;
        string count = needed switch
        {
            > 10 => needed.ToSpacedString(),
            < 2 => "",
            _ => ModelTexte.GetTexte(ModelTexte.COLLECTION_NB_PUZZLE[needed]),
        };
        return ModelTexte.GetTexte(needed == 1 ? FinishOneText : FinishSeveralText).Replace("{nb}", count);
    }
}
