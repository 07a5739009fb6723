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

    private readonly SKRect[] batchSprites = new SKRect[BatchCapacity];
    private readonly SKRotationScaleMatrix[] batchPlaces = new SKRotationScaleMatrix[BatchCapacity];
    private readonly SKColor[] batchColors = new SKColor[BatchCapacity];
    private readonly Dictionary<int, Batch> exactBatches = [];
    private readonly SKPaint batchPaint = new() { Color = SKColors.White };
    private int keptPlaces;
    private int batchCount;
    private SKImage? batchPage;
    private bool batchMipmapped;
    private float batchShrink;
    private bool batchAdds;
    private bool batching;

    /// <summary>
    /// Queues a picture whose page pixels land on the canvas turned and evenly scaled, tinted by multiplying. Pictures in
    /// a row that share a page, a blend and a sampling go to the canvas in one call, which is what keeps a busy frame
    /// cheap: a tinted picture drawn alone is a draw call of its own. Anything else drawn first sends the queue.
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
        if (
            scale <= 0
            || MathF.Abs(scaleCos + m.M22 * down) > tolerance
            || MathF.Abs(scaleSin - m.M21 * down) > tolerance
        )
            return false;

        bool mipmapped = sampling.Equals(Shrunk);
        if (batchCount == BatchCapacity || page != batchPage || adds != batchAdds || !Joins(mipmapped, shrink))
        {
            SendBatch();
            (batchPage, batchAdds, batchMipmapped, batchShrink) = (page, adds, mipmapped, 0);
        }
        // A batch read from its mipmaps holds only pictures that are shrunk enough to want them, or too little to reach
        // past the page itself; such a picture reads the page alike with mipmaps or without.
        batchMipmapped |= mipmapped;
        batchShrink = Math.Max(batchShrink, shrink);
        Vector2 corner = Vector2.Transform(new Vector2(destination.Left, destination.Top), m);
        batchSprites[batchCount] = source;
        batchPlaces[batchCount] = new SKRotationScaleMatrix(scaleCos, scaleSin, corner.X, corner.Y);
        batchColors[batchCount] = color;
        batchCount++;
        return true;
    }

    /// <summary>Sends the queued pictures to the canvas, in canvas pixels.</summary>
    private void SendBatch()
    {
        if (batchCount == 0 || canvas == null)
            return;
        Batch exact = ExactBatch(batchCount);
        Array.Copy(batchSprites, exact.Sprites, batchCount);
        Array.Copy(batchPlaces, exact.Places, batchCount);
        Array.Copy(batchColors, exact.Colors, batchCount);
        batchPaint.BlendMode = batchAdds ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawAtlas(
            batchPage,
            exact.Sprites,
            exact.Places,
            exact.Colors,
            SKBlendMode.Modulate,
            batchMipmapped ? Shrunk : Smooth,
            batchPaint
        );
        canvas.RestoreToCount(saved);
        batchCount = 0;
        batchPage = null;
    }

    /// <summary>Whether a picture may join the batch with the sampling that it asks for.</summary>
    private bool Joins(bool mipmapped, float shrink) =>
        mipmapped == batchMipmapped || (mipmapped ? batchShrink : shrink) <= UnmippedShrink;

    // The canvas takes arrays of the batch's own length; a frame much like the one before finds them all here.
    private Batch ExactBatch(int count)
    {
        if (exactBatches.TryGetValue(count, out Batch? batch))
            return batch;
        if (keptPlaces + count > MaxKeptPlaces)
        {
            exactBatches.Clear();
            keptPlaces = 0;
        }
        keptPlaces += count;
        return exactBatches[count] = new Batch(new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
    }

    private sealed record Batch(SKRect[] Sprites, SKRotationScaleMatrix[] Places, SKColor[] Colors);
}
