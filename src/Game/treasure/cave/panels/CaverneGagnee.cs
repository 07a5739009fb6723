/*
 * Shows the gifts won as a grid of cards, three rows deep and as many columns as the screen's
 * width allows. AdapteScreen works out the column count, and when it changes the cards are rebuilt
 * and the model's page size changes with them. Page turns go through TurnPage, which blanks the
 * cards, raises an overlay and hands MajListeGagnants to the model as the callback that fills them
 * again. The winners, the page number and the page count live in ModelCadeauxGagnes, not here.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>All the gifts ever won, a page of cards at a time.</summary>
public sealed partial class CaverneGagnee : CavePanel
{
    private const string PageOverlay = "majcave";
    private const int PageNumber = 717;
    private const int TapAPhoto = 718;
    private const int NbGagnantsY = 3;
    private const float EspaceX = 1.7f;
    private const float PosYBase = 2.8f;

    private readonly List<GagnantParentRV> ItemsGagnants = [];
    private int NbGagnantsX;
    private float PosY;

    public override void Afficher()
    {
        base.Afficher();
        // The layout comes before the filling because it creates the cards; with none in the list,
        // MajListeGagnants returns before writing a text.
        AdapteScreen();
        title.Text = ModelTexte.GetTexte(GiftsWon);
        buttonCaverneText.Text = ModelTexte.GetTexte(EnterTheCave);
        photoText.Text = ModelTexte.GetTexte(TapAPhoto);
        InfoTextValeur.Text = WinnersSummary;
        MajListeGagnants();
    }

    public override void AdapteScreen()
    {
        float fit = ResolutionUtils.FitScale(5.85f);
        int previousColumns = NbGagnantsX;
        // A view 7 units wide gives 7 / 1.7 = 4.1, rounded up to 5, less one: 4 columns. The part
        // left over makes room for the arrows.
        NbGagnantsX = (int)MathF.Ceiling(ViewWidth / EspaceX) - 1;
        Rescale(boutonCaverne, CaveButtonScale * fit);
        PlaceHome(fit);

        float edge = NbGagnantsX switch
        {
            < 4 => 3.05f,
            4 => 3.53f,
            _ => 4.44f,
        };
        BouttonNavGauche.LocalX = -edge;
        BouttonNavDroite.LocalX = edge;
        BouttonsNavigation.SetScale(NbGagnantsX < 4 ? fit : 1);
        photoText.Box = photoText.Box with { X = ViewWidth > 7 ? (ViewWidth - 0.5f) / HintScale : 9 };

        float headerFit = ResolutionUtils.FitScale(5.7f);
        TextesHaut.Scaled(headerFit).At(0, Top - 0.65f);
        // Half of the height the header loses by shrinking goes back to the cards: at a headerFit
        // of 0.9 they rise by 2.2 * 0.1 / 2 = 0.11.
        PosY = PosYBase - 0.4f - ResolutionUtils.SpriteSafeZoneTop / 2 + 2.2f * (1 - headerFit) / 2;

        bool haspadding = ResolutionUtils.SpriteSafeZoneTop > 0;
        if (NbGagnantsX != previousColumns)
            InstantiateListeGagnant(haspadding);
        else
            MajPosItems(haspadding);
    }

    private void InstantiateListeGagnant(bool haspadding)
    {
        foreach (GagnantParentRV item in ItemsGagnants)
            item.Node.DestroyNow();
        ItemsGagnants.Clear();

        // The page size must be set before PageZero asks for a page. Loaded winners are reused if
        // they fill the new grid; with 12 cards and 10 winners, the first page is fetched again.
        ModelCadeauxGagnes.NbParPages = NbGagnantsY * NbGagnantsX;
        for (int i = 0; i < ModelCadeauxGagnes.NbParPages; i++)
            ItemsGagnants.Add(Node.Add(new GagnantParentRV { indexActu = i }));
        MajPosItems(haspadding);

        if (ModelCadeauxGagnes.Gagnants.Count >= ItemsGagnants.Count)
            MajListeGagnants();
        else
            PageZero();
    }

    private void MajPosItems(bool haspadding)
    {
        var (scale, top, step) = haspadding ? (0.45f, PosY - 0.25f, 1.7f) : (0.5f, PosY, 1.9f);
        foreach (GagnantParentRV item in ItemsGagnants)
        {
            // Cards fill row by row, centred on x = 0: with 4 columns, card 5 lands in row 1,
            // column 1, at 1.7 * (1 - 1.5) = -0.85.
            var (row, column) = Math.DivRem(item.indexActu, NbGagnantsX);
            item.Scaled(scale).At(EspaceX * (column - (NbGagnantsX - 1) / 2f), top - step * row);
        }
    }

    private void MajListeGagnants()
    {
        ScreenLoader.HideOverlay(PageOverlay);
        if (ItemsGagnants.Count == 0)
            return;

        pageText.Text = ModelTexte
            .GetTexte(PageNumber)
            .Replace("{nbPage}", ModelCadeauxGagnes.PageActu.ToSpacedString())
            .Replace("{nbPageTotal}", ModelCadeauxGagnes.NBPages.ToSpacedString());
        // Zip stops at the shorter list, so on a short last page the cards left over stay as
        // Resetgagnants made them.
        foreach (var (item, winner) in ItemsGagnants.Zip(ModelCadeauxGagnes.Gagnants))
            item.SetGagnant(winner);
        BouttonNavDroite.SetActive(ModelCadeauxGagnes.PageActu < ModelCadeauxGagnes.NBPages);
        BouttonNavGauche.SetActive(ModelCadeauxGagnes.PageActu > 1);
    }

    private void PageZero() => TurnPage(ModelCadeauxGagnes.Get);

    private void PageNext() => TurnPage(done => ModelCadeauxGagnes.GetPageNext(done));

    private void PagePrevious() => TurnPage(done => ModelCadeauxGagnes.GetPagePrevious(done));

    private void PageNextFast() => TurnPage(done => ModelCadeauxGagnes.GetPageNext(done, fast: true));

    private void PagePreviousFast() => TurnPage(done => ModelCadeauxGagnes.GetPagePrevious(done, fast: true));

    private void TurnPage(Action<Action> fetch)
    {
        Resetgagnants();
        ScreenLoader.ShowOverlay(PageOverlay);
        fetch(MajListeGagnants);
    }

    private void Resetgagnants() => ItemsGagnants.ForEach(item => item.ResetDatas());
}
