namespace MarvoZindo.Game.Match3;

// TODO
public partial class vue_Zindo
{
    public static void MajObjectifsServer() { }

    public static bool HasInstance { get; set; }
}
