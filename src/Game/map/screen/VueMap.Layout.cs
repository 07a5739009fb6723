/*
 * Assembles the screen's nodes once, in the constructor, and keeps those that the rest of the
 * class moves. The scrolling picture holds the water, the sea life, the islands, the treasure
 * island and the boat's road; the header, buttons, zoom layer and tutorial hang beside it and do
 * not scroll. OnResize later scales the nodes kept here, and PrepareVue may destroy the parts
 * listed as disposable. The gift badge belongs to the header, and moves between the three
 * PosPastille anchors.
 */
namespace MarvoZindo.Game.Map;

public sealed partial class VueMap
{
    /// <summary>The height in the picture that the islands' own heights are counted from.</summary>
    private const float IslandsOrigin = 6;

    private readonly SpriteScrollController scroller = new() { ScrollableY = true };
    private readonly Node scrollParent;
    /// <summary>
    /// A sibling of the scroller rather than a child, so what it holds does not scroll and takes
    /// its own scale in OnResize.
    /// </summary>
    private readonly Node zoomLayer = new("Zoom");
    private readonly Node ileBombeurs;
    private readonly Node FXTresor;
    /// <summary>
    /// The sea life and the islands, destroyed together by PrepareVue once the treasure island is
    /// reached and its discovery has been shown.
    /// </summary>
    private readonly Node[] CanBeDestroyedApresDecouverteIle;
    private readonly SpriteView OverlayZoomIle;
    private readonly ZoneMessageIleZoom ZoneMessageIleZoom;
    private readonly MapPlancheTitre boutonMenu;
    private readonly BoutonSprite BoutonSpin;
    private readonly PastilleNotif NotifSpin;
    private readonly TreasureIsland treasureIsland = new();
    private readonly TutoMap Tuto;
    private readonly AvancementEtapesBateau Header;
    private readonly Node PosPastilleCadeauHeader;
    /// <summary>
    /// The anchor's scale multiplies the badge's own, so here the tail measures TipDepth * 0.75 *
    /// 0.7 = TipDepth * 0.525, and the node sits that far below the tip. The island anchor uses
    /// 0.62 * 1.2 = 0.744.
    /// </summary>
    private readonly Node PosPastilleCadeauMap;
    private readonly Node PosPastilleCadeauIle;

    public VueMap()
    {
        Iles = [.. Enumerable.Range(0, SeaChart.IslandCount).Select(number => new MapIle(number, zoomLayer))];
        // The origin taken off here is given back by the group's own height: an island charted at
        // y = 10 sits at 4 inside a group at 6. _ScrollToEtape adds the same 6, so the two must
        // change together.
        foreach (var (number, island) in Iles.Index())
            island.At((SeaChart.Island(number) - new Vector2(0, IslandsOrigin)).WithZ());
        CanBeDestroyedApresDecouverteIle = [SeaScenery.Life(), Group(Iles).At(0, IslandsOrigin)];

        ileBombeurs = Group(
            treasureIsland,
            FXTresor = Group(Kit.Halo(7), Kit.Sparkles(4, 4, 14))
                .At(TreasureIslandPlan.Cave.WithZ())
                .OnLayer(Layers.Fond, 15)
                .Hidden(),
            PosPastilleCadeauIle = BadgeAnchor(
                0.62f,
                IslandBadgeScale,
                TreasureIslandPlan.Cave + new Vector2(-0.27f, 0.01f)
            )
        );
        // The treasure island keeps a local height of 61 inside a frame raised by 3.225.
        // _ScrollToEtapeIle reads only the 61, so a crate at 0 gives -61 - 4 = -65, which is then
        // held to -66.
        scroller
            .ToScroll.With(SeaScenery.Water())
            .With(CanBeDestroyedApresDecouverteIle)
            .With(
                // Scrolling aims 4 units above a crate's height, which this raised frame brings near the centre.
                Group(ileBombeurs.At(0, 61)).At(0, 3.225f),
                mapPath = new MapPath(),
                PosPastilleCadeauMap = BadgeAnchor(0.75f, BadgeScale, new(-0.2f, 60.21f))
            );

        // The scrolled content is wrapped in scrollParent so that zooming and scrolling act on
        // different nodes. Content positions therefore stay in unscaled units, and NextStopClear
        // divides by ScaleGlobal to reach them.
        this.With(
            new SFXMapManager(),
            scroller
                .Having(PointerProbe.DragArea(12, 14))
                .With(scrollParent = Group(scroller.ToScroll))
                .At(0, 1)
                .OnLayer(Layers.Fond),
            OverlayZoomIle = new SpriteView("AtlasMap/zoom-backdrop")
                .Having(new HitBox(12, 14))
                .At(0, 1)
                .Faded(0)
                .OnLayer(Layers.Front)
                .Hidden(),
            zoomLayer.At(0, 1),
            ZoneMessageIleZoom = new ZoneMessageIleZoom().OnLayer(Layers.Front, 10),
            boutonMenu = new MapPlancheTitre().OnLayer(Layers.Front, 20),
            BoutonSpin = Kit.RoundButton(Hue.Blue, "AtlasCommon/icon/slots", 1)
                .Named("SlotMachine")
                .With(NotifSpin = new PastilleNotif().At(0.36f, 0.36f))
                .OnLayer(Layers.Front, 20),
            Header = new AvancementEtapesBateau().OnLayer(Layers.Front, 20),
            Tuto = new TutoMap().Hidden(),
            treasureIsland.TableauParent
        );
        // Both come from the header, so they can only be read after it has been created above.
        PastilleCadeaux = Header.PastilleCadeau_;
        PosPastilleCadeauHeader = Header.PosPastille;
    }

    public List<MapIle> Iles { get; }
    public MapPath mapPath { get; }
    public PastilleCadeau PastilleCadeaux { get; }

    /// <summary>
    /// Where the gift badge, planted at <paramref name="badgeScale"/> and turned over so that its bubble stands above its
    /// node, points the tail's tip at <paramref name="tip"/>.
    /// </summary>
    private static Node BadgeAnchor(float scale, float badgeScale, Vector2 tip) =>
        new Node("BadgeAnchor")
            .Scaled(scale)
            .At(tip.X, tip.Y - PastilleCadeau.TipDepth * scale * badgeScale)
            .OnLayer(Layers.Default, 50);
}
