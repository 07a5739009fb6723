/*
 * Carries the texts, button and link of one announcement, and stores in Prefs whether it was read.
 * The mark depends on the id alone, so it outlives this object and applies again when the same
 * announcement is received later.
 */
using System.Diagnostics.CodeAnalysis;

namespace MarvoZindo.Game.State;

/// <summary>An announcement from the game's operators; its read mark is kept on the device.</summary>
public sealed class MessageCRM
{
    public string? Titre { get; init; }
    public string? Texte { get; init; }
    public string? Bouton { get; init; }
    public string? URLBouton { get; init; }
    public string? id { get; init; }
    public bool boutonClose { get; init; }

    /// <summary>
    /// The id keeps the marks apart: announcement "7" uses "ANNONCECRM7". Changing the prefix would
    /// make announcements already read count as unread.
    /// </summary>
    private string ReadMarkKey => "ANNONCECRM" + id;

    [return: NotNullIfNotNull(nameof(dico))]
    public static MessageCRM? FromPhpDatas(Dictionary<string, object?>? dico) =>
        dico is null
            ? null
            : new()
            {
                Titre = dico.GetString("titre"),
                Texte = dico.GetString("texte"),
                Bouton = dico.GetString("bouton_txt"),
                URLBouton = dico.GetString("bouton_lien"),
                id = dico.GetString("id"),
                boutonClose = dico.GetIntBool("bouton_fermer"),
            };

    public void ValiderLecture() => Prefs.SetInt(ReadMarkKey, 1);

    public bool IsDejaLu() => Prefs.GetInt(ReadMarkKey) == 1;
}
