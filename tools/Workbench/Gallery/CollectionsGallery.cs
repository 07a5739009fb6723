/*
 * Pictures the puzzle list, the puzzle pages and the album, at different points of a player's
 * progress. Entries that need a particular album write it through EditPlayer after logging in and
 * before opening the scene, so that the scene starts from the edited cards.
 */
using MarvoZindo.Service.Collections;

namespace MarvoZindo.Workbench;

/// <summary>The puzzles: their list, their pages and the album.</summary>
internal static class CollectionsGallery
{
    [Gallery(SeedStage.Social)]
    private static void CollectionsPopup(Driver game)
    {
        game.LogIn();
        Abs_vue.ChangeSceneCollections();
        game.Wait(2);
        game.Shot("list");
        // Taps the button inside the first list item found, since it has no name of its own here;
        // with an empty list this line throws.
        game.Tap(World.Find<ItemListeCollection>()!.Node.GetBelow<BoutonSprite>()!);
        game.Wait(2);
        game.Shot("finished");
        game.Tap("CollectPuzzle");
        game.Wait(1.2f);
        game.Shot("collected");
        game.Wait(5);
        game.Drag(new(0, 0), new(0, 3));
        game.Wait(1);
        game.Shot("in-progress");
    }

    [Gallery(SeedStage.Social)]
    private static void CollectionsVip(Driver game)
    {
        game.LogIn();
        game.EditPlayer(player =>
        {
            // Puzzles 0 to 40 are marked as rewarded, while one copy of each card is given for the
            // first 50 puzzles. Those from 41 to 49 are thus complete but not yet rewarded, and
            // the pages shown below come from both groups.
            var album = player.State<AlbumState>();
            album.Rewarded.AddRange(Enumerable.Range(0, 41));
            for (int card = 0; card < 50 * Puzzle.CardCount; card++)
                album.Copies[card] = 1;
        });
        Abs_vue.ChangeSceneCollections();
        game.Wait(2);
        game.Shot("list");
        foreach (int puzzle in new[] { 7, 23, 30, 33, 43, 46, 48 })
        {
            Collections.CollectionActu?.ShowPuzzle(puzzle);
            game.Wait(1.5f);
            // Puzzles count from 0 and the pictures from 1, so puzzle 7 becomes puzzle-8.
            game.Shot($"puzzle-{puzzle + 1}");
        }
    }

    [Gallery(SeedStage.Social)]
    private static void CollectionsNotched(Driver game)
    {
        Screen.Insets = (140, 70);
        game.LogIn();
        Abs_vue.ChangeSceneCollections();
        game.Wait(2);
        game.Shot("notched-list");
        game.Tap(World.Find<ItemListeCollection>()!.Node.GetBelow<BoutonSprite>()!);
        game.Wait(2);
        game.Shot("notched-page");
        // One Close for the puzzle page and one for the list beneath it, before the offers open.
        game.Tap("Close");
        game.Tap("Close");
        game.Wait(1);
        Abs_vue.EchangesEntreAmis(PopUpEchanges.BuyBackPage);
        game.Wait(2);
        game.Shot("notched-offers");
    }

    [Gallery(SeedStage.Social)]
    private static void CollectionsAlbum(Driver game)
    {
        game.LogIn();
        game.GoTo(Scene.Collections);
        game.Shot("cover");
        game.Wait(3);
        game.Shot("page");
        game.Tap("NextPage");
        game.Wait(0.3f);
        game.Shot("turning");
        game.Tap("NextPage");
        game.Tap("NextPage");
        game.Wait(2);
        game.Shot("locked");
    }

    [Gallery(SeedStage.Map)]
    private static void CollectionsFirstVisit(Driver game)
    {
        game.LogIn();
        // A single copy of card 0 is enough to give the first visit something to show.
        game.EditPlayer(player => player.State<AlbumState>().Copies[0] = 1);
        game.GoTo(Scene.Collections);
        game.Wait(7);
        game.Shot("tutorial");
    }

    [Gallery(SeedStage.Island)]
    private static void CollectionsFromChest(Driver game)
    {
        game.LogIn();
        game.BuyChest(1);
        // The button comes only after the chest has played its opening, hence the longer patience.
        game.Tap("CollectCard", patience: 30);
        foreach (string moment in new[] { "lifted", "flying", "landed" })
        {
            // Three even steps of 0.37 s follow the card, the last about 1.1 s after the tap.
            game.Wait(0.37f);
            game.Shot(moment);
        }
    }
}
