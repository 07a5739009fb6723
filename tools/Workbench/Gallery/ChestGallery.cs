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
            game.Wait(2 + 1.7f * chest);
            game.Shot($"chest-{chest}-gain");
            game.Wait(7.5f);
            game.Shot($"chest-{chest}-cards");
            OuvertureCoffre.Collecter();
        }
    }
}
