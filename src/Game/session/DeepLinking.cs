/*
 * Gives empty strings, not null, as links, and StartListening does not keep its handler.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static partial class DeepLinking
{
    public static void StartListening(Func<string, bool> handler) { }

    public static void StopListening() { }

    public static string GetDeferrerdDeeplink() => "";

    public static string GetInstallReferrerLink() => "";
}
