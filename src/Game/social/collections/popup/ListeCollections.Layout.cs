/*
 * Sets up the scrolling area, the section ribbons and the lines shown while a section is locked.
 * The rows come later, from AddRow, which Fill calls until there is one for each configured
 * puzzle. Init then places them all.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class ListeCollections
{
    private readonly List<ItemListeCollection> items = [];
    private readonly List<Node> separators = [];
    private readonly SpriteScrollController scroller;
    private readonly Label TxtVipLocked = LockedLine();
    private readonly Label TxtViPigLocked = LockedLine();
    private readonly Label TxtVipPuzzles;
    private readonly Label TxtViPigPuzzles;
    private readonly Node BandeauVIP;
    private readonly Node BandeauVIPig;

    public ListeCollections()
    {
        this.With(scroller = Kit.Scroller(9.4f, 13, out Node content));
        content.With(
            TxtVipLocked,
            TxtViPigLocked,
            BandeauVIP = Kit.TitleRibbon(4.9f, out TxtVipPuzzles),
            BandeauVIPig = Group(
                new SpriteView("AtlasCommon/ribbon-blue").Wide(4.9f),
                TxtViPigPuzzles = Kit.Caption(40, 3.4f).At(0, 0.05f)
            )
        );
    }

    private static Label LockedLine() => Kit.Paragraph(Lettering.Gold, 28, 4.6f, 0.9f);

    private void AddRow()
    {
        // A row and its separator are added together, as Init pairs the two lists by index.
        items.Add(scroller.ToScroll.Add(new ItemListeCollection()));
        separators.Add(scroller.ToScroll.Add(new Plate(3.6f, 0.04f, Color.Hex(0xFFD98A), 0.02f).Faded(0.35f)).Node);
    }
}
