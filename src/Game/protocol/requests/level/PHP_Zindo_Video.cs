namespace MarvoZindo.Game.Protocol;

/// <summary>Claims the rum earned by a rewarded video.</summary>
public sealed class PHP_Zindo_Video() : PHP_Base(ParamServeur.ActionsServeur.ZINDO)
{
    public bool vip { get; set; }

    protected override RequestField[] Fields => [Service(6), new("vip", vip)];
}
