namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelLastGagnant
{
    public static bool AfficheGagnant { get; set; }

    public static void FromLogin(Dictionary<string, object?>? login) { }
}
