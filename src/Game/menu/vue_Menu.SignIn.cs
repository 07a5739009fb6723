/*
 * Covers the choices offered before the harbour appears: a first sign-in with a guest option, or a
 * forced securing of the account without one. StartVue picks the mode, and both modes fill the
 * same buttons through ShowSignIn before placing them. A provider sign-in runs between BeginSignIn
 * and EndSignIn, and the Connecting flag keeps UpdateVue from starting the menu in the meantime.
 * Every successful way out ends in DoStartVue, which hides this group and fades the dark overlay.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class vue_Menu
{
    /// <summary>
    /// True from the press on a provider's button until its callback; UpdateVue does not start or
    /// refresh the menu while it is set.
    /// </summary>
    private bool Connecting;

    private void ModeNonConecte()
    {
        Hey.LogSTD("[VueMenu] ModeNonConnecte");
        ShowSignIn(securing: false);
        OverlayNoir.Alpha = 0.8f;
        BoutonConnectGoogle.At(0, -0.6f);
        BoutonConnectApple.At(0, -2);
        FondModeConnect.Sized(5, 3.2f).At(0, -1.3f);
        Texte.FitTextsSize(TxtConnectApple, TxtConnectGoogle, TxtConnectGest);
    }

    /// <summary>For a player whose only link is the retired social network: there is no way on as a guest.</summary>
    private void ModeSecuriseTonCompte()
    {
        Hey.LogSTD("[VueMenu] ModeSecuriseTonCompte");
        ShowSignIn(securing: true);
        TxtSecurise1.Text = ModelTexte.GetTexte(1348);
        TxtSecuriseOu.Text = ModelTexte.GetTexte(1349);
        TxtSecurise2.Text = ModelTexte.GetTexte(1350);
        TxtSecurise3.Text = ModelTexte.GetTexte(1351);
        OverlayNoir.Alpha = 0.95f;
        BoutonConnectGoogle.At(0, -1.38f);
        BoutonConnectApple.At(0, -2.98f);
        FondModeConnect.Sized(5, 3.3f).At(0, -2.19f);
        // The guest label is left out of the fitting because ShowSignIn has hidden its button in
        // this mode.
        Texte.FitTextsSize(TxtConnectApple, TxtConnectGoogle);
        GestionScale();
    }

    /// <summary>
    /// Shared by both modes; the caller sets overlay, positions and text sizes afterwards, so the
    /// labels must be filled here first for the fitting to measure them.
    /// </summary>
    private void ShowSignIn(bool securing)
    {
        DisplayLangues();
        GroupeNonConnecte.SetActive(true);
        GroupeConnecte.SetActive(false);
        GroupeSecurise.SetActive(securing);
        BoutonConnectGest.SetActive(!securing);
        TxtConnectApple.Text = ModelTexte.GetTexte(PopupArt.AppleText);
        TxtConnectGoogle.Text = ModelTexte.GetTexte(PopupArt.GoogleText);
        TxtConnectGest.Text = ModelTexte.GetTexte(380);
        BoutonConnectGest.action = PlayAsGuest;
        BoutonConnectApple.action = PlayWithApple;
        BoutonConnectGoogle.action = PlayWithGoogle;
    }

    /// <summary>
    /// Needs no overlay or Connecting flag, as there is no provider to wait for.
    /// </summary>
    private void PlayAsGuest() => DoStartVue().Forget();

    private void PlayWithApple()
    {
        const string Overlay = "playapple";
        Hey.LogSTD("[VueMenu] PlayWithApple");
        // Comes before the provider call, so that even an immediate callback finds the overlay and
        // the flag to undo.
        BeginSignIn(Overlay);
        ConnectWithApple.Connect(
            () =>
            {
                Hey.LogSTD(
                    "[VueMenu] DoPlayWithApple",
                    ConnectWithApple.IsSupported,
                    ConnectWithApple.IsConnected,
                    ConnectWithApple.User
                );
                EndSignIn(Overlay);
            },
            null
        );
    }

    private void PlayWithGoogle()
    {
        const string Overlay = "playgoogle";
        Hey.LogSTD("[VueMenu] PlayWithGoogle");
        BeginSignIn(Overlay);
        ConnectWithGoogle.SignIn(
            () =>
            {
                Hey.LogSTD(
                    "[VueMenu] DoPlayWithGoogle",
                    ConnectWithGoogle.IsConnected,
                    ConnectWithGoogle.User,
                    ModelJoueur.CompteUGC
                );
                EndSignIn(Overlay);
            },
            silent: false,
            silentOnly: false
        );
    }

    /// <summary>
    /// Must be paired with EndSignIn under the same overlay name, or the loader stays up and
    /// UpdateVue stays blocked.
    /// </summary>
    private void BeginSignIn(string overlay)
    {
        ScreenLoader.ShowOverlay(overlay);
        Connecting = true;
    }

    /// <summary>
    /// Runs whatever the provider's callback found: without a CompteUGC account the player simply
    /// returns to the buttons. The menu may have been destroyed during the sign-in, hence the
    /// second test. If the menu was already started, DoStartVue returns early.
    /// </summary>
    private void EndSignIn(string overlay)
    {
        ScreenLoader.HideOverlay(overlay);
        Connecting = false;
        if (ModelJoueur.CompteUGC && !Destroyed)
            DoStartVue().Forget();
    }

    /// <summary>The row is made ready but stays hidden: the language is chosen in the settings.</summary>
    private void DisplayLangues()
    {
        ParentDrapeaux.SetActive(false);
        int shown = 0;
        foreach (BoutonSprite flag in Drapeaux)
        {
            // The node's name serves as the language code, so renaming a flag in the scene changes
            // the language it selects.
            string code = flag.Node.Name.ToLowerInvariant();
            flag.SetActive(ModelLangue.IsLangueDispo(code));
            if (!flag.Node.ActiveSelf)
                continue;
            // Only available flags advance the counter, so hidden ones leave no gap: with the
            // second of three unavailable, the others stand at 0 and 0.65.
            flag.Node.LocalX = 0.65f * shown++;
            flag.action = () =>
            {
                ModelLangue.SetLangueActuelle(code);
                DrapeauSelection.At(flag.Node.LocalPosition);
            };
            // Compared after the flag has been moved, so that the marker takes its final position.
            if (code == ModelJoueur.Langue)
                DrapeauSelection.At(flag.Node.LocalPosition);
        }
    }
}
