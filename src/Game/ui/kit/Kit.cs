namespace MarvoZindo.Game.Ui;

/// <summary>The parts that every screen is assembled from. Sizes are in world units, lettering in points.</summary>
public static partial class Kit
{
    /// <summary>Enough to cover the widest view while it shakes or slides.</summary>
    private const float CoverSize = 40;

    /// <summary>Wood around parchment.</summary>
    public static SpriteView Panel(float width, float height) => Sliced("AtlasCommon/panel/parchment", width, height);

    /// <summary>Wood around deep navy.</summary>
    public static SpriteView NavyPanel(float width, float height) => Sliced("AtlasCommon/panel/navy", width, height);

    /// <summary>A sunken area on parchment, as behind a list.</summary>
    public static SpriteView Inset(float width, float height) => Sliced("AtlasCommon/panel/inset", width, height);

    public static SpriteView NavyInset(float width, float height) =>
        Sliced("AtlasCommon/panel/inset-navy", width, height);

    /// <summary>A list's card; the gold one marks the player's own or a special one.</summary>
    public static SpriteView Row(float width, float height, bool gold = false) =>
        Sliced(gold ? "AtlasCommon/panel/row-gold" : "AtlasCommon/panel/row", width, height);

    public static SpriteView Pill(float width, float height = 0.46f) =>
        Sliced("AtlasCommon/panel/pill", width, height).Zoomed(height / 0.46f);

    public static SpriteView Bubble(float width, float height) => Sliced("AtlasCommon/panel/bubble", width, height);

    /// <summary>A picture fitted into a square, whichever sprite it is given later.</summary>
    public static SpriteView Icon(Sprite? sprite, float size) => new SpriteView(sprite).Fitted(size, size);

    /// <summary>Darkens all behind it and swallows its taps.</summary>
    public static Plate Dimmer(float alpha) =>
        new Plate(CoverSize, CoverSize, Color.Hex(0x06122A).WithAlpha(alpha))
            .Named("Dimmer")
            .Having(new HitBox(CoverSize, CoverSize));

    /// <summary>Swallows every tap, unseen.</summary>
    public static HitBox Blocker() => new HitBox(CoverSize, CoverSize).Named("Blocker");

    /// <summary>Outlined white lettering on one line, shrunk to its width when needed.</summary>
    public static Label Caption(float size, float width, string text = "") => Line(Lettering.White, size, width, text);

    /// <summary>Outlined gold lettering, for amounts that matter.</summary>
    public static Label Amount(float size, float width, string text = "") => Line(Lettering.Gold, size, width, text);

    /// <summary>Plain brown text on parchment, wrapped and shrunk into its box.</summary>
    public static Label Body(float width, float height, float size = 28) =>
        Paragraph(Lettering.Body, size, width, height);

    /// <summary>Plain cream text on navy.</summary>
    public static Label LightBody(float width, float height, float size = 28) =>
        Paragraph(Lettering.BodyLight, size, width, height);

    public static Label Line(TextStyle style, float size, float width, string text = "") =>
        new(text, style, size, new(width, 1.5f * size / Label.PointsPerUnit)) { Wrap = false };

    public static Label Paragraph(TextStyle style, float size, float width, float height) =>
        new("", style, size, new(width, height)) { Wrap = true };

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>A red ribbon with its title.</summary>
    public static Node TitleRibbon(float width, out Label title) =>
        Group(
                Sliced("AtlasCommon/ribbon", width, 1.05f),
                title = Paragraph(Lettering.White, 44, width - 1.4f, 0.62f).At(0, 0.1f)
            )
            .Named("Ribbon");

    /// <summary>A navy pill with a currency's icon over its left end.</summary>
    public static Node Counter(Sprite icon, float width, out Label amount) =>
        Group(Pill(width), amount = Caption(26, width - 0.6f).At(0.17f, 0), Icon(icon, 0.64f).At(0.12f - width / 2, 0))
            .Named("Counter");

    /// <summary>A track with its bar. Set the bar's x scale from 0 to 1, or tween it.</summary>
    public static Node Gauge(float width, out GaugeBar bar, float height = 0.4f, Sprite? fill = null) =>
        Group(
                Sliced("AtlasCommon/gauge/track", width, height).Zoomed(height / 0.4f),
                bar = new GaugeBar(fill ?? "AtlasCommon/gauge/amber", width, height).At(-width / 2, 0)
            )
            .Named("Gauge");

    /// <summary>Slowly turning rays on a glow, to put behind a prize.</summary>
    public static Node Halo(float size, Color? color = null) =>
        Group(
                Icon("AtlasFXCommons/glow", size).Tinted((color ?? Color.Hex(0xFFB62E)).WithAlpha(0.8f)),
                Icon("AtlasFXCommons/rays", size)
                    .Shaded(Shade.Additive)
                    .Tinted((color ?? Color.Hex(0xFFD98A)).WithAlpha(0.5f))
                    .Spinning(-14)
            )
            .Named("Halo");

    /// <summary>Stars that twinkle over an area.</summary>
    public static Emitter Sparkles(float width, float height, float rate = 5) =>
        new("AtlasFXCommons/sparkle")
        {
            Area = new(width, height),
            Rate = rate,
            Prewarm = true,
            Palette = [Color.White, Color.Hex(0xFFF3A0)],
            Lifetime = (0.6f, 1.1f),
            Speed = 0.1f,
            Size = (0.18f, 0.4f),
            Spin = (-60, 60),
            FadeIn = 0.4f,
        };

    /// <summary>A ship's wheel that turns while something loads.</summary>
    public static SpriteView Spinner(float size) => Icon("AtlasCommon/spinner", size).Named("Spinner").Spinning(-180);

    /// <summary>Keeps an element turning. Call it once the element is posed.</summary>
    public static T Spinning<T>(this T element, float degreesPerSecond)
        where T : Element
    {
        float period = 360 / Math.Abs(degreesPerSecond);
        Clip spin = new Clip("Spin", period)
            .Looping()
            .Angle(element, (0, 0), (period, degreesPerSecond * period, Linear));
        return element.Having(new ClipPlayer(spin));
    }

    /// <summary>Keeps an element gently bobbing and rocking. Call it once the element is posed.</summary>
    public static T Floating<T>(this T element, float height = 0.05f, float degrees = 2, float period = 2.6f)
        where T : Element =>
        element.Having(
            new ClipPlayer(new Clip("Float", 2 * period).Looping().Bob(element, height, 2).Swing(element, degrees))
        );

    private static SpriteView Sliced(Sprite sprite, float width, float height) =>
        new SpriteView(sprite).Sized(width, height);
}
