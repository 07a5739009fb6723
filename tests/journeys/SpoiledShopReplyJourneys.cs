using System.Text.Json.Nodes;
using MarvoZindo.Service;

namespace MarvoZindo.Tests.Journeys;

/// <summary>
/// A shop reply's free-gem data is read as it comes: a step at or past the count hides the offer, and a count the row
/// cannot set apart is cut to the steps that it shows.
/// </summary>
public sealed class SpoiledShopReplyJourneys
{
    private const int SoundSteps = 4;
    private const int MostShown = FreeGemsAdsOffer.MostShownSteps;

    [Theory]
    // The count as it came, the steps laid out on the row, and whether the offer shows.
    [InlineData("gem_nb_etapes", "999999999", 999999999, MostShown, true)]
    [InlineData("gem_nb_etapes", "11", 11, MostShown, true)]
    [InlineData("gem_nb_etapes", "10", 10, 10, true)]
    [InlineData("gem_nb_etapes", "1", 1, 1, true)]
    [InlineData("gem_nb_etapes", "-1", -1, 0, false)]
    [InlineData("gem_nb_etapes", "0.5", 0, 0, false)]
    [InlineData("gem_nb_etapes", "\"x\"", 0, 0, false)]
    [InlineData("gem_nb_etapes", "null", 0, 0, false)]
    [InlineData("gem_nb_etapes", null, 0, 0, false)]
    [InlineData("gem_etape", "999999999", SoundSteps, SoundSteps, false)]
    [InlineData("gem_etape", "5", SoundSteps, SoundSteps, false)]
    [InlineData("gem_etape", "4", SoundSteps, SoundSteps, false)]
    [InlineData("gem_etape", "3", SoundSteps, SoundSteps, true)]
    [InlineData("gem_etape", "-1", SoundSteps, SoundSteps, null)]
    [InlineData("gem_etape", "0.5", SoundSteps, SoundSteps, true)]
    [InlineData("gem_etape", "\"x\"", SoundSteps, SoundSteps, true)]
    [InlineData("gem_etape", null, SoundSteps, SoundSteps, true)]
    public void The_free_gem_row_of_a_spoiled_reply_shows_its_steps_within_the_row(
        string key,
        string? value,
        int count,
        int laidOut,
        bool? shown
    ) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                // The row is laid out as the page opens, from what the previous opening's reply left: both openings'
                // replies are spoiled.
                game.Service.Faults.Inject(Fault.Rewrite(body => Spoiled(body, key, value)), Api.Shop, times: 2);
                game.OpenShop();
                game.Tap("Close");
                game.Wait(1);

                game.OpenShop();
                Assert.Equal(count, ModelAds.GemsNbEtapes);
                // A cycle that waits shows as the time of its next opening says.
                Assert.Equal(shown ?? ModelAds.MustAfficheAdsGems, ModelAds.MustAfficheAdsGems);
                var dots = World.FindAll<FreeGemAdsPastille>(includeInactive: true).ToList();
                Assert.Equal(laidOut, dots.Count);
                Assert.All(dots, dot => Assert.InRange(dot.Node.LocalX, -2.5f, 2.5f));
                bool collectable = ModelAds.MustAfficheAdsGems && ModelAds.GemsEtape >= 0;
                Assert.Equal(collectable, game.CanTap("FreeGems"));
                // The service waits for its own step, the first.
                if (collectable && ModelAds.GemsEtape == 0)
                    game.CollectFreeGems();
                Assert.Equal(game.ReadPlayer().Wallet.Gems, ModelJoueur.gem);
            }
        );

    [Fact]
    public void A_log_in_with_a_free_gem_step_and_no_count_gets_in_with_the_offer_hidden() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.Service.Faults.Inject(
                    Fault.Rewrite(body =>
                    {
                        var reply = JsonNode.Parse(body)!.AsObject();
                        var video = reply["login"]!["data_video"]!.AsObject();
                        video["gem_etape"] = 2;
                        video.Remove("gem_nb_etapes");
                        return reply.ToJsonString();
                    }),
                    Api.Login
                );
                game.LogIn();
                Assert.True(GameController.IsLoginOK);
                Assert.Equal((2, 0), (ModelAds.GemsEtape, ModelAds.GemsNbEtapes));
                Assert.False(ModelAds.MustAfficheAdsGems);

                // The shop's own reply brings the cycle whole, and the row shows it from the next opening on.
                game.OpenShop();
                game.Tap("Close");
                game.Wait(1);
                game.OpenShop();
                Assert.Equal(SoundSteps, World.FindAll<FreeGemAdsPastille>(includeInactive: true).Count());
                Assert.True(game.CanTap("FreeGems"));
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
