/*
 * Handles the linked account in the settings: how its button looks, signing in and out, and
 * deletion. CheckUGC dresses the button when the popup opens, and ConnectDeconnectUGC answers its
 * taps. Signing out and deleting both pass through SignOut, which leaves the Apple or Google
 * session first and then restarts the game with cleared preferences.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopUpSettings
{
    private const string MaterialTxtApple = Lettering.FontName + " Noir";
    private const string MaterialTxtGoogle = Lettering.FontName + " Google";

    /// <summary>
    /// Stays null until CheckUGC meets a linked account; held here so that OnDestroy can dispose of
    /// it.
    /// </summary>
    private AmiUGC? portrait;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        portrait?.Dispose();
    }

    /// <summary>
    /// The preferences are cleared before the reset, so that the game starts again without the old
    /// credentials.
    /// </summary>
    private static void RestartGameAfterDeco()
    {
        PreferencesJoueur.ResetAll();
        GameController.ForceWebGLLogin();
        GameController.ResetGame();
    }

    /// <summary>
    /// Only a yes leads on to DODeleteMyAccount; the other answer has no handler.
    /// </summary>
    private static void DeleteMyAccount() =>
        NativeDialogs.AfficheDialogueOuiNon(
            "",
            ModelTexte.GetTexte(ModelJoueur.CompteApple ? 1330 : 1462),
            ModelTexte.GetTexte(1331),
            ModelTexte.GetTexte(39),
            DODeleteMyAccount,
            null,
            true
        );

    // The stored credentials go with the account, or the next log-in would be refused.
    private static void DODeleteMyAccount() =>
        ControllerExternalData.SendAction(new PHP_UGC_DeleteAccount { callback_empty = SignOut });

    /// <summary>
    /// The overlay goes up first, as the Apple and Google branches restart the game only when their
    /// callback runs; an account of neither kind restarts at once.
    /// </summary>
    private static void SignOut()
    {
        ScreenLoader.ShowOverlay("deco");
        if (ModelJoueur.CompteApple)
            ConnectWithApple.Disconnect(RestartGameAfterDeco);
        else if (ModelJoueur.CompteGoogle)
            ConnectWithGoogle.SignOut(RestartGameAfterDeco);
        else
            RestartGameAfterDeco();
    }

    private void ConnectDeconnectUGC()
    {
        if (ModelJoueur.CompteUGC)
        {
            SignOut();
            return;
        }
        // Cleared so that a second tap during the closing cannot ask for the connection popup
        // again.
        boutonUGC.action = null;
        PopUpManager.AffichePopup(PopUpManager.typePopUps.UGCAskConnect);
        CloseMe();
    }

    /// <summary>
    /// Without a linked account only the caption changes, and the button keeps its blue look from
    /// the constructor. A linked account that is not Apple is shown as Google.
    /// </summary>
    private void CheckUGC()
    {
        if (!ModelJoueur.CompteUGC)
        {
            txtUGC.Text = $"<material={MaterialTxtApple}>" + ModelTexte.GetTexte(1360);
            return;
        }

        bool apple = ModelJoueur.CompteApple;
        string email = RichText.Literal(ModelProfilSocial.Email ?? "");
        // A missing pseudo gives way to the e-mail, and with neither the name is empty.
        string pseudo = string.IsNullOrEmpty(ModelProfilSocial.Pseudo)
            ? email
            : RichText.Literal(ModelProfilSocial.Pseudo);
        txtUGC.Text =
            $"<material={(apple ? MaterialTxtApple : MaterialTxtGoogle)}>"
            + (string.IsNullOrEmpty(ModelProfilSocial.Email) ? "" : $"<size=50%>{email}</size><br>")
            + ModelTexte.GetTexte(1355).Replace("{type}", apple ? "Noir" : "Google").Replace("{pseudo}", pseudo);
        txtUGC.Margins = new(Left: 1);
        SRLogo.Sprite = apple ? PopupArt.AppleLogo : PopupArt.GoogleLogo;
        SRConnectFond.Sprite = boutonUGC.spriteBase = apple ? PopupArt.BlackButton : PopupArt.WhiteButton;

        portrait = new AmiUGC(ModelProfilSocial.UGCID, ModelProfilSocial.VersionPic, ModelProfilSocial.Pseudo);
        portrait.LoadImage(picture =>
        {
            // The picture takes the logo's place, since both icons sit on the same spot; when none
            // comes, the logo stays.
            if (picture != null)
                (imgUGC.Sprite, SRLogo.Sprite) = (SpriteUtils.CreateFBImg(picture), null);
        });
    }
}
