namespace MarvoZindo.Game.Protocol;

/// <summary>Marks the invite notifications as seen.</summary>
public sealed class PHP_Spin_NettoyerHistoInvites() : PHP_Base(ParamServeur.ActionsServeur.SPIN)
{
    protected override RequestField[] Fields => [Service(9)];
}
