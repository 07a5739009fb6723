/*
 * Builds an enemy whose projectile is an empty group filled with a small likeness and a water
 * burst, so both travel with it.
 */
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>The father octopus, whose young fly in a spray of water.</summary>
public sealed class PiratePiece_PapaPoulpe : PiratePiece
{
    public readonly ClipPlayer animExplosionEau;
    public readonly SpriteView transformPoulpe = EnemyEffect.Likeness(Type.poulpe1, 0.5f).Hidden();

    public PiratePiece_PapaPoulpe(EnemyLook look)
        : base(look, new EnemyEffect(Group(), new(0.155f, -0.25f), 0.45f, 23.12f))
    {
        animExplosionEau = EnemyEffect.Burst("ExplosionEau", Water, 2.2f, "AtlasFXCommons/drop").Hidden();
        FX?.With(transformPoulpe, animExplosionEau);
    }

    public override void Reset()
    {
        base.Reset();
        // The burst is a child of FX and not an entry in Effects, so the base reset does not
        // switch it off.
        animExplosionEau.SetActive(false);
    }
}
