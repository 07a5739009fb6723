using MarvoZindo.Service.Zindo;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>Starts a small level whose top left cell is a piggy bank.</summary>
    public void StartPiggyBoard(int cashModesPlayed)
    {
        LogIn();
        EditPlayer(player => player.State<ZindoState>().CashModesPlayed = cashModesPlayed);
        StartBoard("$rrbb\ngybgy\nybgyr\nrrybb");
    }
}
