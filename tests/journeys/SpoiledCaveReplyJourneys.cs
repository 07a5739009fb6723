using System.Text.Json.Nodes;
using MarvoZindo.Service;
using static MarvoZindo.Game.Treasure.vue_Caverne;

namespace MarvoZindo.Tests.Journeys;

/// <summary>A cave reply whose gift positions or chosen gift the catalogue cannot hold never faults the cave.</summary>
public sealed class SpoiledCaveReplyJourneys
{
    private const int Huge = 999_999_999;

    // A gift is looked up by its position, so the positions must run 0, 1, 2 and so on, and the chosen gift must be
    // one of them; anything else is refused as a malformed reply is, and the game starts over. A chosen position
    // of -1 is none, and one that reads 0 is the first gift, as the cave has them.
    [Theory]
    [InlineData("position_select", Huge, true)]
    [InlineData("position_select", "catalogue size", true)]
    [InlineData("position_select", -1, false)]
    [InlineData("position_select", 0.5, false)]
    [InlineData("position_select", "x", false)]
    [InlineData("position_select", null, false)]
    [InlineData("position", Huge, true)]
    [InlineData("position", -1, true)]
    [InlineData("position", 0.5, true)]
    [InlineData("position", "x", true)]
    [InlineData("position", null, true)]
    [InlineData("liste_cadeaux", "emptied", true)]
    [InlineData("liste_cadeaux", 0, true)]
    public void A_cave_reply_out_of_its_catalogue_is_refused_or_opens_the_catalogue(
        string key,
        object? value,
        bool refused
    ) =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                game.VisitCave(cave => (cave.TutorialDone, cave.Chosen, cave.CellsToBreak) = (true, 0, 2));
                game.ClosePopups();
                game.Service.Faults.Inject(SpoiledCave(key, value), Api.Cave);
                game.Tap("EnterCave");
                if (refused)
                {
                    game.Tap("Restart", patience: 15);
                    game.LogIn();
                    game.GoTo(Scene.Caverne);
                    game.OpenCatalogue();
                    Assert.Equal(0, ModelCaverne.PositionSelect);
                    return;
                }

                game.WaitForCavePanel(EtatCaverne.Ouverte);
                Assert.Equal(value is -1 ? -1 : 0, ModelCaverne.PositionSelect);
                if (value is -1)
                    return;
                game.OpenGift(0);
                Assert.Equal(0, vue_Caverne.CadeauEnCours);
                Assert.True(game.Shows(ModelCaverne.ListeCadeaux[0].nom));
            }
        );

    [Theory]
    [InlineData(Huge, true)]
    [InlineData(3, true)]
    [InlineData(-1, true)]
    [InlineData("x", true)]
    [InlineData(null, true)]
    [InlineData(0.5, false)]
    public void A_chosen_gift_the_catalogue_lacks_ends_in_the_restart_dialog(object? position, bool refused) =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                game.VisitCave(cave => cave.TutorialDone = true);
                game.OpenCatalogue();
                int gifts = ModelCaverne.ListeCadeaux.Count;
                object? chosen = position is 3 ? gifts : position;
                game.Service.Faults.Inject(
                    Fault.Rewrite(body =>
                        SpoiledReply.Edit(body, "CLIENT__tresor", part => Set(part, "position_select", chosen))
                    ),
                    Api.Treasure
                );
                game.Tap(game.GiftCard(0).boutonChoisir);
                if (refused)
                {
                    game.Tap("Restart", patience: 15);
                    game.LogIn();
                    return;
                }

                game.WaitForCavePanel(EtatCaverne.Cadeau_select);
                Assert.Equal((0, 0), (ModelCaverne.PositionSelect, vue_Caverne.CadeauEnCours));
            }
        );

    // The catalogue comes again with every merge batch; one that no longer holds the gift on screen leaves the
    // board as it is, and the next showing of the panel goes back to the cave's own catalogue.
    [Fact]
    public void A_merge_reply_whose_catalogue_lost_the_gift_on_screen_leads_back_to_the_catalogue() =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                game.VisitCave(cave =>
                {
                    (cave.TutorialDone, cave.Chosen, cave.CellsToBreak) = (true, 2, 2);
                    new[] { 9, 9 }.CopyTo(cave.Grid, 0);
                });
                game.OpenCatalogue();
                game.OpenGift(2);
                game.Service.Faults.Inject(
                    Fault.Rewrite(body =>
                        SpoiledReply.Edit(
                            body,
                            "CLIENT__tresor",
                            part =>
                            {
                                var cave = part["cavmaj"]!.AsObject();
                                cave["liste_cadeaux"] = new JsonArray(cave["liste_cadeaux"]![0]!.DeepClone());
                                cave["position_select"] = 0;
                            }
                        )
                    ),
                    Api.Treasure
                );
                game.MergeSticks();
                game.WaitFor(() => ModelCaverne.ListeCadeaux.Count == 1, 15);
                game.Wait(1);
                Instance!.SetState(EtatCaverne.Cadeau_select);
                game.WaitForCavePanel(EtatCaverne.Ouverte);
                Assert.Equal(2, ModelCaverne.PositionSelect);
                Assert.True(ModelCaverne.ListeCadeaux.Count > 2);
            }
        );

    private static Fault SpoiledCave(string key, object? value) =>
        Fault.Rewrite(body =>
            SpoiledReply.Edit(
                body,
                "CLIENT__caverne",
                part =>
                {
                    var cave = part["caverne"]!.AsObject();
                    var gifts = cave["liste_cadeaux"]!.AsArray();
                    switch (key, value)
                    {
                        case ("position_select", "catalogue size"):
                            cave["position_select"] = gifts.Count;
                            break;
                        case ("position", _):
                            Set(gifts[2]!.AsObject(), "position", value);
                            break;
                        case ("liste_cadeaux", "emptied"):
                            gifts.Clear();
                            break;
                        case ("liste_cadeaux", _):
                            cave["liste_cadeaux"] = 0;
                            break;
                        default:
                            Set(cave, key, value);
                            break;
                    }
                }
            )
        );

    /// <summary>A value as the garbler writes it; null drops the key.</summary>
    private static void Set(JsonObject dico, string key, object? value)
    {
        if (value is null)
            dico.Remove(key);
        else
            dico[key] = JsonValue.Create(value);
    }
}
