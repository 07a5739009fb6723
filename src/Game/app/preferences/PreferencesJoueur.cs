namespace MarvoZindo.Game.App;

// TODO
public static partial class PreferencesJoueur
{
    public static string FB_UID { get; set; } = "";

    public static bool IsVIP { get; set; }

    public static int NextTimeNotifRegID { get; set; }

    public static void ResetAll() { }

    public static string idj_public { get; set; } = "";

    public static string langue_joueur { get; set; } = "";

    public static string mdp { get; set; } = "";

    public static int no_base { get; set; }

    public static int no_joueur { get; set; }

    public static string nom_joueur { get; set; } = "";

    public static string LocaleActu_Texte { get; set; } = "";

    public static string LocaleActu_URL { get; set; } = "";

    public static string LocaleActu_Langue { get; set; } = "";

    public static string LocaleActu_Version { get; set; } = "";

    public static int GetLastAffichagePopupPromo(int type) => 0;

    public static void ResetNBAffichagePopupWarningCadeauCaverneCher(int position) { }
}
