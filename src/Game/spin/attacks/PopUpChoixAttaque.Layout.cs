/*
 * Builds the fixed parts of the pop-up once: panel, ribbon, search field, scrolling list and close
 * button. The rows are added later under ParentListe, next to the headings made here, which start
 * hidden until FilterList places them.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class PopUpChoixAttaque
{
    /// <summary>
    /// Upper and lower edge of the visible list, 7.62 apart with their middle at 0.91. FilterList
    /// uses the same scale: its first row is centred at 4.19 and reaches up to 4.68, just inside
    /// the upper edge.
    /// </summary>
    private const float LimiteMasqueH = 4.72f;
    private const float LimiteMasqueB = -2.9f;
    private const float Middle = (LimiteMasqueH + LimiteMasqueB) / 2;

    private readonly SpriteView BandeauTitre;
    private readonly BoutonSprite BoutonClose;
    private readonly SpriteScrollController ScrollerListe;
    private readonly TextField filterInput;
    private readonly Node ZoneRecherche;
    private readonly Node ZoneListe;
    private readonly Node ParentListe;
    private readonly Plate TraitAmisFB;
    private readonly Label Titre;
    private readonly Label TexteListeVide;
    private readonly Label TexteAmisInternes;
    private readonly Label TexteAmisFB;

    public PopUpChoixAttaque()
    {
        ParentPopUp.With(
            Kit.Panel(6.1f, 9.9f).At(0, -0.2f).Having(new HitBox(6.1f, 9.9f)),
            BandeauTitre = new SpriteView(BandeauRouge).At(0, 4.65f),
            Titre = Kit.Caption(46, 4.3f).At(0, 4.72f),
            ZoneRecherche = Group(
                    Kit.Row(4.7f, 0.66f),
                    filterInput = new TextField(Lettering.Body, 28, new(4.2f, 0.5f)) { Limit = 30 }.Named("Search")
                )
                .At(-0.35f, 3.68f),
            Group(
                    ZoneListe = Group(
                        Kit.Inset(5.55f, LimiteMasqueH - LimiteMasqueB + 0.1f).At(0, Middle),
                        TexteListeVide = Kit.Body(4.6f, 1.6f, 30).At(0, 1.5f).Hidden(),
                        ScrollerListe = Kit.Scroller(5.5f, LimiteMasqueH - LimiteMasqueB, out Node content)
                            .At(0, Middle)
                    )
                )
                .At(0, -1.55f),
            BoutonClose = Kit.CloseButton().At(2.8f, 3.95f)
        );
        // The scroller is centred on Middle, so shifting this group by -Middle cancels that and
        // lets rows use the mask's own coordinates. It has to follow the layout above, which
        // produces the content node.
        ParentListe = content.Add(
            Group(
                    TexteAmisInternes = Kit.Caption(32, 5).Hidden(),
                    TexteAmisFB = Kit.Caption(32, 5).Hidden(),
                    TraitAmisFB = new Plate(4.8f, 0.04f, Color.Hex(0xA9783C)).Hidden()
                )
                .At(0, -Middle)
        );
        filterInput.Changed += OnChangeFilter;
    }

    private static Sprite BandeauRouge => "AtlasCommon/ribbon";
    private static Sprite BandeauBleu => "AtlasCommon/ribbon-blue";
}
