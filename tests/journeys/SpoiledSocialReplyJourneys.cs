using System.Text.Json.Nodes;
using MarvoZindo.Service;

namespace MarvoZindo.Tests.Journeys;

/// <summary>
/// A social reply whose numbers name a card, a day or a row that the game cannot show is refused whole, and the game
/// leads back in; one whose numbers merely read as zero plays on.
/// </summary>
public sealed class SpoiledSocialReplyJourneys
{
    /// <summary>What a careless service writes in place of a number: huge, -1, a fraction, a text, or nothing.</summary>
    public static TheoryData<string, string> SpoiledCards =>
        new()
        {
            { "no_puzzle", "huge" },
            { "no_puzzle", "-1" },
            { "no_puzzle", "0.5" },
            { "no_puzzle", "text" },
            { "no_puzzle", "missing" },
            { "no_carte", "huge" },
            { "no_carte", "-1" },
            { "no_carte", "0.5" },
            { "no_carte", "text" },
            { "no_carte", "missing" },
        };

    [Theory]
    [MemberData(nameof(SpoiledCards))]
    public void A_received_gift_of_a_card_out_of_the_album_is_refused(string key, string value) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Abs_vue.EchangesEntreAmis(PopUpEchanges.CardsPage);
                game.Wait(2);
                game.Service.Faults.Inject(
                    SpoiledReply.Part(
                        "CLIENT__collection",
                        part => Spoil(part["carte_offerte"]!.AsObject(), key, value)
                    ),
                    Api.Collections
                );
                game.Tap("CollectGift");
                if (Refused(value))
                {
                    game.Tap("Restart", patience: 15);
                    game.LogIn();
                    return;
                }
                game.Wait(2);
                game.Tap("KeepCard");
                game.Wait(5);
                if (Collections.CollectionActu != null)
                    game.Tap("Close");
                game.Wait(1);
                Assert.False(game.CanTap("Restart"));
                Assert.NotNull(World.Find<PopUpEchanges>());
            }
        );

    [Theory]
    [InlineData("huge")]
    [InlineData("-1")]
    [InlineData("0.5")]
    [InlineData("text")]
    [InlineData("missing")]
    public void A_calendar_of_more_days_than_it_can_show_is_refused(string value) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.Service.Faults.Inject(
                    SpoiledReply.Part("init", part => Spoil(part, "nb_item_multibonus_par_jeu", value)),
                    Api.Init
                );
                if (Refused(value))
                    game.Tap("Restart", patience: 15);
                game.LogIn();
                HelperMultibonus.AffichePopupMultibonus();
                game.Wait(3);
                // A fraction reads as none; the log-in after a refusal reads the sound reply.
                int days = value == "0.5" ? 0 : ModelInfosMultibonus.DaysShown;
                Assert.Equal(days * ModelInfosMultibonus.NbJeuDispo(), World.FindAll<PopupMultibonusUGCItem>().Count());
            }
        );

    [Theory]
    [InlineData("a puzzle more")]
    [InlineData("a card more")]
    [InlineData("sound")]
    public void An_album_of_more_puzzles_or_cards_than_it_lays_out_is_refused(string spoiled) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.Service.Faults.Inject(
                    SpoiledReply.Part(
                        "CLIENT__collection",
                        part =>
                        {
                            var puzzles = part["data_collection"]!["liste_puzzle"]!.AsArray();
                            if (spoiled == "a puzzle more")
                                puzzles.Add(puzzles[^1]!.DeepClone());
                            else if (spoiled == "a card more")
                                puzzles[0]![0]!.AsArray().Add(1);
                        }
                    ),
                    Api.Collections
                );
                Abs_vue.ChangeSceneCollections();
                if (spoiled != "sound")
                {
                    game.Tap("Restart", patience: 15);
                    game.LogIn();
                    return;
                }
                game.Wait(3);
                Assert.False(game.CanTap("Restart"));
                Assert.NotNull(Collections.CollectionActu);
                Assert.Equal(ParamsCollections.liste_des_puzzles.Count, ModelCollections.liste_puzzle.Count);
            }
        );

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(1000, true)]
    public void A_calendar_of_more_games_than_the_three_is_refused(int games, bool refused) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.Service.Faults.Inject(
                    SpoiledReply.Part(
                        "CLIENT__services_ugc",
                        part =>
                            part["infos_multibonus"]![2] = new JsonArray([
                                .. Enumerable.Range(0, games).Select(_ => (JsonNode?)JsonValue.Create(1)),
                            ])
                    ),
                    Api.Social
                );
                HelperMultibonus.AffichePopupMultibonus();
                if (refused)
                {
                    game.Tap("Restart", patience: 15);
                    game.LogIn();
                    return;
                }
                game.Wait(3);
                Assert.Equal(
                    3 * ModelInfosMultibonus.NB_ITEM_MULTIBONUS_PAR_JEU,
                    World.FindAll<PopupMultibonusUGCItem>().Count()
                );
            }
        );

    public static TheoryData<int, string> SpoiledOfferCards =>
        new()
        {
            { 0, "huge" },
            { 0, "-1" },
            { 0, "0.5" },
            { 0, "text" },
            { 1, "huge" },
            { 1, "-1" },
            { 1, "0.5" },
            { 1, "text" },
        };

    [Theory]
    [MemberData(nameof(SpoiledOfferCards))]
    public void A_buy_back_offer_for_a_card_out_of_the_album_is_refused(int item, string value) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.Service.Faults.Inject(
                    SpoiledReply.Part(
                        "CLIENT__collection",
                        part =>
                        {
                            var card = part["data_rachat_puzzle"]!["liste_offres"]![0]![7]![0]!.AsArray();
                            card[item] = Spoilt(value);
                        }
                    ),
                    Api.Collections
                );
                Abs_vue.EchangesEntreAmis(PopUpEchanges.BuyBackPage);
                if (item == 0 && Refused(value))
                {
                    game.Tap("Restart", patience: 15);
                    game.LogIn();
                    return;
                }
                game.Wait(3);
                Assert.False(game.CanTap("Restart"));
                Assert.NotEmpty(World.Root.AllBelow<PuzzleItemRachat>());
            }
        );

    [Theory]
    [InlineData("huge")]
    [InlineData("-1")]
    [InlineData("0.5")]
    [InlineData("text")]
    [InlineData("missing")]
    public void An_album_unlocked_past_its_end_or_short_of_its_start_turns_only_its_own_pages(string value) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.Service.Faults.Inject(
                    SpoiledReply.Part(
                        "CLIENT__collection",
                        part => Spoil(part["data_collection"]!.AsObject(), "quant_puzzle_debolque", value)
                    ),
                    Api.Collections
                );
                Abs_vue.ChangeSceneCollections();
                game.Wait(2);
                Assert.False(game.CanTap("Restart"));
                var first = World.Find<ItemListeCollection>()!.Node.GetBelow<BoutonSprite>();
                // Read as none unlocked, the album offers no page at all.
                if (value != "huge")
                {
                    Assert.True(first is null || !game.CanTap(first));
                    return;
                }
                game.Tap(first!);
                game.Wait(1);
                var page = World.Find<PuzzleCollections>()!;
                for (int turn = 0; turn <= ParamsCollections.liste_des_puzzles.Count; turn++)
                {
                    page.NextPage();
                    game.Wait(0.4f);
                }
                Assert.Equal(ParamsCollections.liste_des_puzzles.Count - 1, page.IdPuzzle);
                Assert.False(game.CanTap("Restart"));
            }
        );

    /// <summary>The values that name no card, day or row of the game, as against those that read as zero.</summary>
    private static bool Refused(string value) => value is "huge" or "-1";

    private static void Spoil(JsonObject record, string key, string value)
    {
        if (value == "missing")
            record.Remove(key);
        else
            record[key] = Spoilt(value);
    }

    private static JsonNode Spoilt(string value) =>
        value switch
        {
            "huge" => JsonValue.Create(999_999_999),
            "-1" => JsonValue.Create(-1),
            "0.5" => JsonValue.Create(0.5),
            _ => JsonValue.Create("x"),
        };
}
