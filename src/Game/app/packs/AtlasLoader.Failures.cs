/*
 * Turns a failed pack retrieval into something the player sees. Retrieve calls ReportFailure,
 * which picks by error between a storage dialog, an install dialog and a reset of the game. The
 * dialogs go through ShowQuitDialog, which raises WaitForQuit; Retrieve waits on that flag, and
 * QuitApp, the button's action, lowers it and quits. AskAndQuit opens the same kind of dialog for
 * an error text passed in.
 */
namespace MarvoZindo.Game.App;

public sealed partial class AtlasLoader
{
    private const int BadInstall = 1180;
    private const string StoreInstaller = "com.android.vending";

    /// <summary>A dialog is up whose only way out is to quit.</summary>
    public static bool WaitForQuit { get; private set; }

    /// <summary>
    /// A null or blank error gets the reinstall advice; other text is quoted in the message. Being
    /// offline adds a line to either.
    /// </summary>
    public static void AskAndQuit(string? error)
    {
        string message = string.IsNullOrWhiteSpace(error)
            ? "It seems that there was a problem with the app install, please try uninstall the app then reinstall it."
            : $"There was a problem dowloading game assets: \n{error}\nCorrect the problem then try again.";
        if (!Runtime.Host.IsOnline)
            message += "\nYou need an internet connection to play this game.";
        Hey.LogError(message);
        Log.Exception(new MyException(message));
        ShowQuitDialog("Assset loading error", message, "Quit");
    }

    public static void QuitApp()
    {
        // Lowered first, which lets a retrieval waiting on the dialog leave its loop.
        WaitForQuit = false;
        Runtime.Quit();
    }

    private static void ReportFailure(string packName, PackError error)
    {
        string line = $"[AtlasLoader] Could not retrieve {packName}: {error}";
        switch (error)
        {
            case PackError.InsufficientStorage:
                Hey.LogError(line);
                ShowQuitDialog("Insufficient Storage Space", "Please free up you device and try again.", "Quit");
                break;
            case PackError.AppUnavailable
            or PackError.PackUnavailable
            or PackError.AccessDenied
            or PackError.InternalError
            or PackError.StoreNotFound
            or PackError.AppNotOwned:
                ShowInstallDialog(DeviceInfo.InstallerName, line);
                break;
            // Takes the remaining errors, such as NetworkError, logged as (3), and also None, when
            // a request finished without a pack. They bypass ShowQuitDialog and reset the game as
            // if there were no internet.
            default:
                Hey.LogError($"{line} ({(int)error})");
                ComportementErreurs.ResetGameFromError(ModelPrincipal.RetourServeur.NO_INTERNET, null);
                break;
        }
    }

    // A copy that the store did not install is told so in the player's language, and logs nothing.
    private static void ShowInstallDialog(string installer, string line)
    {
        if (installer != StoreInstaller)
        {
            ShowQuitDialog("", ModelTexte.GetTexte(BadInstall), "OK");
            return;
        }
        Hey.LogError(line);
        Log.Exception(new MyException(line));
        ShowQuitDialog(
            "Error",
            "There is an error connecting to Google Play to download the files needed for the game. "
                + "If this error persists, try reinstall the game from Google Play Store",
            "OK"
        );
    }

    private static void ShowQuitDialog(string title, string text, string button)
    {
        // Raised before the dialog opens: set afterwards, it could overwrite the false that
        // QuitApp stores.
        WaitForQuit = true;
        NativeDialogs.AfficheDialog(title, text, button, QuitApp, forceAffichage: true, preventReset: true);
    }
}
