namespace MarvoZindo.Game.Menu;

// TODO
public partial class FilleBravo
{
    public static void HideFilleBravo() { }
}
