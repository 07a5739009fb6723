/*
 * Answers false to a request for the notification prompt, even a forced one; the other calls have
 * no effect.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static partial class ComportementNotifsMobile
{
    public static bool AfficheDemandeNotif(bool force) => false;

    public static void StartNotifs() { }

    public static void SetExternalID(string? id) { }

    public static void SendNotifIDToServer() { }
}
