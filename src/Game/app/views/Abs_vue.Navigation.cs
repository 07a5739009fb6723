/*
 * Moves the player from one scene to another. Most of the public methods first check that the move
 * is allowed, then tell the current view that it is being left and ask an Actions class to prepare
 * the next one, handing it a private method that loads the scene when called back. A refused move
 * leaves the view untouched, because the checks come before OnBeforeExitView. CheckAccount and
 * CheckUnlocked also tell the player why, so their order decides which message appears.
 */
namespace MarvoZindo.Game.App;

public abstract partial class Abs_vue
{
    private const int StillLocked = 705;
    private const int SuspendedTitle = 24;
    private const int ContactUs = 1295;
    private const int Restart = 8;
    private const string CollectionsOverlay = "gotopuzzle";
    private const string WheelsOverlay = "gotoroues";

    public static void ShowJoueurSuspendu() =>
        NativeDialogs.AfficheDialogueOuiNon(
            ModelTexte.GetTexte(SuspendedTitle),
            ModelTexte.GetTexte(ModelTexte.COMPTE_SUSPENDU_TEXTE),
            ModelTexte.GetTexte(ContactUs),
            ModelTexte.GetTexte(Restart),
            ContactSupport,
            () =>
            {
                // A suspension for multiple accounts keeps the stored preferences through the
                // restart; any other clears them.
                if (!FromLogin.IsSuspensionMulticompte)
                    PreferencesJoueur.ResetAll();
                GameController.ResetGame();
            },
            forceAffichage: true
        );

    // Logged out, the client no longer holds a session that the thread could be asked with: the account is then
    // proved again by a new log-in, which opens the thread itself.
    private static void ContactSupport()
    {
        if (ControllerExternalData.LoginReady)
            PopUpManager.AffichePopup(PopUpManager.typePopUps.Messagerie);
        else
            ComportementLogin.LogInToContactSupport();
    }

    /// <summary>
    /// Makes no account check, so the menu stays within reach of a suspended player.
    /// </summary>
    public static void ChangeSceneMenu()
    {
        if (IsOn(Scene.Menu))
            return;
        GameController.OnBeforeExitView();
        GameController.ChargerScene(Scene.Menu);
    }

    public static void ChangeSceneZindo()
    {
        // Being there already is tested first, so that the call then does nothing, without even a
        // suspension dialogue.
        if (IsOn(Scene.Zindo) || !CheckAccount())
            return;
        CoverAndExit();
        ActionsZindo.Affiche(AfficheZindoComplete);
        if (PreferencesJoueur.DemandeNotifs == 0)
            ComportementNotifsMobile.AfficheDemandeNotif(true);
    }

    public static void ChangeSceneMap()
    {
        // Has no test for being there already, as the destination may be either of two scenes;
        // AfficheMapComplete deals with that case. The way is barred only during the first
        // treasure stage, while that stage cannot be done.
        if (!CheckAccount() || !CheckUnlocked(!ModelTresor.IsFirstEtapeTresor || ModelTresor.EtapeFaisable()))
            return;
        CoverAndExit();
        ActionsTresor.AfficheIle(AfficheMapComplete);
    }

    public static void ChangeSceneCave()
    {
        if (ModelPrincipal.ReviewMenu || IsOn(Scene.Caverne) || !CheckAccount())
            return;
        CoverAndExit();
        ModelCarouselGagnants.Get(DoAfficheCaverne);
    }

    public static void ChangeSceneSpin()
    {
        if (!ExitForLockable(Scene.Spin))
            return;
        // The loading screen waits for the callback, unlike in the other moves, so it does not
        // cover what ActionSociale may show first.
        ActionSociale(
            _ =>
            {
                ScreenLoader.ShowLoading();
                ActionsSpin.Afficher(DoChangeSceneSpin);
            },
            askProfilSocial: true
        );
    }

    /// <summary>Opens the album over the current scene.</summary>
    public static void ChangeSceneCollections()
    {
        if (!ExitForLockable(Scene.Collections))
            return;
        // The callback hides the overlay by this same name, so both must use the constant.
        ScreenLoader.ShowOverlay(CollectionsOverlay);
        ActionsCollections.Afficher(DoChangeSceneCollections);
    }

    public static void ChangeSceneRoues()
    {
        if (!ExitForLockable(Scene.Roues))
            return;
        ScreenLoader.ShowOverlay(WheelsOverlay);
        ActionsRoues.Afficher(DoChangeSceneRoues);
    }

    public static void ChangeSceneBack()
    {
        // Scenes not listed, such as the wheels or the cave, lead to the menu. The chosen method
        // still applies its own checks, so going back can be refused as well.
        Action goBack = GameController.GetVuePrecedente() switch
        {
            Scene.Zindo => ChangeSceneZindo,
            Scene.Carte or Scene.Bateau => ChangeSceneMap,
            Scene.Spin => ChangeSceneSpin,
            Scene.Collections => ChangeSceneCollections,
            _ => ChangeSceneMenu,
        };
        goBack();
    }

    public static void RecupInfosRankingLight()
    {
        if (ModelJoueur.EspaceSocialDispo)
            ActionsRanking.AfficherLight(GameController.UpdateView);
    }

    private static void AfficheZindoComplete()
    {
        GameController.ChargerScene(Scene.Zindo);
        RecupInfosRankingLight();
    }

    private static void AfficheMapComplete()
    {
        // The boat is shown until the scenario reaches Monde, the map from then on.
        GameController.ChargerScene(ModelTresor.etape_scenario < EtapeScenario.Monde ? Scene.Bateau : Scene.Carte);
        // Already there: no scene change will lift the coins, and the view has been told that it is left.
        if (GameController.ChargementActu == null)
            GameController.ReloadScene();
    }

    private static void DoAfficheCaverne() => GameController.ChargerScene(Scene.Caverne);

    private static void DoChangeSceneSpin() => GameController.ChargerScene(Scene.Spin);

    /// <summary>
    /// Loads no scene: the album opens over the one that is showing.
    /// </summary>
    private static void DoChangeSceneCollections()
    {
        ScreenLoader.HideOverlay(CollectionsOverlay);
        Collections.AfficheCollections();
    }

    private static void DoChangeSceneRoues()
    {
        ScreenLoader.HideOverlay(WheelsOverlay);
        GameController.ChargerScene(Scene.Roues);
    }

    private static bool IsOn(Scene scene) => GameController.curScene == scene;

    /// <summary>
    /// The cover goes up before the view is told that it is left, and stays while the next scene is
    /// prepared.
    /// </summary>
    private static void CoverAndExit()
    {
        ScreenLoader.ShowLoading();
        GameController.OnBeforeExitView();
    }

    /// <summary>Leaves the view for a screen that opens once the boat is built; false when the player must stay.</summary>
    private static bool ExitForLockable(Scene scene)
    {
        // Stops at the first failure, so the player sees one message at most: none when already
        // there, then the suspension, then the lock.
        if (IsOn(scene) || !CheckAccount() || !CheckUnlocked(ModelTresor.etape_scenario >= EtapeScenario.Monde))
            return false;
        GameController.OnBeforeExitView();
        return true;
    }

    private static bool CheckAccount()
    {
        bool active = ModelJoueur.IsCompteActif;
        if (!active)
            ShowJoueurSuspendu();
        return active;
    }

    /// <summary>
    /// Returns what it was given, and shows the message only when that is false.
    /// </summary>
    private static bool CheckUnlocked(bool unlocked)
    {
        if (!unlocked)
            AffichageInfos.AfficheMessage(StillLocked);
        return unlocked;
    }
}
