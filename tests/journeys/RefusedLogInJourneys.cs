using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Tests.Service;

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
                // A puzzle cut into fewer than no cards, in every log-in's parameters.
                game.Service.Faults.Inject(
                    Fault.Rewrite(body =>
                    {
                        var reply = JsonNode.Parse(body)!.AsObject();
                        var login = reply["login"]!.AsObject();
                        var settings = ServiceRig.Settings;
                        var blocks = JsonNode
                            .Parse(
                                settings.Full.Decipher(login["data_param"]!.GetValue<string>(), settings.ParameterKey)
                            )!
                            .AsObject();
                        blocks["collec"]!["quant_piece_par_puzzle"] = -1;
                        login["data_param"] = settings.Full.Encipher(blocks.ToJsonString(), settings.ParameterKey);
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
