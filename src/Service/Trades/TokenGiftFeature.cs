using MarvoZindo.Service.Rivals;
using MarvoZindo.Service.Social;

namespace MarvoZindo.Service.Trades;

/// <summary>The daily exchange of tokens between friends.</summary>
public sealed class TokenGiftFeature : Feature
{
    public override void Declare(Routes routes) =>
        routes.On(Api.Spin, 6, call => Describe(call).With(new() { ["liste_amis"] = ProfileFeature.FriendRows(call) }));

    public override void Seed(Call call, SeedStage stage)
    {
        if (stage == SeedStage.Social)
            call.State<TokenGiftState>().Waiting.AddRange(call.Load<Roster>().FirstFriends.Take(3));
    }

    public override void CatchUp(Call call)
    {
        if (call.Today <= Calendar.DayOf(call.Player.LastSeen))
            return;
        var gifts = call.State<TokenGiftState>();
        gifts.CollectedToday.Clear();
        gifts.SentToday.Clear();
    }

    public override void LogIn(Call call, Reply login) =>
        call.Envelope["don_jetons_recu_today"] = call.State<TokenGiftState>().CollectedToday.Count;

    public override void Decorate(Call call, Reply envelope) =>
        envelope["don_jetons_en_attente_ids"] = call.State<TokenGiftState>().Waiting;

    private static Reply Describe(Call call)
    {
        var gifts = call.State<TokenGiftState>();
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
