/*
 * Spoils one block of the parameters in the log-in reply and checks whether the game refuses it.
 * Spoiled rewrites the reply on its way to the game; the test then notes whether a restart was
 * asked for, logs in and uses the slot machine.
 */
using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Tests.Service;

namespace MarvoZindo.Tests.Journeys;

/// <summary>
/// A first log-in is held to bring every block of parameters that the screens are laid out from; the advance-and-delay
/// block, which carries nothing but its version, is not, and may come without a version or not at all.
/// </summary>
public sealed class PartialParameterJourneys
{
    [Theory]
    [InlineData("ar", "no version", false)]
    [InlineData("ar", "missing", false)]
    [InlineData("roue", "missing", true)]
    [InlineData("boutique", "missing", true)]
    public void A_first_log_in_is_refused_only_for_a_block_that_the_screens_need(
        string block,
        string how,
        bool refused
    ) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.Service.Faults.Inject(Fault.Rewrite(body => Spoiled(body, block, how)), Api.Login);
                game.Tap("Accept", patience: 10);
                game.Tap("Refuse", patience: 10);
                // Waits for either outcome, so that a wrong one fails at the comparison below and
                // not as a timeout.
                game.WaitFor(() => game.CanTap("Restart") || GameController.IsLoginOK, 30);
                bool restarted = game.CanTap("Restart");
                if (restarted)
                    game.Tap("Restart");
                game.LogIn();

                Assert.Equal(refused, restarted);
                Assert.Null(ParamsJeu.FirstNeverReceived);
                Assert.Equal(8, ParamsRoues.NB_POSITIONS);
                // Opening a chest shows that the game is usable after the log-in, whether or not
                // it took a restart.
                game.GoTo(Scene.Spin);
                game.ClosePopups();
                game.Tap("Chest");
                game.WaitFor(() => PopUpManager.HasPopup);
            }
        );

    private static string Spoiled(string body, string block, string how)
    {
        var settings = ServiceRig.Settings;
        var reply = JsonNode.Parse(body)!.AsObject();
        var login = reply["login"]!.AsObject();
        // The blocks are JSON enciphered inside the JSON reply, so they are deciphered, changed
        // and enciphered again with the same key; otherwise the game could not read any block.
        var blocks = JsonNode.Parse(
            settings.Full.Decipher(login["data_param"]!.GetValue<string>(), settings.ParameterKey)
        )!;
        if (how == "missing")
            blocks.AsObject().Remove(block);
        else
            blocks[block]!.AsObject().Remove("version");
        login["data_param"] = settings.Full.Encipher(blocks.ToJsonString(), settings.ParameterKey);
        return reply.ToJsonString();
    }
}
