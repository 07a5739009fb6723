using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Spin;
using MarvoZindo.Service.Wheels;
using MarvoZindo.Tests.Service;

namespace MarvoZindo.Tests.Journeys;

/// <summary>A parameter block that the slot machine or the wheels cannot show is refused with the log-in that brings it.</summary>
public sealed class SpoiledParameterJourneys
{
    private const string Missing = "missing";

    /// <summary>The wheels of the service's sequence: the one after the last is the sequence over.</summary>
    private const int SoundWheels = 8;

    [Theory]
    // The slot machine names three chests and offers one of them.
    [InlineData("two", true, 0)]
    [InlineData("[]", true, 0)]
    [InlineData("0", true, 0)]
    [InlineData("null", true, 0)]
    [InlineData(Missing, true, 0)]
    [InlineData("four", false, 4)]
    public void A_spin_block_of_fewer_chests_than_the_machine_names_is_refused(string chests, bool refused, int kept) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                LogInWith(game, "spin", block => Set(block, "pack_COFFRE", chests), refused);
                Assert.Equal(refused ? 3 : kept, ParamSpin.ListeCoffres.Count);

                // The machine's header and the chest's popup show the last of the three.
                game.EditPlayer(player => player.State<SpinState>().Chest = 2);
                game.GoTo(Scene.Spin);
                game.ClosePopups();
                game.Tap("Chest");
                game.WaitFor(() => PopUpManager.HasPopup);
                Assert.Equal(2, ModelSpin.coffre_actuel);
            }
        );

    [Theory]
    // A wheel has eight segments: a ninth position could be drawn but has no segment to stop on.
    [InlineData("[0,1,2,3,4,5,6,7,8]", true)]
    [InlineData("[0,1,2,3,4,5,6,7,999999999]", true)]
    [InlineData("[0,1,2,3,4,5,6,7]", false)]
    public void A_wheel_block_of_more_positions_than_a_wheel_has_segments_is_refused(string positions, bool refused) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                LogInWith(game, "roue", block => Set(block, "correspondances_positions", positions), refused);
                Assert.Equal(8, ParamsRoues.NB_POSITIONS);
                game.EditPlayer(player => player.State<WheelsState>().Wheel = 0);
                game.GoTo(Scene.Roues);
                game.Wait(1);
                Assert.True(ModelRoue.RoueTirable);
            }
        );

    [Theory]
    // A block may come without its wheels' gains: the wheel shown while the sequence waits has none then.
    [InlineData("[]")]
    [InlineData("0")]
    [InlineData(Missing)]
    public void The_waiting_wheel_of_a_block_without_gains_is_shown_bare(string gains) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                LogInWith(game, "roue", block => Set(block, "gains_roues", gains), refused: false);
                Assert.Equal(0, ParamsRoues.NB_ROUES);
                game.EditPlayer(player =>
                {
                    player.State<WheelsState>().Wheel = SoundWheels;
                    player.State<WheelsState>().ResetAt = ModelPrincipal.GetTimeStamp() + 9000;
                });
                game.GoTo(Scene.Roues);
                game.Wait(1);
                Assert.False(ModelRoue.RoueTirable);
                Assert.NotNull(World.Find<VueRoues>()?.RoueActu);
            }
        );

    [Theory]
    // A first log-in holds no block of its own: it needs all eight, whole.
    [InlineData(Missing)]
    [InlineData("")]
    [InlineData("cut")]
    [InlineData("garbled")]
    public void A_first_log_in_whose_parameters_come_cut_or_not_at_all_is_refused(string parameters) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.Service.Faults.Inject(
                    Fault.Rewrite(body => WithParameters(body, text => Spoiled(text, parameters))),
                    Api.Login
                );
                LogInAgain(game);
                AssertTheSlotMachineHasItsChests(game);
            }
        );

    [Theory]
    // The advance-and-delay block carries nothing but its version, and may come without one or not at all; a
    // block that the screens are laid out from may not.
    [InlineData("ar", "no version", false)]
    [InlineData("ar", Missing, false)]
    [InlineData("spin", Missing, true)]
    [InlineData("roue", Missing, true)]
    [InlineData("boutique", Missing, true)]
    public void A_first_log_in_is_refused_only_for_a_block_that_the_screens_need(
        string block,
        string how,
        bool refused
    ) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.Service.Faults.Inject(
                    Fault.Rewrite(body =>
                        WithBlocks(
                            body,
                            all =>
                            {
                                if (how == Missing)
                                    all.Remove(block);
                                else
                                    all[block]!.AsObject().Remove("version");
                            }
                        )
                    ),
                    Api.Login
                );
                game.Tap("Accept", patience: 10);
                game.Tap("Refuse", patience: 10);
                game.WaitFor(() => game.CanTap("Restart") || GameController.IsLoginOK, 30);
                bool restarted = game.CanTap("Restart");
                if (restarted)
                    game.Tap("Restart");
                game.LogIn();

                Assert.Equal(refused, restarted);
                Assert.Equal(8, ParamsRoues.NB_POSITIONS);
                AssertTheSlotMachineHasItsChests(game);
            }
        );

    /// <summary>Logs in once with that block of the first log-in's parameters spoiled, then, when it was refused, again.</summary>
    private static void LogInWith(Driver game, string name, Action<JsonObject> spoil, bool refused)
    {
        game.Service.Faults.Inject(
            Fault.Rewrite(body => WithBlocks(body, all => spoil(all[name]!.AsObject()))),
            Api.Login
        );
        if (refused)
            LogInAgain(game);
        else
            game.LogIn();
    }

    /// <summary>Goes through the terms, the consent and the restart dialog that the refused log-in shows, and logs in.</summary>
    private static void LogInAgain(Driver game)
    {
        game.Tap("Accept", patience: 10);
        game.Tap("Refuse", patience: 10);
        game.Tap("Restart", patience: 30);
        game.LogIn();
    }

    /// <summary>Every block came, and the slot machine's header and chest popup show the chests of its own.</summary>
    private static void AssertTheSlotMachineHasItsChests(Driver game)
    {
        Assert.Null(ParamsJeu.FirstNeverReceived);
        Assert.Equal(3, ParamSpin.ListeCoffres.Count);
        game.GoTo(Scene.Spin);
        game.ClosePopups();
        game.Tap("Chest");
        game.WaitFor(() => PopUpManager.HasPopup);
    }

    private static string? Spoiled(string parameters, string how) =>
        how switch
        {
            Missing => null,
            "" => "",
            "cut" => parameters[..(parameters.Length / 2)],
            _ => parameters.Insert(parameters.Length / 2, ";,<x>"),
        };

    /// <summary>The log-in's enciphered parameters, spoiled as they stand, or dropped.</summary>
    private static string WithParameters(string body, Func<string, string?> spoil)
    {
        var reply = JsonNode.Parse(body)!.AsObject();
        var login = reply["login"]!.AsObject();
        if (spoil(login["data_param"]!.GetValue<string>()) is { } parameters)
            login["data_param"] = parameters;
        else
            login.Remove("data_param");
        return reply.ToJsonString();
    }

    /// <summary>The log-in's parameter blocks, deciphered, spoiled and enciphered again.</summary>
    private static string WithBlocks(string body, Action<JsonObject> spoil) =>
        WithParameters(
            body,
            parameters =>
            {
                var settings = ServiceRig.Settings;
                var blocks = JsonNode.Parse(settings.Full.Decipher(parameters, settings.ParameterKey))!.AsObject();
                spoil(blocks);
                return settings.Full.Encipher(blocks.ToJsonString(), settings.ParameterKey);
            }
        );

    private static void Set(JsonObject block, string key, string value)
    {
        JsonNode?[] sound = [.. block[key] is JsonArray list ? list : []];
        if (value == Missing)
            block.Remove(key);
        else if (value == "two")
            block[key] = new JsonArray([.. sound.Take(2).Select(item => item!.DeepClone())]);
        else if (value == "four")
            block[key] = new JsonArray([.. sound.Append(sound[^1]).Select(item => item!.DeepClone())]);
        else
            block[key] = JsonNode.Parse(value);
    }
}
