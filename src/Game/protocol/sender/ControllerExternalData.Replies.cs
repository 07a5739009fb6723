/*
 * Turns a raw reply into an outcome for the request in progress. _actionComplete has ReplyChecks
 * judge the text, then applies it, resends the request or passes it to _dataFail. Apply updates
 * the models, and Succeed frees the sender, starts the next action and runs the callbacks. The
 * steps share _actionActu, the xml ids and the timestamps with the failure handling.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ParamServeur;

namespace MarvoZindo.Game.Protocol;

public sealed partial class ControllerExternalData
{
    private const int FreshReplySeconds = 60;

    private static void _actionComplete(PHP_Base request, string rawData)
    {
        // Only actions listed in CryptedActions get a key, derived from the current _xml_id; for
        // the others the check receives null.
        string? key = CryptedActions.Contains(request.num_action) ? GetSecureKey(_xml_id) : null;
        switch (ReplyChecks.Check(rawData, key))
        {
            case ReplyVerdict.Accepted(var reply):
                Apply(request, reply, rawData);
                break;

            case ReplyVerdict.RetryWithKey(var previousId):
                Hey.LogWarning("[ControllerExternalData] ERREUR XML MUST RETRY");
                if (SpendRetry() && !string.IsNullOrEmpty(previousId))
                {
                    // The id returned by the server replaces _old_xml_id before the request takes
                    // a new xml_id and is sent again.
                    _old_xml_id = previousId;
                    request.xml_id = GetXML_ID();
                    _resendAction(request);
                }
                else
                    _dataFail(request, RetourServeur.ACTION_NON_VALIDE, rawdata: rawData);
                break;

            case ReplyVerdict.Closed(var state):
                // Set before _dataFail, so the fail callback run there already sees the new state.
                EtatJeu = state;
                _dataFail(request, RetourServeur.JEU_FERME, rawdata: rawData);
                break;

            case ReplyVerdict.Failed(var code, var id, var message):
                // The "or" joins the two ids inside the pattern, so the code must be ERREUR for
                // both. SpendRetry comes last, so a retry is spent only when one of them matches.
                if (code == RetourServeur.ERREUR && id is ServerErrors.LogInAgain or ServerErrors.Busy && SpendRetry())
                {
                    // The same request object is resent as a LOGIN, keeping its callbacks.
                    if (id == ServerErrors.LogInAgain)
                        request.num_action = ActionsServeur.LOGIN;
                    _resendAction(request);
                }
                else
                    _dataFail(request, code, message, id, rawData);
                break;
        }
    }

    private static void Apply(PHP_Base request, Dictionary<string, object?> reply, string rawData)
    {
        RetourServeur outcome;
        string? message = null;
        try
        {
            // The models are updated before any success callback runs, so callbacks find the new
            // data in place.
            outcome = UpdateModels(request.num_action, reply, _xml_id);
        }
        catch (Exception error)
        {
            // Not JSON_DATA_ERROR, which would resend a reply that is already half applied.
            Log.Exception(error);
            (outcome, message) = (RetourServeur.ERREUR, error.Message);
        }

        // A model that met an impossible state has already logged the player out.
        if (_actionActu != request)
            return;
        // Reached only while this request is still the current one; otherwise neither its success
        // nor its failure is handled.
        if (outcome == RetourServeur.SUCCESS)
            Succeed(request, reply);
        else
            _dataFail(request, outcome, message, rawdata: rawData);
    }

    private static void Succeed(PHP_Base request, Dictionary<string, object?> reply)
    {
        MasqueOverlayTimeout();
        Hey.LogSTD(
            "[ControllerExternalData] ACTION OK",
            request.num_action,
            request.callback_empty?.Target,
            request.callback_empty?.Method.Name
        );
        // Fetching texts leaves _old_xml_id as it was; other successful actions make the current
        // id the previous one.
        if (request.num_action != ActionsServeur.SERVICE_GET_TEXTES)
            _old_xml_id = _xml_id;
        // The sender must be free before TrySendNextAction and before the callbacks, which may
        // send requests of their own.
        FreeSender();
        // LastActionTime moves only for a quick reply: posted at 1000 and handled at 1045, it
        // becomes 1045; handled at 1060, it keeps its old value.
        if (GetTimeStampDevice() - LastActionTimeStart < FreshReplySeconds)
            LastActionTime = GetTimeStampDevice();

        // The next action gets its turn before this request's callbacks run, so they cannot assume
        // that the sender is idle.
        TrySendNextAction();
        request.callback_data?.Invoke(reply);
        request.callback_empty?.Invoke();
        GameController.AterServerCall();
        PrepareRefreshSessionAuto();
    }
}
