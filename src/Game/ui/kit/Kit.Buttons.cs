namespace MarvoZindo.Game.Ui;

public static partial class Kit
{
    private const float ButtonHeight = 0.9f;

    /// <summary>A button with its caption. It blinks in gold and is grey when disabled.</summary>
    public static BoutonSprite Button(Hue hue, float width, out Label caption, float height = ButtonHeight)
    {
        Vector2 room = CaptionRoom(width, height);
        caption = Paragraph(Lettering.White, 44 * height, room.X, room.Y).At(0, CaptionLift * height);
        return Button(hue, width, height).With(caption);
    }

    /// <summary>How far above its middle a button's caption sits, for its lip, against the button's height.</summary>
    public const float CaptionLift = 0.045f;

    /// <summary>
    /// Gives a standard button, once made, another size: its face is drawn that size, its hit box is the face, and a
    /// caption made with it gets the room that the new width leaves.
    /// </summary>
    public static void Resize(this ButtonBase button, float width, float height, Label? caption = null)
    {
        SpriteView face = button.fondBouton ?? button.Node.Get<SpriteView>()!;
        face.Sized(width, height).Zoomed(height / ButtonHeight);
        HitBox box = button.Node.Get<HitBox>()!;
        box.Size = new(face.Bounds.Width, face.Bounds.Height, box.Size.Z);
        box.Center = face.Bounds.Center.WithZ();
        if (caption == null)
            return;
        caption.Box = CaptionRoom(width, height);
        caption.Node.LocalY = CaptionLift * height;
    }

    private static Vector2 CaptionRoom(float width, float height) => new(width - 0.4f * height, 0.66f * height);

    /// <summary>A button to put one's own content on.</summary>
    public static BoutonSprite Button(Hue hue, float width, float height = ButtonHeight) =>
        new BoutonSprite().Dressed(hue, width, height);

    public static BoutonSprite RoundButton(Hue hue, Sprite icon, float size = 0.8f) =>
        new BoutonSprite
        {
            spriteGris = "AtlasCommon/button/round-grey",
            spriteAlternatif = "AtlasCommon/button/round-orange",
        }
            .Wearing(Icon(Face("round-", hue), size))
            .Named(icon.Name)
            .With(Icon(icon, 0.62f * size).At(0, 0.03f * size));

    public static BoutonSprite CloseButton() =>
        new BoutonSprite { spriteGris = "AtlasCommon/button/round-grey" }
            .Having(Icon("AtlasCommon/button/close", 0.62f), new HitBox(0.85f, 0.85f))
            .Named("Close");

    /// <summary>Any picture as a button.</summary>
    public static BoutonSprite PictureButton(Sprite sprite, float width) =>
        new BoutonSprite().Wearing(new SpriteView(sprite).Wide(width)).Named(sprite.Name);

    /// <summary>
    /// An unseen button, to lay over a composed picture or to hold one; its area may be set off its middle, so that it
    /// covers a picture that is not centred on the button.
    /// </summary>
    public static BoutonSprite Hotspot(float width, float height, float x = 0, float y = 0) =>
        new BoutonSprite().Having(new HitBox(width, height) { Center = new(x, y, 0) });

    /// <summary>Gives a button of any class the standard looks.</summary>
    public static T Dressed<T>(this T button, Hue hue, float width, float height = ButtonHeight)
        where T : ButtonBase
    {
        button.spriteAlternatif = "AtlasCommon/button/gold";
        button.spriteGris = "AtlasCommon/button/grey";
        return button.Wearing(new SpriteView(Face("", hue)).Sized(width, height).Zoomed(height / ButtonHeight));
    }

    /// <summary>Gives a standard button another colour.</summary>
    public static void Recolour(this BoutonSprite button, Hue hue)
    {
        button.spriteBase = Face("", hue);
        button.SetSpriteBase();
    }

    /// <summary>Puts a picture on a button's own node, with a hit box to match.</summary>
    public static T Wearing<T>(this T button, SpriteView face)
        where T : ButtonBase =>
        button.Having(face, new HitBox(face.Bounds.Width, face.Bounds.Height) { Center = face.Bounds.Center.WithZ() });

    private static Sprite Face(string shape, Hue hue) =>
        $"AtlasCommon/button/{shape}{hue.ToString().ToLowerInvariant()}";
}
