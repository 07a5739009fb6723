/*
 * Walks a driven phone through the treasure cave's screens and takes a named picture of each.
 * GalleryAttribute.Play launches a Phone on the SeedStage written on an entry and hands over the
 * Driver, so each method logs in or visits the cave for itself. Order matters throughout: game
 * state is written first, then the screen that shows it is opened, then a wait lets it move on to
 * the moment wanted for the shot.
 */
using static MarvoZindo.Game.Treasure.vue_Caverne;

namespace MarvoZindo.Workbench;

/// <summary>The cave's five panels, its board and its tutorial.</summary>
public static class CaveGallery
{
    [Gallery(SeedStage.Map)]
    public static void Sealed(Driver game)
    {
        game.VisitCave();
        game.ClosePopups();
        game.Wait(2);
        game.Shot("cave-1-winners");
        game.Tap("GiftsWon");
        game.WaitForCavePanel(EtatCaverne.Cadeaux_gagnes);
        game.Tap("Next");
        game.Wait(2);
        game.Shot("cave-1-gifts-won");
        game.Tap("EnterCave");
        game.WaitForCavePanel(EtatCaverne.Fermee);
        game.Shot("cave-1-sealed");
        game.Tap("l2_1");
        game.Wait(1.5f);
        game.Shot("cave-1-sealed-notice");
    }

    [Gallery(SeedStage.Cave)]
    public static void FirstGift(Driver game)
    {
        game.VisitCave();
        game.OpenCatalogue();
        game.TapAt(new(-2.2f, 0.2f));
        game.Wait(0.5f);
        game.Shot("cave-2-catalogue");
        game.OpenGift(0);
        game.Shot("cave-2-tutorial-buy");
        game.PlayCaveTutorial(bubble =>
        {
            // Bubbles 0 and 3 give cave-2-tutorial-step0 and cave-2-tutorial-step3; the others are
            // played without a picture.
            if (bubble is 0 or 3)
                game.Shot($"cave-2-tutorial-step{bubble}");
        });
    }

    /// <summary>
    /// Stages the last blow on gift 2: with two of its three cells already broken, the one merge
    /// made below is enough to reach the winning shot.
    /// </summary>
    [Gallery(SeedStage.Cave)]
    public static void LastRock(Driver game)
    {
        game.VisitCave(cave =>
        {
            (cave.TutorialDone, cave.Chosen, cave.CellsToBreak, cave.CellsBroken) = (true, 2, 3, 2);
            // Only 15 occurs twice, at indices 14 and 15, so the board holds a single equal pair.
            // CopyTo writes sixteen entries from index 0 and throws if cave.Grid is shorter.
            int[] grid = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 15];
            grid.CopyTo(cave.Grid, 0);
        });
        game.OpenCatalogue();
        game.Shot("cave-3-banner");
        game.OpenGift(2);
        game.Wait(12.2f);
        game.Shot("cave-3-board");
        game.MergeSticks();
        game.Wait(0.4f);
        game.Shot("cave-3-blast");
        game.Wait(5);
        game.Shot("cave-3-won");
    }

    [Gallery(SeedStage.Cave)]
    public static void Beckoned(Driver game)
    {
        game.LogIn();
        // As a reply says once a finished stage leads the player on to the cave.
        ModelTresor.ForceClickCaverne = true;
        game.GoTo(Scene.Caverne);
        game.WaitForPopup<PopUpDisclaimerSweepstakes>();
        game.Tap("OK");
        // The first picture comes 0.8 s after the notice is dismissed and the second 2.5 s later,
        // to show both the movement and where it ends.
        game.Wait(0.8f);
        game.Shot("cave-beckons");
        game.Wait(2.5f);
        game.Shot("cave-beckons-settled");
        game.Tap("EnterCave");
        game.WaitForCavePanel(EtatCaverne.Ouverte);
        game.Shot("cave-beckons-entered");
    }

    [Gallery(SeedStage.Cave)]
    public static void Notched(Driver game)
    {
        // Set before the visit, so that every screen of this entry is opened with the insets in
        // force.
        Screen.Insets = (140, 70);
        // The chosen gift is the one opened below, and one of its three cells is broken, which
        // leaves two.
        game.VisitCave(cave => (cave.TutorialDone, cave.Chosen, cave.CellsToBreak, cave.CellsBroken) = (true, 2, 3, 1));
        game.ClosePopups();
        game.Wait(2);
        game.Shot("cave-notched-winners");
        game.OpenCatalogue();
        game.Shot("cave-notched-catalogue");
        game.OpenGift(2);
        game.Wait(3);
        game.Shot("cave-notched-board");
    }

    [Gallery(SeedStage.Island)]
    public static void GiftGrid(Driver game)
    {
        game.LogIn();
        // The layout is written before GrilleCadeaux is built: row 1 gets 2 and row 2 gets 1.
        ModelTresor.schema_etape[1] = 2;
        ModelTresor.schema_etape[2] = 1;
        // Kept in a variable because the strip is driven again once it is in the world, with the
        // same 8 it was built with.
        var strip = new EtapeGainCadeau(8).At(0, 5.5f);
        World.Add(
            // Over the menu, whose taps the sheet keeps.
            Group(Kit.Blocker(), new SpriteView("AtlasCaverne/scenery/mine").At(0, 1), new GrilleCadeaux(), strip)
                .OnLayer(Layers.MegaTop)
        );
        strip.AfficherEtape(8);
        strip.GestionScale(8);
        game.Wait(5);
        game.Shot("cave-4-gift-grid");
    }
}
