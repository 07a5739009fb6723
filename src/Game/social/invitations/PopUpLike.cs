/*
 * Invites the player to like the page and closes whichever button is pressed. InitialiserPopup
 * wires the frame's cross to CloseMe and the blue button to OpenFacebookPage, which opens the page
 * first and then closes the popup.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Social;

/// <summary>Asks the player, once, to like the game's page.</summary>
[Template("Popups/PopUpLike")]
public sealed class PopUpLike : Abs_PopUp
{
    private readonly PopupFrame frame = new(5.8f, 4.2f, PopupArt.Crest("AtlasRanking/rank/heart"));
    private readonly BoutonSprite Bouton_Jaime;
    private readonly Label TexteInfo;
    private readonly Label TexteBoutonJaime;

    public PopUpLike() =>
        ParentPopUp.With(
            frame,
            TexteInfo = Kit.Body(4.6f, 1.4f, 33).At(0, 0.4f),
            Bouton_Jaime = Kit.Button(Hue.Blue, 3, out TexteBoutonJaime).Named("Like").At(0, -1.15f)
        );

    public override bool InitialiserPopup()
    {
        // Lowered as the popup is prepared, not when the button is pressed, so a player who closes
        // it without liking the page has used up the request too.
        ModelJoueur.AffichePopupLike = false;
        Accept(PopUpManager.typePopUps.Like, y: 0);
        (frame.Title.Text, TexteInfo.Text, TexteBoutonJaime.Text) = (GetTexte(1094), GetTexte(1075), GetTexte(1082));
        frame.Close.action = CloseMe;
        Bouton_Jaime.actionOneTime = OpenFacebookPage;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.85f);

    private void OpenFacebookPage()
    {
        ComportementsPlateforme.OpenFacebookPage();
        CloseMe();
    }
}
