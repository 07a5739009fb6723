/*
 * Leads the player from one chapter to the next. DisplayNiveau(true) grows a flash,
 * ClearStageBehindFlash swaps the stage, and PresentChapter arms the play button; a press runs
 * StartChapter, which brings the level view back through PasseNivSuivant, by way of SendNivSafe if
 * a new safe level must be shown. The caller's callback waits in onClickNiv until then. nivSafe
 * and Niveau hold what was last shown, and comparing them with ModelZindo tells what is new, so
 * they must be updated only after that comparison.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Match3;

// The banner before the first level and at each new chapter, and the safe level.
public sealed partial class vue_Zindo
{
    private const float NumbersCycle = 6;

    /// <summary>The safe level that the screen last showed.</summary>
    private int nivSafe;

    /// <summary>The chapter that the screen last showed.</summary>
    private int Niveau;
    private Action? onClickNiv;

    /// <summary>
    /// A changed safe level counts as news only while defeat is possible.
    /// </summary>
    private bool HasNewSafeLevel => nivSafe != ModelZindo.zindo_niv_securise && ModelZindo.DefaitePossible;
    private BoutonSprite PlayButton => ChangementNiveau.Boutonplay;

    /// <summary>Whether the level just won has opened a new chapter.</summary>
    public static bool ChangeNiveau() => Instance is { } screen && screen.Niveau != ModelZindo.zindo_chapitre;

    public static void SetChangementNiv()
    {
        if (Instance is not { } screen)
            return;
        screen.ClearStrip();
        SetFondNiveau();
        screen.ChangementNiveau.SetTexte(screen.HasNewSafeLevel, false);
    }

    public static void ActivateNiveau(bool active, Action? onClickOk)
    {
        // Each call replaces the stored callback, so passing null drops it.
        Instance?.onClickNiv = onClickOk;
        Instance?.DisplayNiveau(active);
    }

    private void RememberProgress() => (nivSafe, Niveau) = (ModelZindo.zindo_niv_securise, ModelZindo.zindo_chapitre);

    private void ShowBanner(bool shown)
    {
        ChangementNiveau.SetActive(shown);
        ChangementNiveau.AfficheTextNiv(shown);
    }

    private void SetDebutVue()
    {
        Haut.SetActive(true);
        MasquerHaut();
        ChangementNiveau.SetTexte(false, false);
        ShowBanner(true);
        GestionScaleIle(true, false);
        PlayButton.action = StartZindo;
    }

    private void StartZindo()
    {
        // Replaced first, so a second press can't start the game again.
        PlayButton.action = HudZindo.ToggleOpenClose;
        Tableau.PasseEnEtatRien2();
        MasquerHUD();
        HudZindo.HideBouton(true);
        Haut.SetActive(true);
        AfficheHaut();
        // MasquerHUD may have set the button sliding; the slide is killed so that the position set
        // next holds.
        PlayButton.KillTweens();
        PlayButton.Node.LocalPosition = new(0, -0.25f, 0);
        tableau.CommencerZindo();
        MajDatasTop();
        RestartNumbersCycle();
    }

    private void DisplayNiveau(bool nivActif)
    {
        if (nivActif)
        {
            // The button stays dead until the banner has finished its entry and PresentChapter
            // arms it.
            PlayButton.action = null;
            PlayFX(ZindoSFX.AfficheChapitre);
            cochonBlanc.SetActive(true);
            cochonBlanc.ScaleTo(6, 0.45f).Then(ClearStageBehindFlash);
            return;
        }
        Haut.SetActive(true);
        AfficheHaut();
        ShowBas(true);
        GestionScaleIle(false, false);
        ChangementNiveau.SetActive(false);
    }

    private void ClearStageBehindFlash()
    {
        MasquerHaut();
        Haut.SetActive(false);
        ShowBas(false);
        GestionScaleIle(true, false);
        ChangementNiveau.ResetParentNiveau();
        ChangementNiveau.SetActive(true);
        cochonBlanc.FadeTo(0, 0.1f).Then(PresentChapter);
    }

    private void PresentChapter()
    {
        // Restores the flash to full opacity and normal size, ready for the next chapter.
        cochonBlanc.Scaled(1).Faded(1).SetActive(false);
        Haut.SetActive(true);
        // Read once, so the banner and the later menu state agree even though the callback runs
        // after the animation.
        bool newSafeLevel = HasNewSafeLevel;
        ChangementNiveau.AfficheNiveau(
            newSafeLevel,
            () =>
            {
                Tableau.PasseEnEtatMenu(newSafeLevel);
                HudZindo.ShowBouton(true);
                PlayButton.action = () => StartRoutine(StartChapter());
            }
        );
    }

    private IEnumerator<Wait> StartChapter()
    {
        PlayButton.action = null;
        HudZindo.HideBouton(true);
        yield return Wait.Unscaled(0.1f);
        MasquerHUD();
        yield return Wait.Unscaled(0.3f);
        // The callback is handed over before the next line clears it.
        PasseNivSuivant(onClickNiv);
        (Niveau, onClickNiv) = (ModelZindo.zindo_chapitre, null);
        yield return Wait.Unscaled(1);
        PlayButton.action = HudZindo.HideHUD;
    }

    private void PasseNivSuivant(Action? onClickOk)
    {
        WriteLevelNumber();
        if (HasNewSafeLevel)
        {
            SendNivSafe(onClickOk);
            return;
        }
        ActivateNiveau(false, null);
        // Also takes in a change that was not announced: with nivSafe at 5, the model at 10 and
        // defeat impossible, 10 is stored without a badge.
        nivSafe = ModelZindo.zindo_niv_securise;
        onClickOk?.Invoke();
    }

    private void SendNivSafe(Action? onClickOk)
    {
        const float Flight = 0.25f;
        const float Pause = 1.2f;

        // The cycle would switch the plaque back to the chapter number while the badge flies; it
        // restarts after landing.
        StopRoutine(nameof(AfficheNivsCycle));
        ShowSafeLevel(true);
        NumSafeTxt.Text = ModelZindo.zindo_niv_securise.ToSpacedString();
        // The badge starts from the banner's own number, so this must be read while the banner is
        // still in place.
        ParentNivSafe.Position = ChangementNiveau.TxtNivSafeAvant.Node.Position - new Vector3(0.7f, 0, 0);
        ChangementNiveau.SendNivDisparait();
        PlayFX(ZindoSFX.NouveauNivSecure);

        ParentNivSafe.Scaled(0).SetActive(true);
        ParentNivSafe.LocalMoveYTo(0, 0.2f).After(0.05f);
        // The level view returns after 0.3 s, under the badge. The badge leaves at 1.2 s and lands
        // at 1.45 s.
        ParentNivSafe.ScaleTo(1.7f, 0.3f).Ease(OutBack).Then(() => ActivateNiveau(false, null));
        ParentNivSafe.ScaleTo(0, Flight).After(Pause);
        // The plaque's number, the remembered progress and the callback all wait for the landing,
        // so HasNewSafeLevel stays true during the flight.
        ParentNivSafe
            .MoveTo(positionAncre.Position, Flight)
            .Ease(Linear)
            .After(Pause)
            .Then(() =>
            {
                FXNivSafe.Node.Position = positionAncre.Position;
                FXNivSafe.Play();
                ParentNivSafe.SetActive(false);
                UpdateNumTableau(true);
                RememberProgress();
                onClickOk?.Invoke();
                RestartNumbersCycle();
            });
    }

    private void RestartNumbersCycle()
    {
        // The cycle never ends by itself, so the old one is stopped first; two at once would fight
        // over the labels.
        StopRoutine(nameof(AfficheNivsCycle));
        StartRoutine(AfficheNivsCycle(), nameof(AfficheNivsCycle));
    }

    private IEnumerator<Wait> AfficheNivsCycle()
    {
        for (bool safe = true; ; safe = !safe)
        {
            ShowSafeLevel(safe);
            yield return Wait.Seconds(NumbersCycle);
        }
    }

    private void ShowSafeLevel(bool shown)
    {
        ParentSecure.SetActive(shown);
        txtNumChapters.SetActive(!shown);
    }
}
