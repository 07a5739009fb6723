/*
 * Plays the burst of a plain piece: a coloured flame with stars for a combo, a plain burst
 * otherwise, and debris in both cases. The effects are created under ParentFX on first use and
 * kept, so each play sets the debris colour, count and speed afresh.
 */
namespace MarvoZindo.Game.Match3;

// The burst of a plain piece, whose debris grows with the size of the blast.
public sealed partial class Piece
{
    /// <summary>
    /// Indexed by colour - 1 in the same order as Fx.Rainbow; the two lists must stay aligned, or a
    /// clip would carry another colour's tint.
    /// </summary>
    private static readonly string[] flameClips =
    [
        "DestructionCaisseRouge",
        "DestructionCaisseBleu",
        "DestructionCaisseJaune",
        "DestructionCaisseVert",
        "DestructionCaisseMauve",
        "DestructionCaisseOrange",
        "DestructionCaisseBleuF",
        "DestructionCaisseBleuC",
    ];

    /// <summary>
    /// Kept as a named field so that HideCrateBurst can test it without creating the effect.
    /// </summary>
    private Effect? crateBurst;

    private Effect DestructionCaisse => crateBurst ??= ParentFX.Add(CellEffects.Burst());
    private Emitter exploCaisse => field ??= ParentFX.Add(Fx.Stars(4, 0.9f, Fx.Cream, Fx.Gold));
    private Emitter debrisCaisse => field ??= ParentFX.Add(NewDebris());

    public void PlayDestructionCaisse(bool isCombo, int nbPiece)
    {
        if (isCombo)
            AnimDestructionPieceFlame((int)color);
        else
            DestructionCaisse.Play(CellEffects.PlainBurst);
        if (isCombo && !exploCaisse.IsPlaying)
            ParticulesExplosion(120, exploCaisse);

        // A count of 0 or less means that the caller gave none, and DetecterTypeNormal supplies it
        // instead.
        var (fewest, most, slowest, fastest) = DebrisOf(nbPiece > 0 ? nbPiece : DetecterTypeNormal());
        debrisCaisse.Color = Fx.Bright((int)color);
        debrisCaisse.Burst = Rng.Range(fewest, most + 1);
        debrisCaisse.Speed = (slowest, fastest);
        // A burst still running is not restarted, though its settings have just been replaced.
        PlayIfIdle(debrisCaisse);
    }

    public void AnimDestructionPieceFlame(int couleur)
    {
        // Colour 0 looks up index -1 and colour 9 index 8; both find nothing and take the last
        // clip, matching the fallback in Fx.Bright.
        string clip = flameClips.ElementAtOrDefault(couleur - 1) ?? flameClips[^1];
        // Each flame clip is added the first time its colour is needed, and the check keeps it
        // from being added twice.
        if (!DestructionCaisse.Has(clip))
            CellEffects.AddFlame(DestructionCaisse, clip, Fx.Bright(couleur));
        DestructionCaisse.Play(clip);
    }

    /// <summary>
    /// Counts outside 2 to 12 take the last arm, the largest burst.
    /// </summary>
    private static (int Fewest, int Most, float Slowest, float Fastest) DebrisOf(int nbPiece) =>
        nbPiece switch
        {
            2 => (5, 5, 0.2f, 0.5f),
            3 => (5, 6, 0.2f, 0.5f),
            4 => (5, 7, 0.2f, 0.5f),
            5 => (6, 7, 0.2f, 0.5f),
            6 => (6, 8, 0.2f, 0.5f),
            7 => (7, 8, 0.5f, 0.8f),
            8 => (7, 9, 0.9f, 1.2f),
            9 => (8, 9, 0.9f, 1.2f),
            10 => (8, 10, 1.4f, 1.6f),
            11 => (9, 10, 1.4f, 1.6f),
            12 => (9, 11, 1.4f, 1.6f),
            _ => (10, 11, 1.6f, 1.8f),
        };

    /// <summary>Chips that crumble from all over the cell and drift apart as they drop: the faster the blast, the wider.</summary>
    private static Emitter NewDebris()
    {
        Sprite[] chips = [.. Enumerable.Range(1, 5).Select(shape => Sprite.Get($"AtlasZindoFX1/debris/chip-{shape}"))];
        // The count of 0 is filled in by PlayDestructionCaisse before each play, as is the speed.
        Emitter debris = Fx.Bits(chips[0], 0, 0.25f);
        debris.Sprites = chips;
        debris.Area = new Vector2(0.5f);
        debris.Direction = (0, 360);
        debris.Gravity = 5;
        return debris;
    }

    private void HideCrateBurst() => crateBurst?.SetActive(false);
}
