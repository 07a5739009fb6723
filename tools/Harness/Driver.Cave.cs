/*
 * Plays the cave through taps, drags and waits. VisitCave sets up the player and opens the scene,
 * so it comes first; OpenCatalogue and OpenGift then move between panels, each waiting for the
 * next one to show. The stick methods need the board in the scene, since CaveBoard looks it up at
 * each use and fails without it.
 */
using MarvoZindo.Service.Cave;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    public TableauCaverne CaveBoard => World.Find<TableauCaverne>() ?? throw Stuck("There is no cave board.");

    /// <summary>Logs in with full pockets and goes to the cave's first panel.</summary>
    public void VisitCave(Action<CaveState>? edit = null)
    {
        LogIn();
        EditPlayer(player =>
        {
            (player.Wallet.Rum, player.Wallet.Gems, player.Wallet.Cents) = (20_000, 200, 600);
            // Runs within the same edit and before the scene opens, so the cave starts from the
            // edited state.
            edit?.Invoke(player.State<CaveState>());
        });
        GoTo(Scene.Caverne);
    }

    public void WaitForCavePanel(vue_Caverne.EtatCaverne panel)
    {
        WaitFor(() => vue_Caverne.Instance?.etatActu == panel && !ScreenLoader.HasOverlay, what: $"the panel {panel}");
        Wait(2.2f);
    }

    public void OpenCatalogue()
    {
        ClosePopups();
        Tap("EnterCave");
        WaitForCavePanel(vue_Caverne.EtatCaverne.Ouverte);
    }

    public FondCadeau GiftCard(int position) => FondCadeau.MesPotos[position];

    public void OpenGift(int position)
    {
        Tap(GiftCard(position).boutonChoisir);
        WaitForCavePanel(vue_Caverne.EtatCaverne.Cadeau_select);
    }

    public void DragStick(int from, int to)
    {
        Drag(CaveBoard.lesCases[from].PositionInit.AsVector2(), CaveBoard.lesCases[to].PositionInit.AsVector2());
        Wait(0.3f);
    }

    public void MergeSticks()
    {
        var (from, to) = ModelTresor.HasMergable() ?? throw Stuck("No two sticks are alike.");
        DragStick(from, to);
    }

    /// <summary>Plays the board's tutorial, and calls back at each of its four speech bubbles.</summary>
    public void PlayCaveTutorial(Action<int>? atBubble = null)
    {
        // Bubbles 0 and 1 each follow two purchases, and bubbles 0 to 2 each lead to a merge: four
        // purchases and three merges in all.
        for (int bubble = 0; bubble < 4; bubble++)
        {
            for (int stick = 0; bubble < 2 && stick < 2; stick++)
            {
                WaitFor(() => BoutonSprite.CanClicOn(CaveBoard.boutonAchat));
                Tap("Buy");
            }
            WaitFor(() => World.Find<Tuto>() is { canClick: true });
            // Called while the bubble is still up, before the tap that answers it.
            atBubble?.Invoke(bubble);
            TapBubble();
            Wait(1);
            if (bubble < 3)
                MergeSticks();
        }
        WaitFor(() => !CaveBoard.isTuto && !ScreenLoader.HasOverlay);
    }
}
