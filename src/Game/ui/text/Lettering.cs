/*
 * Builds text styles and gradients as static values, and registers them with the font and the
 * inline icons in TextCatalog, under the names that tags use. Install must run before those names
 * can be looked up: it writes the base style, then lets InstallMaterials and InstallPromotions add
 * the variants through Add and AddPromotion. The static style properties can be used directly,
 * without the catalogue.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>The game's lettering: the kit's styles, and all that its texts name in their tags.</summary>
public static class Lettering
{
    public const string FontName = "BubCyrilic SDF";

    /// <summary>
    /// These dark colours serve as outline and shadow alike, since Outlined applies its argument to
    /// both.
    /// </summary>
    private const uint DarkBrown = 0x3A1C0C;
    private const uint DarkRed = 0x5C0A14;
    private const uint DarkGreen = 0x14460F;
    private const uint DarkBlue = 0x0C2A5C;
    private const uint DarkPurple = 0x3C1066;

    /// <summary>
    /// The gradients stand above the styles because static initializers run in textual order: a
    /// style declared earlier would copy a gradient that is not yet built.
    /// </summary>
    private static readonly TextGradient snow = Ramp(0xFFFFFF, 0xE2F2FF);
    private static readonly TextGradient gold = Ramp(0xFFE872, 0xFFA81C);
    private static readonly TextGradient amber = Ramp(0xFFD98A, 0xF58A24);
    private static readonly TextGradient lime = Ramp(0xD6FF8F, 0x55CC38);
    private static readonly TextGradient coral = Ramp(0xFF9C8A, 0xF2353C);
    private static readonly TextGradient pink = Ramp(0xFFDDF4, 0xFF6EC7);
    private static readonly TextGradient sky = Ramp(0xE0F7FF, 0x55BBFF);
    private static readonly TextGradient violet = Ramp(0xF3DDFF, 0xBC7BFF);

    public static TextStyle White { get; } = Outlined(DarkBrown);
    /// <summary>
    /// White must already be built here; the copy keeps its outline and shadow and changes only the
    /// gradient.
    /// </summary>
    public static TextStyle Gold { get; } = White with { Gradient = gold };
    public static TextStyle Green { get; } = Outlined(DarkGreen) with { Gradient = lime };
    public static TextStyle Red { get; } = Outlined(DarkRed) with { Gradient = coral };
    public static TextStyle Grey { get; } = Outlined(0x3C3F4A) with { Face = Color.Hex(0xE6E8EE) };

    /// <summary>Plain brown, for parchment.</summary>
    public static TextStyle Body { get; } = new() { Face = Color.Hex(0x5E3214) };

    /// <summary>Plain cream, for navy.</summary>
    public static TextStyle BodyLight { get; } = new() { Face = Color.Hex(0xFFF1CF) };

    /// <summary>The style that a material tag of this name selects.</summary>
    public static TextStyle Material(string name) => TextCatalog.Styles[name];

    public static void Install()
    {
        TextCatalog.Fonts[FontName] = Font.Default;
        // The bare font name, with no material after it, selects the plain brown style.
        TextCatalog.Styles[FontName] = Body;
        InstallMaterials();
        InstallPromotions();

        (int Index, string Name)[] icons =
        [
            (1, "gem"),
            (2, "gold"),
            (4, "piggy"),
            (5, "rum"),
            (6, "token"),
            (7, "tick"),
        ];
        // The name serves both as the sprite's name and as the end of its atlas path. The two
        // sprites below have names unlike their paths, so they are added apart.
        foreach (var (index, name) in icons)
            TextCatalog.AddSprite(index, name, "AtlasCommon/icon/" + name);
        TextCatalog.AddSprite(8, "icon_champignon", "AtlasInline/bonus/mushroom");
        TextCatalog.AddSprite(9, "gold_mt", "AtlasInline/bonus/ingot");
    }

    private static void InstallMaterials()
    {
        // The names are suffixes: Add puts the font name in front, so Material needs "BubCyrilic
        // SDF menu" to find "menu".
        Add(White, "menu", "menuTitre", "NomJoueurItem", "Boutique_Prix", "Boutique_Prix_Gold", "Rhum");
        Add(Gold, "Boutique_Gold", "Boutique_RhumMax");
        Add(Red, "NbMovesRed", "NbMovesRedPetit", "menuTitreAlert");
        Add(Grey, "BoutonGris");
        Add(Body, "normal", "Google");
        Add(Body with { Face = Color.Hex(0x80766C) }, "ItemGris");
        Add(Outlined(0x14100C), "Noir");
        Add(Outlined(DarkBlue), "BoutonBleu", "FXBleuFNB");
        Add(Outlined(DarkRed), "FXRougeNB");
        Add(Outlined(DarkPurple), "boutonSpinAutospin");
        Add(Outlined(0x1F7A1C), "atkuser_vert");
        Add(Outlined(0xB3141F), "atkuser_rouge", "NomJoueurItem_toubo_flashy");
        Add(White with { Gradient = pink }, "Boutique_Gems");
        Add(White with { Gradient = amber }, "Boutique_Rhum");
        Add(White with { Gradient = sky }, "Boutique_Jeton");
        Add(White with { Gradient = lime }, "Boutique_Tirelire");
        // Registered by itself, as Add stores styles only.
        TextCatalog.Gradients["GradientRhum"] = amber;
    }

    private static void InstallPromotions()
    {
        AddPromotion("PromoEco", DarkGreen, lime, "PromoEcoShadow");
        AddPromotion("PromoPremium", DarkBlue, sky, "PromoPremiumShadow");
        AddPromotion("PromoGiant", DarkPurple, violet, "PromoGiantShadow");
        AddPromotion("PromoVIP", DarkBrown, gold, "PromoVIPShadow");
        AddPromotion("PromoTitre", DarkBrown, gold, "PromoTitreOmbre");
        AddPromotion("PromoTitre9", DarkPurple, pink, "PromoTitreOmbre9");
        AddPromotion("PromoTitre13", DarkGreen, lime, "PromoTitreOmbre13");
        AddPromotion("PromoTitre25", DarkRed, snow, "PromoTitreOmbre25");
        // With no shadow name, only the front style and the gradient are registered.
        AddPromotion("PastilleBlanc", DarkRed, snow);
        AddPromotion("Pastille1", DarkGreen, gold);
        AddPromotion("Pastille3", DarkPurple, amber);
        AddPromotion("Pastille7", DarkBlue, sky);
        Add(White, "PastillePromo");
        // AddPromotion would have named it after the material, "GradientPastillePromo", so this
        // pair is registered by hand.
        TextCatalog.Gradients["GradientPastille"] = gold;
    }

    /// <summary>A title's material and gradient, and the material of the copy that lies behind it.</summary>
    private static void AddPromotion(string name, uint outline, TextGradient gradient, string? shadowName = null)
    {
        // The style itself holds no gradient; that is stored under its own key, such as
        // "GradientPromoEco" for "PromoEco".
        var style = Outlined(outline);
        Add(style, name);
        TextCatalog.Gradients["Gradient" + name] = gradient;
        // Face and outline share one colour, so the copy shows as a solid silhouette.
        if (shadowName != null)
            Add(style with { Face = style.Outline }, shadowName);
    }

    // Any label can be clipped, so a masked material is the same style.
    private static void Add(TextStyle style, params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
            TextCatalog.Styles[$"{FontName} {name}"] = TextCatalog.Styles[$"{FontName} {name} Masked"] = style;
    }

    /// <summary>
    /// Face and gradient are left at their defaults, for the caller to set by a with expression.
    /// The negative Y offset puts the shadow below the letters.
    /// </summary>
    private static TextStyle Outlined(uint outline) =>
        new()
        {
            Weight = 0.035f,
            Spacing = 0.015f,
            Outline = Color.Hex(outline),
            OutlineWidth = 0.22f,
            Shadow = Color.Hex(outline),
            ShadowOffset = new Vector2(0, -0.06f),
        };

    private static TextGradient Ramp(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom));
}
