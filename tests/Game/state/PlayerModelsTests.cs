/*
 * Checks how the player's static models combine server data with local play: contest points, the
 * protected level, the coupon, the wallet and ad timing. Each test runs through ColdGame.Run,
 * loads models from JSON, acts, then reads the static members back. Deadlines are offsets from the
 * scripted clock's start.
 */
using static MarvoZindo.Tests.State.ColdGame;

namespace MarvoZindo.Tests.State;

public class PlayerModelsTests
{
    private const int Now = ScriptedService.Start;

    [Fact]
    public void UnconfirmedContestPointsAreKeptUnlessTheServiceResetsThem() =>
        Run(static _ =>
        {
            ModelZindo.FromPHPData(Json("{'concours_points':100,'pts_par_case':0}"), true, true);
            for (var cell = 0; cell < 20; cell++)
                ModelZindo.AddDeltaConcours();

            // The twenty calls add one point each even with pts_par_case at 0, giving 120. A
            // confirmed 110 leaves 10 pending, and -1 changes nothing even with the reset flag.
            ModelZindo.SetConcoursPointServer(110, false);
            ModelZindo.SetConcoursPointServer(-1, true);
            Assert.Equal(
                (120, 10, 20),
                (ModelZindo.concours_points, ModelZindo.delta_concours, ModelZindo.cases_casses)
            );
            ModelZindo.SetConcoursPointServer(110, true);
            Assert.Equal((110, 0), (ModelZindo.concours_points, ModelZindo.cases_casses));
        });

    [Fact]
    public void ANewPlayerNeverFallsBack() =>
        Run(static _ =>
        {
            ParamsZindo.FromDictionary(Json("{'version':1,'partie_gagne_min_pour_rechute':5}"));
            ModelZindo.FromPHPData(
                Json("{'zindo_niv':40,'zindo_niv_securise':36,'zindo_offset_niveau_affichage':10}"),
                true,
                true
            );
            ModelZindo.FromPHPData(Json("{}"), true, true);
            // The display offset counts in: 40 + 10 holds until the fifth win, after which the
            // value is 36 + 10.
            Assert.Equal(50, ModelZindo.zindo_niv_securise);
            ModelJoueur.PartiesGagnees = 5;
            Assert.Equal(46, ModelZindo.zindo_niv_securise);
        });

    [Fact]
    public void ACouponEndsEarlyAndAResetKeepsTheWallet() =>
        Run(static service =>
        {
            ModelJoueur.IDJoueur = 7;
            ModelJoueur.FromPHP_data_joueur(Json($"{{'gem':12,'heure_coupon':{Now + 31}}}"));
            Assert.True(ModelJoueur.CouponActif);
            // After 1.5 seconds, 29.5 still remain before the given hour, yet the coupon already
            // counts as ended.
            service.Play(1.5f);
            Assert.False(ModelJoueur.CouponActif);

            StaticManager.ResetStatics();
            Assert.Equal((0, 12), (ModelJoueur.IDJoueur, ModelJoueur.gem));
        });

    [Fact]
    public void TheAdPauseStillOffersTheRumDoubling() =>
        Run(static _ =>
        {
            ModelPrincipal.AfficheVideoRewarded = true;
            ModelAds.FromServerDatas(Json($"{{'next_global':{Now + 10},'next_rewarded':{Now}}}"));
            // The rewarded deadline has come but the global one is 10 seconds ahead, and only
            // waittime: true looks past it.
            Assert.True(ModelAds.CanShowRewardedZindo(waittime: true));
            Assert.False(ModelAds.CanShowRewardedZindo(waittime: false));
        });
}
