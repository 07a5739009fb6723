/*
 * Fills the labels from the player's token count and the spin limit, and ties one button to
 * CloseMe and the other to GoSpin. GoSpin invokes the action carried by Datas, so whoever supplies
 * the data decides where the player is led.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>Tells the player that the token gauge is full, and offers to go and spin.</summary>
[Template("Popups/PopUpJetonsMax")]
public sealed partial class PopupJetonsMax : Abs_PopUp
{
    private const int TitleText = 763;
    private const int BodyText = 764;
    private const int SpinText = 765;
    private const int LaterText = 772;

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.JetonsMax, y: 0);
        // Formatted once for both the body and the counter, and not capped here: 80 tokens with a
        // limit of 80 read 80/80.
        string tokens = ModelJoueur.jetons.ToSpacedString();
        TxtTitre.Text = ModelTexte.GetTexte(TitleText);
        TxtTexte.Text = ModelTexte.GetTexte(BodyText).Replace("{nb}", tokens);
        TxtCompteur.Text = $"{tokens}/{ParamSpin.MAX_JETONS.ToSpacedString()}";
        TxtBouton.Text = ModelTexte.GetTexte(SpinText);
        TxtBoutonNon.Text = ModelTexte.GetTexte(LaterText);
        Button_ClosePopUp.action = CloseMe;
        Bouton.actionOneTime = GoSpin;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f);

    private void GoSpin()
    {
        Datas?.OnClickBouton?.Invoke();
        CloseWithoutCallback();
    }
}
