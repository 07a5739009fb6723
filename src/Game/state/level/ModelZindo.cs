namespace MarvoZindo.Game.State;

/// <summary>The player's match-three progress, with the counters that run ahead of the service between saves.</summary>
public static partial class ModelZindo
{
    private static int _zindo_niv;
    private static int _zindo_niv_offset;
    private static int _zindo_niv_securise;

    static ModelZindo() => StaticManager.AddResetStaticAction(ResetStatics);

    /// <summary>The level number as the player sees it.</summary>
    public static int zindo_niv => _zindo_niv + _zindo_niv_offset;

    /// <summary>The level that a defeat falls back to; a new player never falls back.</summary>
    public static int zindo_niv_securise
    {
        get => DefaitePossible ? _zindo_niv_securise + _zindo_niv_offset : zindo_niv;
        set => _zindo_niv_securise = value;
    }

    public static int zindo_chapitre { get; set; }
    public static int zindo_sous_chapitre { get; set; }
    public static int zindo_nb_sous_chapitre { get; set; }
    public static int zindo_coups { get; set; }
    public static int zindo_coups_gagne { get; set; }
    public static string zindo_tableau { get; set; } = "";
    public static string zindo_objectif { get; set; } = "";
    public static int heure_perte { get; set; }
    public static ModelAchatCoup? param_achat_coup { get; set; }
    public static int nb_achat_coup { get; set; }
    public static bool vip_cat { get; set; }

    /// <summary>The chapters that the game has a title, a background and a tune for, numbered from 1.</summary>
    public static int ChapterCount => ModelTexte.TITRE_CHAPITRE.Length - 1;

    public static bool DefaitePossible => ModelJoueur.PartiesGagnees >= ParamsZindo.PartieGagneeMinRechute;

    public static void FromPHPData(Dictionary<string, object?>? dico, bool majConcoursPointsClient, bool majObjectif)
    {
        if (dico is null)
            return;

        ReadGainRhum(dico, majObjectif);
        ReadNiveau(dico);
        ReadModePirate(dico);
        ReadConcours(dico, majConcoursPointsClient);

        if (dico.GetInt("vip_cat", -1) is >= 0 and var vip)
            PreferencesJoueur.IsVIP = vip_cat = vip == 1;
        ModelJoueur.tirelire = dico.GetInt("tirelire_montant", ModelJoueur.tirelire);
        ModelJoueur.rhum = dico.GetInt("rhum", ModelJoueur.rhum);
    }

    /// <summary>Copies the board's moves left and, when asked, its cells and objectives.</summary>
    public static void PrepareSauve(bool tableaux_et_objectifs)
    {
        zindo_coups = ModelTableaux.NbCoups;
        if (!tableaux_et_objectifs)
            return;

        zindo_tableau = ModelTableaux.TableauxToServeur();
        zindo_objectif = ModelTableaux.ObjectifsToServer();
    }

    public static void GetInfoAds(Dictionary<string, object?>? info_ads) => ModelAds.FromServerDatas(info_ads);

    public static void PreloadVideo() => ModelAds.PreloadVideoZindo();

    private static void ReadNiveau(Dictionary<string, object?> dico)
    {
        zindo_coups = dico.GetInt("zindo_coups", zindo_coups);
        zindo_tableau = dico.GetString("zindo_tableau") ?? zindo_tableau;
        zindo_objectif = dico.GetString("zindo_objectif") ?? zindo_objectif;
        _zindo_niv = dico.GetInt("zindo_niv", _zindo_niv);
        _zindo_niv_offset = dico.GetInt("zindo_offset_niveau_affichage", _zindo_niv_offset);
        zindo_chapitre = dico.GetInt("zindo_chapitre", zindo_chapitre);
        zindo_sous_chapitre = dico.GetInt("zindo_sous_chapitre", zindo_sous_chapitre);
        zindo_nb_sous_chapitre = dico.GetInt("quant_sous_chapitres", zindo_nb_sous_chapitre);
        _zindo_niv_securise = dico.GetInt("zindo_niv_securise", _zindo_niv_securise);
        param_achat_coup = ModelAchatCoup.FromDico(dico.GetDictionary("param_achat_coup"));
        nb_achat_coup = dico.GetInt("zindo_achat");
        heure_perte = dico.GetInt("heure_perte", heure_perte);
    }

    private static void ResetStatics()
    {
        cases_casses = 0;
        concours_points = -1;
        ModePirateEnCours = false;
    }
}
