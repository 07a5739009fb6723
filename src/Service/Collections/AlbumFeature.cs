/*
 * Shows the card album and pays the reward of each finished puzzle once. The routes change
 * AlbumState first and then answer through call.Show, which runs the section writer Describe, so
 * the reply holds the state after the change. A card is a single id that combines puzzle and
 * place, and CardObject splits it for the client.
 */
using MarvoZindo.Service.Rivals;

namespace MarvoZindo.Service.Collections;

/// <summary>The puzzle album's screen and its data object.</summary>
public sealed class AlbumFeature : Feature
{
    public override void Declare(Routes routes)
    {
        routes.On(Api.Collections, 1, call => call.Show(Sections.Collection, Sections.Player, Sections.BuyBack));
        routes.On(Api.Collections, 6, Collect);
        routes.Section(Sections.Collection, Describe);
    }

    public override void Seed(Call call, SeedStage stage)
    {
        var album = call.State<AlbumState>();
        if (stage == SeedStage.Island)
        {
            // Twelve cards make a puzzle, so these ids give five cards of puzzle 0, two of puzzle
            // 1 and one of puzzle 2, and finish none of them.
            foreach (int card in new[] { 0, 2, 3, 7, 10, 13, 18, 26 })
                album.Copies[card] = 1;
        }
        else if (stage == SeedStage.Social)
        {
            // Twenty cards: all of puzzle 0, which can then be collected, and the first eight of
            // puzzle 1. The copies run 1, 2, 3, 1 and so on.
            for (int card = 0; card < Puzzle.CardCount + 8; card++)
                album.Copies[card] = 1 + card % 3;
            // The roster must name at least two first friends, as both are indexed below. The
            // gifts they send, cards 21 and 30, lie beyond the twenty just given.
            int[] friends = call.Load<Roster>().FirstFriends;
            album.Gifts.AddRange([new(1, friends[0], 21), new(2, friends[1], 30)]);
        }
    }

    /// <summary>
    /// Lists the senders of the gifts still waiting at the top level of the reply, whatever the
    /// request was for.
    /// </summary>
    public override void Decorate(Call call, Reply envelope) =>
        envelope["don_puzzle_en_attente_ids"] = call.State<AlbumState>().Gifts.Select(gift => gift.Sender);

    /// <summary>A card as replies name it.</summary>
    public static Reply CardObject(int card) =>
        new() { ["no_puzzle"] = card / Puzzle.CardCount, ["no_carte"] = card % Puzzle.CardCount };

    /// <summary>Pays a finished puzzle's reward, once.</summary>
    private static Reply Collect(Call call)
    {
        var album = call.State<AlbumState>();
        int number = call.Fields.Int("num_puzzle");
        string status = "non_collectable";
        // A number outside the list, negative ones included, yields null here and ends the test
        // before the album is asked about it.
        if (
            call.Load<CollectionsBlock>().ListeDesPuzzles.ElementAtOrDefault(number) is { } puzzle
            && album.IsFinished(number)
            && !album.Rewarded.Contains(number)
        )
        {
            // The length of this list is also what Unlocked compares with each puzzle's condition,
            // so taking a reward can open further puzzles: a condition of 2 is met by the second
            // reward taken.
            album.Rewarded.Add(number);
            call.Wallet.Add(Currency.Gems, puzzle.Gem);
            call.Wallet.Add(Currency.Rum, puzzle.Rhum);
            call.Wallet.Add(Currency.Cents, puzzle.Tirelire);
            status = Reply.Ok;
        }
        return call.Show(Sections.Collection, Sections.BuyBack)
            .With(
                new()
                {
                    ["status"] = status,
                    ["nb_gem"] = call.Wallet.Gems,
                    ["nb_rhum"] = call.Wallet.Rum,
                    ["tirelire"] = call.Wallet.Cents,
                }
            );
    }

    private static Reply Describe(Call call)
    {
        var block = call.Load<CollectionsBlock>();
        var album = call.State<AlbumState>();
        return new()
        {
            ["liste_puzzle"] = Enumerable
                .Range(0, block.ListeDesPuzzles.Length)
                .Select(puzzle => PuzzleRow(album, puzzle))
                .ToArray(),
            ["liste_dons_de_cartes"] = album
                .Gifts.Select(object[] (gift) => [gift.Number, 0, gift.Sender, CardObject(gift.Card)])
                .ToArray(),
            ["histo_don"] = album.CardsGiven,
            ["heure_prochain_don"] = album.NextGiving,
            ["quant_puzzle_debolque"] = album.Unlocked(block),
        };
    }

    /// <summary>
    /// The last value tells the client that the reward can be taken now, and must follow the same
    /// conditions as Collect.
    /// </summary>
    private static object[] PuzzleRow(AlbumState album, int puzzle)
    {
        bool rewarded = album.Rewarded.Contains(puzzle);
        return [album.CopiesOf(puzzle), rewarded, !rewarded && album.IsFinished(puzzle)];
    }
}
