/*
 * Carries a purchase from the tap on a part to the moment it is unveiled. ChoisirUpgrade checks
 * the request, locks the controls, then starts the work animation and the server call side by
 * side. Each reports through its own flag, and ContinuerUpdgradeSiPossible goes on only when both
 * are set, in whichever order they come. A refusal cancels the animation and gives the controls
 * back. UpgradeEnCours spans the whole wait and keeps UpdateVue from showing the new part too
 * early.
 */
using static MarvoZindo.Game.App.ModelTexte;
using static MarvoZindo.Game.Map.SFXBateauManager;
using static MarvoZindo.Game.State.ModelTresor;

namespace MarvoZindo.Game.Map;

public sealed partial class VueBateau
{
    private const int LockedText = 1454;
    private const float WorkSoundDelay = 0.8f;

    /// <summary>
    /// The crew animations of the current purchase. The second layout makes one per anchor and they
    /// are destroyed afterwards; the first layout puts the lasting AnimePerso here. Empty when the
    /// purchase is carpentry or no work is running.
    /// </summary>
    private AnimationApparitionPersoBateau[] AnimesPersos = [];
    private bool UpgradeAnimOK;
    private bool UpgradeServerOK;
    private bool IsEtapePerso;
    private int CeChoix;
    /// <summary>
    /// The stage reached before the purchase. Comparing it with GetEtapeAvancement() after the
    /// reply tells whether this part completed a stage.
    /// </summary>
    private int EtapeAvant;

    public bool UpgradeEnCours { get; private set; }

    /// <summary>
    /// Six places, filled in this order by the first layout: stage 8 uses the first two for parts 1
    /// and 2, stage 9 the next three for parts 0 to 2, and stage 10 the last. The second layout
    /// fills all six at once with part 2 of stage 3.
    /// </summary>
    private Node[] CrewAnchors =>
        [Bateau.PosPerso1, Bateau.PosPerso2, Bateau.PosPerso3, Bateau.PosPerso4, Bateau.PosPerso5, Bateau.PosPerso6];

    /// <summary>Buys a part of the stage; -1 stands for a locked one.</summary>
    private void ChoisirUpgrade(int choix)
    {
        // Must come before the price is read, because -1 is no index into the price list.
        if (choix < 0)
        {
            AffichageInfos.AfficheMessage(LockedText, DelayFade: 4, TempsMonter: 5.5f);
            return;
        }
        // A reply that brought fewer prices than parts leaves the others unsold until the next one.
        if (UpgradeEnCours || !IsBuilding || choix >= cout_upgrade_bateau.Count)
            return;
        int cost = cout_upgrade_bateau[choix];
        if (ModelJoueur.rhum < cost)
        {
            PasAssezRhum(cost);
            return;
        }

        // The list is updated before UpgradeEnCours is set and before the request leaves, so it
        // still works from the state before the purchase.
        if (IsBateauV2)
            MajListeUpgradeV2(etape_achetee: choix);
        HideBoutonConstruire();
        EndTutorial();
        (CeChoix, EtapeAvant) = (choix, GetEtapeAvancement());
        (UpgradeEnCours, UpgradeAnimOK, UpgradeServerOK) = (true, false, false);
        // Shows the balance as if the purchase had gone through: 500 rum and a cost of 120 show
        // 380. ModelJoueur.rhum is not touched here, so after a refusal UpdateVue writes the real
        // amount back.
        txtRhum.Text = (ModelJoueur.rhum - cost).ToSpacedString();
        if (!IsBateauV2)
        {
            FicheUprade.MajRhum(ModelJoueur.rhum - cost);
            // The new part is not counted yet, hence the + 1: with one part built, two stars are
            // asked for and only the second one has to light up.
            FicheUprade.MajEtoileEtMasque(GetNbStepBateauComplete() + 1, choix).Forget();
            FicheUprade.DesactiverBoutons();
        }
        Headerbateau.DesactiverBoutons();
        HUD.DesactiverBoutonClose(gris: true);
        // Decided now: by the time the work starts, the reply may have moved the stage on.
        StartWork(GetPositionPerso()).Forget();
        ActionsTresor.AvancerBateau(choix, ServerUpgradeOK);
    }

    /// <summary>Where the chosen part puts crew aboard; nowhere when it is carpentry.</summary>
    private Node[] GetPositionPerso() =>
        (IsBateauV2, num_etape_tresor, CeChoix) switch
        {
            (true, 3, 2) => CrewAnchors,
            (false, 8, > 0) => [CrewAnchors[CeChoix - 1]],
            (false, 9, _) => [CrewAnchors[CeChoix + 2]],
            (false, 10, _) => [CrewAnchors[^1]],
            _ => [],
        };

    /// <summary>
    /// Takes the anchors as an argument because they depend on the stage at the time of the tap.
    /// The second layout waits first; the first layout goes straight on.
    /// </summary>
    private async Task StartWork(Node[] crew)
    {
        if (IsBateauV2)
            await AsyncUtils.Delay(300);
        // A refusal may arrive during the wait. EndWork has then cleared UpgradeEnCours, and
        // starting now would leave an animation and looping sounds that nobody stops.
        if (!IsAlive || !UpgradeEnCours)
            return;
        IsEtapePerso = crew.Length > 0;
        if (IsEtapePerso)
        {
            PlayFXLoop(BateauSFX.ApparitionPirate, WorkSoundDelay);
            AnimesPersos = IsBateauV2
                ? [.. crew.Select(_ => Node.Add(new AnimationApparitionPersoBateau()))]
                : [AnimePerso];
            // Only the first crew member carries the overlay and the callback, so six animations
            // still report their end once.
            foreach (var (index, anchor) in crew.Index())
                AnimesPersos[index]
                    .LancerAnime(anchor.Position, overlay: index == 0, index == 0 ? AnimeUpgradeOK : null);
        }
        else
        {
            PlayFXLoop(BateauSFX.ConstructionScie, WorkSoundDelay);
            PlayFXLoop(BateauSFX.ConstructionMarteau, WorkSoundDelay);
            AnimeUprade.LancerAnime(AnimeUpgradeOK);
        }
        Bateau.ModeUpgrade();
        SortingGroupBateau.Enabled = true;
    }

    /// <summary>
    /// Called by the work animation when it is ready to unveil. If the reply is already there, the
    /// part is shown at once; otherwise ServerUpgradeOK does it later.
    /// </summary>
    private void AnimeUpgradeOK()
    {
        UpgradeAnimOK = true;
        ContinuerUpdgradeSiPossible();
        StopWorkSounds();
    }

    private void StopWorkSounds()
    {
        StopLoop();
        FadeInAmbiance();
        Headerbateau.StopModeTuto();
    }

    /// <summary>
    /// The reply can outlive the view, hence the check on IsAlive. Any result other than OK undoes
    /// the purchase on screen.
    /// </summary>
    private void ServerUpgradeOK(ResultatActionTresor result)
    {
        if (!IsAlive)
            return;
        if (result == ResultatActionTresor.OK)
        {
            UpgradeServerOK = true;
            ContinuerUpdgradeSiPossible();
            return;
        }
        // Has to precede UpdateVue below, which leaves the boat and the rum alone as long as
        // UpgradeEnCours is set.
        EndWork();
        AnimeUprade.CancelAnimation();
        foreach (AnimationApparitionPersoBateau animation in AnimesPersos)
        {
            animation.CancelAnimation();
            if (animation != AnimePerso)
                animation.Node.Destroy();
        }
        AnimesPersos = [];
        StopWorkSounds();
        RestoreControls();
        Headerbateau.ActiverBoutons();
        // The reply may have changed the price list; if it is now too short for the choice, the
        // cost passed is 0.
        PasAssezRhum(cout_upgrade_bateau.ElementAtOrDefault(CeChoix));
        UpdateVue();
    }

    /// <summary>
    /// Clears the three progress flags and the boat's sorting in one go. Success and refusal both
    /// pass through here.
    /// </summary>
    private void EndWork()
    {
        UpgradeEnCours = UpgradeAnimOK = UpgradeServerOK = SortingGroupBateau.Enabled = false;
        Bateau.ModeNormal();
    }

    /// <summary>Unveils the part once both the animation and the service are ready.</summary>
    private void ContinuerUpdgradeSiPossible()
    {
        // The first of the two callers stops here and the second one carries on, so the part is
        // unveiled once.
        if (!UpgradeAnimOK || !UpgradeServerOK)
            return;
        Bateau.SetBateauEtape(num_etape_tresor, EtapesBateau);
        EndWork();
        if (!IsEtapePerso)
            AnimeUprade.FinAnimation();
        Array.ForEach(AnimesPersos, animation => animation.FinAnimation(DetroyAfterEnds: animation != AnimePerso));
        AnimesPersos = [];
        // The stage has not moved on, so there is no banner to play and the closing step runs
        // directly.
        if (GetEtapeAvancement() <= EtapeAvant)
        {
            AnimFinEtapeComplete();
            return;
        }
        MusicManager.FadeOutCurrentMusic();
        // The second layout and stage 1 of the first one use the banner without stars. The banner
        // and the header icon are numbered from 0, so stage 1 asks for 0.
        StageBanner banner = IsBateauV2 || EtapeAvant == 1 ? AnimeFinEtapeNew : AnimeFinEtape;
        banner
            .StartAnimation(EtapeAvant - 1, AnimFinEtapeComplete, Headerbateau.GetIconTransform(EtapeAvant - 1))
            .Forget();
    }

    /// <summary>
    /// Ends each successful purchase, with or without a banner. The controls come back at once only
    /// in the last branch: a finished boat leads to the congratulations and then the map, and the
    /// first completed stage opens the boat's popup, whose closing callback takes over.
    /// </summary>
    private void AnimFinEtapeComplete()
    {
        MusicManager.FadeInCurrentMusic();
        Headerbateau.ActiverBoutons();
        Headerbateau.MajEtapes(anim: EtapeAvant < GetEtapeAvancement());
        if (etape_scenario == EtapeScenario.Monde)
            Tween.Pause(1, this).Unscaled().Then(Congratulate);
        else if (IsBuilding && num_etape_scenario == 1 && GetNbStepBateauComplete() == 0)
            AfficherInfosBateau(AfficherBoutonInfosScaleUpApresPopup);
        else
        {
            RestoreControls();
            OfferBoatOnce();
        }
        UpdateVue();
    }

    private void Congratulate() =>
        FilleBravo.AfficheFilleBravo(this, GetTexte(664), GetTexte(665), GetTexte(666), ChangeSceneMap);
}
