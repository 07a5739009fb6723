/*
 * Checks the daily reward calendars: reading them from a reply, applying a collect to the gem
 * balance, the state of each day and the text of a reward. Replies are built around one shared
 * State, into which Apply puts the collect part that varies. The models are static, so the tests
 * that write to them run in a sandbox.
 */
namespace MarvoZindo.Tests.Social;

public class MultibonusModelTests
{
    /// <summary>
    /// The lone 7 and 4 are deliberately malformed entries among lists, and the last calendar is
    /// empty.
    /// </summary>
    private const string State =
        "[[[0,0,5,2,0,2], 7, [3,5,5,0,0,2], [1,5,5,1,0,3]], 500, [1,0,1], 1, [], [[[10,1],[20,3],4], []]]";

    private static void Apply(string collect) =>
        ModelInfosMultibonus.FromRecolte(JsonReader.ParseObject($$"""{"infos_multibonus": {{State}}, {{collect}}}"""));

    [Fact]
    public void CalendarsRepeatAndSurviveMalformedEntries() =>
        Phone.Sandbox(_ =>
        {
            Apply("\"recolte\": 0");

            Assert.Equal([0, 2], ModelInfosMultibonus.JeuxDispos);
            Assert.Equal(2, ModelInfosMultibonus.JeuRecolteEnAttente());
            Assert.Equal(1, ModelInfosMultibonus.NBJeuColecteEnCours());
            // Day 4 on a calendar of three entries wraps to index 1 (4 % 3), which is [20,3]. The
            // malformed entry keeps its slot, so day 2 yields an empty gain instead of shifting
            // the others. An empty calendar yields the default gain.
            Assert.Equal(new(20, TypeGain.JETONS), ModelInfosMultibonus.GetParamGain(0, 4));
            Assert.Equal(new(), ModelInfosMultibonus.GetParamGain(0, 2));
            Assert.Equal(ParamGainsMultibonus.Default(), ModelInfosMultibonus.GetParamGain(1, 0));
        });

    [Theory]
    [InlineData("\"status\": \"OK\", \"nb_apres\": 75", 75)]
    [InlineData("\"status\": \"DEJA_COLLECTE\"", 40)]
    public void ACollectSetsTheBalanceAndARefusalKeepsIt(string outcome, int gems) =>
        Phone.Sandbox(_ =>
        {
            // The starting balance differs from nb_apres, so 75 can only come from the reply and
            // 40 only from leaving the balance alone.
            ModelJoueur.gem = 40;
            Apply($"\"recolte\": 1, \"type_gain\": 1, {outcome}");
            Assert.Equal(gems, ModelJoueur.gem);
        });

    /// <summary>
    /// Today is day 3. In state 1 it is under way and day 4 is still to come; in state 2 it is
    /// collected and day 4 becomes the one waiting. Earlier days count as collected even in state
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0, EtatItemMultibonus.COLLECTED)]
    [InlineData(3, 1, EtatItemMultibonus.EN_COURS)]
    [InlineData(3, 2, EtatItemMultibonus.COLLECTED)]
    [InlineData(4, 1, EtatItemMultibonus.PROCHAINEMENT)]
    [InlineData(4, 2, EtatItemMultibonus.EN_ATTENTE)]
    [InlineData(5, 2, EtatItemMultibonus.PROCHAINEMENT)]
    public void ADaysStateFollowsTodaysCollect(int day, int collectState, EtatItemMultibonus expected) =>
        Assert.Equal(expected, new ModelInfoMultibonus { jour_actu = 3, etat_recolte = collectState }.GetEtatItem(day));

    [Theory]
    [InlineData(0, "ArgumentOutOfRangeException")]
    [InlineData(9, "ArgumentOutOfRangeException")]
    [InlineData((int)TypeGain.COURONNES, "type non disponible sur ce jeu")]
    [InlineData((int)TypeGain.GOLD, "type non disponible sur ce jeu")]
    [InlineData((int)TypeGain.CASH, null)]
    public void ARewardTheGameCannotShowIsLoggedAndOnlyAnUnknownTypeLosesTheCollectLine(int type, string? logged) =>
        Phone.Sandbox(game =>
        {
            string collect = "<br>" + ModelTexte.GetTexte(1379);
            // Types outside 1 to 8 return nothing at all. A known type that this game cannot show
            // still returns the collect line, and CASH puts its amount, given in cents, before
            // that line.
            string expected = type switch
            {
                (int)TypeGain.CASH => Texte.FormatCentDollar(1500, false) + "<sprite=4>" + collect,
                < 1 or > 8 => "",
                _ => collect,
            };

            Assert.Equal(
                expected,
                HelperMultibonus.GetGainString(1500, (TypeGain)type, forCollect: true, color: false)
            );
            string[] exceptions = [.. game.LogLines.Where(line => line.Contains("Exception"))];
            if (logged == null)
                Assert.Empty(exceptions);
            else
                Assert.Contains(exceptions, line => line.Contains(logged));
        });
}
