namespace MarvoZindo.Game.Protocol;

/// <summary>Reports the campaign data of the link that opened the game.</summary>
public sealed class PHP_UGC_Retargeting(string? retarget_infos) : PHP_Base(ParamServeur.ActionsServeur.SERVICES_UGC)
{
    protected override RequestField[] Fields => [Service(11), new("infos", retarget_infos)];
}
