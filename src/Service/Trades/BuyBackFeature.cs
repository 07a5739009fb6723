/*
 * Keeps a rolling list of timed offers in which the player trades spare cards for gems. Time is
 * cut into slots of HoursApart hours, and an offer's start serves as its identity. Describe, run
 * when the section is written, drops ended offers and fills the slots that lack one, so no timer
 * is needed. Accept looks an offer up in that stored list, takes the cards and pays the gems.
 */
using MarvoZindo.Service.Collections;

namespace MarvoZindo.Service.Trades;

/// <summary>The offers in which characters buy spare cards, open once the album has a card.</summary>
public sealed class BuyBackFeature : Feature
{
    public override void Declare(Routes routes)
    {
        routes.On(Api.BuyBack, 1, call => call.Show(Sections.BuyBack, Sections.Collection));
        routes.On(Api.BuyBack, 2, Accept);
        routes.Section(Sections.BuyBack, Describe);
    }

    private static Reply Accept(Call call)
    {
        List<BuyBackOffer> offers = call.State<BuyBackState>().Offers;
        var copies = call.State<AlbumState>().Copies;
        int start = call.Fields.Int("id_offre");
        if (offers.Find(listed => listed.Start == start && listed.End > call.Now) is not { } offer)
            return Answer("offre_non_active");
        if (offer.Accepted)
            return Answer("offre_deja_complete");
        // One copy must stay behind: for one copy asked, a player with 1 is refused and a player
        // with 2 passes. Checking all cards first means that a refusal takes nothing.
        if (offer.Cards.Any(asked => copies.GetValueOrDefault(asked[0]) <= asked[1]))
            return Answer("carte_non_possedee");

        foreach (int[] asked in offer.Cards)
            copies[asked[0]] -= asked[1];
        // The accepted offer stays listed until it ends; if it were removed, Describe would find
        // its slot empty and fill it again.
        offers[offers.IndexOf(offer)] = offer with { Accepted = true };
        call.Wallet.Add(Currency.Gems, offer.Gems);
        return Answer(Reply.Ok).With(new() { ["gain_gem"] = offer.Gems, ["nb_gem"] = call.Wallet.Gems });

        Reply Answer(string status) =>
            call.Show(Sections.BuyBack, Sections.Collection).With(new() { ["status"] = status });
    }

    private static Reply Describe(Call call)
    {
        if (call.State<AlbumState>().Copies.Count == 0)
            return [];
        var economy = call.Load<BuyBackEconomy>();
        List<BuyBackOffer> offers = call.State<BuyBackState>().Offers;
        int latest = call.Now / (economy.HoursApart * Calendar.Hour);
        offers.RemoveAll(offer => offer.End <= call.Now);
        // With Running 3 and latest 100 this visits slots 98, 99 and 100; slot 98 ends as slot 101
        // starts, which is still ahead.
        for (int slot = latest - economy.Running + 1; slot <= latest; slot++)
        {
            BuyBackOffer blank = Announce(economy, slot);
            if (offers.All(offer => offer.Start != blank.Start))
                offers.Add(Fill(call, blank));
        }
        // The coming slot is announced without cards and is not stored, so its cards are drawn
        // only once it has started.
        return new()
        {
            ["liste_offres"] = offers.Append(Announce(economy, latest + 1)).Select(offer => offer.Row()).ToArray(),
        };
    }

    private static BuyBackOffer Announce(BuyBackEconomy economy, int slot)
    {
        int period = economy.HoursApart * Calendar.Hour;
        return new(slot % economy.Characters, slot * period, (slot + economy.Running) * period, 0, []);
    }

    private static BuyBackOffer Fill(Call call, BuyBackOffer offer)
    {
        var economy = call.Load<BuyBackEconomy>();
        int[] owned = [.. call.State<AlbumState>().Copies.Keys];
        call.Random.Shuffle(owned);
        // Draws 1 to MostCards different cards, or fewer when the album holds fewer.
        int[][] cards =
        [
            .. owned.Take(call.Random.Next(1, economy.MostCards + 1)).Order().Select(card => new[] { card, 1 }),
        ];
        return offer with { Cards = cards, Gems = cards.Length * economy.GemsPerCard };
    }
}
