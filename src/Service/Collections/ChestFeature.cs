/*
 * Sells the chest that SpinState points at, checking and charging before anything is given. Buy
 * draws the cards, adds them to AlbumState, pays the chest's other contents into the wallet and
 * moves on to the next chest, returning to the first after the last. The reply is written last, so
 * its sections and balances show the result.
 */
using MarvoZindo.Service.Spin;

namespace MarvoZindo.Service.Collections;

/// <summary>Sells the slot machine's current chest for gold. The three chests come round in turn.</summary>
public sealed class ChestFeature : Feature
{
    public override void Declare(Routes routes) => routes.On(Api.Collections, 2, Buy);

    private static Reply Buy(Call call)
    {
        var spin = call.State<SpinState>();
        Chest[] chests = call.Load<SpinBlock>().PackCoffre;
        Chest chest = chests[spin.Chest];
        // The chest number is compared first, so a client that still shows an earlier chest is
        // refused without being charged. Both refusals give the same status.
        if (call.Fields.Int("num_coffre") != spin.Chest || !call.Wallet.TrySpend(Currency.Gold, chest.CoutGold))
            return Outcome(call, "pas_assez_de_gold");

        var album = call.State<AlbumState>();
        int[] cards = Draw(call, album, chest);
        foreach (int card in cards)
            album.Copies[card] = album.Copies.GetValueOrDefault(card) + 1;
        call.Wallet.Add(Currency.Gems, chest.Gem);
        call.Wallet.Add(Currency.Rum, chest.Rhum);
        call.Wallet.Add(Currency.Cents, chest.Tirelire);
        (spin.Chest, spin.Tutorial) = ((spin.Chest + 1) % chests.Length, 0);
        return Outcome(call, Reply.Ok)
            .With(new() { ["cartes_tirees"] = cards.Select(AlbumFeature.CardObject).ToArray() });
    }

    /// <summary>Different cards from the first open puzzles that are unfinished; one is new, if any is missing.</summary>
    private static int[] Draw(Call call, AlbumState album, Chest chest)
    {
        // The sort is stable and puts unfinished puzzles first, each group in album order. With
        // puzzle 0 finished, 1 and 2 open and a choice of 24, the cards are 12 to 35. Taking the
        // count of open puzzles as a range relies on conditions that never fall along the list.
        int[] choice =
        [
            .. Enumerable
                .Range(0, album.Unlocked(call.Load<CollectionsBlock>()))
                .OrderBy(album.IsFinished)
                .SelectMany(puzzle => Enumerable.Range(puzzle * Puzzle.CardCount, Puzzle.CardCount))
                .Take(chest.NombreDeChoixDeCartes),
        ];
        call.Random.Shuffle(choice);
        // After the shuffle, the first missing card is a random one. Union drops its second
        // appearance: from 14, 12, 20 with only 12 missing, a chest of two cards gives 12 and 14.
        int[] drawn =
        [
            .. choice
                .Where(card => album.Copies.GetValueOrDefault(card) == 0)
                .Take(1)
                .Union(choice)
                .Take(chest.NombreDeCartes),
        ];
        // Without this second shuffle the new card would come first each time.
        call.Random.Shuffle(drawn);
        return drawn;
    }

    private static Reply Outcome(Call call, string status) =>
        call.Show(Sections.Collection, Sections.Spin)
            .With(
                new()
                {
                    ["status"] = status,
                    ["nb_gold"] = call.Wallet.Gold,
                    ["nb_gem"] = call.Wallet.Gems,
                    ["nb_rhum"] = call.Wallet.Rum,
                    ["tirelire"] = call.Wallet.Cents,
                }
            );
}
