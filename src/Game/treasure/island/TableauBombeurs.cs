/*
 * Lays out, fills and animates a grid of dynamite cells for two settings, an island screen and a
 * cave. ShowTableau resets the action flags, builds the grid on first use through Init and slides
 * it in; HideTableau slides it out and deactivates the node. InitialiserTableau creates the cells,
 * and SetterLeTableauActuel copies the current row counts into them, so it must run again when
 * those change. The island adds a gauge, a close button and a zoom fitted to the screen, while the
 * cave reveals its cells in a timed routine.
 */
using static MarvoZindo.Game.State.ModelTresor;

namespace MarvoZindo.Game.Treasure;

/// <summary>The dynamite board: sticks fill the bottom row, and each full row fuses into one bundle in the row above.</summary>
public sealed partial class TableauBombeurs : Component
{
    private const float SizeCaseX = 3;
    private const float SizeCaseY = 2.9f;
    private const float PosBoutonAchat = -2.5f;
    private const float SlideSeconds = 0.25f;
    private const string GreyLettering = "<material=BubCyrilic SDF BoutonGris>";

    /// <summary>
    /// Stored row by row from the bottom, so an index is row * ColumnsLaid + column: with 5
    /// columns, index 7 is row 1, column 2.
    /// </summary>
    private readonly List<CaseBombeur> lesCases = [];
    private TreasureIsland? treasureIsland;
    private bool IsInit;

    public enum TypeTableau
    {
        Ile,
        Caverne,
    }

    public TypeTableau TypeDeTableau { get; }
    public bool TableauAffiche { get; private set; }
    public Action? OnCompleteCaverne { get; set; }
    public Action? OnUpdateCaverne { get; set; }
    public Action? OnFinAction { get; set; }
    public Action? OnStartAction { get; set; }

    private bool OnIsland => TypeDeTableau == TypeTableau.Ile;
    private float GridY => OnIsland ? 1.3f : -0.6f;
    /// <summary>
    /// Cells are laid from x = 0 rightwards, so the grid moves left by half its span: 5 columns at
    /// scale 0.3 give -1.8.
    /// </summary>
    private float CentredX => parentCases.ScaleX * (ColumnsLaid - 1) * SizeCaseX * -0.5f;

    public void ShowTableau(TreasureIsland? treasureIsland)
    {
        if (TableauAffiche)
            return;
        TableauAffiche = true;
        CancelAsync =
            finiAnim =
            ClicEnAttente =
            FinEtapeServeurOK =
            retourServeur =
            WasOnAutoMode =
            AutoClickEnAttente =
                false;
        (NbAutoMode, this.treasureIsland) = (0, treasureIsland);
        this.SetActive(true);
        // Must come before CentredX is read below, which depends on the scale that the first build
        // gives parentCases.
        Init();
        parentCases.SetActive(true);
        bouton.SetActive(true);
        txtHoldOn.SetActive(false);
        GestionScale();
        parentCases.KillTweens();
        parentCases.LocalX = 5;
        parentCases.LocalMoveXTo(CentredX, SlideSeconds).Ease(OutBack);
        // Stops a slide-out still in progress, whose last step would deactivate the board just
        // shown.
        boutonAchat.KillTweens();
        if (!OnIsland)
            return;
        SetterLeTableauActuel(true);
        boutonAchat.Node.LocalY = -7;
        boutonAchat
            .LocalMoveYTo(PosBoutonAchat, SlideSeconds)
            .Ease(OutBack)
            .After(0.2f)
            .Then(() => txtHoldOn.SetActive(etape_scenario == EtapeScenario.Ile && num_etape_scenario > 3));
    }

    public void HideTableau()
    {
        if (!TableauAffiche)
            return;
        TableauAffiche = false;
        if (OnIsland)
            TreasureIsland.MasquerTableauBombeurs();
        parentCases.LocalMoveXTo(5, SlideSeconds).Ease(InBack);
        // The node stays active until the slide ends; its deactivation then sets CancelAsync
        // through OnDisable.
        boutonAchat.LocalMoveYTo(-7, SlideSeconds).Ease(InBack).Then(() => this.SetActive(false));
        ActionsTresor.ForceCallAvancerIleEnAttente();
        Clock.Scale = 1;
    }

    public void ForceReaffichageTableau() => treasureIsland?.AfficherTableauBombeurs();

    public void AfficherFond() => lesCases.ForEach(cell => cell.AfficheFond(true));

    public void GestionScale()
    {
        // The cheer of the last bundle must fit the narrowest screens.
        TxtCompleteEtape.Box = TxtCompleteEtape.Box with
        {
            X = Math.Min(CheerWidth, ResolutionUtils.SpriteViewWidth - 0.4f),
        };
        if (!OnIsland)
            return;
        boutonClose.At(ResolutionUtils.SpriteViewWidth / 2 - 0.48f, ResolutionUtils.SpriteTopSafe - 1.04f);
        ParentJauge.Scaled(ResolutionUtils.FitScale(5.85f)).At(0, ResolutionUtils.SpriteTopSafe - 1.88f);
        FitGrid();
    }

    /// <summary>Under a notch the gauge comes down, and a tall grid gives up some of its zoom to stay below it.</summary>
    private void FitGrid()
    {
        if (!OnIsland)
            return;
        float halfHeight = parentCases.ScaleY * RowsLaid * SizeCaseY / 2;
        float roof = ResolutionUtils.SpriteTopSafe - 1.88f - 0.4f;
        // The zoom is capped so that the grid's top stays under the roof: with GridY at 1.3, a
        // roof at 2.72 and a half height of 2.175, the cap is about 0.65. A grid without height
        // would divide by zero, so it takes GridZoom.
        ZoomGroup.SetScale(halfHeight > 0 ? Math.Min(GridZoom, (roof - GridY) / halfHeight) : GridZoom);
    }

    public void InitialiserTableau()
    {
        Hey.LogSTD($"[TableauBombeur] InitialiserTableau H:{hauteur} - L:{largeur}");
        parentCases.DestroyChildren();
        lesCases.Clear();
        int rows = RowsLaid;
        // Beyond 5 rows the scale shrinks to keep the total height of 5: 6 rows give 0.25, and 6 *
        // 0.25 equals 5 * 0.3.
        float scale = rows > 5 ? 0.3f * 5 / rows : 0.3f;
        // Scaled runs before the arguments of At are evaluated, so CentredX already uses the new
        // scale.
        parentCases.Scaled(scale).At(CentredX, GridY + scale * (rows - 1) * SizeCaseY * -0.5f);
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < ColumnsLaid; column++)
        {
            lesCases.Add(parentCases.Add(new CaseBombeur().At(column * SizeCaseX, row * SizeCaseY)));
            lesCases[^1].InitCase(row, column, 107 + row);
        }
        SetterLeTableauActuel(afficherCase: OnIsland);
        FitGrid();
        MajJauge();
        if (!OnIsland)
            StartRoutine(AfficherGrille());
    }

    public void SetterLeTableauActuel(bool afficherCase)
    {
        int cells = ColumnsLaid * RowsLaid;
        // The island rebuilds a grid that is too small, and InitialiserTableau calls back here
        // once the cells exist, hence the return. The cave only updates the cells it has.
        if (OnIsland && lesCases.Count < cells)
        {
            Hey.LogError(
                new MyException(
                    $"[TableauBombeur] Type:{TypeDeTableau} SetterLeTableauActuel tableau invalide lesCases.Count:{lesCases.Count} - H:{hauteur} - L:{largeur} - Max:{cells - 1}"
                )
            );
            InitialiserTableau();
            return;
        }
        bool reached = false;
        // Going from the last cell down lets reached, once set, mark every earlier cell as having
        // held dynamite, even an empty one. With 3 columns and one stick in each of the two lowest
        // rows, index 3 is filled, so the empty cells 1 and 2 are marked too.
        for (int index = Math.Min(cells, lesCases.Count) - 1; index >= 0; index--)
        {
            int row = index / ColumnsLaid;
            bool filled = index % ColumnsLaid < Row(row + 1);
            lesCases[index].hadDynamite = reached |= filled;
            lesCases[index].MajMePlease(row, filled, afficherCase);
        }
        MiseAJourBouton();
    }

    protected override void OnCreate()
    {
        if (OnIsland && !TableauAffiche)
            this.SetActive(false);
    }

    protected override void OnDisable() => CancelAsync = true;

    private void Init()
    {
        if (IsInit)
            return;
        IsInit = true;
        boutonAchat.action = boutonAchat.LongPress = ClickBoutonAchat;
        boutonClose.action = HideTableau;
        MajTexteBoutonActif();
        InitialiserTableau();
        // The cave's button stays shrunk, hidden and disabled until AfficherGrille, whose waits
        // outlast this method, brings it back.
        if (!OnIsland)
        {
            boutonUpgradeParent.Scaled(0).Hidden();
            boutonAchat.DesactiveBouton();
            MajtexteBoutonInactif();
        }
        txtHoldOn.Hidden().Text = ModelTexte.GetTexte(1010);
        OverlayTableau.SetActive(OnIsland);
    }

    private void MiseAJourBouton()
    {
        if (!OnIsland)
            OnUpdateCaverne?.Invoke();
        boutonUpgradeGratuit.SetActive(is_complete || is_upgradable);
        boutonUpgrade.SetActive(!is_complete && !is_upgradable);
    }

    private void MajJauge()
    {
        if (OnIsland)
            (Jauge.Value, TxtJauge.Text) = (AvancementEtapes, $"{CasesCasse}/{CasesTotal}");
    }

    private void MajTexteBoutonActif() => LabelButton("", "<material=\"BubCyrilic SDF Boutique_rhum\">");

    private void MajtexteBoutonInactif() => LabelButton(GreyLettering, "");

    /// <summary>
    /// The cost is read at the time of the call, so a new cout_explosion shows only after another
    /// one. An empty priceLettering leaves the price in the material set before it, which lets grey
    /// cover the whole text.
    /// </summary>
    private void LabelButton(string lettering, string priceLettering)
    {
        string price =
            $"{priceLettering}<size=150%><voffset=-0.1em><sprite=5><voffset=0><size=130%>\u2009{cout_explosion.ToSpacedString()}";
        boutonUpgradeGratuitTxt.Text = lettering + ModelTexte.GetTexte(579);
        boutonUpgradeTxt.Text = lettering + ModelTexte.GetTexte(580).Replace("{cout}", price);
    }

    /// <summary>The cave's board stamps its cells in one by one, and then its button.</summary>
    private IEnumerator<Wait> AfficherGrille()
    {
        foreach (CaseBombeur cell in lesCases)
        {
            cell.Scaled(2).AfficheFond(false);
            cell.spriteCase().Alpha = cell.spriteCaseDyna().Alpha = 0;
        }
        yield return Wait.Seconds(0.5f);

        float delay = 0;
        foreach (var (index, cell) in lesCases.Index())
        {
            // Staggers the cells diagonally: row 1, column 2 starts after 0.15 + 0.2 = 0.35
            // seconds.
            delay = index / ColumnsLaid * 0.15f + index % ColumnsLaid * 0.1f;
            cell.spriteCase().FadeTo(cell.hadDynamite ? 0.35f : 1, 0.25f).After(delay);
            cell.spriteCaseDyna().FadeTo(1, 0.25f).After(delay);
            cell.ScaleTo(0.725f, 0.25f).After(delay).Then(() => cell.ScaleTo(1, 0.25f).Ease(OutBack));
        }
        // Here delay is that of the last cell, which is the latest to start, so the wait ends as
        // that cell begins to fade in, not when it has landed.
        yield return Wait.Seconds(delay);

        boutonUpgradeParent.Scaled(0).SetActive(true);
        boutonUpgradeParent.ScaleTo(0.5f, 0.25f);
        yield return Wait.Seconds(0.25f);

        boutonAchat.ReactiveBouton();
        MajTexteBoutonActif();
        boutonUpgradeParent.ScaleTo(FacesScale, 0.15f);
        txtHoldOn.SetActive(true);
    }
}
