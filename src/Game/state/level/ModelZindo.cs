namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelZindo
{
    public static int zindo_niv,
        zindo_chapitre,
        zindo_coups,
        mode_pirate_codesecu;
    public static bool ModePirateEnCours;
    public static string zindo_tableau = "",
        zindo_objectif = "";

    public static void FromPHPData(
        Dictionary<string, object?>? dico,
        bool majConcoursPointsClient,
        bool majObjectif
    ) { }

    public static void GetInfoAds(Dictionary<string, object?>? info_ads) { }

    public static bool ModePirateAppelDebut { get; set; }

    public static int ModePirateGainPieces { get; set; }

    public static int ModePirateNBPieces { get; set; }

    public static void PreloadVideo() { }

    public static int RewardedAddRhum { get; set; }

    public static void SetConcoursPointServer(int points, bool forceResetClient) { }

    public static int cases_casses { get; set; }

    public static int concours_affiche { get; set; }

    public static int concours_mondial_fin { get; set; }

    public static int concours_next_collecte_ami { get; set; }

    public static int concours_points { get; set; }

    public static int delta_concours { get; set; }

    public static int gain_rhum_gain { get; set; }

    public static int gain_rhum_heure_reactivation { get; set; }

    public static int gain_rhum_num { get; set; }

    public static int gain_rhum_objectif_accompli { get; set; }

    public static int gain_rhum_objectif_valeur { get; set; }

    public static int mode_pirate_montant_coffre { get; set; }

    public static int nb_achat_coup { get; set; }

    public static ModelAchatCoup? param_achat_coup { get; set; }

    public static bool vip_cat { get; set; }

    public static int zindo_multiplicateur_de_point { get; set; }
}
