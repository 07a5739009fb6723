/*
 * Tries the feel of the shop's scrolling list in one run: momentum, the pull past the edge, the
 * wheel, and telling a drag from a tap. Positions are read from the page's scroll controller and
 * grow as the page moves towards its lower offers. SetScrollPositionY(0) brings the page back
 * between the parts, so each starts from the same place.
 */
namespace MarvoZindo.Tests.Journeys;

/// <summary>The shop's page under a finger: a real list of the game.</summary>
public sealed class ShopScrollJourneys
{
    [Fact]
    public void The_shop_glides_resists_springs_back_follows_the_wheel_and_clicks_only_on_a_tap() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.OpenSideMenu();
                game.Tap("Shop");
                game.Wait(1);
                SpriteScrollController page = World
                    .FindAll<SpriteScrollController>()
                    .Single(scroller => scroller.Node.GetAbove<VueBoutiqueGems>() != null);
                float top = page.OverflowYMin;
                // The later steps need room to scroll, so more than one unit is required up front.
                Assert.True(page.ScrollableY && page.OverflowYMax > top + 1);

                // A quick flick: after release the page must travel at least 0.3 further by
                // itself, then come to rest.
                game.Drag(new(0, -2), new(0, -0.5f), seconds: 0.15f);
                float released = page.GetScrollYPositionUnit();
                game.Wait(1);
                Assert.True(page.GetScrollYPositionUnit() > released + 0.3f);
                Assert.False(page.isScrolling);

                page.SetScrollPositionY(0);
                // The finger pulls 2 units past the top and stays down. The page follows by 1.5 at
                // most, which shows the resistance; on release it must be back at the top within
                // 0.3 seconds.
                game.Drag(new(0, 1), new(0, -1), seconds: 0.5f, release: false);
                Assert.InRange(page.GetScrollYPositionUnit(), top - 1.5f, top - 0.2f);
                game.Release();
                game.Wait(0.3f);
                Assert.Equal(top, page.GetScrollYPositionUnit(), 3);

                game.Scroll(new(0, -1), -1);
                game.Wait(1);
                Assert.True(page.GetScrollYPositionUnit() > top + 0.5f);

                page.SetScrollPositionY(0);
                game.Wait(0.2f);
                Node offer = game.Tappable().Single(node => node.Name == "BuyGems1");
                // The point is measured with the page at 0, so the page has to be back at 0 before
                // the same point is tapped below.
                Vector2 onOffer = offer.GetBelow<HitBox>()!.WorldArea.Center;
                game.Drag(onOffer, onOffer + new Vector2(0, 1.2f), seconds: 0.3f);
                game.Wait(1);
                Assert.False(game.Shows("Cancel"));
                page.SetScrollPositionY(0);
                game.Wait(0.2f);
                game.TapAt(onOffer);
                game.WaitFor(() => game.Shows("Cancel"));
            }
        );
}
