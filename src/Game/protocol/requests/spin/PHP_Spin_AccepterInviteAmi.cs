namespace MarvoZindo.Game.Protocol;

/// <summary>Accepts the invitation of an invite link.</summary>
public sealed class PHP_Spin_AccepterInviteAmi() : PHP_Base(ParamServeur.ActionsServeur.SPIN)
{
    public string? ami { get; set; }
    public bool parrain { get; set; }

    protected override RequestField[] Fields => [Service(5), new("ami", ami), new("parrain", parrain)];
}
