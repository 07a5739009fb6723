namespace MarvoZindo.Game.Treasure;

/// <summary>The open cave: the catalogue of gifts, under the banner of the one being dug for.</summary>
public sealed class CaverneOuverte : CavePanel
{
    private const int Title = 13102;
    private const float HeaderHeight = 2.5f;
    private const float sizeCadeauSelect = 3.2f;

    /// <summary>How much of a column may be missing for the cards to shrink into it.</summary>
    private const float ShrinkToFit = 0.4f;

    private readonly List<FondCadeau> Listecadeaux = [];
    private readonly Node ParentCochon;
    private readonly CochonTirelire Tirelire;
    private readonly Label title;
    private readonly CadeauEnCours cadeauEnCours;
    private readonly SpriteScrollController scroller;
    private readonly Node listeCadeaux = new("Gifts");

    public CaverneOuverte(Node fondCaverneOuverte)
        : base(fondCaverneOuverte, vue_Caverne.AfficheCavernePrec)
    {
        this.With(
            scroller = Kit.Scroller(10, 14, out Node content, horizontal: true),
            ParentCochon = PiggyHeader(out Tirelire, out title),
            cadeauEnCours = new CadeauEnCours()
        );
        content.Add(listeCadeaux);
    }

    public override void Afficher()
    {
        base.Afficher();
        cadeauEnCours.SetActive(ModelCaverne.CadeauSelect != null);
        if (ModelCaverne.CadeauSelect is { } chosen)
            cadeauEnCours.SetCadeau(chosen);
        title.Text = ModelTexte.GetTexte(Title);
        Tirelire.SetTirelire(ModelJoueur.tirelire);
        InstantiateListeCadeaux();
        AdapteScreen();
    }

    public override void AdapteScreen()
    {
        float fit = ResolutionUtils.FitScale(5.8f);
        ParentCochon.Scaled(fit).At(0, Top);
        PlaceHome(fit);

        float overflow = Listecadeaux.Count == 0 ? 0 : ViewWidth - PlaceCards(fit);
        scroller.SetContentOverflowX(Math.Min(overflow, 0), 0);
        scroller.SetScrollPositionX(1);
        scroller.SetContentOverflowY(0, 0);
        scroller.SetScrollPositionY(0);
    }

    protected override void OnDestroy() => FondCadeau.MesPotos.Clear();

    /// <summary>
    /// Splits the width into whole columns, shrinking the cards a little rather than leaving a wide margin, so that
    /// the catalogue rests with an equal margin on either side and no card cut by the screen's edge.
    /// </summary>
    private static (float Scale, float Column) FitColumns(float scale)
    {
        int columns = Math.Max(1, (int)MathF.Floor(ViewWidth / (FondCadeau.Width * scale) + ShrinkToFit));
        float column = ViewWidth / columns;
        return (Math.Min(scale, column / FondCadeau.Width), column);
    }

    /// <summary>Fills the columns from the top, and gives the width to scroll through.</summary>
    private float PlaceCards(float fit)
    {
        bool chosen = ModelCaverne.CadeauSelect != null;
        int rows = chosen ? 2 : 3;
        float banner = chosen ? fit * sizeCadeauSelect : 0;
        listeCadeaux.LocalY = Top - HeaderHeight - banner;
        cadeauEnCours.Scaled(0.9f * fit).At(0, Top - HeaderHeight);

        float insets = ResolutionUtils.SpriteSafeZoneTop + ResolutionUtils.SpriteSafeZoneBottom;
        float height = ResolutionUtils.SpriteViewHeight - insets - HeaderHeight - banner;
        var (scale, columnWidth) = FitColumns(Math.Min(height / rows / FondCadeau.Height, 1));
        float rowHeight = FondCadeau.Height * scale;
        float inset = (columnWidth - FondCadeau.Width * scale) / 2;
        foreach (var (index, card) in Listecadeaux.Index())
        {
            var (column, row) = Math.DivRem(index, rows);
            card.Scaled(scale)
                .At(columnWidth * column + inset - ViewWidth / 2, -((height - rowHeight * rows) / 2 + rowHeight * row));
        }
        return columnWidth * ((Listecadeaux.Count + rows - 1) / rows);
    }

    private void InstantiateListeCadeaux()
    {
        if (Listecadeaux.Count == 0)
        {
            for (int i = 0; i < ModelCaverne.ListeCadeaux.Count; i++)
                Listecadeaux.Add(listeCadeaux.Add(new FondCadeau().Named($"Gift{i}")));
            FondCadeau.MesPotos.Clear();
            FondCadeau.MesPotos.AddRange(Listecadeaux);
        }
        MajListeCadeaux();
    }

    private void MajListeCadeaux()
    {
        foreach (var (card, gift) in Listecadeaux.Zip(ModelCaverne.ListeCadeaux))
            card.SetCadeau(gift);
    }
}
