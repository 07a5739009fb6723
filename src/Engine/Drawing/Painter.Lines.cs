using System.Runtime.InteropServices;
using SkiaSharp;

namespace MarvoZindo.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// The radii of the round-ended lines kept on their page, in its pixels: every half pixel from a half up to 8, every
    /// pixel up to 16, every other one up to 32, so that each line is drawn from one scaled by little. A whole or half
    /// radius puts the ends of the soft edge along the line's sides on its pixels' middles, where the canvas's filtering
    /// follows them exactly: a radius that ends in a half is drawn about an axis through the middle of a row of the page,
    /// a whole one about an axis between two rows.
    /// </summary>
    private static readonly float[] Radii =
    [
        .. Enumerable.Range(1, 16).Select(halves => halves / 2f),
        .. Enumerable.Range(9, 8).Select(whole => (float)whole),
        .. Enumerable.Range(9, 8).Select(half => 2f * half),
    ];

    /// <summary>How far, in page pixels, a line's soft edge and its filtering reach past its radius.</summary>
    private const int EdgeRoom = 2;

    /// <summary>How long the straight middle of each line on the page is, in its pixels.</summary>
    private const int StraightLength = 16;

    private static readonly Lazy<RoundEnds> roundEnds = new(RoundEnds.Draw);

    /// <summary>
    /// Queues a line with round ends, in canvas pixels, as pictures from a page of such lines: its first end with as
    /// much of its middle as the page holds, then more middle while it lasts, then its last end. Pictures from one page
    /// go to the canvas in one call, where every line drawn by itself would be a draw of its own; a line too wide for
    /// the page is not queued.
    /// </summary>
    private bool TryQueueLine(Vector2 start, Vector2 end, float radius, SKColor color, bool adds)
    {
        RoundEnds page = roundEnds.Value;
        if (!batching || radius > RoundEnds.Largest)
            return false;
        if (radius < Radii[0])
        {
            // A line thinner than a pixel covers the pixels across it by as much less, as when the canvas draws it. The
            // page's thinnest line scaled further down would fall between them as a row of dots, in ever more pieces.
            color = color.WithAlpha((byte)MathF.Round(color.Alpha * radius / Radii[0]));
            if (color.Alpha == 0)
                return true;
            radius = Radii[0];
        }
        int level = RoundEnds.LevelFor(radius);
        SKRectI cell = page.Cells[level];
        // The page's line is scaled to this one, by so little that its soft edge stays about a pixel wide.
        float scale = radius / Radii[level];
        int half = RoundEnds.EndLength(cell);
        Vector2 along = end - start;
        float length = along.Length();
        Vector2 way = length > 0 ? along / length : Vector2.UnitX;
        Vector2 across = new Vector2(-way.Y, way.X) * (cell.Height / 2f * scale);
        float cos = way.X * scale,
            sin = way.Y * scale;
        float margin = cell.Height / 2f * scale + 1;
        var reach = new SKRect(
            Math.Min(start.X, end.X) - margin,
            Math.Min(start.Y, end.Y) - margin,
            Math.Max(start.X, end.X) + margin,
            Math.Max(start.Y, end.Y) + margin
        );
        Batch into = BatchFor(page.Image, adds, mipmapped: false, shrink: 0, reach);

        // In page pixels along the line: its middle is drawn in pieces as long as the page's.
        float middle = length / scale;
        float first = Math.Min(middle, StraightLength);
        Vector2 corner = start - way * (half * scale) - across;
        into = AddPiece(
            into,
            SKRect.Create(cell.Left, cell.Top, half + first, cell.Height),
            corner,
            cos,
            sin,
            color,
            reach
        );
        for (float done = first; done < middle; done += StraightLength)
        {
            float piece = Math.Min(middle - done, StraightLength);
            corner = start + way * (done * scale) - across;
            into = AddPiece(
                into,
                SKRect.Create(cell.Left + half, cell.Top, piece, cell.Height),
                corner,
                cos,
                sin,
                color,
                reach
            );
        }
        corner = end - across;
        AddPiece(into, SKRect.Create(cell.Right - half, cell.Top, half, cell.Height), corner, cos, sin, color, reach);
        return true;
    }

    private Batch AddPiece(Batch into, SKRect source, Vector2 corner, float cos, float sin, SKColor color, SKRect reach)
    {
        if (into.Count == BatchCapacity)
            into = BatchFor(into.Page!, into.Adds, mipmapped: false, shrink: 0, reach);
        Vector2 right = new Vector2(cos, sin) * source.Width;
        Vector2 down = new Vector2(-sin, cos) * source.Height;
        into.Add(
            source,
            new SKRotationScaleMatrix(cos, sin, corner.X, corner.Y),
            color,
            [corner, corner + right, corner + right + down, corner + down],
            reach,
            mipmapped: false,
            shrink: 0,
            stretched: false
        );
        return into;
    }

    /// <summary>
    /// A page of white lines with round ends and a straight middle, one a row, from the narrowest to the widest, whose
    /// edges fade over a pixel as the canvas's own round rectangles do.
    /// </summary>
    private sealed class RoundEnds
    {
        public required SKImage Image { get; init; }
        public required SKRectI[] Cells { get; init; }

        /// <summary>The widest radius drawn from the page, a little over its widest line's.</summary>
        public static float Largest => Radii[^1] + 1;

        /// <summary>How far a line's end on the page reaches before its straight middle.</summary>
        public static int EndLength(SKRectI cell) => (cell.Width - StraightLength) / 2;

        /// <summary>The line on the page nearest in width to one of the radius given, in canvas pixels.</summary>
        public static int LevelFor(float radius)
        {
            int level = 0;
            while (level < Radii.Length - 1 && Radii[level + 1] + Radii[level] < 2 * radius)
                level++;
            return level;
        }

        public static RoundEnds Draw()
        {
            var cells = new SKRectI[Radii.Length];
            int top = 0,
                width = 0;
            for (int level = 0; level < Radii.Length; level++)
            {
                int half = (int)MathF.Ceiling(Radii[level]) + EdgeRoom;
                int height = 2 * half + (Radii[level] % 1 == 0 ? 0 : 1);
                cells[level] = SKRectI.Create(0, top, 2 * half + StraightLength, height);
                top += height;
                width = Math.Max(width, cells[level].Width);
            }
            var texels = new uint[width * top];
            for (int level = 0; level < Radii.Length; level++)
            {
                SKRectI cell = cells[level];
                int half = EndLength(cell);
                for (int y = cell.Top; y < cell.Bottom; y++)
                for (int x = cell.Left; x < cell.Right; x++)
                {
                    // The distance from the texel's middle to the straight part of the line's axis.
                    float dx = x + 0.5f - Math.Clamp(x + 0.5f, cell.Left + half, cell.Left + half + StraightLength);
                    float dy = y + 0.5f - (cell.Top + cell.Height / 2f);
                    float cover = Maths.Clamp01(Radii[level] + 0.5f - MathF.Sqrt(dx * dx + dy * dy));
                    // White, as the pages are, in whichever order the platform keeps its channels.
                    texels[y * width + x] = (uint)MathF.Round(cover * 255) * 0x01010101u;
                }
            }
            return new RoundEnds
            {
                Image = SKImage.FromPixelCopy(new SKImageInfo(width, top), MemoryMarshal.AsBytes(texels.AsSpan())),
                Cells = cells,
            };
        }
    }
}
