/*
 * Checks the protocol between client and service: accounts that outlive a restart, keys that
 * change from request to request, repeated and refused requests, withheld replies and damaged
 * storage. The rig keeps the state that the tests bend: Post starts a new request id, Repost
 * reuses the last one, and Accept reads a body as the answer to that id and moves the key on. A
 * Repost must therefore come before any other Post. Restart opens a new service on the same
 * folder, so whatever survives it was stored there.
 */
using System.Text;
using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Tests.Service;

public sealed class SessionTests
{
    /// <summary>
    /// A valid choice for service 2 of the treasure, shared by the tests. A field of the same name
    /// placed after it replaces it, since the rig writes fields in order.
    /// </summary>
    private static readonly (string, object) firstPart = ("choix_etape", 1);

    [Fact]
    public void AnAccountAndItsAddressSurviveARestart()
    {
        using var rig = new ServiceRig(SeedStage.Boat);
        rig.Ask(Api.Language, 0, ("langue", "es"));
        rig.Ask(Api.Treasure, 2, firstPart);
        var (number, address) = (rig.Number, rig.Service.BaseAddress);

        rig.Restart();
        JsonNode login = rig.LogIn();

        Assert.Equal((number, address), (login.Int("idj"), rig.Service.BaseAddress));
        Assert.Equal(1, login.Int("data_tresor.num_etape_tresor"));
        Assert.Equal("es", login.Text("data_joueur.langue"));
        // The password is handed out at sign-up only; a later log-in leaves the rig's own in
        // place.
        Assert.Null(login["mdp_client"]);
    }

    [Fact]
    public void OnlyTheBlocksThatTheClientLacksAreSent()
    {
        using var rig = new ServiceRig();
        // The blocks come as one enciphered JSON text inside the reply, under a key of their own
        // rather than the request's.
        static JsonObject Blocks(JsonNode login) =>
            JsonNode
                .Parse(ServiceRig.Settings.Full.Decipher(login.Text("data_param"), ServiceRig.Settings.ParameterKey))
                ?.AsObject()
            ?? [];

        JsonObject blocks = Blocks(rig.LogIn());
        (string, object)[] versions =
        [
            .. blocks.Select(block =>
                (
                    block.Key == "roue" ? "version_roues" : $"version_{block.Key}",
                    (object)blocks.Int($"{block.Key}.version")
                )
            ),
        ];

        Assert.Equal(8, blocks.Count);
        Assert.Null(rig.LogIn(versions)["data_param"]);
        // The second version_spin replaces the one in the list, so spin alone looks out of date
        // and is sent again.
        Assert.Equal("spin", Assert.Single(Blocks(rig.LogIn([.. versions, ("version_spin", 5)]))).Key);
    }

    [Fact]
    public void TheKeyFollowsEveryRequestButTheTextsAndAWrongOneIsCorrected()
    {
        using var rig = new ServiceRig();
        rig.Ask(Api.Spin, 1);
        rig.Ask(Api.Ping);
        rig.Ask(Api.Texts, 0, ("url_fichier", "texts/fr.json"));
        // Still keyed by the ping's id, because the texts in between leave the key alone; it would
        // not be accepted otherwise.
        rig.Ask(Api.Spin, 1);

        string key = rig.Key;
        rig.Key = "SomethingElse000";
        // The refusal comes as plain JSON and names the id that the service expects as key. Accept
        // is not used, as it would take the reply for a success and move the key.
        JsonNode? demand = JsonNode.Parse(rig.Post(Api.Spin, 1));
        Assert.Equal(key, demand?.Text("erreur_xml_must_retry.xml_id"));
        rig.Key = key;
        // The same request id now goes out under the right key, so the earlier refusal must not
        // have used it up.
        rig.Accept(Api.Spin, rig.Repost(Api.Spin, 1));
    }

    [Fact]
    public void ARetryIsAppliedOnceEvenAfterARestart()
    {
        using var rig = new ServiceRig(SeedStage.Boat);
        rig.Service.Faults.Inject(Fault.CutShort);
        string half = rig.Post(Api.Treasure, 2, firstPart);
        // Read after the cut reply, when the choice has already been applied; the retry must leave
        // this amount as it is.
        int rum = rig.Player.Wallet.Rum;

        rig.Restart();
        JsonNode again = rig.Accept(Api.Treasure, rig.Repost(Api.Treasure, 2, firstPart));

        Assert.False(half.EndsWith("}}"));
        Assert.Equal((rum, rum), (again.Int("nb_rhum"), rig.Player.Wallet.Rum));
        Assert.Equal(1, again.Int("data_tresor.num_etape_tresor"));
        Assert.Equal([0, 0, 0], rig.Player.State<RoadState>().Rows[..3]);
    }

    [Fact]
    public void ALostSignUpOrEncipheredReplyIsGivenAgain()
    {
        // Without the usual log-in the rig has no number or password, so the first request creates
        // the account.
        using var rig = new ServiceRig(logIn: false);
        string signUp = rig.Post(Api.Login);
        // An equal body means the same number and password, and so no second account for the
        // repeated sign-up.
        Assert.Equal(signUp, rig.Repost(Api.Login));
        JsonNode login = rig.Accept(Api.Login, signUp);
        (rig.Number, rig.Password) = (login.Int("idj"), login.Text("mdp_client"));

        foreach (string file in Directory.GetFiles(rig.DataFolder, "service.db*").Where(file => !file.EndsWith("-shm")))
        {
            // The service still has the files open, hence the shared access. Latin-1 turns each
            // byte into one character, so a readable password would be found anywhere in the
            // binary data.
            using var reader = new StreamReader(
                File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
                Encoding.Latin1
            );
            Assert.DoesNotContain(rig.Password, reader.ReadToEnd());
        }
        Assert.Equal(rig.Post(Api.Spin, 1), rig.Repost(Api.Spin, 1));
    }

    [Fact]
    public void BadRequestsAreRefusedAndChangeNothing()
    {
        using var rig = new ServiceRig(SeedStage.Boat);
        Credentials other = rig.Service.CreatePlayer(SeedStage.Boat);
        int rum = rig.Player.Wallet.Rum;
        const string Malformed = "\"id\":109";
        (string Field, object Value, string Answer)[] cases =
        [
            ("mdp", "guess", "Erreur : Mot de passe incorrect"),
            ("mdp", "", "Erreur : Mot de passe incorrect"),
            ("no_joueur", other.Number, "Erreur : Mot de passe incorrect"),
            ("no_joueur", 5555, "IDJ absent"),
            ("no_joueur", "1 OR 1=1", Malformed),
            ("uid", "77", "WRONG DATAS XML"),
            ("lid", 0, Malformed),
            ("xml_id", "", Malformed),
            ("service_demande", 99, Malformed),
            ("choix_etape", 4, Malformed),
            ("choix_etape", "99999999999", Malformed),
            ("nom", new string('x', 400_000), Malformed),
        ];

        // Each case changes one field of a request that is otherwise valid, so the answer can be
        // put down to that field. It comes last in order to replace the rig's value or the choice.
        foreach (var (field, value, answer) in cases)
            Assert.Contains(answer, rig.Post(Api.Treasure, 2, firstPart, (field, value)));
        Assert.Contains(Malformed, rig.Send(Api.Treasure, new StringContent("{}")));
        // A multipart type without a boundary cannot be split into fields.
        Assert.Contains(
            Malformed,
            rig.Send(Api.Treasure, new StringContent("--x", Encoding.UTF8, "multipart/form-data"))
        );
        // The number and password match, but this player has never logged in, so there is no
        // session to go on with.
        Assert.Equal("INVALID SESSION", rig.Post(Api.Ping, 0, ("no_joueur", other.Number), ("mdp", other.Password)));
        rig.Edit(player => player.Suspended = true);
        Assert.Contains("\"id\":103", rig.Post(Api.Treasure, 2, firstPart));
        // Its holder may still read the crew's mail, and no one else.
        Assert.Contains("\"messages\":[]", rig.Post(Api.Messages, 1));
        Assert.Contains("Erreur : Mot de passe incorrect", rig.Post(Api.Messages, 1, ("mdp", "guess")));

        // Both players started from the same stage and so with the same rum, which lets one amount
        // serve for both.
        Assert.All(
            [rig.Player, rig.Service.Read(other.Number)],
            player => Assert.Equal((rum, 0), (player.Wallet.Rum, player.State<RoadState>().StagesDone))
        );
    }

    [Fact]
    public async Task AWithheldReplyIsDeclaredUntilItIsDue()
    {
        using var rig = new ServiceRig();
        FaultInjector faults = rig.Service.Faults;
        faults.Inject(Fault.Delay(TimeSpan.FromSeconds(7)), Api.Ping);
        int before = faults.RequestCount;

        // Runs on another thread because the rig's Send blocks until the reply comes, and the test
        // has to move the clock meanwhile.
        Task<JsonNode> ping = Task.Run(() => rig.Ask(Api.Ping));
        // The 30 seconds are real time, a limit for the request to arrive; the 7 seconds of the
        // delay pass only on the rig's clock.
        Assert.True(SpinWait.SpinUntil(() => faults.IsWithholding(before), 30_000));
        Assert.False(faults.IsWithholding(faults.RequestCount));
        Assert.False(ping.IsCompleted);
        rig.Wait(7);

        // Due at exactly 7 seconds, and declared so at once, whether or not the reply has arrived
        // yet.
        Assert.False(faults.IsWithholding(before));
        await ping;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5000, 0)]
    [InlineData(int.MaxValue, 6000)]
    public void ADamagedDatabaseIsReportedAndLeftAlone(int kept, int garbled)
    {
        using var rig = new ServiceRig();
        // Releases the file before it is rewritten. Restart and the rig's own disposal dispose
        // this service again, so that must be harmless.
        rig.Service.Dispose();
        string path = Path.Combine(rig.DataFolder, PlayerStore.FileName);
        byte[] bytes = [.. File.ReadAllBytes(path).Take(kept)];
        Array.Fill(bytes, (byte)7, 0, garbled);
        File.WriteAllBytes(path, bytes);

        Assert.Throws<DamagedDatabaseException>(rig.Restart);
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }
}
