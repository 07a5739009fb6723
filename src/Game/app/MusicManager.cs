namespace MarvoZindo.Game.App;

// TODO
public partial class MusicManager
{
    public static void Init() { }
}
