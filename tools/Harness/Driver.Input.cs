using System.Text.RegularExpressions;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    private static readonly Vector2[] AimPoints = [new(0), new(0, 0.3f), new(0, -0.3f), new(0.3f, 0), new(-0.3f, 0)];

    /// <summary>Taps an element once the pointer can reach it; fails when it stays covered, hidden or disabled.</summary>
    public void Tap(Element element, float patience = 10)
    {
        Node node = NodeOf(element);
        if (!TryWaitFor(() => IsReadyForTap(node), patience))
            throw Stuck($"'{node.Path}' cannot be tapped: {WhyNot(node)}.");
        TapAt(ReachablePoint(node)!.Value);
    }

    /// <summary>Taps the reachable object that has this name or shows this text.</summary>
    public void Tap(string nameOrText, float patience = 10)
    {
        Node? Match() =>
            Tappable(node => node.Name == nameOrText || TextsIn(node).Contains(nameOrText)).LastOrDefault();
        WaitFor(() => Match() != null, patience, $"something to tap called '{nameOrText}'");
        Tap(Match()!, patience);
    }

    /// <summary>Taps whatever is at a world point.</summary>
    public void TapAt(Vector2 worldPoint)
    {
        Press(worldPoint);
        Release();
    }

    public void Press(Vector2 worldPoint)
    {
        Input.FeedPointer(Camera.ToScreen(worldPoint), down: true);
        Frames();
    }

    public void Release()
    {
        Input.FeedPointer(Input.PointerPosition, down: false);
        Frames(2);
    }

    public void Hold(Element element, float seconds)
    {
        Node node = NodeOf(element);
        WaitFor(() => IsReadyForTap(node), 10, $"'{node.Path}' to be reachable");
        Press(ReachablePoint(node)!.Value);
        Wait(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, bool release = true)
    {
        Press(from);
        int steps = Math.Max(1, (int)(seconds / FrameTime));
        for (int step = 1; step <= steps; step++)
        {
            Input.FeedPointer(Camera.ToScreen(Vector2.Lerp(from, to, (float)step / steps)));
            Frames();
        }
        if (release)
            Release();
    }

    public void Scroll(Vector2 worldPoint, float notches)
    {
        Input.FeedPointer(Camera.ToScreen(worldPoint));
        Input.FeedWheel(notches);
        Frames();
    }

    public void Type(string text)
    {
        Input.FeedText(text);
        Frames();
    }

    public void PressKey(Key key)
    {
        Input.FeedKey(key);
        Frames();
    }

    public bool CanTap(Element element) => IsEnabled(NodeOf(element)) && ReachablePoint(NodeOf(element)) != null;

    /// <summary>Every object that a tap would reach now.</summary>
    public List<Node> Tappable() => Tappable(_ => true);

    /// <summary>
    /// The objects of a kind that a tap would reach now, in the same order. Finding whether the pointer reaches an
    /// object is the costly part, so the kind is asked first.
    /// </summary>
    public List<Node> Tappable(Func<Node, bool> which) =>
        [
            .. World
                .FindAll<IPointerTarget>()
                .Cast<Component>()
                .Concat(World.FindAll<BoutonSpriteRaycaster>())
                .Select(target => target.Node)
                .Distinct()
                .Where(which)
                .Where(CanTap),
        ];

    /// <summary>Whether a tap would reach an object of that name now.</summary>
    public bool CanTap(string name) => Tappable(node => node.Name == name).Count > 0;

    /// <summary>The texts of the labels that are in view, without their tags.</summary>
    public IEnumerable<string> VisibleTexts() => TextsIn(World.Root);

    public bool Shows(string text) => VisibleTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    private static IEnumerable<string> TextsIn(Node node) =>
        node.AllBelow<Label>()
            .Where(label => label.IsRunning && label.Alpha > 0 && Camera.View.Contains(label.WorldBounds.Center))
            .Select(label => Tags().Replace(label.Text, ""))
            .Where(text => text != "");

    // A button that is still sliding in would have moved on by the time the press is released.
    private bool IsReadyForTap(Node node)
    {
        if (!IsEnabled(node) || ReachablePoint(node) is not { } point)
            return false;
        Frames();
        return ReachablePoint(node) is { } next && Vector2.Distance(point, next) < 0.04f;
    }

    private static bool IsEnabled(Node node) =>
        node.Get<BoutonSprite>() is not { } button || (button.isActive && BoutonSprite.CanClicOn(node));

    private static Vector2? ReachablePoint(Node node)
    {
        foreach (HitBox box in node.AllBelow<HitBox>().Where(box => box.IsRunning))
        foreach (Vector2 aim in AimPoints)
        {
            Vector2 point = box.WorldArea.Center + aim * box.WorldArea.Size;
            if (Camera.View.Contains(point) && HitBox.Under(point) == box)
                return point;
        }
        return null;
    }

    private static string WhyNot(Node node) =>
        !node.ActiveInTree ? "it is inactive"
        : !IsEnabled(node) ? "it is disabled or off the click whitelist"
        : node.GetBelow<HitBox>() is not { IsRunning: true } box ? "it has no hit box"
        : !Camera.View.Contains(box.WorldArea.Center) ? "it is off screen"
        : $"the pointer meets '{HitBox.Under(box.WorldArea.Center)?.Node.Path}'";

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex Tags();
}
