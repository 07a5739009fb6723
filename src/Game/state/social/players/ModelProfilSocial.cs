namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelProfilSocial
{
    public static void FromLogin(Dictionary<string, object?>? dic) { }

    public static int LAST_CONNECT_MAX_INVITE_CROSS_GAME { get; set; }

    public static void MajProfilSocial(List<object?>? profil) { }

    public static int UGCID { get; set; }

    public static string? UrlPhotos { get; set; }

    public static int pseudo_max_length { get; set; }

    public static int pseudo_min_length { get; set; }

    public static int VersionPic { get; set; }

    public static int etat_validation { get; set; }
}
