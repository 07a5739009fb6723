namespace MarvoZindo.Game.Map;

public sealed partial class JetonMap
{
    /// <summary>The token is drawn this far to the side of its own node.</summary>
    private const float BodyX = -1.383f;
    private const float MiniFlagScale = 0.2f;

    private readonly Node traitAnim;
    private readonly Node glowAnim;
    private readonly Node etoileAnim;
    private readonly Node particuleAnim;

    /// <summary>A token numbered from 1, whose base stands at a point of its parent.</summary>
    public JetonMap(int number, Vector2 place) =>
        this.Named($"Stage{number}")
            .At(place.X - BodyX, place.Y)
            .With(
                Group(
                        glowAnim = Group(Kit.Icon("AtlasFXCommons/glow", 2.8f).Tinted(Color.Hex(0xFFE066))).Hidden(),
                        traitAnim = Group(
                                Kit.Icon("AtlasFXCommons/rays", 3)
                                    .Tinted(Color.Hex(0xFFF6C0).WithAlpha(0.7f))
                                    .Spinning(-20)
                            )
                            .Hidden(),
                        Body.At(0, 0.45f)
                    )
                    .At(BodyX, 0.1f),
                ParentJeton = Group(
                        spriteSocle = new SpriteView(LockedBase),
                        Niveau = Kit.Caption(50, 0.8f, number.ToSpacedString()).At(0, 0.08f)
                    )
                    .At(BodyX, 0.078f),
                MiniDrapeau = Group(new SpriteView("AtlasMap/stage/victory"))
                    .ShownAt(MiniFlagScale)
                    .At(BodyX, 0)
                    .Hidden(),
                BombeurDrapeau = Group(
                        drapeauSR = new SpriteView(FlagSprite).Faded(0).Having(FlagArea = InkArea(FlagSprite))
                    )
                    .At(BodyX, 0.087f),
                etoileAnim = Group(Kit.Sparkles(1.8f, 1.8f)).At(BodyX, 0.5f).Hidden(),
                particuleAnim = Group(Motes()).At(BodyX, 0).Hidden()
            );

    private static Sprite FlagSprite => "AtlasMap/stage/flag";

    /// <summary>Takes the taps on the base, and on the glow about it.</summary>
    private HitBox Body { get; } = new(1.7f, 2.2f);

    /// <summary>Takes the taps on the flag of the current stage, which rises above the base.</summary>
    private HitBox FlagArea { get; }

    /// <summary>A hit area over what a picture inks, shown at its own size.</summary>
    private static HitBox InkArea(Sprite sprite) =>
        new(sprite.Quad.Width, sprite.Quad.Height) { Center = sprite.Quad.Center.WithZ() };

    public static Sprite GoldBase => "AtlasMap/stage/base-gold";
    public static Sprite CurrentBase => "AtlasMap/stage/base";
    public static Sprite LockedBase => "AtlasMap/stage/base-locked";

    public Node ParentJeton { get; }
    public Node MiniDrapeau { get; }
    public Node BombeurDrapeau { get; }
    public SpriteView spriteSocle { get; }
    public SpriteView drapeauSR { get; }
    public Label Niveau { get; }
    public Label textNiveauDrapeau { get; } = Kit.Caption(50, 0.7f).At(0.52f, 1.32f);

    private static Emitter Motes() =>
        new("AtlasFXCommons/dot")
        {
            Rate = 5,
            Area = new(1.2f, 0.3f),
            Direction = 90,
            Speed = (0.5f, 1),
            Lifetime = 1.3f,
            Size = (0.06f, 0.13f),
            Palette = [Color.Hex(0xFFF3A0)],
        };
}
