/*
 * Lays out the upgrade list and shows or hides the building controls around a purchase. The second
 * layout sells parts from a sliding list, the first through a build button that opens a sheet.
 * HideBoutonConstruire and ShowBoutonConstruire are the two ends of this: both kill running tweens
 * first, so a quick change of state does not leave an old animation to finish over the new one.
 */
using static MarvoZindo.Game.State.ModelTresor;

namespace MarvoZindo.Game.Map;

public sealed partial class VueBateau
{
    /// <summary>Lays the list out without its built parts. It is animated when a part has just been bought.</summary>
    private void MajListeUpgradeV2(int? etape_achetee = null)
    {
        bool anim = etape_achetee != null;
        bool removed = false;
        float halfView = ResolutionUtils.SpriteViewWidth / 2;
        // Centre of the first item, one spacing in from the left edge with 0 as the middle of the
        // view. A view 10 wide with items of 2 and a spacing of 0.2 gives -3.8.
        float firstSlot = ListeItemsSpacing + ListeItemsSize / 2 - halfView;
        float x = firstSlot;
        List<float> unlocked = [];
        int? firstUnlocked = null;
        foreach (var (index, item) in ListeItemsUpgrade.Index())
        {
            var (stage, part, locked) = item.InitEtapeAvancement(index + 1, num_etape_tresor, anim);
            if (
                stage < num_etape_tresor
                || (stage == num_etape_tresor && (EtapesBateau[part] == 1 || part == etape_achetee))
            )
            {
                // Retire runs for each built item, since |= does not short-circuit. Skipping the
                // advance of x lets the next item close the gap.
                removed |= item.Retire(anim);
                continue;
            }
            if (!locked)
            {
                // Only unlocked items count towards the resting position worked out below.
                firstUnlocked ??= index;
                unlocked.Add(x);
            }
            item.KillTweens();
            item.Scaled(ItemScale).SetBaseScale(ItemScale);
            item.EnableCollider();
            item.SetActive(true);
            // Items follow one another by 0.05 seconds from the first unlocked one, and wait 0.15
            // more once an item has been retired. With the first unlocked at index 3, item 5
            // starts after 0.1, or 0.25 after a removal. Locked items ahead of any unlocked one
            // get no stagger.
            if (anim)
                item.LocalMoveXTo(x, 0.25f)
                    .Ease(OutBack)
                    .After(0.05f * (index - firstUnlocked ?? 0) + (removed ? 0.15f : 0));
            else
                item.Node.LocalX = x;
            x += ListeItemsSpacing + ListeItemsSize;
        }

        // Rests on the midpoint of the unlocked items, but never right of 0: items at -3 and -1
        // rest on -2, while a midpoint of 1 becomes 0. At stage 0, or with nothing unlocked, it
        // rests on the first slot.
        float rest =
            num_etape_tresor == 0 || unlocked.Count == 0 ? firstSlot : Math.Min(0, (unlocked[0] + unlocked[^1]) / 2);
        // The first bound takes in -rest, so the resting position stays within reach of the
        // scroller.
        ListeItemsScroller.SetContentOverflowX(
            Math.Min(-rest, halfView - x - ListeItemsSize + ListeItemsSpacing),
            -firstSlot
        );
        // After a purchase the scroll waits for the retired item to go, and stays put if nothing
        // is unlocked.
        if (!anim)
            ListeItemsScroller.SetScrollPositionXUnit(-rest, 0);
        else if (unlocked.Count > 0)
            Tween
                .Pause(removed ? 0.15f : 0, this)
                .Unscaled()
                .Then(() => ListeItemsScroller.SetScrollPositionXUnit(-rest, 0.25f, OutQuart));
    }

    private void HideBoutonConstruire()
    {
        Array.ForEach(ListeItemsUpgrade, item => item.DoScale = false);
        NewUpgradeList.KillTweens();
        NewUpgradeList.LocalMoveYTo(ListHiddenY, 0.25f).Ease(InBack).After(0.5f);
        BoutonBateau.DisableCollider();
        // The disabled collider also tells PulseBuildButton to leave the button still.
        BoutonConstruction.DisableCollider();
        BoutonConstruction.DoScale = false;
        BoutonInfosBateau.SetActive(false);
        foreach (BoutonSprite button in (BoutonSprite[])[BoutonConstruction, BoutonInfosBateauV2])
        {
            button.KillTweens();
            button.ScaleTo(0, 0.1f).Ease(InBack);
        }
        SFXBateauManager.FadeOutAmbiance();
    }

    private void ShowBoutonConstruire()
    {
        if (IsBateauV2)
        {
            BoutonInfosBateauV2.KillTweens();
            BoutonInfosBateauV2.ScaleTo(1, 0.1f).Ease(OutBack).After(0.25f);
            MajListeUpgradeV2();
            UpdateVue();
            NewUpgradeList.KillTweens();
            NewUpgradeList.LocalMoveYTo(ListePosY, 0.25f).Ease(OutBack).After(0.05f);
            return;
        }
        BoutonBateau.EnableCollider();
        BoutonConstruction.EnableCollider();
        BoutonConstruction.KillTweens();
        // The pulse waits for the button to reach full size, so the two scalings do not overlap.
        BoutonConstruction.ScaleTo(1, 0.1f).Ease(OutBack).Then(PulseBuildButton);
        AfficherBoutonInfosScaleUp(delay: 0);
        SFXBateauManager.FadeInAmbiance();
    }

    private void RestoreControls()
    {
        ShowBoutonConstruire();
        HUD.ActiverBoutonClose();
    }

    private void PulseBuildButton()
    {
        // A missing collider counts as disabled here.
        if (BoutonConstruction.leCollider is not { Enabled: true })
            return;
        if (EtapeFaisable())
            BoutonConstruction.StartScaleAnim();
        else
            BoutonConstruction.StopScaleAnim();
    }

    private void AfficherBoutonInfosScaleUp(float delay)
    {
        if (!CanShowBoutonInfos)
            return;
        InfoButton.KillTweens();
        InfoButton.SetBaseScale(1);
        // Set to 0 before it is activated, so the button does not flash at full size ahead of its
        // delay.
        InfoButton.Scaled(0).SetActive(true);
        InfoButton.ScaleTo(1, 0.25f).Ease(OutBack).After(delay);
    }

    private void AfficherBoutonInfosScaleUpApresPopup()
    {
        if (!IsAlive)
            return;
        // Must be set before RestoreControls, which may itself try to show the info button. The
        // call after it then restarts that animation with the longer delay.
        CanShowBoutonInfos = true;
        RestoreControls();
        AfficherBoutonInfosScaleUp(delay: 0.6f);
    }

    private void AfficherFicheUpgarde()
    {
        if (UpgradeEnCours || !IsBuilding || IsBateauV2)
            return;
        EndTutorial();
        HideBoutonConstruire();
        Headerbateau.StopModeTuto();
        FicheUprade.Afficher(ChoisirUpgrade, FicheUpgardeHided);
    }

    private void FicheUpgardeHided()
    {
        // Once an upgrade is under way the controls stay hidden; closing the sheet without one
        // brings them back.
        if (!UpgradeEnCours)
            ShowBoutonConstruire();
    }
}
