/*
 * Tracks, for each friend in ModelAmis.liste_amis_externes, whether a token gift can be collected
 * or has been sent. FromDictionary blanks the entries through GenererAmisEchangeJetons, then marks
 * them from the received and sent lists, so the friends must be loaded first. GetAllCollect and
 * GetAllSend turn those marks into the id lists that ActionsSpin sends.
 */
namespace MarvoZindo.Game.State;

/// <summary>The daily gifts of slot-machine tokens between friends.</summary>
public static class ModelEchangesJetons
{
    public static int don_jetons_en_attente { get; set; }
    public static int nb_recu_today { get; set; }
    public static int nb_a_collecter { get; set; }
    public static OrderedDictionary<int, AmiEchangeJeton> dico_amis { get; } = [];

    public static bool CanReceiveMore => nb_recu_today < ParamSpin.MAX_JETONS_ECHANGE;
    public static bool HasJetonsNotif =>
        ModelJoueur.jetons < ParamSpin.MAX_JETONS && CanReceiveMore && don_jetons_en_attente > 0;
    public static int nb_a_collecter_notif => HasJetonsNotif ? nb_a_collecter : 0;

    public static void FromDictionary(Dictionary<string, object?>? dic)
    {
        if (dic is null)
            return;

        GenererAmisEchangeJetons();
        nb_recu_today = dic.GetInt("nb_recu_today");
        nb_a_collecter = 0;

        foreach (var don in Gifts(dic, "liste_reception"))
        {
            // A gift already collected, or sent by someone who is not a friend here, is neither
            // marked nor counted.
            if (!don.recolte && dico_amis.TryGetValue(don.ugc_id_ami, out var ami))
            {
                ami.collectable = true;
                nb_a_collecter++;
            }
        }

        foreach (var don in Gifts(dic, "liste_envoi"))
        {
            if (dico_amis.TryGetValue(don.ugc_id_ami, out var ami))
                ami.envoye = true;
        }

        don_jetons_en_attente = nb_a_collecter;
    }

    /// <summary>
    /// Updates the pending count from sender ids alone, leaving the entries and nb_a_collecter
    /// untouched. Ids of strangers are ignored, and a null list gives 0.
    /// </summary>
    public static void CountFromUGCIdList(List<int>? senders) =>
        don_jetons_en_attente = senders?.Count(ModelAmis.IsAmi) ?? 0;

    /// <summary>
    /// Sorts by type through AmiEchangeJeton.CompareTo, and equal types keep their dictionary
    /// order. Marking a gift does not change type, so MajType must run on the entries before they
    /// group correctly.
    /// </summary>
    public static List<AmiEchangeJeton> GetAmisEchangeJetons() => [.. dico_amis.Values.Order()];

    public static string GetAllCollect() => JoinIds(ami => ami.collectable);

    public static string GetAllSend() => JoinIds(ami => !ami.envoye);

    /// <summary>Gives every friend a blank entry, and forgets those who are friends no more.</summary>
    public static void GenererAmisEchangeJetons()
    {
        // ToList finishes reading the keys before the first removal; removing during the
        // enumeration would throw.
        foreach (var formerFriend in dico_amis.Keys.Where(id => !ModelAmis.IsAmi(id)).ToList())
            dico_amis.Remove(formerFriend);

        foreach (var ami in ModelAmis.liste_amis_externes)
        {
            // A known friend keeps the same entry object, and only its type and marks are reset
            // below.
            if (!dico_amis.TryGetValue(ami.ugc_id, out var entry))
                dico_amis[ami.ugc_id] = entry = AmiEchangeJeton.FromModelAmi(ami);

            entry.type = AmiEchangeJeton.ToSend;
            entry.collectable = entry.envoye = false;
        }
    }

    private static IEnumerable<ModelEchangeJeton> Gifts(Dictionary<string, object?> dic, string key) =>
        dic.GetDictionaries(key).Select(ModelEchangeJeton.FromDictionary);

    private static string JoinIds(Func<AmiEchangeJeton, bool> filter) =>
        string.Join(',', dico_amis.Values.Where(filter).Select(ami => ami.ugc_id));
}
