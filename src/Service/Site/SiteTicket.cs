using System.Security.Cryptography;
using System.Text;

namespace MarvoZindo.Service.Site;

/// <summary>Opens a player's own pages to the client that holds the session, without a password in the address.</summary>
internal static class SiteTicket
{
    /// <summary>The query for the session that a client is about to log in with; the client fills in its player id.</summary>
    public static string Query(string session) => "player={idjp}&ticket=" + For(session);

    public static Player? Holder(Visit visit) =>
        Named(visit) is { Session.Uid: not "" } player && For(player.Session.Uid) == visit.Fields.Text("ticket", "")
            ? player
            : null;

    /// <summary>The player whom the address names, which proves nothing by itself.</summary>
    // Not "idjp": the game takes a link with that key for an invitation.
    public static Player? Named(Visit visit) =>
        Player.NumberIn(visit.Fields.Text("player", "")) is { } number ? visit.World.Store.Find(number) : null;

    private static string For(string session) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes("site " + session)), 0, 16);
}
