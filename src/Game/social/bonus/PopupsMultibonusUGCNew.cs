/*
 * Opens the calendar, keeps its data current and routes clicks on its rows. Open loads the popup,
 * InitPopup asks for the bonus state, and InitDataComplete receives each answer and has SetListe
 * rebuild the rows. OnUpdate asks again around the day change, until the next rotation time has
 * moved on. A click starts a collect if the row is today's and ready; otherwise it opens the
 * message panel, from which the player can play or install the game.
 */
using static MarvoZindo.Game.Social.ModelInfosMultibonus;

namespace MarvoZindo.Game.Social;

/// <summary>The bonus calendar: the coming days of each game's rewards, today's first.</summary>
[Template(TemplateName)]
public sealed partial class PopupsMultibonusUGCNew : BonusPopup<PopupsMultibonusUGCNew>
{
    internal const int TitleText = 1377;

    private const int OpenSiblingText = 1378;
    private const int NeverPlayedText = 1380;
    private const int InstallText = 1381;
    private const int PlayText = 1385;
    private const string TemplateName = "PopupsMultibonusUGC_alt";
    private const string LoadingKey = "multibonusugc";
    private const string DayChangeKey = "VerifMajMultibonus";
    private const int DayChangeLeadSeconds = 5;
    private const float DayChangeRetrySeconds = 25;
    /// <summary>
    /// In milliseconds, per row: the row at index 3 starts to grow after 600.
    /// </summary>
    private const int delaiItem = 200;

    private readonly List<PopupMultibonusUGCItem> Items = [];
    /// <summary>
    /// Seconds left before the next request during a day change; 0 means ask at once.
    /// </summary>
    private float NextVerifMaj;
    private bool VerifMajEnCours;

    public static void AffichePopupMultibonus_INTERNAL(Action? onClose) => Open(onClose).Forget();

    public static void DoClosePopup() => Instance?.ClosePopup();

    /// <summary>Fetches the state again, as after a long absence.</summary>
    public static void Reinit() => Instance?.InitPopup(Instance.OnClose, reinit: true);

    public void InitPopup(Action? onClose, bool reinit)
    {
        if (!IsAlive)
            return;
        Hey.LogSTD($"[PopupsMultibonusUGCNew] InitPopup reinit:{reinit}");
        // A refresh keeps the backdrop and an open message panel as they are; a first opening
        // starts from a clean state.
        if (!reinit)
        {
            Overlay.Alpha = 0;
            sousPopup.ForceHide();
        }
        txtTitre.Text = ModelTexte.GetTexte(TitleText);
        Prepare(onClose);
        ScreenLoader.ShowOverlay(LoadingKey);
        HelperMultibonus.AfficheMultibonus(InitDataComplete);
    }

    /// <summary>
    /// The message panel closes first, and the calendar follows when its fade ends, or at once if
    /// it wasn't open.
    /// </summary>
    public override void ClosePopup() => sousPopup.FermerInfoCollecte(base.ClosePopup);

    public override void ForceClose()
    {
        sousPopup.ForceHide();
        base.ForceClose();
    }

    protected override void OnUpdate()
    {
        // Above 5 seconds there is no day change to handle, or the new data has arrived and ends
        // the one under way.
        if (ModelPrincipal.GetTempsRestantTo(prochaine_rotation) > DayChangeLeadSeconds)
        {
            EndDayChange();
            return;
        }
        // Tested before the flag is set, so the overlay is shown once per day change and not on
        // each frame.
        if (!VerifMajEnCours)
            ScreenLoader.ShowOverlay(DayChangeKey);
        VerifMajEnCours = true;
        // Starts at 0, so the first frame sends a request; the following ones come 25 seconds
        // apart while the rotation time stays the same.
        NextVerifMaj -= Clock.Delta;
        if (NextVerifMaj > 0)
            return;
        NextVerifMaj = DayChangeRetrySeconds;
        HelperMultibonus.AfficheMultibonus(InitDataComplete);
    }

    protected override void OnDestroy()
    {
        // A scene change may take the calendar away in the middle of a wait, which must not outlive it.
        EndDayChange();
        // The collect may have been stopped before or after its answer, so both of its overlays
        // are released.
        if (CollecteEnCours)
        {
            ScreenLoader.HideOverlay(LoadingKey);
            EndCollect();
        }
        base.OnDestroy();
        Hey.LogSTD("[PopupMultibonusUGC] Destroyed");
    }

    private static async Task Open(Action? OnCloseWaiting)
    {
        const string Failure = "[PopupMultibonusUGC] Afficher FAIL INSTANCIATION POPUP";
        ScreenLoader.ShowOverlay(LoadingKey);
        Hey.LogSTD("[PopupMultibonusUGC] Afficher");
        // The loading overlay is left up on success, because InitDataComplete removes it when the
        // data arrives.
        if (await Load(TemplateName) is { } calendar)
        {
            calendar.InitPopup(OnCloseWaiting, reinit: false);
            return;
        }
        ScreenLoader.HideOverlay(LoadingKey);
        Hey.LogSTD(Failure);
        Log.Exception(new MyException(Failure));
        // The caller's callback runs even though no calendar was shown, so whatever waits on it
        // can continue.
        OnCloseWaiting?.Invoke();
    }

    /// <summary>
    /// Rows go down by 1.3 each: 2.97, 1.67, 0.37.
    /// </summary>
    private static float RowY(int index) => OffsetY - SpacingY * index;

    /// <summary>
    /// Today's open days, then the tomorrows of games already collected, then the later days; as many days of each
    /// game as the service asks, up to the most the list can hold.
    /// </summary>
    private static IEnumerable<(int Day, int Game)> DaysInOrder() =>
        from ahead in Enumerable.Range(0, Math.Clamp(NB_ITEM_MULTIBONUS_PAR_JEU, 0, MostDaysShown))
        from game in JeuxDispos
        let row = GetInfoJeu(game)
        let collected = row.etat_recolte == ModelInfoMultibonus.Collected ? 1 : 0
        orderby ahead > 0 ? 2 : collected
        select (row.jour_actu + ahead + collected, game);

    /// <summary>
    /// Also called on ordinary frames, when there is no overlay to remove. Resetting the delay to 0
    /// lets the next day change ask straight away.
    /// </summary>
    private void EndDayChange()
    {
        if (VerifMajEnCours)
            ScreenLoader.HideOverlay(DayChangeKey);
        (VerifMajEnCours, NextVerifMaj) = (false, 0);
    }

    private void InitDataComplete()
    {
        // Removed before the check, since the answer may come after the calendar is gone.
        ScreenLoader.HideOverlay(LoadingKey);
        if (IsAlive)
            SetListe();
    }

    private void SetListe()
    {
        Hey.LogSTD("[PopupsMultibonusUGCNew] SetListe");
        // A rebuilt list has no rows moved up by a collect, so counting starts again.
        LastCollected = -1;
        boutonClose.action = ClosePopup;
        ClearItems();
        // For example, take two days per game, both games at day 5 and game 0 already collected.
        // The order is game 1 day 5, game 0 day 6, then game 0 day 7 and game 1 day 6.
        foreach (var (day, game) in DaysInOrder())
        {
            PopupMultibonusUGCItem item = rows.Add(new PopupMultibonusUGCItem().At(0, RowY(Items.Count)));
            // The row isn't in Items yet, so the count is its own index, for both its place and
            // its delay.
            item.Init(day, game, OnClickBouton, Items.Count * delaiItem, forceScaleOne: false);
            Items.Add(item);
        }

        // The height that doesn't fit the window: 9 rows give 11.7 - 7.4 + 0.16 = 4.46.
        scroller.SetContentOverflowY(0, SpacingY * Items.Count - ListHeight + ListMargin);
        scroller.SetScrollPositionYUnit(0, 0);
        SlideIn();
    }

    private void ClearItems()
    {
        Items.ForEach(item => item.Node.Destroy());
        Items.Clear();
    }

    private void OnClickBouton(int jour, int jeu, PopupMultibonusUGCItem item)
    {
        Hey.LogSTD($"[PopupMultibonusUGC] OnClickBouton jeu:{jeu} jour:{jour} collecte_en_cours:{CollecteEnCours}");
        if (CollecteEnCours)
            return;
        // Both conditions matter: the ready state belongs to the game, while the click may come
        // from a later day's row.
        if (GetInfoJeu(jeu) is { etat_recolte: ModelInfoMultibonus.ReadyToCollect } row && row.jour_actu == jour)
        {
            ScrollAndCollect(jeu, jour, item).Forget();
            return;
        }

        var (text, button) = ModelProfilSocial.JoueAuJeu(jeu)
            ? (HelperMultibonus.GetObjectifDetail(jeu), jeu == ThisGame ? PlayText : OpenSiblingText)
            : (HelperMultibonus.About(NeverPlayedText, jeu), InstallText);
        // A game already played gets its objective and a button to play or open it; one never
        // played gets an invitation to install.
        sousPopup.AfficherInfoCollecte(text, HelperMultibonus.About(button, jeu), () => PlayOrInstallGame(jeu), jeu);
    }

    private void PlayOrInstallGame(int no_jeu)
    {
        // Added to OnClose instead of run now, so the game is launched or installed as part of
        // closing, after the callbacks already there.
        OnClose += () => HelperMultibonus.PlayOrInstallGame(no_jeu);
        ClosePopup();
    }
}
