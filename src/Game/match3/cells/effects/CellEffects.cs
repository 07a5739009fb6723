/*
 * Builds the effects for cells that break, explode or are created. Each method that returns an
 * Effect makes a new, hidden one, whose layers are chained with their own start times and sizes;
 * nothing shows until Play is called on it. Bomb holds three clips and AddFlame appends one to an
 * existing effect, so these are picked by name, while Play without a name takes the first.
 * GreatBlast shares the clip name and the 0.68 mark of the double bomb in Bomb.
 */
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>The shows that a cell plays when its content breaks, fires or is born.</summary>
public static class CellEffects
{
    /// <summary>
    /// Clip names are the keys for Effect.Play and Effect.Has, so a caller must use the same text
    /// as the Begin that made the clip.
    /// </summary>
    public const string PlainBurst = "DestructionCaisseNew";
    public const string SingleBomb = "DestrucBombe";
    public const string DoubleBomb = "ExploBombeCombo";
    public const string StarBomb = "BombeEtoile";

    public static Effect Burst() =>
        new Effect(PlainBurst, 0.3f)
            .Ring(0, 1.1f, Color.White, 0.28f)
            .Swell(new SpriteView("AtlasZindoFX1/blast/pop").Wide(0.95f), 0, 0.22f, 25);

    /// <summary>Adds the hotter burst of a piece that a booster takes.</summary>
    public static void AddFlame(Effect burst, string clip, Color tint) =>
        burst
            .Begin(clip, 0.4f)
            .Flash(0, 1.6f, tint, 0.4f)
            .Swell(new SpriteView("AtlasZindoFX1/blast/pop").Wide(1.15f).Tinted(tint), 0, 0.34f, -30)
            .Swell(new SpriteView("AtlasZindoFX1/blast/pop").Wide(0.7f), 0, 0.22f, 30);

    /// <summary>
    /// Lighter than RockBurst: half the stones, less smoke and no ring. Its shards last 0.34 of
    /// nothing shorter than Shatter's default 0.48, which just fits the 0.5 clip.
    /// </summary>
    public static Effect RockCrack() =>
        new Effect("DestructionRoche12", 0.5f)
            .Emit(0, Fx.Smoke(4, 0.7f, Fx.Dust))
            .Shatter(Sprite.Get("AtlasZindoFX1/debris/stone"), 3, 0.2f)
            .Swell(new SpriteView("AtlasZindoFX1/blast/pop").Wide(0.6f), 0, 0.18f);

    public static Effect RockBurst() =>
        new Effect("DestructionRoche3", 0.5f)
            .Emit(0, Fx.Smoke(7, 1, Fx.Dust))
            .Ring(0, 1.3f, Fx.Dust)
            .Shatter(Sprite.Get("AtlasZindoFX1/debris/stone"), 6, 0.34f);

    public static Effect Cage() =>
        new Effect("DestructionCage", 0.5f)
            .Ring(0, 1.2f, Fx.Foam)
            .Shatter(Sprite.Get("AtlasZindoFX1/debris/bar"), 5, 0.5f)
            .Emit(0, Fx.Streaks(8, 0.8f, Fx.Cream));

    public static Effect Wall() =>
        new Effect("DestruMur", 0.5f)
            .Emit(0, Fx.Smoke(5, 0.9f, Fx.Dust))
            .Shatter(Sprite.Get("AtlasZindoFX1/debris/plank"), 6, 0.48f);

    public static Effect Barrel() =>
        new Effect("DestructionBiere", 0.5f)
            .Emit(0, Fx.Smoke(7, 1, Fx.Cream))
            .Swell(new SpriteView("AtlasZindoFX1/blast/splash").Wide(1.3f).Tinted(Fx.Beer), 0, 0.48f)
            .Shatter(Sprite.Get("AtlasZindoFX1/debris/plank"), 5, 0.42f)
            .Emit(0, Fx.Drops(14, Fx.Beer, 4));

    /// <summary>
    /// The icon grows to 1.6 times its size and goes at 0.14; the explosion starts at 0.12, so the
    /// two overlap and leave no empty moment.
    /// </summary>
    public static Effect Dynamite() =>
        new Effect("DestruTonneau", 1.5f)
            .Show(
                new SpriteView(CellArt.Icon(Type.dynamite)),
                0,
                0.14f,
                (clip, it) => clip.Scale(it, (0, 1), (0.14f, 1.6f, InQuad))
            )
            .Explosion(0.12f, 1.9f)
            .Emit(0.3f, Fx.Smoke(6, 1.4f, Fx.Dust));

    /// <summary>
    /// Layers belong to the Begin before them. The single bomb explodes at 0.2 and the star bomb at
    /// 1.5, each as its fuse ends. The double bomb only implodes and swells until 0.68, because its
    /// explosion is in GreatBlast at the same time mark; if one moves, the other must follow.
    /// </summary>
    public static Effect Bomb() =>
        new Effect(SingleBomb, 1)
            .Fuse(0.2f, 1.3f, 1)
            .Explosion(0.2f, 1.9f)
            .Begin(DoubleBomb, 1)
            .Implode(0.1f, 0.68f, 3, Fx.Fire)
            .Fuse(0.68f, 1.9f, 3)
            .Begin(StarBomb, 2.3f)
            .Fuse(1.5f, 1.05f, 4)
            .Explosion(1.5f, 1.3f);

    /// <summary>The double bomb's blast, which outlasts the bomb's own show.</summary>
    public static Effect GreatBlast() =>
        new Effect(DoubleBomb, 1.5f).Explosion(0.68f, 4.6f).Ring(0.8f, 7, Fx.Fire, 0.5f);

    /// <summary>
    /// The star spins one and a half turns (-540) and shrinks until 0.66, while the flash, ring and
    /// small stars start at 0.6 and cover its disappearance.
    /// </summary>
    public static Effect Star() =>
        new Effect("ExploEtoile", 1.2f)
            .Rays(0, 0.7f, 2.8f, Fx.Gold)
            .Implode(0.1f, 0.55f, 2.4f, Fx.Cream)
            .Show(
                Fx.Star(),
                0,
                0.66f,
                (clip, it) =>
                    clip.Scale(it, (0, 0.9f), (0.3f, 2, OutBack), (0.52f, 1.7f), (0.66f, 0.5f, InQuad))
                        .Angle(it, (0, 0), (0.66f, -540, InQuad))
            )
            .Flash(0.6f, 3, Fx.Cream)
            .Ring(0.6f, 3, Fx.Gold)
            .Emit(0.6f, Fx.Stars(16, 2.2f, Fx.Gold, Color.White));

    /// <summary>Light is drawn in while the group gathers, and let go as the booster appears.</summary>
    public static Effect Creation() =>
        new Effect("CreationCombo", 1.1f)
            .Implode(0, 0.3f, 2.6f, Fx.Cream)
            .Implode(0.15f, 0.45f, 2.6f, Fx.Gold)
            .Flash(0.4f, 2.2f, Color.White, 0.22f)
            .Ring(0.45f, 2.4f, Fx.Gold, 0.4f)
            .Emit(0.45f, Fx.Streaks(12, 1.4f, Fx.Cream));

    public static Effect Curse() =>
        new Effect("DestructionCombo", 0.5f)
            .Emit(0, Fx.Smoke(8, 1.1f, Fx.Magic))
            .Flash(0, 1.8f, Fx.Magic, 0.4f)
            .Ring(0, 1.5f, Color.White);

    public static Effect SmokeClearing() =>
        new Effect("DestruSmoke", 0.6f).Emit(0, Fx.Smoke(8, 1, Color.Hex(0xCFC8E0)));

    public static Effect BeerDrip() =>
        new Effect("GoutteBiere", 0.7f)
            .Swell(new SpriteView("AtlasZindoFX1/blast/splash").Wide(0.8f).Tinted(Fx.Cream), 0, 0.4f)
            .Emit(0, Fx.Drops(7, Fx.Beer));

    public static Effect Splash() =>
        new Effect("Splash", 0.8f)
            .Swell(Fx.Ring(2, Fx.Foam).Scaled(1, 0.3f), 0, 0.7f)
            .Swell(new SpriteView("AtlasZindoFX1/blast/splash").Wide(1.7f).Tinted(Fx.Foam), 0, 0.55f)
            .Emit(0, Fx.Drops(16, Fx.Foam, 5.5f));

    public static Effect Banknotes()
    {
        // Gravity, drag and lifetime are set on the emitter itself before Emit hooks up its Play.
        // The longest life, 1.2, equals the clip's length, so notes released at 0 do not outlast
        // it.
        Emitter notes = Fx.Bits(Sprite.Get("AtlasZindoFX1/debris/banknote"), 9, 0.5f, 5.5f);
        (notes.Gravity, notes.Drag, notes.Lifetime) = (4, 3, (0.8f, 1.2f));
        return new Effect("JetBillet", 1.2f).Flash(0, 2.4f, Fx.Gold, 0.4f).Emit(0, notes);
    }
}
