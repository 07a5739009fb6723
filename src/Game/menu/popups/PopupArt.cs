namespace MarvoZindo.Game.Menu;

/// <summary>Pieces that the menu and its popups share.</summary>
internal static class PopupArt
{
    public const int AppleText = 379;
    public const int GoogleText = 1293;

    public static Sprite AppleLogo => "AtlasPopupCommon/account/apple";
    public static Sprite GoogleLogo => "AtlasPopupCommon/account/google";
    public static Sprite BlackButton => "AtlasPopupCommon/account/black";
    public static Sprite WhiteButton => "AtlasPopupCommon/account/white";

    /// <summary>A picture floating in a halo above a popup's ribbon.</summary>
    public static Node Crest(Sprite picture, float size = 2.7f) =>
        Group(
                Kit.Halo(1.7f * size),
                Kit.Icon(picture, size).Floating(),
                Kit.Sparkles(1.3f * size, 0.7f * size, rate: 3)
            )
            .At(0, 0.5f * size);

    /// <summary>A character of the crew, looking over a popup's ribbon.</summary>
    public static SpriteView Bust(Sprite whole) => new SpriteView(whole).At(0, -1.1f).Floating(0.04f, 1.5f);

    /// <summary>A prize floating among rays and sparkles.</summary>
    public static Node Prize(Sprite picture, float size) =>
        Group(Kit.Halo(1.6f * size), Kit.Icon(picture, size).Floating(), Kit.Sparkles(1.4f * size, 0.9f * size));

    /// <summary>A burst that plays when it is shown, or when asked.</summary>
    public static Emitter Burst(Sprite piece, int count, float speed, params Color[] colours) =>
        new(piece)
        {
            Burst = count,
            Palette = colours,
            Speed = (0.4f * speed, speed),
            Size = (0.14f, 0.34f),
            Lifetime = (0.5f, 0.9f),
            Spin = (-240, 240),
            Gravity = 6,
            Drag = 1.5f,
        };

    /// <summary>Says why a video gave no reward: the consent that it needs, or that it was not watched out.</summary>
    public static void ExplainMissedVideo(Infobulle tooltip)
    {
        if (ModelAds.MustAcceptAdConsent)
            tooltip.Open(ModelTexte.GetTexte(1430), ModelTexte.GetTexte(1432), () => AdImplementation.ShowGdprForm());
        else
            AffichageInfos.AfficheMessage(1431);
    }

    public static BoutonSprite AppleButton(float width, out Label caption, float height = 0.9f) =>
        SignInButton(BlackButton, AppleLogo, Lettering.BodyLight, width, height, out caption).Named("Apple");

    public static BoutonSprite GoogleButton(float width, out Label caption, float height = 0.9f) =>
        SignInButton(WhiteButton, GoogleLogo, Lettering.Body, width, height, out caption).Named("Google");

    /// <summary>A language's flag, as a button named after its code.</summary>
    public static BoutonSprite Flag(PopUpSettings.Langues langue, float width) =>
        Kit.PictureButton($"AtlasPopupCommon/flag/{langue}", width).Named(langue.ToString());

    private static BoutonSprite SignInButton(
        Sprite face,
        Sprite logo,
        TextStyle style,
        float width,
        float height,
        out Label caption
    ) =>
        new BoutonSprite()
            .Wearing(new SpriteView(face).Sized(width, height))
            .With(
                Kit.Icon(logo, 0.62f * height).At(0.56f * height - width / 2, 0.04f),
                caption = Kit.Line(style, 32, width - 1.3f * height).At(0.35f * height, 0.04f)
            );
}
