/*
 * Registers the desktop implementations with Platform, under the interfaces by which the game asks
 * for them. Install builds each one on the spot, and where one object serves several interfaces it
 * is created once and shared. Storage must already be able to resolve paths, since some
 * constructors take or read them.
 */
namespace MarvoZindo.Device;

/// <summary>Provides the desktop's stand-in for every device service that the game declares.</summary>
public static class DesktopDevices
{
    /// <param name="link">The link that the game was launched with, if any.</param>
    public static void Install(string? link)
    {
        Platform.Provide<IProtectedStore>(new ProtectedStore(Storage.PathOf("secrets")));
        Platform.Provide<IAssetDelivery>(new LocalAssetDelivery());
        Platform.Provide<IDialogBridge>(new AlertDialogs());
        Platform.Provide<IAddressOpener>(new DesktopOpener());
        Platform.Provide<IShareSheet>(new ClipboardShare());
        Platform.Provide<IVibrator>(new NoVibrator());

        // The web view gets the same intake that serves as the link source, so both work on one
        // object.
        var links = new LinkIntake(link);
        Platform.Provide<ILinkSource>(links);
        Platform.Provide<IWebView>(new PageViewer(links));

        // One instance under both interfaces, so they share their state.
        var config = new LocalRemoteConfig(Storage.PathOf("remote-config.json"));
        Platform.Provide<IAppServices>(config);
        Platform.Provide<IRemoteConfig>(config);

        var appStore = new NoAppStore();
        Platform.Provide<IAppUpdateManager>(appStore);
        Platform.Provide<IReviewService>(appStore);
        Platform.Provide<IAppLauncher>(appStore);

        var reports = new LocalReports();
        Platform.Provide<IAnalytics>(reports);
        Platform.Provide<IAttribution>(reports);
        // Reads the saved consent answer as it is constructed.
        Platform.Provide<IConsentService>(new ConsentForm());
        Platform.Provide<IAdService>(new PretendAds());
        Platform.Provide<IStore>(new PretendStore());
        Platform.Provide<IPicturePicker>(new PicturePicker());
        Platform.Provide<IPushService>(new LocalPush());
        Platform.Provide<IAppleSignInService>(new PretendAppleSignIn());
        Platform.Provide<IGoogleSignInService>(new PretendGoogleSignIn());
    }
}
