/*
 * Opens each selling popup directly from a request and takes its picture, with no need to play up
 * to the moment when the game would offer it. Each scenario first sets the state its popups read,
 * such as the end of an offer or the player's gold, then passes its requests to Show one by one.
 * State set for one popup stays in place for those after it.
 */
using MarvoZindo.Service.Shop;
using static MarvoZindo.Game.App.PopUpManager;
using static MarvoZindo.Game.Menu.Data_PasAssezDe;

namespace MarvoZindo.Workbench;

/// <summary>The popups that sell, or that lead to the shop.</summary>
internal static class ShopPopupsGallery
{
    [Gallery(SeedStage.Map)]
    private static void ShopPopups(Driver game)
    {
        game.LogIn();
        int later = ModelPrincipal.GetTimeStamp() + 9000;
        // The coupon is written to the stored player, which the running game does not see at once.
        // The wait below holds until its own model reports the coupon active, so that the popups
        // open with it.
        game.EditPlayer(player => player.State<ShopState>().CouponEnds = later);
        ActionsCollections.Afficher(null);
        game.WaitFor(() => ModelJoueur.CouponActif);
        (ModelPrincipal.OffreBateauEnds, ModelPrincipal.AfficheOffreBateau) = (later, 0);
        foreach (TypeBesoin kind in new[] { TypeBesoin.Gem, TypeBesoin.Rhum2, TypeBesoin.Jeton, TypeBesoin.Gold })
            Show(game, $"need-{kind}", new Data_PasAssezDe(kind));
        Show(game, "reward", new Data_PasAssezDe(TypeBesoin.Tirelire, 250));
        Show(game, "boat", new Data_OffreBateau());
        Show(game, "coupon", new AbsPopupData(typePopUps.Coupon));
        Show(game, "videos", new AbsPopupData(typePopUps.GemsAds));
        Show(game, "no-rum", new AbsPopupData(typePopUps.PasAssezDeRhum));
        Show(game, "map-piece", new Data_AchatMorceauDeCarte(1500, null));
    }

    [Gallery(SeedStage.Map)]
    private static void ShopPromotions(Driver game)
    {
        game.LogIn();
        // Runs through the promotion groups from 1 and stops at the first number for which
        // FromGroupe returns null, so a new group that follows on is pictured without a change
        // here. A gap in the numbering would end the loop early.
        for (int kind = 1; ModelOffrePromo.FromGroupe(kind, ModelPrincipal.GetTimeStamp() + 9000) is { } promo; kind++)
        {
            // Moves the selected offer round from one group to the next: groups 1, 2, 3 and 4
            // select 1, 2, 0 and 1.
            ModelBoutique.PromoSelect = kind % 3;
            Show(game, $"promotion-{kind}", new Data_Promos(promo, null));
        }
    }

    [Gallery(SeedStage.Map)]
    private static void ShopPopupsOfChests(Driver game)
    {
        game.LogIn();
        ModelSpin.pieces_or = 1800;
        Show(game, "chest", new Data_Coffre(ParamSpin.ListeCoffres[0], 0));
        Show(game, "chests", new Data_ListeCoffres(null));
        // Changed between two requests for the same list, so that the second one opens with its
        // tutorial.
        ModelSpin.affiche_tuto = 3;
        Show(game, "chests-tutorial", new Data_ListeCoffres(null) { AfficherBoutonCollection = true });
    }

    /// <summary>
    /// Doesn't close the popup it opens, so the next call opens its own while this one may still be
    /// up. Names must be unique within the class, as they alone tell the pictures apart.
    /// </summary>
    private static void Show(Driver game, string name, AbsPopupData request)
    {
        game.Open<Abs_PopUp>(request);
        game.Wait(1.5f);
        game.Shot($"shop-popup-{name}");
    }
}
