/*
 * Shows the main menu as different players meet it, then the popups and overlays that can cover
 * it. Scenarios log in, set the game's models directly to reach a state that would take long to
 * play towards, and take pictures. The menu reads such values when it is built, so those changed
 * after the log-in are followed by a trip to the map scene and back. OpenFullSideMenu is public
 * and takes no picture itself, which lets other code bring up the same menu.
 */
namespace MarvoZindo.Workbench;

/// <summary>The main menu, its popups and the tutorial overlays.</summary>
public static class MenuGallery
{
    [Gallery(SeedStage.Fresh)]
    public static void FirstLaunch(Driver game)
    {
        // The terms come up first at a fresh start, and sign-in is reached only after them, so
        // this order follows the game's own.
        game.WaitForPopup<PopUpCGU>();
        game.Wait(3);
        game.Shot("menu-terms");
        game.ReachSignIn();
        game.Shot("menu-sign-in");
        game.LogIn();
        game.Shot("menu-first");
        game.OpenSideMenu();
        game.Shot("menu-side-first");
    }

    [Gallery(SeedStage.Social)]
    public static void Veteran(Driver game)
    {
        game.LogIn();
        game.Shot("menu-veteran");
        game.OpenSideMenu();
        game.Shot("menu-side-veteran");
        game.Tap("Settings");
        game.Wait(2);
        game.Shot("menu-settings-linked");
    }

    /// <summary>Every entry of the side menu at once: a seasoned player who never linked an account, while draws run.</summary>
    [Gallery(SeedStage.Social)]
    public static void FullSideMenu(Driver game)
    {
        OpenFullSideMenu(game);
        game.Shot("menu-side-full");
    }

    /// <summary>Logs in and opens the side menu with every entry showing.</summary>
    public static void OpenFullSideMenu(Driver game)
    {
        game.LogIn();
        (ModelJoueur.ID_GOOGLE, ModelJoueur.ID_APPLE) = ("", "");
        ModelPrincipal.EtapeLienSweeps = int.MaxValue;
        // Leaving for the map and coming back rebuilds the menu, which was already on show when
        // the values above were changed.
        game.GoTo(Scene.Carte);
        game.GoTo(Scene.Menu);
        game.Wait(2);
        game.OpenSideMenu();
    }

    [Gallery(SeedStage.Map)]
    public static void Popups(Driver game)
    {
        game.LogIn();
        ModelPrincipal.GainGemNotifRelanceCadeau = 1500;
        var news = new MessageCRM
        {
            Titre = "Harbour news",
            Texte = ModelTexte.GetTexte(759),
            URLBouton = "mz://settings",
            boutonClose = true,
        };
        // Requests that need nothing but a type use the base class. The message and the e-mail
        // check carry data of their own, so they use derived classes.
        AbsPopupData[] requests =
        [
            new(PopUpManager.typePopUps.Settings),
            new Data_PopupCRM(news),
            new(PopUpManager.typePopUps.NotifRelanceCadeau),
            new(PopUpManager.typePopUps.CadeauRecu),
            new(PopUpManager.typePopUps.UGCAskConnect),
            new(PopUpManager.typePopUps.UGCAskProfil),
            new(PopUpManager.typePopUps.DisclaimerSweepstakes),
            new(PopUpManager.typePopUps.Rating),
            new Data_ValiderEmail(ModelTexte.GetTexte(759), "OK", boutonVert: false, null, afficherClose: true),
            new(PopUpManager.typePopUps.DemandeTracking),
        ];
        // Pictures are named after the request's type, as in menu-popup-Settings, so a second
        // request of a type already listed would get the same name. Nothing is closed between
        // turns: the next Open comes straight after the picture.
        foreach (AbsPopupData request in requests)
        {
            game.Open<Abs_PopUp>(request);
            game.Wait(1.5f);
            game.Shot($"menu-popup-{request.type}");
        }
    }

    /// <summary>An account that came from the old social network is asked to link a new sign-in.</summary>
    [Gallery(SeedStage.Map)]
    public static void SecureAccount(Driver game)
    {
        game.LogIn();
        // Set after the log-in, so the trip to the map and back below is what makes the menu take
        // it into account.
        ModelJoueur.ID_FB = "legacy";
        game.GoTo(Scene.Carte);
        game.GoTo(Scene.Menu);
        game.Wait(2);
        game.Shot("menu-secure-account");
    }

    /// <summary>Nothing in the game opens the review log-in; it is shown here as a reviewer's account would see it.</summary>
    [Gallery(SeedStage.Map)]
    public static void ReviewLogIn(Driver game)
    {
        game.LogIn();
        // Switched on before the popup is opened, so that the popup is built with the flag set.
        ModelPrincipal._ReviewMenu = true;
        game.Open<PopUpLoginReview>(new AbsPopupData(PopUpManager.typePopUps.LoginReview));
        game.Wait(1.5f);
        game.Shot("menu-popup-LoginReview");
    }

    [Gallery(SeedStage.Map)]
    public static void Overlays(Driver game)
    {
        game.LogIn();
        // Two pictures are taken of this one overlay: the salute after 1.2 seconds, and the
        // overlay at rest 6 seconds later. It is tapped away before the guide appears.
        FilleBravo.AfficheFilleBravo(
            null,
            ModelTexte.GetTexte(667),
            ModelTexte.GetTexte(668),
            ModelTexte.GetTexte(669),
            null
        );
        game.Wait(1.2f);
        game.Shot("menu-bravo-salute");
        game.Wait(6);
        game.Shot("menu-bravo");
        game.Tap("Bravo");
        game.Wait(1);
        TutoFille.AfficheTuto(ModelTexte.GetTexte(759), aGauche: true, filleSprite: true, null);
        game.Wait(4);
        game.Shot("menu-guide");
        TutoFille.HideTuto();
        game.Frames(2);
        // The finger needs a real button to point at. First throws if no tappable button is named
        // Play, so the menu must be uncovered by now, which is why the guide is hidden and two
        // frames pass.
        TutoDoigt.AfficheDoigt(game.Tappable().First(button => button.Name == "Play"));
        game.Wait(0.6f);
        game.Shot("menu-finger");
        TutoDoigt.HideDoigt();
        // The task is let go, not awaited: the scenario has to carry on and take its picture while
        // the form is still open.
        PopupAdsGDPR.AffichePopupGDPR(null).Forget();
        game.Wait(1.5f);
        game.Shot("menu-consent");
    }
}
