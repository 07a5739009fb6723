/*
 * Builds an enemy with a rack as its effect, a burst for taking a bottle, and a node on the arm
 * where the bottle ends up. The two play methods replay the bursts on request.
 */
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>The rum drinker, who snatches bottles off the racks.</summary>
public sealed class PiratePiece_VraiIvrogne : PiratePiece
{
    private static readonly Color amber = Color.Hex(0xFFBE4A);

    public readonly ClipPlayer AnimPrendBouteille;
    public readonly Node PosBouteilleFinal = Group().At(0.25f, 0.12f);

    private readonly ClipPlayer FxCombo = EnemyEffect.Burst("CreationCombo", amber, 0.7f).Hidden();

    public PiratePiece_VraiIvrogne(EnemyLook look)
        : base(look, new EnemyEffect(EnemyEffect.Likeness(Type.etagere_de_rhum, 0.3f), Vector2.Zero, 0.3f))
    {
        AnimPrendBouteille = Keep(EnemyEffect.Burst("DestructionCaisseNew", amber, 0.8f));
        puppet.Arm.With(PosBouteilleFinal.With(FxCombo));
    }

    public void PlayAnimPrendBouteille() => EnemyEffect.Replay(AnimPrendBouteille);

    public void PlayFxCombo() => EnemyEffect.Replay(FxCombo);

    /// <summary>
    /// This burst hangs from the arm and not in Effects, so the base reset leaves it alone; it is
    /// switched off here.
    /// </summary>
    protected override void OnDisable() => FxCombo.SetActive(false);
}
