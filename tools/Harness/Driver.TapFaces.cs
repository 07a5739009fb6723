namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>
    /// How far two faces may run into each other, or a face past its hit area, in world units: their outlines, or the
    /// edge of a count badge on a button's corner.
    /// </summary>
    public const float TapTolerance = 0.05f;

    /// <summary>A picture larger than this many times a control's hit area is a panel it stands on, not its track.</summary>
    private const float LargestTrack = 4;

    /// <summary>Whether a tap at the point goes to the target or to something it holds.</summary>
    private static bool Answers(Node target, Vector2 point) =>
        HitBox.Under(point)?.Node is { } hit && IsWithin(hit, target);

    /// <summary>What a tappable object shows of itself, where it takes taps, and how large its pulse makes it.</summary>
    private sealed record TapFace(
        Node Target,
        List<(Visual Visual, Rect Area)> Parts,
        int FirstDrawn,
        int LastDrawn,
        Rect? Hit,
        (float AtRest, float Top) Growth
    )
    {
        public List<Rect> Rest => Grown(Growth.AtRest);

        public Rect Bounds => Rest.Skip(1).Aggregate(Rest[0], (all, part) => all.Union(part));

        public List<Rect> Largest => Grown(Growth.Top);

        public Vector2 Pivot => Target.ToWorld(Vector3.Zero).XY();

        /// <summary>Each part scaled about the target's pivot from the scale that it shows at now.</summary>
        public List<Rect> Grown(float growth)
        {
            Vector2 pivot = Target.ToWorld(Vector3.Zero).XY();
            return
            [
                .. Parts.Select(part => new Rect(
                    pivot.X + (part.Area.Left - pivot.X) * growth,
                    pivot.Y + (part.Area.Bottom - pivot.Y) * growth,
                    pivot.X + (part.Area.Right - pivot.X) * growth,
                    pivot.Y + (part.Area.Top - pivot.Y) * growth
                )),
            ];
        }
    }

    /// <summary>Every object that takes pointer events or raycasts for its button, in reach or not.</summary>
    private static HashSet<Node> TapTargets() =>
        [
            .. World
                .FindAll<IPointerTarget>()
                .Cast<Component>()
                .Concat(World.FindAll<BoutonSpriteRaycaster>())
                .Select(target => target.Node),
        ];

    /// <summary>
    /// Whether a picture fills the whole view, as a screen's backdrop does: it stands behind everything on the screen,
    /// and no control is set in it, however large the control's hit area. A bar as wide as the view may hold one.
    /// </summary>
    private static bool FillsTheView(Rect area) =>
        area.Width >= Camera.View.Width - TapTolerance && area.Height >= Camera.View.Height - TapTolerance;

    /// <summary>The tappable that a node belongs to: itself, or the nearest of those that hold it.</summary>
    private static Node? TapOwnerOf(Node node, HashSet<Node> targets)
    {
        for (Node? each = node; each != null; each = each.Parent)
        {
            if (targets.Contains(each))
                return each;
        }
        return null;
    }

    /// <summary>The faces of the tappables in reach, or of those asked for, as the drawn list shows them.</summary>
    private List<TapFace> TapFaces(List<(Visual Visual, Rect Shown)>? shown = null, IEnumerable<Node>? of = null)
    {
        HashSet<Node> targets = TapTargets();
        IEnumerable<Node> reachable = of ?? Tappable();
        List<(Visual Visual, Rect Shown)> drawn = shown ?? Renderer.Drawn();
        List<TapFace> faces = [];
        // A board's pieces take the swipe by the cell they stand in, and their outlines run over their neighbours' by
        // design, so they are not measured.
        foreach (Node target in reachable.Where(node => node.Get<Game.Match3.Piece>() == null))
        {
            HitBox[] boxes = [.. target.AllBelow<HitBox>().Where(box => box.IsRunning && OwnerOf(box.Node) == target)];
            Rect? hit =
                boxes.Length == 0 ? null : boxes.Skip(1).Aggregate(boxes[0].WorldArea, (a, b) => a.Union(b.WorldArea));
            (List<(Visual, Rect)> parts, int first, int last) = PartsOf(target, hit);
            if (parts.Count > 0)
                faces.Add(new TapFace(target, parts, first, last, hit, Growth(target)));
        }
        return faces;

        Node? OwnerOf(Node node) => TapOwnerOf(node, targets);

        // A button's own picture is its face; an unseen button's face is whatever it holds, and the plain picture it
        // is set in. A count in its burst is not: it swells past its place for a moment, as the label check has it.
        (List<(Visual, Rect)>, int, int) PartsOf(Node target, Rect? hit)
        {
            List<(Visual Visual, Rect Area)> own = [];
            (int first, int last) = (-1, -1);
            for (int i = 0; i < drawn.Count; i++)
            {
                (Visual visual, Rect shown) = drawn[i];
                if (!IsFace(visual) || OwnerOf(visual.Node) != target || visual is Label label && IsBursting(label))
                    continue;
                Rect area = Unhidden(InkOf(visual).Intersection(shown), i, target);
                if (area.Width <= 0 || area.Height <= 0)
                    continue;
                if (first < 0)
                    first = i;
                last = i;
                // A pointer that floats on its own above the control, apart from where it takes taps, as an arrow
                // bobbing over a button, is a hint about the face and takes no taps: what lies under it does.
                if (hit is { } taken && !area.Overlaps(taken) && TurnsOnItsOwn(visual.Node) && !HasHitBox(visual.Node))
                    continue;
                own.Add((visual, area));
            }
            SpriteView? background = target.Get<ButtonBase>()?.fondBouton;
            if (background != null && own.FindIndex(part => part.Visual == background) is int at and >= 0)
                return ([own[at]], first, last);
            if (first >= 0 && hit is { } box && Track(target, first, box) is { } track)
                own.Insert(0, track);
            return (own, first, last);
        }

        // What a panel that takes no taps, drawn later, hides across the part's whole width or height does not show, as
        // the lower half of a tab behind the page it opens, unless the target still takes the taps there, through the
        // page and from what the page holds; a button drawn over another is what the overlaps look for.
        Rect Unhidden(Rect area, int index, Node target)
        {
            for (int j = index + 1; j < drawn.Count && area.Width > 0 && area.Height > 0; j++)
            {
                (Visual visual, Rect shown) = drawn[j];
                if (!IsPanel(visual) || OwnerOf(visual.Node) != null)
                    continue;
                Rect panel = visual.WorldBounds.Intersection(shown);
                if (panel.Left <= area.Left && panel.Right >= area.Right)
                {
                    if (panel.Bottom <= area.Bottom && panel.Top > area.Bottom)
                        area = Hide(area, area with { Bottom = Math.Min(panel.Top, area.Top) }, target);
                    else if (panel.Top >= area.Top && panel.Bottom < area.Top)
                        area = Hide(area, area with { Top = Math.Max(panel.Bottom, area.Bottom) }, target);
                }
                if (panel.Bottom <= area.Bottom && panel.Top >= area.Top)
                {
                    if (panel.Left <= area.Left && panel.Right > area.Left)
                        area = Hide(area, area with { Left = Math.Min(panel.Right, area.Right) }, target);
                    else if (panel.Right >= area.Right && panel.Left < area.Right)
                        area = Hide(area, area with { Right = Math.Max(panel.Left, area.Left) }, target);
                }
            }
            return area;
        }

        // The part left showing, unless a tap in the middle of the strip that the panel hides still reaches the target.
        static Rect Hide(Rect area, Rect showing, Node target)
        {
            Rect strip =
                showing.Bottom > area.Bottom ? area with { Top = showing.Bottom }
                : showing.Top < area.Top ? area with { Bottom = showing.Top }
                : showing.Left > area.Left ? area with { Right = showing.Left }
                : area with { Left = showing.Right };
            return Answers(target, strip.Center) ? area : showing;
        }

        (Visual, Rect)? Track(Node target, int before, Rect hit)
        {
            for (int i = before - 1; i >= 0; i--)
            {
                (Visual visual, Rect shown) = drawn[i];
                // A track stands still: a picture that rocks or spins, as a hanging lantern, is scenery.
                if (
                    visual.Node.Parent != target.Parent
                    || visual is Label
                    || !IsFace(visual)
                    || IsPanel(visual)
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
    }

    /// <summary>
    /// How many times larger than now the target shows at rest, and at the top of its pulse, its hover or a loop that
    /// scales it or one of the nodes that hold it.
    /// </summary>
    private static (float AtRest, float Top) Growth(Node target)
    {
        (float rest, float top) = (1, 1);
        if (target.Get<ButtonBase>() is { } button && button.ScaleInitial.X > 1e-5f && Math.Abs(target.ScaleX) > 1e-5f)
        {
            rest = button.ScaleInitial.X / Math.Abs(target.ScaleX);
            top = rest * Math.Max(button.DoScale ? button.SizeForScale : 1, button.doFX ? button.Over : 1);
        }
        for (Node? each = target; each != null; each = each.Parent)
        {
            if (each.Get<ScaleUpAndDown>() is { Anime: true } loop && Math.Abs(each.ScaleX) > 1e-5f)
                top *= Math.Max(1, loop.max / Math.Abs(each.ScaleX));
        }
        return (rest, Math.Max(top, rest));
    }

    /// <summary>What a tappable's face is made of: pictures and lettering, not the sparkles, glows and rays about it.</summary>
    private static bool IsFace(Visual visual) =>
        visual switch
        {
            _ when IsLight(visual) || IsRipple(visual) => false,
            SpriteView { Sprite: not null } => true,
            Label { Characters.Length: > 0 } => true,
            Plate or Ribbon => true,
            _ => false,
        };

    /// <summary>
    /// A picture that plays a looping clip of its own and shows faded now, as the ripple that spreads from a floating
    /// barrel and fades away again and again: a passing effect about the face, not the face.
    /// </summary>
    private static bool IsRipple(Visual visual) =>
        visual.Node.Get<ClipPlayer>() is { IsPlaying: true, Current.Loops: true } && visual.Node.Alpha < 1;

    /// <summary>
    /// Where a visual puts ink in the world: a picture's trimmed pixels rather than the clear margin that its art is
    /// drawn with, so that two round faces whose corners meet in the clear do not count as covering each other.
    /// </summary>
    private static Rect InkOf(Visual visual)
    {
        // A picture that keeps turning, as a round sight, is measured upright: its bounds turned with it would take in
        // the clear corners of its square.
        if (visual is SpriteView { Sprite: not null } && TurnsOnItsOwn(visual.Node))
        {
            ref readonly Matrix4x4 matrix = ref visual.Node.Matrix;
            Vector2 scale = new(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
            Rect upright = Upright(visual);
            return Rect.Around(visual.Node.ToWorld(upright.Center.WithZ(0)).XY(), upright.Size * scale);
        }
        return Upright(visual).Transformed(visual.Node.Matrix);
    }

    /// <summary>The visual's ink in its own node's space.</summary>
    private static Rect Upright(Visual visual)
    {
        if (
            visual is SpriteView { Sprite: { } sliced, Size: not null, Fill: >= 1 } stretched
            && !sliced.Borders.IsEmpty
        )
            return SlicedInkOf(stretched, sliced) ?? visual.Bounds;
        if (
            visual is not SpriteView { Sprite: { } sprite } view
            || view.Fill < 1
            || !sprite.Borders.IsEmpty
            || sprite.Size.X <= 0
            || sprite.Size.Y <= 0
        )
            return visual.Bounds;
        return view.Painted;
    }

    private static bool HasHitBox(Node node) => node.Get<HitBox>() != null;

    /// <summary>Whether a loop of the picture's own keeps turning or rocking it about its rest, as a spinning rosette.</summary>
    private static bool TurnsOnItsOwn(Node node) =>
        node.Get<TourneEnBoucle>() is { Enabled: true }
        || node.Get<ClipPlayer>() is { IsPlaying: true, Current.Loops: true };

    private static string Describe(Rect overlap) =>
        $"{overlap.Width:0.00} x {overlap.Height:0.00} at ({overlap.Center.X:0.00}, {overlap.Center.Y:0.00})";
}
