/*
 * Shows a guest a warning with two ways out. InitialiserPopup sets the texts and wires the
 * buttons: the cross just closes, while the green button goes through DoClickOnOui to the
 * connection popup.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Social;

/// <summary>Warns a guest who keeps coming back that the game is saved on this device alone.</summary>
[Template("Popups/PopUpGuest")]
public sealed class PopUpGuest : Abs_PopUp
{
    private readonly BoutonSprite Bouton_Oui;
    private readonly BoutonSprite Bouton_Non;
    private readonly Label TexteBouton;
    private readonly Label Texte;

    public PopUpGuest() =>
        ParentPopUp.With(
            Group(PopupArt.Bust("PersosCommuns/captain/whole")).At(0, 2.2f),
            Kit.Panel(5.6f, 3.8f).Having(new HitBox(5.6f, 3.8f)),
            Texte = Kit.Body(4.5f, 1.6f, 31).At(0, 0.5f),
            Bouton_Oui = Kit.Button(Hue.Green, 3.6f, out TexteBouton).Named("Confirm").At(0, -1),
            Bouton_Non = Kit.CloseButton().At(2.6f, 1.7f)
        );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.GuestWarning, y: -0.5f);
        (Texte.Text, TexteBouton.Text) = (GetTexte(1303), GetTexte(1304));
        Bouton_Non.action = CloseMe;
        // Wired through actionOneTime, unlike the cross, because this press opens another popup
        // and should do so once.
        Bouton_Oui.actionOneTime = DoClickOnOui;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.5f);

    private void DoClickOnOui()
    {
        // The connection popup is requested with priority before this one closes, so it is already
        // known to the manager when CloseMe runs.
        PopUpManager.AffichePopup(new AbsPopupData(PopUpManager.typePopUps.UGCAskConnect), prioritaire: true);
        CloseMe();
    }
}
