/*
 * Keeps the logged-in player's identity, moderation state and friends in static properties that
 * other models read. FromLogin clears the state, reads the account values, then passes the profile
 * list to MajProfilSocial, which can also run alone to refresh just the profile part. The order
 * matters at login: a profile list, when present, overwrites the UGCID taken from the account
 * values.
 */
namespace MarvoZindo.Game.State;

/// <summary>The player's social profile: the name and picture shared by the maker's games.</summary>
public static class ModelProfilSocial
{
    static ModelProfilSocial() => StaticManager.AddResetStaticAction(ResetVars);

    public static int pseudo_min_length { get; set; } = 5;
    public static int pseudo_max_length { get; set; } = 20;

    /// <summary>A friend away from every game for more seconds than this cannot be invited.</summary>
    public static int LAST_CONNECT_MAX_INVITE_CROSS_GAME { get; set; } = 48 * 24 * 3600;

    public static string? UrlPhotos { get; private set; }
    public static int UGCID { get; private set; }
    public static string Pseudo { get; private set; } = "";
    public static string? Email { get; set; }
    public static int VersionPic { get; private set; }
    public static int edition_possible { get; private set; }

    /// <summary>Moderation: 0 accepted, 1 picture refused, 2 name refused, 3 both refused, above that under review.</summary>
    public static int etat_validation { get; private set; }
    public static int droits_de_signalements { get; set; }
    public static List<UGCAmi> Amis { get; } = [];

    /// <summary>The player's number in each of the maker's games.</summary>
    public static List<int>? NumJoueursJeux { get; private set; } = [];

    public static bool HasPic => VersionPic != 0;

    public static void ResetVars()
    {
        Amis.Clear();
        Pseudo = "";
        UGCID = VersionPic = edition_possible = etat_validation = droits_de_signalements = 0;
    }

    public static void FromLogin(Dictionary<string, object?>? dic)
    {
        ResetVars();
        if (dic is null)
            return;

        UrlPhotos = dic.GetString("url_photos");

        var assoc = dic.GetDictionary("assoc");
        UGCID = assoc.GetInt("ugc_id");
        droits_de_signalements = assoc.GetInt("droit_de_signalement");
        Email = assoc.GetString("email", "");
        NumJoueursJeux = assoc.GetListInt("num_joueurs");

        if (dic.GetList("infos_multibonus") is { } multibonus)
            ModelInfosMultibonus.FromServerDatas(multibonus);
        MajProfilSocial(dic.GetList("profil_social"));
    }

    public static void MajProfilSocial(List<object?>? profil)
    {
        // A null list keeps the current profile, so during a login the UGCID read from "assoc"
        // stays in force.
        if (profil is null)
            return;

        UGCID = profil.IntAt(0);
        VersionPic = profil.IntAt(1);
        Pseudo = profil.StringAt(2) ?? "";
        edition_possible = profil.IntAt(3);
        etat_validation = profil.IntAt(4);
        // Five entries or fewer carry no friends, and the current Amis stay as they are; a sixth
        // entry replaces the whole list.
        if (profil.Count > 5)
            Amis.ReplaceWith(profil.ListAt(5).Rows().Select(UGCAmi.FromListe));
    }

    /// <summary>
    /// A null list, or a number outside it, compares as false instead of throwing. With [0, 42],
    /// game 1 gives true, while games 0 and 2 give false.
    /// </summary>
    public static bool JoueAuJeu(int no_jeu) => NumJoueursJeux?.ElementAtOrDefault(no_jeu) > 0;

    public static UGCAmi? GetInfoAmi(int ugc_id) => Amis.Find(ami => ami.UGCID == ugc_id);
}
