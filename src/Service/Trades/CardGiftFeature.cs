/*
 * Moves cards out of the album to friends and brings in those that friends send. CatchUp lifts a
 * giving limit whose wait is over and, on a new day, may queue one gift drawn at random. Give
 * checks a whole batch before it takes any copy, and Collect turns a queued gift into a copy. All
 * three share the AlbumState, where NextGiving is 0 unless the limit has been reached.
 */
using MarvoZindo.Service.Collections;
using MarvoZindo.Service.Social;

namespace MarvoZindo.Service.Trades;

/// <summary>Cards given to friends, and the one that a friend sends each day.</summary>
public sealed class CardGiftFeature : Feature
{
    private const int MostWaiting = 5;
    private const int WaitAtLimit = 24 * Calendar.Hour;

    public override void Declare(Routes routes)
    {
        routes.On(Api.Collections, 4, Give);
        routes.On(Api.Collections, 5, Collect);
    }

    public override void CatchUp(Call call)
    {
        var album = call.State<AlbumState>();
        if (album.NextGiving != 0 && album.NextGiving <= call.Now)
            (album.CardsGiven, album.NextGiving) = (0, 0);
        if (call.Today <= Calendar.DayOf(call.Player.LastSeen))
            return;
        // A count below the limit starts again each new day, while a full one is kept until its
        // 24-hour wait ends.
        if (album.NextGiving == 0)
            album.CardsGiven = 0;

        var profile = call.State<ProfileState>();
        // Gifts from former friends go first, so that they do not count towards MostWaiting.
        album.Gifts.RemoveAll(gift => !profile.Friends.Contains(gift.Sender));
        if (
            !profile.IsSocial
            || profile.Friends.Count == 0
            || album.Copies.Count == 0
            || album.Gifts.Count >= MostWaiting
        )
            return;
        // One above the highest waiting number: 2 and 5 give 6, and an empty list gives 1.
        int number = album.Gifts.Select(gift => gift.Number).DefaultIfEmpty().Max() + 1;
        int card = call.Random.Next(album.Unlocked(call.Load<CollectionsBlock>()) * Puzzle.CardCount);
        album.Gifts.Add(new(number, profile.Friends[call.Random.Next(profile.Friends.Count)], card));
    }

    private static Reply Give(Call call)
    {
        var block = call.Load<CollectionsBlock>();
        var album = call.State<AlbumState>();
        // A card id is the collection times CardCount plus the place within it. Distinct makes a
        // card that is listed twice cost one copy.
        int[] cards =
        [
            .. call.Fields.Rows("liste_carte", 2).Select(row => row[0] * Puzzle.CardCount + row[1]).Distinct(),
        ];
        if (!call.State<ProfileState>().Friends.Contains(call.Fields.Int("ugcid_destinataire")))
            return Reply.Refused("destinataire_non_trouve");
        // The batch passes or fails as a whole: with a limit of 5 and 4 given, two cards are
        // refused and one is accepted.
        if (album.CardsGiven + cards.Length > block.HistDonCarteMax)
            return Reply.Refused("pas_de_droit");
        if (cards.Length == 0 || cards.Any(card => album.Copies.GetValueOrDefault(card) < block.MinimumPourOffrir))
            return Reply.Refused("carte_invalide");

        foreach (int card in cards)
            album.Copies[card]--;
        album.CardsGiven += cards.Length;
        // Equality is enough, because the check above never lets the count pass the limit.
        if (album.CardsGiven == block.HistDonCarteMax)
            album.NextGiving = call.Now + WaitAtLimit;
        return call.Show(Sections.Collection);
    }

    private static Reply Collect(Call call)
    {
        var album = call.State<AlbumState>();
        int number = call.Fields.Int("no_don");
        CardGift gift =
            album.Gifts.Find(waiting => waiting.Number == number)
            ?? throw new BadRequestException("No such gift is waiting.");
        album.Gifts.Remove(gift);
        album.Copies[gift.Card] = album.Copies.GetValueOrDefault(gift.Card) + 1;
        return call.Show(Sections.Collection).With(new() { ["carte_offerte"] = AlbumFeature.CardObject(gift.Card) });
    }
}
