/*
 * Asks for an access code and, when it matches the one in the game settings, connects with the
 * review identity stored beside it. Save checks the code and sends the request; ConnectComplete
 * then reads the answer from FromSyncExternalAccount, updates the stored credentials and resets
 * the game. The wait overlay raised by Save covers the whole exchange.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>Lets a store's reviewer into the review account with an access code.</summary>
[Template("Popups/PopUpLoginReview")]
public sealed class PopUpLoginReview : Abs_PopUp
{
    private const string WaitOverlay = "loginreview";
    private const int SwitchAccount = 2;

    private readonly BoutonSprite BoutonSave;
    private readonly BoutonSprite BoutonClose;
    private readonly TextField TexteInput;

    public PopUpLoginReview()
    {
        var frame = new PopupFrame(5.4f, 3.8f, PopupArt.Crest("AtlasCommon/icon/key", 1.8f));
        frame.Title.Text = "Review access";
        BoutonClose = frame.Close;
        ParentPopUp.With(
            frame,
            Kit.Inset(4.2f, 0.9f).At(0, 0.3f),
            TexteInput = new TextField(Lettering.Body, 36, new(3.8f, 0.7f)) { Placeholder = "Access code" }.At(0, 0.3f),
            BoutonSave = Kit.Button(Hue.Green, 2.4f).With(Kit.Caption(40, 2, "OK")).Named("Save").At(0, -0.95f)
        );
    }

    public override bool InitialiserPopup()
    {
        // Outside review mode the popup declines before Accept, so no button is wired.
        if (!ModelPrincipal.ModeReviewAny)
            return false;
        Accept(PopUpManager.typePopUps.LoginReview, y: 0);
        BoutonSave.action = Save;
        BoutonClose.action = CloseMe;
        TexteInput.Changed += text => TexteInput.Text = TextField.Drawable(text);
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.95f);

    private void Save()
    {
        // Settings without a review section, or with an empty code, refuse every entry; otherwise
        // an empty field would match an empty code.
        if (GameSettings.Current.Review is not { Code.Length: > 0 } review || TexteInput.Text != review.Code)
        {
            AffichageInfos.AfficheMessageErreur("Invalid Code");
            TexteInput.Text = "";
            return;
        }

        ScreenLoader.ShowOverlay(WaitOverlay);
        ControllerExternalData.SendAction(
            new PHP_ConnectApple
            {
                id_apple = review.AppleId,
                nom = review.LastName,
                prenom = review.FirstName,
                email = review.Email,
                callback_empty = () => ConnectComplete().Forget(),
            }
        );
    }

    /// <summary>
    /// Actions 0 and 1 keep the stored account, 2 replaces it, and any other value just clears it.
    /// With 2, the preferences are wiped first and the three new credentials written after, as the
    /// reverse order would erase them.
    /// </summary>
    private async Task ConnectComplete()
    {
        int action = FromSyncExternalAccount.action;
        Hey.LogSTD(
            "[LoginReview] ConnectComplete => RetourSyncAccount",
            action,
            FromSyncExternalAccount.nouveau_no_joueur
        );
        bool keepsAccount = action is 0 or 1;
        if (!keepsAccount)
            PreferencesJoueur.ResetAll();
        if (action == SwitchAccount)
        {
            PreferencesJoueur.no_joueur = FromSyncExternalAccount.nouveau_no_joueur;
            PreferencesJoueur.no_base = FromSyncExternalAccount.nouveau_no_base;
            PreferencesJoueur.mdp = FromSyncExternalAccount.nouveau_mdp ?? "";
        }
        // Comes after the copy above, which reads the values this call resets.
        FromSyncExternalAccount.Reset();
        GameController.ResetGame();
        // Only a kept account goes on to lift the overlay and close the popup, 1.5 s after the
        // reset.
        if (!keepsAccount)
            return;

        await AsyncUtils.Delay(1500);
        ScreenLoader.HideOverlay(WaitOverlay);
        CloseMe();
    }
}
