namespace MarvoZindo.Game.Map;

/// <summary>A stop of the sea road: a floating barrel with its number, or with a flag once it is passed.</summary>
public sealed class MapPoint : BoutonSprite
{
    private readonly SpriteView Particules;
    private readonly Node Tonneau;
    private readonly SpriteView SRTonneau = new();
    private readonly SpriteView SRTonneauFront = new();
    private readonly SpriteView Drapeau;
    private readonly Label Chiffre;

    public MapPoint(int number)
    {
        Particules = new SpriteView("AtlasMap/road/ripples");
        Clip spread = new Clip("Spread", 2)
            .Looping()
            .Scale(Particules, (0, 0.6f), (2, 1.25f, OutQuad))
            .Alpha(Particules, (0, 0), (0.4f, 1), (2, 0));
        this.Having(Area)
            .With(
                Particules.Having(new ClipPlayer(spread)),
                Tonneau = Group(
                        SRTonneau,
                        Drapeau = new SpriteView("AtlasMap/road/flag"),
                        SRTonneauFront,
                        Chiffre = Kit.Caption(24, 0.42f, number.ToSpacedString()).At(0, 0.17f)
                    )
                    .Floating(FloatHeight, FloatDegrees, 2.2f + number % 3 * 0.3f)
            );
    }

    /// <summary>The barrel's hit area, which grows over the flag that a passed stop raises above it.</summary>
    private HitBox Area { get; } = new(BarrelArea.Width, BarrelArea.Height) { Center = BarrelArea.Center.WithZ() };

    /// <summary>Round the barrel, which floats with its foot at the stop and its lid half a unit above.</summary>
    private static readonly Rect BarrelArea = Rect.Around(new(0, 0.15f), new(0.8f, 0.9f));

    private const float FloatHeight = 0.015f;
    private const float FloatDegrees = 5;

    public bool ShowsBarrel => Tonneau.ActiveSelf;
    public bool ShowsFlag => Drapeau.Node.ActiveSelf;

    private static Sprite SpriteActif => "AtlasMap/road/barrel-top";
    private static Sprite SpriteActifFront => "AtlasMap/road/barrel";
    private static Sprite SpriteInactif => "AtlasMap/road/barrel-top-dull";
    private static Sprite SpriteInactifFront => "AtlasMap/road/barrel-dull";

    public void SetID(int num) => ID = num;

    public void Actual() => Show(barrel: false, flag: false);

    public void Next() => ShowBarrel(lit: true, flag: false);

    public void Previous() => ShowBarrel(lit: true, flag: true);

    public void Others() => ShowBarrel(lit: false, flag: false);

    private void ShowBarrel(bool lit, bool flag)
    {
        SRTonneau.Sprite = lit ? SpriteActif : SpriteInactif;
        SRTonneauFront.Sprite = lit ? SpriteActifFront : SpriteInactifFront;
        Show(barrel: true, flag);
    }

    private void Show(bool barrel, bool flag)
    {
        Tonneau.SetActive(barrel);
        Particules.SetActive(barrel);
        Drapeau.SetActive(flag);
        FitArea(flag);
        Chiffre.SetActive(barrel && !flag);
        isActive = true;
    }

    /// <summary>
    /// The barrel's area, stretched up and across to the flag's picture when it stands on the barrel, where the barrel
    /// and the flag are drawn about the stop's own place.
    /// </summary>
    private void FitArea(bool flag)
    {
        Rect area = BarrelArea;
        if (flag && Drapeau.Sprite is { } sprite)
        {
            // The barrel rocks, and the top of its flag sways the most.
            Rect quad = sprite.Quad;
            foreach (float degrees in (float[])[-FloatDegrees, FloatDegrees])
            {
                Matrix3x2 rock =
                    Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(0, FloatHeight);
                foreach (
                    Vector2 corner in (Vector2[])
                        [
                            new(quad.Left, quad.Bottom),
                            new(quad.Right, quad.Top),
                            new(quad.Left, quad.Top),
                            new(quad.Right, quad.Bottom),
                        ]
                )
                {
                    Vector2 swayed = Vector2.Transform(corner, rock);
                    area = area.Union(Rect.Around(swayed, Vector2.Zero));
                }
            }
        }
        (Area.Center, Area.Size) = (area.Center.WithZ(), new(area.Width, area.Height, 0));
    }
}
