/*
 * Brings up the dialogs, pages, banners and share sheet that belong to the device and not to the
 * game's own scenes. Each entry logs in, triggers the real call or sets the state behind a dialog,
 * then goes through the local Shot, which waits for it to appear. What is opened is closed again
 * only where a later step needs the screen clear.
 */
using MarvoZindo.Device;

namespace MarvoZindo.Workbench;

/// <summary>The device's alerts, its page viewer and its share sheet.</summary>
internal static class DeviceGallery
{
    [Gallery(SeedStage.Map)]
    private static void Alerts(Driver game)
    {
        game.LogIn();
        game.PressKey(Key.Escape);
        Shot(game, "device-question");
        // A second Escape takes the question away, leaving the screen free for the share sheet.
        game.PressKey(Key.Escape);

        Platform.Get<IShareSheet>().Share(ComportementsPlateforme.URL_INVITE, () => { });
        Shot(game, "device-share");
        game.Tap("OK");

        // Puts the idle time straight at its limit, so the alert comes without the real wait.
        InactivityChecker.InactiveTime = InactivityChecker.TIME_BEFORE_DECO;
        Shot(game, "device-idle");
    }

    [Gallery(SeedStage.Map)]
    private static void Errors(Driver game)
    {
        game.LogIn();
        ComportementLogin.AndroidUpdateReadyToInstall(0);
        Shot(game, "device-install-update");
        // Each pair joins the end of a file name to the server reply that causes the error:
        // JEU_FERME gives device-error-maintenance.
        foreach (
            var (name, cas) in new[]
            {
                ("server", ModelPrincipal.RetourServeur.ERREUR),
                ("maintenance", ModelPrincipal.RetourServeur.JEU_FERME),
                ("version", ModelPrincipal.RetourServeur.WRONG_VERSION),
                ("elsewhere", ModelPrincipal.RetourServeur.MULTI_NAVIGATEUR),
                ("no-internet", ModelPrincipal.RetourServeur.NO_INTERNET),
                ("suspended", ModelPrincipal.RetourServeur.JOUEUR_SUSPENDU),
            }
        )
        {
            // Lowered again before each error, so that a flag raised along the way does not hold
            // back the next dialog.
            ComportementErreurs.PreventResetGame = false;
            ComportementErreurs.ResetGameFromError(cas, null, 403);
            Shot(game, "device-error-" + name);
        }
    }

    /// <summary>The rarer dialogs, the sheet for a sibling game, and a notification banner on its own.</summary>
    [Gallery(SeedStage.Map)]
    private static void Notices(Driver game)
    {
        game.LogIn();
        ComportementNotifsMobile.AfficheDemandeNotif(true);
        game.Wait(0.5f);
        // Notifications are allowed first, so that the message dropped next can appear as a
        // banner.
        game.Tap("Allow");
        Inbox.Drop(
            "hello.push",
            """{"title":"Your tokens are back!","body":"The reels are waiting for you.","channel":"notif1"}"""
        );
        game.WaitFor<NotificationBanner>();
        Shot(game, "device-banner");
        // Gives the banner time to leave before the next sheet is pictured.
        game.Wait(9);
        Platform.Get<IAppLauncher>().LaunchApp("sibling.game", null);
        Shot(game, "device-not-installed");
        game.Tap("OK");
        ModelPrincipal.EtatJeu = 1;
        foreach (
            var (name, cas) in new[]
            {
                ("short-maintenance", ModelPrincipal.RetourServeur.JEU_FERME),
                ("session", ModelPrincipal.RetourServeur.SESSION_LOST),
            }
        )
        {
            // Same precaution as in Errors: the flag is cleared on every turn of the loop.
            ComportementErreurs.PreventResetGame = false;
            ComportementErreurs.ResetGameFromError(cas, null);
            Shot(game, "device-error-" + name);
        }
    }

    /// <summary>A banner, a page, a sheet and a toast on a screen with a notch.</summary>
    [Gallery(SeedStage.Map)]
    private static void Notched(Driver game)
    {
        Screen.Insets = (140, 70);
        game.LogIn();
        ComportementNotifsMobile.AfficheDemandeNotif(true);
        game.Wait(0.5f);
        game.Tap("Allow");
        Inbox.Drop(
            "hello.push",
            """{"title":"Your tokens are back!","body":"The reels are waiting for you.","channel":"notif1"}"""
        );
        game.WaitFor<NotificationBanner>();
        // The toast is raised while the banner is still up, because the shot needs both at once.
        AffichageInfos.AfficheMessage(705);
        Shot(game, "notched-banner-and-toast");
        game.Wait(9);
        ComportementsPlateforme.OpenSweepstakesRules();
        Shot(game, "notched-page");
        // The viewer's button carries a text that depends on the phone's language, so the tap has
        // to look for the wording that Say picks.
        game.Tap(DeviceLook.Say("Close", "Fermer", "Cerrar"));
        Platform.Get<IShareSheet>().Share(ComportementsPlateforme.URL_INVITE, () => { });
        Shot(game, "notched-share");
    }

    [Gallery(SeedStage.Map)]
    private static void Pages(Driver game)
    {
        game.LogIn();
        ComportementsPlateforme.OpenSweepstakesRules();
        Shot(game, "page-rules");
        ComportementsPlateforme.AfficheIFrame(ParamServeur.URL_CUSTOMER_SERVICE);
        Shot(game, "page-support");
        ComportementsPlateforme.AfficheIFrame("https://example.org/news");
        Shot(game, "page-outside");
        ComportementsPlateforme.AfficheIFrameProfil();
        // The tap puts the focus in the field before Type sends the address; the picture before
        // Save shows it typed, the one after shows the outcome.
        game.Tap("email");
        game.Type("marvo@example.org");
        Shot(game, "page-profile");
        game.Tap(DeviceLook.Say("Save", "Enregistrer", "Guardar"));
        Shot(game, "page-email");
    }

    /// <summary>
    /// Half a second lets a dialog or page finish appearing before the picture. Calls written
    /// game.Shot skip this wait.
    /// </summary>
    private static void Shot(Driver game, string name)
    {
        game.Wait(0.5f);
        game.Shot(name);
    }
}
