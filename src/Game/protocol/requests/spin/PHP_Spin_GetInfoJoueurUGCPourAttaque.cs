namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for a friend as the target of an attack.</summary>
public sealed class PHP_Spin_GetInfoJoueurUGCPourAttaque() : PHP_Base(ParamServeur.ActionsServeur.SPIN)
{
    public int ugc_id_ami { get; set; }

    protected override RequestField[] Fields => [Service(4), new("ugc_id_ami", ugc_id_ami)];
}
