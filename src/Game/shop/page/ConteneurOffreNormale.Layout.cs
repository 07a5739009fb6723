/*
 * Builds one shop tile with two interchangeable looks: a normal card with a single amount, and a
 * coupon card with the old amount struck through above the new one. The static factories fix the
 * size and picture for gems, rum and chests, and the constructor lays everything out from those.
 * The labels start without text; the tile's MajOffre methods fill them in and, for packs, choose
 * which look is shown.
 */
namespace MarvoZindo.Game.Shop;

public sealed partial class ConteneurOffreNormale
{
    private readonly Label[] TxtsGain;
    private readonly Label TxtGainAvant;
    private readonly Label TxtPrix;
    private readonly BoutonSprite Bouton;
    private readonly Node goNormal;
    private readonly Node goCoupon;

    private ConteneurOffreNormale(
        int index,
        string kind,
        Sprite picture,
        float width,
        float height,
        bool forSale = true
    )
    {
        // Also the index into the offer lists, so the tile at index 2 always shows the third
        // offer.
        IdOffre = index;
        float top = height / 2;
        float inner = width - 0.34f;
        const float PictureY = -0.1f;
        // SetGain writes the same text to both labels, but the order matters: the first goes on
        // the normal card, the second on the coupon card.
        TxtsGain =
        [
            Kit.Paragraph(Lettering.White, forSale ? 22 * width : 32, inner, forSale ? 0.6f : 0.85f)
                .At(0, top - (forSale ? 0.46f : 0.62f)),
            Kit.Amount(23 * width, inner).At(0, top - 0.7f),
        ];
        TxtGainAvant = Kit.Caption(26, inner).At(0, top - 0.33f);
        TxtPrix = Kit.Caption(forSale ? 16 * width : 34, inner - 0.3f).At(0, 0.03f);
        Bouton = forSale ? Kit.Button(Hue.Orange, inner, 0.68f) : new BoutonSprite().With(Kit.Pill(inner, 0.62f));
        // The tile is centred on its origin, so its bottom edge is at -top. The button sits 0.53
        // above that: a gem tile 3.26 high has it at -1.1.
        this.Named($"{kind}Tile{index}")
            .With(
                goNormal = Group(Card(kind), TxtsGain[0]),
                goCoupon = Group(
                        Card("coupon"),
                        TxtGainAvant,
                        new SpriteView("AtlasBoutique/tile/strike").At(0, top - 0.33f),
                        TxtsGain[1],
                        Kit.Sparkles(inner, 1.4f, rate: 2)
                    )
                    .Hidden(),
                Kit.Halo(inner + 0.15f, Color.White).At(0, PictureY).Faded(0.45f),
                Kit.Icon(picture, inner - 0.08f).At(0, PictureY).Floating(0.025f, 1, 2.4f + 0.2f * index),
                Bouton.Named($"Buy{kind}{index}").At(0, 0.53f - top).With(TxtPrix)
            );

        SpriteView Card(string look) =>
            new SpriteView($"AtlasBoutique/tile/{look.ToLowerInvariant()}").Sized(width, height);
    }

    public static ConteneurOffreNormale Gems(int index) =>
        new(index, "Gems", $"AtlasBoutique/gems/{index}", 2.2f, 3.26f);

    public static ConteneurOffreNormale Rum(int index) => new(index, "Rum", $"AtlasBoutique/rum/{index}", 1.68f, 2.86f);

    /// <summary>A chest's tile, 2.35 wide and 3.6 high.</summary>
    public static ConteneurOffreNormale Chest(int index) =>
        new(index, "Chest", ChestModel.Picture(index), 2.35f, 3.6f, forSale: false);
}
