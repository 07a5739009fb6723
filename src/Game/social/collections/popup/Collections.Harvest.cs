/*
 * Opens the popup straight on one puzzle's page, to harvest one or several cards into it. The two
 * entry points close the current popup and record in static fields what is harvested, which
 * IsCarteRecolte later answers from. Both then go through OpenForHarvest, which drops the list so
 * that Show turns to the page instead.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class Collections
{
    private static List<int>? CartesRecolte;
    private static int CarteRecolteDon;
    private static int PuzzleRecolte;
    private static Action? OnClosed;

    private SortGroup? RecolteSortingGroup;

    public static bool PourRecolte { get; private set; }
    public static bool PourRecolteDon { get; private set; }

    /// <summary>The page has slid in, so the harvested cards may fly.</summary>
    public static bool RecolteReady { get; private set; }

    public static void AfficheCollectionPourRecolte(int no_puzzle, List<int> no_cartes, Action? onClose, int delayms)
    {
        // Must come first: HideCollections clears the harvest flags and the card list, and runs
        // the previous popup's close callback.
        HideCollections();
        (PourRecolte, CartesRecolte) = (true, no_cartes);
        OpenForHarvest(no_puzzle, onClose, delayms).Forget();
    }

    public static void AfficheCollectionPourRecolteDon(int no_puzzle, int no_carte, Action? onClose, int delayms)
    {
        HideCollections();
        (PourRecolteDon, CarteRecolteDon) = (true, no_carte);
        OpenForHarvest(no_puzzle, onClose, delayms).Forget();
    }

    public static bool IsCarteRecolte(int no_puzzle, int no_carte) =>
        no_puzzle == PuzzleRecolte
        && (
            (PourRecolteDon && no_carte == CarteRecolteDon)
            || (PourRecolte && CartesRecolte?.Contains(no_carte) == true)
        );

    public static void DisableSortingGroup() => CollectionActu?.RecolteSortingGroup?.Enabled = false;

    public static void EnableSortingGroup() => CollectionActu?.RecolteSortingGroup?.Enabled = true;

    private static async Task OpenForHarvest(int no_puzzle, Action? onClose, int delayms)
    {
        (PuzzleRecolte, OnClosed) = (no_puzzle, onClose);
        Collections popup = Create();
        popup.Puzzle.SetActive(false);
        popup.Listing?.SetActive(false);
        popup.Listing?.Node.Destroy();
        popup.Listing = null;
        popup.RecolteSortingGroup = popup.Node.Attach(new SortGroup(Layers.PopUp, 100));
        await AsyncUtils.Delay(delayms);
        // The popup may have been closed or replaced during the delay, and then must not be shown.
        if (CollectionActu == popup)
            popup.Show();
    }

    private static Action? TakeOnClosed()
    {
        Action? taken = OnClosed;
        // Cleared before the caller runs it, so that a callback runs once even if it closes the
        // popup again.
        OnClosed = null;
        return taken;
    }
}
