/*
 * Carries what one message popup shows and does when tapped; the constructor sets it all once,
 * under the ValiderEmail popup type.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens a plain message with an optional button.</summary>
public sealed class Data_ValiderEmail : AbsPopupData
{
    public Data_ValiderEmail(
        string texte,
        string? bouton,
        bool boutonVert,
        Action? onClick,
        bool afficherClose,
        string? titre = null
    )
        : base(typePopUps.ValiderEmail)
    {
        (Titre, Texte, Bouton) = (titre, texte, bouton);
        (BoutonVert, AfficheClose) = (boutonVert, afficherClose);
        OnClickBouton = onClick;
        // The gem counter has no parameter of its own: it follows the green button, so changing
        // the colour changes both.
        AfficherCompteurGem = boutonVert;
    }

    public string? Titre { get; }
    public string Texte { get; }
    public string? Bouton { get; }
    public bool BoutonVert { get; }
    public bool AfficheClose { get; }
}
