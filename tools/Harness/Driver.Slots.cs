using MarvoZindo.Service;
using MarvoZindo.Service.Collections;
using MarvoZindo.Service.Spin;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    public vue_Spin Slots => vue_Spin.Instance ?? throw Stuck("The slot machine is not on screen.");

    /// <summary>Logs in and goes to the slot machine, with the player's record changed first.</summary>
    public void EnterSlots(Action<Player> edit)
    {
        LogIn();
        EditPlayer(edit);
        GoTo(Scene.Spin);
    }

    /// <summary>Goes to the slot machine for the first time, before owning any card.</summary>
    public void EnterSlotsAsNewcomer(int gold)
    {
        LogIn();
        EditPlayer(player =>
        {
            (player.Wallet.Gold, player.State<SpinState>().Tutorial) = (gold, 1);
            player.State<AlbumState>().Copies.Clear();
        });
        ActionsCollections.Afficher(null);
        GoTo(Scene.Spin);
    }

    /// <summary>Taps the spin button for a spin that shows these symbols.</summary>
    public void SpinFor(params Symbol[] reels)
    {
        EditPlayer(player => player.State<SpinState>().NextReels = reels);
        Tap("Spin");
    }

    public void FinishSpin() => WaitFor(() => !Slots.Spinning);
}
