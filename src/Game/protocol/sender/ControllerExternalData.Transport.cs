/*
 * Posts one request at a time and chooses what follows from the way its attempt ends. DoSendAction
 * puts the attempt in www, WatchTransfer looks at it on updates, and EndAttempt gives an answered
 * one to _actionComplete, resends a failed one or reports it to _dataFail. A separate watchdog
 * timer calls _retryAction when an attempt has not been ended in time. Both paths count in
 * nb_retry, which _sendNextAction sets to zero, so a new request must pass there before
 * DoSendAction.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ParamServeur;

namespace MarvoZindo.Game.Protocol;

public sealed partial class ControllerExternalData
{
    private const int MaxRetries = 6;
    private const int HttpOk = 200;
    private const float WatchdogSeconds = 60;
    private const float OverlayAfterSeconds = 6;
    private const int OverlayLingerMilliseconds = 500;

    /// <summary>
    /// The attempt in flight, or null when there is none; the loop in WatchTransfer ends on null.
    /// </summary>
    private static SendAttempt? www;
    private static bool watching;

    // One count for every retry rule, of the transport and of the reply checks alike.
    private static int nb_retry;
    /// <summary>
    /// Set when a request first goes out and kept over its resends, so the log can show the whole
    /// wait beside the time of the last attempt.
    /// </summary>
    private static double debut;

    public static long LastStatusCode { get; private set; }

    public static void AbortWebRequest()
    {
        try
        {
            www?.Transfer.Abort();
        }
        catch (Exception error)
        {
            Hey.LogError("[ControllerExternalData] AbortWebRequest error catched", error.Message);
        }
        // Reached even when Abort throws, so WatchTransfer does not look at the dropped attempt
        // again.
        www = null;
    }

    public static void ShowConnectLost(string reason)
    {
        // Drops only the attempt: the queue and _actionEnCours stay as they are.
        AbortWebRequest();
        ComportementErreurs.ResetGameFromError(
            RetourServeur.NO_INTERNET,
            "[ControllerExternalData] ShowConnectLost reason:" + reason,
            NoErrorId
        );
    }

    public static void AfficheOverlayTimeout() => ScreenLoader.ShowOverlayReseau();

    public static void MasqueOverlayTimeout()
    {
        // Remove needs the same method that was given to AddUnscaled; a lambda there could not be
        // matched here.
        SetTimeout.Remove(AfficheOverlayTimeout);
        HideOverlaySoon().Forget();
    }

    private static async Task HideOverlaySoon()
    {
        await AsyncUtils.Delay(OverlayLingerMilliseconds);
        ScreenLoader.HideOverlayReseau();
    }

    private static void DoSendAction(PHP_Base request)
    {
        Init();
        // Checked for resends too, so a connection lost between two attempts ends the retries at
        // once.
        if (!Runtime.Host.IsOnline)
        {
            Hey.LogSTD("[ControllerExternalData] DoSendAction NO INTERNET");
            ShowConnectLost("ping failed");
            return;
        }

        string url = GetURL(request.num_action);
        LastActionTimeStart = GetTimeStampDevice();
        Hey.LogSTD($"[ControllerExternalData] SendActionCoroutine: url {url} {Clock.RealTime}");
        SetTimeout.AddUnscaled(_retryAction, WatchdogSeconds);
        // Resends leave this timer alone, so the six seconds run from the first post.
        if (nb_retry == 0)
            SetTimeout.AddUnscaled(AfficheOverlayTimeout, OverlayAfterSeconds);

        // The form is built anew for each attempt, so a resend is enciphered with the _old_xml_id
        // of that moment.
        var form = CryptedActions.Contains(request.num_action) ? request.ToFormCrypt(_old_xml_id) : request.ToForm();
        www = new SendAttempt(request, Transfer.Post(url, form), TimeoutSeconds(request));
    }

    /// <summary>
    /// Shares 60 seconds among the retries left, within 8 to 30: nb_retry 0 gives 60/6 = 10, 3
    /// gives 20, and 5 gives 60, cut to 30. Math.Max keeps the divisor above zero at nb_retry 6.
    /// SendAttempt doubles the result once the upload is finished.
    /// </summary>
    private static float TimeoutSeconds(PHP_Base request) =>
        request switch
        {
            { HasFile: true } => 120,
            { num_action: ActionsServeur.SYNC_EXTERNAL_ACCOUNT } => 60,
            _ => Math.Clamp(60f / Math.Max(MaxRetries - nb_retry, 1), 8, 30),
        };

    /// <summary>Looks at the transfer once or, while the application is pausing, until nothing is left to send.</summary>
    private static void WatchTransfer()
    {
        // A callback that sends while pausing leaves the waiting to the loop it was called from.
        if (watching)
            return;
        watching = true;
        try
        {
            while (www is { } attempt)
            {
                // While pausing, EndAttempt may put a new attempt in www through a callback or a
                // resend, and the loop then waits for that one as well.
                if (attempt.IsOver)
                    EndAttempt(attempt);
                else if (IsAppPaused)
                    attempt.Transfer.Block();
                if (!IsAppPaused)
                    return;
            }
        }
        finally
        {
            // In a finally block because a callback that throws would otherwise leave the flag set
            // and stop all later watching.
            watching = false;
        }
    }

    private static void EndAttempt(SendAttempt attempt)
    {
        // Everything is read before the abort below, which could alter the transfer. An attempt
        // out of time counts as answered if it has some body and no error, so the body may be cut
        // short.
        var (request, transfer) = (attempt.Request, attempt.Transfer);
        var (body, error, status, done) = (transfer.Text, transfer.Error, transfer.Status, transfer.IsDone);
        bool answered = attempt.IsAnswered;
        if (!done)
            Hey.LogWarning("[ControllerExternalData] > abort transfert, TIMEOUT", attempt.Elapsed, MaskSecrets(body));
        SetTimeout.Remove(_retryAction);
        // Must precede the callbacks: they may post the next request, and a later abort would kill
        // that one.
        AbortWebRequest();

        if (answered)
        {
            Hey.LogSTD(
                $"[ControllerExternalData] SendActionCoroutine COMPELTENOERROR {request.num_action}",
                attempt.Elapsed,
                Clock.RealTime - debut,
                transfer.UploadedBytes,
                transfer.Body.Length
            );
            LastStatusCode = status;
            _actionComplete(request, body);
        }
        else if (request.HasFile || !SpendRetry())
        {
            Hey.LogError(
                $"[ControllerExternalData] SendActionCoroutine MAX RETRIES - ACTION:{request.num_action} - ERROR: {error}-{MaskSecrets(body)}"
            );
            // The retries are spent: the router must not resend because of the status.
            LastStatusCode = HttpOk;
            _dataFail(request, RetourServeur.NO_INTERNET, error);
        }
        else
        {
            Hey.LogWarning(
                $"[ControllerExternalData] SendActionCoroutine ACTION:{request.num_action} - code:{status} isDone:{done} - ERROR: |{error}|-|{MaskSecrets(body)}| - RETRY: {nb_retry}/{MaxRetries}"
            );
            _resendAction(request);
        }
    }

    /// <summary>
    /// Allows six resends: the sixth failure makes the count 6 and passes, the seventh makes it 7
    /// and fails.
    /// </summary>
    private static bool SpendRetry() => ++nb_retry <= MaxRetries;

    /// <summary>
    /// Callers count the retry first. The abort matters for the watchdog, which can fire while an
    /// attempt is still in flight.
    /// </summary>
    private static void _resendAction(PHP_Base request)
    {
        Hey.LogSTD("[ControllerExternalData] ResendAction");
        AbortWebRequest();
        DoSendAction(request);
    }

    // The watchdog gives up one resend sooner than the other rules.
    private static void _retryAction()
    {
        if (_actionActu == null)
            TrySendNextAction();
        else if (++nb_retry < MaxRetries)
            _resendAction(_actionActu);
        else
            ShowConnectLost("too many timeouts");
    }
}
