using MarvoZindo.Service.Contest;
using MarvoZindo.Service.Rivals;

namespace MarvoZindo.Service.Social;

/// <summary>
/// A new profile's first friends. As nobody else can follow its invitation link, a rival does so a day later, at the
/// first log-in from then on.
/// </summary>
public sealed class RecruitFeature : Feature
{
    public override void Declare(Routes routes) => routes.On(Api.Spin, 9, ClearNotices);

    public static void Introduce(Call call)
    {
        List<int> friends = call.State<ProfileState>().Friends;
        friends.AddRange(call.Load<Roster>().FirstFriends.Except(friends));
        call.State<RecruitState>().Arrival = call.Now + Calendar.Day;
    }

    public override void CatchUp(Call call)
    {
        // The rival joins at a log-in, whose balances and notices carry the gains to the client.
        var recruits = call.State<RecruitState>();
        if (!call.IsLogIn || recruits.Arrival is not { } arrival || arrival > call.Now)
            return;
        recruits.Arrival = null;
        List<int> friends = call.State<ProfileState>().Friends;
        if (Array.Find(call.Load<Roster>().Rivals, rival => !friends.Contains(rival.Number)) is not { } recruit)
            return;
        friends.Add(recruit.Number);
        recruits.Unannounced.Add(recruit.Number);
        var block = call.Load<ContestBlock>();
        call.Wallet.Add(Currency.Gems, block.GainGemInviteAmi);
        call.Wallet.Add(Currency.Tokens, block.GainJetonInviteAmi);
    }

    public override void LogIn(Call call, Reply login)
    {
        var block = call.Load<ContestBlock>();
        login["invites_a_notifier"] = call.State<RecruitState>()
            .Unannounced.ConvertAll(number => new Reply
            {
                ["ugc_id_ami"] = number,
                ["gain_invite_gem"] = block.GainGemInviteAmi,
                ["gain_invite_jeton"] = block.GainJetonInviteAmi,
                ["heure"] = call.Now,
            });
    }

    private static Reply ClearNotices(Call call)
    {
        call.State<RecruitState>().Unannounced.Clear();
        return [];
    }
}
