/*
 * Sends service 2 of SPIN with the caller's multiplier, which is 0 until set.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Spins the reels.</summary>
public sealed class PHP_Spin_Lance() : PHP_Base(ParamServeur.ActionsServeur.SPIN)
{
    public int multiplicateur { get; set; }

    protected override RequestField[] Fields => [Service(2), new("multiplicateur", multiplicateur)];
}
