/*
 * Sends service 2 of SERVICES_UGC and adds no field of its own.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Deletes the account.</summary>
public sealed class PHP_UGC_DeleteAccount() : PHP_Base(ParamServeur.ActionsServeur.SERVICES_UGC)
{
    protected override RequestField[] Fields => [Service(2)];
}
