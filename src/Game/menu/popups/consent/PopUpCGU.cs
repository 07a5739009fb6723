/*
 * Shows the terms on top of the rest and takes down the main loading screen so that the player can
 * reach them. The three link buttons open documents and leave the popup up. Accepting runs the
 * caller's callback, closes the popup and brings the loading screen back.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The terms of use, to accept at the first launch.</summary>
[Template("Popups/PopUpCGU")]
public sealed partial class PopUpCGU : Abs_PopUp
{
    private Action? OnClickBouton;

    public override bool InitialiserPopup()
    {
        // Null when there is no Datas, which still lets the popup open.
        OnClickBouton = Datas?.OnClickBouton;
        Accept(PopUpManager.typePopUps.CGU);
        TexteTitre.Text = ModelTexte.GetTexte(241);
        TexteConditions.Text = ModelTexte.GetTexte(242);
        TexteConditionBouton.Text = ModelTexte.GetTexte(243);
        TextePolitiqueBouton.Text = ModelTexte.GetTexte(244);
        TexteAccepterBouton.Text = ModelTexte.GetTexte(245);
        TexteSweepstakesBouton.Text = ModelTexte.GetTexte(250);
        Bouton_Condition.action = DisplayCondition;
        Bouton_Politique.action = DisplayPolitique;
        Bouton_Sweepstakes.action = () => ComportementsPlateforme.OpenSweepstakesRules();
        // The links can be tapped again and again, while accepting is bound as a one-time action.
        Bouton_Accepter.actionOneTime = AccepteJeu;
        PopUpManager.DisplayParticles();
        PopUpManager.OnTopOfAll();
        ScreenLoader.HideLoadingMain();
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(5.4f, cap: 1.25f);

    private static void DisplayCondition() => ComportementsPlateforme.OpenTermsAndConditions();

    private static void DisplayPolitique() => ComportementsPlateforme.OpenPrivacyPolicies();

    private void AccepteJeu()
    {
        RunOnce(ref OnClickBouton);
        CloseMe();
        ScreenLoader.ShowLoadingMain(true);
    }
}
