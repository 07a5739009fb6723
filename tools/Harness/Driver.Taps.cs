using System.Runtime.CompilerServices;
using SkiaSharp;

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
    /// The tappable objects in reach whose hit area leaves part of their face dead: the button's own picture, or for an
    /// unseen button what it holds and the plain picture that it is set in, as a switch's knob is in its track.
    /// </summary>
    public List<string> DeadTapAreas()
    {
        List<string> found = [];
        foreach (TapFace face in TapFaces())
        {
            if (face.Hit is not { } hit)
                continue;
            foreach ((Visual visual, Rect area) in face.Parts)
            {
                if (Outside(area, hit) is { } by)
                {
                    found.Add($"'{face.Target.Path}' takes no tap on '{visual.Node.Path}' {by}");
                    break;
                }
            }
        }
        return found;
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

    /// <summary>Whether a tap at the point goes to the target or to something it holds.</summary>
    private static bool Answers(Node target, Vector2 point) =>
        HitBox.Under(point)?.Node is { } hit && IsWithin(hit, target);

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

    private List<TapFace> TapFaces(List<(Visual Visual, Rect Shown)>? shown = null)
    {
        HashSet<Node> targets =
        [
            .. World
                .FindAll<IPointerTarget>()
                .Cast<Component>()
                .Concat(World.FindAll<BoutonSpriteRaycaster>())
                .Select(target => target.Node),
        ];
        List<Node> reachable = Tappable();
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

        Node? OwnerOf(Node node)
        {
            for (Node? each = node; each != null; each = each.Parent)
            {
                if (targets.Contains(each))
                    return each;
            }
            return null;
        }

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
                // A pointer that floats on its own above the control, apart from where it takes taps, as the arrow
                // calling the eye to an islander, is a hint about the face and takes no taps: what lies under it does.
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
                if (!area.Contains(hit.Center))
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

    /// <summary>How far a part of a face reaches past the hit area on each side that it does by more than the tolerance.</summary>
    private static string? Outside(Rect part, Rect hit) =>
        Beyond(part, hit, TapTolerance) is { } by ? "past its hit area by " + by : null;

    private static string Describe(Rect overlap) =>
        $"{overlap.Width:0.00} x {overlap.Height:0.00} at ({overlap.Center.X:0.00}, {overlap.Center.Y:0.00})";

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

    /// <summary>How many points across and down a shared part is looked at for ink.</summary>
    private const int InkSamples = 12;

    /// <summary>The opacity from which a pixel counts as ink, out of 255.</summary>
    private const byte InkAlpha = 128;

    private static readonly ConditionalWeakTable<Sprite, Opacity?> opacities = [];

    /// <summary>A picture's opacity, a byte a pixel, row by row from the top of its baked pixels.</summary>
    private sealed record Opacity(int Width, int Height, byte[] Alpha)
    {
        public bool Inked(float u, float v)
        {
            int x = Math.Clamp((int)(u * Width), 0, Width - 1),
                y = Math.Clamp((int)(v * Height), 0, Height - 1);
            return Alpha[y * Width + x] >= InkAlpha;
        }

        /// <summary>The inked part, in fractions of the picture from its left and its top.</summary>
        public (float Left, float Top, float Right, float Bottom)? Inked()
        {
            (int left, int top, int right, int bottom) = (Width, Height, -1, -1);
            for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                if (Alpha[y * Width + x] < InkAlpha)
                    continue;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
            }
            return right < 0
                ? null
                : ((float)left / Width, (float)top / Height, (right + 1f) / Width, (bottom + 1f) / Height);
        }
    }

    /// <summary>The opacity of a picture's pixels as its page holds them, or null when they cannot be read.</summary>
    private static Opacity? OpacityOf(Sprite sprite)
    {
        lock (opacities)
        {
            if (opacities.TryGetValue(sprite, out Opacity? known))
                return known;
            // A page still awaited is looked at again the next time.
            if (sprite.Image is not { } page)
                return null;
            Opacity? read = null;
            var area = SKRectI.Round(sprite.SourceOnImage);
            if (area.Width > 0 && area.Height > 0)
            {
                using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
                // The page is the one the game draws with: it is read, never disposed here.
                if (page.ReadPixels(bitmap.PeekPixels(), area.Left, area.Top))
                    read = new(area.Width, area.Height, bitmap.GetPixelSpan().ToArray());
            }
            opacities.AddOrUpdate(sprite, read);
            return read;
        }
    }

    /// <summary>
    /// Where a stretched picture puts ink in its node: the opaque part of its pixels, carried through its slices, so
    /// that the clear margin about a bubble drawn in a sliced picture does not count as its face.
    /// </summary>
    private static Rect? SlicedInkOf(SpriteView view, Sprite sprite)
    {
        if (OpacityOf(sprite)?.Inked() is not { } inked)
            return null;
        Rect area = DrawnArea(view);
        Borders borders = sprite.Borders;
        Vector2 size = sprite.Size;
        float across = Math.Min(view.Zoom, area.Width / (borders.Left + borders.Right));
        float down = Math.Min(view.Zoom, area.Height / (borders.Top + borders.Bottom));
        float left = Drawn(inked.Left * size.X, size.X, borders.Left, borders.Right, area.Left, area.Right, across);
        float right = Drawn(inked.Right * size.X, size.X, borders.Left, borders.Right, area.Left, area.Right, across);
        float top = Drawn(inked.Top * size.Y, size.Y, borders.Top, borders.Bottom, area.Top, area.Bottom, -down);
        float bottom = Drawn(inked.Bottom * size.Y, size.Y, borders.Top, borders.Bottom, area.Top, area.Bottom, -down);
        return Mirrored(view, new Rect(left, bottom, right, top));
    }

    /// <summary>
    /// Where a point along a sliced picture, in its units from its first edge, is drawn: its borders keep their shape
    /// at that scale and its middle stretches between them.
    /// </summary>
    private static float Drawn(float at, float length, float first, float last, float from, float to, float scale)
    {
        float middleFrom = from + first * scale,
            middleTo = to - last * scale;
        if (at <= first)
            return from + at * scale;
        if (at >= length - last)
            return to - (length - at) * scale;
        return middleFrom + (at - first) / (length - first - last) * (middleTo - middleFrom);
    }

    /// <summary>Where, along a sliced picture, a point drawn at that place falls, in its units from its first edge.</summary>
    private static float Source(float drawn, float length, float first, float last, float from, float to, float scale)
    {
        float middleFrom = from + first * scale,
            middleTo = to - last * scale;
        if ((drawn - middleFrom) * Math.Sign(scale) <= 0)
            return (drawn - from) / scale;
        if ((drawn - middleTo) * Math.Sign(scale) >= 0)
            return length - (to - drawn) / scale;
        return first + (drawn - middleFrom) / (middleTo - middleFrom) * (length - first - last);
    }

    /// <summary>The box a picture is drawn into in its node, before its mirroring.</summary>
    private static Rect DrawnArea(SpriteView view) => Mirrored(view, view.Bounds);

    private static Rect Mirrored(SpriteView view, Rect rect)
    {
        float left = view.FlipX ? -rect.Right : rect.Left,
            right = view.FlipX ? -rect.Left : rect.Right,
            bottom = view.FlipY ? -rect.Top : rect.Bottom,
            top = view.FlipY ? -rect.Bottom : rect.Top;
        return new(left, bottom, right, top);
    }

    /// <summary>Whether a visual puts ink at a point of the world: a picture where its pixels are opaque, else anywhere.</summary>
    private static bool Inks(Visual visual, Vector2 world)
    {
        if (visual is not SpriteView { Sprite: { } sprite, Fill: >= 1 } view || OpacityOf(sprite) is not { } opacity)
            return true;
        if (!view.Node.TryProject(world, out Vector2 local))
            return false;
        Vector2 point = new(view.FlipX ? -local.X : local.X, view.FlipY ? -local.Y : local.Y);
        Rect area = DrawnArea(view);
        float u,
            v;
        if (view.Size != null && !sprite.Borders.IsEmpty)
        {
            Borders borders = sprite.Borders;
            float across = Math.Min(view.Zoom, area.Width / (borders.Left + borders.Right));
            float down = Math.Min(view.Zoom, area.Height / (borders.Top + borders.Bottom));
            u =
                Source(point.X, sprite.Size.X, borders.Left, borders.Right, area.Left, area.Right, across)
                / sprite.Size.X;
            v =
                Source(point.Y, sprite.Size.Y, borders.Top, borders.Bottom, area.Top, area.Bottom, -down)
                / sprite.Size.Y;
        }
        else
        {
            // The pixels cover the trimmed quad, placed in the box as the bounds are.
            Vector2 scale = area.Size / sprite.Size;
            Rect quad = Rect.Around(
                (sprite.Quad.Center - sprite.Bounds.Center) * scale + area.Center,
                sprite.Quad.Size * scale
            );
            (u, v) = ((point.X - quad.Left) / quad.Width, (quad.Top - point.Y) / quad.Height);
        }
        return u is >= 0 and <= 1 && v is >= 0 and <= 1 && opacity.Inked(u, v);
    }

    /// <summary>Whether both parts put ink at some point of the part they share, each shown at its growth.</summary>
    private static bool BothInk(Rect shared, TapFace a, int partA, float growthA, TapFace b, int partB, float growthB)
    {
        (Visual visualA, Visual visualB) = (a.Parts[partA].Visual, b.Parts[partB].Visual);
        (Vector2 pivotA, Vector2 pivotB) = (a.Pivot, b.Pivot);
        for (int row = 0; row < InkSamples; row++)
        for (int column = 0; column < InkSamples; column++)
        {
            Vector2 point = new(
                shared.Left + (column + 0.5f) / InkSamples * shared.Width,
                shared.Bottom + (row + 0.5f) / InkSamples * shared.Height
            );
            // Back to where each shows now, about its pivot.
            Vector2 onA = pivotA + (point - pivotA) / growthA,
                onB = pivotB + (point - pivotB) / growthB;
            if (Inks(visualA, onA) && Inks(visualB, onB))
                return true;
        }
        return false;
    }
}
