/*
 * Builds the badge once, in the constructor: picture, particle showers, title and countdown pill,
 * all held in readonly fields that Init and OnUpdate later change in place. Both showers are made
 * hidden, and Init switches them on by promotion type. Pictures are found through a table indexed
 * by that same type.
 */
namespace MarvoZindo.Game.Ui;

public sealed partial class PastillePromo
{
    /// <summary>
    /// The title is pulsed by setting its scale outright, so this is the value to come back to. Its
    /// holder scales by the inverse, so a title 0.1 wide shows at 1 and one 0.11 wide shows at 1.1.
    /// </summary>
    private static readonly Vector2 TitleScale = new(0.1f, 0.14f);
    /// <summary>
    /// The position is the promotion's type: 0 gives "welcome", 3 "ghost", 6 "find". Inserting or
    /// reordering a name shifts the pictures of those after it.
    /// </summary>
    private static readonly string[] listePastille =
    [
        "welcome",
        "spring",
        "summer",
        "ghost",
        "winter",
        "birthday",
        "find",
    ];

    private readonly SpriteView ImagePromo;
    private readonly Label TxtPromo;
    private readonly Label TxtTemps;
    private readonly Emitter Confetti;
    private readonly Emitter ParticulesNoel;

    /// <summary>About 1.2 units wide and 1.4 high. The calendar's badges stand on a halo.</summary>
    public PastillePromo(bool calendar = false)
    {
        if (calendar)
            this.With(Kit.Halo(1.7f).At(0, 0.15f));
        this.Having(new HitBox(1.2f, 1.4f))
            .With(
                ImagePromo = Kit.Icon(null, 1.2f).At(0, 0.14f),
                Confetti = Shower("AtlasFXCommons/confetti", 0xFF5A5A, 0xFFD23C, 0x5AC8FF, 0x7CE04A),
                ParticulesNoel = Shower("AtlasFXCommons/dot", 0xFFFFFF, 0xFFD0EC),
                Kit.Pill(1.1f, 0.3f).At(0, -0.58f),
                TxtTemps = Kit.Caption(17, 0.94f).At(0, -0.58f),
                // The holder undoes the title's rest scale, from which its pulses are measured.
                Group(TxtPromo = Kit.Paragraph(Lettering.White, 17, 1.2f, 0.4f).Scaled(TitleScale.X, TitleScale.Y))
                    .At(0, -0.2f)
                    .Scaled(1 / TitleScale.X, 1 / TitleScale.Y)
            );
    }

    private static Sprite SpriteBlackFridaySnd => "AtlasCommon/promo/find-lit";

    /// <summary>
    /// A type outside the table, such as 7 or 29, gets "loot" rather than failing.
    /// </summary>
    private static Sprite PictureOf(int type) =>
        $"AtlasCommon/promo/{listePastille.ElementAtOrDefault(type) ?? "loot"}";

    private static Emitter Shower(Sprite sprite, params uint[] colors) =>
        new Emitter(sprite)
        {
            Palette = [.. colors.Select(Color.Hex)],
            Area = new(1, 0.2f),
            Rate = 6,
            Prewarm = true,
            Lifetime = (0.9f, 1.3f),
            Direction = (240, 300),
            Speed = (0.3f, 0.6f),
            Size = (0.07f, 0.12f),
            Spin = (-200, 200),
            FadeIn = 0.2f,
        }
            .At(0, 0.65f)
            .Hidden();
}
