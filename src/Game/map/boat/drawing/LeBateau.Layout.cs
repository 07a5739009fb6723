/*
 * Builds the boat's node tree and sorts its parts into the stages of the second layout. Field and
 * property initialisers run first, so the part nodes and the crew anchors already exist when the
 * constructor fills them with art through the part indexer. The constructor then lists those same
 * nodes in EtapesNew, which SetBateauEtapeNew walks to show or hide them. Apart from a few pieces
 * that start hidden, visibility is left to SetBateauEtape and the methods around it.
 */
using static MarvoZindo.Game.Map.BoatPart;

namespace MarvoZindo.Game.Map;

public sealed partial class LeBateau
{
    /// <summary>
    /// The lookout's group is scaled by 0.85 on top of this, which leaves him at about 0.25.
    /// </summary>
    private const float CrewScale = 0.29f;

    /// <summary>
    /// The indexer casts a BoatPart straight to a position in this array, so the enum's values must
    /// run from 0 without gaps or duplicates. Their order is also the building order of the first
    /// layout.
    /// </summary>
    private readonly Node[] Etapes = [.. Enum.GetNames<BoatPart>().Select(name => new Node(name))];
    /// <summary>
    /// A stage's position here is its stage number, and a part's position within the stage is its
    /// index in the flags given to SetBateauEtape, so reordering either changes what a saved stage
    /// shows.
    /// </summary>
    private readonly Etape[] EtapesNew;
    private readonly Node EtapePrebase;
    /// <summary>
    /// The hold is no BoatPart, so loops over Etapes miss it and each drawing path has to add it by
    /// hand.
    /// </summary>
    private readonly Node Etape1Global;
    /// <summary>
    /// The wheel on the pedestal. The captain's node carries a wheel of its own, so this one is
    /// switched apart from the Helm node that holds it.
    /// </summary>
    private readonly Node Gouvernail;
    private readonly Node Eau;
    /// <summary>
    /// The whole and the broken rail stand for each other: SetRailing shows one and hides the
    /// other.
    /// </summary>
    private readonly Node RembardeIvrogneNormale;
    private readonly Node RembardeIvrogneATK;

    public LeBateau()
    {
        (rotzmin, rotzmax, rotinc) = (-1.6f, 1.6f, 1.3f);
        // Kept in a local because it is used twice: as a child of the cabin, and as the detail to
        // switch off while the quarterdeck is on offer.
        Node lamplight = Art("lamplight");
        tr = Group(
            EtapePrebase = Art("plan").Hidden(),
            this[Rigging].With(Art("rigging")),
            this[Mizzenmast].With(Art("mizzenmast")),
            this[Mainmast].With(Art("mainmast")),
            this[Foremast].With(Art("foremast")),
            this[MizzenSail].With(Art("mizzen-sail")),
            this[Topsails].With(Art("topsails")),
            this[Jib].With(Art("jib")),
            this[Foresail].With(Art("foresail")),
            this[Mainsail].With(Art("mainsail")),
            this[Flags].With(Art("bunting"), Flag("flag", 1.3f), Flag("pennant-fore", 0.9f), Flag("pennant-aft", 1.1f)),
            this[Lookout].With(Sailor("PersosCommuns/lookout/whole", 0.08f, 4.5f, 1.5f).Scaled(0.85f), Art("nest")),
            Etape1Global = Art("hold"),
            this[Frame].With(Art("ribs")),
            this[Bowsprit].With(Art("bowsprit")),
            this[Rudder].With(Art("rudder")),
            this[Cook].With(Sailor("PersosCommuns/cook/whole", -0.64f, 0.98f, 1.1f)),
            this[Gunner].With(Sailor("PersosCommuns/gunner/whole", 0.94f, 1, 1.7f)),
            this[Mate].With(Sailor("AtlasPopupFilles/guide/pose-cheering", 1.8f, 1.55f, 1.3f)),
            this[Helm].With(Art("pedestal"), Gouvernail = Art("wheel")),
            this[Captain]
                .With(Sailor("PersosCommuns/captain/whole", -1.86f, 1.9f, 1.9f), Art("wheel").Floating(0, 25, 1.9f)),
            this[Planking].With(Art("planking")),
            this[Patches].With(Art("patches")),
            this[Sides].With(Art("sides")),
            this[Quarterdeck].With(Art("quarterdeck")),
            this[Forecastle].With(Art("forecastle")),
            this[Paint].With(Art("paint")),
            this[Stem].With(Art("stem")),
            this[Cabin].With(lamplight, Art("cabin")),
            this[Railings]
                .With(
                    Art("railings"),
                    RembardeIvrogneNormale = Art("rail"),
                    RembardeIvrogneATK = Art("rail-broken").Hidden()
                ),
            this[Cannons].With(Art("cannons")),
            this[Anchor].With(Art("anchor")),
            this[Figurehead].With(Art("figurehead")),
            this[Sleeper].With(Art("sleeper").Floating(0.01f, 4, 1.6f)),
            PosPerso1,
            PosPerso2,
            PosPerso3,
            PosPerso4,
            PosPerso5,
            PosPerso6
        );
        // The water hangs beside the group of parts, not inside it, but still below this
        // component, so Tint reaches it.
        this.With(tr, Eau = Art("water").Floating(0.025f, 0, 1.7f));

        // This has to follow the tree above, since Etape1Global is null until the tree is built.
        EtapesNew =
        [
            new("Hull", new SousEtape("Hull", [Etape1Global, .. Parts(Frame, Planking, Stem, Patches, Sides)])),
            new(
                "Decks",
                new("Quarterdeck", Parts(Quarterdeck, Cabin, Rudder)) { DisableInPreview = [lamplight] },
                new("Forecastle", Parts(Forecastle, Bowsprit)),
                new("Paint", Parts(Paint, Railings, Helm))
            ),
            new(
                "Fittings",
                new("Cannons", Parts(Cannons)),
                new("Masts", Parts(Mainmast, Foremast, Mizzenmast, Rigging)),
                new("Figurehead", Parts(Figurehead, Anchor))
            ),
            new(
                "Departure",
                new("Sails", Parts(Mainsail, Topsails, Jib, Foresail, MizzenSail)),
                new("Flags", Parts(Flags)),
                new("Crew", Parts(Cook, Gunner, Sleeper, Mate, Lookout, Captain))
            ),
        ];
    }

    /// <summary>
    /// Empty anchors for the crew. Five of them share their x with a sailor placed in the
    /// constructor and sit 0.5 to 0.57 above him, such as the captain at (-1.86, 1.9) and PosPerso6
    /// at (-1.86, 2.45), so move both together.
    /// </summary>
    public Node PosPerso1 { get; } = Group().At(-0.64f, 1.55f);
    public Node PosPerso2 { get; } = Group().At(0.94f, 1.55f);
    public Node PosPerso3 { get; } = Group().At(0.08f, 1.35f);
    public Node PosPerso4 { get; } = Group().At(1.8f, 2.1f);
    public Node PosPerso5 { get; } = Group().At(0.08f, 5);
    public Node PosPerso6 { get; } = Group().At(-1.86f, 2.45f);

    /// <summary>
    /// Returns the nodes themselves. A part should stand in one group only, because a later group
    /// would override the visibility set by an earlier one.
    /// </summary>
    private Node[] Parts(params BoatPart[] parts) => [.. parts.Select(part => this[part])];

    private static Node Art(string name) => SpriteView.Piece($"AtlasBateau/boat/{name}").Node;

    private static Node Flag(string name, float period)
    {
        Node flag = Art(name);
        // The width starts and ends the period at 1, so the loop closes without a jump. With a
        // period of 1.3 the flag is narrowest, 0.86, at 0.52 seconds.
        Clip flutter = new Clip("Flutter", period).Looping().Swing(flag, 3);
        return flag.Having(new ClipPlayer(flutter.ScaleX(flag, (0, 1), (0.4f * period, 0.86f), (period, 1))));
    }

    /// <summary>
    /// The floating runs on the inner view and the position is set on the group around it, so
    /// neither disturbs the other.
    /// </summary>
    private static Node Sailor(Sprite whole, float x, float y, float period) =>
        Group(new SpriteView(whole).Zoomed(CrewScale).Floating(0.012f, 3, period)).At(x, y);
}
