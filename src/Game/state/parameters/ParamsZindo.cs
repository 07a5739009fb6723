namespace MarvoZindo.Game.State;

/// <summary>The match-three rules set by the service. Durations are in seconds.</summary>
public static class ParamsZindo
{
    public static int Version { get; private set; }
    public static int EcartEntre2PopupRating { get; private set; }
    public static int CountGainRhum { get; private set; }
    public static int PartieGagneeMinRechute { get; private set; }
    public static int TempsMinEntreDeuxPopupTresor { get; private set; }
    public static int TempsMinEntreDeuxPopupSpin { get; private set; }
    public static int TutoBateauNivMin { get; private set; }
    public static int PartieGagneeMinConcours { get; private set; }
    public static int TempsReactivation { get; private set; }
    public static int MaxCoupDonneParLeCure { get; private set; }

    public static int FromDictionary(Dictionary<string, object?>? dico)
    {
        if (!dico.HasVersion())
            return ParamBlock.Refused;

        Version = dico.GetInt("version");
        EcartEntre2PopupRating = dico.GetInt("rating_ecart_min");
        CountGainRhum = dico.GetInt("count_gain_rhum");
        PartieGagneeMinRechute = dico.GetInt("partie_gagne_min_pour_rechute");
        TempsMinEntreDeuxPopupTresor = dico.GetInt("temps_min_entre_popup_tresor");
        TempsMinEntreDeuxPopupSpin = dico.GetInt("temps_min_entre_popup_spin");
        TutoBateauNivMin = dico.GetInt("tuto_bateau_niv_min");
        PartieGagneeMinConcours = dico.GetInt("partie_gagne_min_concours");
        TempsReactivation = dico.GetInt("zindo_perte_temps_reactivation");
        MaxCoupDonneParLeCure = dico.GetInt("zindo_max_coup_donne_par_le_cure_par_niveau");
        return Version;
    }

    public static Dictionary<string, object?> ToDictionary() =>
        new()
        {
            ["version"] = Version,
            ["rating_ecart_min"] = EcartEntre2PopupRating,
            ["count_gain_rhum"] = CountGainRhum,
            ["partie_gagne_min_pour_rechute"] = PartieGagneeMinRechute,
            ["temps_min_entre_popup_tresor"] = TempsMinEntreDeuxPopupTresor,
            ["temps_min_entre_popup_spin"] = TempsMinEntreDeuxPopupSpin,
            ["tuto_bateau_niv_min"] = TutoBateauNivMin,
            ["partie_gagne_min_concours"] = PartieGagneeMinConcours,
            ["zindo_perte_temps_reactivation"] = TempsReactivation,
            ["zindo_max_coup_donne_par_le_cure_par_niveau"] = MaxCoupDonneParLeCure,
        };
}
