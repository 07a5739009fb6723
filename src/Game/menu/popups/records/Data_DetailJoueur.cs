/*
 * Carries another player's picture, name, ids and score to the DetailJoueur popup, fixed at
 * construction; the picture and name may be null.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens another player's card.</summary>
public sealed class Data_DetailJoueur(string? image, string? nom, int no_joueur, int ugc_id, int score)
    : AbsPopupData(typePopUps.DetailJoueur)
{
    public string? image { get; } = image;
    public string? nom { get; } = nom;
    public int no_joueur { get; } = no_joueur;
    public int ugc_id { get; } = ugc_id;
    public int score { get; } = score;
}
