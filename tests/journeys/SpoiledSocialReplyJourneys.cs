/*
 * Plays journeys through the social screens (gifts, the multibonus calendar, the album, buy-back
 * offers) on replies altered before the game reads them. A journey on the phone injects a fault
 * that edits one named part of a reply, then opens or taps what asks for it, so the fault has to
 * be in place before that step and after any reply that should stay sound. Cases name their
 * spoiled value by a word, which Spoil, Spoilt and Availability turn into JSON. A Restart button
 * that can be tapped means that the game has given up on a reply. The closing test needs no
 * service: it feeds the models by hand in a sandbox.
 */
using System.Text.Json.Nodes;
using MarvoZindo.Service;

namespace MarvoZindo.Tests.Journeys;

/// <summary>
/// A social reply whose numbers name a card, a day or a game that the screens have no room for is read all the same: the
/// screens show what they hold, and the game plays on.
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
    public void A_received_gift_of_a_card_out_of_the_album_is_kept_and_flies_to_no_page(string key, string value) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Abs_vue.EchangesEntreAmis(PopUpEchanges.CardsPage);
                game.Wait(2);
                // Set only once the cards page is open and settled, so that the page itself is
                // built from sound replies and the altered one is the answer to CollectGift.
                game.Service.Faults.Inject(
                    SpoiledReply.Part(
                        "CLIENT__collection",
                        part => Spoil(part["carte_offerte"]!.AsObject(), key, value)
                    ),
                    Api.Collections
                );
                game.Tap("CollectGift");
                game.Wait(2);
                game.Tap("KeepCard");
                game.Wait(5);
                // A card of no page of the album opens no page to fly to.
                if (OutOfAlbum(value))
                    Assert.Null(Collections.CollectionActu);
                // Values that read as zero, such as "text", still name a card of the album, so its
                // page may have opened on top. It is closed here so that the checks below look at
                // the exchanges popup.
                if (Collections.CollectionActu != null)
                    game.Tap("Close");
                game.Wait(1);
                Assert.False(game.CanTap("Restart"));
                Assert.NotNull(World.Find<PopUpEchanges>());
            }
        );

    [Theory]
    // A fraction reads as none, a text or nothing as the usual twelve; the list holds a thousand days of each game.
    [InlineData("92", 92)]
    [InlineData("93", 93)]
    [InlineData("365", 365)]
    [InlineData("1000", 1000)]
    [InlineData("1001", 1000)]
    [InlineData("huge", 1000)]
    [InlineData("-1", 0)]
    [InlineData("0.5", 0)]
    [InlineData("text", 12)]
    [InlineData("missing", 12)]
    public void A_calendar_of_more_days_than_it_can_show_lays_out_a_thousand_of_them(string value, int days) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                // The number of days comes with the init reply, which the log-in asks for;
                // injected after LogIn, the fault would come too late to count.
                game.Service.Faults.Inject(
                    SpoiledReply.Part("init", part => Spoil(part, "nb_item_multibonus_par_jeu", value)),
                    Api.Init
                );
                game.LogIn();
                Assert.False(game.CanTap("Restart"));
                HelperMultibonus.AffichePopupMultibonus();
                game.Wait(3);
                // The calendar has one item per day and per available game, so the item count
                // shows how the number was read: "1001" must give 1000 items a game, and "-1" none
                // at all.
                Assert.Equal(days * ModelInfosMultibonus.NbJeuDispo(), World.FindAll<PopupMultibonusUGCItem>().Count());
            }
        );

    /// <summary>
    /// The "sound" case leaves the reply as it is, and shows that the same checks hold for an
    /// ordinary album.
    /// </summary>
    [Theory]
    [InlineData("a puzzle more")]
    [InlineData("a card more")]
    [InlineData("sound")]
    public void An_album_of_more_puzzles_or_cards_than_it_lays_out_shows_its_own(string spoiled) =>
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
                            // In each puzzle's entry, item 0 is the list of copies owned, one
                            // number per card. The first case adds a whole puzzle of twelve cards
                            // with 9 copies each; the second adds one more count of 9 to the first
                            // puzzle's list.
                            var puzzles = part["data_collection"]!["liste_puzzle"]!.AsArray();
                            // Copies enough to give, and a reward waiting, of cards that no page shows.
                            if (spoiled == "a puzzle more")
                                puzzles.Add(
                                    new JsonArray(
                                        new JsonArray([.. Enumerable.Range(0, 12).Select(_ => (JsonNode?)9)]),
                                        0,
                                        1
                                    )
                                );
                            else if (spoiled == "a card more")
                                puzzles[0]![0]!.AsArray().Add(9);
                        }
                    ),
                    Api.Collections
                );
                Abs_vue.ChangeSceneCollections();
                game.Wait(3);
                Assert.False(game.CanTap("Restart"));
                Assert.NotNull(Collections.CollectionActu);
                // Counted from the settings, which the fault does not touch, and so the measure of
                // how many puzzles the album really has.
                int puzzles = ParamsCollections.liste_des_puzzles.Count;
                // The surplus puzzle is kept in the model, not dropped on reading: the list is one
                // longer than the settings. An extra card lengthens only the first puzzle's own
                // list, so the count of puzzles stays equal.
                Assert.Equal(puzzles + (spoiled == "a puzzle more" ? 1 : 0), ModelCollections.liste_puzzle.Count);
                // Since the model keeps the surplus, the list of cards to exchange has to leave it
                // out by itself, though 9 copies would otherwise be plenty to give.
                Assert.False(ModelCollections.GetCartesEchangeables().Exists(card => !card.IsInAlbum));
            }
        );

    [Theory]
    [InlineData("1,1,1")]
    [InlineData("1,1,1,0")]
    [InlineData("1,1,1,1")]
    [InlineData("1,1,1,1000 times")]
    public void A_calendar_of_more_games_than_the_three_shows_the_three(string availability) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                // Item 2 of the calendar's block holds one availability flag per game, and is
                // replaced whole by the list built from the case.
                game.Service.Faults.Inject(
                    SpoiledReply.Part(
                        "CLIENT__services_ugc",
                        part => part["infos_multibonus"]![2] = new JsonArray([.. Availability(availability)])
                    ),
                    Api.Social
                );
                HelperMultibonus.AffichePopupMultibonus();
                game.Wait(3);
                Assert.False(game.CanTap("Restart"));
                // The same three indexes are expected from 3, 4 or 1000 entries. An extra flag of
                // 1 must not add index 3, which would have no game to show.
                Assert.Equal([0, 1, 2], ModelInfosMultibonus.JeuxDispos);
                Assert.Equal(
                    3 * ModelInfosMultibonus.NB_ITEM_MULTIBONUS_PAR_JEU,
                    World.FindAll<PopupMultibonusUGCItem>().Count()
                );
            }
        );

    /// <summary>
    /// The first value is the position spoiled within the offer's card entry, the second what is
    /// put there. There is no "missing" case, as an array position has no key to take away.
    /// </summary>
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
    public void A_buy_back_offer_for_a_card_out_of_the_album_is_shown_and_cannot_be_taken(int item, string value) =>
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
                            // Item 7 of an offer is its list of cards, and item 0 of a card its
                            // number, as in [[2, 1]] for card 2. The first card of the first offer
                            // is the one spoiled.
                            var card = part["data_rachat_puzzle"]!["liste_offres"]![0]![7]![0]!.AsArray();
                            card[item] = Spoilt(value);
                        }
                    ),
                    Api.Collections
                );
                Abs_vue.EchangesEntreAmis(PopUpEchanges.BuyBackPage);
                game.Wait(3);
                Assert.False(game.CanTap("Restart"));
                Assert.NotEmpty(World.Root.AllBelow<PuzzleItemRachat>());
                // Only position 0 names the card, and only "huge" and "-1" name one outside the
                // album. The other cases end here, with the offer shown.
                if (item != 0 || !OutOfAlbum(value))
                    return;
                // A card of no page of the album is owned in no copy, and none can be spared.
                ResultatRachatPuzzle? result = null;
                // The result is checked with no wait in between, so the refusal has to be answered
                // within the call itself; an answer that came later would leave the result null.
                ActionsRachatPuzzle.AccepterOffre(ModelRachatPuzzle.ListeOffres[0], answer => result = answer);
                Assert.Equal(ResultatRachatPuzzle.carte_non_possedee, result);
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
                        part =>
                        {
                            var album = part["data_collection"]!.AsObject();
                            Spoil(album, "quant_puzzle_debolque", value);
                            // And a puzzle past the album's own, which has no page to turn to.
                            var puzzles = album["liste_puzzle"]!.AsArray();
                            // A JSON node can have only one parent, and adding the last puzzle
                            // itself a second time would throw, hence the deep clone.
                            puzzles.Add(puzzles[^1]!.DeepClone());
                        }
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
                    // Both a list without a button and a button that takes no tap count as
                    // offering no page.
                    Assert.True(first is null || !game.CanTap(first));
                    return;
                }
                game.Tap(first!);
                game.Wait(1);
                var page = World.Find<PuzzleCollections>()!;
                // Turns one time more than there are puzzles, so that the last turns are made with
                // no page left. With three puzzles, four turns from the first page must stop at
                // index 2; an album that wrapped round would end at index 1.
                for (int turn = 0; turn <= ParamsCollections.liste_des_puzzles.Count; turn++)
                {
                    page.NextPage();
                    game.Wait(0.4f);
                }
                // Indexes start at 0, and the limit is the settings' list, not the reply's, which
                // is one puzzle longer.
                Assert.Equal(ParamsCollections.liste_des_puzzles.Count - 1, page.IdPuzzle);
                Assert.False(game.CanTap("Restart"));
            }
        );

    [Fact]
    public void Album_gift_and_buy_back_replies_are_read_before_the_settings_that_size_the_album() =>
        Phone.Sandbox(_ =>
        {
            // Settings that carry a version and nothing else stand for the time before the real
            // ones: no puzzles are listed and no album size is given.
            ParamsCollections.FromDictionary(JsonReader.ParseObject("""{"version": 1}"""));
            ModelAmis.FromListAmis(ExtensionsDico.GetList(JsonReader.Parse("""[[20, 1, 2, 5, 1, "Anne"]]""")));
            ModelCollections.FromPHPDatas(
                JsonReader.ParseObject(
                    """
                    {"liste_puzzle": [[[2, 0, 3], 0, 1]],
                     "liste_dons_de_cartes": [[7, 0, 2, {"no_puzzle": 0, "no_carte": 2}]]}
                    """
                )
            );
            ModelRachatPuzzle.FromPHPDatas(
                JsonReader.ParseObject("""{"liste_offres": [[0, 0, 0, 99, 5, 1, 0, [[2, 1]]]]}""")
            );
            Assert.Equal([2, 0, 3], ModelCollections.liste_puzzle.Single().liste_quant_cartes);
            Assert.Equal(2, ModelCollections.liste_dons_de_cartes.Single().carte_offerte?.no_carte);
            Assert.Equal(2, ModelRachatPuzzle.ListeOffres.Single().liste_cartes.Single().num_carte);

            // Until the settings come, no puzzle has a page: the badge waits for them, and owned copies still count.
            Assert.False(ModelCollections.HasPuzzleCollectable());
            // Read straight from the owned counts: card 2 of puzzle 0 is the third number of [2,
            // 0, 3].
            Assert.Equal(3, ModelCollections.GetNbPiecePuzzle(0, 2));
            ParamsCollections.FromDictionary(
                JsonReader.ParseObject("""{"version": 2, "quant_piece_par_puzzle": 12, "liste_des_puzzles": [{}]}""")
            );
            // The album reply is not read again after the settings, so this must be worked out
            // from the current settings at each call. A result stored when the album was read
            // would still be false.
            Assert.True(ModelCollections.HasPuzzleCollectable());
        });

    /// <summary>The values that name no card of the album, as against those that read as zero.</summary>
    private static bool OutOfAlbum(string value) => value is "huge" or "-1";

    /// <summary>
    /// Turns "1,1,1,0" into those four numbers. For text ending in " times", only the number after
    /// the last comma counts: "1,1,1,1000 times" gives 1000 ones in all, not 1003.
    /// </summary>
    private static IEnumerable<JsonNode?> Availability(string entries) =>
        entries.EndsWith(" times", StringComparison.Ordinal)
            ? Enumerable
                .Repeat(1, int.Parse(entries.Split(',')[^1].Split(' ')[0]))
                .Select(one => (JsonNode?)JsonValue.Create(one))
            : entries.Split(',').Select(entry => (JsonNode?)JsonValue.Create(int.Parse(entry)));

    /// <summary>
    /// Changes the record in place. "missing" takes the key out altogether, which differs from a
    /// key that holds null, and has to be caught here because Spoilt would turn that word into the
    /// text "x".
    /// </summary>
    private static void Spoil(JsonObject record, string key, string value)
    {
        if (value == "missing")
            record.Remove(key);
        else
            record[key] = Spoilt(value);
    }

    /// <summary>
    /// The named words are matched first, then any whole number is passed on as a number, so "1001"
    /// becomes 1001. Whatever is left, "text" included, becomes the string "x". The huge value
    /// still fits an int, so it tests the game's limits and not number overflow.
    /// </summary>
    private static JsonNode Spoilt(string value) =>
        value switch
        {
            "huge" => JsonValue.Create(999_999_999),
            "-1" => JsonValue.Create(-1),
            "0.5" => JsonValue.Create(0.5),
            _ when int.TryParse(value, out int number) => JsonValue.Create(number),
            _ => JsonValue.Create("x"),
        };
}
