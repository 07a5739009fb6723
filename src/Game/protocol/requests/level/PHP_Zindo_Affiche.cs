namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the level screen's data.</summary>
public sealed class PHP_Zindo_Affiche() : PHP_Base(ParamServeur.ActionsServeur.ZINDO)
{
    protected override RequestField[] Fields => [Service(1)];
}
