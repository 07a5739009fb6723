using Raylib_cs;
using SkiaSharp;

namespace MarvoZindo.Workbench;

/// <summary>
/// The yardstick for drawing: every picture of one frame of the world as it stands, page, part, corners, tint and blend
/// alike, drawn as plain textured quads by the window library alone. Lines and rounded plates are left out.
/// </summary>
internal sealed class BareQuads
{
    private const int Quads = 0x0007;
    private const int One = 1;
    private const int Add = 0x8006;

    private readonly Dictionary<SKImage, Texture2D> pages = [];
    private readonly List<Quad> quads = [];

    /// <summary>Draws the world once off screen, at the window's size, and keeps what it drew.</summary>
    public BareQuads()
    {
        int width = Math.Max(Raylib.GetRenderWidth(), 1);
        int height = Math.Max(Raylib.GetRenderHeight(), 1);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        SKRect area = SKRect.Create(width, height).AspectFit(new SKSize(Screen.Width, Screen.Height));
        // Pages are decoded for the window as it would decode them, but kept in memory, for the window library to
        // read: a texture made now would change the drawing state behind the window library's back.
        Func<SKImage, bool, SKImage?>? upload = Textures.Upload;
        (Textures.Upload, Textures.PixelsPerUnit) = (null, area.Height / Camera.Height);
        Atlases.ReleaseUnused();
        Atlases.ReleaseUnused();
        Painter.Watcher = Keep;
        try
        {
            Renderer.Draw(surface.Canvas, area);
        }
        finally
        {
            Painter.Watcher = null;
            Textures.Upload = upload;
        }
    }

    public int Count => quads.Count;

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // Pages hold premultiplied colour, as the renderer's do; light is added as it is there.
        Rlgl.SetBlendFactors(One, One, Add);
        BlendMode blend = BlendMode.AlphaPremultiply;
        Raylib.BeginBlendMode(blend);
        foreach (Quad quad in quads)
        {
            if (quad.Blend != blend)
                Raylib.BeginBlendMode(blend = quad.Blend);
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(quad.Page.Id);
            Rlgl.Begin(Quads);
            Rlgl.Color4ub(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A);
            for (int corner = 0; corner < 4; corner++)
            {
                Rlgl.TexCoord2f(quad.Uv[corner].X, quad.Uv[corner].Y);
                Rlgl.Vertex2f(quad.Corners[corner].X, quad.Corners[corner].Y);
            }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }

    private void Keep(SKImage image, SKRect source, SKMatrix matrix, SKRect place, SKColor tint, bool additive)
    {
        Texture2D page = Upload(image);
        SKPoint[] corners = matrix.MapPoints([
            new(place.Left, place.Top),
            new(place.Left, place.Bottom),
            new(place.Right, place.Bottom),
            new(place.Right, place.Top),
        ]);
        float u0 = source.Left / page.Width,
            u1 = source.Right / page.Width;
        float v0 = source.Top / page.Height,
            v1 = source.Bottom / page.Height;
        Vector2[] uv = [new(u0, v0), new(u0, v1), new(u1, v1), new(u1, v0)];
        // The window library culls quads that wind the other way, as a mirrored picture's would.
        if (Winding(corners) > 0)
        {
            (corners[1], corners[3]) = (corners[3], corners[1]);
            (uv[1], uv[3]) = (uv[3], uv[1]);
        }
        quads.Add(
            new Quad(
                page,
                [.. corners.Select(point => new Vector2(point.X, point.Y))],
                uv,
                new Raylib_cs.Color(
                    (byte)(tint.Red * tint.Alpha / 255),
                    (byte)(tint.Green * tint.Alpha / 255),
                    (byte)(tint.Blue * tint.Alpha / 255),
                    tint.Alpha
                ),
                additive ? BlendMode.Custom : BlendMode.AlphaPremultiply
            )
        );
    }

    private static float Winding(SKPoint[] corners)
    {
        float sum = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            SKPoint a = corners[i],
                b = corners[(i + 1) % corners.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum;
    }

    private Texture2D Upload(SKImage image)
    {
        if (pages.TryGetValue(image, out Texture2D page))
            return page;
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        byte[] bytes = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* start = bytes)
            {
                if (!image.ReadPixels(info, (nint)start, info.RowBytes))
                    throw new InvalidOperationException("A page could not be read.");
                var pixels = new Image
                {
                    Data = start,
                    Width = info.Width,
                    Height = info.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                page = pages[image] = Raylib.LoadTextureFromImage(pixels);
            }
        }
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        return page;
    }

    private sealed record Quad(Texture2D Page, Vector2[] Corners, Vector2[] Uv, Raylib_cs.Color Tint, BlendMode Blend);
}
