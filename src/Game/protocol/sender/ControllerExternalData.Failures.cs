/*
 * Decides what happens to a request that failed. _dataFail resends it while a retry applies;
 * otherwise it clears the timing and retry state, runs the fail callback, reports the failure and
 * resets the game, with or without an error to show. DefaultErrorId supplies an error number when
 * the server gave none, and Report picks the failures worth sending to the crash reporter.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;

namespace MarvoZindo.Game.Protocol;

public sealed partial class ControllerExternalData
{
    private const int NoErrorId = ServerErrors.None;

    private static void _dataFail(
        PHP_Base request,
        RetourServeur cas,
        string? message_debug = null,
        int errorID = NoErrorId,
        string? rawdata = null
    )
    {
        // Both texts are masked before the first log, because they also reach the report and the
        // error shown.
        string body = MaskSecrets(rawdata);
        string message = MaskSecrets(message_debug ?? rawdata);
        Hey.LogError($"[ControllerExternalData] DATA FAIL LastStatusCode:{LastStatusCode}", cas, message);
        // Only a status other than HttpOk or unreadable JSON leads to a resend; the tests come
        // before SpendRetry so that other failures spend no retry. A resend returns early, so
        // callback_fail runs only on the final failure.
        if ((LastStatusCode != HttpOk && SpendRetry()) || (cas == RetourServeur.JSON_DATA_ERROR && SpendRetry()))
        {
            _resendAction(request);
            return;
        }

        // Both delays must be taken before the next assignment sets the timestamps to 0, as Report
        // needs them.
        int sinceReply = GetTimeStampDevice() - LastActionTime;
        int sincePost = GetTimeStampDevice() - LastActionTimeStart;
        LastActionTime = LastActionTimeStart = nb_retry = 0;
        // The server's error id overrides the case. An unknown player, for instance, becomes
        // PASS_FAIL, which leads to the wiping of preferences below.
        cas = errorID switch
        {
            ServerErrors.Suspended => RetourServeur.JOUEUR_SUSPENDU,
            ServerErrors.UnknownPlayer or ServerErrors.DeletedPlayer or ServerErrors.WrongPassword =>
                RetourServeur.PASS_FAIL,
            _ => cas,
        };
        request.callback_fail?.Invoke();
        _actionActu = null;

        Hey.LogError("DATAFAIL RAW DATA: " + body);
        Report(cas, $"[ControllerExternalData] ERREUR : {cas} {message}", sinceReply, sincePost);
        MasqueOverlayTimeout();
        if (cas is RetourServeur.IDJ_FAIL or RetourServeur.PASS_FAIL)
        {
            PreferencesJoueur.ResetAll();
            GameController.ResetGame();
        }
        else
        {
            // A code that the enum does not define is shown as ERREUR, but DefaultErrorId still
            // gets the raw code and can number it as unrecognised.
            var shown = Enum.IsDefined(cas) ? cas : RetourServeur.ERREUR;
            ComportementErreurs.ResetGameFromError(
                shown,
                message,
                errorID == NoErrorId ? DefaultErrorId(cas) : errorID
            );
        }
    }

    /// <summary>
    /// The named cases come first; the range arm then catches the remaining values above
    /// JOUEUR_SUSPENDU.
    /// </summary>
    private static int DefaultErrorId(RetourServeur cas) =>
        cas switch
        {
            RetourServeur.NO_XML_ID => (int)ListeErreurs.PHP__NO_XML_ID,
            RetourServeur.ACTION_NON_VALIDE => (int)ListeErreurs.PHP__ACTION_NON_VALIDE,
            RetourServeur.JSON_DATA_ERROR => (int)ListeErreurs.PHP__JSON_DATA_ERROR,
            RetourServeur.WRONG_XML => (int)ListeErreurs.PHP__WRONG_XML,
            RetourServeur.DECO => (int)ListeErreurs.PHP__DECO,
            > RetourServeur.JOUEUR_SUSPENDU => (int)ListeErreurs.PHP__CAS_NON_RECONNU,
            _ => NoErrorId,
        };

    /// <summary>Tells the crash reporter about the failures that point to a fault, not to the player's connection or absence.</summary>
    private static void Report(RetourServeur cas, string text, int sinceReply, int sincePost)
    {
        // Null means no report. A lost session counts only when recent: 45 seconds since the reply
        // and 100 since the post is reported, 60 since the reply is not.
        string? report = cas switch
        {
            RetourServeur.ACTION_NON_VALIDE or RetourServeur.JSON_DATA_ERROR or RetourServeur.ERREUR => text,
            RetourServeur.NO_INTERNET when Runtime.Host.IsOnline => $"{text} - Reachable",
            RetourServeur.SESSION_LOST when sinceReply < 60 && sincePost < 120 =>
                $"SESSION LOST apres moins de 60 secondes : {sinceReply}/{sincePost} secondes",
            > RetourServeur.JOUEUR_SUSPENDU => $"[ControllerExternalData] cas non reconnu : {cas}",
            _ => null,
        };
        if (report != null)
            Log.Exception(new MyException(report));
    }

    private static string MaskSecrets(string? text) => Secrets.Mask(text, PreferencesJoueur.mdp);
}
