namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelJoueur
{
    public static bool AffichePopupLike { get; set; }

    public static string? DEVICE_UID { get; set; }

    public static string? Devise { get; set; }

    public static void FromPHP_data_joueur(Dictionary<string, object?>? data_joueur) { }

    public static string? IDJPublic { get; set; }

    public static int IDJoueur { get; set; }

    public static string? ID_APPLE { get; set; }

    public static string? ID_FB { get; set; }

    public static string? ID_GOOGLE { get; set; }

    public static string Langue { get; set; } = "";

    public static int NivMax { get; set; }

    public static int NoBase { get; set; }

    public static float TauxDeChange { get; set; }

    public static int UGCSocialOK { get; set; }

    public static int gem { get; set; }

    public static int jeton_next_livraison { get; set; }

    public static int jetons { get; set; }

    public static int rhum { get; set; }

    public static int tirelire { get; set; }
}
