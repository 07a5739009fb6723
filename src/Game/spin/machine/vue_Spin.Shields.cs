/*
 * Plays a shield win, from the reels to the tray, and keeps the tray's slots, background and count
 * in step with ModelSpin. WinShields grows the tray if the multiplier calls for it, covers the
 * reels and starts Bouclier, which scatters the shields and then hands them to StoreShields or,
 * when none is kept, to BreakShields. The routine ends in SequenceSpinComplete, which closes the
 * spin. StoreShields aims from nbBoucliers, the count taken when the spin began, while the texts
 * read the live model.
 */
using static MarvoZindo.Game.Spin.SFXSpinManager;

namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    private const int ShieldsText = 852;
    private const int OneShieldText = 853;
    private const int NoShieldText = 854;
    private const float TrayScale = 0.32f;
    private const float ShieldCountScale = 0.3f;

    /// <summary>How far under the tray's centre its caption's lowest letters reach, at the tray's scale.</summary>
    private const float TrayCaptionReach = 0.4f;
    private const float ShieldFlight = 0.6f;

    private bool has4SlotsBoucliers;
    private bool has5SlotsBoucliers;

    private void MajBoucliers()
    {
        int count = ModelSpin.nb_bouclier;
        foreach (var (i, slot) in Boucliers.Index())
            slot.SetActive(i < count);
        (has4SlotsBoucliers, has5SlotsBoucliers) = (count == 4, count == 5);
        SRFondBouclier.Sprite = fondBoucliers[
            has5SlotsBoucliers ? 2
            : has4SlotsBoucliers ? 1
            : 0
        ];
        MajNbBoucliers();
    }

    private void MajNbBoucliers()
    {
        int count = ModelSpin.nb_bouclier;
        int text = count switch
        {
            0 => NoShieldText,
            1 => OneShieldText,
            _ => ShieldsText,
        };
        TxtBoucliers.Text = ModelTexte.GetTexte(text).Replace("{nb}", count.ToSpacedString());
        MajPosNbBoucliers();
    }

    /// <summary>
    /// Reads the two slot flags, so they must be set before the call, as MajBoucliers and
    /// AnimGainSlotBouclier do.
    /// </summary>
    private void MajPosNbBoucliers() =>
        TxtBoucliers.Node.LocalX =
            has5SlotsBoucliers ? 0.46f
            : has4SlotsBoucliers ? 0.23f
            : 0.04f;

    private async Task WinShields(int won, int surplus)
    {
        PlayFX(SpinSFX.WinBouclier);
        // A tray that grows gets half a second before the reels are covered; if the view is gone
        // after that wait, the sequence stops.
        if (AnimGainSlotBouclier() && !await Outlives(0.5f))
            return;
        CoverReels(ReelSymbols.Shield);
        foreach (ParentSlotSpin cover in slotSpins)
            cover.AnimScaleBoucliers();
        surplus = Math.Clamp(surplus, 0, won);
        nbJetonPlus.Text = $"+{surplus}";
        var (shown, shownSurplus) = ShieldsShown(won, surplus);
        StartRoutine(Bouclier(shown, shownSurplus, SequenceSpinComplete));
    }

    /// <summary>
    /// The shields that fly for a win: never more than the tray holds, of which those that did not fit break.
    /// </summary>
    private (int Won, int Surplus) ShieldsShown(int won, int surplus)
    {
        // The label gives the full surplus, but the flight is capped: 10 won with 7 surplus and
        // five slots shows 5 shields, of which 3 fit and 2 break.
        int shown = Math.Min(won, Boucliers.Length);
        return (shown, shown - Math.Min(won - surplus, shown));
    }

    /// <summary>Grows the tray for the multiplier, and says whether it grew.</summary>
    private bool AnimGainSlotBouclier()
    {
        explosionBouclierPerdu.Node.Position = ParentBouclier.Position;
        // A multiplier of 10 asks for five slots and 3 asks for four; a tray already that large
        // stays as it is, and false spares the caller its wait.
        if (multiplicateurActuel == 10 && !has5SlotsBoucliers)
            has5SlotsBoucliers = true;
        else if (multiplicateurActuel == 3 && !has4SlotsBoucliers && !has5SlotsBoucliers)
            has4SlotsBoucliers = true;
        else
            return false;

        SRNewFondBouclier.Sprite = fondBoucliers[has5SlotsBoucliers ? 2 : 1];
        SRNewFondBouclier.FadeTo(1, 0.1f);
        // The new background swells over the old one; at full size the permanent sprite takes its
        // picture and the temporary one turns transparent.
        SRNewFondBouclier
            .Scaled(0.7f)
            .ScaleTo(TrayScale, 0.2f)
            .Then(() =>
            {
                explosionBouclierPerdu.Play(SpinEffects.ExplosionCanon);
                SRFondBouclier.Sprite = SRNewFondBouclier.Faded(0).Sprite;
            });
        MajPosNbBoucliers();
        return true;
    }

    /// <summary>
    /// Needs at least one shield, since slotSpin2 itself is the first and only the others are
    /// created: for a single shield, extras is empty.
    /// </summary>
    private IEnumerator<Wait> Bouclier(int nbBoucliersGagne, int nbBouclierPerdu, Action onComplete)
    {
        yield return Wait.Seconds(0.6f);
        Spotlight();
        CallAfter(0.2f, () => sortingGroupBouclier.Enabled = true);
        if (nbBoucliersGagne >= 2)
            yield return Wait.Seconds(0.2f);
        ParentBouclier[] extras =
        [
            .. Enumerable
                .Range(1, nbBoucliersGagne - 1)
                .Select(_ => Scatter(new ParentBouclier(), slotSpin2.Node.Position, 1.2f, 0.9f, OutBack)),
        ];
        yield return Wait.Seconds(2);

        // slotSpin2 is the first one kept, hence kept - 1: with 5 shown and 2 lost, kept is 3, so
        // two extras are stored and the other two break.
        int kept = nbBoucliersGagne - nbBouclierPerdu;
        if (kept < 1)
            BreakShields(extras);
        else
            StoreShields(extras[..(kept - 1)], extras[(kept - 1)..]);
        // Both waits outlast the 0.6 s flight; storing takes longer because the count starts after
        // 0.5 s and its pop lasts about 0.65 s more.
        yield return Wait.Seconds(kept < 1 ? 0.7f : 1.3f);
        onComplete();
    }

    private void BreakShields(ParentBouclier[] extras)
    {
        Vector3 target = BelowSlot(ModelSpin.nb_bouclier - 1);
        Throw(slotSpin2, target, 0.4f)
            .Then(() =>
            {
                DesactiveSlotAnim();
                ShakeTray().Then(EndSpotlight);
                FxDebrisPerdu.Node.Position = explosionBouclierPerdu.Node.Position = target;
                FxDebrisPerdu.Play();
                explosionBouclierPerdu.Play(SpinEffects.ExplosionCanon);
                PlayFX(SpinSFX.PerdBouclier);
            });
        foreach (ParentBouclier shield in extras)
            Throw(shield, target, 0.55f).Then(() => shield.Node.Destroy(0.05f));
        DisplayJetonPlus();
    }

    private void StoreShields(ParentBouclier[] fitting, ParentBouclier[] surplus)
    {
        // nbBoucliers predates the win, so it is the index of the first free slot: with 2 held and
        // 2 kept, shields land in slots 2 and 3, and any surplus drops below slot 3.
        Vector3 first = Slot(nbBoucliers);
        slotSpin2.DisplayFx(false);
        FxBouclier.Node.Position = first;
        Throw(slotSpin2, first, 0.33f).Then(EndSpotlight);
        LancerFX(CountShields).Forget();

        foreach (var (i, shield) in fitting.Index())
        {
            Throw(shield, Slot(nbBoucliers + 1 + i), 0.48f).Then(() => shield.Node.Destroy(0.7f));
            LancerFX(shield.PlayFxBouclier).Forget();
        }
        if (surplus.Length == 0)
            return;

        foreach (ParentBouclier shield in surplus)
            Throw(shield, BelowSlot(nbBoucliers + fitting.Length), 0.55f).Then(() => Shatter(shield));
        ShakeTray().After(ShieldFlight);
        DisplayJetonPlus();

        static void Shatter(ParentBouclier shield)
        {
            PlayFX(SpinSFX.PerdBouclier);
            shield.PlayFxDebris();
            shield.PlayFxFumee();
            shield.Node.Destroy(0.9f);
        }
    }

    private void CountShields()
    {
        FxBouclier.Play(SpinEffects.CreationCombo);
        PlayFX(SpinSFX.EncaisseBouclier);
        TxtBoucliers
            .ScaleTo(0.6f, 0.05f)
            .After(0.3f)
            .Then(() =>
            {
                MajNbBoucliers();
                TxtBoucliers.ScaleTo(ShieldCountScale, 0.3f).Ease(OutBack);
            });
    }

    /// <summary>
    /// The 0.5 s delay starts the effect just before the 0.6 s flight ends; nothing runs if the
    /// view is gone by then.
    /// </summary>
    private async Task LancerFX(Action action)
    {
        if (await Outlives(0.5f))
            action();
    }

    /// <summary>
    /// The second growth runs from 0.65 s to 1.15 s and the inserted fade from 0.75 s, so both end
    /// together. The scale goes to 0 before the opacity returns, which keeps the reset unseen.
    /// </summary>
    private void DisplayJetonPlus() =>
        new Sequence(parentNbJetonPlus)
            .Append(parentNbJetonPlus.ScaleTo(3.14f, 0.15f).Ease(OutBack))
            .Rest(0.5f)
            .Call(UpdateTextJetons)
            .Append(parentNbJetonPlus.ScaleTo(7, 0.5f))
            .Insert(0.75f, nbJetonPlus.FadeTo(0, 0.4f))
            .Then(() =>
            {
                parentNbJetonPlus.SetScale(0);
                nbJetonPlus.FadeTo(1, 0.05f);
            });

    /// <summary>
    /// Clamps, so -1 or an index past the tray gives the nearest end slot.
    /// </summary>
    private Vector3 Slot(int index) => Boucliers[Math.Clamp(index, 0, Boucliers.Length - 1)].Node.Position;

    private Vector3 BelowSlot(int index) => Slot(index) + new Vector3(0, -0.42f, 0);

    private Tween ShakeTray() => ParentBouclier.ScaleTo(1.3f, 0.1f).Yoyo(4);

    /// <summary>
    /// Returns the move, not the scaling or the turn, so a caller's Then runs when the shield
    /// lands.
    /// </summary>
    private static Tween Throw(Component shield, Vector3 to, float scale)
    {
        shield.ScaleTo(scale, ShieldFlight);
        shield.Turned(0).RotateTo(361, ShieldFlight, Turn.Full);
        return shield.MoveTo(to, ShieldFlight).Ease(InBack);
    }
}
