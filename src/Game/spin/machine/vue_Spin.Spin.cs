/*
 * Drives a spin from the button to rest, singly or in an automatic run. LancerSpin locks the view
 * with Spinning, starts the reels and asks for the draw; OnLancerSpinComplete stops the reels and
 * passes to the shield, attack or gain sequence, or to RefuseSpin when there is no result.
 * SequenceSpinComplete releases the lock, then SpinAgainOrRest launches the next spin or gives the
 * buttons back. CoverReels and Spotlight change what is on screen until DesactiveSlotAnim and
 * EndSpotlight undo it.
 */
using static MarvoZindo.Game.Spin.SFXSpinManager;

namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    private int nbBoucliers;
    private int PreviousGoldTotal;

    public bool AutoSpin { get; private set; }

    /// <summary>From the start of a spin to the end of its outcome, attack included.</summary>
    public bool Spinning { get; private set; }

    private void BtnSpinPressed()
    {
        if (!Spinning)
            DisplayBoutonSpinEnclenche(true);
    }

    private void BtnSpinReleased()
    {
        if (!Spinning)
            DisplayBoutonSpinEnclenche(false);
    }

    private void ClickBoutonSpin()
    {
        if (AutoSpin)
            StopAutoSpin();
        else
            LancerSpin();
    }

    private void LongClickBoutonSpin()
    {
        if (BoutonSprite.CanClicOn(BoutonSpin))
            StartAutoSpin();
    }

    private void DisplayBoutonSpinEnclenche(bool active)
    {
        // AutoSpin wins over the argument, so releasing the button cannot raise it during a run.
        // Killing the tweens keeps an earlier move from fighting the new one.
        bool down = AutoSpin || active;
        ParentBoutonSpin.KillTweens();
        ParentBoutonSpin.LocalMoveYTo(down ? -0.95f : 0, 0.1f).Ease(OutBack, down ? 6 : 2);
    }

    private void StartAutoSpin()
    {
        if (AutoSpin)
            return;
        Vibration.VibrateTouch();
        // Does nothing if a spin is already under way; SpinAgainOrRest then carries on the run
        // when that one ends.
        LancerSpin();
        InactivityChecker.PauseInactivityCheck();
        TxtAutoSpin.Text = "";
        MajHintAutoSpin();
        AutoSpin = true;
        MajTxtBoutonSpin();
        DisplayBoutonSpinEnclenche(true);
    }

    private void StopAutoSpin()
    {
        if (AutoSpin)
        {
            // Cleared first, because GestionTuto and MajTxtBoutonSpin both read it.
            AutoSpin = false;
            TxtAutoSpin.Text = ModelTexte.GetTexte(AutoSpinHint);
            MajHintAutoSpin();
            // During a spin the tutorial would point over its outcome; the end of the spin runs it anyway.
            if (!Spinning)
                GestionTuto();
            MajTxtBoutonSpin();
        }
        DisplayBoutonSpinEnclenche(false);
    }

    private void LancerSpin()
    {
        if (Spinning)
            return;
        InactivityChecker.PauseInactivityCheck();
        // The totals are noted here, before the request, because StoreShields and the attack's
        // gold count need the values from before the win.
        Spinning = true;
        (nbBoucliers, PreviousGoldTotal) = (ModelSpin.nb_bouclier, ModelSpin.pieces_or);
        DesactiverTousLesBoutonsSaufLeSpin();
        HideMainTuto();
        PlayFXLoop(SpinSFX.SpinLoop);
        slots.LancerLesRouleaux();
        ActionsSpin.LancerSpin(multiplicateurActuel, result => OnLancerSpinComplete(result).Forget());
        UpdateTextJetons();
    }

    private async Task OnLancerSpinComplete(ResultatTirageSpin? result)
    {
        // Without a result the reels stop where they are, and RefuseSpin takes over.
        List<int> reels = result?.Rouleaux ?? [SlotColonne.WhereItIs, SlotColonne.WhereItIs, SlotColonne.WhereItIs];
        await slots.StopperLesRouleaux(reels[0], reels[1], reels[2]);
        if (!IsAlive)
            return;
        StopLoop(0);
        if (result is null)
        {
            RefuseSpin();
            return;
        }

        foreach (var (cover, reel) in slotSpins.Zip(slots.Reels))
            cover.Node.Position = reel.GetSlotPosition.Node.Position;
        // Shields come before an attack, and an attack before gains, so one sequence plays per
        // draw.
        if (result.GainBouclier > 0)
            await WinShields(result.GainBouclier, result.GainBouclierPerdu);
        else if (result.JoueurAttaque is { } target)
            WinAttack(target);
        else
            WinGains(result);
    }

    private void RefuseSpin()
    {
        ReactiverTousLesBoutons();
        PasAssezJeton(multiplicateurActuel);
        // Must precede StopAutoSpin, which runs the tutorial only when no spin is on.
        Spinning = false;
        InactivityChecker.ResumeInactivityCheck();
        StopAutoSpin();
    }

    private void SequenceSpinComplete()
    {
        if (!HasInstance || !IsAlive)
            return;
        Spinning = false;
        DesactiveSlotAnim();
        UpdateTextJetons();
        UpdateVue();
        GestionTuto();
        SpinAgainOrRest().Forget();
    }

    private async Task SpinAgainOrRest()
    {
        // In the pause the player may have stopped the run and started a spin of their own.
        if (AutoSpin && (!await Outlives(0.5f) || Spinning))
            return;
        // Read again after the pause: if the player stopped the run meanwhile without spinning,
        // the method goes on to the resting state.
        if (AutoSpin)
        {
            LancerSpin();
            return;
        }
        InactivityChecker.ResumeInactivityCheck();
        ReactiverTousLesBoutons();
        DisplayBoutonSpinEnclenche(false);
        VerifierEchanges(startvue: false);
    }

    private void DesactiveSlotAnim()
    {
        foreach (ParentSlotSpin cover in slotSpins)
        {
            // Killed before the reset, or a tween still running would change the cover again.
            cover.KillTweens();
            cover.Scaled(ParentSlotSpin.RestScale).SetActive(false);
        }
        slotSpin2.DisplayFx(false);
        foreach (SlotColonne reel in slots.Reels)
            reel.DisplaySlot(true);
    }

    /// <summary>Puts one symbol on the three overlays, in place of the reels' own.</summary>
    private void CoverReels(int symbol)
    {
        foreach (var (cover, reel) in slotSpins.Zip(slots.Reels))
        {
            cover.SetSlotIcon(symbol, iconsSlot[symbol]);
            cover.SetActive(true);
            reel.DisplaySlot(false);
        }
    }

    /// <summary>Merges three of a kind into the middle overlay, which shines over the dimmed screen.</summary>
    private void Spotlight()
    {
        // The sides take 0.2 s to reach the middle, the same as the delay before the middle one
        // grows and the screen dims.
        foreach (ParentSlotSpin side in (ParentSlotSpin[])[slotSpin1, slotSpin3])
            side.MoveTo(slotSpin2.Node.Position, 0.2f).Ease(InBack).Then(() => side.SetActive(false));
        slotSpin2
            .ScaleTo(0.65f, 0.2f)
            .Ease(OutBack)
            .After(0.2f)
            .OnStart(() =>
            {
                overlay.FadeTo(overlayAlpha, 0.1f);
                slotSpin2.ActiveAnimEclat(0);
                slotSpin2.PlayFxFusion();
                slotSpin2.DisplayFx(true);
                slotSpin2.SetOverOverlay(true);
            })
            .Then(slotSpin2.LancerBlingBling);
    }

    private void EndSpotlight()
    {
        // The middle overlay stays in front until the dimming has faded, otherwise it would darken
        // for a moment.
        overlay.FadeTo(0, 0.05f).Then(() => slotSpin2.SetOverOverlay(false));
        sortingGroupBouclier.Enabled = false;
    }
}
