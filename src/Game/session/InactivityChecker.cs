namespace MarvoZindo.Game.Session;

// TODO
public partial class InactivityChecker
{
    public static float TempsPasse { get; set; }

    public static void ResetTempsPasse() { }
}
