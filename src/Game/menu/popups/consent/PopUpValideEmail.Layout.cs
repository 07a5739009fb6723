/*
 * Builds the message popup in a closable frame, with a body text and one button assembled by hand
 * from a sprite view and a caption.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopUpValideEmail
{
    private readonly Sprite SpBoutonVert = "AtlasCommon/button/green";
    private readonly Sprite SpBoutonBleu = "AtlasCommon/button/blue";
    /// <summary>
    /// Kept apart from the button because InitialiserPopup swaps its sprite between the two colours
    /// above; it starts blue.
    /// </summary>
    private readonly SpriteView SrBoutonValider;
    private readonly BoutonSprite Bouton_Close;
    private readonly BoutonSprite Bouton_Valider;
    private readonly Label Titre;
    private readonly Label Texte;
    private readonly Label TexteBouton;

    public PopUpValideEmail()
    {
        var frame = new PopupFrame(5, 4.6f, PopupArt.Crest("AtlasPopupCommon/notice/bottle", 2.4f));
        (Titre, Bouton_Close) = (frame.Title, frame.Close);
        ParentPopUp.With(
            frame,
            Texte = Kit.Body(4, 2.2f, 30).At(0, 0.3f),
            Bouton_Valider = new BoutonSprite()
                .Wearing(SrBoutonValider = new SpriteView(SpBoutonBleu).Sized(3.2f, 0.9f))
                .With(TexteBouton = Kit.Caption(40, 2.8f).At(0, 0.04f))
                .Named("Confirm")
                .At(0, -1.45f)
        );
    }
}
