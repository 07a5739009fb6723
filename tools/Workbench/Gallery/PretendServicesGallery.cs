/*
 * Brings up each pretend device panel in turn (consent, rewarded ad, push permission, sign-in) and
 * pictures it. Show answers a panel before the next one is opened, so they don't pile up, except
 * at the end, where the banner and the sign-in share one picture.
 */
using MarvoZindo.Device;

namespace MarvoZindo.Workbench;

/// <summary>The stand-ins for consent, ads, push messages and sign-in.</summary>
internal static class PretendServicesGallery
{
    [Gallery(SeedStage.Map)]
    private static void Panels(Driver game)
    {
        game.LogIn();
        AdImplementation.ShowGdprForm();
        Show(game, "device-consent", "Accept");

        // Preloaded first, so that the rewarded ad has something to show.
        ModelAds.PreloadAdJetons();
        AdImplementation.ShowRewarded(ModelAds.JETONS__REWARD_AD_ZONE_ID, null, "jetons");
        game.Wait(1.5f);
        Show(game, "device-ad", "Close");

        ComportementNotifsMobile.AfficheDemandeNotif(true);
        Show(game, "device-push-permission", "Allow");
        Inbox.Drop(
            "hello.push",
            """{"title":"Your tokens are back!","body":"The reels are waiting for you.","channel":"notif1"}"""
        );
        game.WaitFor<NotificationBanner>();
        ConnectWithGoogle.SignIn(null);
        game.Wait(0.5f);
        game.Shot("device-sign-in-and-banner");
    }

    /// <summary>
    /// Expects the panel to be open already; the picture comes before the tap, because the answer
    /// closes it.
    /// </summary>
    private static void Show(Driver game, string shot, string answer)
    {
        game.Wait(0.5f);
        game.Shot(shot);
        game.Tap(answer);
    }
}
