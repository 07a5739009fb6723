namespace MarvoZindo.Game.Protocol;

/// <summary>Claims the reward carried by an ad's link.</summary>
public sealed class PHP_Ads_ValideDeeplink() : PHP_Base(ParamServeur.ActionsServeur.VIDEO_ADS)
{
    public int gain { get; set; }
    public string? type { get; set; }
    public string? raw { get; set; }

    protected override RequestField[] Fields => [Service(2), new("gain", gain), new("type", type), new("raw", raw)];
}
