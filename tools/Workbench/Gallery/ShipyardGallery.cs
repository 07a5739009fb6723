/*
 * Buys boat parts in the shipyard and pictures the building work, in both layouts and on a notched
 * screen. Build gets the boat quickly to a given stage by waiting out each purchase, while a bare
 * BuyBoatPart followed by timed waits catches the work in progress. The parts bought add up
 * through a scenario, so changing one count moves all the later pictures to another stage of the
 * boat.
 */
namespace MarvoZindo.Workbench;

/// <summary>The shipyard in both of its layouts.</summary>
internal static class ShipyardGallery
{
    [Gallery(SeedStage.Boat)]
    private static void List(Driver game)
    {
        game.OpenShipyard(layout: 2, rum: 9000);
        game.Shot("shipyard-first");
        Build(game, parts: 4);
        game.Shot("shipyard-list");
        // The fifth part is bought without Build, because the pictures are wanted 1 and 3.3
        // seconds into the work; AwaitShipyard below then lets it finish.
        game.BuyBoatPart();
        game.Wait(1);
        game.Shot("shipyard-work");
        game.Wait(2.3f);
        game.Shot("shipyard-banner");
        game.AwaitShipyard();
        Build(game, parts: 4);
        // Tenth purchase: 4, 1 and 4 parts came before it. The two pictures that follow show the
        // crew arriving and then the galleon.
        game.BuyBoatPart();
        game.Wait(0.9f);
        game.Shot("shipyard-crew-arrives");
        game.Wait(1.3f);
        game.Shot("shipyard-galleon");
    }

    [Gallery(SeedStage.Boat)]
    private static void Sheet(Driver game)
    {
        game.OpenShipyard(layout: 1, rum: 90_000);
        game.Shot("shipyard-build-lesson");
        Build(game, parts: 13);
        game.Shot("shipyard-button");
        game.Tap("Build");
        game.Wait(1.5f);
        game.Shot("shipyard-sheet");
        game.Tap("Close");
        game.AwaitShipyard();
        // With the 13 parts above this makes 15, so the three stars are pictured during the work
        // on the sixteenth.
        Build(game, parts: 2);
        game.BuyBoatPart();
        game.Wait(3.2f);
        game.Shot("shipyard-three-stars");
    }

    [Gallery(SeedStage.Boat)]
    private static void LaterVisit(Driver game)
    {
        game.OpenShipyard(layout: 2, rum: 9000);
        Build(game, parts: 2);
        // Going out to the menu and back makes this a new visit to a boat already begun.
        game.GoTo(Scene.Menu);
        game.ClosePopups();
        game.GoTo(Scene.Bateau);
        game.ClosePopups();
        game.Wait(1);
        game.Shot("shipyard-later-visit");
        game.Tap("HudToggle");
        game.Wait(1);
        game.Shot("shipyard-hud-open");
        game.Tap("HudToggle");
        game.Wait(1);
        game.Shot("shipyard-hud-closed");
    }

    [Gallery(SeedStage.Boat)]
    private static void Notched(Driver game)
    {
        // Set before the shipyard opens, so that it is laid out within these insets.
        Screen.Insets = (140, 70);
        game.OpenShipyard(layout: 1, rum: 9000);
        Build(game, parts: 1);
        game.Wait(1);
        game.Shot("shipyard-notched");
        game.Tap("Build");
        game.Wait(1.5f);
        game.Shot("shipyard-notched-sheet");
    }

    /// <summary>
    /// Waits after every purchase, so the shipyard is ready for the next one and for whatever the
    /// caller does on return. Zero parts buys nothing. The rum given to OpenShipyard has to cover
    /// the total.
    /// </summary>
    private static void Build(Driver game, int parts)
    {
        for (int part = 0; part < parts; part++)
        {
            game.BuyBoatPart();
            game.AwaitShipyard();
        }
    }
}
