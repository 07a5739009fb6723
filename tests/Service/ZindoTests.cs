/*
 * Tests the level service's saves, wins and losses, rum gauge, paid moves, cash mode and contest.
 * Most requests go through Save, which sends step 2 of Api.Zindo with SaveFields' defaults plus
 * the fields a test cares about. PlayAt moves the stored player to a level first, and State reads
 * back what the service keeps. The other steps show the level (1), start and stop the cash mode (3
 * and 4), buy the gauge back (5) and claim the video reward (6).
 */
using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Zindo;

namespace MarvoZindo.Tests.Service;

/// <summary>The level service, over HTTP.</summary>
public sealed class ZindoTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so cases never share a rig,
    /// and Dispose closes it after each one.
    /// </summary>
    private readonly ServiceRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASavedBoardComesBackVerbatimAfterARestart()
    {
        JsonNode shown = rig.Ask(Api.Zindo, 1);
        Assert.True(shown.Int("concours_mondial_fin") > rig.Now);
        Assert.NotEmpty(shown.Text("tableau_cashmode"));
        Assert.True(shown.Int("gagnants.total") > 10);

        Assert.Equal("en_cours", Save("en_cours", ("tableau", "1,1;,46,0,3i0s0,1,[1|2]a0"), ("coups", 7)).Text("cas"));
        // Restarting between the save and the login shows that the board was stored and not merely
        // held in memory.
        rig.Restart();

        JsonNode data = rig.LogIn().At("data_zindo");
        Assert.Equal(
            ("1,1;,46,0,3i0s0,1,[1|2]a0", "0,1,3", 7),
            (data.Text("zindo_tableau"), data.Text("zindo_objectif"), data.Int("zindo_coups"))
        );
    }

    [Fact]
    public void WinsLeadThroughTheChaptersAndRoundAgain()
    {
        // The spread runs the four saves one after another, and each sends the level the previous
        // win led to, because SaveFields reads State.Level anew.
        int[] rum = [.. Enumerable.Range(1, 4).Select(_ => Save("gagne").Int("gain_rhum_objectif_livre"))];
        Assert.Equal([1, 1, 25, 25], rum);

        JsonNode reply = Save("gagne");
        JsonNode data = reply.At("data_zindo");
        Assert.Equal(
            (6, 2, 1, 6),
            (
                data.Int("zindo_niv"),
                data.Int("zindo_chapitre"),
                data.Int("zindo_sous_chapitre"),
                data.Int("zindo_niv_securise")
            )
        );
        // The 77 rum are the five wins added up: 1 + 1 + 25 + 25 + 25, from an empty wallet.
        Assert.Equal(
            (77, 5, 6, 4),
            (
                reply.Int("nb_rhum"),
                reply.Int("data_joueur.partie_gagne"),
                reply.Int("niv_zindo_max"),
                reply.Int("pts_par_case")
            )
        );

        PlayAt(120);
        data = Save("gagne").At("data_zindo");
        Assert.Equal(
            (121, 7, 121),
            (data.Int("zindo_niv"), data.Int("zindo_chapitre"), data.Int("zindo_niv_securise"))
        );
    }

    [Theory]
    [InlineData("gagne", "niv", 2)]
    [InlineData("triche", "niv", 1)]
    [InlineData("en_cours", "coups", -1)]
    public void AnImpossibleSaveIsRejected(string outcome, string field, int value)
    {
        // The three cases are a level other than the player's own, an unknown outcome and a
        // negative move count; the state must show no win and no saved board after them.
        rig.AssertRejected(Api.Zindo, 2, SaveFields(outcome, (field, value)));

        Assert.Equal((0, null), (rig.Player.LevelsWon, State.Saved));
    }

    /// <summary>
    /// The last three columns are the level, gauge step and remaining pause expected after the
    /// loss. Level 8 and a forced loss keep the level and step 3. An ordinary loss at 33 drops to
    /// 31 and step 1, with a pause of 600.
    /// </summary>
    [Theory]
    [InlineData(8, "perdu", 0, 8, 3, 0)]
    [InlineData(33, "perdu_force", 0, 33, 3, 0)]
    [InlineData(33, "perdu", 0, 31, 1, 600)]
    [InlineData(33, "perdu", 240, 31, 1, 360)]
    [InlineData(33, "perdu", 900, 31, 1, 0)]
    public void OnlyASeasonedPlayersOwnLossCostsLevelsAndTheGauge(
        int level,
        string outcome,
        int hesitation,
        int next,
        int step,
        int pause
    )
    {
        PlayAt(level);
        rig.Edit(player => player.State<ZindoState>().GaugeStep = 3);
        // The pause counts from this save with no moves left, not from the loss reported later:
        // hesitating for 240 leaves 360 of 600, and after 900 nothing is left.
        Save("en_cours", ("coups", 0));
        rig.Wait(hesitation);

        JsonNode data = Save(outcome).At("data_zindo");
        Assert.Equal(
            (next, step, pause),
            (
                data.Int("zindo_niv"),
                data.Int("gain_rhum_num"),
                Math.Max(0, data.Int("gain_rhum_heure_reactivation") - rig.Now)
            )
        );
        // The last save held zero moves, so a positive count shows that the loss dealt a fresh
        // allowance.
        Assert.True(data.Int("zindo_coups") > 0);
    }

    [Fact]
    public void APausedGaugePaysNothingUntilItIsBoughtBackAtItsPrice()
    {
        PlayAt(33);
        Save("perdu");
        Assert.Equal(0, Save("gagne").Int("gain_rhum_objectif_livre"));
        rig.Wait(4 * Calendar.Minute);
        // The balance is read before both attempts, so ending at exactly 6 less also proves that
        // the refused price of 1 took nothing.
        int gems = rig.Player.Wallet.Gems;

        Assert.NotEqual("OK", rig.Ask(Api.Zindo, 5, ("cout_client", 1)).Text("status"));
        JsonNode reply = rig.Ask(Api.Zindo, 5, ("cout_client", 6));

        Assert.Equal(("OK", gems - 6), (reply.Text("status"), reply.Int("nb_gems")));
        Assert.Equal(25, Save("gagne").Int("gain_rhum_objectif_livre"));
    }

    [Fact]
    public void EachFullGaugeDoublesTheRumUpToTheLastStepThatShows()
    {
        PlayAt(5);
        Assert.Equal(
            1,
            Save("en_cours", ("gain_rhum_objectif", 59), ("gain_objectif_possible", 1)).Int("gain_rhum_num")
        );

        // The gauge value sent is a running total and not an increment. Going from 59 to 70 passes
        // the mark at 60 once, which raises the step to 2, doubles the gain from 25 to 50 and
        // carries 10 points over.
        JsonNode reply = Save("en_cours", ("gain_rhum_objectif", 70), ("gain_objectif_possible", 1));
        Assert.Equal((2, 50, 10), (reply.Int("gain_rhum_num"), reply.Int("gain_rhum_gain"), State.GaugePoints));

        for (int i = 0; i < 10; i++)
            reply = Save("en_cours", ("gain_rhum_objectif", 99_999), ("gain_objectif_possible", 1));
        // The number of steps comes from the built block file, so the expected end of the gauge
        // follows the content: the last step is count - 1, and there the goal value is 0.
        int count =
            JsonNode.Parse(File.ReadAllText(BuiltContent.PathOf("service/blocks/zindo.json")))?.Int("count_gain_rhum")
            ?? 0;
        Assert.Equal((count - 1, 0), (reply.Int("gain_rhum_num"), reply.Int("gain_rhum_objectif_valeur")));
    }

    [Fact]
    public void AWinPointsToTheBoatOnceItsNextPartIsAffordable()
    {
        PlayAt(5);

        // The array makes both saves in order before the replies are read. The first win brings
        // the wallet to 25 rum, which is too little for a part, and the second to 50.
        Assert.Equal([0, 1], new[] { Save("gagne"), Save("gagne") }.Select(reply => reply.Int("popup_tresor")));
    }

    [Fact]
    public void AVideoDoublesAWinOnce()
    {
        PlayAt(5);
        Assert.Equal(25, Save("gagne").Int("double_rhum"));

        Assert.Equal(25, rig.Ask(Api.Zindo, 6).Int("gain_rhum_video"));
        // The win's 25 and the video's 25 make 50; a second doubling would show 75.
        Assert.Equal(50, rig.Ask(Api.Zindo, 6).Int("nb_rhum"));
    }

    [Fact]
    public void MovesGetDearerAndAreRefusedWithoutTheGems()
    {
        // The first purchase costs 20 and leaves 25 gems, which is below the next price of 30, so
        // the second one is refused. Losing the level brings the price back to 20.
        rig.Edit(player => player.Wallet.Gems = 45);

        JsonNode bought = Save("en_cours", ("coups", 0), ("achat_coup", 1));
        Assert.Equal(
            (1, 5, 30, 25),
            (
                bought.Int("autorisation_achat"),
                bought.Int("zindo_achat_coups.coup"),
                bought.Int("zindo_achat_coups_next.prix"),
                bought.Int("nb_gems")
            )
        );
        Assert.Equal(5, rig.Ask(Api.Zindo, 1).Int("data_zindo.zindo_coups"));

        JsonNode refused = Save("en_cours", ("coups", 0), ("achat_coup", 1));
        Assert.Equal((0, 25), (refused.Int("autorisation_achat"), refused.Int("nb_gems")));
        Assert.Equal(20, Save("perdu").Int("data_zindo.param_achat_coup.prix"));
    }

    [Fact]
    public void TheCashModePaysOnceALevelForAtMostThreeChests()
    {
        // Each stop claims nine chests, above the limit of three, and a reply without
        // gain_tirelire counts as 0.
        int Stop(int code) =>
            (int?)rig.Ask(Api.Zindo, 4, ("codesecu", code), ("coffres_casses", 9))["gain_tirelire"] ?? 0;
        int code = rig.Ask(Api.Zindo, 3).Int("mode_pirate_codesecu");

        // The order matters: a wrong code pays nothing and leaves the right one usable, the right
        // code pays 75, and its repeat and a code of 0 pay nothing.
        Assert.Equal([0, 75, 0, 0], new[] { code + 1, code, code, 0 }.Select(Stop));
        Assert.Equal(75, rig.Player.Wallet.Cents);

        JsonNode data = Save("gagne").At("data_zindo");
        Assert.True(data.Int("mode_pirate_codesecu") > 0);
        Assert.Equal(1, data.Int("mode_pirate_niv"));
    }

    [Fact]
    public void ContestPointsAddUpAndTheClientIsResetByANewWeekOrAnImpossibleScore()
    {
        (int, int) Score(int total, int delta, int cells)
        {
            JsonNode reply = Save(
                "en_cours",
                ("concours_points", total),
                ("delta_concours", delta),
                ("cases_casses", cells)
            );
            return (reply.Int("concours_points"), reply.Int("reset_concours"));
        }

        Assert.Equal((30, 0), Score(30, 30, 30));
        Assert.Equal((50, 0), Score(50, 20, 50));
        rig.Wait(Calendar.Week);
        // The new week drops the old 50 points, so only the delta of 10 counts and the client is
        // told to reset its total.
        Assert.Equal((10, 1), Score(60, 10, 60));
        // A delta of 9000 for 5 broken cells is not believed: the score grows by 5, from 10 to 15,
        // and the client is reset again.
        Assert.Equal((15, 1), Score(9010, 9000, 5));
    }

    /// <summary>
    /// Looks the state up on every access, so it reflects the latest request, edit or restart.
    /// </summary>
    private ZindoState State => rig.Player.State<ZindoState>();

    /// <summary>
    /// Keeps the win count in step with the level, as if each earlier level had been won once.
    /// </summary>
    private void PlayAt(int level) =>
        rig.Edit(player =>
        {
            player.State<ZindoState>().Level = level;
            player.LevelsWon = level - 1;
        });

    private JsonNode Save(string outcome, params (string, object)[] fields) =>
        rig.Ask(Api.Zindo, 2, SaveFields(outcome, fields));

    /// <summary>
    /// Caller fields come after the defaults, and the later of two fields with the same name
    /// counts: passing coups 7 stores 7 and not the default 3.
    /// </summary>
    private (string, object)[] SaveFields(string outcome, params (string, object)[] fields) =>
        [
            ("cas", outcome),
            ("niv", $"{State.Level}"),
            ("gain_rhum_objectif", "0"),
            ("concours_points", "0"),
            ("cases_casses", "0"),
            ("delta_concours", 0),
            ("coups", "3"),
            ("tableau", "1"),
            ("objectif", "0,1,3"),
            .. fields,
        ];
}
