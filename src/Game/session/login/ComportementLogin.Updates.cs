/*
 * Prompts the player to download an app update or to install one that is ready. OfferUpdate picks
 * the prompt from the AutoUpdater flags, MayPrompt holds back a repeat that comes too soon, and a
 * yes to installing leads to DoInstallUpdateWaiting. The times of the last prompts are static
 * fields, so they last as long as the process.
 */
namespace MarvoZindo.Game.Session;

public static partial class ComportementLogin
{
    private const int InstallTitle = 141;
    private const int InstallQuestion = 142;
    private const int InstallYes = 143;
    private const int InstallNo = 144;
    private const string SaveOverlay = "sauvewaitingavantupdate";

    private static int LastPopupDownloadAndroid;
    private static int LastPopupInstallAndroid;

    /// <summary>Offers to download an update, unless it did so less than <paramref name="mintime"/> seconds ago.</summary>
    public static void AndroidUpdateReadyToDownload(float mintime)
    {
        if (MayPrompt(ref LastPopupDownloadAndroid, mintime))
            AutoUpdater.ProposeUpdateFlexible();
    }

    public static void AndroidUpdateReadyToInstall(float mintime)
    {
        if (MayPrompt(ref LastPopupInstallAndroid, mintime))
            NativeDialogs.AfficheDialogueOuiNon(
                ModelTexte.GetTexte(InstallTitle),
                ModelTexte.GetTexte(InstallQuestion),
                ModelTexte.GetTexte(InstallYes),
                ModelTexte.GetTexte(InstallNo),
                () => DoInstallUpdateWaiting().Forget(),
                null,
                forceAffichage: true
            );
    }

    public static async Task DoInstallUpdateWaiting()
    {
        // A pending save is sent first and given a fixed 500 ms before CompleteUpdate; the overlay
        // covers that pause.
        if (ActionsZindo.HasSauveEnAttente)
        {
            ScreenLoader.ShowOverlay(SaveOverlay);
            ActionsZindo.SendSauveWaiting();
            await AsyncUtils.Delay(500);
            ScreenLoader.HideOverlay(SaveOverlay);
        }
        await AutoUpdater.CompleteUpdate();
    }

    /// <summary>
    /// The download wins when both flags are set. With a gap of 0, a recent install prompt doesn't
    /// hold back the next: 5 seconds elapsed is not below 0.
    /// </summary>
    private static void OfferUpdate()
    {
        Hey.LogSTD("AutoUpdater: ", AutoUpdater.UpdateAvailable, AutoUpdater.InstallAvailable);
        if (AutoUpdater.UpdateAvailable)
            AndroidUpdateReadyToDownload(120);
        else if (AutoUpdater.InstallAvailable)
            AndroidUpdateReadyToInstall(0);
    }

    /// <summary>
    /// Writes the stamp only when it grants the prompt, so a refused call doesn't lengthen the
    /// wait. With mintime 120, a call after 50 seconds returns false and one after 120 returns
    /// true.
    /// </summary>
    private static bool MayPrompt(ref int lastPrompt, float mintime)
    {
        if (ModelPrincipal.GetTempsPasseFrom(lastPrompt) < mintime)
            return false;
        lastPrompt = ModelPrincipal.GetTimeStamp();
        return true;
    }
}
