namespace MarvoZindo.Game.Protocol;

/// <summary>Claims the free gems earned by a video.</summary>
public sealed class PHP_Ads_RecolteGemsGratuit() : PHP_Base(ParamServeur.ActionsServeur.VIDEO_ADS)
{
    protected override RequestField[] Fields =>
        [Service(4), new("etape", ModelAds.GemsEtape), new("vip", ModelPrincipal.IsVIPVideoRewarded)];
}
