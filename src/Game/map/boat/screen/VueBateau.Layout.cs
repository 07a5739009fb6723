/*
 * Builds the shipyard screen: its sizes and places, the fields that hold its pieces, and the
 * constructor that hangs them in one tree. The pieces of both layouts are created whatever the
 * layout, and IsBateauV2 decides later which ones are shown. Many fields are assigned inside the
 * tree expression itself, so they hold nothing until the call around them has been evaluated.
 * MajFondBouton then fits the build button to its rendered label; OnUpdate calls it again while
 * the label's text differs from the one last measured.
 */
namespace MarvoZindo.Game.Map;

public sealed partial class VueBateau
{
    /// <summary>
    /// One card for the hull and three for each of stages 1 to 3, which is the range of numbers
    /// that InitEtapeAvancement turns into a stage and a part.
    /// </summary>
    private const int ListItems = 10;
    private const float ListeItemsSpacing = 0.12f;
    private const float ListeItemsSize = 2;
    /// <summary>
    /// The resting height of the list. The tutorial starts it lower, at ListHiddenY, and raises it
    /// back to this value.
    /// </summary>
    private const float ListePosY = -2.63f;
    private const float ItemScale = 0.6f;
    /// <summary>
    /// Kept between the second layout's info button and the right edge of the view; OnResize
    /// applies it again at each change of size.
    /// </summary>
    private const float OffsetBoutonInfoX = 0.5f;
    /// <summary>
    /// Where the boat group stands while the HUD is closed. MakeRoomForHud brings it back here, so
    /// the constructor and that method must share the value.
    /// </summary>
    private const float BoatRestY = -0.22f;

    /// <summary>The build button's lettering, in points; the button takes the size of what it says.</summary>
    private const float BuildLabelSize = 48;

    /// <summary>The widest the build label grows before it shrinks, so that a long text keeps the button on the quay.</summary>
    private const float BuildLabelRoom = 4.6f;

    /// <summary>What the build button adds around its label, across and up.</summary>
    private const float BuildMargin = 0.5f;

    /// <summary>
    /// Fixed, unlike the build button's height: only the width of the info button follows the
    /// label.
    /// </summary>
    private const float InfoHeight = 0.675f;

    /// <summary>From the foot of the build button to the middle of the info button.</summary>
    private const float InfoGap = 0.45f;

    private readonly HUDZindo HUD = new(HUDZindo.TypeHUD.Bateau);
    private readonly AvancementEtapesBateau Headerbateau = new(badgeScale: 0.5f);
    private readonly LeBateau Bateau = new();
    private readonly FicheUpgradeBateau FicheUprade = new();
    private readonly AnimationUpgradeBateau AnimeUprade = new();
    /// <summary>
    /// The crew animation that the first layout uses again for each purchase. The purchase code
    /// compares against it so as not to destroy it with the ones made for a single purchase.
    /// </summary>
    private readonly AnimationApparitionPersoBateau AnimePerso = new();
    private readonly AnimationFinEtapeBateau AnimeFinEtape = new();
    private readonly AnimationFinEtapeBateauNoStars AnimeFinEtapeNew = new();
    private readonly TutoBateau Tuto_ = new();
    /// <summary>
    /// Enabled by StartWork and disabled by EndWork, so that the boat is sorted in front only while
    /// work is shown.
    /// </summary>
    private readonly SortGroup SortingGroupBateau = new(Layers.Front, 31) { Enabled = false };
    /// <summary>
    /// Both tutorial groups start disabled, are handed to Tuto_.Init, and are disabled again by
    /// EndTutorial.
    /// </summary>
    private readonly SortGroup BoutonConstructionSortingGroup = new(Layers.HUD, 91) { Enabled = false };
    private readonly SortGroup FirstUpgradeSortingGroup = new(Layers.HUD, 91) { Enabled = false };
    /// <summary>
    /// The cards of the second layout, in building order: index 0 is Part1, the hull. They are made
    /// Lockable, so a card of a later stage can be shown before it can be bought.
    /// </summary>
    private readonly ItemChoixUpgradeBateau[] ListeItemsUpgrade =
    [
        .. Enumerable
            .Range(1, ListItems)
            .Select(number =>
                new ItemChoixUpgradeBateau { Lockable = true }
                    .Named($"Part{number}")
                    .ShownAt(ItemScale)
            ),
    ];
    private readonly SpriteScrollController ListeItemsScroller;
    private readonly Node GroupeFond;
    private readonly Node GroupeBateau;
    /// <summary>
    /// OnViewAwake activates either this list or OldUpgradeItems according to IsBateauV2, never
    /// both.
    /// </summary>
    private readonly Node NewUpgradeList;
    private readonly Node OldUpgradeItems;
    private readonly BoutonSprite BoutonBateau;
    private readonly BoutonSprite BoutonConstruction;
    private readonly BoutonSprite BoutonInfosBateau;
    private readonly BoutonSprite BoutonInfosBateauV2;
    private readonly BoutonSprite BoutonPlusRhum;
    private readonly Label txtBoutonConstruction;
    private readonly Label txtBoutonInfo;
    private readonly Label TxtPlancheChantier;
    private readonly Label txtRhum;

    public VueBateau()
    {
        // The three main groups exist to move or scale as one: GroupeFond and GroupeBateau shift
        // when the HUD opens, GroupeBateau is also fitted to the view, and NewUpgradeList slides
        // up in the tutorial. Positions inside a group are relative to it.
        this.With(
            new SFXBateauManager(),
            GroupeFond = Group(
                    new SpriteView("AtlasBateau/yard").At(0, 0.5f),
                    new SpriteView("AtlasBateau/quay").At(0, -3.2f),
                    new SpriteView("AtlasBateau/work/gull").At(-2, 4.2f).Floating(0.12f, 6, 3),
                    new SpriteView("AtlasBateau/work/gull").At(2.3f, 3.5f).Scaled(0.7f).Floating(0.1f, 6, 2.3f)
                )
                .OnLayer(Layers.Fond),
            GroupeBateau = Group(
                    Group(Bateau).At(0, -0.25f).Having(SortingGroupBateau),
                    BoutonBateau = Kit.Hotspot(5.4f, 3).Named("Boat").At(0, 1.2f),
                    OldUpgradeItems = Group(Kit.Panel(3.8f, 0.95f), TxtPlancheChantier = Kit.Body(3.2f, 0.5f, 32))
                        .At(0, -1.55f),
                    BoutonConstruction = Kit.Button(Hue.Green, BuildLabelRoom, 1)
                        .With(txtBoutonConstruction = Kit.Caption(BuildLabelSize, BuildLabelRoom))
                        .Named("Build")
                        .At(0, -2.75f)
                        .Having(BoutonConstructionSortingGroup),
                    BoutonInfosBateau = Kit.Button(Hue.Blue, BuildLabelRoom, out txtBoutonInfo, InfoHeight)
                        .Named("Info")
                        .At(0, -3.75f)
                        .Hidden()
                )
                .At(0, BoatRestY),
            NewUpgradeList = Group(
                    ListeItemsScroller = Kit.Scroller(10, 2.9f, out Node items, horizontal: true),
                    Kit.Counter(Icons.Rum, 2.2f, out txtRhum).At(-0.2f, -1.65f),
                    BoutonPlusRhum = Kit.RoundButton(Hue.Green, "AtlasCommon/icon/plus", 0.62f)
                        .Named("MoreRum")
                        .At(1.05f, -1.65f)
                )
                .At(0, ListePosY),
            BoutonInfosBateauV2 = Kit.PictureButton("AtlasCommon/icon/info", 0.62f).Named("Info").At(0, -1).Hidden(),
            AnimeUprade.At(0, 0.7f),
            AnimePerso,
            Headerbateau.OnLayer(Layers.Front, 20),
            AnimeFinEtape.At(0, 3),
            AnimeFinEtapeNew.At(0, 3),
            HUD,
            FicheUprade,
            Tuto_.Hidden()
        );
        // The scroller hands out its content node while the tree is being built, so the cards can
        // be added only after that.
        items.With(ListeItemsUpgrade);
        // The first card alone gets the sort group, since it is the one the tutorial points at in
        // the second layout.
        ListeItemsUpgrade[0].Having(FirstUpgradeSortingGroup);
    }

    /// <summary>
    /// Sizes the build button to its label, once the label has a height: the button is the label with a margin, and the
    /// info button under it takes its width.
    /// </summary>
    private void MajFondBouton()
    {
        Vector2 label = txtBoutonConstruction.RenderedSize;
        // A label that has not been laid out yet has no height. Leaving before txtBouton is
        // written makes OnUpdate try again on its next call.
        if (label.Y <= 0)
            return;
        txtBouton = txtBoutonConstruction.Text;
        var (width, height) = (label.X + BuildMargin, label.Y + BuildMargin);
        BoutonConstruction.Resize(width, height);
        // Only the depth is replaced; width and height stay as Resize has just left them, so this
        // has to come after it.
        BoutonConstruction.leCollider!.Size = BoutonConstruction.leCollider.Size with { Z = 1 };
        txtBoutonConstruction.Node.LocalY = Kit.CaptionLift * height;
        BoutonInfosBateau.Resize(width, InfoHeight, txtBoutonInfo);
        // Measured from the button's centre: with a label 0.5 high the button is 1 high, and the
        // info button goes to -2.75 - 0.5 - 0.45 = -3.7.
        BoutonInfosBateau.Node.LocalY = BoutonConstruction.Node.LocalY - height / 2 - InfoGap;
    }
}
