/*
 * Leads the player to what needs an account or a social profile, such as the exchanges and the
 * ranking. ActionSociale is the gate: it asks for what is missing, then hands its caller a bool.
 * Its popups run it again through Retry, and the end of that inner run leads back to the outer
 * Finish, which waits until no popup or shop effect is left. WasReset, a flag shared by the whole
 * class, cuts that wait short and keeps the caller from being told.
 */
namespace MarvoZindo.Game.App;

public abstract partial class Abs_vue
{
    private const int TokensPage = 0;
    private const int BuyBackPage = 2;
    private const int ProfileUnusable = 1366;
    /// <summary>
    /// A lower bound: with UGCSocialOK at 1, an etat_validation of 4 or more ends the request
    /// without showing the profile form.
    /// </summary>
    private const int ProfileBanned = 4;
    private const int FreshRankingSeconds = 30;
    private const string ConnectOverlay = "ugcconnect";
    private const string RankingOverlay = "gotoranking";

    /// <summary>Asks the player for the account, and the profile if wanted, that they lack; then says whether they have it.</summary>
    /// <param name="needProfilSocial">Warn when the profile has been refused for good.</param>
    public static void ActionSociale(
        Action<bool>? After,
        bool askProfilSocial = false,
        bool fromConnect = false,
        bool needProfilSocial = false
    )
    {
        WasReset = false;
        ScreenLoader.ShowOverlay(ConnectOverlay);
        bool ready = IsReady();
        ScreenLoader.HideOverlay(ConnectOverlay);

        if (ready)
            After?.Invoke(true);
        else if (!ModelJoueur.CompteUGC)
            Ask(PopUpManager.typePopUps.UGCAskConnect);
        else if (!fromConnect && ModelJoueur.UGCSocialOK != 1 && !ModelJoueur.CompteFB)
            Ask(PopUpManager.typePopUps.UGCAskProfil);
        else if (ModelJoueur.UGCSocialOK == 1 && ModelProfilSocial.etat_validation >= ProfileBanned)
        {
            if (needProfilSocial)
                AffichageInfos.AfficheMessageErreur(ProfileUnusable);
            Finish();
        }
        else
            PopUpManager.AffichePopup(new Data_ProfilSocial(Finish) { OnClose = () => Retry(connected: false) });

        // Without askProfilSocial the account alone is enough, so the branches that follow the
        // account one are reached only when a profile was asked for.
        bool IsReady() => askProfilSocial ? ModelJoueur.EspaceSocialValide : ModelJoueur.CompteUGC;

        void Ask(PopUpManager.typePopUps popup) =>
            PopUpManager.AffichePopup(
                new AbsPopupData(popup) { OnClickBouton = () => Retry(connected: true), OnClose = Finish }
            );

        // The flag becomes fromConnect: once the player has pressed a popup's button, the next run
        // skips UGCAskProfil instead of asking the same thing again.
        void Retry(bool connected) => ActionSociale(_ => Finish(), askProfilSocial, connected, needProfilSocial);

        void Finish() => FinishOnFreeScreen().Forget();

        async Task FinishOnFreeScreen()
        {
            ScreenLoader.HideOverlay(ConnectOverlay);
            while (!WasReset && (VueBoutiqueGems.HasFX || PopUpManager.HasPopup))
                await Delay.NextFrame();

            // A popup's button and its closing can both lead here; the caller hears once.
            Action<bool>? after = WasReset ? null : After;
            (After, WasReset) = (null, false);
            // Readiness is read again, since the popups may have changed it after the first test.
            after?.Invoke(IsReady());
        }
    }

    public static void EchangesEntreAmis(int page, Action? OnClose = null)
    {
        if (!CheckAccount())
            return;
        if (page == BuyBackPage)
            DoEchangesEntreAmis(page, OnClose);
        else
            ActionSociale(Open, askProfilSocial: true, needProfilSocial: true);

        void Open(bool hasProfile)
        {
            // Without a profile the buy-back page can still open if it has offers, so a request
            // for page 0 becomes page 2. With neither, OnClose runs at once.
            if (hasProfile || ModelRachatPuzzle.HasOffres)
                DoEchangesEntreAmis(hasProfile ? page : BuyBackPage, OnClose);
            else
                OnClose?.Invoke();
        }
    }

    public static void AfficherRanking()
    {
        if (CheckAccount())
            ActionSociale(Open, askProfilSocial: true, needProfilSocial: true);

        static void Open(bool hasProfile)
        {
            if (!hasProfile)
                return;
            ScreenLoader.ShowOverlay(RankingOverlay);
            SetTimeout.Add(FetchRanking, 1);
        }
    }

    private static void DoEchangesEntreAmis(int page, Action? OnClose)
    {
        if (CheckUnlocked(ModelSpin.affiche_tuto == 0))
            PopUpManager.AffichePopup(new Data_Echanges(page) { OnClose = OnClose }, prioritaire: true);
    }

    private static void FetchRanking()
    {
        GameController.OnBeforeExitView();
        // The overlay raised by AfficherRanking stays up until the callback. The comparison is
        // strict: 31 seconds since the last fetch force a new one, 30 do not.
        ActionsRanking.Afficher(
            () =>
            {
                ScreenLoader.HideOverlay(RankingOverlay);
                PopUpManager.AffichePopup(new Data_Ranking());
            },
            force: ActionsRanking.GetTempsDepuisLastRecup > FreshRankingSeconds
        );
    }
}
