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
        WaitFor(() => Tappable().Any(node => node.Name == "Pay"));
        Wait(0.3f);
    }
}
