/*
 * Holds empty show and hide hooks, and a harvest call that merely invokes onClose through a timer.
 */
namespace MarvoZindo.Game.Social;

// TODO
public partial class Collections
{
    public static void HideCollections() { }

    public static void AfficheCollections() { }

    public static void AfficheCollectionPourRecolte(int no_puzzle, List<int> no_cartes, Action? onClose, int delayms) =>
        SetTimeout.Add(() => onClose?.Invoke(), 1);
}
