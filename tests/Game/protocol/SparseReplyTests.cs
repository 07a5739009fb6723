/*
 * Feeds incomplete replies to the spin and services_ugc parsers and checks the code each returns.
 * Every case runs inside ColdGame's Run, and the spin parser leaves its outcome in the static
 * FromSpin.ResultatTirage, which the second test reads after parsing.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;
using static MarvoZindo.Tests.State.ColdGame;

namespace MarvoZindo.Tests.Protocol;

/// <summary>Replies that lack what their parser reads next are settled one way or the other, never thrown on.</summary>
public class SparseReplyTests
{
    /// <summary>
    /// A known symbol is needed on all three reels: 5 and -1 are refused, as is a list of two,
    /// while [0,3,0] passes.
    /// </summary>
    [Theory]
    // The machine cannot stop on a spin without three known symbols on its reels.
    [InlineData("spin", "'service_demande':2,'status':'OK','resultat_tirage':{'gain_gold':5}", ERREUR)]
    [InlineData("spin", "'service_demande':2,'status':'OK','resultat_tirage':{'rouleaux':[]}", ERREUR)]
    [InlineData("spin", "'service_demande':2,'status':'OK','resultat_tirage':{'rouleaux':[0,3]}", ERREUR)]
    [InlineData("spin", "'service_demande':2,'status':'OK','resultat_tirage':{'rouleaux':[0,5,1]}", ERREUR)]
    [InlineData("spin", "'service_demande':2,'status':'OK','resultat_tirage':{'rouleaux':[-1,0,1]}", ERREUR)]
    [InlineData("spin", "'service_demande':2,'status':'OK','resultat_tirage':{'rouleaux':[0,3,0]}", SUCCESS)]
    [InlineData("spin", "'service_demande':3,'status':'OK'", ERREUR)]
    [InlineData("spin", "'service_demande':2", ACTION_NON_VALIDE)]
    [InlineData("services_ugc", "'service_demande':11,'status':'OK'", SUCCESS)]
    [InlineData("services_ugc", "'service_demande':4", SUCCESS)]
    [InlineData("services_ugc", "'service_demande':9,'status':'OK'", ACTION_NON_VALIDE)]
    public void ASparseReplyIsAcceptedOrRefused(string service, string members, ModelPrincipal.RetourServeur code) =>
        Run(_ =>
        {
            // The outer status is always OK, so the result depends on the service's own block.
            var reply = Json($"{{'status':'OK','CLIENT__{service}':{{{members}}}}}");
            Assert.Equal(code, service == "spin" ? FromSpin.ParseDatas(reply) : FromServicesUGC.ParseDatas(reply));
        });

    /// <summary>
    /// Pirates are numbered 0 to 4; a number outside that range falls back to pirate 0 and the spin
    /// still succeeds.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 0)]
    [InlineData(-1, 0)]
    public void TheGoldOfASpinGoesToOneOfTheFivePirates(int named, int pirate) =>
        Run(_ =>
        {
            var reply = Json(
                $"{{'status':'OK','CLIENT__spin':{{'service_demande':2,'status':'OK','resultat_tirage':{{'rouleaux':[0,0,1],'pirate_select':{named}}}}}}}"
            );
            Assert.Equal(SUCCESS, FromSpin.ParseDatas(reply));
            // If no result was stored, the null here differs from the expected number and the test
            // fails.
            Assert.Equal(pirate, FromSpin.ResultatTirage?.GainGoldPirate);
        });
}
