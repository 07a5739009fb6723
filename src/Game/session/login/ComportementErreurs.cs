/*
 * Turns a fatal error into a logout followed by one dialog, chosen by the kind of failure.
 * ResetGameFromError is the entry: it logs, raises PreventResetGame, disconnects and then shows
 * the dialog. Most dialogs lead to GameController.ResetGame, maintenance makes the player wait
 * first, and a wrong version tries an update before sending the player to the store. The flag
 * stays up until ComportementLogin starts a new INIT or the store is opened.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;

namespace MarvoZindo.Game.Session;

/// <summary>Ends a failure that cannot be mended: logs the player out and shows one dialog that leads back in.</summary>
public static class ComportementErreurs
{
    private const int NoNumber = -1;
    /// <summary>
    /// These three, like the numbers passed to Show, are indexes for ModelTexte.GetTexte.
    /// </summary>
    private const int ServerErrorTitle = 6;
    private const int ServerErrorText = 7;
    private const int Restart = 8;
    private const int ShortMaintenance = 1;

    /// <summary>
    /// When the maintenance dialog was first shown, against which RetryAfter measures the wait.
    /// </summary>
    private static int time_maintenance;

    /// <summary>A fatal dialog is under way, so that later errors are only logged.</summary>
    public static bool PreventResetGame { get; set; }

    public static void ResetGameFromError(string message_dev, ListeErreurs erreur) =>
        ResetGameFromError(RetourServeur.ERREUR, message_dev, (int)erreur);

    public static void ResetGameFromError(RetourServeur cas, string? message_debug, int IDError = NoNumber)
    {
        string network = Runtime.Host.IsOnline ? "Reachable" : "NotReachable";
        Hey.LogError(
            $"[ComportementErreur] ResetGameFromError : cas:{cas} - internetReachability:{network} - message:{message_debug}"
        );
        if (PreventResetGame)
            return;
        // Raised before the logout, so that an error reported while disconnecting is logged above
        // and opens no second dialog.
        PreventResetGame = true;
        GameController.DoDeco(unloadScene: true);

        // A case without its own dialog ends in the server error, where NoNumber is replaced by
        // UNDEFINED so that the player does not read -1.
        Action showDialog = cas switch
        {
            RetourServeur.MULTI_NAVIGATEUR => ShowErreurNavigateursMultiples,
            RetourServeur.WRONG_VERSION => () => ShowErreurVersion(skipAutoUpdate: false),
            RetourServeur.JEU_FERME => ShowMaintenance,
            RetourServeur.SESSION_LOST => ShowErreurSession,
            RetourServeur.NO_INTERNET => ShowPopupNoInternet,
            RetourServeur.JOUEUR_SUSPENDU => ShowJoueurSuspendu,
            _ => () => ShowErreurServeur(null, IDError == NoNumber ? (int)ListeErreurs.UNDEFINED : IDError),
        };
        showDialog();
    }

    public static void ShowErreurServeur(string? erreur, int IDError)
    {
        Hey.LogError("ShowErreurServer", erreur);
        ShowServerError($"{IDError}", string.IsNullOrEmpty(erreur) ? "" : "\n" + erreur);
    }

    /// <summary>
    /// Uses the server error text with the number placeholder emptied.
    /// </summary>
    public static void ShowErreurSession() => ShowServerError(number: "", detail: "");

    public static void ShowErreurNavigateursMultiples() => Show(title: 15, text: 16, Restart, GameController.ResetGame);

    public static void ShowJoueurSuspendu() => Abs_vue.ShowJoueurSuspendu();

    public static void ShowPopupNoInternet()
    {
        // The network is looked at again here, so the wording follows the state at the time of
        // display, not at the time of the error.
        var (title, text) = Runtime.Host.IsOnline ? (22, 23) : (20, 21);
        Show(title, text, Restart, GameController.ResetGame);
    }

    public static void ShowMaintenance()
    {
        // Set here and not in the DoShow methods: a button pressed too early shows the dialog
        // again without restarting the clock.
        time_maintenance = GetTimeStamp();
        if (EtatJeu == ShortMaintenance)
            DoShowMaintenanceCourte();
        else
            DoShowMaintenanceLongue();
    }

    public static void ShowErreurVersion(bool skipAutoUpdate)
    {
        if (skipAutoUpdate)
            Show(title: 17, text: 18, button: 19, DoOpenAppInStoreForUpdate);
        else
            TryAutoUpdate().Forget();
    }

    private static void DoShowMaintenanceCourte() =>
        Show(title: 9, text: 10, button: 11, RetryConnectAfterPopupMaintenanceCourte);

    private static void DoShowMaintenanceLongue() =>
        Show(title: 12, text: 13, button: 14, RetryConnectAfterPopupMaintenanceLongue);

    private static void RetryConnectAfterPopupMaintenanceCourte() => RetryAfter(seconds: 15, DoShowMaintenanceCourte);

    private static void RetryConnectAfterPopupMaintenanceLongue() => RetryAfter(seconds: 30, DoShowMaintenanceLongue);

    /// <summary>
    /// With 15 seconds, a press after 10 brings the same dialog back and a press after 16 restarts
    /// the game.
    /// </summary>
    private static void RetryAfter(int seconds, Action showAgain)
    {
        if (GetTempsPasseFrom(time_maintenance) >= seconds)
            GameController.ResetGame();
        else
            showAgain();
    }

    private static async Task TryAutoUpdate()
    {
        if (AutoUpdater.UpdateAvailable || AutoUpdater.InstallAvailable)
        {
            ScreenLoader.ShowOverlay();
            // An available update is preferred to completing an installed one. When the call
            // answers true there is nothing left to show; otherwise the store dialog follows.
            if (await (AutoUpdater.UpdateAvailable ? AutoUpdater.StartUpdateImmediate() : AutoUpdater.CompleteUpdate()))
                return;
        }
        // Passing true goes straight to the dialog; false would come back to this method and loop.
        ShowErreurVersion(skipAutoUpdate: true);
    }

    private static void DoOpenAppInStoreForUpdate()
    {
        // Lowered because this path does not restart the game, so a later error must be able to
        // show its dialog.
        PreventResetGame = false;
        ComportementsPlateforme.OpenMyAppInStore();
    }

    /// <summary>
    /// The text holds a "{id_erreur}" placeholder: number "12" is put in its place and the detail,
    /// when there is one, follows on a new line.
    /// </summary>
    private static void ShowServerError(string number, string detail) =>
        Show(
            ServerErrorTitle,
            ModelTexte.GetTexte(ServerErrorText).Replace("{id_erreur}", number) + detail,
            Restart,
            GameController.ResetGame
        );

    private static void Show(int title, int text, int button, Action action) =>
        Show(title, ModelTexte.GetTexte(text), button, action);

    private static void Show(int title, string text, int button, Action action) =>
        NativeDialogs.AfficheDialog(
            ModelTexte.GetTexte(title),
            text,
            ModelTexte.GetTexte(button),
            action,
            forceAffichage: true,
            preventReset: true
        );
}
