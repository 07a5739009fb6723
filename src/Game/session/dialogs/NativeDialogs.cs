/*
 * Puts messages on screen through DialogManager and tracks the current one in _dialogID. Request
 * shows a message, queues it when another is open or, if forced, closes that one first and drops
 * the queue with it. OnAnswer runs the chosen action and then shows the next message waiting. A
 * message can also hold a token in InactivityChecker, which is released once it is answered or
 * closed.
 */
namespace MarvoZindo.Game.Session;

/// <summary>System messages, which work with no scene loaded: one at a time, later ones queued unless forced.</summary>
public static class NativeDialogs
{
    private const string TokenPrefix = "nativeDialog";
    private const int NoDialog = -1;

    private static readonly Queue<NativeDialogsParam> en_attente = [];
    private static int ID;
    private static int _dialogID = NoDialog;

    public static void AfficheDialog(
        string? titre,
        string? texte,
        string? bouton,
        Action? action = null,
        bool forceAffichage = false,
        bool preventReset = false
    ) =>
        Request(
            new(NativeDialogsParam.OneButton, titre, texte, bouton, null, action, null),
            forceAffichage,
            preventReset
        );

    public static void AfficheDialogueOuiNon(
        string? titre,
        string? texte,
        string? bouton_oui,
        string? bouton_non,
        Action? action_oui = null,
        Action? action_non = null,
        bool forceAffichage = false
    ) =>
        Request(
            new(NativeDialogsParam.YesNo, titre, texte, bouton_oui, bouton_non, action_oui, action_non),
            forceAffichage,
            preventReset: true
        );

    /// <summary>Closes the dialog on screen and drops the queue, running none of their actions.</summary>
    public static void CloseDialogs()
    {
        // Must come before DissmissDialog, which would otherwise run the callback with false, and
        // with it the refusal action.
        DialogManager.Instance.ClearAllDelegates();
        InactivityChecker.StopPreventResetAfterFocusInPrefix(TokenPrefix);
        en_attente.Clear();
        if (_dialogID != NoDialog)
            DialogManager.Instance.DissmissDialog(_dialogID);
        _dialogID = NoDialog;
    }

    private static void Request(NativeDialogsParam dialog, bool forced, bool preventReset)
    {
        // Each request gets its own token, such as nativeDialog1, so its answer releases that one;
        // CloseDialogs releases them by the common prefix.
        string token = TokenPrefix + ++ID;
        if (_dialogID != NoDialog)
        {
            if (!forced)
            {
                en_attente.Enqueue(dialog);
                return;
            }
            CloseDialogs();
        }
        if (preventReset)
            InactivityChecker.PreventResetAfterFocusIn(token);

        DialogManager manager = DialogManager.Instance;
        if (dialog.type == NativeDialogsParam.YesNo)
        {
            manager.SetLabel(dialog.bouton_oui, dialog.bouton_non, dialog.bouton_non);
            _dialogID = manager.ShowSelectDialog(
                dialog.titre,
                dialog.texte,
                yes => OnAnswer(yes ? dialog.action_oui : dialog.action_non, token)
            );
        }
        else
        {
            // One label for all three, as there is one choice; the callback ignores its argument,
            // so cancelling runs the action too.
            manager.SetLabel(dialog.bouton_oui, dialog.bouton_oui, dialog.bouton_oui);
            _dialogID = manager.ShowSubmitDialog(dialog.titre, dialog.texte, _ => OnAnswer(dialog.action_oui, token));
        }
    }

    private static void OnAnswer(Action? action, string token)
    {
        // During the action _dialogID still holds the answered id, so an unforced message that it
        // requests is queued and can be shown below. A forced one changes _dialogID and is left on
        // screen.
        int answered = _dialogID;
        Guard.Run(action);

        // The action may have put a dialog of its own on screen, which must stay the current one.
        if (_dialogID == answered)
            _dialogID = NoDialog;
        if (_dialogID == NoDialog && en_attente.TryDequeue(out var next))
            Request(next, forced: false, preventReset: true);
        // Released last, so that the next dialog has taken its own token before this one goes.
        InactivityChecker.StopPreventResetAfterFocusIn(token);
    }
}
