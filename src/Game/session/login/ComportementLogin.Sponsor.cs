/*
 * Finds the friend who invited the player: FindSponsor reads the deferred deep link first and
 * falls back to the install referrer link when that yields no friend.
 */
namespace MarvoZindo.Game.Session;

public static partial class ComportementLogin
{
    /// <summary>The id of the friend whose invitation a link carries, or "".</summary>
    public static string GetAmiFromInviteLink(string? link)
    {
        if (string.IsNullOrEmpty(link))
            return "";
        // Text that parses as a referrer is settled here and isn't tried as an address, whatever
        // its source.
        if (ReferrerText.Parse(link) is { } referrer)
            return referrer.Source == "friend_request" ? referrer.Medium : "";
        return Uri.TryCreate(link, UriKind.Absolute, out Uri? address) ? new LinkKeys(address).Friend : "";
    }

    private static string FindSponsor() =>
        GetAmiFromInviteLink(DeepLinking.GetDeferrerdDeeplink()) is { Length: > 0 } friend
            ? friend
            : GetAmiFromInviteLink(DeepLinking.GetInstallReferrerLink());
}
