namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>How far ink may reach past an edge before it counts, in world units: about a pixel of the phone.</summary>
    public const float SpillTolerance = 0.01f;

    /// <summary>How far a picture drawn over a label may reach into its ink, in world units: a round icon's corners.</summary>
    private const float CoverTolerance = 0.08f;

    /// <summary>Shown larger than this against its rest, a label is bursting, and is not measured.</summary>
    private const float MostMagnified = 2;

    /// <summary>
    /// How far inside a surface, as a part of the label's ink or of the surface if that is smaller, the middle of a label
    /// must lie to sit on it.
    /// </summary>
    private const float Straddle = 0.25f;

    /// <summary>The part of a line's height that a picture must cover to cut it.</summary>
    private const float CutHeight = 0.4f;

    /// <summary>How far, in ems, accents and descenders may reach above and below the lines that a box holds.</summary>
    private const float LetterReach = 0.1f;

    /// <summary>
    /// The labels in view whose letters leave their box, whose ink, outline and shadow included, runs off the screen,
    /// or whose ink leaves the surface that they are drawn on: the front-most panel, plate, ribbon, pill or button drawn
    /// before them under the middle of their box, or the picture that their middle is set on. Box and surface are
    /// measured within what the view and the clippers let show, so that a row scrolled half out of its list is judged on
    /// its shown half; the screen's edge within what the clippers alone let show, so that only a list or a mask cuts a
    /// label on purpose.
    /// </summary>
    public List<string> LabelSpills()
    {
        List<(Visual Visual, Rect Shown, Rect? Clipped)> all = Renderer.DrawnAndClipped();
        List<(Visual Visual, Rect Shown)> drawn = [.. all.Select(each => (each.Visual, each.Shown))];
        // What each would show on a screen without edges: the whole of a label that runs off the screen, and of what
        // it is written on.
        List<(Visual Visual, Rect Shown)> whole = [.. all.Select(each => (each.Visual, each.Clipped ?? Everywhere))];
        List<string> spills = [];
        for (int i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].Visual is not Label { Characters.Length: > 0 } label || IsBursting(label))
                continue;
            Rect shown = drawn[i].Shown;
            Rect ink = label.WorldBounds.Intersection(shown);
            if (ink.Width <= 0 || ink.Height <= 0)
                continue;
            string? why = OutOfBox(label, shown);
            if (why == null && Beyond(ClippedOnly(label.WorldBounds, all[i].Clipped), Camera.View) != null)
                why = OffScreen(all, i, SurfaceUnder(whole, i, holders: true)?.Surface);
            (Visual Surface, Rect Area)? under = SurfaceUnder(drawn, i);
            if (why == null && under is var (surface, area))
            {
                if (Beyond(ink, area) is { } by)
                    why = $"its ink leaves '{surface.Node.Path}' by {by}";
                else if (CoverOver(drawn, i, surface.Node.Parent ?? surface.Node, area, ink) is var (cover, overlap))
                    why = $"'{cover.Node.Path}' covers its ink by {overlap.Width:0.00} x {overlap.Height:0.00}";
            }
            // A face of another widget over its letters hides them whatever else is wrong with it.
            Node own = under?.Surface.Node.Parent ?? label.Node.Parent ?? label.Node;
            if (FaceOver(drawn, i, own, ink) is var (face, across))
            {
                string covered =
                    $"'{face.Node.Path}' of another widget covers its letters by {across.Width:0.00} x {across.Height:0.00}";
                why = why == null ? covered : $"{why}; {covered}";
            }
            if (why != null)
                spills.Add(
                    $"'{label.PlainText.ReplaceLineEndings(" / ")}' ('{label.Node.Path}', {label.FittedFontSize:0.#} pt): {why}"
                );
        }
        return spills;
    }

    /// <summary>
    /// How far the label's ink, cut only by the clippers that it is drawn in, runs past the screen's edge: a list or a
    /// mask may hide part of a label, the screen may not. A label that stays on a surface smaller than the screen, and
    /// is carried across the edge with it, is cut with what it is written on on purpose: a carousel's card, a row of a
    /// list that runs under the edge, a banner sinking out of sight, a button of a screen slid aside by its drawer. One
    /// laid past the edge at rest, on a screen in its place, is cut by the screen.
    /// </summary>
    private static string? OffScreen(
        List<(Visual Visual, Rect Shown, Rect? Clipped)> all,
        int labelIndex,
        Visual? surface
    )
    {
        Rect view = Camera.View;
        Rect ink = ClippedOnly(all[labelIndex].Visual.WorldBounds, all[labelIndex].Clipped);
        if (Beyond(ink, view) is not { } by)
            return null;
        if (surface != null && all.FindIndex(each => each.Visual == surface) is var at and >= 0)
        {
            Rect plate = ClippedOnly(Painted(surface), all[at].Clipped);
            bool acrossLeft = ink.Left < view.Left - SpillTolerance,
                acrossRight = ink.Right > view.Right + SpillTolerance;
            bool acrossWidth = acrossLeft || acrossRight;
            bool acrossHeight = ink.Bottom < view.Bottom - SpillTolerance || ink.Top > view.Top + SpillTolerance;
            // The side that a part of a screen must be slid towards to carry the label across: none when it crosses
            // the top or the bottom, or both sides.
            int side = acrossHeight ? 0 : (acrossRight ? 1 : 0) - (acrossLeft ? 1 : 0);
            if (
                Beyond(ink, plate) == null
                && !(acrossWidth && plate.Width >= view.Width)
                && !(acrossHeight && plate.Height >= view.Height)
                && IsCarriedAcross((Label)all[labelIndex].Visual, ink, side)
            )
                return null;
        }
        return $"its ink runs off the screen by {by}";
    }

    /// <summary>
    /// Whether what the label is in carries it across the screen's edge: the content of a scroller or of a map that the
    /// player pans, the rows of a card carousel, a move of its place running now that comes to an end (a pulse, a shake or an endless bob carries
    /// nothing), or a part of a screen laid straight in it that is slid sideways, as the menu's harbour when its drawer
    /// is open, by a quarter of the view or more towards the edge that the label crosses (<paramref name="side"/>: -1
    /// for the left, 1 for the right). A part laid high or low, as a bar along the bottom, is in its place; so is the
    /// drawer that the slide brings in from the other side, which the player is looking at, though it is slid with the
    /// harbour that it is laid beside.
    /// </summary>
    private static bool IsCarriedAcross(Label label, Rect ink, int side)
    {
        Rect view = Camera.View;
        float aside = view.Width / 4;
        for (Node? node = label.Node; node != null; node = node.Parent)
        {
            if (
                node.IsMoving()
                || node.Get<SpriteScrollController>() != null
                || node.Get<NavigationBombeurs>() != null
                || IsCarousel(node)
            )
                return true;
            if (
                node.Parent?.Get<Abs_vue>() != null
                && side != 0
                && Math.Abs(node.LocalPosition.X) >= aside
                && Math.Sign(node.LocalPosition.X) == side
                && IsInPlaceUnslid(label, node, ink, view, side)
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the label is in the part of the screen that a slide carries aside, rather than in what the slide brings
    /// in from beyond the other edge: slid back to its place, its ink lies across the screen, between its left and
    /// right edges, and none of what it is in lies past the other edge, as the drawer laid beside the harbour does. A
    /// button of the harbour is carried across the edge; an entry of the drawer is at rest where it shows.
    /// </summary>
    private static bool IsInPlaceUnslid(Label label, Node part, Rect ink, Rect view, int side)
    {
        float back = part.Parent is { } parent
            ? Vector3.TransformNormal(new(part.LocalPosition.X, 0, 0), parent.Matrix).X
            : part.LocalPosition.X;
        if (ink.Left - back < view.Left - SpillTolerance || ink.Right - back > view.Right + SpillTolerance)
            return false;
        for (Node? node = label.Node.Parent; node != null && node != part; node = node.Parent)
        {
            float at = node.ToWorld(Vector3.Zero).X - back;
            if (side < 0 ? at > view.Right + SpillTolerance : at < view.Left - SpillTolerance)
                return false;
        }
        return true;
    }

    private static bool IsCarousel(Node node)
    {
        foreach (Component component in node.Components)
        {
            for (Type? type = component.GetType(); type != null; type = type.BaseType)
            {
                if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(CardCarousel<>))
                    return true;
            }
        }
        return false;
    }

    private static readonly Rect Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    /// <summary>A rectangle of the world as the clippers alone cut it, the view's edge left out.</summary>
    private static Rect ClippedOnly(Rect world, Rect? clipped) =>
        clipped is { } area ? world.Intersection(area) : world;

    /// <summary>
    /// Whether the label is in a burst that is meant to spill, and so is not measured: grown past twice the size that
    /// it rests at, or an objective's count in its flash, which grows from its rest to four times over the strip.
    /// </summary>
    private static bool IsBursting(Label label)
    {
        float magnified = Magnified(label);
        if (magnified > MostMagnified)
            return true;
        for (Node? node = label.Node; node != null && magnified > 1.001f; node = node.Parent)
        {
            if (node.Get<ItemObjectif>() != null)
                return true;
        }
        return false;
    }

    /// <summary>How many times larger than at rest its own node shows the label.</summary>
    private static float Magnified(Label label) =>
        Math.Max(Math.Abs(label.Node.ScaleX), Math.Abs(label.Node.ScaleY)) * label.Node.ContentScale;

    private static string? OutOfBox(Label label, Rect shown)
    {
        if (label.Box.X <= 0 && label.Box.Y <= 0)
            return null;
        Rect? letters = null;
        foreach (ref readonly TextCharacter character in label.Characters)
        {
            if (character.IsVisible)
                letters = letters?.Union(character.Quad.Bounds) ?? character.Quad.Bounds;
        }
        if (letters is not { } local)
            return null;
        Rect area = label.Area;
        // A side of zero leaves that axis unbounded.
        if (label.Box.X <= 0)
            area = area with { Left = local.Left, Right = local.Right };
        if (label.Box.Y <= 0)
            area = area with { Bottom = local.Bottom, Top = local.Top };
        Rect world = local.Transformed(label.Node.Matrix).Intersection(shown);
        if (world.Width <= 0 || world.Height <= 0)
            return null;
        // Accents and descenders may reach a little past the lines that the box holds.
        float reach =
            LetterReach
            * label.FittedFontSize
            / Label.PointsPerUnit
            * float.Hypot(label.Node.Matrix.M21, label.Node.Matrix.M22);
        Rect box = area.Transformed(label.Node.Matrix);
        return Beyond(world, box with { Bottom = box.Bottom - reach, Top = box.Top + reach }) is { } by
            ? $"its letters leave its box by {by}"
            : null;
    }

    /// <summary>
    /// The surface that the label is drawn on, or null where it is laid on nothing that it is held to. With holders,
    /// an icon that takes in the whole label, as a rank's badge with its number, is told for what the label is drawn on
    /// rather than passed over.
    /// </summary>
    private static (Visual Surface, Rect Area)? SurfaceUnder(
        List<(Visual Visual, Rect Shown)> drawn,
        int labelIndex,
        bool holders = false
    )
    {
        var label = (Label)drawn[labelIndex].Visual;
        // The middle of what shows of its box, so that a row half scrolled out of its list is judged on its shown half.
        Vector2 middle = (label.Box == default ? label.WorldBounds : label.Area.Transformed(label.Node.Matrix))
            .Intersection(drawn[labelIndex].Shown)
            .Center;
        for (int i = labelIndex - 1; i >= 0; i--)
        {
            (Visual visual, Rect shown) = drawn[i];
            Rect area = Painted(visual).Intersection(shown);
            // Particles, glows, rays and beams are light over the surface, not a surface: the label is seen through
            // them on the panel under them.
            if (visual is Label || IsLight(visual))
                continue;
            if (!IsSurface(visual))
            {
                // An icon or a road that takes in the whole label, as a count inside a coin, is what it is drawn on.
                if (Contains(area, label.WorldBounds.Intersection(drawn[labelIndex].Shown)))
                    return holders ? (visual, area) : null;
                continue;
            }
            // A label far wider than the surface still sits on it when its middle is in the surface's middle half.
            Vector2 inset = Straddle * Vector2.Min(label.WorldBounds.Size, area.Size);
            var inner = new Rect(area.Left + inset.X, area.Bottom + inset.Y, area.Right - inset.X, area.Top - inset.Y);
            // A picture is the plate that the label is written on, as a sign under a name or the foot of a card's
            // frame under a price, however narrow, when the label's middle is on its ink; else it is a figure that the
            // label crosses, as a title across the top of a character or of a bag of goods, and the label is laid on
            // what is behind it.
            bool picture = !IsPanel(visual);
            if (picture && !(inner.Contains(middle) && Inks(visual, middle)))
                continue;
            // A surface of another widget, such as a board's cell under a banner or a tile under a reward that flies
            // past, is not the label's own.
            if (inner.Contains(middle) && IsWithin(label.Node, WidgetOf(visual)))
                return (visual, area);
            // A label centred on a panel's edge, as a plus that joins two panels, straddles it on purpose; any other
            // with its middle on its panel, as a title slid along its ribbon, is held to it. One across a picture's
            // edge, as a title across the top of an offer's art, is laid on what is behind the picture.
            if (!picture && area.Contains(middle) && IsWithin(label.Node, WidgetOf(visual)))
                return IsCentredOnAnEdge(label.WorldBounds, middle, area) ? null : (visual, area);
        }
        return null;
    }

    /// <summary>
    /// Whether a label is a mark set on an edge of a panel: the edge runs through the middle half of its ink, and the
    /// label is small beside the panel, at most half as long as the panel across that edge or a quarter as long as the
    /// edge along it, as a plus at the foot of a row is. A title slid along its ribbon until it runs past the end is
    /// nearly as long as the ribbon and about half as high as its end, and is not.
    /// </summary>
    private static bool IsCentredOnAnEdge(Rect ink, Vector2 middle, Rect panel)
    {
        bool OnEdge(float at, float from, float to, float across, float panelAcross, float along, float edge) =>
            Math.Min(Math.Abs(at - from), Math.Abs(at - to)) <= Straddle * across
            && (across <= panelAcross / 2 || along <= Straddle * edge);
        return OnEdge(middle.X, panel.Left, panel.Right, ink.Width, panel.Width, ink.Height, panel.Height)
            || OnEdge(middle.Y, panel.Bottom, panel.Top, ink.Height, panel.Height, ink.Width, panel.Width);
    }

    /// <summary>
    /// A picture of the same widget that is drawn over the label's ink, as a bottle or a rosette at the ends of a bar
    /// is over a text that grows past them.
    /// </summary>
    private static (Visual Cover, Rect Overlap)? CoverOver(
        List<(Visual Visual, Rect Shown)> drawn,
        int labelIndex,
        Node widget,
        Rect area,
        Rect ink
    )
    {
        for (int i = labelIndex + 1; i < drawn.Count; i++)
        {
            (Visual visual, Rect shown) = drawn[i];
            // A ring or a spark of light that a count flashes with as coins reach it is part of the look too.
            if (
                visual is not SpriteView { Shade: Shade.Normal } picture
                || IsLight(picture)
                || !IsWithin(picture.Node, widget)
            )
                continue;
            // What lies across the whole text, as a price's strike or a glow, or within the surface, as a button's
            // sheen, is part of the look; an ornament at the surface's end that comes in from one end of the text
            // through most of the line's height cuts it.
            Rect cover = picture.WorldBounds.Intersection(shown);
            Rect overlap = cover.Intersection(ink);
            bool fromOneEnd =
                (cover.Left > ink.Left) != (cover.Right < ink.Right)
                && (cover.Left < area.Left || cover.Right > area.Right);
            if (fromOneEnd && overlap.Width > CoverTolerance && overlap.Height >= CutHeight * ink.Height)
                return (picture, overlap);
        }
        return null;
    }

    /// <summary>
    /// A face of another widget of the label's screen that is drawn over its letters, as a button laid over the end of
    /// a hint: a picture or a plate, not light, that puts ink on the letters through most of a line's height and more
    /// than a round icon's corner across. A picture beside the label in its own group, or a badge on the button that
    /// the label is written on, is part of its look, though a button laid in that group is a widget of its own; the
    /// screen itself, for a label laid straight in it, is no group of its own. What is laid over the screen rather than
    /// beside the label is no slip of the layout: a shade over the whole screen, or a face across the whole of the
    /// letters that reaches from edge to edge of the screen or over half of it both ways, as a drawer, a header or a
    /// page come over the screen's own, and whatever follows either; what comes from
    /// outside the screen, as a popup, a curtain, a gain flying across or a card carried to its page; the guide, what
    /// she says and her finger that shows where to tap; an effect that plays, or a face or a label on its way or about
    /// to go, as a coin flying to its counter; a face of a widget in the midst of a show that it plays once; and what
    /// the content of a list scrolls under.
    /// </summary>
    private static (Visual Face, Rect Overlap)? FaceOver(
        List<(Visual Visual, Rect Shown)> drawn,
        int labelIndex,
        Node widget,
        Rect ink
    )
    {
        var label = (Label)drawn[labelIndex].Visual;
        if (IsPassing(label.Node))
            return null;
        List<Rect> letters = [];
        foreach (ref readonly TextCharacter character in label.Characters)
        {
            if (character.IsVisible)
                letters.Add(character.Quad.Bounds.Transformed(label.Node.Matrix).Intersection(ink));
        }
        Node screen = ScreenOf(label.Node);
        Node? button = ButtonOf(label.Node);
        Node? list = Ancestor(label.Node, node => node.Get<SpriteScrollController>() != null);
        Rect view = Camera.View;
        for (int i = labelIndex + 1; i < drawn.Count; i++)
        {
            (Visual visual, Rect shown) = drawn[i];
            Rect face = Painted(visual).Intersection(shown);
            if (visual is Plate && Contains(face, view) && ShownAlpha(visual) > ShadeAlpha)
                return null;
            Rect overlap = face.Intersection(ink);
            if (overlap.Width <= CoverTolerance || overlap.Height < CutHeight * ink.Height)
                continue;
            // A face shown faint, or a picture faint all over, as the front of a card washed over the text on its
            // back, lets the letters show through.
            bool isFace =
                ShownAlpha(visual) >= 0.5f
                && (
                    visual is Plate
                    || visual is SpriteView { Shade: Shade.Normal, Sprite: { } sprite }
                        && OpacityOf(sprite)?.IsFaint != true
                );
            // A button is a widget of its own wherever it is laid: its face is no part of the look of a label beside
            // it in one group, only of the label written on it.
            bool ownLook = ButtonOf(visual.Node) is not { } faceButton || IsWithin(label.Node, faceButton);
            if (
                !isFace
                || IsLight(visual)
                || (ownLook && widget != screen && IsWithin(visual.Node, widget))
                || (ownLook && label.Node.Parent is { } group && group != screen && IsWithin(visual.Node, group))
                || (button != null && IsWithin(visual.Node, button))
                || ScreenOf(visual.Node) != screen
                || (list != null && !IsWithin(visual.Node, list))
                || !InksOver(visual, overlap, letters)
            )
                continue;
            // A layer over the label, come across the whole of it as a drawer or a curtain does: what is drawn after
            // it is laid over that layer too. A layer reaches across the screen from edge to edge, as a header, a
            // curtain or a drawer does, or takes in half the screen both ways, as a page of a book; a face as wide as
            // half the screen and no more, as a button, or as large that takes in only part of the letters, as a wide
            // banner laid over the end of a hint, is a widget laid out of its place.
            if (IsLayer(face, view) && overlap.Width >= ink.Width - SpillTolerance)
                return null;
            if (!IsPassing(visual.Node) && !IsShowing(visual.Node) && !IsGuide(visual))
                return (visual, overlap);
        }
        return null;
    }

    /// <summary>
    /// Whether a face is as large as a layer laid over the screen: across the whole of its width or height, or over
    /// half of it both ways.
    /// </summary>
    private static bool IsLayer(Rect face, Rect view) =>
        face.Width >= view.Width - SpillTolerance
        || face.Height >= view.Height - SpillTolerance
        || (face.Width >= view.Width / 2 && face.Height >= view.Height / 2);

    /// <summary>How opaque a plate over the whole screen must show to be a shade over it: a veil barely shown is none.</summary>
    private const float ShadeAlpha = 0.05f;

    /// <summary>How opaque a visual shows, its own opacity and that of what it is in together.</summary>
    private static float ShownAlpha(Visual visual)
    {
        float alpha = visual.Alpha;
        for (Node? each = visual.Node; each != null; each = each.Parent)
            alpha *= each.Alpha;
        return alpha;
    }

    /// <summary>The node laid straight in the world that a node is part of: its screen, popup or overlay.</summary>
    private static Node ScreenOf(Node node)
    {
        Node screen = node;
        while (screen.Parent is { Parent: not null } parent)
            screen = parent;
        return screen;
    }

    /// <summary>The nearest of a node and what it is in that is so, if any.</summary>
    private static Node? Ancestor(Node node, Func<Node, bool> test)
    {
        for (Node? each = node; each != null; each = each.Parent)
        {
            if (test(each))
                return each;
        }
        return null;
    }

    /// <summary>
    /// Whether a node is there for a moment: moving to a place where it will stop, about to be destroyed, or part of
    /// an effect.
    /// </summary>
    private static bool IsPassing(Node node) =>
        Ancestor(node, each => each.IsMoving() || World.IsDoomed(each) || each.Get<Effect>() != null) != null;

    /// <summary>
    /// Whether a node is part of a widget that plays a show once, as the banner unfurled over the top of the board
    /// while a doubled reward's bottles fly to the gauge, and is laid over what it covers only for that while.
    /// </summary>
    private static bool IsShowing(Node node) =>
        Ancestor(node, each => each.Get<ClipPlayer>() is { IsPlaying: true, Current.Loops: false }) != null;

    /// <summary>
    /// Whether a visual is part of the guide or of what she says, or her finger that shows where to tap.
    /// </summary>
    private static bool IsGuide(Visual visual) =>
        visual is SpriteView { Sprite.Id: "AtlasCommon/finger" }
        || Ancestor(visual.Node, each => each.Get<Guide>() != null || each.Get<SpeechBubble>() != null) != null;

    /// <summary>Whether a visual puts ink on a letter at some point of a part of the world.</summary>
    private static bool InksOver(Visual visual, Rect area, List<Rect> letters)
    {
        for (int row = 0; row < InkSamples; row++)
        for (int column = 0; column < InkSamples; column++)
        {
            Vector2 point = new(
                area.Left + (column + 0.5f) / InkSamples * area.Width,
                area.Bottom + (row + 0.5f) / InkSamples * area.Height
            );
            if (letters.Exists(letter => letter.Contains(point)) && Inks(visual, point))
                return true;
        }
        return false;
    }

    /// <summary>The button that a node is part of, if any.</summary>
    private static Node? ButtonOf(Node node) => Ancestor(node, each => each.Get<ButtonBase>() != null);

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (Node? each = node; each != null; each = each.Parent)
        {
            if (each == ancestor)
                return true;
        }
        return false;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Left >= outer.Left
        && inner.Right <= outer.Right
        && inner.Bottom >= outer.Bottom
        && inner.Top <= outer.Top;

    /// <summary>
    /// A plate, a panel, or a picture laid at its own size or stretched, such as a cushion, an offer's art or a screen's
    /// backdrop. An icon fitted into its square is a figure that a count is pinned to, often past its edge, and is not.
    /// </summary>
    private static bool IsSurface(Visual visual) => visual is Plate or SpriteView { Sprite: not null, FitInto: null };

    /// <summary>A plate, or a picture nine-sliced to a size, as a popup's parchment or a card's frame.</summary>
    private static bool IsPanel(Visual visual) =>
        visual is Plate or SpriteView { Size: not null, Sprite.Borders.IsEmpty: false };

    /// <summary>
    /// Where a visual draws, in the world: for a picture laid at its own size or stretched, the part of it that its
    /// pixels cover, without the clear margin that its art was cut with.
    /// </summary>
    private static Rect Painted(Visual visual)
    {
        if (visual is not SpriteView { Sprite: not null, FitInto: null } picture || IsPanel(visual))
            return visual.WorldBounds;
        return picture.Painted.Transformed(visual.Node.Matrix);
    }

    /// <summary>
    /// What is drawn as light or fill over a surface: particles, a picture of the shared effects (glow, rays, rings,
    /// sparkles), a glow of another atlas, a picture drawn as light or as a shape of one colour (an additive beam, a
    /// glowing outline), and a gauge's bar over its track. A greyed picture, as a row of a day still to come, is still
    /// the surface that it was in colour.
    /// </summary>
    private static bool IsLight(Visual visual) =>
        visual is Emitter or GaugeBar
        || visual is SpriteView { Sprite: { } sprite } picture
            && (
                picture.Shade is Shade.Additive or Shade.Silhouette
                || sprite.Id.StartsWith(EffectsAtlas)
                || sprite.Name.EndsWith("glow")
            );

    private const string EffectsAtlas = "AtlasFXCommons/";

    /// <summary>
    /// The widget that a surface belongs to: its parent, or, for a popup's frame or a gauge, what it is laid out in,
    /// since the frame's panel is drawn for all the popup's content beside it and a gauge's track for the count laid
    /// beside it.
    /// </summary>
    private static Node WidgetOf(Visual surface)
    {
        Node widget = surface.Node.Parent ?? surface.Node;
        bool laidUnder =
            widget.Get<PopupFrame>() != null || widget.Children.Any(child => child.Get<GaugeBar>() != null);
        return laidUnder ? widget.Parent ?? widget : widget;
    }

    /// <summary>How far a rectangle reaches past another on each side that it does, or null when it stays inside.</summary>
    private static string? Beyond(Rect inner, Rect outer, float tolerance = SpillTolerance)
    {
        List<string> sides = [];
        void Check(string side, float by)
        {
            if (by > tolerance)
                sides.Add($"{by:0.00} {side}");
        }
        Check("left", outer.Left - inner.Left);
        Check("right", inner.Right - outer.Right);
        Check("below", outer.Bottom - inner.Bottom);
        Check("above", inner.Top - outer.Top);
        return sides.Count == 0 ? null : string.Join(", ", sides);
    }
}
