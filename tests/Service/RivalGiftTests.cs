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
            var album = player.State<AlbumState>();
            album.Gifts.Add(new(99, friends.Max() + 1000, 0));
            album.CardsGiven = 3;
        });
        int before = rig.Player.State<AlbumState>().Gifts.Count(gift => friends.Contains(gift.Sender));

        rig.Wait(Calendar.Day);
        rig.Ask(Api.Spin, 6);
        var album = rig.Player.State<AlbumState>();
        Assert.Equal(friends.Order(), rig.Player.State<TokenGiftState>().Waiting.Order());
        Assert.All(album.Gifts, gift => Assert.Contains(gift.Sender, friends));
        Assert.Equal((before + 1, 0), (album.Gifts.Count, album.CardsGiven));

        for (int day = 0; day < 6; day++)
        {
            rig.Wait(Calendar.Day);
            rig.Ask(Api.Spin, 6);
        }
        Assert.Equal(5, rig.Player.State<AlbumState>().Gifts.Count);
    }
}
