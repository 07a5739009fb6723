using System.Text.Json.Nodes;
using MarvoZindo.Service;
using static MarvoZindo.Game.Treasure.vue_Caverne;

namespace MarvoZindo.Tests.Journeys;

/// <summary>A treasure block whose board sizes or grid the board cannot be drawn from never faults the board.</summary>
public sealed class SpoiledTreasureReplyJourneys
{
    private const int Huge = 999_999_999;
    private const string Cut = "cut";
    private const string Tail = ";,<x>";

    // The island's board is laid out as rows of rocks from its width and height, each row one digit of the grid; a
    // size beyond what the board can hold, or a grid short of a row, is refused, and the game starts over. A key
    // that is missing or no number keeps the board as it was.
    [Theory]
    [InlineData("largeur", Huge, true)]
    [InlineData("largeur", -1, true)]
    [InlineData("largeur", 0.5, true)]
    [InlineData("largeur", "x", false)]
    [InlineData("largeur", null, false)]
    [InlineData("hauteur", Huge, true)]
    [InlineData("hauteur", -1, true)]
    [InlineData("hauteur", 0.5, true)]
    [InlineData("hauteur", "x", false)]
    [InlineData("hauteur", null, false)]
    [InlineData("schema_etape", "x", true)]
    [InlineData("schema_etape", Cut, true)]
    [InlineData("schema_etape", "090", true)]
    [InlineData("schema_etape", Tail, false)]
    [InlineData("schema_etape", null, false)]
    public void An_island_board_out_of_bounds_is_refused_or_plays_on(string key, object? value, bool refused) =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player => player.Wallet.Rum = ModelJoueur.rhum = 5000);
                game.Service.Faults.Inject(SpoiledTreasure("CLIENT__tresor", key, value), Api.Treasure);
                if (refused)
                {
                    Abs_vue.ChangeSceneMap();
                    game.Tap("Restart", patience: 15);
                    game.LogIn();
                    game.OpenDynamiteBoard(rum: 5000);
                    Assert.Equal((2, 2), (ModelTresor.largeur, ModelTresor.hauteur));
                    return;
                }

                game.GoTo(Scene.Carte);
                game.Tap("Stage1");
                game.WaitFor<TableauBombeurs>();
                game.Wait(1);
                game.BuyDynamite(clicks: 7);
                game.WaitFor(() => GestionCarteBombeurs.Instance!.EtapeActu == 1 && !ScreenLoader.HasOverlay);
            }
        );

    // A reply may hand the stage in play another width or height, each one the board can hold, while the board
    // is open between two clicks; the next clicks play on the board as the reply has it.
    [Theory]
    [InlineData(9, 2, "050")]
    [InlineData(5, 1, "04")]
    [InlineData(1, 2, "000")]
    public void A_board_resized_within_its_stage_plays_on(int width, int height, string grid) =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.OpenDynamiteBoard(rum: 5000);
                // The click's reply brings the stage's treasure block, as a reply of the next stage does.
                game.Service.Faults.Inject(
                    SpoiledReply.Part(
                        "CLIENT__tresor",
                        part =>
                            (part["cas"], part["data_tresor"]) = (
                                1,
                                new JsonObject
                                {
                                    ["largeur"] = width,
                                    ["hauteur"] = height,
                                    ["schema_etape"] = grid,
                                }
                            )
                    ),
                    Api.Treasure
                );
                game.BuyDynamite(clicks: 1);
                game.WaitFor(() => ModelTresor.largeur == width && !ScreenLoader.HasOverlay, 15);
                game.BuyDynamite(clicks: 3);
                game.Wait(4);
            }
        );

    // The click plays a new stick, a fusion of the lowest full row or the final fusion of the top row by the flags
    // of the board; flags that belie the rows of the click's reply are refused, and the game starts over.
    [Theory]
    [InlineData("022", 1, 0, true)]
    [InlineData("012", 0, 0, true)]
    [InlineData("022", 1, 1, false)]
    public void An_island_board_whose_flags_belie_its_rows_is_refused(
        string grid,
        int upgradable,
        int complete,
        bool refused
    ) =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.OpenDynamiteBoard(rum: 5000);
                game.Service.Faults.Inject(
                    SpoiledReply.Part(
                        "CLIENT__tresor",
                        part =>
                            (part["schema_etape"], part["is_upgradable"], part["is_complete"]) = (
                                grid,
                                upgradable,
                                complete
                            )
                    ),
                    Api.Treasure
                );
                game.BuyDynamite(clicks: 1);
                if (refused)
                {
                    game.Tap("Restart", patience: 15);
                    game.LogIn();
                    game.OpenDynamiteBoard(rum: 5000);
                    Assert.Equal((2, 2), (ModelTresor.largeur, ModelTresor.hauteur));
                    return;
                }

                game.WaitFor(() => ModelTresor.is_complete && !ScreenLoader.HasOverlay, 15);
                game.BuyDynamite(clicks: 3);
                game.Wait(4);
            }
        );

    // The cave's board is its 16 cells, each empty or a stick of level 1 to 15, and the sticks to come are dealt
    // in the same block; anything else is refused. A missing grid keeps the board in hand.
    [Theory]
    [InlineData("schema_etape", Huge, true)]
    [InlineData("schema_etape", -1, true)]
    [InlineData("schema_etape", 0.5, true)]
    [InlineData("schema_etape", "x", true)]
    [InlineData("schema_etape", Cut, true)]
    [InlineData("schema_etape", Tail, true)]
    [InlineData("schema_etape", "level 16", true)]
    [InlineData("schema_etape", "level -1", true)]
    [InlineData("cyka", "level 16", true)]
    [InlineData("cyka", "level -1", false)]
    [InlineData("schema_etape", null, false)]
    public void A_cave_board_out_of_bounds_is_refused_or_plays_on(string key, object? value, bool refused) =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                game.VisitCave(cave =>
                {
                    (cave.TutorialDone, cave.Chosen, cave.CellsToBreak) = (true, 0, 2);
                    new[] { 9, 10 }.CopyTo(cave.Grid, 0);
                });
                game.ClosePopups();
                game.Service.Faults.Inject(SpoiledTreasure("CLIENT__caverne", key, value), Api.Cave);
                game.Tap("EnterCave");
                if (refused)
                {
                    game.Tap("Restart", patience: 15);
                    game.LogIn();
                    game.GoTo(Scene.Caverne);
                    game.OpenCatalogue();
                    Assert.Equal([9, 10, .. new int[14]], ModelTresor.schema_etape);
                    return;
                }

                game.WaitForCavePanel(EtatCaverne.Ouverte);
                game.OpenGift(0);
                for (int stick = 0; stick < 3; stick++)
                {
                    game.WaitFor(() => BoutonSprite.CanClicOn(game.CaveBoard.boutonAchat), 15);
                    game.Tap("Buy");
                }
                game.WaitFor(() => ModelTresor.schema_etape.Count(level => level > 0) == 5, 15);
            }
        );

    private static Fault SpoiledTreasure(string part, string key, object? value) =>
        Fault.Rewrite(body =>
        {
            var reply = JsonNode.Parse(body)!.AsObject();
            var block = reply[part]!["data_tresor"]!.AsObject();
            string grid = (string)block["schema_etape"]!;
            switch (key, value)
            {
                case (_, null):
                    block.Remove(key);
                    break;
                case ("schema_etape", Cut):
                    block[key] = grid[..(grid.Length / 2)];
                    break;
                case ("schema_etape", Tail):
                    block[key] = grid + Tail;
                    break;
                case ("schema_etape", "level 16" or "level -1"):
                    block[key] = $"{(value is "level 16" ? 16 : -1)}{grid[grid.IndexOf(',')..]}";
                    break;
                case ("cyka", _):
                    // Dealt as the service deals it, under the grid of the same block.
                    string sticks = value is "level 16" ? "9,16,9,9,9,9,9,9" : "9,-1,9,9,9,9,9,9";
                    block[key] = Vigenere.CrypteVigenere(sticks, grid);
                    break;
                default:
                    block[key] = JsonValue.Create(value);
                    break;
            }
            return reply.ToJsonString();
        });
}
