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

    /// <summary>The stick lands in the bottom row's next free cell; a row already full has none to show it in.</summary>
    private void RajouterUneDynamite()
    {
        finiRajout = true;
        if (CellAt(0, Row(1)) is not { } target)
            return;
        if (!target.hadDynamite)
            target.AnimeDestructionMur(CaseBombeur.Destruction);
        target.MajMePlease(0, isCaseRemplie: true, afficher: true);
        target.AnimeRajoutDynamite();
    }

    /// <summary>
    /// Fuses the lowest full row below the top. With none, as when the flags of a reply belie its rows, nothing
    /// plays, and the board is drawn again as soon as the click is answered.
    /// </summary>
    private void Fusion()
    {
        int full = schema_etape.Count > 1 ? schema_etape.FindIndex(1, count => count == largeur) : -1;
        if (full < 1 || full >= Math.Min(hauteur, RowsLaid))
        {
            finiFusion = true;
            return;
        }
        PlayFX(CommonSFX.FusionBombeur);
        FusionnerUneLigne(full - 1);
    }

    /// <summary>
    /// Gathers a row into one bundle, which then drops into the next free cell of the row above. A row above that
    /// is full, or past the top of the board, has no such cell: the bundle is gathered and lands nowhere.
    /// </summary>
    private void FusionnerUneLigne(int hauteur)
    {
        List<CaseBombeur> row = GatherRow(hauteur, ColumnsLaid);
        CaseBombeur? target = CellAt(hauteur + 1, Row(hauteur + 2));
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
            if (target != null)
                dynamite.MoveTo(target.Node.Position, 0.5f).Ease(InBack).After(0.8f).Then(Land);
        }
        StartRoutine(WaitBeforeReset());

        void Land()
        {
            target!.ApparitionParticule();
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
        // The rows and columns as laid out, which are the board's own but for a board too large to lay out whole.
        (ClicEnAttente, hauteurFinal, largeurFinale) = (true, RowsLaid, ColumnsLaid);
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

    /// <summary>The cells of a row, whose middle the row's sticks gather to; none for a row the board has not laid out.</summary>
    private List<CaseBombeur> GatherRow(int row, int width)
    {
        if (row < 0 || width <= 0 || (row + 1) * width > lesCases.Count)
            return [];
        List<CaseBombeur> cells = lesCases.GetRange(row * width, width);
        milieuPosition = new(cells.Average(cell => cell.Node.X), cells[0].Node.Y, 0);
        return cells;
    }

    /// <summary>The cell at a row and column as laid out; none past the board's rows or past the end of its row.</summary>
    private CaseBombeur? CellAt(int row, int column) =>
        row >= 0 && row < RowsLaid && column >= 0 && column < ColumnsLaid
            ? lesCases.ElementAtOrDefault(row * ColumnsLaid + column)
            : null;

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
        if (lesCases.ElementAtOrDefault(largeurFinale * level) is { } first)
            bundle.Node.WorldScale = first.DynaTransform().WorldScale;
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
