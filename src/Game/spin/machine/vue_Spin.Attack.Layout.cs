/*
 * Holds the parts of the raid scene: the boat, a target and a purse for each pirate, the cannon,
 * the shield and the gold counter. LayOutAttack hangs the raid's parts under ParentAttaque, which
 * stays hidden until SwitchMode turns it on. The arrays for the pirates share one index, so their
 * order must agree. PlaceOverPirates uses that index to put purses and targets where the pirates
 * stand.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    /// <summary>Where each pirate's purse hangs from him, so that no two overlap.</summary>
    private static readonly Vector2[] purseOffsets =
    [
        new(-0.25f, 0.65f),
        new(-0.05f, 0.65f),
        new(0, -0.55f),
        new(0.3f, 0.7f),
        new(1, 0),
    ];

    private readonly LeBateau Bateau = new();
    private readonly Node ParentBateau = Group();
    private readonly Node Ship = Group();
    private readonly Sprite[] iconsPirates = [.. Enumerable.Range(0, PirateCount).Select(CrewIcons.Of)];
    private readonly Label[] TextGainPirate = [.. Enumerable.Range(0, PirateCount).Select(_ => Kit.Caption(36, 1.15f))];
    private readonly Node[] GainPirate;
    private readonly Effect[] FxGainPirate = [.. Enumerable.Range(0, PirateCount).Select(_ => SpinEffects.Combo(1.8f))];
    /// <summary>
    /// Field initialisers cannot call instance methods, which is why Target has to stay static.
    /// </summary>
    private readonly BoutonSprite[] Attaquer = [.. Enumerable.Range(0, PirateCount).Select(Target)];

    /// <summary>
    /// Hidden as a whole at first; parts such as CanonProjectile are also hidden on their own, so
    /// they do not appear merely because the raid opens.
    /// </summary>
    private readonly Node ParentAttaque = Group().Hidden();
    private readonly InfoJoueurAttaque JoueurAttaqueInfo = new();
    private readonly CannonCrew fille_canon = new();
    private readonly Node CanonProjectile = Group(
            Fx.Wake("AtlasFXCommons/sparkle", 70, 0.4f, Fx.Gold, Fx.Fire),
            Kit.Icon("AtlasZindoFX1/cannon/ball", 0.6f)
        )
        .Hidden();
    private readonly Effect ExplosionAttaque = SpinEffects
        .Smoke(1.8f)
        .Emit(0, SpinEffects.Debris(Color.Hex(0xB9783C), Color.Hex(0x7A4420)));
    private readonly Node eclatPirateBateau = SpinEffects.Glint(1.8f);
    private readonly Node posExpulsePirate = Group().At(-2.3f, 4.9f);
    private readonly Node EclatPosExpulsePirate = SpinEffects.Glint(1.2f);
    /// <summary>
    /// Starts at scale 0, so the shield and its smoke stay out of sight until something scales this
    /// node up.
    /// </summary>
    private readonly Node posBouclier = Group().ShownAt(0.2f).Scaled(0);
    private readonly SpriteView spriteBouclier = Kit.Icon("AtlasSpin/symbol/shield", 1.6f);
    private readonly Node BouclierRompu = BrokenShield();
    private readonly Emitter DebrisBouclierRompu = SpinEffects.ShieldDebris();
    private readonly Effect explosionFumee = SpinEffects.Smoke(1.2f);
    private readonly Node posFinalGainGold = Group();
    private readonly Effect FxGainGold = SpinEffects.Combo(1.4f);
    private readonly Label TxtGoldTotalAttaque = Kit.Caption(32, 1.5f);

    /// <summary>The gold counter of the raid, which steps aside while the gunner stands in front of it.</summary>
    private readonly Node ParentGoldAttaque = Group();

    /// <summary>
    /// Filled at the first read, since a field initialiser could not reach Bateau. The same array
    /// is returned from then on.
    /// </summary>
    private Node[] posPirates =>
        field ??= [Bateau.PosPerso1, Bateau.PosPerso2, Bateau.PosPerso3, Bateau.PosPerso4, Bateau.PosPerso5];

    /// <summary>What flies off when a pirate is struck: the lookout leaves his nest behind.</summary>
    private Node[] positionPirateBateau =>
        field ??= [
            Bateau[BoatPart.Cook],
            Bateau[BoatPart.Gunner],
            Bateau[BoatPart.Sleeper],
            Bateau[BoatPart.Mate],
            Bateau[BoatPart.Lookout].Children[0],
        ];

    private Node LayOutAttack() =>
        ParentAttaque.With(
            Group(Attaquer),
            eclatPirateBateau,
            posExpulsePirate.With(EclatPosExpulsePirate),
            ExplosionAttaque,
            posBouclier.With(explosionFumee, spriteBouclier, BouclierRompu, DebrisBouclierRompu),
            CanonProjectile,
            ParentGoldAttaque
                .With(
                    Kit.Pill(2.1f, 0.56f),
                    TxtGoldTotalAttaque.At(0.15f, 0),
                    posFinalGainGold.With(Kit.Icon(Icons.Gold, 0.76f), FxGainGold).At(-0.95f, 0)
                )
                .At(-1.15f, -1.6f),
            JoueurAttaqueInfo,
            fille_canon.At(0, -4.4f).OnLayer(Layers.SurFX, 1)
        );

    /// <summary>
    /// Copies the positions as they are at this moment and does not follow the pirates, so it has
    /// to run again after they have moved. GainPirate must be filled first and, like Attaquer,
    /// needs an entry for each position.
    /// </summary>
    private void PlaceOverPirates()
    {
        foreach (var (i, pirate) in posPirates.Index())
        {
            GainPirate[i].Position = pirate.Position + purseOffsets[i].WithZ();
            Attaquer[i].Node.Position = pirate.Position;
        }
    }

    /// <summary>
    /// The label and the flash are passed in, so whoever holds them can still change the amount or
    /// play the effect once they are nested here.
    /// </summary>
    private static Node Purse(Label amount, Effect flash) =>
        Group(Kit.Pill(1.65f, 0.58f), Kit.Icon(Icons.Gold, 0.62f).At(-0.72f, 0), amount.At(0.16f, 0), flash).Hidden();

    private static BoutonSprite Target(int pirate)
    {
        // As wide as the round sight it wears, and as tall as the pirate under it.
        BoutonSprite target = Kit.Hotspot(0.58f, 0.8f).Named($"Target{pirate}").ShownAt(TargetScale);
        // The index in Attaquer, kept on the button so that a tap can be traced to its pirate.
        target.ID = pirate;
        // The same scale to which GestionTargetsPirate grows the target.
        target.SetBaseScale(TargetScale);
        target.doFX = false;
        // The pulse sits on an inner group and the turning on the icon. The button's own scale
        // stays free for the tweens that show and hide it.
        return target.With(
            Group(Kit.Icon("AtlasSpin/attack/sight", 0.56f).Spinning(40))
                .Having(new ScaleUpAndDown(0.92f, 1.06f, 0.35f))
        );
    }

    private static Node BrokenShield()
    {
        SpriteView left = new("AtlasSpin/attack/half-left");
        SpriteView right = new("AtlasSpin/attack/half-right");
        var fall = new Clip("Fall", 1);
        // side mirrors the fall: the left half drifts to x = -0.7 and turns to 70 degrees, the
        // right half to 0.7 and -70. Both rise by 0.25 until 0.3, then drop to -1.4, and fade from
        // 0.7 to the end.
        foreach (var (half, side) in (ReadOnlySpan<(SpriteView, float)>)[(left, -1), (right, 1)])
            fall.X(half, (0, 0), (1, 0.7f * side, OutQuad))
                .Y(half, (0, 0), (0.3f, 0.25f, OutQuad), (1, -1.4f, InQuad))
                .Angle(half, (0, 0), (1, -70 * side))
                .Alpha(half, (0.7f, 1), (1, 0));
        return Group(left, right).Having(new ClipPlayer(fall)).Hidden();
    }
}
