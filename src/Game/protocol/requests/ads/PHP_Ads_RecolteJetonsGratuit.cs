namespace MarvoZindo.Game.Protocol;

/// <summary>Claims the free tokens earned by a video.</summary>
public sealed class PHP_Ads_RecolteJetonsGratuit() : PHP_Base(ParamServeur.ActionsServeur.VIDEO_ADS)
{
    protected override RequestField[] Fields => [Service(5), new("vip", ModelPrincipal.IsVIPVideoRewarded)];
}
