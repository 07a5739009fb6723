using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Spin;
using MarvoZindo.Service.Wheels;
using MarvoZindo.Tests.Service;
using MarvoZindo.Tests.State;

namespace MarvoZindo.Tests.Journeys;

/// <summary>
/// A parameter block is read as it comes, whatever the screens can show of it: the slot machine, the shop and the wheels
/// show what the parameters hold, and leave out a chest or a segment that they lack.
/// </summary>
public sealed class SpoiledParameterJourneys
{
    private const string Missing = "missing";

    /// <summary>The wheels of the service's sequence: the one after the last is the sequence over.</summary>
    private const int SoundWheels = 8;

    [Theory]
    // A first log-in holds no chest of its own: a block that keeps the list it had leaves the machine without any.
    [InlineData("two", 2)]
    [InlineData("[]", 0)]
    [InlineData("0", 0)]
    [InlineData("null", 0)]
    [InlineData(Missing, 0)]
    [InlineData("four", 4)]
    public void A_spin_block_of_fewer_chests_than_the_machine_names_leaves_the_others_unoffered(
        string chests,
        int kept
    ) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                LogInWith(game, "spin", block => Set(block, "pack_COFFRE", chests));
                Assert.Equal(kept, ParamSpin.ListeCoffres.Count);

                // The machine's header names the last of the three, and offers it only when the list has it.
                game.EditPlayer(player => player.State<SpinState>().Chest = 2);
                game.GoTo(Scene.Spin);
                game.ClosePopups();
                Assert.Equal(2, ModelSpin.coffre_actuel);
                Assert.True(game.Shows(ModelTexte.GetTexte(ModelTexte.NOM_COFFRES[2])));
                game.Tap("Chest");
                game.Wait(1);
                Assert.Equal(kept > 2, PopUpManager.HasPopup);
                game.ClosePopups();
                AssertTheChestListShows(game, kept);
            }
        );

    [Theory]
    // A wheel's disc shows eight segments: a table of more positions is kept, and the service's eight gains then make
    // no wheel of it, as a list shorter than the table does.
    [InlineData("[0,1,2,3,4,5,6,7,8]", 9, false)]
    [InlineData("[0,1,2,3,4,5,6,7,999999999]", 9, false)]
    [InlineData("[0,1,2,3,4,5,6,7]", 8, true)]
    public void A_wheel_block_of_more_positions_than_the_disc_shows_is_kept(
        string positions,
        int kept,
        bool drawable
    ) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                LogInWith(game, "roue", block => Set(block, "correspondances_positions", positions));
                Assert.Equal(kept, ParamsRoues.NB_POSITIONS);
                game.EditPlayer(player => player.State<WheelsState>().Wheel = 0);
                game.GoTo(Scene.Roues);
                game.Wait(1);
                Assert.Equal(drawable, ModelRoue.RoueTirable);
                Assert.Equal(drawable, game.CanTap("Spin"));
            }
        );

    [Fact]
    public void A_least_gap_of_no_time_between_two_showings_of_the_received_gifts_shows_them_once_a_log_in() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                // The log-in answers the popups of the menu as they come, and ends once they stop coming.
                LogInWith(game, "spin", block => block["temps_min_echange_popup"] = 0);
                game.ClosePopups();
                Assert.Single(game.LogLines, line => line.Contains("DoAfficherPopup PopUpCadeauRecu"));
            }
        );

    [Fact]
    public void A_spin_that_stops_past_the_segments_on_the_disc_pays_its_rum_from_the_wheels_centre() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                // Nine positions and nine gains for the first wheel, and the service draws the ninth.
                LogInWith(game, "roue", block => Set(block, "correspondances_positions", "[0,1,2,3,4,5,6,7,8]"));
                game.Service.Faults.Inject(Fault.Rewrite(WithNinthGain), Api.Wheels, times: 100);
                game.EditPlayer(player => player.State<WheelsState>().Wheel = 0);
                game.GoTo(Scene.Roues);
                game.Wait(1);
                Assert.True(ModelRoue.RoueTirable);
                int rum = game.ReadPlayer().Wallet.Rum;

                game.Tap("Spin");
                game.WatchFlights();
                Assert.Equal(8, ActionsRoues.LastPosRoue);
                Assert.Equal(game.ReadPlayer().Wallet.Rum, ModelJoueur.rhum);
                Assert.True(ModelJoueur.rhum > rum);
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
                LogInWith(game, "roue", block => Set(block, "gains_roues", gains));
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
    // A first log-in whose parameters come cut, garbled or not at all gets in with none; the next one asks for every
    // block again, as none came. The album and its buy-back offers, read against the album's own settings, are left
    // out of that first reply.
    [InlineData(Missing)]
    [InlineData("")]
    [InlineData("cut")]
    [InlineData("garbled")]
    public void A_first_log_in_whose_parameters_come_cut_or_not_at_all_gets_in_and_the_next_fetches_them(
        string parameters
    ) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.Service.Faults.Inject(
                    Fault.Rewrite(body =>
                    {
                        var reply = JsonNode.Parse(WithParameters(body, text => Spoiled(text, parameters)))!.AsObject();
                        reply["login"]!.AsObject().Remove("data_collection");
                        reply["login"]!.AsObject().Remove("data_rachat_puzzle");
                        return reply.ToJsonString();
                    }),
                    Api.Login
                );
                game.LogIn();
                Assert.True(GameController.IsLoginOK);
                Assert.Equal(new int[8], ParametersTests.Versions);
                Assert.Empty(ParamSpin.ListeCoffres);

                GameController.ResetGame();
                game.LogIn();
                Assert.DoesNotContain(0, ParametersTests.Versions);
                VisitTheScreensOfTheParameters(game, chests: 3);
            }
        );

    [Theory]
    // The advance-and-delay block carries nothing but its version, and may come without one or not at all.
    [InlineData("ar", "no version")]
    [InlineData("ar", Missing)]
    [InlineData("spin", Missing)]
    [InlineData("roue", Missing)]
    [InlineData("boutique", Missing)]
    public void A_first_log_in_without_one_block_gets_in_and_its_screens_show_what_they_have(
        string block,
        string how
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
                game.LogIn();
                Assert.True(GameController.IsLoginOK);
                Assert.Equal(block == "roue" ? 0 : 8, ParamsRoues.NB_POSITIONS);
                VisitTheScreensOfTheParameters(game, chests: block == "spin" ? 0 : 3);
                // Without its table of positions, the wheel has no segment to lay its gains on, nor to draw.
                if (block == "roue")
                    Assert.False(ModelRoue.RoueTirable || game.CanTap("Spin"));
            }
        );

    /// <summary>Logs in once with that block of the first log-in's parameters spoiled.</summary>
    private static void LogInWith(Driver game, string name, Action<JsonObject> spoil)
    {
        game.Service.Faults.Inject(
            Fault.Rewrite(body => WithBlocks(body, all => spoil(all[name]!.AsObject()))),
            Api.Login
        );
        game.LogIn();
    }

    /// <summary>
    /// The slot machine offers the current chest only when the parameters hold it, the chest list and the shop show
    /// what they have, and the wheels screen opens.
    /// </summary>
    private static void VisitTheScreensOfTheParameters(Driver game, int chests)
    {
        game.GoTo(Scene.Spin);
        game.ClosePopups();
        game.Tap("Chest");
        game.Wait(1);
        Assert.Equal(chests > ModelSpin.coffre_actuel, PopUpManager.HasPopup);
        game.ClosePopups();
        AssertTheChestListShows(game, chests);
        game.OpenShop();
        Assert.NotNull(World.Find<VueBoutiqueGems>());
        game.GoTo(Scene.Roues);
        game.Wait(1);
        Assert.NotNull(World.Find<VueRoues>());
    }

    /// <summary>The list of the three chests tells the price of those the parameters hold, and shows no plate for the others.</summary>
    private static void AssertTheChestListShows(Driver game, int chests)
    {
        var list = game.Open<PopUpListeCoffres>(new Data_ListeCoffres(null));
        var plates = list.Node.AllBelow<BoutonSprite>().Where(button => button.Node.Name.StartsWith("BuyChest"));
        Assert.Equal(Math.Min(chests, ModelTexte.NOM_COFFRES.Length), plates.Count());
        foreach (OffreCoffre offer in ParamSpin.ListeCoffres.Take(ModelTexte.NOM_COFFRES.Length))
            Assert.Contains(
                list.Node.AllBelow<Label>(),
                label => label.Text.EndsWith(offer.cout_gold.ToSpacedString())
            );
        game.ClosePopups();
    }

    /// <summary>A wheel reply with a ninth gain on the current wheel, and a spin drawing the ninth position.</summary>
    private static string WithNinthGain(string body)
    {
        var reply = JsonNode.Parse(body)!.AsObject();
        if (reply["CLIENT__roue"] is not JsonObject part)
            return body;
        if (part["data_roue"]?["gains_roue"] is JsonArray { Count: 8 } gains)
            gains.Add(gains[^1]!.DeepClone());
        if (part["position_tirage"] is not null)
            part["position_tirage"] = 8;
        return reply.ToJsonString();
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
