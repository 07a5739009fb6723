using System.Text.Json.Nodes;
using MarvoZindo.Service;

namespace MarvoZindo.Tests.Journeys;

/// <summary>A shop reply whose counts or steps are spoiled never lays out more than the shop's rows can show.</summary>
public sealed class SpoiledShopReplyJourneys
{
    private const int SoundSteps = 4;

    [Theory]
    // A count of steps the row cannot set apart, or a step past the last, refuses the reply.
    [InlineData("gem_nb_etapes", "999999999", true, 0)]
    [InlineData("gem_nb_etapes", "-1", true, 0)]
    [InlineData("gem_nb_etapes", "0.5", false, 0)]
    [InlineData("gem_nb_etapes", "\"x\"", false, 0)]
    [InlineData("gem_nb_etapes", "null", false, 0)]
    [InlineData("gem_nb_etapes", null, false, 0)]
    [InlineData("gem_etape", "999999999", true, 0)]
    [InlineData("gem_etape", "5", true, 0)]
    [InlineData("gem_etape", "-1", false, SoundSteps)]
    [InlineData("gem_etape", "0.5", false, SoundSteps)]
    [InlineData("gem_etape", "\"x\"", false, SoundSteps)]
    [InlineData("gem_etape", null, false, SoundSteps)]
    public void The_free_gem_row_of_a_spoiled_reply_is_refused_or_laid_out_within_the_row(
        string key,
        string? value,
        bool refused,
        int steps
    ) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                // The row is laid out as the page opens, from what the previous opening's reply left: a reply that
                // is kept is spoiled at both openings.
                game.Service.Faults.Inject(
                    Fault.Rewrite(body => Spoiled(body, key, value)),
                    Api.Shop,
                    times: refused ? 1 : 2
                );
                game.OpenShop();
                if (refused)
                {
                    game.Tap("Restart", patience: 15);
                    game.LogIn();
                    steps = SoundSteps;
                }
                else
                {
                    game.Tap("Close");
                    game.Wait(1);
                }

                game.OpenShop();
                Assert.Equal(steps, ModelAds.GemsNbEtapes);
                var dots = World.FindAll<FreeGemAdsPastille>(includeInactive: true).ToList();
                Assert.Equal(steps, dots.Count);
                Assert.Equal(steps > 0 && ModelAds.GemsEtape >= 0, game.CanTap("FreeGems"));
                if (steps > 0 && ModelAds.GemsEtape >= 0)
                    game.CollectFreeGems();
                Assert.Equal(game.ReadPlayer().Wallet.Gems, ModelJoueur.gem);
            }
        );

    /// <summary>The reply with one key of its free-gem data replaced, or taken out when there is no value.</summary>
    private static string Spoiled(string body, string key, string? value)
    {
        var reply = JsonNode.Parse(body)!.AsObject();
        var video = reply["CLIENT__boutique"]!["data_video"]!.AsObject();
        if (value is null)
            video.Remove(key);
        else
            video[key] = JsonNode.Parse(value);
        return reply.ToJsonString();
    }
}
