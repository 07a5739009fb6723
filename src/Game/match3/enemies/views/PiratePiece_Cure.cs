/*
 * Builds the mage view of an enemy in one yellow tint, and keeps a burst among the effects, hidden
 * until other code shows it.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The priest, whose blessing transforms a cell.</summary>
public sealed class PiratePiece_Cure : PiratePiece_Mage
{
    private static readonly Color blessing = Color.Hex(0xFFE766);

    public readonly ClipPlayer fxTransformation;

    public PiratePiece_Cure(EnemyLook look)
        : base(look, blessing, new(0.25f, 0.42f)) =>
        fxTransformation = Keep(EnemyEffect.Burst("Transformation", blessing, 1.8f).Scaled(0.6f));
}
