namespace MarvoZindo.Game.Protocol;

/// <summary>Collects the tokens sent by a comma-separated list of friends.</summary>
public sealed class PHP_Spin_CollecterJetons() : PHP_Base(ParamServeur.ActionsServeur.SPIN)
{
    public string liste_ami { get; set; } = "";

    protected override RequestField[] Fields => [Service(8), new("liste_amis", liste_ami)];
}
