using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>What a <see cref="Visual"/> draws with, in its node's units with y pointing up.</summary>
public sealed partial class Painter
{
    private readonly SKRegion maskRegion = new();
    private readonly SKPaint linePaint = new() { IsAntialias = true };
    private SKCanvas? canvas;
    private Matrix3x2 worldToPixels;
    private Matrix3x2 localToPixels;
    private Facing facing;
    private Clipper? appliedClipper;
    private int frameSave;
    private List<AtlasPage>? gathering;
    private int picturesUnsent;
    private int partsSent;

    /// <summary>
    /// How many pictures a frame draws before they are sent on. Under software GL the rasteriser starts only once
    /// they are sent, so a busy frame sent in parts has it draw the first while the rest is prepared; every part
    /// costs a little, so a frame of a few pictures goes whole.
    /// </summary>
    private const int SubmitEvery = 400;

    /// <summary>
    /// How many pictures go in a frame's first part. The rasteriser has nothing to draw until it is sent, and the first
    /// pictures are the frame's backgrounds, which cover the most pixels, so the first part is a small one.
    /// </summary>
    private const int FirstSubmit = 100;

    internal Painter() { }

    /// <summary>Which matrix the canvas holds. It is set on demand, since pictures want y pointing down.</summary>
    private enum Facing
    {
        Unset,
        Up,
        Down,
    }

    /// <summary>The opacity inherited from the nodes above. <see cref="DrawSprite"/> applies it by itself.</summary>
    public float Alpha { get; private set; }

    /// <summary>The canvas, clipped and transformed for the visual being drawn.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (facing != Facing.Up)
                SetMatrix(localToPixels, Facing.Up);
            return Target;
        }
    }

    /// <summary>
    /// Whether this pass only notes the pages that the frame will need: what a visual would draw by itself is left for
    /// the frame that follows, which draws it once, as if no pass came before.
    /// </summary>
    internal bool IsGathering => gathering != null;

    /// <summary>How many pixels one local unit covers, along its longer axis.</summary>
    public float PixelsPerUnit =>
        MathF.Sqrt(Math.Max(localToPixels.X.LengthSquared(), localToPixels.Y.LengthSquared()));

    /// <summary>The canvas, once the pictures queued for it have gone, so that whatever is drawn next goes on top.</summary>
    private SKCanvas Target
    {
        get
        {
            SendBatch();
            return canvas ?? throw new InvalidOperationException("No frame is being drawn.");
        }
    }

    /// <summary>Draws what follows in other units: those that a matrix takes to the world.</summary>
    public void UseSpace(in Matrix3x2 toWorld) => (localToPixels, facing) = (toWorld * worldToPixels, Facing.Unset);

    /// <summary>A node's matrix to the world, as the flat one that drawing takes.</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal void BeginFrame(SKCanvas target, SKRect viewport, Rect view)
    {
        canvas = target;
        // On the graphics card each call to the canvas costs, so pictures go in batches. A canvas in memory gains
        // nothing by them and would draw their edges a shade apart, so captures keep drawing one picture at a time.
        batching = target.Context != null || Renderer.BatchesInMemory;
        worldToPixels =
            Matrix3x2.CreateTranslation(-view.Center)
            * Matrix3x2.CreateScale(viewport.Width / view.Width, -viewport.Height / view.Height)
            * Matrix3x2.CreateTranslation(viewport.MidX, viewport.MidY);
        (picturesUnsent, partsSent) = (0, 0);
        frameSave = target.Save();
        target.ClipRect(viewport);
        target.Save();
        appliedClipper = null;
    }

    internal void EndFrame()
    {
        Target.RestoreToCount(frameSave);
        (canvas, gathering) = (null, null);
    }

    /// <summary>
    /// Draws the next frame on a canvas that keeps nothing, noting instead the atlas pages that its sprites would have
    /// to decode first.
    /// </summary>
    internal void BeginGathering(SKCanvas nothing, SKRect viewport, Rect view, List<AtlasPage> pages)
    {
        BeginFrame(nothing, viewport, view);
        (gathering, batching) = (pages, false);
    }

    internal void Paint(Visual visual, float alpha, Clipper? clipper)
    {
        if (picturesUnsent >= (partsSent == 0 ? FirstSubmit : SubmitEvery) && batching && Renderer.Submit is { } submit)
        {
            SendBatch();
            submit();
            picturesUnsent = 0;
            partsSent++;
        }
        if (clipper != appliedClipper)
        {
            Target.RestoreToCount(frameSave + 1);
            Target.Save();
            for (Clipper? each = appliedClipper = clipper; each != null; each = each.Outer)
                each.Apply(this);
        }

        Rect? ownClip = visual.WorldClip;
        if (ownClip != null)
        {
            Target.Save();
            ClipTo(ownClip.Value, Matrix4x4.Identity);
        }
        Alpha = alpha;
        UseSpace(Flatten(visual.Node.Matrix));
        visual.Draw(this);
        if (ownClip != null)
            Target.Restore();
    }

    /// <summary>Draws a line between two local points with a stroking paint.</summary>
    internal void DrawLine(Vector2 from, Vector2 to, SKPaint paint)
    {
        if (!batching || paint.StrokeCap != SKStrokeCap.Round || paint.StrokeWidth <= 0)
        {
            Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
            return;
        }
        // On the graphics card a slanted stroke is a path, filled through a mask drawn apart for every frame. Where its
        // ends stay round on the canvas, a line with round ends goes with the pictures, as a few of them; a trail of
        // hundreds is then a call or two.
        Vector2 along = to - from;
        float length = along.Length();
        float radius = paint.StrokeWidth / 2;
        Vector2 start = Vector2.Transform(from, localToPixels);
        Vector2 end = Vector2.Transform(to, localToPixels);
        if (
            KeepsShape(localToPixels)
            && TryQueueLine(start, end, radius * PixelsPerUnit, paint.Color, paint.BlendMode == SKBlendMode.Plus)
        )
            return;
        // Otherwise it is the rounded rectangle around it, turned, which is drawn in one pass. A trail flies over a
        // board of pictures; one that stays clear of the queued ones leaves their batches open.
        float margin = radius * PixelsPerUnit + 1;
        var reach = new SKRect(
            Math.Min(start.X, end.X) - margin,
            Math.Min(start.Y, end.Y) - margin,
            Math.Max(start.X, end.X) + margin,
            Math.Max(start.Y, end.Y) + margin
        );
        if (facing != Facing.Up)
            SetMatrix(localToPixels, Facing.Up);
        SKCanvas target = PassesQueue(reach) ? Unsent : Target;
        var turn = SKMatrix.CreateRotation(MathF.Atan2(along.Y, along.X));
        (turn.TransX, turn.TransY) = (from.X, from.Y);
        linePaint.Color = paint.Color;
        linePaint.BlendMode = paint.BlendMode;
        target.Save();
        target.Concat(in turn);
        target.DrawRoundRect(new SKRect(-radius, -radius, length + radius, radius), radius, radius, linePaint);
        target.Restore();
    }

    /// <summary>Whether a matrix only turns, mirrors, moves and scales alike along both axes.</summary>
    private static bool KeepsShape(in Matrix3x2 m)
    {
        float across = m.X.LengthSquared(),
            down = m.Y.LengthSquared();
        float tolerance = SimilarityTolerance * Math.Max(across, down);
        return across > 0 && MathF.Abs(across - down) <= tolerance && MathF.Abs(Vector2.Dot(m.X, m.Y)) <= tolerance;
    }

    internal void ClipTo(Rect area, in Matrix4x4 toWorld)
    {
        UseSpace(Flatten(toWorld));
        Canvas.ClipRect(new SKRect(area.Left, area.Bottom, area.Right, area.Top), antialias: toWorld.M12 != 0);
    }

    internal void ClipTo(List<Mask> masks)
    {
        maskRegion.SetEmpty();
        foreach (Mask mask in masks)
        {
            Rect area = mask.WorldArea;
            Vector2 topLeft = Vector2.Transform(new(area.Left, area.Top), worldToPixels);
            Vector2 bottomRight = Vector2.Transform(new(area.Right, area.Bottom), worldToPixels);
            // Rounding outwards leaves no gap between neighbours.
            var pixels = SKRectI.Ceiling(
                new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y),
                outwards: true
            );
            maskRegion.Op(pixels, SKRegionOperation.Union);
        }
        Target.ClipRegion(maskRegion);
    }

    /// <summary>The canvas as it stands, with the pictures queued for it still waiting.</summary>
    private SKCanvas Unsent => canvas ?? throw new InvalidOperationException("No frame is being drawn.");

    // Queued pictures are sent in canvas pixels whatever the matrix, so setting it sends none of them.
    private void SetMatrix(in Matrix3x2 m, Facing way)
    {
        Unsent.SetMatrix(CanvasMatrix(m, way));
        facing = way;
    }

    private static SKMatrix CanvasMatrix(in Matrix3x2 m, Facing way)
    {
        float up = way == Facing.Up ? 1 : -1;
        return new SKMatrix(m.M11, up * m.M21, m.M31, m.M12, up * m.M22, m.M32, 0, 0, 1);
    }
}
