namespace MarvoZindo.Game.State;

// TODO
public static partial class ActionsZindo
{
    public static void ValiderNouveauNiv(int nivZindo) { }

    public static void ResetSaveWaiting() { }

    public static int TSave { get; set; }
}
