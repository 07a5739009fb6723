/*
 * Walks through the exchanges popup as a player would and photographs each step. Every entry runs
 * in its own game, changes the player's stored state where the seeded one does not show the case,
 * and only then opens the popup on a chosen page. Taps find buttons by node name, so renaming a
 * node in the popup breaks the entry that taps it.
 */
using MarvoZindo.Service.Collections;

namespace MarvoZindo.Workbench;

/// <summary>The three tabs of the exchanges.</summary>
internal static class TradesGallery
{
    [Gallery(SeedStage.Social)]
    private static void Trades(Driver game)
    {
        game.LogIn();
        Abs_vue.EchangesEntreAmis(PopUpEchanges.TokensPage);
        Shot(game, "tokens");
        game.Tap("BuyBackTab");
        Shot(game, "offers");
        game.Scroll(new(0, 0), -100);
        Shot(game, "coming");
        game.Tap("CardsTab");
        Shot(game, "gifts");
        game.Tap("CollectGift");
        Shot(game, "reveal");
        game.Tap("KeepCard");
        Shot(game, "harvest");
    }

    [Gallery(SeedStage.Social)]
    private static void TradesAllServed(Driver game)
    {
        game.LogIn();
        game.EditPlayer(player => player.Wallet.Tokens = 5);
        Abs_vue.EchangesEntreAmis(PopUpEchanges.TokensPage);
        game.Wait(2);
        game.Tap("CollectAll");
        // Both lists must be empty before the picture, since it is meant to show nothing left to
        // send or collect.
        game.WaitFor(() => ModelEchangesJetons.GetAllSend() == "" && ModelEchangesJetons.GetAllCollect() == "");
        game.Wait(4);
        Shot(game, "tokens-all-served");
    }

    [Gallery(SeedStage.Social)]
    private static void TradesManyGifts(Driver game)
    {
        game.LogIn();
        game.EditPlayer(player =>
        {
            List<CardGift> gifts = player.State<AlbumState>().Gifts;
            int senders = gifts.Count;
            // Copies the seeded gifts in turn until there are nine, numbering on from the highest
            // so that no number repeats. With three gifts numbered 1 to 3, the first copy is of
            // gift 0 in the list and gets number 4. At least one seeded gift is needed, as Max
            // throws on an empty list.
            for (int next = gifts.Max(gift => gift.Number) + 1; gifts.Count < 9; next++)
                gifts.Add(gifts[gifts.Count % senders] with { Number = next });
        });
        Abs_vue.EchangesEntreAmis(PopUpEchanges.CardsPage);
        Shot(game, "nine-gifts");
        game.Scroll(new(0, 0), -100);
        Shot(game, "nine-gifts-end");
    }

    [Gallery(SeedStage.Social)]
    private static void TradesGiving(Driver game)
    {
        game.LogIn();
        Abs_vue.EchangesEntreAmis(PopUpEchanges.CardsPage);
        game.Tap("GiveCards");
        Shot(game, "picker");
        game.Tap("ChooseFriend");
        Shot(game, "grid-none-ticked");
        // ToList fixes the two cards before the first tap, so a tap cannot disturb the search.
        foreach (Node card in game.Tappable().Where(button => button.Name == "SpareCard").Take(2).ToList())
            game.Tap(card);
        Shot(game, "grid");
    }

    [Gallery(SeedStage.Social)]
    private static void TradesWithoutOffers(Driver game)
    {
        game.LogIn();
        // With no copies in the album the popup is expected to show two tabs.
        game.EditPlayer(player => player.State<AlbumState>().Copies.Clear());
        Abs_vue.EchangesEntreAmis(PopUpEchanges.TokensPage);
        Shot(game, "two-tabs");
        game.Tap("CardsTab");
        Shot(game, "two-tabs-cards");
    }

    private static void Shot(Driver game, string name)
    {
        game.Wait(2);
        game.Shot(name);
    }
}
