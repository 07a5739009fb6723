/*
 * Builds an enemy with a thrown fish as its main effect and a second effect made of a line and
 * hook. Other code stretches the line and moves the hook during the action; Reset restores both.
 */
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>The fisherman, with the line and hook that he casts.</summary>
public sealed class PiratePiece_Pecheur : PiratePiece
{
    /// <summary>The line's y scale for each unit of its length.</summary>
    public const float LineScale = 5;
    public static readonly Vector3 HookRest = new(0.013f, -1.37f, 0);

    private const float TackleScale = 0.21f;
    private const float LineLength = 1 / (LineScale * TackleScale);

    public readonly ClipPlayer AnimSplash;
    public readonly EnemyEffect FX_2;
    /// <summary>
    /// The sprite hangs half its length below the origin, so a y scale stretches it downwards only.
    /// At scale 5 it measures 0.952 × 5 × 0.21 = 1 unit.
    /// </summary>
    public readonly Node FX_Fil = Group(
        new SpriteView("AtlasCommon/white").Sized(0.14f, LineLength).At(0, -LineLength / 2)
    );
    public readonly SpriteView FX_Hamecon = new SpriteView("AtlasZindoAutre2/enemy/effect/hook").Zoomed(
        1 / TackleScale
    );

    public PiratePiece_Pecheur(EnemyLook look)
        : base(look, new EnemyEffect(EnemyEffect.Likeness(Type.poisson, 1), new(0.032f, -0.13f)))
    {
        FX_2 = Keep(new EnemyEffect(Group(FX_Fil, FX_Hamecon), new(0.9f, 0.15f), TackleScale) { LeftX = -0.24f });
        AnimSplash = Keep(EnemyEffect.Burst("Splash", Water, 0.9f, "AtlasFXCommons/drop").At(0.33f, -0.3f));
    }

    public override void Reset()
    {
        base.Reset();
        // The base reset hides this effect but puts back only FX.
        FX_2.PutBack();
        FX_Fil.Scaled(1);
        FX_Hamecon.At(HookRest);
    }
}
