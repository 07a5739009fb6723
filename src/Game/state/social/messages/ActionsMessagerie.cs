/*
 * Sends the support inbox requests and remembers when the messages were last received, so that
 * GetMessages can skip a recent fetch. The timestamp and the waiting callback are static, and
 * ResetStatics, registered with StaticManager, clears both. Opening the support page first asks
 * whether the player may write, then shows either the page or a refusal.
 */
namespace MarvoZindo.Game.State;

/// <summary>Fetches the support inbox, marks messages read and opens the page to write to support.</summary>
public static class ActionsMessagerie
{
    private const int CacheSeconds = 60;
    private const int CannotWriteText = 67;

    private static int MessagerieValide;
    private static Action? OnRecupMessagesComplete;

    static ActionsMessagerie() => StaticManager.AddResetStaticAction(ResetStatics);

    public static void GetMessages(Action? OnComplete)
    {
        // Both conditions must hold: messages received 59 seconds ago are reused, those of 60
        // seconds ago are fetched again, and an unread message forces a fetch at any age.
        if (ModelPrincipal.GetTempsPasseFrom(MessagerieValide) < CacheSeconds && ModelMessages.NbMessagesNonLus <= 0)
        {
            OnComplete?.Invoke();
            return;
        }

        OnRecupMessagesComplete = OnComplete;
        ControllerExternalData.SendAction(new PHP_Messagerie_GetMessages { callback_empty = OnMessagesReceived });
    }

    public static void ValiderLectureMessage(int no_message) =>
        ControllerExternalData.SendAction(new PHP_Messagerie_ValideLectureMessage { no_message = no_message });

    /// <summary>Blocks the screen; a caller that passes <paramref name="OnComplete"/> must hide the overlay in it.</summary>
    public static void AfficherMessagerie(Action? OnComplete = null)
    {
        ScreenLoader.ShowOverlay();
        var onClose = OnComplete ?? (() => ScreenLoader.HideOverlay("std"));
        ControllerExternalData.SendAction(
            new PHP_Messagerie_CanSendMessages { callback_empty = () => OpenSupportPage(onClose) }
        );
    }

    /// <summary>
    /// Zero dates the last fetch far in the past, so the next GetMessages goes to the service.
    /// </summary>
    public static void InvaliderMessagerie() => MessagerieValide = 0;

    private static void ResetStatics()
    {
        InvaliderMessagerie();
        OnRecupMessagesComplete = null;
    }

    private static void OnMessagesReceived()
    {
        MessagerieValide = ModelPrincipal.GetTimeStamp();
        var onComplete = OnRecupMessagesComplete;
        // Cleared before the call, so that a callback which calls GetMessages again doesn't have
        // its new registration wiped.
        OnRecupMessagesComplete = null;
        onComplete?.Invoke();
    }

    private static void OpenSupportPage(Action onClose)
    {
        if (FromServicesMessages.CanSendMessage)
        {
            // The player may write while the page is open, so the messages held are no longer
            // taken as current.
            InvaliderMessagerie();
            ComportementsPlateforme.AfficheIFrame(ParamServeur.URL_CUSTOMER_SERVICE, onClose);
        }
        else
        {
            AffichageInfos.AfficheMessage(CannotWriteText);
            // The refusal must run the close action too, since the overlay is still up and no page
            // will close to hide it.
            onClose();
        }
    }
}
