using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>Opens the shipyard for the first time, and hears the guide out.</summary>
    public void OpenShipyard(int layout, int rum)
    {
        LogIn();
        EditPlayer(player =>
        {
            var road = player.State<RoadState>();
            (road.BoatLayout, road.Stage, road.StagesDone, player.Wallet.Rum) = (layout, 0, 0, rum);
            Array.Clear(road.Rows);
            ModelJoueur.rhum = rum;
        });
        GoTo(Scene.Bateau);
        HearShipyardGuide();
    }

    public void HearShipyardGuide()
    {
        WaitFor<VueBateau>();
        Tuto guide = WaitFor<Tuto>();
        WaitFor(() => guide.canClick);
        Tap(guide);
        Wait(1);
    }

    /// <summary>Taps the first part on offer, in either layout.</summary>
    public void BuyBoatPart()
    {
        if (!ModelTresor.IsBateauV2)
            Tap("Build");
        WaitFor(() => OfferedBoatPart() != null);
        Tap(OfferedBoatPart()!);
    }

    /// <summary>Waits, closing popups, until the next part can be bought or the boat is finished.</summary>
    public void AwaitShipyard()
    {
        Wait(1);
        WaitThrough(
            () =>
                FilleBravo.isShown
                || (
                    !PopUpManager.HasPopup
                    && (OfferedBoatPart() != null || Tappable().Exists(node => node.Name == "Build"))
                ),
            "the shipyard",
            Refusals,
            calmSeconds: 0.5f
        );
    }

    private Node? OfferedBoatPart() => Tappable().Find(node => node.Get<ItemChoixUpgradeBateau>() is { IsLock: false });
}
