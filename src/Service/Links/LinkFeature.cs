using MarvoZindo.Service.Contest;
using MarvoZindo.Service.Rivals;
using MarvoZindo.Service.Social;
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Service.Links;

/// <summary>Reward and invitation links, each of which pays once.</summary>
public sealed class LinkFeature : Feature
{
    // The client asks for a like only beyond this stage of the treasure island.
    private const int LikeAskedAfterStage = 4;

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
        routes.On(Api.AfterProfile, 2, LikePage);
    }

    /// <summary>Asks, once a week at most, for a like of the social page, until the player has gone there.</summary>
    public override void LogIn(Call call, Reply login)
    {
        var state = call.State<LinkState>();
        bool due =
            !state.LikedPage
            && call.State<RoadState>().StagesDone > LikeAskedAfterStage
            && call.Now - state.LikeAskedAt >= Calendar.Week;
        if (due)
            state.LikeAskedAt = call.Now;
        login["affiche_popup_like"] = due ? 1 : 0;
    }

    private static Reply LikePage(Call call)
    {
        call.State<LinkState>().LikedPage = true;
        return [];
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
