using System.Text.Json.Nodes;
using MarvoZindo.Service;
using static MarvoZindo.Game.Treasure.vue_Caverne;

namespace MarvoZindo.Tests.Journeys;

/// <summary>A cave reply whose gift positions or chosen gift the catalogue cannot hold never faults the cave.</summary>
public sealed class SpoiledCaveReplyJourneys
{
    private const int Huge = 999_999_999;

    /// <summary>What the cave shows after a spoiled reply.</summary>
    public enum Outcome
    {
        /// <summary>The catalogue, whose first gift is the one chosen and opens at a tap.</summary>
        FirstChosen,

        /// <summary>The catalogue with no gift chosen.</summary>
        NoneChosen,

        /// <summary>The catalogue without the banner of a chosen gift: the one chosen is past its end.</summary>
        ChosenPastTheEnd,

        /// <summary>The catalogue as sorted by position, whatever the positions.</summary>
        Sorted,

        /// <summary>A catalogue without a gift, and nothing chosen in it.</summary>
        Empty,
    }

    // A gift is looked up by its position as an index in the catalogue sorted by position. A chosen position past
    // the end of the catalogue, or a catalogue that is empty, shows no chosen gift; positions that do not run 0, 1,
    // 2 and so on sort the catalogue as they come. A chosen position of -1 is none, and one that reads 0 is the first
    // gift, as the cave has them.
    [Theory]
    [InlineData("position_select", Huge, Outcome.ChosenPastTheEnd)]
    [InlineData("position_select", "catalogue size", Outcome.ChosenPastTheEnd)]
    [InlineData("position_select", -1, Outcome.NoneChosen)]
    [InlineData("position_select", 0.5, Outcome.FirstChosen)]
    [InlineData("position_select", "x", Outcome.FirstChosen)]
    [InlineData("position_select", null, Outcome.FirstChosen)]
    [InlineData("position", Huge, Outcome.FirstChosen)]
    [InlineData("position", -1, Outcome.Sorted)]
    [InlineData("position", 0.5, Outcome.FirstChosen)]
    [InlineData("position", "x", Outcome.FirstChosen)]
    [InlineData("position", null, Outcome.FirstChosen)]
    [InlineData("liste_cadeaux", "emptied", Outcome.Empty)]
    [InlineData("liste_cadeaux", 0, Outcome.Empty)]
    public void A_cave_reply_out_of_its_catalogue_opens_the_catalogue(string key, object? value, Outcome outcome) =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                game.VisitCave(cave => (cave.TutorialDone, cave.Chosen, cave.CellsToBreak) = (true, 0, 2));
                game.ClosePopups();
                game.Service.Faults.Inject(SpoiledCave(key, value), Api.Cave);
                game.Tap("EnterCave");
                game.WaitForCavePanel(EtatCaverne.Ouverte);
                Assert.False(game.CanTap("Restart"));
                bool banner = BannerShown();
                Assert.Equal(outcome is Outcome.FirstChosen or Outcome.Sorted, banner);
                Assert.Equal(ModelCaverne.ListeCadeaux.Count, FondCadeau.MesPotos.Count);
                Assert.Equal(
                    ModelCaverne.ListeCadeaux.Select(gift => gift.position).Order(),
                    ModelCaverne.ListeCadeaux.Select(gift => gift.position)
                );
                switch (outcome)
                {
                    case Outcome.Empty:
                        Assert.Empty(ModelCaverne.ListeCadeaux);
                        Assert.Null(ModelCaverne.CadeauSelect);
                        break;
                    case Outcome.ChosenPastTheEnd:
                        Assert.True(ModelCaverne.PositionSelect >= ModelCaverne.ListeCadeaux.Count);
                        Assert.Null(ModelCaverne.CadeauSelect);
                        break;
                    case Outcome.NoneChosen:
                        Assert.Equal(-1, ModelCaverne.PositionSelect);
                        break;
                    case Outcome.Sorted:
                        Assert.Equal(-1, ModelCaverne.ListeCadeaux[0].position);
                        break;
                    default:
                        Assert.Equal(0, ModelCaverne.PositionSelect);
                        game.OpenGift(0);
                        Assert.Equal(0, vue_Caverne.CadeauEnCours);
                        Assert.True(game.Shows(ModelCaverne.ListeCadeaux[0].nom));
                        break;
                }
            }
        );

    // The choice of a gift is answered with the position chosen. One past the end of the catalogue opens no gift and
    // leads back to the cave's catalogue; an answer without a chosen position is a fault of the service, and the game
    // starts over.
    [Theory]
    [InlineData(Huge, false)]
    [InlineData(3, false)]
    [InlineData(-1, true)]
    [InlineData("x", true)]
    [InlineData(null, true)]
    [InlineData(0.5, false)]
    public void A_chosen_gift_the_catalogue_lacks_leads_back_to_the_catalogue(object? position, bool restarts) =>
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
                int visits = game.Service.Faults.CountOf(Api.Cave);
                game.Tap(game.GiftCard(0).boutonChoisir);
                if (restarts)
                {
                    game.Tap("Restart", patience: 15);
                    game.LogIn();
                    return;
                }

                if (position is 0.5)
                {
                    game.WaitForCavePanel(EtatCaverne.Cadeau_select);
                    Assert.Equal((0, 0), (ModelCaverne.PositionSelect, vue_Caverne.CadeauEnCours));
                    return;
                }

                // The cave is fetched again, and shows the gift the service now has chosen.
                game.WaitFor(() => game.Service.Faults.CountOf(Api.Cave) > visits, 15);
                game.WaitForCavePanel(EtatCaverne.Ouverte);
                Assert.False(game.CanTap("Restart"));
                Assert.Equal(0, ModelCaverne.PositionSelect);
                Assert.True(BannerShown());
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

    /// <summary>Whether the catalogue shows the banner of the chosen gift above its cards.</summary>
    private static bool BannerShown() => World.FindAll<CadeauEnCours>().Any(banner => banner.Node.ActiveInTree);

    /// <summary>A value as the garbler writes it; null drops the key.</summary>
    private static void Set(JsonObject dico, string key, object? value)
    {
        if (value is null)
            dico.Remove(key);
        else
            dico[key] = JsonValue.Create(value);
    }
}
