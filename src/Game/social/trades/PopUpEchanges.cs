/*
 * Collects the data of three trade tabs, then shows one tab at a time in a shared window.
 * InitialiserPopup drops the loads that have gone stale and calls Preload, which requests one
 * missing load; each completion handler sets its flag and calls Preload again until nothing is
 * missing. ShowPage then fills the chosen tab, waits a frame and reveals it, and it also answers
 * the tab buttons. PageAAfficher holds the page wanted while loads run, PageActu the page last
 * opened.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The three trades in one window: tokens, card gifts and buy-back offers.</summary>
[Template("Popups/PopUpEchanges1")]
public sealed partial class PopUpEchanges : Abs_PopUp
{
    public const int AnyPage = -1;
    public const int TokensPage = 0;
    public const int CardsPage = 1;
    public const int BuyBackPage = 2;
    private const int TitleText = 633;
    private const int FewSpareCards = 5;
    private const string LoadOverlay = "jetonload";
    private const float scaleBasLong = 7;
    private const float LongCap = 0.9f;
    private const float scaleBas = 6.4f;

    private int PageAAfficher;
    /// <summary>
    /// The waiting count at the last card load; a different count at the next opening makes that
    /// load stale.
    /// </summary>
    private int PuzzleEnAttente;
    private int JetonsEnAttente;
    private bool JetonsLoaded;
    private bool CardLoaded;
    private bool RachatLoaded;

    public int PageActu { get; private set; }

    /// <summary>
    /// The long layout's scale rule: the ribbon's tails reach past the panel, so the popup is fitted to a wider
    /// reference, and its cap keeps the ribbon clear of the top of the screen.
    /// </summary>
    public bool Long { get; init; } = true;

    /// <summary>
    /// Returns false, with nothing touched, when the popup was opened with data of another kind.
    /// </summary>
    public override bool InitialiserPopup()
    {
        if (Datas is not Data_Echanges data)
            return false;
        Accept(PopUpManager.typePopUps.Echanges);
        Titre.Text = ModelTexte.GetTexte(TitleText);
        BoutonClose.action = CloseMe;
        ShowOnly(null);
        MajNavigation();
        PageAAfficher = data.PageAffiche;
        // The &= can only clear the flag. Cards loaded with 2 gifts waiting are requested again if
        // 3 wait now, and kept if there are still 2.
        CardLoaded &= PuzzleEnAttente == ModelCollections.don_puzzle_en_attente;
        JetonsLoaded &= JetonsEnAttente == ModelEchangesJetons.don_jetons_en_attente;
        Preload();
        return base.InitialiserPopup();
    }

    public override void PopupOK()
    {
        base.PopupOK();
        MajItems();
    }

    public override void UpdatePopup() => MajItems();

    public override void GestionScale()
    {
        if (Long)
            FitWidth(scaleBasLong, LongCap);
        else
            FitWidth(scaleBas);
        MajItems();
    }

    public override void PopupClosed()
    {
        base.PopupClosed();
        GameController.UpdateView();
    }

    /// <summary>
    /// The first match wins: without a valid social space only the fallback is left, then waiting
    /// card gifts, then the token notice, then spare cards. With FewSpareCards at 5, a sixth
    /// exchangeable card is needed to choose the cards page.
    /// </summary>
    private static int ChoosePage()
    {
        int fallback = ModelRachatPuzzle.HasOffres ? BuyBackPage : TokensPage;
        if (!ModelJoueur.EspaceSocialValide)
            return fallback;
        if (ModelCollections.don_puzzle_en_attente > 0)
            return CardsPage;
        if (ModelEchangesJetons.HasJetonsNotif)
            return TokensPage;
        return ModelCollections.GetCartesEchangeables().Count > FewSpareCards ? CardsPage : fallback;
    }

    /// <summary>
    /// The tokens tab is refreshed only while it is the current page, but both badges are refreshed
    /// whatever the page.
    /// </summary>
    private void MajItems()
    {
        if (PageActu == TokensPage)
            Jetons.MajItems();
        Navigation.majNotifsJeton(ModelEchangesJetons.nb_a_collecter_notif);
        Navigation.majNotifsRachat(ModelRachatPuzzle.NotifNouvelleOffre ? 1 : 0);
    }

    private void MajNavigation()
    {
        Navigation.Init(page => ShowPage(page).Forget(), ModelRachatPuzzle.HasOffres);
        MajItems();
    }

    /// <summary>
    /// Requests go one after another, tokens, cards, then offers, because each reply comes back
    /// here and finds the next flag unset.
    /// </summary>
    private void Preload()
    {
        if (JetonsLoaded && CardLoaded && RachatLoaded)
        {
            // Offers are known only once loaded, so a request for the buy-back page can be
            // replaced here but not earlier.
            if (PageAAfficher == AnyPage || (PageAAfficher == BuyBackPage && !ModelRachatPuzzle.HasOffres))
                PageAAfficher = ChoosePage();
            ScreenLoader.HideOverlay(LoadOverlay);
            // A page number other than 1 or 2 falls back to the tokens page.
            ShowPage(PageAAfficher is CardsPage or BuyBackPage ? PageAAfficher : TokensPage).Forget();
            return;
        }

        Navigation.SetBoutonActif(AnyPage);
        ShowOnly(Loading);
        ScreenLoader.ShowOverlay(LoadOverlay);
        if (!JetonsLoaded)
            ActionsSpin.AfficherEchangeJetons(JetonsLoadComplete);
        else if (!CardLoaded)
            ActionsCollections.Afficher(CardLoadComplete);
        else
            ActionsRachatPuzzle.Afficher(RachatLoadComplete);
    }

    private void JetonsLoadComplete()
    {
        (JetonsLoaded, JetonsEnAttente) = (true, ModelEchangesJetons.don_jetons_en_attente);
        Preload();
    }

    private void CardLoadComplete()
    {
        (CardLoaded, PuzzleEnAttente) = (true, ModelCollections.don_puzzle_en_attente);
        Preload();
    }

    private void RachatLoadComplete()
    {
        RachatLoaded = true;
        Preload();
    }

    private async Task ShowPage(int page)
    {
        // Stored before the check below, so that if Preload has to run it comes back to this page.
        PageAAfficher = page;
        (bool loaded, Component content, Action init) = page switch
        {
            TokensPage => (JetonsLoaded && CardLoaded, (Component)Jetons, (Action)Jetons.Init),
            CardsPage => (CardLoaded, Cartes, Cartes.Init),
            _ => (RachatLoaded, Rachats, Rachats.Init),
        };
        if (!loaded)
        {
            Preload();
            return;
        }

        PageActu = page;
        MajNavigation();
        init();
        // The content is filled while still hidden or covered by nothing new; the window may be
        // closed during this frame, hence the IsAlive test before it is touched again.
        await Delay.NextFrame();
        if (!IsAlive)
            return;

        Navigation.SetBoutonActif(page);
        // Only the buy-back page opens without a valid social space; the others close the window
        // and ask for the profile.
        bool allowed = page == BuyBackPage || ModelJoueur.EspaceSocialValide;
        ShowOnly(allowed ? content : null);
        if (allowed)
            MajItems();
        else
            LeaveForProfile(page);
    }

    /// <summary>
    /// The callback carries the page number, so a player whose profile becomes valid is sent to the
    /// page first asked for.
    /// </summary>
    private void LeaveForProfile(int page)
    {
        CloseMe();
        Abs_vue.ActionSociale(
            valid =>
            {
                if (valid)
                    Abs_vue.EchangesEntreAmis(page);
            },
            askProfilSocial: true,
            needProfilSocial: true
        );
    }

    /// <summary>
    /// Null matches none of the four, so it hides them all, the spinner included.
    /// </summary>
    private void ShowOnly(Component? shown)
    {
        foreach (Component content in (Component[])[Loading, Jetons, Cartes, Rachats])
            content.SetActive(content == shown);
    }
}
