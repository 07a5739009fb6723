namespace MarvoZindo.Game.Protocol;

/// <summary>Pays gems to turn the rum gain back on.</summary>
public sealed class PHP_Zindo_Reactiver() : PHP_Base(ParamServeur.ActionsServeur.ZINDO)
{
    public int cout_client { get; set; }

    protected override RequestField[] Fields => [Service(5), new("cout_client", cout_client)];
}
