namespace MarvoZindo.Game.App;

// TODO
public abstract partial class Abs_vue : Component
{
    public static bool ReadyToShowPopups { get; set; }

    public static void AfficheLink(string linkID) { }
}
