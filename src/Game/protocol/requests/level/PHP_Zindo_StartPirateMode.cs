namespace MarvoZindo.Game.Protocol;

/// <summary>Reports the start of the pirate cash mode.</summary>
public sealed class PHP_Zindo_StartPirateMode() : PHP_Base(ParamServeur.ActionsServeur.ZINDO)
{
    protected override RequestField[] Fields => [Service(3)];
}
