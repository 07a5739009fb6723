/*
 * Holds three static methods whose empty bodies make each call do nothing.
 */
namespace MarvoZindo.Game.Spin;

// TODO
public partial class NotifAttaque
{
    public static void AfficheNotifAttaque() { }

    public static void OnResize() { }

    public static void ForceHide() { }
}
