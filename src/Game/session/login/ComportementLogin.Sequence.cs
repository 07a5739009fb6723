/*
 * Runs the log-in as a chain of callbacks: Start, _Init, _InitComplete, _Login, _LoginComplete,
 * _TextesReadyAfterLogin. _Login may stop to show the terms or the consent form, and GDPR_OK then
 * calls it again. Static flags guard the steps that can be signalled more than once, and _Init
 * resets those of the earlier steps. The chain ends by calling the completion action for an active
 * account, or in the support thread or the suspended dialog for another.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Takes the client from no session to a logged-in player: INIT, terms and consent, LOGIN, texts.</summary>
public static partial class ComportementLogin
{
    private static bool _txtLoaded;
    /// <summary>
    /// True from _Init until the texts are ready after log-in; a second _Init in between is
    /// ignored.
    /// </summary>
    private static bool _initEnCours;
    private static bool _initOk;
    /// <summary>
    /// A form was already put up in this run, so _Login neither asks for consent again nor starts
    /// notifications.
    /// </summary>
    private static bool HasPopupCGU;
    private static bool IsTextesReadyAfterLogin;
    private static Action<bool>? OnLoginCompleteAction;

    // Outlives the reset between the suspended-account dialog and the log-in that it asks for.
    private static bool SupportWanted;

    public static void Start(Action<bool>? OnComplete)
    {
        Hey.LogSTD("[ComportementLogin] Start");
        StaticManager.ResetStatics();
        InactivityChecker.ResetPreventResetAfterFocusIn();
        // Wiped preferences (a sign-out, a refused account) take the language away with them; the log-in then speaks
        // the device's, as on a first start, rather than asking the service for an account in no language.
        if (ModelJoueur.Langue == "")
            ModelJoueur.Langue = GetDeviceLang();
        // Lets the link that was handled last be followed again in the new session.
        ForgetLastLink();
        OnLoginCompleteAction = OnComplete;
        if (string.IsNullOrEmpty(ModelJoueur.DEVICE_UID))
            ReadDeviceId();

        // Cleared so that Start can begin anew even when the previous run stopped halfway.
        _initEnCours = false;
        if (_txtLoaded)
            _Init();
        else
            _FirstInit();
    }

    /// <summary>The language to use until the service has answered.</summary>
    public static string GetDeviceLang()
    {
        // Keeps the first two letters, so "fr-FR" gives "fr"; a shorter stored value falls back to
        // the system language.
        string lang = PreferencesJoueur.langue_joueur is { Length: >= 2 } stored
            ? stored[..2]
            : LanguageHelper.SystemLanguageISO2();
        return ModelLangue.IsLangueDispo(lang) ? lang : "en";
    }

    /// <summary>Starts the ad layer, for a player who is shown ads.</summary>
    public static void StartConnectGameService()
    {
        if (ModelPrincipal.IsVIPVideoRewarded || ModelPrincipal.ForceNoAds)
            return;
        // The player's id is given before the ad layer is initialised.
        AdImplementation.SetUserID(ModelJoueur.IDJPublic);
        AdImplementation.Initialize();
    }

    private static void ReadDeviceId()
    {
        // The device is asked only when no id is stored; after that the stored one keeps the
        // player's identity the same.
        if (PreferencesJoueur.PLAYER_UID == "")
            PreferencesJoueur.PLAYER_UID = DeviceInfo.UniqueId;
        ModelJoueur.DEVICE_UID = PreferencesJoueur.PLAYER_UID;
    }

    private static void _FirstInit()
    {
        ReadDeviceId();
        _PreloadOfflineTextsComplete();
    }

    private static void _PreloadOfflineTextsComplete()
    {
        _txtLoaded = true;
        ScreenLoader.UpdateTextes();
        _Init();
    }

    private static void _Init()
    {
        Hey.LogSTD("[ComportementLogin] Init");
        if (_initEnCours)
            return;
        Hey.LogSTD("[ComportementLogin] Init ok");
        (HasPopupCGU, _initOk, _initEnCours) = (false, false, true);
        ControllerExternalData.Clear();
        ControllerExternalData.IsDeco = false;
        ModelPrincipal.Init();
        // From here a fatal error may show its dialog again.
        ComportementErreurs.PreventResetGame = false;
        NativeDialogs.CloseDialogs();
        ScreenLoader.PrepareInit();
        ControllerExternalData.SendAction(
            new PHP_Base(ParamServeur.ActionsServeur.INIT) { callback_empty = _InitComplete }
        );
    }

    private static void _InitComplete()
    {
        Hey.LogSTD("[ComportementLogin] InitComplete");
        // A repeated callback would otherwise advance the loading bar and log in twice.
        if (_initOk)
            return;
        _initOk = true;
        AttributionProvider.Init();
        Hey.LogSTD("[ComportementLogin] InitComplete ok");
        ScreenLoader.StepActuLoading++;
        _Login();
    }

    private static void _Login()
    {
        Hey.LogSTD("[ComportementLogin] Login");
        if (PreferencesJoueur.Accepted_CGU == 0)
        {
            HasPopupCGU = true;
            // Removed before being added, so that the listener is registered once. The terms wait
            // for langueOK, raised after the language change asked for below.
            ControllerChargement.langueOK.RemoveListener(ShowCGU);
            ControllerChargement.langueOK.AddListener(ShowCGU);
            ControllerChargement.ChangeLangue(ModelJoueur.Langue, force: true, maj: false);
            return;
        }
        if (!HasPopupCGU && ModelAds.MustForceShowGDPR())
        {
            HasPopupCGU = true;
            // The player may take as long as they like to read the form.
            GameController.StopAutoReset();
            CGU_OK();
            return;
        }

        if (!HasPopupCGU && PreferencesJoueur.DemandeNotifs != 0)
            ComportementNotifsMobile.StartNotifs();
        ControllerExternalData.SendAction(
            new PHP_Login
            {
                id_device = ModelJoueur.DEVICE_UID,
                langue = ModelJoueur.Langue,
                parrain = FindSponsor(),
                callback_empty = _LoginComplete,
            }
        );
    }

    private static void ShowCGU()
    {
        // Taken off at once, or a later language change would open the terms again.
        ControllerChargement.langueOK.RemoveListener(ShowCGU);
        PopUpManager.AffichePopup(
            new AbsPopupData(PopUpManager.typePopUps.CGU) { OnClickBouton = CGU_OK },
            prioritaire: true,
            forceAffichage: true
        );
        GameController.StopAutoReset();
        // GDPR_OK undoes both this and the stopped automatic reset.
        ScreenLoader.DesactiverRaycaster();
    }

    private static void CGU_OK()
    {
        if (ModelAds.CanShowGDPR)
            GoogleUserMessagingPlatform.ShowForm(GDPR_OK);
        else
            GDPR_OK();
    }

    private static void GDPR_OK()
    {
        ScreenLoader.ActiverRaycaster();
        // Must be stored before _Login, which would otherwise find 0 and show the terms again.
        PreferencesJoueur.Accepted_CGU = 1;
        _Login();
        GameController.StartAutoReset();
    }

    private static void _LoginComplete()
    {
        Hey.LogSTD("[ComportementLogin] LoginComplete");
        // Lowered before the listeners are added, since either the parsed texts or the
        // minimum-ready signal may call _TextesReadyAfterLogin.
        IsTextesReadyAfterLogin = false;
        ScreenLoader.StepActuLoading++;
        LocaleParser.AddListener(_TextesReadyAfterLogin);
        ControllerChargement.ChangeLangue(ModelJoueur.Langue, force: true, maj: false);
        ControllerChargement.OnMinReady(_TextesReadyAfterLogin);
        ComportementNotifsMobile.SetExternalID(ModelJoueur.IDJPublic);
    }

    private static void _TextesReadyAfterLogin()
    {
        // The first of the two signals does the work; a second one stops here.
        if (IsTextesReadyAfterLogin)
            return;
        IsTextesReadyAfterLogin = true;
        Hey.LogSTD("[ComportementLogin] _TextesReadyAfterLogin");
        ScreenLoader.StepActuLoading++;
        ScreenLoader.FakeLoading = false;
        ControllerExternalData.LoginReady = true;
        LocaleParser.RemoveListener(_TextesReadyAfterLogin);
        ControllerChargement.MinReadyEvent.RemoveListener(_TextesReadyAfterLogin);
        _initEnCours = false;
        (bool supportWanted, SupportWanted) = (SupportWanted, false);
        // The completion action is not called for such an account. The support wish was read and
        // cleared just above, so it serves one log-in only.
        if (ModelJoueur.etat != "actif")
        {
            if (supportWanted)
                ShowSupportThread();
            else
                ComportementErreurs.ResetGameFromError(ModelPrincipal.RetourServeur.JOUEUR_SUSPENDU, null);
            return;
        }

        (Action<bool>? complete, OnLoginCompleteAction) = (OnLoginCompleteAction, null);
        Hey.LogSTD(
            complete == null
                ? "[ComportementLogin] NO LOGIN COMPLETE ACTION"
                : "[ComportementLogin] SEND LOGIN COMPLETE ACTION"
        );
        // The action was taken out of its field beforehand, so it runs once, and a Start made from
        // inside it can set a new one.
        complete?.Invoke(true);
        _ConnectComplete();
        AttributionProvider.SendLogin();
        OfferUpdate();
    }

    /// <summary>Logs in again for the player of a suspended account who asked to write to the crew.</summary>
    public static void LogInToContactSupport()
    {
        // Set before the reset, because _TextesReadyAfterLogin reads it at the end of the log-in
        // that follows.
        SupportWanted = true;
        GameController.ResetGame();
    }

    // The game itself stays closed: the thread, which has no way out for such an account, is all the session is for.
    private static void ShowSupportThread()
    {
        Hey.LogSTD("[ComportementLogin] account not active, support thread");
        GameController.StopAutoReset();
        ScreenLoader.HideLoadingMain();
        PopUpManager.AffichePopup(PopUpManager.typePopUps.Messagerie, prioritaire: true, forceAffichage: true);
    }

    private static void _ConnectComplete() => ComportementNotifsMobile.SendNotifIDToServer();
}
