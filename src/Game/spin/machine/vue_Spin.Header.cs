/*
 * Switches the screen between the chest header and plain play, and handles what the header offers:
 * progress, opening a chest and the log. AfficherHeader and MasquerHeader mirror each other; both
 * first call StopHeader, then move the header, the gold gauge and the machine, and redirect the
 * shop's gold effect. MajHeader redraws chest and gauges from ModelSpin, with CurrentChest and
 * ChestProgress coping with a missing chest. AfficheInfos hides the header while the log is open
 * and brings it back on closing.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    private const float HeaderAway = 12;
    private const float HeaderSlide = 0.2f;
    /// <summary>
    /// The region's parent is shifted down by RegionLowered, so lowered means a net height of 0 and
    /// raised means 0.25 above it.
    /// </summary>
    private const float RegionRaised = 4.3f;
    private const float RegionLowered = 4.05f;
    private const float OpenChestScale = 0.2f;
    private const float HeaderCoinScale = 0.29f;
    private const float InGameCoinScale = 0.33f;
    private const float LogAway = -6;

    /// <summary>
    /// Remembers that the open button has already popped in, so later refreshes only keep it
    /// pulsing. It falls back to false when gold no longer suffices.
    /// </summary>
    private bool CoffreOuvrable;

    public bool HeaderAffiche { get; private set; } = true;
    public bool InfoOpen { get; private set; }

    /// <summary>The chest on offer; none when the parameters lack it, and the machine then offers no chest.</summary>
    private static OffreCoffre? CurrentChest => ParamSpin.GetCoffre(ModelSpin.coffre_actuel);
    private static bool CanAffordChest => CurrentChest is { } chest && ModelSpin.pieces_or >= chest.cout_gold;

    /// <summary>
    /// No chest gives an empty gauge, and a cost of zero or less a full one, which also avoids
    /// dividing by zero. With a cost of 600, 150 gold gives 0.25 and 900 is capped at 1.
    /// </summary>
    private static float ChestProgress(int gold) =>
        CurrentChest switch
        {
            null => 0,
            { cout_gold: <= 0 } => 1,
            var chest => MathF.Min((float)gold / chest.cout_gold, 1),
        };

    private void AfficherHeader()
    {
        StopHeader();
        // Set before MajHeader, which pops in the open button only while the header counts as
        // shown.
        HeaderAffiche = true;
        MajHeader();
        Header.MoveYTo(ResolutionUtils.SpriteTopSafe, HeaderSlide).Ease(OutBack);
        // The flag is read when the shrink ends, not now, so the ship stays visible if the header
        // has been hidden in the meantime.
        ParentGold.ScaleTo(0, HeaderSlide).Ease(InBack).Then(() => ParentBateau.SetActive(!HeaderAffiche));
        RegionSpin.LocalMoveYTo(RegionRaised, HeaderSlide);
        // Gold won in the shop must fly to the coin that is visible; MasquerHeader points it back
        // at the in-game one.
        VueBoutiqueGems.SetFxGoldTarget(IconGoldHeader, DoFXGoldHeader);
    }

    private void MasquerHeader()
    {
        StopHeader();
        HeaderAffiche = false;
        Header.MoveYTo(HeaderAway, HeaderSlide).Ease(InBack);
        ParentGold.ScaleTo(1, HeaderSlide).Ease(OutBack);
        ParentBateau.SetActive(true);
        RegionSpin.LocalMoveYTo(RegionLowered, HeaderSlide);
        VueBoutiqueGems.SetFxGoldTarget(IconGoldInGame, DoFXGoldInGame);
    }

    private void StopHeader()
    {
        // Cancels a delayed AfficherHeader too, which could otherwise bring the header back after
        // a later hide.
        SetTimeout.Remove(AfficherHeader);
        Header.KillTweens();
        ParentGold.KillTweens();
        RegionSpin.KillTweens();
    }

    private void DoFXGoldHeader(int gold)
    {
        // Uses the amount passed in rather than the model's, so the gauge can climb step by step
        // as coins arrive.
        CatchCoin(IconGoldHeader, HeaderCoinScale, FXGoldHeader);
        (JaugeRemplissageHeader.Value, TxtGoldHeader.Text) = (ChestProgress(gold), gold.ToSpacedString());
    }

    private void DoFXGoldInGame(int gold)
    {
        CatchCoin(IconGoldInGame, InGameCoinScale, FXGoldInGame);
        ShowGoldInGame(gold);
    }

    private void ShowGoldInGame(int gold) =>
        (JaugeRemplissageInGame.Value, TxtGoldTotal.Text) = (ChestProgress(gold), gold.ToSpacedString());

    private static void CatchCoin(Node icon, float restScale, Effect flash)
    {
        // Enlarges by 0.04 and settles back, starting from the given rest scale rather than the
        // current one, so coins in quick succession do not add up.
        icon.Scaled(restScale + 0.04f).ScaleTo(restScale, 0.2f).Ease(OutBack);
        flash.Play(SpinEffects.CreationCombo, fromFraction: 0.1f);
    }

    private void MajHeader()
    {
        int chest = ModelSpin.coffre_actuel;
        bool ready = CanAffordChest;
        for (int i = 0; i < Coffres.Length; i++)
        {
            Coffres[i].SetActive(i == chest);
            CoffresInGame[i].SetActive(i == chest);
            if (ready)
                CoffresInGame[i].StartAnime();
            else
                CoffresInGame[i].StopAnime();
        }
        TxtNomCoffre.Text = ModelTexte.GetTexte(ModelTexte.NOM_COFFRES[chest]);
        JaugeRemplissageInGame.Value = ChestProgress(ModelSpin.pieces_or);
        BoutonOpenCoffre.SetActive(ready);
        GroupeJaugeHeader.SetActive(!ready);
        EffetJaugeInGameComplete.SetActive(ready);

        // Too little gold resets the button. If it has already popped in, only its pulse is
        // restarted; otherwise it pops in first. When the header is hidden nothing is marked, so
        // the pop-in still plays at the next show.
        if (!ready)
        {
            CoffreOuvrable = false;
            Beckon(BoutonOpenCoffre, false);
            JaugeRemplissageHeader.Value = JaugeRemplissageInGame.Value;
            TxtGoldHeader.Text = ModelSpin.pieces_or.ToSpacedString();
        }
        else if (HeaderAffiche && CoffreOuvrable)
            BoutonOpenCoffre.StartScaleAnim();
        else if (HeaderAffiche)
        {
            CoffreOuvrable = true;
            // Blink and pulse are stopped during the pop-in, as the pulse would drive the same
            // scale, and start once it has ended.
            Beckon(BoutonOpenCoffre, false);
            BoutonOpenCoffre
                .Scaled(0.3f)
                .ScaleTo(OpenChestScale, 0.2f)
                .Ease(OutBack)
                .Then(() => Beckon(BoutonOpenCoffre, true));
        }
    }

    /// <summary>Starts or stops a button's blink and pulse.</summary>
    private static void Beckon(BoutonSprite button, bool on)
    {
        if (on)
        {
            button.StartClignotement();
            button.StartScaleAnim();
        }
        else
        {
            button.StopClignotement();
            button.StopScaleAnim();
        }
    }

    private async Task OuvrirCoffre()
    {
        if (CurrentChest is not { } chest)
            return;
        // Taken before the purchase, so the opening shows the chest that was asked for even if the
        // current one changes meanwhile.
        int number = ModelSpin.coffre_actuel;
        // Set before the opening is displayed, so closing it early still refreshes the view. The
        // handler clears itself after running, and skips the refresh if this view is gone.
        OuvertureCoffre.OnCoffreClosed = () =>
        {
            if (IsAlive)
            {
                GestionTuto();
                UpdateVue();
            }
            OuvertureCoffre.OnCoffreClosed = null;
        };

        ResultatOuvertureCoffre? result = null;
        ActionsCollections.AcheterCoffre(answer => result = answer);
        OuvertureCoffre.AfficherOuvertureCoffre(number);
        // The opening is already on screen while the answer is awaited. If the view dies first,
        // result stays null and neither branch below runs.
        await Delay.Until(() => result != null || !IsAlive);

        if (result == ResultatOuvertureCoffre.PasAssezDor)
        {
            OuvertureCoffre.FermerCoffre();
            PasAssezGold(chest.cout_gold);
        }
        else if (result == ResultatOuvertureCoffre.CartesLivrees)
            OuvertureCoffre.SetDatasGain(chest, FromServicesCollections.CartesTirees);
    }

    private static void OpenPopupCoffre()
    {
        if (CurrentChest is { } chest)
            PopUpManager.AffichePopup(new Data_Coffre(chest, ModelSpin.coffre_actuel));
    }

    private async Task AfficheInfos(bool activate)
    {
        if (activate == InfoOpen)
            return;
        OverlayInfo.FadeTo(activate ? 0.4f : 0, 0.25f);
        // The drawer's toggle would sit on the log's bottom corner: it slides away while the log is read.
        if (activate)
            HUD.HideBouton(anim: true);
        else
            HUD.ShowBouton(anim: true);
        carnet.SetCarnetBord();
        carnetTR
            .MoveYTo(activate ? BoutonInfos.Node.Y + 0.5f : LogAway, 0.4f)
            .Ease(activate ? OutBack : InBack)
            .OnStep(carnet.GestionScale);
        foreach (var (i, label) in GainPirate.Index())
        {
            // Stops an opposite animation still pending, whose ending could hide a purse that is
            // meant to appear.
            label.KillTweens();
            if (activate)
                label
                    .Scaled(0)
                    .ScaleTo(PurseScale, 0.3f)
                    .Ease(OutBack)
                    .After(i * 0.05f)
                    .OnStart(() => label.SetActive(true));
            else
                label.ScaleTo(0, 0.3f).Ease(InBack).After(i * 0.05f).Then(() => label.SetActive(false));
        }

        // Closing waits for the slowest part: the fifth purse starts at 0.2 s and shrinks for 0.3
        // s. Only then is the panel hidden and the header brought back, unless the view has gone.
        // Opening does not wait.
        if (!activate && !await Outlives(0.5f))
            return;
        InfoOpen = activate;
        ParentInfo.SetActive(activate);
        if (activate)
            MasquerHeader();
        else
            AfficherHeader();
    }
}
