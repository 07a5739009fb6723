using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>Opens the map at an island, or at a stage of the treasure island for a player who is there.</summary>
    public VueMap OpenMapAt(int island, int rum)
    {
        EditPlayer(player =>
        {
            var road = player.State<RoadState>();
            (road.Stage, road.StagesDone) = (island, road.StagesDone - road.Stage + island);
            player.Wallet.Rum = rum;
        });
        GoTo(Scene.Carte);
        return WaitFor<VueMap>();
    }

    /// <summary>Zooms on an island and taps its character, then waits for the price.</summary>
    public void MeetIslander(MapIle island)
    {
        Tap(island);
        Tap(island.BoutonPerso);
        WaitFor(() => CanTap("Pay"));
        Wait(0.3f);
    }

    /// <summary>Taps the current stage of the treasure island, with that much rum in hand, and waits for its board.</summary>
    public TableauBombeurs OpenDynamiteBoard(int rum)
    {
        if (!GameController.IsLoginOK)
            LogIn();
        EditPlayer(player => player.Wallet.Rum = ModelJoueur.rhum = rum);
        GoTo(Scene.Carte);
        Tap($"Stage{ModelTresor.num_etape_scenario + 1}");
        Wait(1);
        return WaitFor<TableauBombeurs>();
    }

    /// <summary>Taps the button of the dynamite board, letting each fusion play out.</summary>
    public void BuyDynamite(int clicks)
    {
        for (int click = 0; click < clicks; click++)
        {
            Tap("Buy");
            Wait(1.5f);
        }
    }
}
