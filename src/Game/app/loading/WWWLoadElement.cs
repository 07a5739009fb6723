namespace MarvoZindo.Game.App;

// TODO
public partial class WWWLoadElement
{
    public static void RemoveFromCache(string url, bool all_versions) { }
}
