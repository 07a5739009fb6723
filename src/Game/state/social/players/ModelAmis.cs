namespace MarvoZindo.Game.State;

/// <summary>The player's friends, where the other social models look up names and picture versions.</summary>
public static class ModelAmis
{
    /// <summary>The friends who play this game.</summary>
    public static List<ModelAmi> liste_amis_externes { get; } = [];
    public static List<ModelAmi> liste_amis_autre_jeux { get; } = [];

    public static void FromListAmis(List<object?>? list)
    {
        if (list is null)
            return;

        var amis = list.Rows().Select(ModelAmi.FromListe).ToLookup(ami => ami.joueAuJeu);
        liste_amis_externes.ReplaceWith(amis[true]);
        liste_amis_autre_jeux.ReplaceWith(amis[false]);
    }

    public static ModelAmi? GetAmi(int ugc_id) => liste_amis_externes.Find(ami => ami.ugc_id == ugc_id);

    public static List<ModelAmi> GetAll() => liste_amis_externes;

    public static OrderedDictionary<int, ModelAmi> GetAllByIDs()
    {
        var amis = new OrderedDictionary<int, ModelAmi>();
        foreach (var ami in liste_amis_externes)
            amis[ami.ugc_id] = ami;
        return amis;
    }

    public static bool IsAmi(int ugcid) => GetAmi(ugcid) is not null;

    /// <summary>The picture version and name of the player or of any friend; version -1 for a stranger.</summary>
    public static (int Version, string? Pseudo) GetInfoFromUGCID(int ugcID)
    {
        if (ugcID == ModelProfilSocial.UGCID)
            return (ModelProfilSocial.VersionPic, ModelProfilSocial.Pseudo);

        var ami = GetAmi(ugcID) ?? liste_amis_autre_jeux.Find(autre => autre.ugc_id == ugcID);
        return ami is null ? (-1, "") : (ami.ugc_version, ami.ugc_pseudo);
    }
}
