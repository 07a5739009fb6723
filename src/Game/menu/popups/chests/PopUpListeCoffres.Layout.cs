/*
 * Builds the node tree of the chest list once, in the constructor, and keeps in fields what
 * InitialiserPopup fills and toggles. Two backgrounds are created, a short panel and a taller
 * group with the collections button. Both start active, so InitialiserPopup must pick one. The
 * tutorial objects use sort orders 50, 60 and 70 to stack the dimming plate, the first chest and
 * the finger.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopUpListeCoffres
{
    private const float TileStep = 2.45f;

    private readonly Label Titre;
    private readonly Label NBGold;
    private readonly BoutonSprite BoutonClose;
    private readonly ConteneurOffreNormale[] Coffres;
    private readonly Node GroupeBoutonCollection;
    private readonly BoutonSprite BoutonCollections;
    private readonly SortGroup BoutonCollectionsSG = new() { Enabled = false };
    private readonly Label txtBoutonCollections;
    private readonly SpriteView FondNoCollections;
    private readonly SpriteView MainTuto;
    private readonly Plate overlayTuto = new(40, 40, Color.Hex(0x06122A).WithAlpha(0));
    /// <summary>
    /// Attached to the first chest alone. At order 60 it lifts that chest above overlayTuto (50)
    /// and below the finger (70) while it is enabled.
    /// </summary>
    private readonly SortGroup sgTuto = new(order: 60);
    private readonly HitBox bcTuto = new(2.5f, 3.64f);

    public PopUpListeCoffres()
    {
        Coffres = [.. Enumerable.Range(0, ChestModel.Kinds).Select(Tile)];
        ParentPopUp.With(
            PopupArt.Crest("AtlasCoffres/loot/gold", 3).At(0, 4.2f),
            FondNoCollections = Kit.Panel(8.1f, 6.2f),
            GroupeBoutonCollection = Group(
                Kit.Panel(8.1f, 7.7f).At(0, -0.75f),
                BoutonCollections = Kit.Button(Hue.Blue, 4.8f, 1.2f)
                    .Named("Collections")
                    .At(0, -3.5f)
                    .Having(BoutonCollectionsSG)
                    .With(
                        Kit.Icon("AtlasCommon/icon/cards", 1.25f).At(-1.65f, 0.12f),
                        txtBoutonCollections = Kit.Caption(50, 3.1f).At(0.55f, 0.05f)
                    )
            ),
            Kit.TitleRibbon(6.6f, out Titre).At(0, 2.95f).Scaled(1.27f),
            BoutonClose = Kit.CloseButton().At(3.8f, 2.1f).Scaled(1.25f),
            Kit.Counter(Icons.Gold, 2.3f, out NBGold).At(0.1f, 1.75f).Scaled(1.45f),
            Group(Coffres).At(0, -0.75f),
            overlayTuto.Ordered(50),
            MainTuto = Kit.Icon("AtlasCommon/finger", 1.6f)
                .At(0.5f - TileStep, -2.9f)
                .Ordered(70)
                .Having(new MonterDescendre2(0.15f, 0.4f))
        );
        Coffres[0].Having(sgTuto, bcTuto);
    }

    /// <summary>
    /// Centres the row on index 1: indexes 0, 1 and 2 land at x = -2.45, 0 and 2.45.
    /// </summary>
    private static ConteneurOffreNormale Tile(int index) =>
        ConteneurOffreNormale.Chest(index).At(TileStep * (index - 1), 0);
}
