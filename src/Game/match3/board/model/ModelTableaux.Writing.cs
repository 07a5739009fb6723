/*
 * Writes the level in play as the strings that ParseTableauxServeur and ParseObjectifsServeur read
 * back. TableauxToServeur calls Tableau.MajTableauActu first, then has AppendCell write each cell,
 * ending cells with ';' and boards with 'n'. ObjectifsToServer likewise calls the view first, then
 * joins the text of the objectives.
 */
using System.Text;

namespace MarvoZindo.Game.Match3;

public static partial class ModelTableaux
{
    private static readonly string[] _cache = [.. Enumerable.Range(0, 200).Select(n => n.ToString())];

    public static string ToStringLookup(int value) =>
        value >= 0 && value < _cache.Length ? _cache[value] : value.ToString();

    /// <summary>The level string of the board as it stands.</summary>
    public static string TableauxToServeur()
    {
        Tableau.MajTableauActu(IDTableauActu);
        var text = new StringBuilder();
        foreach (var tableau in Tableaux)
        {
            foreach (var piece in tableau.pieces)
            {
                AppendCell(text, piece);
                text.Append(';');
            }
            text.Append('n');
        }
        // Trailing separators go, and with them the empty entries of holes that end the last
        // board; the parser treats a missing cell and an empty one alike.
        return $"{text.ToString().TrimEnd('n', ';')}i{FondNiveau}s{SKYSTR}a{IDTableauActu}";
    }

    /// <summary>The objectives string with the counts that are left.</summary>
    public static string ObjectifsToServer()
    {
        vue_Zindo.MajObjectifsServer();
        return string.Join(';', mesObjectis.Select(ObjectiveText).OfType<string>());
    }

    /// <summary>
    /// The first arm that fits wins, so 12 bleu left gives "0,2,12"; an objective that fits none is
    /// dropped by the caller.
    /// </summary>
    private static string? ObjectiveText(ModelObjectif item) =>
        item.objectif switch
        {
            { couleur: > ModelPiece.Couleur.vide and var colour } => $"{ColourKind},{(int)colour},{item.nb}",
            { type: > ModelPiece.Type.normal and var type } => $"{TypeKind},{(int)type},{item.nb}",
            { overlay: > ModelPiece.Overlay.vide and var overlay } => $"{OverlayKind},{(int)overlay},{item.nb}",
            _ => null,
        };

    private static void AppendCell(StringBuilder text, ModelPiece piece)
    {
        var (colour, type, overlay) = ((int)piece.couleur, (int)piece.type, (int)piece.overlay);
        if (colour <= 0 && type <= 0 && overlay <= 0)
            return;

        if (colour > 0)
            text.Append(ToStringLookup(colour));
        text.Append(',');
        if (type > 0)
            text.Append(ToStringLookup(type));
        // A shelf writes its overlay even at 0 to keep count in the fourth field: three items on
        // etagere_de_tasse give ",46,0,3".
        if (overlay > 0 || piece.comptable)
            text.Append(',').Append(ToStringLookup(overlay));
        if (piece.comptable)
            text.Append(',').Append(ToStringLookup(piece.count));
    }
}
