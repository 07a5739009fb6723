using System.Runtime.InteropServices;
using SkiaSharp;

namespace MarvoZindo.Engine;

public sealed partial class Painter
{
    /// <summary>The most pictures that one call to the canvas takes; a busy frame holds a few thousand.</summary>
    private const int BatchCapacity = 1024;

    /// <summary>How many places the arrays kept for each batch length may hold in all before they are let go.</summary>
    private const int MaxKeptPlaces = 1 << 16;

    private const float SimilarityTolerance = 1e-3f;

    /// <summary>Shrunk by less than this, a picture is read from the page itself even when mipmaps are asked for.</summary>
    private const float UnmippedShrink = 1.3f;

    /// <summary>
    /// How many pictures the newer batch may hold for a picture to be looked at against each of them, to go before them
    /// into the older one.
    /// </summary>
    private const int MaxOvertaken = 64;

    /// <summary>How many batches stay open at once.</summary>
    private const int MaxOpen = 4;

    private readonly Dictionary<int, Exact> exactBatches = [];
    private readonly SKPaint batchPaint = new() { Color = SKColors.White };
    private readonly ushort[] quadCorners = QuadCorners();
    private int keptPlaces;

    // A few batches stay open, oldest first: a picture that touches none of the newer ones' may still join an older.
    private readonly List<Batch> open = [];
    private readonly Stack<Batch> spare = new(Enumerable.Range(0, MaxOpen).Select(_ => new Batch()));
    private bool batching;

    /// <summary>
    /// Queues a picture whose page pixels land on the canvas through any matrix, tinted by multiplying. Pictures that
    /// share a page, a blend and a sampling go to the canvas in one call, which is what keeps a busy frame cheap: a
    /// tinted picture drawn alone is a draw call of its own. Anything else drawn first sends the queue.
    /// </summary>
    private bool TryQueue(
        SKImage page,
        SKRect source,
        Rect destination,
        SKColor color,
        bool adds,
        SKSamplingOptions sampling,
        float shrink
    )
    {
        if (!batching)
            return false;
        // The page's pixels go to the canvas's through the destination rectangle, turned the right way up, then local space.
        float across = destination.Width / source.Width;
        float down = destination.Height / source.Height;
        Matrix3x2 m = localToPixels;
        float scaleCos = m.M11 * across,
            scaleSin = m.M12 * across;
        float scale = MathF.Abs(scaleCos) + MathF.Abs(scaleSin);
        float tolerance = SimilarityTolerance * scale;
        // Turned and evenly scaled, a picture is a place in the canvas's own call for pictures; stretched or mirrored,
        // it is two triangles.
        bool stretched =
            scale <= 0
            || MathF.Abs(scaleCos + m.M22 * down) > tolerance
            || MathF.Abs(scaleSin - m.M21 * down) > tolerance;

        Vector2 topLeft = Vector2.Transform(new Vector2(destination.Left, destination.Top), m);
        Vector2 topRight = Vector2.Transform(new Vector2(destination.Right, destination.Top), m);
        Vector2 bottomRight = Vector2.Transform(new Vector2(destination.Right, destination.Bottom), m);
        Vector2 bottomLeft = Vector2.Transform(new Vector2(destination.Left, destination.Bottom), m);
        // Every canvas pixel that the picture may touch, with the page's filtering reaching one pixel beyond.
        Vector2 low = Vector2.Min(Vector2.Min(topLeft, topRight), Vector2.Min(bottomRight, bottomLeft));
        Vector2 high = Vector2.Max(Vector2.Max(topLeft, topRight), Vector2.Max(bottomRight, bottomLeft));
        var reach = new SKRect(low.X - 1, low.Y - 1, high.X + 1, high.Y + 1);

        bool mipmapped = sampling.Equals(Shrunk);
        BatchFor(page, adds, mipmapped, shrink, reach)
            .Add(
                source,
                new SKRotationScaleMatrix(scaleCos, scaleSin, topLeft.X, topLeft.Y),
                color,
                [topLeft, topRight, bottomRight, bottomLeft],
                reach,
                mipmapped,
                shrink,
                stretched
            );
        return true;
    }

    /// <summary>
    /// The open batch that a picture reaching so far in canvas pixels joins: the newest that takes it, unless one of
    /// those after it is touched by it, or else a new one, for which the oldest is sent if too many are open.
    /// </summary>
    private Batch BatchFor(SKImage page, bool adds, bool mipmapped, float shrink, SKRect reach)
    {
        for (int i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].Takes(page, adds, mipmapped, shrink))
                return open[i];
            if (open[i].Covers(reach))
                break;
        }
        if (open.Count == MaxOpen)
        {
            Send(open[0]);
            spare.Push(open[0]);
            open.RemoveAt(0);
        }
        Batch into = spare.Pop();
        into.Start(page, adds, mipmapped);
        open.Add(into);
        return into;
    }

    /// <summary>
    /// Whether something drawn now, reaching so far in canvas pixels, may go straight to the canvas while the queued
    /// pictures wait: only if it touches none of them, since they will land on top of it.
    /// </summary>
    private bool PassesQueue(SKRect reach)
    {
        foreach (Batch queued in open)
        {
            if (queued.Covers(reach))
                return false;
        }
        return true;
    }

    /// <summary>Sends the queued pictures to the canvas, in canvas pixels, the oldest batch first.</summary>
    private void SendBatch()
    {
        if (canvas == null)
            return;
        foreach (Batch queued in open)
        {
            Send(queued);
            spare.Push(queued);
        }
        open.Clear();
    }

    private void Send(Batch queued)
    {
        if (queued.Count == 0 || canvas == null)
            return;
        batchPaint.BlendMode = queued.Adds ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        int saved = canvas.Save();
        canvas.ResetMatrix();
        if (queued.Stretched)
            SendTriangles(queued);
        else
        {
            int count = queued.Count;
            Exact exact = ExactBatch(count);
            Array.Copy(queued.Sprites, exact.Sprites, count);
            Array.Copy(queued.Places, exact.Places, count);
            Array.Copy(queued.Colors, exact.Colors, count);
            canvas.DrawAtlas(
                queued.Page,
                exact.Sprites,
                exact.Places,
                exact.Colors,
                SKBlendMode.Modulate,
                queued.Mipmapped ? Shrunk : Smooth,
                batchPaint
            );
        }
        canvas.RestoreToCount(saved);
        queued.Clear();
    }

    /// <summary>
    /// Draws a batch as triangles textured from its page. The canvas's own triangle lists are managed objects made anew
    /// for every call, so the batch's arrays go to the drawing library as they stand.
    /// </summary>
    private unsafe void SendTriangles(Batch queued)
    {
        SKSamplingOptions sampling = queued.Mipmapped ? Shrunk : Smooth;
        nint shader = Native.sk_image_make_shader(
            queued.Page!.Handle,
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            &sampling,
            null
        );
        nint triangles;
        fixed (SKPoint* corners = queued.Corners)
        fixed (SKPoint* pixels = queued.CornerPixels)
        fixed (uint* colors = queued.CornerColors)
        fixed (ushort* order = quadCorners)
            triangles = Native.sk_vertices_make_copy(
                SKVertexMode.Triangles,
                4 * queued.Count,
                corners,
                pixels,
                colors,
                6 * queued.Count,
                order
            );
        try
        {
            Native.sk_paint_set_shader(batchPaint.Handle, shader);
            Native.sk_canvas_draw_vertices(canvas!.Handle, triangles, SKBlendMode.Modulate, batchPaint.Handle);
        }
        finally
        {
            Native.sk_paint_set_shader(batchPaint.Handle, 0);
            Native.sk_vertices_unref(triangles);
            Native.sk_shader_unref(shader);
        }
    }

    /// <summary>Two triangles for each picture, between its corners in turn.</summary>
    private static ushort[] QuadCorners()
    {
        var order = new ushort[6 * BatchCapacity];
        ReadOnlySpan<int> turns = [0, 1, 2, 0, 2, 3];
        for (int quad = 0; quad < BatchCapacity; quad++)
        for (int i = 0; i < 6; i++)
            order[6 * quad + i] = (ushort)(4 * quad + turns[i]);
        return order;
    }

    // The canvas takes arrays of the batch's own length; a frame much like the one before finds them all here.
    private Exact ExactBatch(int count)
    {
        if (exactBatches.TryGetValue(count, out Exact? exact))
            return exact;
        if (keptPlaces + count > MaxKeptPlaces)
        {
            exactBatches.Clear();
            keptPlaces = 0;
        }
        keptPlaces += count;
        return exactBatches[count] = new Exact(new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
    }

    private sealed record Exact(SKRect[] Sprites, SKRotationScaleMatrix[] Places, SKColor[] Colors);

    /// <summary>Pictures of one page, blend and sampling, waiting to go to the canvas in one call.</summary>
    private sealed class Batch
    {
        public readonly SKRect[] Sprites = new SKRect[BatchCapacity];
        public readonly SKRotationScaleMatrix[] Places = new SKRotationScaleMatrix[BatchCapacity];
        public readonly SKColor[] Colors = new SKColor[BatchCapacity];

        // Drawn as triangles: four corners a picture, in canvas pixels, with the page pixels that they show.
        public readonly SKPoint[] Corners = new SKPoint[4 * BatchCapacity];
        public readonly SKPoint[] CornerPixels = new SKPoint[4 * BatchCapacity];
        public readonly uint[] CornerColors = new uint[4 * BatchCapacity];
        private readonly SKRect[] reaches = new SKRect[BatchCapacity];
        private SKRect bounds;
        private float shrink;

        public int Count { get; private set; }
        public SKImage? Page { get; private set; }
        public bool Adds { get; private set; }
        public bool Mipmapped { get; private set; }
        public bool Stretched { get; private set; }

        public void Start(SKImage page, bool adds, bool mipmapped) =>
            (Page, Adds, Mipmapped, shrink, Stretched) = (page, adds, mipmapped, 0, false);

        /// <summary>Whether a picture may join with the page, blend and sampling that it asks for.</summary>
        // A batch read from its mipmaps holds only pictures that are shrunk enough to want them, or too little to reach
        // past the page itself; such a picture reads the page alike with mipmaps or without.
        public bool Takes(SKImage page, bool adds, bool mipmapped, float shrink) =>
            Count < BatchCapacity
            && page == Page
            && adds == Adds
            && (mipmapped == Mipmapped || (mipmapped ? this.shrink : shrink) <= UnmippedShrink);

        /// <summary>Whether anything reaching so far would touch one of the batch's pictures, as far as it is worth looking.</summary>
        public bool Covers(SKRect reach)
        {
            if (Count == 0 || !bounds.IntersectsWith(reach))
                return false;
            if (Count > MaxOvertaken)
                return true;
            foreach (SKRect each in reaches.AsSpan(0, Count))
            {
                if (each.IntersectsWith(reach))
                    return true;
            }
            return false;
        }

        public void Add(
            SKRect source,
            SKRotationScaleMatrix place,
            SKColor color,
            ReadOnlySpan<Vector2> corners,
            SKRect reach,
            bool mipmapped,
            float shrink,
            bool stretched
        )
        {
            Mipmapped |= mipmapped;
            this.shrink = Math.Max(this.shrink, shrink);
            Stretched |= stretched;
            Sprites[Count] = source;
            Places[Count] = place;
            Colors[Count] = color;
            reaches[Count] = reach;
            bounds = Count == 0 ? reach : SKRect.Union(bounds, reach);
            int first = 4 * Count;
            for (int i = 0; i < 4; i++)
                Corners[first + i] = new SKPoint(corners[i].X, corners[i].Y);
            CornerPixels[first] = new SKPoint(source.Left, source.Top);
            CornerPixels[first + 1] = new SKPoint(source.Right, source.Top);
            CornerPixels[first + 2] = new SKPoint(source.Right, source.Bottom);
            CornerPixels[first + 3] = new SKPoint(source.Left, source.Bottom);
            CornerColors.AsSpan(first, 4).Fill((uint)color);
            Count++;
        }

        public void Clear() => (Count, Page) = (0, null);
    }

    /// <summary>The drawing library's own entry points, for what its managed side would allocate for.</summary>
    private static unsafe partial class Native
    {
        private const string Library = "libSkiaSharp";

        [LibraryImport(Library)]
        public static partial nint sk_image_make_shader(
            nint image,
            SKShaderTileMode tileX,
            SKShaderTileMode tileY,
            SKSamplingOptions* sampling,
            SKMatrix* localMatrix
        );

        [LibraryImport(Library)]
        public static partial void sk_shader_unref(nint shader);

        [LibraryImport(Library)]
        public static partial void sk_paint_set_shader(nint paint, nint shader);

        [LibraryImport(Library)]
        public static partial nint sk_vertices_make_copy(
            SKVertexMode mode,
            int vertexCount,
            SKPoint* positions,
            SKPoint* texs,
            uint* colors,
            int indexCount,
            ushort* indices
        );

        [LibraryImport(Library)]
        public static partial void sk_vertices_unref(nint vertices);

        [LibraryImport(Library)]
        public static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);
    }
}
