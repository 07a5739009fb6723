/*
 * Runs the change from the slot machine to a raid and back, and the choice of whom to raid.
 * WinAttack plays the cannon animation, after which AfficherModeAttaque swaps the scene and waits
 * for the target's card. From the card the player can open the revenge list or the friend list,
 * and their answers end in AttaqueRevancheChoisie, which replaces JoueurAttaque and refreshes the
 * card. RetourModeSpin restores the machine.
 */
using static MarvoZindo.Game.Spin.SFXSpinManager;

namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    private const float offsetYAttaque = 2;
    private const float TargetScale = 0.42f;
    private const float LongestCardWait = 10;

    /// <summary>
    /// The target that was first won. It outlives a change of JoueurAttaque, so both lists can go
    /// on offering it.
    /// </summary>
    private HistoAttaque? JoueurAttaqueRandom;
    private Data_ChoixAttaqueAmi? PopupAttaqueAmi;
    private Data_ChoixAttaqueRevanche? PopupAttaqueRevanche;
    private float PositionBateauBase;

    public bool IsModeAttaque { get; private set; }
    public HistoAttaque? JoueurAttaque { get; private set; }

    private void WinAttack(HistoAttaque target)
    {
        PlayFX(SpinSFX.WinAttack);
        JoueurAttaque = target;
        // Filled in now so that the card can load during the animation, which lasts about 3.45
        // seconds (0.6 + 2.5 + 0.35).
        MajInfosAttaque();
        StartRoutine(AnimCanons(() => AfficherModeAttaque(target).Forget()));
    }

    private IEnumerator<Wait> AnimCanons(Action modeAttaque)
    {
        CoverReels(ReelSymbols.Attack);
        foreach (ParentSlotSpin cover in slotSpins)
            cover.AnimScale();
        yield return Wait.Seconds(0.6f);
        Spotlight();
        yield return Wait.Seconds(2.5f);

        slotSpin2.DisplayBlingBling(false);
        slotSpin2.MoveTo(new(1.3f, -1.5f, 0), 0.35f).Ease(InBack);
        // Move and scale both last 0.35 seconds, so the raid starts when the symbol has arrived.
        slotSpin2
            .ScaleTo(0.4f, 0.35f)
            .Then(() =>
            {
                slotSpin2.DisplayTextAttaque(true);
                EndSpotlight();
                modeAttaque();
            });
    }

    private async Task AfficherModeAttaque(HistoAttaque joueur)
    {
        JoueurAttaque = JoueurAttaqueRandom = joueur;
        PreviousGoldTotal = ModelSpin.pieces_or;
        TxtGoldTotalAttaque.Text = PreviousGoldTotal.ToSpacedString();
        // Shrunk to nothing first, so that the targets can grow when GestionTargetsPirate shows
        // them.
        foreach (BoutonSprite target in Attaquer)
            target.Node.SetScale(0);
        // The targets wait for the boat to arrive, because they copy the pirates' positions.
        SwitchMode(attacking: true).Then(() => GestionTargetsPirate(true));
        InactivityChecker.ExtendInactivityCheck(0);
        MajInfosAttaque();
        if (JoueurAttaqueInfo.Loaded)
            return;

        ScreenLoader.ShowOverlay();
        // Ends when the card has loaded, the screen is gone or ten seconds have passed. The
        // overlay is taken down in each case, so a card that never loads cannot hold the player
        // here.
        for (float waited = 0; IsAlive && !JoueurAttaqueInfo.Loaded && waited < LongestCardWait; waited += Clock.Delta)
            await Delay.NextFrame();
        ScreenLoader.HideOverlay();
    }

    /// <summary>Swaps the machine for the other player's boat, or back; the tween is the boat's move.</summary>
    private Tween SwitchMode(bool attacking)
    {
        IsModeAttaque = attacking;
        if (attacking)
            Bateau.SetBateauSpinAutre();
        else
            Bateau.SetBateauSpinMoi();
        ParentSpin.SetActive(!attacking);
        ParentMachine.SetActive(!attacking);
        ParentAttaque.SetActive(attacking);
        BoutonClose.SetActive(!attacking);
        // A move still under way would pull the boat towards the other position.
        Ship.KillTweens();
        // Both ends are measured from PositionBateauBase and not from where the boat is, so
        // repeated switches do not add up. With a base of 1 the raid puts it at -1.
        return Ship.MoveYTo(PositionBateauBase - (attacking ? offsetYAttaque : 0), 0.25f);
    }

    private void MajInfosAttaque()
    {
        if (JoueurAttaque is { } target)
            JoueurAttaqueInfo.SetDatas(target, ChoisirAttaqueRevanche, ChoisirAttaqueAmi);
    }

    private void GestionTargetsPirate(bool show)
    {
        foreach (var (target, pirate) in Attaquer.Zip(posPirates))
        {
            target.KillTweens();
            // Set at once, so a target that is being hidden stops taking taps before it has
            // finished shrinking.
            target.isActive = show;
            if (show)
                target
                    .MoveTo(pirate.Position, 0.25f)
                    .Then(() => target.ScaleTo(TargetScale, 0.3f).Ease(OutBack).After(Rng.Range(0.1f, 0.25f)));
            else
                target.ScaleTo(0, 0.3f).Ease(OutBack).After(Rng.Range(0.1f, 0.2f));
        }
    }

    private void RetourModeSpin()
    {
        // Without a shield the struck pirate was moved from his place, so position and scale are
        // put back. This comes before PlaceOverPirates, which reads where the pirates stand.
        if (ResultatAttaque is { Bouclier: false })
            pirateAttaque?.At(posPirateAttaqueInit).Scale = scalePirateAttaqueInit;
        DesactiveSlotAnim();
        JoueurAttaqueInfo.ResetDatas();
        SwitchMode(attacking: false).Then(PlaceOverPirates);
        SequenceSpinComplete();
    }

    private void ChoisirAttaqueRevanche()
    {
        // Closes the other list through its event, so the two are not open together. If that list
        // has already closed, it has removed its listener and does not react.
        PopupAttaqueAmi?.CloseMe.Invoke();
        PopUpManager.AffichePopup(PopupAttaqueRevanche = new(JoueurAttaqueRandom, AttaqueRevancheChoisie));
    }

    private void AttaqueRevancheChoisie(HistoAttaque? joueur)
    {
        // Null means no new choice, and the current target stays.
        JoueurAttaque = joueur ?? JoueurAttaque;
        MajInfosAttaque();
    }

    private void ChoisirAttaqueAmi()
    {
        PopupAttaqueRevanche?.CloseMe.Invoke();
        ActionSociale(ChoisirAttaqueAmiIfConnected, askProfilSocial: true, needProfilSocial: true);
    }

    private void ChoisirAttaqueAmiIfConnected(bool ok)
    {
        // If the player does not connect, nothing opens, and the revenge list has already been
        // closed.
        if (ok)
            PopUpManager.AffichePopup(
                PopupAttaqueAmi = new(JoueurAttaqueRandom, AttaqueAmiChoisi) { OnSelectRandom = AttaqueRevancheChoisie }
            );
    }

    private void AttaqueAmiChoisi(int ugc_id)
    {
        // Both numbers must be above zero to raid a friend directly. An unknown friend or a
        // missing number leads to a request, which answers through the same method.
        if (ModelAmis.GetAmi(ugc_id) is { no_joueur: > 0, no_base: > 0 } friend)
            DoAttaqueRevancheChoisieFromAmi(
                ugc_id,
                new()
                {
                    atk_no_joueur = friend.no_joueur,
                    atk_no_base = friend.no_base,
                    atk_ugc_version = friend.ugc_version,
                    atk_ugc_pseudo = friend.ugc_pseudo,
                }
            );
        else
            ActionsSpin.GetInfoJoueurUGCPourAttaque(ugc_id, DoAttaqueRevancheChoisieFromAmi);
    }

    private void DoAttaqueRevancheChoisieFromAmi(int ugc_id, HistoAttaque? joueur)
    {
        // The answer may come late, when the screen has gone or no target is set.
        if (!IsAlive || JoueurAttaque is not { } current)
            return;
        // An unusable answer is replaced by the current target's numbers, picture and name. For
        // friend 42 with atk_no_base 0, the record then carries those values together with
        // atk_ugc_id 42.
        if (joueur is not { atk_no_joueur: > 0, atk_no_base: > 0 })
            joueur = new()
            {
                atk_no_joueur = current.atk_no_joueur,
                atk_no_base = current.atk_no_base,
                atk_img = current.atk_img,
                atk_nom = current.atk_nom,
            };
        joueur.atk_ugc_id = ugc_id;
        AttaqueRevancheChoisie(joueur);
    }
}
