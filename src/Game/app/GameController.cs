namespace MarvoZindo.Game.App;

// TODO
public partial class GameController
{
    public static bool IsDeco { get; set; }

    public static void UpdateView() { }

    public static void ResetGame() { }

    public static void MajGOLD() { }

    public static void AterServerCall() { }
}
