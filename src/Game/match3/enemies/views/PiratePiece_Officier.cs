using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>The officer, who drinks his tea and throws the cup onto a shelf.</summary>
public sealed class PiratePiece_Officier : PiratePiece
{
    public readonly ClipPlayer AnimAjoutTasse;

    public PiratePiece_Officier(EnemyLook look)
        : base(
            look,
            new EnemyEffect(EnemyEffect.Likeness(Type.etagere_de_tasse, 0.25f), new(0.82f, -0.03f), 0.25f)
            {
                LeftX = -0.16f,
            }
        ) => AnimAjoutTasse = Keep(EnemyEffect.Burst("DestructionCaisseNew", Color.White, 0.6f));

    public void PlayAnimAjoutTasse() => EnemyEffect.Replay(AnimAjoutTasse);
}
