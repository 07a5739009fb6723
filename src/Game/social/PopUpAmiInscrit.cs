/*
 * Takes a callback, shows nothing and returns without invoking it.
 */
namespace MarvoZindo.Game.Social;

// TODO
public partial class PopUpAmiInscrit
{
    public static void AfficheSiBesoin(Action? onComplete = null) { }
}
