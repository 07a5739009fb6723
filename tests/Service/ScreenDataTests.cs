/*
 * Opens the game's screens against seeded players and checks that what the replies promise holds:
 * the fields are there, the addresses lead to files, and times and balances agree with the clock.
 * Each test owns a rig, and time passes only through Wait, which makes exact comparisons of
 * seconds possible. Envelope holds only the last reply, so it must be read before the next request
 * replaces it.
 */
using System.Text;
using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Contest;

namespace MarvoZindo.Tests.Service;

public sealed class ScreenDataTests
{
    [Theory]
    [InlineData(SeedStage.Fresh, 1)]
    [InlineData(SeedStage.Boat, 1)]
    [InlineData(SeedStage.Map, 2)]
    [InlineData(SeedStage.Island, 3)]
    [InlineData(SeedStage.Cave, 4)]
    [InlineData(SeedStage.Social, 4)]
    public void EveryScreenOpensAtEveryStage(SeedStage stage, int step)
    {
        using var rig = new ServiceRig(stage);
        JsonNode login = rig.LogIn();
        Assert.Equal(step, login.Int("data_tresor.etape_scenario"));
        Assert.Equal(login.Int("data_spin.pieces_or"), login.Ints("data_spin.pieces_or_pirates").Sum());
        // Reads the log-in's envelope, and so must stay ahead of the request on the next line.
        Assert.Equal(stage == SeedStage.Social, rig.Envelope.Rows("liste_amis").Length > 0);
        Assert.Equal(login.Int("multibonus_actif"), rig.Ask(Api.Zindo, 1).Int("multibonus_actif"));

        (Api, int)[] screens =
        [
            (Api.Treasure, 1),
            (Api.Spin, 1),
            (Api.Spin, 6),
            (Api.Wheels, 1),
            (Api.Shop, 2),
            (Api.Shop, 7),
            (Api.Cave, 1),
            (Api.Winners, 1),
            (Api.Collections, 1),
            (Api.BuyBack, 1),
            (Api.Ranking, 1),
            (Api.Ranking, 4),
            (Api.Messages, 1),
            (Api.Social, 6),
        ];
        foreach (var (api, service) in screens)
        {
            // All screens get the count, though it matters to only some of them; one form keeps
            // the list to pairs of address and service number.
            Assert.Equal("OK", rig.Ask(api, service, ("count", 60)).Text("status"));
            // Needs no assertion of its own, because At throws on a key that is missing or null.
            Assert.All(
                ["heure", "jetons", "jetons_next", "don_puzzle_en_attente_ids", "don_jetons_en_attente_ids"],
                key => rig.Envelope.At(key)
            );
        }
    }

    [Fact]
    public void TheAddressesInRepliesLeadSomewhereAndNoOthersDo()
    {
        using var rig = new ServiceRig(SeedStage.Social);
        JsonNode init = rig.Ask(Api.Init);
        JsonNode login = rig.LogIn();
        // Builds a picture address as a client would: the player number is padded to ten digits,
        // so 42 becomes 0000000042, then enciphered and put between the base address and the
        // suffix.
        string Photo(JsonNode row) =>
            login.Text("ugc_infos.url_photos")
            + ServiceRig.Settings.Short.Encipher($"{row.Int("0"):D10}", ServiceRig.Settings.PictureKey)
            + ".jpg?v=1";
        string[] pictures =
        [
            .. rig.Ask(Api.Ranking, 1).Rows("concours_mondial_classement").Select(Photo),
            .. rig.Ask(Api.Winners, 1, ("count", 60)).Rows("gagnants.data").Select(winner => winner.Text("url")),
            .. rig.Ask(Api.Cave, 1)
                .Rows("caverne.liste_cadeaux")
                .Select(gift => init.Text("assets.images_cadeau").Replace("{id_lot}", $"{gift.Int("id_lot_gp")}")),
        ];

        // Failed downloads come back as null and are dropped, and equal files count once, so the
        // total of 99 is reached only if every picture exists and no two are alike.
        Assert.Equal(
            21 + 60 + 18,
            pictures.Select(rig.Download).OfType<byte[]>().DistinctBy(Convert.ToBase64String).Count()
        );
        Assert.Matches(@"^18\.wav\?v=\d{10}$", init.Text("assets.musiques.18"));
        // Entry 0 is the base address and entry 18 a file name, so only the two joined can be
        // fetched.
        Assert.NotNull(rig.Download(init.Text("assets.musiques.0") + init.Text("assets.musiques.18")));
        Assert.Contains(
            "Reglas",
            Encoding.UTF8.GetString(
                rig.Download(init.Text("services.url_sweepstakes_rules").Replace("{lang}", "es")) ?? []
            )
        );
        // The separators are percent-encoded so that the client's Uri does not resolve the dots
        // itself; the path reaches the service as written.
        Assert.All(
            ["pictures/..%2Fmusic%2F18.wav", "pictures/..%5Cinit.json", "economy/cave.json", "photos/x.jpg", "/"],
            path => Assert.Null(rig.Download(path))
        );
    }

    [Fact]
    public void TokensComeEachHourUpToTheCap()
    {
        using var rig = new ServiceRig();
        rig.Edit(player => player.Wallet.Tokens = 3);
        int due = rig.Ask(Api.Ping).Int("jetons_next");

        rig.Wait(2 * Calendar.Hour + 5);
        JsonNode later = rig.Ask(Api.Ping);
        // Two payments of 10 on top of 3 make 23. The due time moves by two whole hours, not by
        // the time waited, so the odd 5 seconds still count towards the next payment.
        Assert.Equal((23, due + 2 * Calendar.Hour), (later.Int("jetons"), later.Int("jetons_next")));

        rig.Wait(Calendar.Week);
        // A full purse has no next payment, which the reply gives as 0. The request must come
        // first in the pair, as Envelope is read after it.
        Assert.Equal((50, 0), (rig.Ask(Api.Ping).Int("jetons"), rig.Envelope.Int("jetons_next")));
    }

    [Fact]
    public void TheContestRollsOverWithThreeWinners()
    {
        using var rig = new ServiceRig(SeedStage.Social);
        // Enough points to put the player first, which the first row of the result confirms below.
        rig.Edit(player => player.State<ContestState>().Points = 9_000_000);
        // Stops at the very second of the end, which must already belong to the next contest; its
        // end is then exactly one week from now.
        rig.Wait(rig.Ask(Api.Ranking, 0).Int("concours_mondial_fin") - rig.Now);

        JsonNode end = rig.Ask(Api.Ranking, 3);

        Assert.Equal(rig.Now + Calendar.Week, end.Int("concours_mondial_fin"));
        Assert.Equal((0, 1), (end.Int("concours_points_semaine"), end.Int("concours_affiche")));
        Assert.Equal((3, rig.Number), (end.Rows("concours_resultat").Length, end.Int("concours_resultat.0.0")));
    }

    [Fact]
    public void BuyBackOffersAreNeverEndedOrEmptyOnceStarted()
    {
        using var rig = new ServiceRig(SeedStage.Social);
        // Eight visits four hours apart span 28 hours, so offers start and end between them.
        for (int visit = 0; visit < 8; visit++, rig.Wait(4 * Calendar.Hour))
        {
            JsonNode[] offers = rig.Ask(Api.BuyBack, 1).Rows("data_rachat_puzzle.liste_offres");
            // All but the last offer must be running at this moment. The last is the one still to
            // come, and must start later than now.
            Assert.All(
                offers[..^1],
                offer => Assert.True(offer.Int("2") <= rig.Now && rig.Now < offer.Int("3") && offer.Int("5") == 1)
            );
            Assert.True(offers[^1].Int("2") > rig.Now);
        }
    }
}
