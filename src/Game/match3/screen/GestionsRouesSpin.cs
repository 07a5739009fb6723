namespace MarvoZindo.Game.Match3;

// TODO
public partial class GestionsRouesSpin
{
    public static void UpdateScore() { }

    public static void ModeRouePrete(Action? OnComplete) { }
}
