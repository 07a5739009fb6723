namespace MarvoZindo.Game.Protocol;

/// <summary>Reports that the shop was opened, and fetches the video rewards.</summary>
public sealed class PHP_Boutique_Ouvre() : PHP_Base(ParamServeur.ActionsServeur.BOUTIQUE)
{
    protected override RequestField[] Fields => [Service(7)];
}
