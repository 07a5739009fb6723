/*
 * Builds the wording of objectives and rewards from numbered texts. GetObjectifString and
 * GetObjectifDetail each choose a text and a count, then share Objective, which fills the
 * placeholders according to the type. GetGainString joins an amount to its currency's picture,
 * using Amount and FontTag.
 */
namespace MarvoZindo.Game.Social;

public static partial class HelperMultibonus
{
    private const int CollectText = 1379;
    private const int ItemsLeftText = 1382;
    private const int AmountObjectiveText = 1383;
    private const int GamesLeftText = 1384;
    private const int OneGameLeftText = 1389;
    private const int GamesObjectiveText = 1413;

    /// <summary>Today's objective in one of the games.</summary>
    public static string GetObjectifString(int no_jeu)
    {
        ModelInfoMultibonus game = ModelInfosMultibonus.GetInfoJeu(no_jeu);
        int text = game.type_objectif == TypeObjectif.PARTIE ? GamesObjectiveText : AmountObjectiveText;
        return Objective(text, no_jeu, game.type_objectif, game.objectif_a_faire);
    }

    /// <summary>What is left of today's objective.</summary>
    public static string GetObjectifDetail(int no_jeu)
    {
        ModelInfoMultibonus game = ModelInfosMultibonus.GetInfoJeu(no_jeu);
        // Progress can pass the target: 7 out of 10 leaves 3, and 12 out of 10 leaves 0, not -2.
        int left = Math.Max(game.objectif_a_faire - game.objectif_actu, 0);
        // For PARTIE, 0 and 1 both take the text for one game left. A GOLD objective keeps the
        // text of the full objective, but with the remaining count.
        int text = game.type_objectif switch
        {
            TypeObjectif.PARTIE => left <= 1 ? OneGameLeftText : GamesLeftText,
            TypeObjectif.CHAMPIGNON => ItemsLeftText,
            _ => AmountObjectiveText,
        };
        return Objective(text, no_jeu, game.type_objectif, left);
    }

    /// <summary>A reward with its currency's picture; no amount for one that this game cannot show, and nothing at all for a type that no game knows.</summary>
    public static string GetGainString(int gain, TypeGain type, bool forCollect, bool color)
    {
        // Compares the enum's numbers, so a type added outside GEMS to ENERGIE is refused here
        // until the bounds change.
        if (type is < TypeGain.GEMS or > TypeGain.ENERGIE)
        {
            Log.Exception(new ArgumentOutOfRangeException(nameof(type), type, null));
            return "";
        }
        // A null material marks a type within the bounds that has no picture here; it is logged
        // below and its amount stays empty.
        var (sprite, material) = type switch
        {
            TypeGain.GEMS => ("<sprite=1>", "BubCyrilic SDF Boutique_Gems Masked"),
            TypeGain.CASH => ("<sprite=4>", "BubCyrilic SDF Boutique_Tirelire Masked"),
            TypeGain.JETONS => ("<sprite=6>", "BubCyrilic SDF Boutique_Jeton Masked"),
            TypeGain.BOUTEILLES => ("<sprite=5>", "BubCyrilic SDF Boutique_Rhum Masked"),
            _ => ("", null),
        };
        string amount = "";
        if (material == null)
            Log.Exception(new MyException("type non disponible sur ce jeu"));
        else
            amount = (color ? FontTag(material) : "") + Amount(gain, type) + sprite;
        // The collect label is added even when the amount is empty, so the button still has its
        // text.
        return forCollect ? amount + "<br>" + ModelTexte.GetTexte(CollectText) : amount;
    }

    /// <summary>
    /// CASH is counted in cents and the other types in whole units.
    /// </summary>
    internal static string Amount(int gain, TypeGain type) =>
        type == TypeGain.CASH ? Texte.FormatCentDollar(gain, false) : gain.ToSpacedString();

    /// <summary>
    /// Only opens the tag, so the font also holds for what follows the amount.
    /// </summary>
    internal static string FontTag(string material) => $"<font=\"{Lettering.FontName}\" material=\"{material}\">";

    /// <summary>A text with the game's name filled in.</summary>
    internal static string About(int text, int no_jeu) =>
        ModelTexte.GetTexte(text).Replace("{nom_jeu}", ModelTexte.MULTIBONUS_NOMS_JEUX.ElementAtOrDefault(no_jeu));

    private static string Objective(int text, int no_jeu, TypeObjectif type, int count)
    {
        string Marked(string sprite) =>
            About(text, no_jeu).Replace("{objectif}", $"{count.ToSpacedString()}\u2009<sprite name=\"{sprite}\">");

        // PARTIE fills {nb} and the other types {objectif}, so the text number chosen by the
        // caller must suit the type. An unknown type gives an empty string.
        return type switch
        {
            TypeObjectif.PARTIE => About(text, no_jeu).Replace("{nb}", count.ToSpacedString()),
            TypeObjectif.CHAMPIGNON => Marked("icon_champignon"),
            TypeObjectif.GOLD => Marked("gold_mt"),
            _ => "",
        };
    }
}
