using static MarvoZindo.Game.App.SFXManager;
using static MarvoZindo.Game.State.ModelTresor;

namespace MarvoZindo.Game.Treasure;

public sealed partial class TableauBombeurs
{
    private const string FinalOverlay = "anime_fusion_finale";
    private const string IslandWaitOverlay = "changenivbombeur2";
    private const string CaveWaitOverlay = "changenivbombeur";

    private Routine? stageEnd;
    private Vector3 milieuPosition;
    private int hauteurFinal;
    private int largeurFinale;

    public void ReinitialiserTexteFinEtape()
    {
        TxtCompleteEtape.KillTweens();
        TxtCompleteEtape.KillFades();
        TxtCompleteEtape.Hidden().Scaled(0).Faded(0).Text = ModelTexte.GetTexte(581);
    }

    private void RajouterUneDynamite()
    {
        CaseBombeur target = lesCases[schema_etape[1]];
        if (!target.hadDynamite)
            target.AnimeDestructionMur(CaseBombeur.Destruction);
        target.MajMePlease(0, isCaseRemplie: true, afficher: true);
        target.AnimeRajoutDynamite();
        finiRajout = true;
    }

    private void Fusion()
    {
        int full = schema_etape.FindIndex(1, count => count == largeur);
        if (full < 1 || full >= hauteur)
            return;
        PlayFX(CommonSFX.FusionBombeur);
        FusionnerUneLigne(full - 1);
    }

    private void FusionnerUneLigne(int hauteur)
    {
        List<CaseBombeur> row = GatherRow(hauteur, largeur);
        CaseBombeur target = lesCases[(hauteur + 1) * largeur + schema_etape[hauteur + 2]];
        foreach (CaseBombeur cell in row)
        {
            Node dynamite = cell.DynaTransform();
            dynamite.KillTweens();
            cell.DoLueurCombo();
            dynamite
                .MoveTo(milieuPosition, 0.65f)
                .Ease(InBack)
                .Then(() =>
                {
                    dynamite.ScaleTo(0.4f, 0.02f);
                    row[^1].PlayCreationCombo();
                });
            dynamite.MoveTo(target.Node.Position, 0.5f).Ease(InBack).After(0.8f).Then(Land);
        }
        StartRoutine(WaitBeforeReset());

        void Land()
        {
            target.ApparitionParticule();
            if (!target.hadDynamite)
                target.AnimeDestructionMur(CaseBombeur.Destruction);
        }

        IEnumerator<Wait> WaitBeforeReset()
        {
            yield return Wait.Seconds(1.3f);
            // However fast time runs, no stick may still be flying when the cells are redrawn.
            row.ForEach(cell => cell.DynaTransform().KillTweens(complete: true));
            finiFusion = true;
        }
    }

    private void FusionFinale()
    {
        ScreenLoader.ShowOverlay(transparent: true, FinalOverlay, logoTransparent: true);
        (ClicEnAttente, hauteurFinal, largeurFinale) = (true, hauteur, largeur);
        PlayFX(CommonSFX.FusionBombeur);
        if (OnIsland)
            PopUpManager.HideRhumDispo();
        foreach (CaseBombeur cell in GatherRow(hauteurFinal - 1, largeurFinale))
        {
            cell.DoFinalCombo();
            cell.DynaTransform().MoveTo(milieuPosition, 0.35f);
        }
        stageEnd = StartRoutine(WaitBeforeChangeNiveau());
    }

    private List<CaseBombeur> GatherRow(int row, int width)
    {
        List<CaseBombeur> cells = lesCases.GetRange(row * width, width);
        milieuPosition = new(cells.Average(cell => cell.Node.X), cells[0].Node.Y, 0);
        return cells;
    }

    private IEnumerator<Wait> WaitBeforeChangeNiveau()
    {
        ReinitialiserTexteFinEtape();
        yield return Wait.Seconds(0.5f);

        int level = hauteurFinal - 1;
        Dynamite? bundle = OnIsland ? PresentBundle(level) : null;
        if (OnIsland)
            yield return Wait.Seconds(1.5f);

        string overlay = OnIsland ? IslandWaitOverlay : CaveWaitOverlay;
        if (!FinEtapeServeurOK)
            ScreenLoader.ShowOverlay(transparent: OnIsland, overlay);
        while (!FinEtapeServeurOK)
            yield return Wait.Frame;

        ScreenLoader.HideOverlay(overlay);
        stageEnd = null;
        if (bundle != null)
            ThrowBundle(bundle, level);
        else
            OnCompleteCaverne?.Invoke();
    }

    private Dynamite PresentBundle(int level)
    {
        Dynamite bundle = CarteParent.Add(new Dynamite());
        bundle.Node.WorldScale = lesCases[largeurFinale * level].DynaTransform().WorldScale;
        bundle.Node.Position = milieuPosition;
        bundle.ShowLevel(level);
        bundle.ShowMeche(level, true);
        parentCases.SetActive(false);
        bouton.SetActive(false);
        OverlayTableau.FadeTo(0.85f, 0.5f);

        bundle.ScaleTo(0.65f, 0.5f);
        bundle
            .MoveTo(Node.Position, 0.5f)
            .Ease(InBack)
            .Then(() =>
            {
                PlayFX(CommonSFX.AfficheDynamiteFinal);
                bundle.ShowOmbre(level, true);
                bundle.AnimExplosionFx();
            });
        bundle.GlowDynamite.FadeTo(0.35f, 0.25f).After(0.35f).Then(() => bundle.GlowDynamite.FadeTo(0, 0.1f));
        bundle.GlowFXDynamite.FadeTo(1, 0.5f).After(0.4f).Then(() => bundle.GlowFXDynamite.FadeTo(0, 0.4f));
        TxtCompleteEtape.SetActive(true);
        TxtCompleteEtape.ScaleTo(0.3f, 0.25f).Ease(OutBack).After(0.25f);
        TxtCompleteEtape.FadeTo(1, 0.275f);
        return bundle;
    }

    private void ThrowBundle(Dynamite bundle, int level)
    {
        ScreenLoader.ShowOverlay(transparent: true, FinalOverlay, logoTransparent: true);
        bundle.KillTweens();
        TreasureIsland.HideCurrentEtape();
        bundle.ShowOmbre(level, false);
        TxtCompleteEtape.ScaleTo(0, 0.15f).Then(() => TxtCompleteEtape.SetActive(false));
        if (treasureIsland is { } island)
        {
            int finished = etape_scenario == EtapeScenario.Caverne ? island.GetMaxEtape : num_etape_scenario;
            // The board is gone before the bundle lands.
            bundle.OnLayer(Layers.Front, 140).Node.SetParent(island.Node, keepWorldPose: true);
            bundle.ScaleTo(0.3f, 0.6f);
            bundle.MoveTo(island.CaisseExploTR(finished - 1).Position, 0.6f).Ease(OutBack).Then(Explode);
        }
        OverlayTableau.FadeTo(0.6f, 0.085f);
        // In the cave the model describes another kind of grid.
        if (etape_scenario == EtapeScenario.Ile)
            InitialiserTableau();
        MajTexteBoutonActif();
        HideTableau();

        void Explode()
        {
            bundle.ShowMeche(level, false);
            PlayFX(CommonSFX.BoomBombeur);
            bundle.Node.Destroy();
            TreasureIsland.ChangeNextImage();
        }
    }

    /// <summary>The service did not end the stage after all: the board comes back as the service has it.</summary>
    private void CallOffStageEnd()
    {
        stageEnd?.Stop();
        stageEnd = null;
        foreach (string overlay in (string[])[FinalOverlay, IslandWaitOverlay, CaveWaitOverlay])
            ScreenLoader.HideOverlay(overlay);
        CarteParent.DestroyChildren();
        ReinitialiserTexteFinEtape();
        OverlayTableau.FadeTo(0.6f, 0.085f);
        parentCases.SetActive(true);
        bouton.SetActive(true);
        ClicEnAttente = false;
        InitialiserTableau();
        FinAction().Forget();
    }
}
