using System.Runtime.CompilerServices;

namespace MarvoZindo.Game.Ui;

public partial class BoutonSprite
{
    /// <summary>While this is not empty, only the buttons in it click. Tutorials fill it.</summary>
    private static readonly List<Node> AutoriseOnly = [];
    private static string lastTrace = "";

    /// <summary>
    /// A lesson limits the clicks of the layer it stands in. A popup or the open shop shown over it stays usable, as the
    /// lesson's own button lies under it; a lesson that stands in that popup or shop limits it like any other.
    /// </summary>
    public static bool CanClicOn(Element obj)
    {
        if (AutoriseOnly.Count == 0)
            return true;
        Node node = NodeOf(obj);
        return AutoriseOnly.Contains(node) || LiesOverTheLesson(node);
    }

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

    // The shop's header, lent to a screen without counters, belongs to that screen until the shop itself opens.
    private static bool LiesOverTheLesson(Node node) =>
        IsFreeIn(PopUpManager.PopupsNode, node)
        || (VueBoutiqueGems.BoutiqueAffiche && IsFreeIn(VueBoutiqueGems.Instance?.Node, node));

    private static bool IsFreeIn(Node? layer, Node node) =>
        layer != null && node.IsWithin(layer) && !AutoriseOnly.Any(allowed => allowed.IsWithin(layer));
}
