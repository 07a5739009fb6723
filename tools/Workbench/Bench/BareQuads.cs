using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace MarvoZindo.Workbench;

/// <summary>
/// The yardstick for drawing: every picture of one frame of the world as it stands, page, part, corners, tint and blend
/// alike, drawn as plain textured quads by the window library alone. Lines and rounded plates are left out.
/// </summary>
internal sealed partial class BareQuads
{
    private const int Quads = 0x0007;
    private const int One = 1;
    private const int Add = 0x8006;
    private const uint TextureUnits = 32;
    private const uint FirstTextureUnit = 0x84C0;
    private const uint ScissorTest = 0x0C11;
    private const uint StencilTest = 0x0B90;
    private const uint DepthTest = 0x0B71;
    private const uint Blending = 0x0BE2;
    private const uint FaceCulling = 0x0B44;
    private const uint BackFaces = 0x0405;
    private const uint CounterClockwise = 0x0901;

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
        // read: neither put on the graphics card whole nor written onto it band by band. A page on the card is read
        // back from it to be drawn on this canvas, through a framebuffer of the renderer's own that it leaves bound,
        // with no picture in it, and with culling off: the window library would then draw its quads into nothing.
        Func<SKImage, bool, SKImage?>? upload = Textures.Upload;
        Func<SKImageInfo, bool, ITextureInBands?>? make = Textures.MakeTexture;
        (Textures.Upload, Textures.MakeTexture, Textures.PixelsPerUnit) = (null, null, area.Height / Camera.Height);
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
            (Textures.Upload, Textures.MakeTexture) = (upload, make);
        }
    }

    public int Count => quads.Count;

    public void Draw()
    {
        DrawQuads();
        Raylib.EndDrawing();
    }

    /// <summary>Draws the quads as <see cref="Draw"/> does, and reads them back from the window before showing them.</summary>
    public byte[] DrawReadBack()
    {
        DrawQuads();
        Rlgl.DrawRenderBatchActive();
        Image shot = Raylib.LoadImageFromScreen();
        try
        {
            unsafe
            {
                return new ReadOnlySpan<byte>(shot.Data, shot.Width * shot.Height * 4).ToArray();
            }
        }
        finally
        {
            Raylib.UnloadImage(shot);
            Raylib.EndDrawing();
        }
    }

    /// <summary>
    /// Sets back what the renderer leaves in the drawing state that the window library set once, as its window opened,
    /// and counts on since: no samplers bound over the pages' own filtering, no scissor, stencil or depth test,
    /// blending and culling on, the whole window's viewport.
    /// </summary>
    public static void RestoreState()
    {
        for (uint unit = 0; unit < TextureUnits; unit++)
            glBindSampler(unit, 0);
        glActiveTexture(FirstTextureUnit);
        glDisable(ScissorTest);
        glDisable(StencilTest);
        glDisable(DepthTest);
        glEnable(Blending);
        glEnable(FaceCulling);
        glCullFace(BackFaces);
        glFrontFace(CounterClockwise);
        glColorMask(1, 1, 1, 1);
        glViewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private void DrawQuads()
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

    [LibraryImport("libGL.so.1")]
    private static partial void glBindSampler(uint unit, uint sampler);

    [LibraryImport("libGL.so.1")]
    private static partial void glActiveTexture(uint unit);

    [LibraryImport("libGL.so.1")]
    private static partial void glDisable(uint capability);

    [LibraryImport("libGL.so.1")]
    private static partial void glEnable(uint capability);

    [LibraryImport("libGL.so.1")]
    private static partial void glCullFace(uint faces);

    [LibraryImport("libGL.so.1")]
    private static partial void glFrontFace(uint winding);

    [LibraryImport("libGL.so.1")]
    private static partial void glColorMask(byte red, byte green, byte blue, byte alpha);

    [LibraryImport("libGL.so.1")]
    private static partial void glViewport(int x, int y, int width, int height);
}
