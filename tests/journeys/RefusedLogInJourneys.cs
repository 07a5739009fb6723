using System.Text.Json.Nodes;
using MarvoZindo.Service;

namespace MarvoZindo.Tests.Journeys;

/// <summary>A log-in whose reply is refused every time asks the player each time, and never logs in again by itself.</summary>
public sealed class RefusedLogInJourneys
{
    [Fact]
    public void A_log_in_refused_every_time_logs_in_again_only_when_the_player_restarts() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                // An album of a puzzle more than its settings lay out, in every log-in's reply.
                game.Service.Faults.Inject(
                    Fault.Rewrite(body =>
                    {
                        var reply = JsonNode.Parse(body)!.AsObject();
                        var puzzles = reply["login"]!["data_collection"]!["liste_puzzle"]!.AsArray();
                        puzzles.Add(puzzles[^1]!.DeepClone());
                        return reply.ToJsonString();
                    }),
                    Api.Login,
                    times: 100
                );
                game.Tap("Accept", patience: 10);
                game.Tap("Refuse", patience: 10);
                for (int logIns = 1; logIns <= 4; logIns++)
                {
                    game.WaitFor(() => game.CanTap("Restart"), 30);
                    Assert.Equal(logIns, game.Service.Faults.CountOf(Api.Login));
                    if (logIns == 4)
                        break;
                    game.Tap("Restart");
                    game.WaitFor(() => !game.CanTap("Restart"), 5);
                }

                // Well past the log-in's own deadline, the dialog still waits for the player.
                game.Wait(90);
                Assert.Equal(4, game.Service.Faults.CountOf(Api.Login));
                Assert.False(GameController.IsLoginOK);
                Assert.True(game.CanTap("Restart"));
            }
        );
}
