/*
 * Runs the guided tours of the level screen and the check for the end of the weekly contest.
 * CheckTutoSpin and AfficheTutoMultibonus test whether their lesson is due and hand a button to
 * GuideTo, which chains the guide's message, a click on the HUD toggle and a click on that button.
 * Each step sets the action of the control to be clicked next, and TutoEnCours stays true until
 * the last click. CheckFinConcours opens the contest draw or the last winners, with
 * HasPopupConcours barring a second popup. PointAtObjectives works apart from the rest.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Match3;

// The screen's own tutorials, and the end of the weekly contest.
public sealed partial class vue_Zindo
{
    private const int WinsBeforeSlotLesson = 2;
    private const string WinnersOverlay = "rankinggagnants";

    /// <summary>A guided tour holds the board.</summary>
    public static bool TutoEnCours { get; private set; }
    /// <summary>
    /// InitStatics doesn't reset it, so the wait of 600 between two guides carries over when the
    /// screen is reopened.
    /// </summary>
    public static int HeureTutoMultibonus { get; private set; }
    /// <summary>
    /// While true, it makes CheckFinConcours return at once; ResetPopupConcours and InitStatics
    /// clear it.
    /// </summary>
    public static bool HasPopupConcours { get; set; }

    public static void ResetPopupConcours() => HasPopupConcours = false;

    public static void AfficheTutoObjectifs() => Instance?.PointAtObjectives();

    /// <summary>Leads the player to the slot machine, when that is due.</summary>
    public static bool CheckTutoSpin()
    {
        const string Trace = "[VueZindo] CheckTutoSpin AfficheTutoSpin";

        bool due = ModelTresor.etape_scenario == 2 && ModelSpin.affiche_tuto == 1 && NbWin >= WinsBeforeSlotLesson;
        // The guide lets only itself be clicked: over a popup opened meanwhile (the piggy bank's, tapped as the level
        // came in), nothing could be clicked at all. It leads the way when a level next starts instead.
        if (Instance?.HudZindo is not { } hud || !due || PopUpManager.HasPopup)
            return false;
        Hey.LogSTD(Trace);
        GuideTo(
            hud,
            hud.SpinBtn,
            Trace,
            onGuideClosed: () =>
            {
                Hey.LogSTD(Trace + " -> TutoSpinClosed");
                hud.AddBoutonSpin();
            },
            onReached: () =>
            {
                Hey.LogSTD(Trace + " -> Go SPIN");
                ChangeSceneSpin();
            }
        );
        return true;
    }

    /// <summary>Leads the player to the daily bonus, when that is due, and then starts the next level.</summary>
    public static bool AfficheTutoMultibonus()
    {
        const string Trace = "[VueZindo] AfficheTutoMultibonus";

        bool due =
            ModelInfosMultibonus.AfficheTuto
            && ModelJoueur.EspaceSocialValide
            && ModelPrincipal.GetTempsPasseFrom(vue_Menu.HeureTutoRoue) >= 240
            && ModelPrincipal.GetTempsPasseFrom(HeureTutoMultibonus) >= 600;
        if (Instance?.HudZindo is not { } hud || !due)
            return false;
        HeureTutoMultibonus = ModelPrincipal.GetTimeStamp();
        Hey.LogSTD(Trace + " AfficheTutoMultibonus");
        GuideTo(
            hud,
            hud.MultibonusBtn,
            Trace,
            onGuideClosed: () =>
            {
                Hey.LogSTD(Trace + " -> TutoMultibonusClosed");
                hud.AddBoutonMultibonus();
            },
            onReached: () =>
            {
                Hey.LogSTD(Trace + " -> OPEN MULTIBONUS");
                // The button still holds GuideTo's Finish, which must not run again while the
                // popup is open.
                hud.MultibonusBtn.action = null;
                HelperMultibonus.AffichePopupMultibonus(PlayOn);
            }
        );
        return true;

        void PlayOn()
        {
            Hey.LogSTD(Trace + " -> POPUP MULTIBONUS CLOSED");
            MasquerHUD();
            hud.HideBouton(true);
            // GuideTo left the toggle without an action and took over the button. Both get working
            // actions back, and the popup now opens without PlayOn, so a later visit doesn't start
            // a level.
            hud.OpenCloseBtn.action = hud.ToggleOpenClose;
            hud.MultibonusBtn.action = () => HelperMultibonus.AffichePopupMultibonus();
            Tableau.TirageRoueFiniApresGainNiveau();
        }
    }

    public static void CheckFinConcours()
    {
        if (!HasInstance || HasPopupConcours)
            return;
        // With 4 left the draw opens; with 5 it doesn't, and the last winners are considered
        // instead.
        if (ModelPrincipal.GetTempsRestantTo(ModelZindo.concours_mondial_fin) < 5)
        {
            HasPopupConcours = true;
            ModelZindo.SetConcoursPointServer(0, true);
            GestionsRouesSpin.UpdateScore();
            PopUpManager.AffichePopup(PopUpManager.typePopUps.TirageConcours);
        }
        else if (ModelRanking.ConcoursAffiche)
            ShowLastWinners();
    }

    public void CheckAfficheNotif() => HudZindo.UpdateHUD();

    private static void ShowLastWinners()
    {
        if (ModelJoueur.PartiesGagnees < ParamsZindo.PartieGagneeMinConcours)
        {
            ActionsRanking.ValiderAffichageGagnants();
            return;
        }
        // Raised before the request, so that another check can't send a second one while the
        // answer is on its way.
        HasPopupConcours = true;
        ScreenLoader.ShowOverlay(WinnersOverlay);
        ActionsRanking.GetHistoLast(() =>
        {
            ScreenLoader.HideOverlay(WinnersOverlay);
            PopUpManager.AffichePopup(PopUpManager.typePopUps.GagnantsSemaine, prioritaire: true);
        });
    }

    /// <summary>The guide announces something new; then a finger points at the HUD's toggle, and at the new button.</summary>
    private static void GuideTo(HUDZindo hud, BoutonSprite target, string trace, Action onGuideClosed, Action onReached)
    {
        BoutonSprite toggle = hud.OpenCloseBtn;
        MasquerHUD();
        TutoEnCours = true;
        TutoFille.AfficheTuto(GetTexte(759), aGauche: true, filleSprite: true, PointAtToggle, limitClics: true);

        void PointAtToggle()
        {
            // The callers add the target button to the HUD here, ahead of the step that points at
            // it.
            onGuideClosed();
            HUDZindo.ShowBoutonFleche();
            toggle.action = PointAtTarget;
            TutoDoigt.AfficheDoigt(toggle, cliquables: [toggle], mirrorx: true);
        }

        void PointAtTarget()
        {
            Hey.LogSTD(trace + " -> OuvreHUD");
            // A second click on the toggle must not run this step again.
            toggle.action = null;
            target.action = Finish;
            AfficheHUD(true);
            TutoDoigt.AfficheDoigt(target, cliquables: [target]);
        }

        void Finish()
        {
            TutoEnCours = false;
            TutoDoigt.HideDoigt();
            // The limit on clicks has to go before onReached, which opens a popup or changes
            // scene.
            BoutonSprite.ClearAutoriseClic();
            onReached();
        }
    }

    private void PointAtObjectives()
    {
        objectifSortingGroup.Enabled = true;
        flecheObjectif.KillTweens();
        // A single objective puts the arrow at posXFleche, two or more at half that; it then bobs
        // between -1.15 and -0.8 until the closing callback kills the tween.
        flecheObjectif.At(itemsObjectifs.Count < 2 ? posXFleche : posXFleche / 2, -1.15f).SetActive(true);
        flecheObjectif.LocalMoveYTo(-0.8f, 0.4f).Yoyo();
        tuto.SetData(
            GetTexte(731),
            aGauche: true,
            filleSprite: true,
            () =>
            {
                objectifSortingGroup.Enabled = false;
                flecheObjectif.KillTweens();
                flecheObjectif.SetActive(false);
                Tableau.CacherOverlay();
            }
        );
        tuto.DisplayTuto(true);
    }
}
