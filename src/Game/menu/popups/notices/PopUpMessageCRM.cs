/*
 * Shows the message carried by Datas, and calls its ValiderLecture before closing, whichever of
 * the two buttons is used. InitialiserPopup returns false for other data, hides the ribbon when
 * there is no title and falls back to a stock button text. Both handlers capture the message, so
 * it is not kept in a field.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>An announcement from the game's operators, with an optional link.</summary>
[Template("Popups/PopUpMessageCRM")]
public sealed class PopUpMessageCRM : Abs_PopUp
{
    private const int DefaultButtonText = 1;

    private readonly BoutonSprite Bouton_Close;
    private readonly BoutonSprite Bouton_Acces;
    private readonly Node GroupeTitre;
    private readonly Label Titre;
    private readonly Label Texte;
    private readonly Label TexteBouton;

    public PopUpMessageCRM() =>
        ParentPopUp.With(
            PopupArt.Crest("AtlasPopupCommon/notice/bell", 2.3f).At(0, 4.75f),
            Kit.Panel(5.7f, 5.4f).At(0, 0.9f),
            GroupeTitre = Kit.TitleRibbon(6.3f, out Titre).At(0, 3.45f),
            Texte = Kit.Body(4.6f, 2.7f, 32).At(0, 1.44f),
            Bouton_Acces = Kit.Button(Hue.Green, 3.4f, out TexteBouton, 1).Named("Confirm").At(0, -0.8f),
            Bouton_Close = Kit.CloseButton().At(2.7f, 2.8f)
        );

    public override bool InitialiserPopup()
    {
        if (Datas is not Data_PopupCRM { message: var message })
            return false;
        Accept(PopUpManager.typePopUps.MessageCRM, y: 0);
        GroupeTitre.SetActive(!string.IsNullOrEmpty(message.Titre));
        Titre.Text = message.Titre ?? "";
        Texte.Text = message.Texte ?? "";
        TexteBouton.Text = string.IsNullOrEmpty(message.Bouton)
            ? ModelTexte.GetTexte(DefaultButtonText)
            : message.Bouton;
        // The close button needs both a link to decline and the message's consent. With
        // boutonClose set but an empty URLBouton it stays hidden, since the main button then does
        // nothing more than close.
        Bouton_Close.SetActive(!string.IsNullOrEmpty(message.URLBouton) && message.boutonClose);
        Bouton_Close.action = () => CLosePopup(message);
        Bouton_Acces.actionOneTime = () => ClicBouton(message);
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.92f);

    private void ClicBouton(MessageCRM message)
    {
        message.ValiderLecture();
        // NavigateDeeplink is tried first, and AfficheIFrame gets the link only when that returns
        // false. A null or empty link fails the pattern and skips both.
        if (message.URLBouton is { Length: > 0 } link && !DeeplinkNavigation.NavigateDeeplink(link))
            ComportementsPlateforme.AfficheIFrame(link, null);
        CloseMe();
    }

    private void CLosePopup(MessageCRM message)
    {
        message.ValiderLecture();
        CloseMe();
    }
}
