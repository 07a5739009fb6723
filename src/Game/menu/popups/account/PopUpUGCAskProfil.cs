/*
 * Passes the waiting feature on to the ProfilSocial popup: InitialiserPopup fills the shared
 * prompt, and a click on its one button opens that popup and closes this one.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>Asks the player to create a social profile, for a reward.</summary>
[Template("Popups/PopUpUGCAskProfil")]
public sealed class PopUpUGCAskProfil : AccountPrompt
{
    private readonly BoutonSprite Bouton_Profil;
    private readonly Label TexteBoutonProfil;

    public PopUpUGCAskProfil()
        : base(PopupArt.Crest("AtlasPopupCommon/notice/poster"), footer: 1.6f) =>
        ParentPopUp.With(
            Bouton_Profil = Kit.Button(Hue.Green, 4.2f, out TexteBoutonProfil, 1).Named("Confirm").At(0, -1.6f)
        );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.UGCAskProfil, y: 0);
        Fill(title: 1301);
        TexteBoutonProfil.Text = ModelTexte.GetTexte(1302);
        Bouton_Profil.actionOneTime = ClickBoutonProfil;
        return base.InitialiserPopup();
    }

    private void ClickBoutonProfil()
    {
        // The continuation becomes the other popup's onclose, so the feature resumes when
        // ProfilSocial closes, not when this prompt does.
        PopUpManager.AffichePopup(PopUpManager.typePopUps.ProfilSocial, onclose: TakeContinuation());
        CloseWithoutCallback();
    }
}
