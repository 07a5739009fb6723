/*
 * Sends service 10 of SPIN with the ugc id of the friend to remove.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Removes a friend.</summary>
public sealed class PHP_Spin_DeleteFriend() : PHP_Base(ParamServeur.ActionsServeur.SPIN)
{
    public int ugc_id_ami { get; set; }

    protected override RequestField[] Fields => [Service(10), new("ugc_id_ami", ugc_id_ami)];
}
