/*
 * Opens nothing and invokes onClose at once, if there is one.
 */
namespace MarvoZindo.Game.Social;

// TODO
public static partial class HelperMultibonus
{
    public static void AffichePopupMultibonus(Action? onClose = null) => onClose?.Invoke();
}
