using System.Runtime.CompilerServices;

namespace MarvoZindo.Game.Ui;

public partial class BoutonSprite
{
    /// <summary>While this is not empty, only the buttons in it click. Tutorials fill it.</summary>
    private static readonly List<Node> AutoriseOnly = [];
    private static string lastTrace = "";

    public static bool CanClicOn(Element obj) => AutoriseOnly.Count == 0 || AutoriseOnly.Contains(NodeOf(obj));

    public static bool HasClicLimited()
    {
        if (AutoriseOnly.Count > 0)
            Hey.LogWarning("BoutonSprite::HasClicLimited", AutoriseOnly[0].GetPath(), lastTrace);
        return AutoriseOnly.Count > 0;
    }

    public static void AutoriseClicOn(
        Element obj,
        [CallerMemberName] string caller = "",
        [CallerFilePath] string file = ""
    )
    {
        lastTrace = $"{Path.GetFileNameWithoutExtension(file)}.{caller}";
        Hey.LogWarning("BoutonSprite::AutoriseClicOn", obj.GetPath());
        AutoriseOnly.Add(NodeOf(obj));
    }

    public static void AutoriseClicOn(IEnumerable<Element> objs) => AutoriseOnly.AddRange(objs.Select(NodeOf));

    public static void ClearAutoriseClic() => AutoriseOnly.Clear();
}
