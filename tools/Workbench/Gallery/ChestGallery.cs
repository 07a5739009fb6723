/*
 * Buys chests and pictures their opening at fixed delays after the purchase, then the harvest of
 * the cards. The delays follow the animations, so a change in their timing moves what the shots
 * show.
 */
namespace MarvoZindo.Workbench;

/// <summary>The opening of each chest.</summary>
internal static class ChestGallery
{
    [Gallery(SeedStage.Island)]
    private static void ChestOpening(Driver game)
    {
        game.LogIn();
        for (int chest = 0; chest < ChestModel.Kinds; chest++)
        {
            game.BuyChest(chest);
            game.Wait(0.85f);
            game.Shot($"chest-{chest}-landed");
            // The wait grows with the chest: 2 s for chest 0, 3.7 s for chest 1, 5.4 s for chest
            // 2.
            game.Wait(2 + 1.7f * chest);
            game.Shot($"chest-{chest}-gain");
            game.Wait(7.5f);
            game.Shot($"chest-{chest}-cards");
            // Ends this opening before the loop buys the next chest.
            OuvertureCoffre.Collecter();
        }
    }

    [Gallery(SeedStage.Island)]
    private static void ChestHarvest(Driver game)
    {
        game.LogIn();
        game.BuyChest(0);
        game.Wait(10);
        game.Tap("CollectCard");
        // The waits add up, so the shots fall about 0.4, 1 and 3.5 s after the tap.
        foreach (var (step, seconds) in new[] { 0.4f, 0.6f, 2.5f }.Index())
        {
            game.Wait(seconds);
            game.Shot($"chest-harvest-{step}");
        }
        if (!game.TryWaitFor(() => OuvertureCoffre.IsShow, 3))
            game.Tap("Close");
        game.Wait(1.5f);
        game.Shot("chest-harvest-over");
    }
}
