namespace MarvoZindo.Game.State;

public static partial class ModelZindo
{
    /// <summary>The points needed for one rum step; 0 or less when the level has no rum goal.</summary>
    public static int gain_rhum_objectif_valeur { get; set; }
    public static int gain_rhum_objectif_accompli { get; set; }
    public static int gain_rhum_num { get; set; }
    public static int gain_rhum_heure_reactivation { get; set; }
    public static int gain_rhum_gain { get; set; }

    /// <summary>The rum that a rewarded video would add to the level just won.</summary>
    public static int RewardedAddRhum { get; set; }

    public static int GAIN_RHUM_MAX => ParamsZindo.CountGainRhum;
    public static int TempsRestantRectivationGainRhum => ModelPrincipal.GetTempsRestantTo(gain_rhum_heure_reactivation);
    public static bool IsTirelireCashmodeActif =>
        gain_rhum_heure_reactivation <= 0 || TempsRestantRectivationGainRhum <= 0;
    public static bool IsGainRhumActif => zindo_niv >= ParamsZindo.TutoBateauNivMin && IsTirelireCashmodeActif;

    public static bool ObjectifGainRhumAtteint =>
        gain_rhum_objectif_valeur > 0
        && gain_rhum_objectif_accompli >= gain_rhum_objectif_valeur
        && gain_rhum_num < GAIN_RHUM_MAX;

    public static bool DesactivationPossible =>
        heure_perte == 0 || ModelPrincipal.GetTempsPasseFrom(heure_perte) < ParamsZindo.TempsReactivation;

    public static int GetCoutReactivationGainRhum() => ParamsBoutique.GetCoutGem(TempsRestantRectivationGainRhum);

    /// <summary>Counts the cells whose points have just reached the rum gauge.</summary>
    public static void GainRhum(int nb)
    {
        if (!IsGainRhumActif)
            gain_rhum_objectif_accompli = 0;
        else if (!ModePirateEnCours)
            gain_rhum_objectif_accompli += nb * zindo_multiplicateur_de_point;
    }

    private static void ReadGainRhum(Dictionary<string, object?> dico, bool majObjectif)
    {
        RewardedAddRhum = 0;
        gain_rhum_objectif_valeur = dico.GetInt("gain_rhum_objectif_valeur", gain_rhum_objectif_valeur);
        if (majObjectif)
            gain_rhum_objectif_accompli = dico.GetInt("gain_rhum_objectif_accompli", gain_rhum_objectif_accompli);
        gain_rhum_num = dico.GetInt("gain_rhum_num", gain_rhum_num);
        gain_rhum_heure_reactivation = dico.GetInt("gain_rhum_heure_reactivation", gain_rhum_heure_reactivation);
        gain_rhum_gain = dico.GetInt("gain_rhum_gain", gain_rhum_gain);
    }
}
