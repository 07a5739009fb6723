/*
 * Fills the disclaimer, puts it on top and hides the main loading screen; the close and OK buttons
 * both just close the popup, while the third opens the terms and leaves it up.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The sweepstakes disclaimer, with a way to the terms.</summary>
[Template("Popups/PopUpDisclaimerSweepstakes")]
public sealed partial class PopUpDisclaimerSweepstakes : Abs_PopUp
{
    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.DisclaimerSweepstakes);
        TexteTitre.Text = ModelTexte.GetTexte(1176);
        TexteSousTitre.Text = ModelTexte.GetTexte(1177);
        TexteConditions.Text = ModelTexte.GetTexte(1178).Replace("{entreprise}", "GOOGLE");
        TexteLearnMore.Text = ModelTexte.GetTexte(1179);
        TexteOK.Text = ModelTexte.GetTexte(941);
        Bouton_LearnMore.action = () => ComportementsPlateforme.OpenTermsAndConditions();
        Bouton_Close.action = Bouton_OK.action = CloseMe;
        PopUpManager.DisplayParticles();
        PopUpManager.OnTopOfAll();
        ScreenLoader.HideLoadingMain();
        return base.InitialiserPopup();
    }

    /// <summary>
    /// Sets the node's scale itself, as the product of the width fit and PopupScale2, instead of
    /// going through FitWidth.
    /// </summary>
    public override void GestionScale() =>
        Node.SetScale(ResolutionUtils.FitScale(5.4f, 1.25f) * ResolutionUtils.PopupScale2);
}
