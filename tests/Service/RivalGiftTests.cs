/*
 * Moves the rig's clock to see what simulated friends do while the player is away: they return
 * gifts day by day, and a recruited one joins. Each test edits the stored state, waits, and then
 * sends a request, since it is after a request or a log-in that the gains are checked.
 */
using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Collections;
using MarvoZindo.Service.Social;
using MarvoZindo.Service.Trades;

namespace MarvoZindo.Tests.Service;

public sealed class RivalGiftTests : IDisposable
{
    private readonly ServiceRig rig = new(SeedStage.Social);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Each_day_served_friends_send_tokens_back_and_one_friend_sends_a_card_until_five_wait()
    {
        List<int> friends = rig.Player.State<ProfileState>().Friends;
        rig.Ask(Api.Spin, 8, ("liste_amis", string.Join(",", friends)));
        rig.Ask(Api.Spin, 7, ("liste_amis", string.Join(",", friends)));
        rig.Edit(player =>
        {
            // Plants a gift from a sender who is no friend and a used-up count of given cards, so
            // that the next day has something to clear.
            var album = player.State<AlbumState>();
            album.Gifts.Add(new(99, friends.Max() + 1000, 0));
            album.CardsGiven = 3;
        });
        // Counts friends' gifts only, leaving out the planted one, so the total after a day must
        // be exactly one more.
        int before = rig.Player.State<AlbumState>().Gifts.Count(gift => friends.Contains(gift.Sender));

        rig.Wait(Calendar.Day);
        rig.Ask(Api.Spin, 6);
        var album = rig.Player.State<AlbumState>();
        Assert.Equal(friends.Order(), rig.Player.State<TokenGiftState>().Waiting.Order());
        Assert.All(album.Gifts, gift => Assert.Contains(gift.Sender, friends));
        Assert.Equal((before + 1, 0), (album.Gifts.Count, album.CardsGiven));

        // Six more days would bring six more cards, so the count can stop at 5 only because of the
        // limit.
        for (int day = 0; day < 6; day++)
        {
            rig.Wait(Calendar.Day);
            rig.Ask(Api.Spin, 6);
        }
        Assert.Equal(5, rig.Player.State<AlbumState>().Gifts.Count);
    }

    [Fact]
    public void A_recruited_rival_joins_at_a_log_in_whose_balances_and_notice_carry_the_gains()
    {
        // The arrival falls 60 seconds ahead and the wait is 120, so it is already past when the
        // next request comes, yet only the log-in may pay for it.
        rig.Edit(player => player.State<RecruitState>().Arrival = rig.Now + 60);
        int gems = rig.Player.Wallet.Gems;
        rig.Wait(120);
        // A request in a running game leaves the gems as the client last saw them.
        rig.Ask(Api.Spin, 6);
        Assert.Equal(gems, rig.Player.Wallet.Gems);

        JsonNode login = rig.LogIn();
        int joined = Assert.Single(rig.Player.State<RecruitState>().Unannounced);
        Assert.Contains(joined, rig.Player.State<ProfileState>().Friends);
        Assert.Equal(gems + login.Int("invites_a_notifier.0.gain_invite_gem"), rig.Player.Wallet.Gems);
        Assert.Equal(rig.Player.Wallet.Gems, login.Int("data_joueur.gem"));
        // The friends list stands at the top level of the reply, outside the part that LogIn
        // returns, so it is read from Envelope.
        Assert.Contains(joined, rig.Envelope.Rows("liste_amis").Select(row => (int)row[0]!));
    }
}
