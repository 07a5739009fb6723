/*
 * Queues invited friends for the popup: FromList replaces the queue from the service's list,
 * AddClicAmi appends one friend, and GetNextNotification takes from it.
 */
namespace MarvoZindo.Game.State;

/// <summary>The invited friends whom the friend-joined popup has yet to show, oldest first.</summary>
public static class ModelHistoInvite
{
    public static List<HistoInvite> Invites { get; } = [];

    public static bool HasNotif => Invites.Count > 0 && GameController.IsLoginOK && ModelJoueur.EspaceSocialDispo;

    public static void FromList(List<object?>? list)
    {
        // A missing list keeps the current queue, while an empty one clears it.
        if (list is null)
            return;

        Hey.LogSTD("HistoInviteFromListe");
        // Disposing first detaches the old records from the shared image loader, which could
        // otherwise still call them back.
        Invites.ForEach(invite => invite.Dispose());
        // Duplicates go before the sort, so the row that comes first in the list wins, not the
        // oldest.
        Invites.ReplaceWith(
            list.Objects()
                .Select(HistoInvite.FromDictionary)
                .DistinctBy(invite => invite.ugc_id_ami)
                .OrderBy(invite => invite.heure)
        );
    }

    public static bool Hasinvite(int ugcid) => Invites.Exists(invite => invite.ugc_id_ami == ugcid);

    public static HistoInvite? GetNextNotification() => Invites.TakeFirst();

    public static void AddClicAmi(int ugcid)
    {
        // Such an entry has no time or gains and goes to the end, unsorted. A player already
        // queued or not among the friends is ignored.
        if (!Hasinvite(ugcid) && HistoInvite.FromUGC_ID(ugcid) is { } invite)
            Invites.Add(invite);
    }
}
