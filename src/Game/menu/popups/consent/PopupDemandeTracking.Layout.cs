/*
 * Stacks the title, a picture of the system dialog, the guide with a speech bubble and the two
 * buttons. The picture, the bubble and the buttons are separate groups because OnClickOui hides
 * the first and the last and moves the bubble.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopupDemandeTracking
{
    private readonly BoutonSprite BoutonOui;
    /// <summary>
    /// A touch zone over the picture's last row. It is a child of PrevisuDialog, so it scales and
    /// disappears with the picture.
    /// </summary>
    private readonly BoutonSprite BoutonOuiAlt;
    private readonly BoutonSprite BoutonNon;
    private readonly Node Boutons;
    private readonly Node FilleBulle;
    private readonly Node PrevisuDialog;
    /// <summary>
    /// Both pictures sit at the same place, and InitialiserPopup leaves one active.
    /// </summary>
    private readonly SpriteView ImgFr;
    private readonly SpriteView ImgEn;
    private readonly Label TxtTitre;
    private readonly Label TxtTexte;
    private readonly Label TxtOui;
    private readonly Label TxtNon;

    public PopupDemandeTracking() =>
        ParentPopUp.With(
            TxtTitre = Kit.Amount(92, 10).Scaled(0.5f).At(0, 5.6f),
            PrevisuDialog = Group(
                    ImgFr = new SpriteView("AtlasPopupCommon/tracking/fr"),
                    ImgEn = new SpriteView("AtlasPopupCommon/tracking/en"),
                    // The sheet's last row, inside its rounded corners.
                    BoutonOuiAlt = Kit.Hotspot(4.7f, 0.72f).At(0, -1.41f)
                )
                .At(0, 3.2f),
            FilleBulle = Group(
                    new Guide(GuidePose.Pointing).At(-2.2f, -0.6f).Scaled(-1, 1),
                    Kit.Bubble(4, 3).At(1.1f, 3.3f),
                    TxtTexte = Kit.Body(3.5f, 2.6f, 34).At(1.1f, 3.3f)
                )
                .At(0, -2.4f),
            Boutons = Group(
                    BoutonNon = Kit.Button(Hue.Blue, 2.2f, out TxtNon).Named("Close").At(-1.2f, 0),
                    BoutonOui = Kit.Button(Hue.Green, 2.2f, out TxtOui).At(1.2f, 0)
                )
                .At(0, -3.7f)
        );
}
