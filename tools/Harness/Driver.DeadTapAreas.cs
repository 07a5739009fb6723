namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>How many points, at most, a part of a face is tapped at across and down.</summary>
    private const int TapSamples = 9;

    /// <summary>How far apart, in world units, the points tapped over a part of a face are meant to be at most.</summary>
    private const float TapSpacing = 0.25f;

    /// <summary>How far in from its edges the outer points tapped over a part are: just past the tolerance.</summary>
    private const float TapInset = TapTolerance + 0.005f;

    /// <summary>
    /// The tappable objects in reach that leave part of their face dead: the button's own picture, or for an unseen
    /// button what it holds and the plain picture that it is set in, as a switch's knob is in its track. The face is
    /// tapped at points over its ink, and each tap goes where the pointer's own routing sends it; a point is dead where
    /// the tap reaches nothing, or reaches another tappable whose face does not show there, as a neighbour's hit area
    /// laid over the face. Another tappable that shows where it takes the tap takes it rightly, and so does a cross on its
    /// card or a badge on its button within a small margin about its own face; a point that something drawn in front
    /// hides is not the face's.
    /// </summary>
    public List<string> DeadTapAreas()
    {
        List<(Visual Visual, Rect Shown)> drawn = Renderer.Drawn();
        Dictionary<Visual, int> drawnAt = [];
        for (int i = 0; i < drawn.Count; i++)
            drawnAt.TryAdd(drawn[i].Visual, i);
        HashSet<Node> targets = TapTargets();
        List<Node> reachable = Tappable();
        List<TapFace> faces = TapFaces(drawn, reachable);
        // A button out of reach that shows and would take taps, where other buttons' hit areas lie over the whole of
        // it, is measured too, by the taps that those take; one that only a box that blocks keeps from taps, as the
        // islands behind the zoom's backdrop, or a tappable over the whole screen, as the catcher that closes a tip
        // at the next tap anywhere, is out of reach by design.
        HashSet<Node> inReach = [.. reachable];
        List<TapFace> covered = TapFaces(
            drawn,
            targets.Where(node => !inReach.Contains(node) && IsEnabled(node) && WouldTakeTaps(node))
        );
        Dictionary<Node, TapFace?> known = faces
            .Concat(covered)
            .ToDictionary(face => face.Target, TapFace? (face) => face);
        // Every tappable's own hit areas in view, where the taps on a face are looked at more closely.
        List<(Node Owner, Rect Area)> others =
        [
            .. targets
                .SelectMany(target =>
                    target
                        .AllBelow<HitBox>()
                        .Where(box => box.IsRunning && TapOwnerOf(box.Node, targets) == target)
                        .Select(box => (target, box.WorldArea.Intersection(Camera.View)))
                )
                .Where(each => each.Item2.Width > 0 && each.Item2.Height > 0),
        ];
        List<string> found = [];
        // A face whose target takes no tap itself, as an island that only its islander's box reaches while it is
        // zoomed, is not in reach for its own sake.
        foreach (TapFace face in faces.Where(TakesTapsItself))
            Measure(face, byOthersOnly: false);
        foreach (TapFace face in covered)
            Measure(face, byOthersOnly: true);
        return found;

        void Measure(TapFace face, bool byOthersOnly)
        {
            foreach ((Visual visual, Rect area) in face.Parts)
            {
                if (DeadOn(face, visual, area, byOthersOnly) is { } dead)
                {
                    found.Add($"'{face.Target.Path}' takes no tap on '{visual.Node.Path}' {dead}");
                    return;
                }
            }
        }

        bool WouldTakeTaps(Node node) =>
            node.ActiveInTree
            && node.Get<Game.Match3.Piece>() == null
            && node.Components.Any(each => each is IPointerTarget or BoutonSpriteRaycaster && each.IsRunning)
            && node.AllBelow<HitBox>()
                .Any(box =>
                    box.IsRunning && TapOwnerOf(box.Node, targets) == node && Camera.View.Contains(box.WorldArea.Center)
                );

        string? DeadOn(TapFace face, Visual visual, Rect area, bool byOthersOnly)
        {
            List<(Vector2 Point, Vector2 Step, Node? Lands)> dead = [];
            foreach ((float x, float y, Vector2 step) in TapPoints(face, area))
            {
                // Judged at the point where the input sees the tap, not where it was aimed: the two part by a rounding
                // error, enough to put a point on a seam between two boxes on the other side of it.
                Vector2 screen = Camera.ToScreen(new(x, y)),
                    point = Camera.ToWorld(screen);
                if (!Inks(visual, point))
                    continue;
                Node? lands = TapLandsAt(screen);
                if (
                    lands == face.Target
                    || lands != null && ShowsAt(lands, point, visual)
                    || lands != null && IsLaidOver(lands, face, visual, point)
                    || lands != null && IsSetOnIt(lands, face, point)
                    || lands != null && LiesOnItsPicture(lands, point, visual)
                    || byOthersOnly && (lands == null || TakesTheWholeScreen(lands))
                    || HiddenAt(face, visual, point)
                )
                    continue;
                dead.Add((point, step, lands));
            }
            if (dead.Count == 0)
                return null;
            // Told by what takes the most of them, over the part of the face that those points cover.
            IGrouping<Node?, (Vector2 Point, Vector2 Step, Node? Lands)> most = dead.GroupBy(each => each.Lands)
                .OrderByDescending(group => group.Count())
                .First();
            Rect region = most.Select(each => Rect.Around(each.Point, each.Step))
                .Aggregate((all, each) => all.Union(each))
                .Intersection(area);
            if (most.Key is { } other)
                return $"over {Describe(region)}: a tap there reaches '{other.Path}', whose face does not show there";
            if (face.Hit is { } hit && most.All(each => !hit.Contains(each.Point)) && Outside(area, hit) is { } past)
                return past;
            return $"over {Describe(region)}, where a tap reaches nothing";
        }

        // The points a part of a face is tapped at: an even spread over the whole part, and as finely again over each
        // other tappable's hit area that lies on the part, so that a neighbour's box that reaches a little way over a
        // large face, as a cross's box pushed past the cross over a popup's dimmer, is not missed between two points.
        IEnumerable<(float X, float Y, Vector2 Step)> TapPoints(TapFace face, Rect area)
        {
            foreach (
                Rect spread in (Rect[])
                    [
                        area,
                        .. others
                            // A tappable with a face of its own, or an unseen one laid on a picture, as a sheet that
                            // keeps taps off the dimmer or a hotspot on a picture of a dialog: that is judged by the
                            // picture's outline.
                            .Where(box =>
                                box.Owner != face.Target
                                && box.Area.Overlaps(area)
                                && (FaceOf(box.Owner) != null || PictureUnder(box.Owner) != null)
                            )
                            // Kept in from the box's edges by the tolerance once more, so that the square corners of
                            // a box about a rounded picture, which stand past its rounding, are not taken for a
                            // neighbour's reach; a box that reaches no further over the part takes nothing from it.
                            .Select(box => Widened(box.Area.Intersection(area), -TapInset))
                            .Where(meet => meet.Width > 2 * TapInset && meet.Height > 2 * TapInset),
                    ]
            )
            {
                float[] across = TapSpots(spread.Left, spread.Right),
                    down = TapSpots(spread.Bottom, spread.Top);
                Vector2 step = new(Step(across), Step(down));
                foreach (float y in down)
                foreach (float x in across)
                    yield return (x, y, step);
            }
        }

        TapFace? FaceOf(Node target)
        {
            if (!known.TryGetValue(target, out TapFace? face))
                known[target] = face = TapFaces(drawn, [target]).SingleOrDefault();
            return face;
        }

        // Whether the tappable shows there over the part: a part of its face, as the faces measure it, or the plain
        // picture that it is set in, as a field in its well, holds the point and is that part or drawn in front of it.
        bool ShowsAt(Node target, Vector2 point, Visual under)
        {
            if (FaceOf(target) is not { } face)
                return false;
            int at = drawnAt[under];
            if (face.Parts.Any(part => drawnAt[part.Visual] >= at && Widened(part.Area, TapTolerance).Contains(point)))
                return true;
            return SetIn(face) is var (visual, area) && drawnAt[visual] >= at && area.Contains(point);
        }

        // Whether the tappable that takes the tap is a larger one laid over the part there, at least twice the face's
        // size, drawn after it and spreading over the point, as a lesson's guide and bubble over the board or the
        // phone's banner over a header: it keeps the taps from what it lies over, as the overlaps have it.
        bool IsLaidOver(Node target, TapFace face, Visual under, Vector2 point)
        {
            if (
                FaceOf(target) is not { } over
                || over.FirstDrawn <= drawnAt[under]
                || !Widened(over.Bounds, TapTolerance).Contains(point)
            )
                return false;
            Rect top = over.Bounds,
                bottom = face.Bounds;
            return top.Width * top.Height >= 2 * bottom.Width * bottom.Height;
        }

        // Whether the tappable that takes the tap is set on the face, as a cross on its card or a popup's cross on the
        // dimmer that closes it, and the point is in the margin about its own face that is its to take: as far out as
        // a box about its face of twice the face's size would reach all round, or within the part of its own hit area,
        // if that is no more than twice its face, that lies evenly about its face. A box pushed off its face, towards
        // the caption of the button it sits on, takes the taps past that margin on the side it is pushed to: those
        // points are dead.
        bool IsSetOnIt(Node target, TapFace face, Vector2 point)
        {
            if (FaceOf(target) is not { Hit: { } hit } upper || !IsDrawnOn(upper, face))
                return false;
            Rect shown = upper.Bounds;
            if (Widened(shown, BadgeMargin(shown) + TapTolerance).Contains(point))
                return true;
            // Twice its face, give or take the rounding of sizes that are meant to be exactly that.
            return hit.Width * hit.Height <= 2.001f * shown.Width * shown.Height
                && Widened(EvenAbout(hit, shown.Center), TapTolerance).Contains(point);
        }

        // The picture that an unseen tappable is laid on: the last one drawn beside it that holds the middle of its
        // hit area, of any size, as a sheet on its panel or a hotspot on a picture of a dialog.
        (Visual, Rect)? PictureUnder(Node target)
        {
            if (target.AllBelow<HitBox>().FirstOrDefault(box => box.IsRunning) is not { } box)
                return null;
            Vector2 middle = box.WorldArea.Center;
            for (int i = drawn.Count - 1; i >= 0; i--)
            {
                (Visual visual, Rect shown) = drawn[i];
                if (visual.Node.Parent != target.Parent || visual is Label || !IsFace(visual))
                    continue;
                Rect area = InkOf(visual).Intersection(shown);
                if (area.Contains(middle))
                    return (visual, area);
            }
            return null;
        }

        // Whether an unseen tappable that takes the tap lies there on its picture, drawn over the part: within the
        // picture's outline, so that the square corners of a sheet on a panel's rounded ones take what is theirs, but
        // a box that runs past the picture's edge is found there.
        bool LiesOnItsPicture(Node target, Vector2 point, Visual under) =>
            FaceOf(target) == null
            && PictureUnder(target) is var (visual, area)
            && drawnAt[visual] >= drawnAt[under]
            && Widened(area, TapTolerance).Contains(point);

        // The plain picture or plate, beside the target and drawn just before it, that holds the middle of its hit area
        // and is not much larger than it.
        (Visual, Rect)? SetIn(TapFace face)
        {
            if (face.Hit is not { } hit)
                return null;
            for (int i = face.FirstDrawn - 1; i >= 0; i--)
            {
                (Visual visual, Rect shown) = drawn[i];
                if (
                    visual.Node.Parent != face.Target.Parent
                    || visual is Label
                    || !IsFace(visual)
                    || TurnsOnItsOwn(visual.Node)
                )
                    continue;
                Rect area = InkOf(visual).Intersection(shown);
                if (!area.Contains(hit.Center) || FillsTheView(area))
                    continue;
                return area.Width * area.Height <= LargestTrack * hit.Width * hit.Height ? (visual, area) : null;
            }
            return null;
        }

        bool TakesTheWholeScreen(Node target)
        {
            Rect view = Camera.View;
            return target
                .AllBelow<HitBox>()
                .Any(box =>
                    box.IsRunning
                    && TapOwnerOf(box.Node, targets) == target
                    && box.WorldArea is var area
                    && area.Contains(new(view.Left, view.Bottom))
                    && area.Contains(new(view.Right, view.Top))
                );
        }

        bool TakesTapsItself(TapFace face) =>
            face
                .Target.AllBelow<HitBox>()
                .Where(box => box.IsRunning && TapOwnerOf(box.Node, targets) == face.Target)
                .Any(box =>
                    AimPoints.Any(aim => TapLandsOn(box.WorldArea.Center + aim * box.WorldArea.Size) == face.Target)
                );

        // Whether something drawn in front of the part, and not the tappable's own, puts ink at the point.
        bool HiddenAt(TapFace face, Visual visual, Vector2 point)
        {
            for (int i = drawnAt[visual] + 1; i < drawn.Count; i++)
            {
                (Visual over, Rect shown) = drawn[i];
                if (
                    IsFace(over)
                    && TapOwnerOf(over.Node, targets) != face.Target
                    && InkOf(over).Intersection(shown).Contains(point)
                    && Inks(over, point)
                )
                    return true;
            }
            return false;
        }
    }

    /// <summary>The tappable that a tap aimed at a world point goes to, fed at that point's place on the screen.</summary>
    public static Node? TapLandsOn(Vector2 worldPoint) => TapLandsAt(Camera.ToScreen(worldPoint));

    /// <summary>
    /// The tappable that a tap at a point of the screen goes to, by the input's own path: a button that follows the
    /// pointer by its own ray where that ray meets its box first, else whatever the pointer router sends it to; none
    /// off the view, or where only a box that blocks takes it.
    /// </summary>
    public static Node? TapLandsAt(Vector2 screenPoint)
    {
        Vector2 point = Camera.ToWorld(screenPoint);
        if (!Camera.View.Contains(point))
            return null;
        if (
            HitBox.Raycast(point) is { } ray
            && ray.Node.Get<BoutonSpriteRaycaster>() is { IsRunning: true } caster
            && caster.leCollider == ray
        )
            return caster.Node;
        return PointerRouter.TargetAt(screenPoint);
    }

    /// <summary>
    /// Where a part of a face is tapped along one side: from just inside the tolerance at one edge to as far in from
    /// the other, an odd number of points so that the middle is one, or the middle alone of a part too narrow for more.
    /// </summary>
    private static float[] TapSpots(float from, float to)
    {
        float length = to - from - 2 * TapInset;
        if (length <= 0)
            return [(from + to) / 2];
        int count = Math.Clamp((int)MathF.Ceiling(length / TapSpacing) + 1, 3, TapSamples) | 1;
        return [.. Enumerable.Range(0, count).Select(i => from + TapInset + i * length / (count - 1))];
    }

    private static float Step(float[] spots) => spots.Length > 1 ? spots[1] - spots[0] : 2 * TapInset;

    /// <summary>
    /// The margin all round a badge's face that a box of twice the face's size, laid evenly about it, gives:
    /// (w + 2m)(h + 2m) = 2wh.
    /// </summary>
    private static float BadgeMargin(Rect face)
    {
        float sum = face.Width + face.Height;
        return (MathF.Sqrt(sum * sum + 4 * face.Width * face.Height) - sum) / 4;
    }

    /// <summary>The part of a hit area that reaches as far on each side of a point as on the other.</summary>
    private static Rect EvenAbout(Rect hit, Vector2 middle) =>
        new(
            Math.Max(hit.Left, 2 * middle.X - hit.Right),
            Math.Max(hit.Bottom, 2 * middle.Y - hit.Top),
            Math.Min(hit.Right, 2 * middle.X - hit.Left),
            Math.Min(hit.Top, 2 * middle.Y - hit.Bottom)
        );

    private static Rect Widened(Rect area, float by) =>
        new(area.Left - by, area.Bottom - by, area.Right + by, area.Top + by);

    /// <summary>How far a part of a face reaches past the hit area on each side that it does by more than the tolerance.</summary>
    private static string? Outside(Rect part, Rect hit) =>
        Beyond(part, hit, TapTolerance) is { } by ? "past its hit area by " + by : null;
}
