/*
 * Pictures the parts of the HUD that move during a level: the drawer, the rum gauge, the cash mode
 * and the rum wheels. Where the game sets the pace, an entry waits on a condition of the model or
 * view and then adds a short delay to reach the wanted frame. The methods write timestamps
 * relative to the present, so that a promotion or pause is still running when it is pictured.
 */
using MarvoZindo.Service.Zindo;

namespace MarvoZindo.Workbench;

/// <summary>The sliding HUD, the rum gauge, the cash mode and the rum wheels.</summary>
internal static class HudGallery
{
    [Gallery(SeedStage.Island)]
    private static void Drawer(Driver game)
    {
        game.StartLevel(8);
        game.ClosePopups();
        // The coupon ends 9000 after the current timestamp. The HUD is already built, so MajPromos
        // has to be called for it to take the coupon in.
        ModelJoueur.FromPHP_data_joueur(new() { ["heure_coupon"] = ModelPrincipal.GetTimeStamp() + 9000 });
        HUDZindo.Instance?.MajPromos();
        game.Wait(1);
        game.Shot("closed");
        game.Tap("HudToggle");
        game.Wait(1);
        game.Shot("open");
    }

    [Gallery(SeedStage.Map)]
    private static void Gauge(Driver game)
    {
        game.StartBoard("rrrrgg\nbygbyg\nbygbyg");
        // Plays the four r of the top row, which sends their points towards the gauge.
        game.TapCell(0, 0);
        game.Wait(0.6f);
        game.Shot("points-fly");
        game.Settle();
        vue_Zindo.CallRhumDouble(1, 2);
        game.Wait(0.95f);
        game.Shot("doubled");
        game.Wait(2);
        game.Tap("HudToggle");
        game.Wait(1);
        game.Shot("half-open-drawer");
        game.Tap("HudToggle");
        // The pause is written before the level starts, so that the level opens with its gauge
        // already dry.
        game.EditPlayer(player => player.State<ZindoState>().GaugePausedUntil = ModelPrincipal.GetTimeStamp() + 590);
        game.StartLevel(8);
        game.Shot("dry");
    }

    [Gallery(SeedStage.Map)]
    private static void CashMode(Driver game)
    {
        // With no cash mode played yet, the lesson comes up after the announcement and has to be
        // tapped away.
        game.StartPiggyBoard(cashModesPlayed: 0);
        game.TapCell(0, 0);
        game.WaitFor(() => ModelZindo.ModePirateEnCours);
        game.Wait(1.9f);
        game.Shot("announcement");
        game.Wait(3.5f);
        game.Shot("lesson");
        game.TapBubble();
        game.Wait(1);
        game.TapCell(5, 3);
        // Waits for the first coin to be counted, so that the delay for the picture starts from
        // the coins and not from the tap.
        game.WaitFor(() => ModelZindo.ModePirateNBPieces > 0);
        game.Wait(0.4f);
        game.Shot("coins");
        game.Wait(3);
        game.Shot("launch");
        game.Tap("LaunchCashMode");
        game.Wait(0.1f);
        game.Shot("three");
        game.WaitFor(() => vue_Zindo.PirateModeStarted);
        game.Wait(1);
        game.Shot("running");
        // The limit of 60 leaves room for the whole mode to run down to its last 2.2 seconds.
        game.WaitFor(() => vue_Zindo.TRestePirateMode < 2.2f, 60);
        game.Shot("last-seconds");
        game.WaitForPopup<PopUpGain>();
        game.Tap("Collect");
        game.Wait(0.6f);
        game.Shot("collected");
    }

    [Gallery(SeedStage.Map)]
    private static void Wheels(Driver game)
    {
        game.StartLevel(8);
        var wheels = new ListeRoues();
        World.Add(Group(Kit.Dimmer(0.8f), wheels).OnLayer(Layers.HUD, 5));
        game.Wait(1);
        wheels.PageNext();
        game.Wait(0.6f);
        game.Shot("carousel");
        game.Wait(1.5f);

        // The carousel drifts back to the current wheel while one is out for a draw; the drawn wheel stays forward.
        SpinController wheel = wheels.SpinActu;
        wheel.ModeRouePrete(null);
        game.Wait(1.8f);
        // Turns the list one place past the current index, to show the drawn wheel staying forward
        // while the others move.
        wheels.AfficherListeFromClic(wheels.indexGlobal + 1);
        game.Wait(2);
        game.Shot("draw");
        wheel.PlaySpin();
        // Gives the wheel its stopping place once it is turning; the 7 s that follow let it come
        // to rest.
        wheel.IndexPos(3);
        game.Wait(7);
        game.Shot("drawn");
    }
}
