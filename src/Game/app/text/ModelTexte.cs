/*
 * Holds the text ids that other code looks up by number, and turns an id into a string through
 * LocaleParser. The tables hold ids and not strings, so they stay valid when another language is
 * read. An entry of -1 marks a number without a text: GetTexte gives an empty string for it and
 * logs nothing. The array initialisers expand inclusive ranges with Ids, so the place of an entry
 * in its table is its meaning.
 */
namespace MarvoZindo.Game.App;

/// <summary>The texts by id, and the tables that give the text id of a numbered thing (-1: no text).</summary>
public static class ModelTexte
{
    private const int DefaultSuspensionText = 25;

    public static readonly int[] TUTOZINDO_NIV = [279, 280, 281, -1, 282, 842, 286, 283, 284, 285, 287, 288];
    /// <summary>
    /// Place 0 has no text, 1 gives 319, 15 gives 333, and the next range starts at 16 with 991.
    /// </summary>
    public static readonly int[] TITRE_CHAPITRE = [-1, .. Ids(319, 333), .. Ids(991, 996), 1092, 1093];

    public static readonly int[] TEXTES_OBJECTIFS_COULEUR_ALL = [-1, .. Ids(384, 391)];
    public static readonly int[] TEXTES_OBJECTIFS_COULEUR = [-1, .. Ids(392, 399)];
    public static readonly int[] TEXTES_OBJECTIFS_COULEURS = [-1, .. Ids(400, 407)];
    public static readonly int[] TEXTES_OBJECTIFS_OVERLAY_ALL = [-1, 408, 409];
    public static readonly int[] TEXTES_OBJECTIFS_OVERLAY = [-1, 410, 411];
    public static readonly int[] TEXTES_OBJECTIFS_OVERLAYS = [-1, 412, 413];

    // csharpier-ignore-start
    public static readonly int[] TEXTES_OBJECTIFS_TYPE_ALL =
        [-1, -1, .. Ids(414, 444), -1, -1, 446, -1, -1, -1, .. Ids(970, 975), -1, 1003, 1004, -1, 1076, 1077];
    /// <summary>
    /// Lines up place by place with the tables before and after it, 51 entries each, so one type
    /// number serves for the three. Place 14 is 426 in the first but -1 here and in the third; keep
    /// the gaps when adding a type.
    /// </summary>
    public static readonly int[] TEXTES_OBJECTIFS_TYPES =
        [-1, -1, .. Ids(447, 458), -1, .. Ids(460, 477), -1, -1, 479, -1, -1, -1, .. Ids(976, 982), 1001, 1002, -1, 1078, 1079];
    public static readonly int[] TEXTES_OBJECTIFS_TYPE =
        [-1, -1, .. Ids(480, 491), -1, .. Ids(493, 510), -1, -1, 512, -1, -1, -1, .. Ids(983, 989), 999, 1000, -1, 1080, 1081];

    /// <summary>
    /// Has 21 entries in no numeric order, as many as each AVANCE_ILE table below.
    /// </summary>
    public static readonly int[] NOMS_DES_ILES =
        [66, 59, 63, 81, 56, 52, 157, 49, 57, 51, 64, 50, 54, 58, 61, 53, 158, 62, 55, 159, 60];
    // csharpier-ignore-end

    public static readonly int[] AVANCE_ILES_CLIQUE_PERSO = Ids(809, 829);
    public static readonly int[] AVANCE_ILES = Ids(513, 533);
    public static readonly int[] AVANCE_ILES_SUITE = Ids(534, 554);
    public static readonly int[] AVANCE_ILE_BOUTON = Ids(555, 575);

    public static readonly int[] NOM_COFFRES = Ids(601, 603);
    public static readonly int[] POPUP_PROMO_TXT_TYPE = Ids(607, 610);
    public static readonly int[] RACHAT_PUZZLE_TITRES = Ids(1133, 1140);
    public static readonly int[] NOM_DES_ROUES = Ids(1098, 1107);
    public static readonly int[] COLLECTION_NB_PUZZLE = [-1, -1, .. Ids(780, 788)];

    /// <summary>By boat stage, then by part.</summary>
    public static readonly int[][] BATEAU_FICHE_UPGRADE_AMELIORER = [.. Ids(177, 206).Chunk(3)];
    public static readonly int[][] BATEAU_FICHE_UPGRADE_AMELIORER_V2 =
    [
        [177, 178, 179],
        [181, 182, 183],
        [189, 1450, 196],
        [1451, 1452, 1453],
    ];

    public static readonly string[] MULTIBONUS_NOMS_JEUX =
    [
        "<nobr>Marvo Galoni</nobr>",
        "<nobr>Marvo Zindo</nobr>",
        "<nobr>Marvo Tressel</nobr>",
    ];
    /// <summary>
    /// Must stay below MULTIBONUS_NOMS_JEUX, since static fields are initialised in the order they
    /// are written. Keys are matched with their case.
    /// </summary>
    public static readonly Dictionary<string, string> MULTIBONUS_NOMS_JEUX_BY_NAME = new()
    {
        ["marvogaloni"] = MULTIBONUS_NOMS_JEUX[0],
        ["marvozindo"] = MULTIBONUS_NOMS_JEUX[1],
        ["marvotressel"] = MULTIBONUS_NOMS_JEUX[2],
    };

    public static int COMPTE_SUSPENDU_TEXTE =>
        FromLogin.MessageSuspension > 0 ? FromLogin.MessageSuspension : DefaultSuspensionText;

    /// <summary>The text in the current language; empty when there is none.</summary>
    public static string GetTexte(int id) => LocaleParser.GetText(id);

    /// <summary>
    /// Both ends are included: Ids(601, 603) gives 601, 602, 603.
    /// </summary>
    private static int[] Ids(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}
