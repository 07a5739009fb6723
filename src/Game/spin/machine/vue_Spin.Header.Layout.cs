/*
 * Creates the chest header and the shield tray and arranges them into two node trees. The
 * constructor calls LayOutHeader and LayOutTray once to hang them in the scene; afterwards other
 * methods of the class only change the state of these fields. Sizes and pulse factors are shared
 * constants because EntriesReach computes the row's width from the same values the buttons and
 * badges use.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    /// <summary>
    /// Distance between shield centres: starting at -0.42, the five stand at -0.42, 0.04, 0.5, 0.96
    /// and 1.42.
    /// </summary>
    private const float TraySlotPitch = 0.46f;
    private const float EntriesY = -4.58f;
    private const float RibbonY = -1.22f;

    /// <summary>The three entries stand this far apart, so that two neighbours do not meet at the top of their pulse.</summary>
    private const float EntriesPitch = 1.94f;
    /// <summary>
    /// At the top of the pulse an entry is 1.72 × 1.1 = 1.892 wide, which leaves about 0.05 between
    /// neighbours 1.94 apart. Widening it means widening EntriesPitch too.
    /// </summary>
    private const float EntryWidth = 1.72f;
    private const float BadgeSize = 0.36f;
    /// <summary>
    /// A pulsing badge ends at 0.76 + 0.18 × 1.1 = 0.958 from its entry's middle, beyond the
    /// entry's own half width of 0.86. The badge therefore decides EntriesReach: 1.94 + 0.958 ×
    /// 1.1, about 2.99.
    /// </summary>
    private const float BadgeX = 0.76f;

    /// <summary>How far the row of entries reaches out from its middle at the top of the pulses of a beckoning entry and its badge.</summary>
    private static float EntriesReach =>
        EntriesPitch + MathF.Max(EntryWidth / 2, BadgeX + BadgeSize / 2 * BadgeBeat) * EntryBeat;

    /// <summary>
    /// Also given to each entry as its SizeForScale, so the computed reach and the real pulse stay
    /// in step.
    /// </summary>
    private const float EntryBeat = 1.1f;
    private const float BadgeBeat = 1.1f;

    /// <summary>
    /// Starts out of sight at HeaderAway; AfficherHeader slides it down to the safe top of the
    /// screen.
    /// </summary>
    private readonly Node Header = Group().At(0, HeaderAway);
    private readonly Node HeaderContent = Group();
    private readonly SpriteView RibbonSign = new("AtlasSpin/cabin/sign");
    private readonly Label TxtNomCoffre = Kit.Amount(40, 3.2f);
    /// <summary>
    /// One picture per chest, stacked on the same spot, of which MajHeader shows the one whose
    /// index is the current chest. It uses the same index for CoffresInGame, so both must keep the
    /// order of ChestPictures.
    /// </summary>
    private readonly SpriteView[] Coffres = [.. ChestPictures.Select(chest => Kit.Icon(chest, 2.9f))];

    /// <summary>Takes taps on the whole chest as it bobs, and on the info sign at its corner.</summary>
    private readonly BoutonSprite BoutonCoffre = Kit.Hotspot(2.9f, 2).Named("Chest");
    private readonly Node GroupeJaugeHeader = Group();
    private readonly GaugeBar JaugeRemplissageHeader = new("AtlasCommon/gauge/amber", 3.06f, 0.38f);
    private readonly Label TxtGoldHeader = Kit.Caption(31, 2);
    /// <summary>
    /// Must rest at the scale CatchCoin returns it to, or the first coin caught would leave it at a
    /// different size.
    /// </summary>
    private readonly Node IconGoldHeader = Group(Kit.Icon(Icons.Gold, 0.72f)).ShownAt(HeaderCoinScale);
    private readonly Effect FXGoldHeader = SpinEffects.Combo(1);
    private readonly BoutonSprite BoutonPlusDeGold = PlusButton("MoreGold");
    private readonly BoutonSprite BoutonOpenCoffre = Kit.Button(Hue.Green, 2.7f, 0.76f).Named("OpenChest");
    private readonly BoutonSprite BoutonBateau = Kit.Button(Hue.Blue, EntryWidth, 0.66f).Named("LogBook");
    private readonly BoutonSprite BoutonCollections = Kit.Button(Hue.Blue, EntryWidth, 0.66f).Named("Album");
    private readonly BoutonSprite BoutonEchanges = Kit.Button(Hue.Blue, EntryWidth, 0.66f).Named("Exchanges");
    private readonly BoutonSprite BoutonClose = Kit.CloseButton().Named("Leave");
    private readonly Label TxtBtnOpenCoffre = Kit.Caption(38, 2.2f);
    private readonly Label TxtBoutonBateau = Kit.Caption(23, 1.04f);
    private readonly Label TxtBoutonCollections = Kit.Caption(23, 1.04f);
    private readonly Label TxtBoutonEchanges = Kit.Caption(23, 1.04f);
    private readonly Node Entrees = Group();
    /// <summary>
    /// These badges show no number, so their callers only pass 0 or 1. Their scaleMax has to stay
    /// BadgeBeat, which EntriesReach counts on.
    /// </summary>
    private readonly PastilleNotif notifCollections = new(BadgeSize, showsCount: false) { scaleMax = BadgeBeat };
    private readonly PastilleNotif notifEchanges = new(BadgeSize, showsCount: false) { scaleMax = BadgeBeat };

    private readonly Sprite[] fondBoucliers = ["AtlasSpin/tray/three", "AtlasSpin/tray/four", "AtlasSpin/tray/five"];
    private readonly Node ParentBouclier = Group();
    private readonly SortGroup sortingGroupBouclier = new(Layers.SurFX, 1) { Enabled = false };
    private readonly SpriteView SRFondBouclier = new();
    private readonly SpriteView SRNewFondBouclier = new();
    private readonly Label TxtBoucliers = Kit.Caption(60, 4.6f);
    /// <summary>
    /// All five are created hidden, so an empty tray is the starting state.
    /// </summary>
    private readonly SpriteView[] Boucliers =
    [
        .. Enumerable
            .Range(0, 5)
            .Select(i => Kit.Icon(CrewIcons.Shield, 0.46f).At(-0.42f + i * TraySlotPitch, 0.08f).Hidden()),
    ];
    private readonly Effect FxBouclier = SpinEffects.Combo(1.4f).OnLayer(Layers.SurFX, 4);
    private readonly Emitter FxDebrisPerdu = SpinEffects.ShieldDebris().OnLayer(Layers.SurFX, 4);
    private readonly Effect explosionBouclierPerdu = SpinEffects.Smoke(1.1f).OnLayer(Layers.SurFX, 4);

    private Node LayOutHeader()
    {
        // The gauge group and the open button lie almost on top of each other, at -3.7 and -3.66.
        // That works because MajHeader shows the gauge while gold is short and the button once the
        // chest can be paid, never both.
        HeaderContent.With(
            Kit.Halo(3.8f).At(0, -2.35f),
            BoutonCoffre
                .With(Group(Coffres).Floating(0.03f, 1), Kit.Icon("AtlasCommon/icon/info", 0.42f).At(1.2f, 0.6f))
                .At(0, -2.3f),
            Kit.Sparkles(3, 1.8f, rate: 3).At(0, -2.3f),
            RibbonSign.At(0, RibbonY),
            TxtNomCoffre.At(0, RibbonY),
            GroupeJaugeHeader
                .With(
                    Kit.Pill(3.2f, 0.52f),
                    JaugeRemplissageHeader.At(-1.53f, 0),
                    TxtGoldHeader,
                    Group(IconGoldHeader, FXGoldHeader).At(-1.65f, 0),
                    BoutonPlusDeGold.At(1.65f, 0)
                )
                .At(0, -3.7f),
            BoutonOpenCoffre
                .With(TxtBtnOpenCoffre.At(0, 0.04f))
                .Having(sgBoutonCoffres)
                .ShownAt(OpenChestScale)
                .At(0, -3.66f),
            Entrees
                .With(
                    Entry(BoutonBateau, "AtlasCommon/icon/boat", TxtBoutonBateau).At(-EntriesPitch, 0),
                    Entry(BoutonCollections, "AtlasCommon/icon/cards", TxtBoutonCollections)
                        .With(notifCollections.At(BadgeX, 0.3f)),
                    Entry(BoutonEchanges, "AtlasCommon/icon/friends", TxtBoutonEchanges)
                        .With(notifEchanges.At(BadgeX, 0.3f))
                        .At(EntriesPitch, 0)
                )
                .At(0, EntriesY)
        );
        // The room and the close button are siblings of HeaderContent, so moving or scaling the
        // content leaves them in place, while moving Header carries everything.
        return Header.With(new SpriteView("AtlasSpin/cabin/room"), HeaderContent, BoutonClose);

        static BoutonSprite Entry(BoutonSprite button, Sprite icon, Label caption)
        {
            // Set before the button is shown at its place; the same helper serves all three
            // entries, so they pulse alike.
            button.SizeForScale = EntryBeat;
            return button.With(Kit.Icon(icon, 0.56f).At(-0.58f, 0.05f), caption.At(0.25f, 0.03f)).ShownAt(0.25f);
        }
    }

    /// <summary>
    /// The second background begins fully transparent, so only SRFondBouclier is seen until
    /// something fades the other in.
    /// </summary>
    private Node LayOutTray() =>
        ParentBouclier
            .Having(sortingGroupBouclier)
            .With(
                SRFondBouclier.Scaled(TrayScale),
                SRNewFondBouclier.Faded(0),
                Group(Boucliers),
                TxtBoucliers.At(0, -0.27f).Scaled(ShieldCountScale)
            );
}
