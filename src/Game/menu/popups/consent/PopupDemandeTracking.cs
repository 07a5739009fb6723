/*
 * Explains the request with a picture of the dialog in French or English, then lets the player
 * refuse or go on. Refusing just logs and closes the popup. Going on clears the picture and the
 * buttons, calls AfficherDemandeTracking and waits for ResultatDemande, which sends the status and
 * closes.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>Explains the platform's tracking permission, then asks for it.</summary>
[Template("Popups/PopupDemandeTracking1")]
public sealed partial class PopupDemandeTracking : Abs_PopUp
{
    private const string NoResetToken = "trackingIOS";

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.DemandeTracking);
        Node.LocalPosition = Vector3.Zero;
        BoutonNon.action = OnClickNon;
        BoutonOui.action = BoutonOuiAlt.action = OnClickOui;
        TxtTitre.Text = ModelTexte.GetTexte(1006);
        TxtTexte.Text = ModelTexte.GetTexte(1007);
        TxtOui.Text = ModelTexte.GetTexte(1008);
        TxtNon.Text = ModelTexte.GetTexte(1009);
        bool french = ModelJoueur.Langue == "fr";
        ImgFr.SetActive(french);
        ImgEn.SetActive(!french);
        return base.InitialiserPopup();
    }

    public override void GestionScale()
    {
        PrevisuDialog.SetScale(ResolutionUtils.ViewRatio < 0.6f ? 0.75f : 0.6f);
        // The label is drawn at half scale, so a box of twice the view width fills the view: a
        // width of 6 gives a box of 12, shown as 6.
        TxtTitre.Box = TxtTitre.Box with { X = 2 * ResolutionUtils.SpriteViewWidth };
        TxtTitre.Margins = new(Left: 0.5f, Right: 0.5f);
        FilleBulle.SetScale(ResolutionUtils.FitScale(6.25f, 0.75f));
    }

    private void OnClickNon()
    {
        Hey.LogSTD("[PopupDemandetracking] OnClickNon");
        CloseMe();
    }

    private void OnClickOui()
    {
        Hey.LogSTD("[PopupDemandetracking] OnClickOui");
        PrevisuDialog.SetActive(false);
        Boutons.SetActive(false);
        FilleBulle.LocalPosition = new(0, -3.6f, 0);
        // Taken before the request and released in ResultatDemande under the same token, since the
        // system dialog can take the focus in between.
        InactivityChecker.PreventResetAfterFocusIn(NoResetToken);
        AttributionProvider.AfficherDemandeTracking(ResultatDemande);
    }

    private void ResultatDemande(int status)
    {
        Hey.LogSTD("[PopupDemandetracking] ResultatDemande", status);
        ControllerExternalData.SendAction(new PHP_Tracking_Maj { status = status });
        InactivityChecker.StopPreventResetAfterFocusIn(NoResetToken);
        CloseMe();
    }
}
