/*
 * Opens the weekly draw's invitation, then the draw itself, which is pictured once while waiting
 * and once with its winners.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Workbench;

/// <summary>The end of the weekly contest.</summary>
internal static class ContestGallery
{
    [Gallery(SeedStage.Social)]
    private static void Draw(Driver game)
    {
        game.LogIn();
        game.Open<PopUpGagnantsSemaine>(new AbsPopupData(typePopUps.GagnantsSemaine));
        game.Shot("draw-invitation");
        game.Tap("Close");
        game.Wait(1);
        // Brings the contest's end to the present before the draw popup opens.
        ModelZindo.concours_mondial_fin = ModelPrincipal.GetTimeStamp();
        game.Open<PopupTirageConcours>(new AbsPopupData(typePopUps.TirageConcours));
        game.Shot("draw-waiting");
        game.Wait(18);
        game.Shot("draw-winners");
    }
}
