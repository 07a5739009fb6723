namespace MarvoZindo.Game.Protocol;

/// <summary>Invites a friend from another of the maker's games.</summary>
public sealed class PHP_UGC_InviteAmi() : PHP_Base(ParamServeur.ActionsServeur.SERVICES_UGC)
{
    public int ugc_id_ami { get; set; }

    protected override RequestField[] Fields => [Service(5), new("ugc_id_invite", ugc_id_ami)];
}
