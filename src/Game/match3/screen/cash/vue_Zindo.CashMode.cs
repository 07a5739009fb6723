/*
 * Runs the cash mode as a chain of steps, each started by the end of the one before.
 * CallStartModePirate reserves the mode, FinSequenceOKPourModePirate shuts the curtains, and
 * DoStartPirateMode sets the board up behind them. LancementCashMode then counts down and starts
 * the clock, which MajHUDPirateMode displays. CallStopModePirate ends the play, AnimFinPirateMode
 * opens the popup, and DoStopPirateMode gives the level back. PirateMode, PirateModeStarted and
 * PirateModeStopped record how far the chain has come.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Match3;

// The cash mode, from the broken piggy bank to the level's return.
public sealed partial class vue_Zindo
{
    private const int TimeAvailableText = 275;
    private const int LaunchText = 276;
    private const int MostChestsShown = 3;
    private const float QuickFade = 0.05f;

    /// <summary>
    /// True from the end of play until DoStopPirateMode. It makes a second CallStopModePirate do
    /// nothing and bars a new final countdown.
    /// </summary>
    private bool PirateModeStopped;
    /// <summary>
    /// Raised once the chest has had its time on screen; DoStartPirateMode waits for it.
    /// </summary>
    private bool finAnimOuvertureCoffre;
    private string gainCochon = "";
    /// <summary>
    /// The balance in dollars before the mode, from which CountThePiggyBankUp counts.
    /// </summary>
    private float avantTirelire;

    public static bool PlayingCountdownCashmode { get; private set; }
    public static bool IsPirateModeStopped => Instance is { PirateModeStopped: true };

    private static bool tutoCashMode => ModelZindo.ModePirate_Num == 0;

    /// <summary>
    /// Does nothing without a screen or when a cash mode is reserved or running. It only raises the
    /// flag; the show waits for FinSequenceOKPourModePirate.
    /// </summary>
    public static void CallStartModePirate(Vector3 position, bool hasChuted)
    {
        if (Instance is not { } screen || ModelZindo.ModePirateEnCours || PirateMode)
            return;
        (PirateMode, PirateModeStarted, screen.finAnimOuvertureCoffre) = (true, false, false);
        screen.CheckAfficheNotif();
    }

    public static void FinSequenceOKPourModePirate()
    {
        if (Instance is not { } screen || !PirateMode || ModelZindo.ModePirateEnCours)
            return;
        MusicManager.PlayMusic(MusicManager.MUSIC_GAIN_TIRELIRE);
        // The curtains and the StartModePirate request go on side by side. Either may finish
        // first, since DoStartPirateMode waits for finAnimOuvertureCoffre.
        screen.StartRoutine(screen.AffichageCashMode(), nameof(AffichageCashMode));
        ActionsZindo.StartModePirate(() =>
            Instance?.StartRoutine(screen.DoStartPirateMode(), nameof(DoStartPirateMode))
        );
    }

    public static void MajHUDPirateMode()
    {
        if (Instance is not { } screen)
            return;
        // Rounded and not cut, so the label turns to 3 just under 3.5 s, the same point at which
        // the final countdown below begins.
        int seconds = (int)MathF.Round(TRestePirateMode);
        if (seconds >= 0 && seconds != LastRestePirateMode)
        {
            // Reached once per change of the displayed second, so the digits throb once for each
            // however often the method runs.
            if (seconds <= CashTimer.LastSeconds)
                screen.cashTimer.Throb();
            LastRestePirateMode = seconds;
        }
        if (TRestePirateMode < CashTimer.LastSeconds + 0.5f && !PlayingCountdownCashmode && !screen.PirateModeStopped)
        {
            // Set first so that the countdown is launched once; LancementCashMode clears it when
            // the next clock starts.
            PlayingCountdownCashmode = true;
            LancerCompteARebours(5);
        }
        screen.cashTimer.Show(seconds);
    }

    public static void CallStopModePirate()
    {
        if (Instance is not { PirateModeStopped: false } screen || !PirateMode || !ModelZindo.ModePirateEnCours)
            return;
        screen.gainCochon = Texte.FormatCentDollar(ModelZindo.mode_pirate_montant_coffre);
        screen.PirateModeStopped = true;
        screen.cashTimer.Explode();
        if (PlayingCountdownCashmode)
            ArreterCompteARebours(200);
        // Puts the overlay above the piggy bank and the timer, which LancementCashMode had left in
        // front of it.
        screen.OverlayTirelire.Ordered(CashBarOrder + 1);
        screen.FadeOverlay(opacite, QuickFade);
        ActionsZindo.FinModePirate(() => Instance?.StartRoutine(screen.AnimFinPirateMode(), nameof(AnimFinPirateMode)));
    }

    public void FinCollecteModePirate() => DoStopPirateMode();

    /// <summary>
    /// The curtains need 0.5 s to shut, which leaves about 1.3 s of the 1.8 s to watch the piggy
    /// bank.
    /// </summary>
    private IEnumerator<Wait> AffichageCashMode()
    {
        yield return Wait.Seconds(0.6f);
        OverlayPirate.SetActive(true);
        ParentPirateMode.SetActive(true);
        ZonePirateMode.Shut(() => Tableau.CacherOverlay());
        yield return Wait.Seconds(1.8f);
        finAnimOuvertureCoffre = true;
    }

    private IEnumerator<Wait> DoStartPirateMode()
    {
        yield return Wait.Until(() => finAnimOuvertureCoffre);
        (PirateModeStopped, PirateMode) = (false, true);
        // Must come before PrepareZindoPirateMode, which draws the clock from it.
        TRestePirateMode = ModelZindo.ModePirateDuree;
        avantTirelire = ModelJoueur.tirelireDollars;
        PrepareZindoPirateMode();
        // A pending round is moved on while the chest hides the board. NextTableau is called only
        // if one is pending, and the flag stays up when it returns false.
        if (HasToDoNextRound && ModelTableaux.NextTableau())
            HasToDoNextRound = false;
        ModelTableaux.StartPirateMode();
        tableau.StartPirateMode();
        UpdateHUD();
        bool firstTime = tutoCashMode;
        if (firstTime)
            StartRoutine(TutoCashMode(), nameof(TutoCashMode));

        yield return Wait.Seconds(0.85f);
        if (!firstTime)
            FadeOverlay(opacite, QuickFade);
        // The first time, the curtains open on the tutorial and its button launches the countdown;
        // otherwise the opening launches it.
        ZonePirateMode.Open(firstTime ? null : LancementCashMode);
    }

    private IEnumerator<Wait> TutoCashMode()
    {
        btnLancerCashMode.action = () =>
        {
            LancementCashMode();
            ParentTuto.SetActive(false);
        };
        TxtTempsDispo.Text = ModelTexte
            .GetTexte(TimeAvailableText)
            .Replace("{tps}", Texte.ToTimeString(ModelZindo.ModePirateDuree));
        TextBoutonLancementCashMode.Text = ModelTexte.GetTexte(LaunchText);
        TxtChestWorth.Text = Texte.FormatCentDollar(ModelZindo.mode_pirate_montant_coffre, true);
        // The panel waits for the board's own demonstration to end.
        yield return Wait.For(tableau.TutoCochon());
        FadeOverlay(opacite, QuickFade);
        ParentTuto.SetActive(true);
        ParentTuto.Scaled(0).ScaleTo(ResolutionUtils.FitScale(6), 0.25f).Ease(OutBack);
    }

    private void PrepareZindoPirateMode()
    {
        ShowCashModeDressing(PirateMode);
        collecteCashMode = false;
        cashTimer.Prepare();
        cashPiggy.Prepare();
        MajHUDPirateMode();
    }

    /// <summary>
    /// PirateModeStarted turns true only when the bomb has landed, a little over two seconds after
    /// this call: 1.6 s of figures, then 0.55 s of arming.
    /// </summary>
    private void LancementCashMode() =>
        cashCountdown.Play(() =>
        {
            OverlayPirate.SetActive(false);
            FadeOverlay(0, QuickFade);
            OverlayTirelire.Ordered(CashBarOrder - 1);
            cashTimer.Arm(() => (PirateModeStarted, PlayingCountdownCashmode) = (true, false));
        });

    private IEnumerator<Wait> AnimFinPirateMode()
    {
        yield return Wait.Seconds(0.5f);
        // Limits the chests shown to three; the sum below comes from ModePirateGainPieces, so it
        // is not cut.
        ModelZindo.ModePirateNBPieces = Math.Min(ModelZindo.ModePirateNBPieces, MostChestsShown);
        gainFx.Text = Texte.FormatDollar(ModelZindo.ModePirateGainPieces / 100f);
        PopUpManager.AffichePopup(
            new Data_GainCashMode(gainFx.Text, ModelZindo.ModePirateNBPieces, gainCochon, CollecteModePirate),
            false,
            false,
            false
        );
        // Active but at scale 0, so it stays unseen until CollecteModePirate makes it grow.
        parentGain.Scaled(0).SetActive(true);
        yield return Wait.Seconds(0.7f);
        ShowCashModeDressing(false);
        FadeOverlay(0, QuickFade);
    }

    /// <summary>
    /// The gain swells at the given place, or at the origin if there is none, and leaves after 0.75
    /// s to land at 1.15 s. The level is restored at once, without waiting for that flight. With no
    /// chest there is no flight.
    /// </summary>
    private void CollecteModePirate(Node? posGain)
    {
        if (ModelZindo.ModePirateNBPieces > 0)
        {
            collecteCashMode = true;
            parentGain.Position = posGain?.Position ?? Vector3.Zero;
            parentGain.ScaleTo(1.5f, 0.2f).Ease(OutBack);
            parentGain.ScaleTo(0, 0.4f).After(0.75f);
            parentGain.MoveTo(HudZindo.GetPosTirelire(), 0.4f).Ease(OutBack).After(0.75f).Then(CountThePiggyBankUp);
        }
        DoStopPirateMode();
    }

    /// <summary>
    /// collecteCashMode must come down on both paths: at once if the balance has not changed,
    /// otherwise when the count ends.
    /// </summary>
    private void CountThePiggyBankUp()
    {
        if (avantTirelire == ModelJoueur.tirelireDollars)
        {
            collecteCashMode = false;
            return;
        }
        Count(avantTirelire, ModelJoueur.tirelireDollars, 0.35f, Write).Then(() => collecteCashMode = false);

        void Write(float dollars)
        {
            HudZindo.Cochon.TxtTirelire.Text = Texte.FormatDollar(dollars);
            PlayFX(ZindoSFX.CashModeRecolte);
        }
    }

    /// <summary>
    /// Both ways out, CollecteModePirate and FinCollecteModePirate, end here. The flags are cleared
    /// before the board's Init, which is not awaited.
    /// </summary>
    private void DoStopPirateMode()
    {
        Hey.LogSTD("[Tableau] DoStopPirateMode");
        ModelTableaux.StopPirateMode();
        PirateMode = PirateModeStopped = PirateModeStarted = IsInNext = false;
        tableau.Init().Forget();
        UpdateNumTableau(false);
        tableau.StopPirateMode();
        ParentPirateMode.SetActive(false);
        foreach (int music in LevelMusicOf(ModelTableaux.FondNiveau))
            MusicManager.PlayMusic(music, offset: -1);
    }

    /// <summary>
    /// The level's top bar and background are the exact opposite of the cash scenery, so one of the
    /// two sets is on at a time.
    /// </summary>
    private void ShowCashModeDressing(bool shown)
    {
        Haut.SetActive(!shown);
        ParentFondNiveau.SetActive(!shown);
        ZindoPirateMode.SetActive(shown);
    }
}
