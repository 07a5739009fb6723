using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>Draws the world on any surface: the window's, or a picture in memory.</summary>
public static class Renderer
{
    private static readonly DrawOrder<Visual> order = new();
    private static readonly Painter painter = new();
    private static readonly List<AtlasPage> awaited = [];
    private static int pagesLookedAt = -1;
    private static double idleLookedAt;

    /// <summary>
    /// A page that no frame in a window has drawn from for this many seconds is let go within a scene too: what a scene
    /// shows only at its start, such as the curtain it opens behind and its first notices, would otherwise weigh on the
    /// graphics card until the next scene.
    /// </summary>
    internal const double IdleSeconds = 5;

    /// <summary>
    /// Whether the first frame after the game's pages were let go or newly bound decodes the pages that it needs side
    /// by side, before drawing. A window sets it: there, decoding is what makes the first frame of a scene slow.
    /// </summary>
    public static bool DecodesAhead { get; set; }

    /// <summary>How many pages frames have so far handed to other threads to decode ahead of their draw.</summary>
    public static int PagesDecodedAhead { get; private set; }

    /// <summary>
    /// Sends what the frame has drawn so far on to the graphics card, which starts drawing it while the rest of the
    /// frame is being prepared. A window sets it.
    /// </summary>
    public static Action? Submit { get; set; }

    /// <summary>
    /// Whether a canvas without a graphics card batches pictures as the window's canvas does, joining and reordering
    /// them alike. Captures leave it unset, and draw one picture at a time.
    /// </summary>
    public static bool BatchesInMemory { get; set; }

    /// <summary>Draws the whole screen into an area of the canvas, in the canvas's pixels, on black.</summary>
    public static void Draw(SKCanvas canvas, SKRect area)
    {
        Rect view = Camera.View;
        if (DecodesAhead && pagesLookedAt != Atlases.Changes)
            DecodeAhead(ViewportIn(area), view);
        canvas.Clear(SKColors.Black);
        painter.BeginFrame(canvas, ViewportIn(area), view);
        Paint(view);
        painter.EndFrame();
        if (DecodesAhead && Clock.RealTime - idleLookedAt >= 1)
        {
            idleLookedAt = Clock.RealTime;
            if (Atlases.ReleaseIdleSince(Clock.RealTime - IdleSeconds))
                Textures.Reclaim?.Invoke();
        }
    }

    /// <summary>
    /// Gathers the pages that the next frame, drawn into that area, would have to decode, and has them decoded side by
    /// side before it: for a first frame whose pages may be decoded while its window still opens.
    /// </summary>
    public static void DecodeAhead(SKRect area) => DecodeAhead(ViewportIn(area), Camera.View);

    private static void DecodeAhead(SKRect viewport, Rect view)
    {
        using (
            var nothing = new SKNoDrawCanvas((int)MathF.Ceiling(viewport.Right), (int)MathF.Ceiling(viewport.Bottom))
        )
        {
            painter.BeginGathering(nothing, viewport, view, awaited);
            Paint(view);
            painter.EndFrame();
        }
        // Binding an atlas while gathering counts as a change too, so what is left out now is gathered next frame.
        pagesLookedAt = Atlases.Changes;
        if (awaited.Count > 1)
        {
            foreach (AtlasPage page in awaited)
                page.DecodeAhead();
            PagesDecodedAhead += awaited.Count;
        }
        awaited.Clear();
    }

    private static void Paint(Rect view)
    {
        foreach (ref readonly var entry in order.Collect())
        {
            Visual visual = entry.Item;
            if (entry.Alpha * visual.Alpha <= 0 || (visual.CanBeCulled && !visual.WorldBounds.Overlaps(view)))
                continue;
            try
            {
                painter.Paint(visual, entry.Alpha, entry.Clipper);
            }
            catch (Exception exception)
            {
                visual.Enabled = false;
                Log.Fault(exception);
            }
        }
    }

    /// <summary>
    /// What a frame would draw now, back to front: each visual with the part of the world that it may show in, which is
    /// the view narrowed by every clipper that it is drawn in. Visuals that are faded out or out of view are left out.
    /// </summary>
    public static List<(Visual Visual, Rect Shown)> Drawn() =>
        [.. DrawnAndClipped().Select(each => (each.Visual, each.Shown))];

    /// <summary>
    /// What <see cref="Drawn"/> tells, with the part of the world that the clippers alone let each visual show in, or
    /// null for a visual that no clipper cuts: what the clippers let through and the view does not show is cut by the
    /// screen's edge.
    /// </summary>
    public static List<(Visual Visual, Rect Shown, Rect? Clipped)> DrawnAndClipped()
    {
        Rect view = Camera.View;
        List<(Visual, Rect, Rect?)> drawn = [];
        foreach (ref readonly var entry in order.Collect())
        {
            Visual visual = entry.Item;
            if (entry.Alpha * visual.Alpha <= 0 || (visual.CanBeCulled && !visual.WorldBounds.Overlaps(view)))
                continue;
            Rect? clipped = null;
            for (Clipper? clipper = entry.Clipper; clipper != null; clipper = clipper.Outer)
                clipped = clipped?.Intersection(clipper.WorldArea) ?? clipper.WorldArea;
            drawn.Add((visual, clipped?.Intersection(view) ?? view, clipped));
        }
        return drawn;
    }

    /// <summary>The screen as a picture of that height.</summary>
    public static SKImage Capture(int height)
    {
        int width = (int)MathF.Round((float)height * Screen.Width / Screen.Height);
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    private static SKRect ViewportIn(SKRect area)
    {
        Rect viewport = Camera.Viewport;
        return SKRect.Create(
            area.Left + viewport.Left * area.Width,
            area.Top + (1 - viewport.Top) * area.Height,
            viewport.Width * area.Width,
            viewport.Height * area.Height
        );
    }
}
