/*
 * Turns one winner's row into a cleaned, read-only record, used alone by ModelLastGagnant and in
 * runs by WinnerList.
 */
using System.Diagnostics.CodeAnalysis;

namespace MarvoZindo.Game.State;

/// <summary>One past winner of the cave, and the gift won.</summary>
public sealed class ModelGagnantCaverne
{
    public string NomCadeau { get; init; } = "";
    public string? UrlImage { get; init; }
    public string? IdGagnant { get; init; }

    /// <summary>The gift's value in dollars.</summary>
    public float Prix { get; init; }
    public string nomJoueur { get; init; } = "";
    public string prenomJoueur { get; init; } = "";
    public DateTime dateDuGain { get; init; }

    /// <summary>
    /// Null gives null, and the attribute tells the compiler that a row gives a winner, so callers
    /// that hold one need no check. The two characters replaced in the gift's name are the UTF-8
    /// bytes of "é" read as Latin-1.
    /// </summary>
    [return: NotNullIfNotNull(nameof(dico))]
    public static ModelGagnantCaverne? FromPHPDatas(Dictionary<string, object?>? dico) =>
        dico is null
            ? null
            : new()
            {
                NomCadeau = (dico.GetString("name") ?? "").Trim('\\', ' ', '\n', '\r', '/').Replace("Ã©", "é"),
                UrlImage = dico.GetString("url"),
                IdGagnant = dico.GetString("id_gagnant"),
                Prix = dico.GetFloat("prix"),
                nomJoueur = (dico.GetString("nom") ?? "").Trim(),
                prenomJoueur = (dico.GetString("prenom") ?? "").Trim(),
                dateDuGain = ModelPrincipal.UnixTimeStampToDateTime(dico.GetInt("date_gain")),
            };

    public string GetDate() => ModelPrincipal.DateTimeToHumanReadble(dateDuGain);

    /// <summary>The first name, then the initial of the last name when there is one.</summary>
    public string GetName()
    {
        // FromPHPDatas trimmed the last name, so its first character is not a space: "martin" adds
        // " M." after the first name.
        var firstName = Texte.ToNom(prenomJoueur, true);
        return nomJoueur.Length == 0 ? firstName : $"{firstName} {char.ToUpperInvariant(nomJoueur[0])}.";
    }
}
