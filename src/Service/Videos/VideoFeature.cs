/*
 * Times the videos and pays for them in gems and tokens. The VideoState holds a moment for each
 * kind, compared with the time of the call. Gems come in a cycle of rising steps followed by a
 * wait, which CatchUp ends; tokens have a plain wait between claims. A claim that is not due pays
 * nothing but still gets the current state, so the client can correct its view.
 */
namespace MarvoZindo.Service.Videos;

/// <summary>The zones, timers and rewards of the pretend videos.</summary>
public sealed class VideoFeature : Feature
{
    public override void Declare(Routes routes)
    {
        routes.On(Api.Videos, 1, _ => []);
        routes.On(Api.Videos, 3, NoteView);
        routes.On(Api.Videos, 4, ClaimGems);
        routes.On(Api.Videos, 5, ClaimTokens);
        routes.Section(Sections.Ads, DescribeZones);
        routes.Section(Sections.Video, DescribeRewards);
    }

    public override void CatchUp(Call call)
    {
        var videos = call.State<VideoState>();
        // NextGems is -1 during a cycle and a time while waiting. Once that time has come, the
        // cycle starts again at step 0.
        if (videos.NextGems > 0 && videos.NextGems <= call.Now)
            (videos.GemStep, videos.NextGems) = (0, -1);
        // Counted from the start of a sitting, so that coming back is never greeted with a video.
        if (videos.NextInterstitial == 0 || call.Now - call.Player.LastSeen > Calendar.Hour)
            PutOffInterlude(call);
    }

    public override void LogIn(Call call, Reply login)
    {
        login["video_force"] = true;
        login["video_rewarded"] = true;
    }

    private static void PutOffInterlude(Call call)
    {
        var economy = call.Load<VideoEconomy>();
        // Below the required wins the time is left as it is, so a new player's 0, meaning never,
        // stays in force.
        if (call.Player.LevelsWon >= economy.WinsBeforeInterludes)
            call.State<VideoState>().NextInterstitial = call.Now + economy.MinutesBetweenInterludes * Calendar.Minute;
    }

    private static Reply NoteView(Call call)
    {
        // A reported view, of whatever kind, puts the next interlude off by the full interval.
        PutOffInterlude(call);
        return call.Show(Sections.Ads).With(new() { ["no_joueur"] = call.Player.Number });
    }

    private static Reply ClaimGems(Call call)
    {
        var economy = call.Load<VideoEconomy>();
        var videos = call.State<VideoState>();
        int gems = 0;
        // The claim must name the current step. A repeated request names the step already paid and
        // gains 0, and during the wait the step is -1, which the first test shuts out.
        if (videos.GemStep >= 0 && call.Fields.Int("etape") == videos.GemStep)
        {
            // The step rises before it multiplies: with 2 gems per step and 3 steps the claims pay
            // 2, 4 and 6.
            gems = economy.GemsPerStep * ++videos.GemStep;
            // After the last step the cycle closes, and the wait runs from this claim.
            if (videos.GemStep >= economy.GemSteps)
                (videos.GemStep, videos.NextGems) = (-1, call.Now + economy.MinutesBetweenGems * Calendar.Minute);
        }
        call.Wallet.Add(Currency.Gems, gems);
        return call.Show(Sections.Video).With(new() { ["gain_gem"] = gems, ["nb_gem"] = call.Wallet.Gems });
    }

    private static Reply ClaimTokens(Call call)
    {
        var economy = call.Load<VideoEconomy>();
        var videos = call.State<VideoState>();
        int tokens = 0;
        // NextTokens starts at 0, so the first claim pays at once; each paid claim sets the wait
        // anew.
        if (call.Now >= videos.NextTokens)
            (tokens, videos.NextTokens) = (economy.Tokens, call.Now + economy.MinutesBetweenTokens * Calendar.Minute);
        call.Wallet.Add(Currency.Tokens, tokens);
        return call.Show(Sections.Video).With(new() { ["gain_jeton"] = tokens, ["nb_jetons"] = call.Wallet.Tokens });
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
        // The client gets the raw step and times, so -1 in "gem_etape" means waiting and -1 in
        // "gem_heure_next" means that no wait is running.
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
