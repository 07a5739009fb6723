namespace MarvoZindo.Service.Videos;

/// <summary>The zones, switches and timers of the pretend videos.</summary>
public sealed class VideoFeature : Feature
{
    public override void Declare(Routes routes)
    {
        routes.On(Api.Videos, 1, _ => []);
        routes.On(Api.Videos, 3, call => call.Show(Sections.Ads).With(new() { ["no_joueur"] = call.Player.Number }));
        routes.Section(Sections.Ads, DescribeZones);
        routes.Section(Sections.Video, DescribeRewards);
    }

    public override void CatchUp(Call call)
    {
        var videos = call.State<VideoState>();
        if (videos.NextGems > 0 && videos.NextGems <= call.Now)
            (videos.GemStep, videos.NextGems) = (0, -1);
    }

    public override void LogIn(Call call, Reply login)
    {
        login["video_force"] = true;
        login["video_rewarded"] = true;
    }

    private static Reply DescribeZones(Call call)
    {
        var videos = call.State<VideoState>();
        return new()
        {
            ["ad_zone_interstitial_android"] = "interlude",
            ["ad_zone_rewarded_android"] = "rum",
            ["ad_zone_roues_android"] = "wheels",
            ["ad_zone_gems_android"] = "gems",
            ["ad_zone_jetons_android"] = "tokens",
            ["next_interstitial"] = videos.NextInterstitial,
            ["next_rewarded"] = videos.NextRewarded,
            ["next_global"] = 0,
            ["affiche_ads_roues"] = true,
        };
    }

    private static Reply DescribeRewards(Call call)
    {
        var economy = call.Load<VideoEconomy>();
        var videos = call.State<VideoState>();
        return new()
        {
            ["gem_etape"] = videos.GemStep,
            ["gem_heure_next"] = videos.NextGems,
            ["gem_reward_base"] = economy.GemsPerStep,
            ["gem_nb_etapes"] = economy.GemSteps,
            ["gem_first_etape_free"] = economy.FirstStepFree,
            ["jeton_reward_base"] = economy.Tokens,
            ["jeton_heure_next"] = videos.NextTokens,
        };
    }
}
