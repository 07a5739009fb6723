/*
 * Builds a grid of cells when the component starts, plays its entrance and then pops a button in
 * below it. OnStart takes the grid's size from ModelTresor before InitialiserTableau creates the
 * cells, draws them and starts the AfficherGrille routine. A cell's index in lesCases gives its
 * row and column, so the list must keep the order of creation.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>A decorative grid of the island's rocks and dynamite, whose cells drop into place one by one.</summary>
public sealed class GrilleCadeaux : Component
{
    private const int ButtonText = 731;
    private const float SizeCaseX = 3;
    private const float SizeCaseY = 3.2f;
    private const float DropTime = 0.25f;
    private const float ButtonScale = 0.4f;

    /// <summary>As wide as its line needs, with a margin inside the narrowest screens.</summary>
    private static float ButtonWidth => Math.Min(5.4f, ResolutionUtils.SpriteViewWidth - 0.5f);

    private readonly List<CaseBombeur> lesCases = [];
    private readonly Node ParentGrille = Group().Scaled(0.42f);
    private readonly BoutonSprite boutonUpgrade;
    private readonly Label boutonUpgradeTxt;
    private int largeur = 4;
    private int hauteur = 5;

    public GrilleCadeaux() =>
        this.With(
            ParentGrille,
            boutonUpgrade = Kit.Button(Hue.Orange, ButtonWidth, out boutonUpgradeTxt, 1.1f)
                .ShownAt(ButtonScale)
                .At(0, -4)
        );

    public void InitialiserTableau()
    {
        // A routine still walking lesCases would fail once the list is changed below, so it is
        // stopped first.
        StopAllRoutines();
        foreach (CaseBombeur cell in lesCases)
            cell.Node.DestroyNow();
        lesCases.Clear();

        // Cells grow from the parent's origin, so half the scaled span is taken off to centre
        // them: 4 columns give 0.42 * 3 * 3 / -2 = -1.89.
        ParentGrille.At(
            ParentGrille.ScaleX * (largeur - 1) * SizeCaseX / -2,
            ParentGrille.ScaleY * (hauteur - 1) * SizeCaseY / -2
        );
        for (int index = 0; index < largeur * hauteur; index++)
        {
            CaseBombeur cell = ParentGrille.Add(new CaseBombeur().Scaled(2));
            cell.Node.LocalPosition = PlaceOf(index) + new Vector3(0, 0.95f, 0);
            cell.AfficheFond(false);
            lesCases.Add(cell);
        }
        SetterLeTableauActuel();
        StartRoutine(AfficherGrille());
    }

    public void SetterLeTableauActuel()
    {
        bool reached = false;
        // Runs from the last cell to the first, so that reached, once set by a filled cell, stays
        // true for the lower indexes, even unfilled ones.
        for (int index = lesCases.Count - 1; index >= 0; index--)
        {
            var (row, column) = Math.DivRem(index, largeur);
            // With 4 columns, index 6 is row 1, column 2, and is filled if entry 2 of schema_etape
            // exceeds 2. Entry 0 is not read, and a row past the end counts as empty.
            bool filled = column < ModelTresor.schema_etape.ElementAtOrDefault(row + 1);
            lesCases[index].hadDynamite = reached |= filled;
            lesCases[index].MajMePlease(row, filled, afficher: true);
        }
    }

    public void AfficherFond() => lesCases.ForEach(cell => cell.AfficheFond(true));

    protected override void OnStart()
    {
        boutonUpgradeTxt.Text = ModelTexte.GetTexte(ButtonText);
        boutonUpgrade.Node.SetScale(0);
        (largeur, hauteur) = (ModelTresor.ColumnsLaid, ModelTresor.RowsLaid);
        InitialiserTableau();
    }

    private Vector3 PlaceOf(int index) => new(index % largeur * SizeCaseX, index / largeur * SizeCaseY, 0);

    private IEnumerator<Wait> AfficherGrille()
    {
        lesCases.ForEach(cell => cell.Node.Alpha = 0);
        yield return Wait.Seconds(0.5f);

        foreach (var (index, cell) in lesCases.Index())
        {
            cell.LocalMoveTo(PlaceOf(index), DropTime);
            cell.Node.FadeTo(1, DropTime);
            cell.ScaleTo(0.725f, DropTime).Then(() => cell.ScaleTo(1, DropTime).Ease(OutBack));
            // Shorter than DropTime, so each cell sets off before the previous one has landed.
            yield return Wait.Seconds(0.16f);
        }
        AfficherFond();
        boutonUpgrade.ScaleTo(0.6f, 0.25f).Then(() => boutonUpgrade.ScaleTo(ButtonScale, 0.15f));
    }
}
