/*
 * Runs the daily token exchange on three lists of friends' numbers: those whose token waits, those
 * collected from today and those sent to today. CatchUp turns the lists over on a new day and
 * decides which friends send. Send and Collect move friends into the lists within the day, and
 * both answer through Describe, as does the opening screen.
 */
using MarvoZindo.Service.Rivals;
using MarvoZindo.Service.Social;
using MarvoZindo.Service.Spin;

namespace MarvoZindo.Service.Trades;

/// <summary>The daily exchange of tokens between friends.</summary>
public sealed class TokenGiftFeature : Feature
{
    public override void Declare(Routes routes)
    {
        routes.On(Api.Spin, 6, call => Describe(call).With(new() { ["liste_amis"] = ProfileFeature.FriendRows(call) }));
        routes.On(Api.Spin, 7, Send);
        routes.On(Api.Spin, 8, Collect);
    }

    public override void Seed(Call call, SeedStage stage)
    {
        if (stage == SeedStage.Social)
            call.State<TokenGiftState>().Waiting.AddRange(call.Load<Roster>().FirstFriends.Take(3));
    }

    public override void CatchUp(Call call)
    {
        // The lists turn over at most once a day; later calls on the same day leave them as they
        // are.
        if (call.Today <= Calendar.DayOf(call.Player.LastSeen))
            return;
        var gifts = call.State<TokenGiftState>();
        gifts.CollectedToday.Clear();

        // Those who were served always return the favour; the others think of it every other day.
        var profile = call.State<ProfileState>();
        gifts.Waiting.RemoveAll(friend => !profile.Friends.Contains(friend));
        // Friends whose token still waits are left out, so a friend never has two waiting.
        foreach (int friend in profile.Friends.Except(gifts.Waiting).ToList())
        {
            // Friend 1001 sends unprompted on day 7, as 1008 is even, but not on day 8.
            if (profile.IsSocial && (gifts.SentToday.Contains(friend) || (friend + call.Today) % 2 == 0))
                gifts.Waiting.Add(friend);
        }
        // This must follow the loop, which reads the list to see who is owed a favour.
        gifts.SentToday.Clear();
    }

    public override void LogIn(Call call, Reply login) =>
        call.Envelope["don_jetons_recu_today"] = call.State<TokenGiftState>().CollectedToday.Count;

    public override void Decorate(Call call, Reply envelope) =>
        envelope["don_jetons_en_attente_ids"] = call.State<TokenGiftState>().Waiting;

    private static Reply Send(Call call)
    {
        List<int> sent = call.State<TokenGiftState>().SentToday;
        // Strangers, repeated numbers and friends already served today are dropped, so sending the
        // same request twice adds nothing.
        sent.AddRange([.. call.Fields.Ints("liste_amis").Intersect(call.State<ProfileState>().Friends).Except(sent)]);
        return Describe(call);
    }

    private static Reply Collect(Call call)
    {
        var gifts = call.State<TokenGiftState>();
        // With a maximum of 20 and 18 collected, two more senders are taken and the rest stay
        // waiting. Take gives none when the room is zero or less.
        int room = call.Load<SpinBlock>().JetonMaxEchangeParJour - gifts.CollectedToday.Count;
        int[] senders = [.. call.Fields.Ints("liste_amis").Intersect(gifts.Waiting).Take(room)];
        gifts.Waiting.RemoveAll(senders.Contains);
        gifts.CollectedToday.AddRange(senders);
        // Each sender is worth one token.
        call.Wallet.Add(Currency.Tokens, senders.Length);
        return Describe(call).With(new() { ["jetons_recus"] = senders.Length });
    }

    private static Reply Describe(Call call)
    {
        var gifts = call.State<TokenGiftState>();
        // The reception list joins both kinds, and "recolte" tells a collected token from one
        // still waiting.
        return new()
        {
            ["data_demandes_jetons"] = new Reply
            {
                ["nb_recu_today"] = gifts.CollectedToday.Count,
                ["liste_reception"] = Lines(gifts.Waiting, false).Concat(Lines(gifts.CollectedToday, true)),
                ["liste_envoi"] = Lines(gifts.SentToday, false),
            },
        };
    }

    private static IEnumerable<Reply> Lines(List<int> friends, bool collected) =>
        friends.Select(friend => new Reply { ["ugc_id_ami"] = friend, ["recolte"] = collected });
}
