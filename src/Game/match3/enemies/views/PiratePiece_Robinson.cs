/*
 * Builds an enemy that throws a guitar and has a note emitter fixed to its head, so the notes
 * follow the head's swing.
 */
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>The castaway, who hums to himself and throws guitars.</summary>
public sealed class PiratePiece_Robinson : PiratePiece
{
    /// <summary>
    /// A rate of 0.7 and a lifetime of 1.4 leave about one note in the air at a time.
    /// </summary>
    public PiratePiece_Robinson(EnemyLook look)
        : base(
            look,
            new EnemyEffect(EnemyEffect.Likeness(Type.guitare, 0.25f), new(0.67f, -0.44f), 0.31f, -160)
            {
                LeftX = -0.09f,
            }
        ) =>
        puppet.Head.With(
            new Emitter(Sprite.Get("AtlasZindoAutre2/enemy/effect/note"))
            {
                Rate = 0.7f,
                Direction = (120, 160),
                Speed = 0.2f,
                Size = 0.16f,
                StartAngle = (-20, 20),
                Lifetime = 1.4f,
                FadeIn = 0.2f,
            }.At(-0.3f, 0.15f)
        );
}
