using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Wheels;
using static MarvoZindo.Game.Match3.ModelPiece;

namespace MarvoZindo.Tests.Journeys;

/// <summary>
/// A level or wheel reply whose numbers name a chapter or a wheel that the game has nothing to show for is read and
/// shown without it; one of more rounds than the game holds is refused, and the player is led back in; one whose
/// numbers are merely unreadable keeps what the game already holds.
/// </summary>
public sealed class GarbledLevelReplyJourneys
{
    private const string Missing = "missing";

    /// <summary>
    /// The mutator's values for the chapter, and the chapter then read: an unreadable or missing one keeps the one the
    /// log-in gave (0 stands for that).
    /// </summary>
    public static TheoryData<string, int> Chapters =>
        new()
        {
            { "999999999", 999999999 },
            { "-1", -1 },
            { "0.5", 0 },
            { "23", 23 },
            { "\"x\"", Kept },
            { Missing, Kept },
        };

    private const int Kept = int.MinValue;

    /// <summary>
    /// The mutator's values for the current wheel, and the wheel then shown: the one sent, or the log-in's first wheel,
    /// which an unreadable, missing or negative wheel keeps.
    /// </summary>
    public static TheoryData<string, int> Wheels =>
        new()
        {
            // Wheels past the ten that have names are read, and shown without a name.
            { "999999999", 999999999 },
            { "10", 10 },
            { "-1", 0 },
            { "0.5", 0 },
            { "null", 0 },
            { "\"x\"", 0 },
            { Missing, 0 },
        };

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_level_of_a_chapter_past_the_backgrounds_is_played_without_background_title_or_tune_of_its_own(
        string chapter,
        int read
    ) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int sound = ModelZindo.zindo_chapitre;
                game.Service.Faults.Inject(
                    SpoiledReply.Part("CLIENT__zindo", part => Set(part["data_zindo"]!, "zindo_chapitre", chapter)),
                    Api.Zindo
                );
                game.EnterLevel();
                int expected = read == Kept ? sound : read;
                Assert.True(Tableau.CanPlay);
                Assert.Equal((expected, expected - 1), (ModelZindo.zindo_chapitre, ModelTableaux.FondNiveau));
                // Only the background of the chapter shows, and none for a chapter that has none.
                Assert.Equal(expected is >= 1 and <= 23 ? [$"AtlasZindoFonds/chapter/{expected}"] : [], Backgrounds());
            }
        );

    [Fact]
    public void A_log_in_that_hands_a_level_without_its_chapter_is_read_and_the_level_played_without_a_background() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.Service.Faults.Inject(
                    SpoiledReply.Part("login", part => part["data_zindo"]!.AsObject().Remove("zindo_chapitre")),
                    Api.Login
                );
                game.Service.Faults.Inject(
                    SpoiledReply.Part("CLIENT__zindo", part => part["data_zindo"]!.AsObject().Remove("zindo_chapitre")),
                    Api.Zindo
                );
                game.LogIn();
                game.EnterLevel();
                Assert.True(Tableau.CanPlay);
                Assert.Equal(0, ModelZindo.zindo_chapitre);
                Assert.Empty(Backgrounds());
            }
        );

    private static string[] Backgrounds() =>
        [
            .. World
                .FindAll<SpriteView>()
                .Select(view => view.Sprite?.Id ?? "")
                .Where(id => id.StartsWith("AtlasZindoFonds/chapter/", StringComparison.Ordinal)),
        ];

    [Theory]
    // An objective of a kind of cell, or of an overlay, that the game has none of: it is read, and named by nothing.
    [InlineData("zindo_objectif", ";1,999,5", false)]
    [InlineData("zindo_objectif", ";1,-1,5", false)]
    [InlineData("zindo_objectif", ";2,999,1", false)]
    // More rounds than the sky holds pools for: the later ones fall plain pieces.
    [InlineData("zindo_tableau", "rounds 5", false)]
    [InlineData("zindo_tableau", "rounds 6", false)]
    // More rounds of holes than the game holds, and so many that reading them would fill the memory.
    [InlineData("zindo_tableau", "holes 10001", true)]
    [InlineData("zindo_tableau", "holes 1000000", true)]
    // The mutator's garbled texts: an entry of no colour, and a text cut short.
    [InlineData("zindo_objectif", ";,x", false)]
    [InlineData("zindo_objectif", "cut", false)]
    [InlineData("zindo_tableau", ";,x", false)]
    [InlineData("zindo_tableau", "cut", false)]
    public void A_garbled_level_is_played_as_it_reads_unless_it_has_more_rounds_than_the_game_holds(
        string key,
        string garbled,
        bool refused
    ) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.Service.Faults.Inject(
                    SpoiledReply.Part("CLIENT__zindo", part => Garble(part["data_zindo"]!.AsObject(), key, garbled)),
                    Api.Zindo
                );
                Abs_vue.ChangeSceneZindo();
                game.WaitFor(() => game.CanTap("Restart") || GameController.curScene == Scene.Zindo, 15);
                bool restarted = game.CanTap("Restart");
                if (restarted)
                {
                    game.Tap("Restart");
                    game.LogIn();
                }
                game.EnterLevel();
                Assert.Equal(refused, restarted);
                Assert.NotEmpty(ModelTableaux.mesObjectis);
                if (garbled is [';', '1' or '2', ',', ..])
                {
                    var (sent, read) = (
                        ModelTableaux.ModelObjectifFromServerString(garbled[1..]),
                        ModelTableaux.mesObjectis[^1]
                    );
                    Assert.Equal(
                        (sent.objectif.type, sent.objectif.overlay, sent.nb),
                        (read.objectif.type, read.objectif.overlay, read.nb)
                    );
                }
                Assert.InRange(ModelTableaux.GetNbRounds, 1, ModelTableaux.MostRounds);
            }
        );

    private static void Garble(JsonObject level, string key, string garbled)
    {
        string text = (string)level[key]!;
        level[key] = garbled switch
        {
            "cut" => text[..(text.Length / 2)],
            ['r', 'o', 'u', 'n', 'd', 's', ' ', .. var count] => Rounds(text, int.Parse(count)),
            ['h', 'o', 'l', 'e', 's', ' ', .. var count] => new string('n', int.Parse(count)) + text,
            _ => text + garbled,
        };

        // The level's first round over and over, with what follows the rounds.
        static string Rounds(string board, int count)
        {
            int end = board.IndexOfAny(['i', 's', 'a']);
            string first = board[..(end < 0 ? board.Length : end)].Split('n')[0];
            return string.Join('n', Enumerable.Repeat(first, count)) + (end < 0 ? "" : board[end..]);
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void A_level_of_more_rounds_than_the_sky_has_pools_for_plays_through_them_with_plain_pieces_from_the_fifth(
        int rounds
    ) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                // Each round: a key over a pair of red, apart from a pair of blue to refill from the sky, and pieces of the sky.
                game.StartBoard(Stacked(rounds, "K-by", "r-by", "r-.."), "999 red", "purple");
                for (int round = 0; round < rounds; round++)
                {
                    Assert.Equal(round, ModelTableaux.GetIDRound);
                    var drawn = Dots.Select(place => game.CellAt(place.x, place.y)).ToList();
                    game.PlayCell(2, 1);
                    drawn.AddRange([game.CellAt(2, 0), game.CellAt(2, 1)]);
                    // The first four rounds fall only what their sky holds, the later ones any of the four plain colours.
                    Couleur[] falls = round < 4 ? [Couleur.couleur5] : [.. PlainColours];
                    Assert.All(drawn, cell => Assert.Contains(cell.color, falls));
                    if (round == rounds - 1)
                        break;
                    game.TapCell(0, 2);
                    game.PlayOnUntil(() => ModelTableaux.GetIDRound == round + 1 && Tableau.CanPlay);
                }
                Assert.Equal(rounds, ModelTableaux.GetNbRounds);
            }
        );

    [Theory]
    // The service keeps no save of a level so long, so that one is only opened.
    [InlineData(200, false)]
    [InlineData(10_000, false)]
    [InlineData(40, true)]
    public void A_level_of_many_rounds_opens_before_the_idle_disconnect_and_lays_out_a_round_only_as_it_is_shown(
        int rounds,
        bool playsPastPreview
    ) =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.StartBoard(Stacked(rounds, "K-by", "r-by", "r-.."), "999 red", "purple", moves: 50);
                Assert.Equal((rounds, true), (ModelTableaux.GetNbRounds, Tableau.CanPlay));
                Assert.Equal(Scene.Zindo, GameController.curScene);
                Assert.Equal(
                    (Tableau.MostRoundsPreviewed + 1) * Tableau.Size * Tableau.Size,
                    World.FindAll<Piece>(includeInactive: true).Count()
                );
                if (!playsPastPreview)
                    return;

                // The first round past those previewed is laid out as play reaches it, as the others were.
                for (int round = 0; round <= Tableau.MostRoundsPreviewed; round++)
                {
                    game.TapCell(0, 2);
                    game.PlayOnUntil(() => ModelTableaux.GetIDRound == round + 1 && Tableau.CanPlay);
                }
                Assert.Equal(ModelPiece.Type.LaClhé, game.CellAt(0, 0).type);
                Assert.All(Dots, place => Assert.Contains(game.CellAt(place.x, place.y).color, PlainColours));
                Assert.Equal(
                    (Tableau.MostRoundsPreviewed + 2) * Tableau.Size * Tableau.Size,
                    World.FindAll<Piece>(includeInactive: true).Count()
                );
            }
        );

    private static readonly Couleur[] PlainColours = [Couleur.rouge, Couleur.bleu, Couleur.jaune, Couleur.vert];

    /// <summary>The cells that a round's drawing leaves to the sky.</summary>
    private static readonly (int x, int y)[] Dots = [(2, 2), (3, 2)];

    /// <summary>The same round drawn <paramref name="count"/> times side by side.</summary>
    private static string Stacked(int count, params string[] rows) =>
        string.Join('\n', rows.Select(row => string.Join(' ', Enumerable.Repeat(row, count))));

    [Theory]
    [MemberData(nameof(Wheels))]
    public void A_wheel_of_any_number_is_shown_and_one_past_those_that_have_names_shows_none(string wheel, int shown) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Assert.Equal(0, ModelRoue.RoueActu);
                game.EditPlayer(player => player.State<WheelsState>().Wheel = 1);
                game.Service.Faults.Inject(
                    SpoiledReply.Part("CLIENT__roue", part => Set(part["data_roue"]!, "roue_actu", wheel)),
                    Api.Wheels
                );
                game.GoTo(Scene.Roues);
                game.Wait(1);
                Assert.Equal(shown, ModelRoue.RoueActu);
                Assert.True(ModelRoue.RoueTirable);
                Assert.NotNull(World.Find<VueRoues>()?.RoueActu);
            }
        );

    private static void Set(JsonNode parent, string key, string value)
    {
        var block = parent.AsObject();
        if (value == Missing)
            block.Remove(key);
        else
            block[key] = JsonNode.Parse(value);
    }
}
