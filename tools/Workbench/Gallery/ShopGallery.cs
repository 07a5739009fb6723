/*
 * Walks through the shop page, one purchase and the coupon that follows it, then shows the shop's
 * header as it appears on other screens. ShopPage is one long chain: the coupon pictures depend on
 * the purchase having gone through.
 */
namespace MarvoZindo.Workbench;

/// <summary>The shop's page, a purchase, the free gems and the header that other screens borrow.</summary>
internal static class ShopGallery
{
    [Gallery(SeedStage.Map)]
    private static void ShopPage(Driver game)
    {
        game.LogIn();
        game.OpenShop();
        game.Shot("shop-page");
        // Four free gifts are taken in all, with a picture halfway, after the second.
        game.CollectFreeGems();
        game.CollectFreeGems();
        game.Shot("shop-free-gems");
        game.CollectFreeGems();
        game.CollectFreeGems();
        ScrollBy(game, -40);
        game.Shot("shop-foot");
        game.Tap("BuyRum1");
        game.Wait(0.5f);
        game.Shot("shop-confirm");
        game.Tap("Confirm");
        game.Wait(1.2f);
        game.Shot("shop-delivery");
        // Waited for by type, not by time, since the coupon comes up only once the delivery is
        // over.
        game.WaitForPopup<PopUpCoupon>();
        game.Tap("Close");
        game.Wait(3);
        ScrollBy(game, -40);
        game.Shot("shop-coupon-foot");
        ScrollBy(game, 40);
        game.Shot("shop-coupon");
    }

    [Gallery(SeedStage.Map)]
    private static void ShopPageHeader(Driver game)
    {
        game.LogIn();
        VueBoutiqueGems.LanceFXMultiple(null, 20, 300, 10, 5000, 25);
        game.Wait(2.6f);
        game.Shot("shop-header-flights");
        game.WatchFlights();
        foreach (bool extended in new[] { false, true })
        {
            VueBoutiqueGems.AfficheHUD(extended);
            game.Wait(1);
            game.Shot(extended ? "shop-header-extended" : "shop-header-lent");
        }
    }

    /// <summary>
    /// Negative notches go towards the foot of the page and positive ones back up; the two seconds
    /// let the scrolling settle.
    /// </summary>
    private static void ScrollBy(Driver game, float notches)
    {
        game.Scroll(Vector2.Zero, notches);
        game.Wait(2);
    }
}
