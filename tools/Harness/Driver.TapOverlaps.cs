namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>
    /// The pairs of tappable objects in reach whose faces cover each other, at rest or at the largest scale that their
    /// pulse or hover takes them to. A tappable drawn inside another, as a badge on its button or a row in its list, or
    /// set on a larger one drawn before it, as a cross on a card or a popup's buttons on the dimmer that closes it, is
    /// drawn on it on purpose and is not measured against it; nor are a board's pieces. Where they meet, the one under
    /// may be hidden from the player and kept from taps: by a larger one laid over it, as a lesson's bubble over the
    /// screen's buttons or the phone's banner over a header, or by a surface laid over it, as a drawer's plank over
    /// the cards of the screen it slides onto; then nothing there is in doubt, and it is not counted.
    /// </summary>
    public List<string> TapOverlaps()
    {
        List<(Visual Visual, Rect Shown)> drawn = Renderer.Drawn();
        List<TapFace> faces = TapFaces(drawn);
        List<string> found = [];
        for (int i = 0; i < faces.Count; i++)
        for (int j = i + 1; j < faces.Count; j++)
        {
            (TapFace a, TapFace b) = (faces[i], faces[j]);
            if (
                IsWithin(a.Target, b.Target)
                || IsWithin(b.Target, a.Target)
                || IsDrawnOn(a, b)
                || IsDrawnOn(b, a)
                || ScrollsUnder(a, b)
                || ScrollsUnder(b, a)
            )
                continue;
            (TapFace lower, TapFace upper) = a.FirstDrawn <= b.FirstDrawn ? (a, b) : (b, a);
            if (Covering(a, a.Growth.AtRest, b, b.Growth.AtRest) is { } rest)
            {
                if (!IsHiddenUnder(lower, upper, rest, drawn))
                    found.Add($"'{a.Target.Path}' and '{b.Target.Path}' cover each other by {Describe(rest)} at rest");
            }
            else if (
                Covering(a, a.Growth.Top, b, b.Growth.Top) is { } largest
                && !IsHiddenUnder(lower, upper, largest, drawn)
            )
                found.Add(
                    $"'{a.Target.Path}' and '{b.Target.Path}' cover each other by {Describe(largest)} at the top of their pulse"
                );
        }
        return found;
    }

    /// <summary>
    /// Whether, where the two faces meet, the lower is out of the player's sight and reach: a tap there goes to
    /// something else than the lower, and what is drawn over it there is a larger tappable laid over it (at least twice
    /// its size, as a lesson's bubble or the phone's banner) that takes that tap, or a surface of neither of them
    /// drawn after the whole of the lower, as the plank of a drawer or the board of a header.
    /// </summary>
    private static bool IsHiddenUnder(
        TapFace lower,
        TapFace upper,
        Rect overlap,
        List<(Visual Visual, Rect Shown)> drawn
    )
    {
        Node? answers = HitBox.Under(overlap.Center)?.Node;
        if (answers == null || IsWithin(answers, lower.Target))
            return false;
        Rect top = upper.Bounds,
            bottom = lower.Bounds;
        if (IsWithin(answers, upper.Target) && top.Width * top.Height >= 2 * bottom.Width * bottom.Height)
            return true;
        for (int i = lower.LastDrawn + 1; i < drawn.Count; i++)
        {
            (Visual visual, Rect shown) = drawn[i];
            if (
                visual is Label
                || !IsFace(visual)
                || IsWithin(visual.Node, lower.Target)
                || IsWithin(visual.Node, upper.Target)
            )
                continue;
            Rect area = InkOf(visual).Intersection(shown);
            if (area.Contains(new(overlap.Left, overlap.Bottom)) && area.Contains(new(overlap.Right, overlap.Top)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the upper is set on the lower on purpose, as a popup's buttons on the dimmer that closes it or a cross on a
    /// card that takes taps: drawn after it, at most half its size, with the middle of its face on the lower's face, and
    /// taking the tap there itself. A small button that shows on a larger one and lets it take the tap is not set on it.
    /// </summary>
    private static bool IsDrawnOn(TapFace upper, TapFace lower)
    {
        Rect top = upper.Bounds,
            bottom = lower.Bounds;
        return upper.FirstDrawn > lower.FirstDrawn
            && top.Width * top.Height <= bottom.Width * bottom.Height / 2
            && lower.Rest.Any(part => part.Contains(top.Center))
            && Answers(upper.Target, top.Center);
    }

    /// <summary>
    /// Whether the lower belongs to the content of a scroll view that passes under the upper, a control that stands
    /// still over the view and is drawn after it, and the upper takes the tap where the two meet: the player sees the
    /// control on top, a tap there reaches it, and the content scrolls out from under it, as the map's islands do under
    /// its header and its spin button.
    /// </summary>
    private static bool ScrollsUnder(TapFace upper, TapFace lower)
    {
        if (upper.FirstDrawn < lower.FirstDrawn || ScrollerOf(lower.Target) is not { } scroller)
            return false;
        if (IsWithin(upper.Target, scroller.Node))
            return false;
        Rect meet = upper.Bounds.Intersection(lower.Bounds);
        return meet.Width <= 0
            || meet.Height <= 0
            || HitBox.Under(meet.Center) is { } hit && (hit.Node == upper.Target || IsWithin(hit.Node, upper.Target));
    }

    /// <summary>The running scroll view whose content holds the node, if any.</summary>
    private static Game.Ui.SpriteScrollController? ScrollerOf(Node node)
    {
        for (Node? each = node.Parent; each != null; each = each.Parent)
        {
            if (
                each.Get<Game.Ui.SpriteScrollController>() is { IsRunning: true } scroller
                && (node == scroller.ToScroll || IsWithin(node, scroller.ToScroll))
            )
                return scroller;
        }
        return null;
    }

    /// <summary>
    /// Where the two faces, shown at those growths, run into each other most, where they do by more than the tolerance
    /// each way and both put ink somewhere in the part they share: the boxes of two round pictures meet at their
    /// corners over nothing.
    /// </summary>
    private static Rect? Covering(TapFace a, float growthA, TapFace b, float growthB)
    {
        Rect? worst = null;
        List<Rect> shownA = a.Grown(growthA),
            shownB = b.Grown(growthB);
        for (int i = 0; i < shownA.Count; i++)
        for (int j = 0; j < shownB.Count; j++)
        {
            Rect overlap = shownA[i].Intersection(shownB[j]);
            if (
                // Judged at the hundredth it is told in, so that tabs laid edge to edge, whose outlines meet by the
                // tolerance itself, are not told as covering each other by it.
                Math.Round(overlap.Width, 2) > TapTolerance
                && Math.Round(overlap.Height, 2) > TapTolerance
                && overlap.Width * overlap.Height > (worst is { } w ? w.Width * w.Height : 0)
                && BothInk(overlap, a, i, growthA, b, j, growthB)
            )
                worst = overlap;
        }
        return worst;
    }
}
