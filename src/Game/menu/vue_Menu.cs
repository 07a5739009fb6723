/*
 * Drives the menu from its first frame to its exit. OnStart wires the buttons through Init, and
 * StartVue chooses between the two sign-in modes and going straight to DoStartVue. DoStartVue
 * reveals the harbour, waits for the last winner's popup, then releases waiting deeplinks and
 * starts the login popup chain. It can be called from several places, and VueStarted makes it run
 * once per menu. After that, server replies and closing popups refresh the notifications through
 * AterServerCall.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The main menu: the sign-in choice, then the harbour with its Play button, shortcuts and side menu.</summary>
[Template("Scenes/Menu")]
public sealed partial class vue_Menu : Abs_vue
{
    /// <summary>
    /// Set as DoStartVue begins its work, before any wait, so it means the harbour is displayed and
    /// not that the popup chain has begun.
    /// </summary>
    private bool VueStarted;
    /// <summary>
    /// Set only at the end of DoStartVue; it stays false for a suspended account or a menu
    /// destroyed during the wait.
    /// </summary>
    private bool VueOK;

    /// <summary>From the view's first frame until it is about to be left.</summary>
    private bool vueok;

    /// <summary>
    /// Registers the reset because FirstLaunch outlives each menu: a reset of static state makes
    /// the sign-in choice possible again.
    /// </summary>
    static vue_Menu() => StaticManager.AddResetStaticAction(() => FirstLaunch = true);

    public static vue_Menu? Instance { get; private set; }
    public static bool FirstLaunch { get; private set; } = true;

    private static bool LastWinnerInTheWay => ModelLastGagnant.AfficheGagnant || LoginGagnants.IsShown;
    /// <summary>
    /// Shared by the wheel button's visibility and its tutorial, so both unlock at the same stage.
    /// </summary>
    private static bool WheelsReached =>
        ModelTresor.num_etape_tresor >= ParamsBoutique.etape_tresor_min_offre_besoin_rhum;
    private bool Destroyed => !IsAlive;

    public static void ShowMultibonusInfoSiPossible()
    {
        if (Instance is { VueOK: true } && ModelJoueur.IsCompteActif)
            PopupsMultibonusUGCInfo.AffichePopupMultibonusInfo(null);
    }

    public override void OnViewAwake()
    {
        Instance = this;
        fondGaucheMenu.SetActive(false);
    }

    public override void StartVue()
    {
        // A guest sees the choice only on the first launch: on returning to the menu FirstLaunch
        // is false and the last branch starts it directly. A CompteFB account without CompteUGC is
        // asked to secure itself each time.
        if (FirstLaunch && !ModelJoueur.CompteFB && !ModelJoueur.CompteApple && !ModelJoueur.CompteGoogle)
            ModeNonConecte();
        else if (ModelJoueur.CompteFB && !ModelJoueur.CompteUGC)
            ModeSecuriseTonCompte();
        else
            DoStartVue().Forget();
        // Cleared only after the test above has read it.
        FirstLaunch = false;
        MusicManager.PlayMusic(MusicManager.MUSIC_HOME);
    }

    /// <summary>Unlike other screens, the menu is ready for popups only at the end of its own chain.</summary>
    public override void OnVueStarted()
    {
        // Tries a link that arrived early; if the menu is still not ready, HandleDeeplinkWhenReady
        // puts it back on hold.
        if (HandleDeeplinkWaiting)
            HandleDeeplinkWhenReady();
    }

    public override void UpdateVue()
    {
        Hey.LogSTD("[VueMenu] UpdateVue", ModelJoueur.CompteUGC, Connecting);
        // During a sign-in CompteUGC may already be true, but the start is left to EndSignIn,
        // which also removes the overlay.
        if (ModelJoueur.CompteUGC && !Connecting)
        {
            if (VueStarted)
                InitNotifs();
            else
                DoStartVue().Forget();
        }
        MajBtnSocial();
    }

    public override void AterServerCall()
    {
        // A reply can arrive before the harbour is shown, while the view is being left, or after
        // it was destroyed.
        if (!vueok || Destroyed || !VueStarted)
            return;
        // No callback is passed, since this popup is shown outside the login chain.
        if (ModelJoueur.EspaceSocialDispo && !PopUpManager.HasPopup)
            PopUpAmiInscrit.AfficheSiBesoin(null);
        InitNotifs();
    }

    public override void OnPopupHide()
    {
        base.OnPopupHide();
        // A closed popup may have changed what the badges count, so it is handled like a server
        // reply.
        AterServerCall();
    }

    public override void OnBeforeExit() => vueok = false;

    public override bool OnResize()
    {
        GestionScale();
        return true;
    }

    /// <summary>
    /// A link is handled only once the harbour is displayed and no winner popup is due or open.
    /// Otherwise the flag keeps it for OnVueStarted or DoStartListenDeeplinks.
    /// </summary>
    public override void HandleDeeplinkWhenReady()
    {
        if (VueStarted && !LastWinnerInTheWay)
            base.HandleDeeplinkWhenReady();
        else
            HandleDeeplinkWaiting = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        vueok = true;
        ImgLogo.Sprite = GameController.GetLogoSprite();
        Init();
    }

    protected override void OnDestroy()
    {
        // A newer menu may already have registered itself in OnViewAwake, and its reference must
        // not be erased.
        if (Instance == this)
            Instance = null;
    }

    private static void AfficheProfil()
    {
        if (ModelJoueur.CompteUGC)
            PopUpManager.AffichePopup(PopUpManager.typePopUps.ProfilSocial);
        else
            ComportementsPlateforme.AfficheIFrameProfil();
    }

    private static void AfficherSettings() => PopUpManager.AffichePopup(PopUpManager.typePopUps.Settings);

    private static void AfficherMessagerie() => PopUpManager.AffichePopup(PopUpManager.typePopUps.Messagerie);

    private static void AffichePopupSweeps() =>
        PopUpManager.AffichePopup(
            PopUpManager.typePopUps.DisclaimerSweepstakes,
            prioritaire: true,
            forceAffichage: true
        );

    private static void AfficheMultibonus() => HelperMultibonus.AffichePopupMultibonus();

    private void Init()
    {
        boutonPlay.action = ChangeSceneZindo;
        // The background is active only while the side menu is open, so pressing it closes the
        // menu.
        boutonMenu.action = fondGaucheMenu.action = AfficheMenu;
        boutonSpin.action = ChangeSceneSpin;
        boutonRoues.action = ChangeSceneRoues;
        // TryBonusTutorial swaps this action for the length of its tutorial and then restores it.
        boutonMultibonus.action = AfficheMultibonus;
        txtPlay.Text = ModelTexte.GetTexte(2800);
        txtTitre.Text = ModelTexte.GetTexte(377);

        boutonMenuBoutique.Bind(44, () => VueBoutiqueGems.AfficherBoutique(null, 0, true));
        boutonMenuProfil.Bind(45, AfficheProfil);
        boutonMenuSettings.Bind(46, AfficherSettings);
        boutonMenuContact.Bind(47, AfficherMessagerie);
        boutonMenuCarte.Bind(48, ChangeSceneMap);
        boutonMenuAide.Bind(236, ComportementsPlateforme.OpenPrivacyPolicies);
        boutonMenuReglement.Bind(237, ComportementsPlateforme.OpenTermsAndConditions);
        boutonMenuSpin.Bind(238, ChangeSceneSpin);
        boutonMenuPuzzle.Bind(239, ChangeSceneCollections);
        boutonMenuConcours.Bind(459, AfficherRanking);
        boutonMenuSweeps.Bind(1175, AffichePopupSweeps);
        // The button is refreshed once the social action reports back, since its outcome can
        // change what the button should show.
        BoutonSocial.Bind(1344, () => ActionSociale(_ => MajBtnSocial(), askProfilSocial: true));
        MajBtnSocial();
    }

    private async Task DoStartVue()
    {
        Hey.LogSTD("[VueMenu] DoStartVue", VueStarted, ModelLastGagnant.AfficheGagnant, LoginGagnants.IsShown);
        // Comes before the guard, so a repeated call still clears the dark overlay.
        OverlayNoir.FadeTo(0, 1.2f).Ease(OutBack);
        if (VueStarted)
            return;
        // Nothing is awaited before this point, so a second call during the wait below returns at
        // the guard.
        VueStarted = true;
        GroupeNonConnecte.SetActive(false);
        GroupeConnecte.SetActive(true);
        MajBtnSocial();
        // While the wheel tutorial is due the button stays hidden, and Introduce reveals it.
        boutonRoues.SetActive(!ModelRoue.Tuto && WheelsReached);
        boutonMultibonus.SetActive(ModelInfosMultibonus.CanAfficheMultibonus);
        InitNotifs();
        GestionScale();

        if (LastWinnerInTheWay)
        {
            Hey.LogSTD("[VueMenu] DoStartVue - WAIT FOR LOGIN GAGNANT ENDS");
            // The wait can begin on AfficheGagnant alone, whereas the loop watches only IsShown.
            // Without this delay the loop could end before the popup has appeared.
            await AsyncUtils.Delay(100);
            while (LoginGagnants.IsShown && !Destroyed)
                await Delay.NextFrame();
            await AsyncUtils.Delay(100);
            // The menu may have been left during the waits, and its nodes must no longer be
            // touched.
            if (Destroyed)
                return;
            Hey.LogSTD("[VueMenu] DoStartVue - LOGIN GAGNANT ENDED, CONTINUE");
        }

        // A suspended account stops here: no deeplinks, no popup chain, and VueOK stays false.
        if (!ModelJoueur.IsCompteActif)
        {
            ShowJoueurSuspendu();
            return;
        }

        DoStartListenDeeplinks();
        // A waiting multibonus text goes first, and the login chain then starts from its closing.
        // Starting both at once would make them compete for the screen.
        if (string.IsNullOrEmpty(PopupsMultibonusUGCInfo.TxtWaiting))
            GestionPopupsLogin();
        else
            PopupsMultibonusUGCInfo.AffichePopupMultibonusInfo(GestionPopupsLogin);
        if (ModelJoueur.EspaceSocialDispo)
            ActionsRanking.AfficherLight(InitNotifs);
        GestionScale();
        VueOK = true;
    }

    private void DoStartListenDeeplinks()
    {
        if (!HandleDeeplinkWaiting)
            return;
        // Cleared before the call, because HandleDeeplinkWhenReady sets it again if the link must
        // still wait.
        HandleDeeplinkWaiting = false;
        HandleDeeplinkWhenReady();
    }
}
