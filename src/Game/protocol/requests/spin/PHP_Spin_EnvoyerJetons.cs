namespace MarvoZindo.Game.Protocol;

/// <summary>Sends a token to each friend of a comma-separated list.</summary>
public sealed class PHP_Spin_EnvoyerJetons() : PHP_Base(ParamServeur.ActionsServeur.SPIN)
{
    public string liste_ami { get; set; } = "";

    protected override RequestField[] Fields => [Service(7), new("liste_amis", liste_ami)];
}
