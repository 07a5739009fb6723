/*
 * Shows the attack history as a scrolling column of rows inside a panel. SetCarnetBord is the way
 * in: it rebuilds the rows if the history has changed, then calls GestionScale to fit the book to
 * the screen and set how far it scrolls. That order matters, because the scroll range is computed
 * from LastItemPos, which Rebuild sets.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>The log book: the attacks that the player has made and suffered, newest first. It hangs below its origin.</summary>
public sealed class CarnetDeBord : Component
{
    private const float OffsetItems = -1.98f;
    private const float ItemHeight = 1.28f;
    private const float LimiteMasqueH = -1.28f;
    private const float LimiteMasqueB = -6.75f;
    /// <summary>
    /// The centre of the visible window: (-1.28 - 6.75) / 2 = -4.015.
    /// </summary>
    private const float Middle = (LimiteMasqueH + LimiteMasqueB) / 2;

    private readonly List<ItemCarnetAttaque> Items = [];
    private readonly SpriteScrollController ScrollerListe;
    private readonly Node ParentListe;
    private readonly Label Titre;
    private readonly Label TexteVide;
    private float LastItemPos;

    public CarnetDeBord()
    {
        this.With(
            Kit.Panel(6.8f, 7.2f).At(0, -4).Having(new HitBox(6.8f, 7.2f)),
            TexteVide = Kit.Body(4.8f, 1.5f, 32).At(0, -3.5f),
            ScrollerListe = Kit.Scroller(6.3f, LimiteMasqueH - LimiteMasqueB, out Node content).At(0, Middle),
            Kit.TitleRibbon(5, out Titre).At(0, -0.6f),
            boutonClose = Kit.CloseButton().At(2.8f, -0.62f)
        );
        // Cancels the scroller's own offset, so row positions such as OffsetItems count from the
        // book's origin.
        ParentListe = content.Add(Group().At(0, -Middle));
    }

    public BoutonSprite boutonClose { get; }

    public void SetCarnetBord()
    {
        // Rows are kept when the attacks are the same and in the same order, which saves building
        // them at each opening.
        if (!ModelHistoAttaque.Attaques.SequenceEqual(Items.Select(item => item.Joueur)))
            Rebuild();
        GestionScale();
    }

    public void GestionScale()
    {
        float scale = ResolutionUtils.FitScale(6.4f);
        Node.SetScale(scale);
        float shown = 0.9f * (Node.Y + ResolutionUtils.SpriteViewDemiHeight);
        // The first term is the height of the rows plus one spare: three rows give 5.12, or 4
        // times 1.28. What the screen already shows is taken off it.
        ScrollerListe.SetContentOverflowY(0, scale * (OffsetItems - LastItemPos - shown) + 0.8f);
        // The first match wins, so a scale of 0.9 gives 1.92. From 0.98 up to 1 the present height
        // is kept.
        Node.LocalY = scale switch
        {
            < 0.81f => 2,
            < 0.87f => 2.46f,
            < 0.92f => 1.92f,
            < 0.96f => 2.45f,
            < 0.98f => 2.35f,
            < 1 => Node.LocalY,
            _ => 2.52f,
        };
    }

    protected override void OnStart() =>
        (Titre.Text, TexteVide.Text) = (ModelTexte.GetTexte(628), ModelTexte.GetTexte(145));

    private void Rebuild()
    {
        TexteVide.SetActive(ModelHistoAttaque.Attaques.Count == 0);
        ParentListe.DestroyChildren();
        Items.Clear();
        float y = OffsetItems;
        foreach (HistoAttaque attack in ModelHistoAttaque.Attaques)
        {
            ItemCarnetAttaque row = ParentListe.Add(new ItemCarnetAttaque().At(0, y));
            row.SetDatasRevanche(attack);
            Items.Add(row);
            y -= ItemHeight;
        }
        // y has already moved one row past the last, so this lies two row heights below the last
        // row's position.
        LastItemPos = y - ItemHeight;
    }
}
