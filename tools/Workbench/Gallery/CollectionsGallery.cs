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
            game.Shot($"puzzle-{puzzle + 1}");
        }
    }
}
