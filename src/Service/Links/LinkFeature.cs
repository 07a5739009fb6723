using MarvoZindo.Service.Contest;
using MarvoZindo.Service.Rivals;
using MarvoZindo.Service.Social;

namespace MarvoZindo.Service.Links;

/// <summary>Reward and invitation links, each of which pays once.</summary>
public sealed class LinkFeature : Feature
{
    private enum Invitation
    {
        Accepted = 0,
        Unknown = 1,
        AlreadyFriends = 2,
        Own = 6,
    }

    public override void Declare(Routes routes)
    {
        routes.On(Api.Rewards, 1, ClaimReward);
        routes.On(Api.Spin, 5, AcceptInvitation);
        // An ad's link names its own gain, which anyone can forge: it is acknowledged and pays nothing.
        routes.On(Api.Videos, 2, _ => []);
        routes.On(Api.AfterProfile, 2, _ => []);
    }

    private static Reply ClaimReward(Call call)
    {
        string id = call.Fields.Text("id_recompense", "");
        if (
            !call.Load<LinkEconomy>().Rewards.TryGetValue(id, out LinkReward? reward)
            || !call.State<LinkState>().Rewards.Add(id)
        )
            return new() { ["status"] = 1 };

        call.Wallet.Add(reward.Currency, reward.Amount);
        var gift = new Reply { ["type"] = reward.WireName, ["gain_" + reward.WireName] = reward.Amount };
        return call.Show(Sections.Player, Sections.Spin).With(new() { ["status"] = 0, ["recompense"] = gift });
    }

    private static Reply AcceptInvitation(Call call)
    {
        int inviter = Player.NumberIn(call.Fields.Text("ami", "")) ?? 0;
        Invitation outcome = Befriend(call, inviter);
        return new()
        {
            ["statusint"] = (int)outcome,
            ["ami"] = inviter,
            ["liste_amis"] = ProfileFeature.FriendRows(call),
        };
    }

    private static Invitation Befriend(Call call, int inviter)
    {
        List<int> friends = call.State<ProfileState>().Friends;
        if (inviter == call.Player.Number)
            return Invitation.Own;
        if (call.Load<Roster>().Find(inviter) == null)
            return Invitation.Unknown;
        if (friends.Contains(inviter))
            return Invitation.AlreadyFriends;

        friends.Add(inviter);
        var block = call.Load<ContestBlock>();
        HashSet<int> paid = call.State<LinkState>().Inviters;
        if (paid.Count < block.MaxInviteAmi && paid.Add(inviter))
            call.Wallet.Add(Currency.Tokens, block.GainJetonInviteAmi);
        return Invitation.Accepted;
    }
}
