/*
 * Follows the offers made to a player short of gems, and the connection asked for before a social
 * action. Begin holds popups back, so that each request stays in the manager's queue. Take checks
 * that request, removes it and returns it, and the test answers by calling its delegates. An
 * answer may queue the next request, so the calls must keep to the order of the flow.
 */
using System.Reflection;
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Tests.App;

/// <summary>Follows the flows through the popups they ask for, held in the queue and answered here.</summary>
public sealed class ShortageFlowTests
{
    /// <summary>
    /// Found by its type, as the field is private: Single fails if no static list of requests
    /// exists or if there are several. It is the manager's own list, so clearing it empties the
    /// real queue.
    /// </summary>
    private static List<AbsPopupData> Queue =>
        typeof(PopUpManager)
            .GetFields(BindingFlags.NonPublic | BindingFlags.Static)
            .Select(each => each.GetValue(null))
            .OfType<List<AbsPopupData>>()
            .Single();

    [Fact]
    public void OffersFollowEachOtherUntilThePlayerHasEnoughOrGivesUp() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                Begin(game);
                ModelPrincipal.IsVIPVideoRewarded = true;
                ModelSpin.affiche_tuto = 0;
                int closed = 0;

                // One gem more than the player has. Closing the first offer leads to a second, and
                // only closing that one ends the flow.
                Abs_vue.PasAssezGems(ModelJoueur.gem + 1, () => closed++);
                SkipPromotion();
                Take(typePopUps.BesoinNew).OnClose!();
                Assert.Equal(0, closed);
                Take(typePopUps.Plus).OnClose!();
                Assert.Equal(1, closed);

                Abs_vue.PasAssezGems(ModelJoueur.gem + 1, () => closed++);
                SkipPromotion();
                // The gem gained meanwhile covers the need, so closing the offer ends the flow
                // without a second one.
                ModelJoueur.gem++;
                Take(typePopUps.BesoinNew).OnClose!();
                Assert.Equal(2, closed);
                Assert.Empty(Queue);
            }
        );

    [Fact]
    public void ASocialActionAnswersOnce_AndNotAfterAReset() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                Begin(game);
                List<bool> answers = [];

                Abs_vue.ActionSociale(answers.Add, askProfilSocial: true);
                AbsPopupData first = Take(typePopUps.UGCAskConnect);
                first.OnClickBouton!();
                Take(typePopUps.UGCAskConnect).OnClose!();
                // The first request is closed late, after the second has already answered. The
                // frames that follow leave time for a wrong second answer to show up.
                first.OnClose!();
                game.Frames(2);
                Assert.Equal([false], answers);
                Assert.False(ScreenLoader.HasOverlay);

                Abs_vue.ActionSociale(answers.Add);
                // The reset drops the pending action, so closing its popup adds nothing to the one
                // answer from before.
                Abs_vue.OnReset();
                Take(typePopUps.UGCAskConnect).OnClose!();
                game.Frames(2);
                Assert.Single(answers);
            }
        );

    private static void Begin(Driver game)
    {
        game.LogIn();
        PreventPopup();
    }

    /// <summary>
    /// A promotion may or may not come first. If it is the only request, closing it lets the flow
    /// go on to the offer.
    /// </summary>
    private static void SkipPromotion()
    {
        if (Queue is [Data_Promos promotion])
            Take(promotion.type).OnClose!();
    }

    private static AbsPopupData Take(typePopUps expected)
    {
        AbsPopupData request = Assert.Single(Queue);
        Assert.Equal(expected, request.type);
        // Emptied before the caller answers, so that a request queued by the answer is again the
        // only one.
        Queue.Clear();
        return request;
    }
}
