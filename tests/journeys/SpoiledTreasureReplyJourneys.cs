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

    /// <summary>What a spoiled treasure block leads to.</summary>
    public enum Outcome
    {
        /// <summary>The reply is refused, and the game starts over.</summary>
        Refused,

        /// <summary>The stage is played to its end as the service has it.</summary>
        StagePlayed,

        /// <summary>The board is laid out as far as it can be, and takes its clicks without a fault.</summary>
        PlaysOn,
    }

    // The island's board is laid out as rows of rocks from its width and height, each row one digit of the grid. A
    // negative size is refused, and the game starts over. Any other size is read, and a board too large to lay out
    // whole gets as many rows and columns as the screen can hold; a grid short of a row reads that row empty, and a
    // row fuller than the board reads full. A key that is missing or no number keeps the board as it was.
    [Theory]
    [InlineData("largeur", Huge, Outcome.PlaysOn)]
    [InlineData("largeur", -1, Outcome.Refused)]
    [InlineData("largeur", 0.5, Outcome.PlaysOn)]
    [InlineData("largeur", "x", Outcome.StagePlayed)]
    [InlineData("largeur", null, Outcome.StagePlayed)]
    [InlineData("hauteur", Huge, Outcome.PlaysOn)]
    [InlineData("hauteur", -1, Outcome.Refused)]
    [InlineData("hauteur", 0.5, Outcome.PlaysOn)]
    [InlineData("hauteur", "x", Outcome.StagePlayed)]
    [InlineData("hauteur", null, Outcome.StagePlayed)]
    [InlineData("schema_etape", "x", Outcome.StagePlayed)]
    [InlineData("schema_etape", Cut, Outcome.StagePlayed)]
    [InlineData("schema_etape", "090", Outcome.PlaysOn)]
    [InlineData("schema_etape", Tail, Outcome.StagePlayed)]
    [InlineData("schema_etape", null, Outcome.StagePlayed)]
    public void An_island_board_out_of_bounds_is_refused_or_plays_on(string key, object? value, Outcome outcome) =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player => player.Wallet.Rum = ModelJoueur.rhum = 5000);
                game.Service.Faults.Inject(SpoiledTreasure("CLIENT__tresor", key, value), Api.Treasure);
                if (outcome == Outcome.Refused)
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
                if (outcome == Outcome.StagePlayed)
                {
                    game.BuyDynamite(clicks: 7);
                    game.WaitFor(() => GestionCarteBombeurs.Instance!.EtapeActu == 1 && !ScreenLoader.HasOverlay);
                    return;
                }

                int laid = Math.Min(ModelTresor.largeur, 100) * Math.Min(ModelTresor.hauteur, 100);
                Assert.Equal(laid, World.FindAll<CaseBombeur>().Count());
                game.BuyDynamite(clicks: 4);
                game.WaitFor(() => !ScreenLoader.HasOverlay, 15);
                Assert.False(game.CanTap("Restart"));
                Assert.Equal(laid, World.FindAll<CaseBombeur>().Count());
            }
        );

    // A board of any height is scaled to the screen, 0.3 x 5 / its height once it has more than five rows, and its
    // rows fuse one into the next as on any board.
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void A_board_taller_than_ten_rows_is_scaled_and_played(int height) =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.LogIn();
                game.Service.Faults.Inject(
                    SpoiledReply.Part(
                        "CLIENT__tresor",
                        part =>
                        {
                            var block = part["data_tresor"]!.AsObject();
                            (block["largeur"], block["hauteur"]) = (2, height);
                            (block["schema_etape"], block["is_upgradable"], block["is_complete"]) = (
                                new string('0', height + 1),
                                0,
                                0
                            );
                        }
                    ),
                    Api.Treasure
                );
                game.OpenDynamiteBoard(rum: 5000);
                CaseBombeur[] cells = [.. World.FindAll<CaseBombeur>()];
                Assert.Equal(2 * height, cells.Length);
                Assert.Equal(0.3f * 5 / height, cells[0].Node.Parent!.ScaleX, 4);
                Assert.Equal(height, cells.Select(cell => cell.Node.Position.Y).Distinct().Count());

                // Two sticks fill the bottom row, and the third click fuses it into the row above.
                game.BuyDynamite(clicks: 3);
                Assert.Equal([0, 0, 1], ModelTresor.schema_etape.Take(3));
                CaseBombeur rowAbove = cells
                    .OrderBy(cell => cell.Node.Position.Y)
                    .ThenBy(cell => cell.Node.X)
                    .ElementAt(2);
                Assert.True(rowAbove.DynaTransform().ActiveInTree);
                game.WaitFor(() => !ScreenLoader.HasOverlay, 15);
                Assert.False(game.CanTap("Restart"));
                Assert.Equal(height, ModelTresor.hauteur);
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
    // of the board, which are read as the service sets them. When they belie the rows, a fusion into a row that has
    // no free cell gathers its sticks and lands them nowhere, and the board is drawn from the rows once answered.
    [Theory]
    [InlineData("022", 1, 0)]
    [InlineData("012", 0, 0)]
    [InlineData("022", 1, 1)]
    [InlineData("020", 0, 1)]
    [InlineData("000", 1, 0)]
    public void An_island_board_whose_flags_belie_its_rows_plays_on(string grid, int upgradable, int complete) =>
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
                int asked = game.Service.Faults.CountOf(Api.Treasure);
                game.BuyDynamite(clicks: 1);
                game.WaitFor(() => game.Service.Faults.CountOf(Api.Treasure) > asked && !ScreenLoader.HasOverlay, 15);
                game.BuyDynamite(clicks: 3);
                // The last clicks' batch leaves once the board has been left alone for a while.
                game.Wait(3);
                game.WaitFor(() => !ScreenLoader.HasOverlay, 15);
                Assert.False(game.CanTap("Restart"));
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
