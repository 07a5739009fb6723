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
