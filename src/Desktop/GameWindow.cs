using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace MarvoZindo.Desktop;

/// <summary>The native window. It shows the game's screen letterboxed, through one transform for drawing and input.</summary>
public sealed partial class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.88f;
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint Framebuffer = 0x8D40;

    /// <summary>For what the renderer makes by itself and may make again; pages and labels are held apart from it.</summary>
    private const long TextureBudget = 48 << 20;

    private readonly GRContext graphics;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? reduced;
    private SKSurface? nudge;
    private SKSizeI pixels;
    private long pagesLetGo;

    /// <summary>The height of the display's default screen, as asked before the window opens; 0 where unknown.</summary>
    private static int displayHeight;

    public GameWindow(string title, bool vsync = true)
    {
        Open(title, vsync);
        graphics =
            GRContext.CreateGl(GRGlInterface.Create()) ?? throw new LaunchException("OpenGL 3.3 is not available.");
        graphics.SetResourceCacheLimit(TextureBudget);
        Textures.Upload = (image, mipmapped) => image.ToTextureImage(graphics, mipmapped);
        if (OperatingSystem.IsLinux())
            Textures.MakeTexture = (info, mipmapped) => CardTexture.Make(graphics, info, mipmapped);
        // A page let go within a scene, most often for a sharper copy that is decoded next, leaves the renderer's
        // cache and then the driver before its copy is made, rather than beside it until the frame is drawn.
        Textures.Reclaim = () =>
        {
            graphics.PurgeUnlockedResources(scratchResourcesOnly: true);
            DrainDeletedTextures();
        };
        Renderer.DecodesAhead = true;
        Renderer.Submit = Submit;
    }

    /// <summary>Opening a window without a display would crash the process, so this is asked first.</summary>
    public static void RequireDisplay()
    {
        if (OperatingSystem.IsLinux() && !CanReachXServer())
            throw new LaunchException("there is no display to open a window on.");
    }

    /// <summary>Opens the bare window, as tall as fits the monitor, with no drawing surface on it.</summary>
    public static void Open(string title, bool vsync)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // The frame loop pauses a minimised game itself: left to the window library, a minimised window would block
        // inside its event polling and the game would never hear of the pause.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.HighDpiWindow
                | ConfigFlags.HiddenWindow
                | ConfigFlags.AlwaysRunWindow
                | (vsync ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(Screen.Width / 4, Screen.Height / 4, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Screen.Width / 8, Screen.Height / 8);

        int monitor = Raylib.GetCurrentMonitor();
        var space = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Vector2 size = SizeOn(space.Y);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (space - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// Has the pages of the first frame decoded side by side for the window that is about to open, while it opens, on a
    /// display whose size <see cref="RequireDisplay"/> could tell. It asks nothing of the display itself, so any thread
    /// may call it while the window opens. A page decoded for another size than the window then gets is decoded again
    /// when it is drawn.
    /// </summary>
    public static void DecodeAheadOfOpening()
    {
        if (displayHeight <= 0)
            return;
        Vector2 size = SizeOn(displayHeight);
        SKRect area = Letterbox((int)size.X, (int)size.Y);
        Textures.PixelsPerUnit = PixelsPerUnitIn(area);
        Renderer.DecodeAhead(Screen.RenderScale < 1 ? SKRect.Create(ReducedSize(area)) : area);
    }

    /// <summary>The window's size on a monitor of that height: as tall as fits it.</summary>
    private static Vector2 SizeOn(float monitorHeight) =>
        Screen.Size * (monitorHeight * ShareOfMonitor / Screen.Height);

    public static (string Device, string Vendor, string Api) DescribeGraphics() =>
        (
            $"{RuntimeInformation.OSArchitecture} desktop",
            RuntimeInformation.OSDescription,
            Rlgl.GetVersion().ToString()
        );

    /// <summary>From a point of the window to the game's screen, whose origin is at the bottom left.</summary>
    public static Vector2 ToScreen(Vector2 windowPoint)
    {
        SKRect area = Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return new Vector2(windowPoint.X - area.Left, area.Bottom - windowPoint.Y) * (Screen.Height / area.Height);
    }

    public void Present()
    {
        DrawFrame();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a frame as <see cref="Present"/> does, and reads it back from the window before showing it.</summary>
    public SKBitmap PresentReadBack()
    {
        SKSurface drawn = DrawFrame();
        var frame = new SKBitmap(
            new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        if (!drawn.ReadPixels(frame.Info, frame.GetPixels(), frame.RowBytes, 0, 0))
            throw new InvalidOperationException("The window's pixels could not be read back.");
        Raylib.SwapScreenBuffer();
        return frame;
    }

    private SKSurface DrawFrame()
    {
        SKSurface drawn = Surface();
        SKRect area = Letterbox(pixels.Width, pixels.Height);
        Textures.PixelsPerUnit = PixelsPerUnitIn(area);
        if (Screen.RenderScale < 1)
            DrawReduced(drawn.Canvas, area);
        else
            Renderer.Draw(drawn.Canvas, area);
        Flush();
        return drawn;
    }

    /// <summary>Has the renderer set its whole drawing state again, since something else has drawn in the window.</summary>
    public void ForgetDrawingState() => graphics.ResetContext();

    public void Flush()
    {
        graphics.Flush();
        // Pages are let go at scene changes, and rarely for a sharper copy: the textures that they leave unused would
        // otherwise wait in the renderer's cache, as heavy as the pages that come next. What the last scene freed in
        // the C heap goes back to the system then too, where it would stay with the process, scattered among what the
        // next scene keeps; that takes a millisecond or two, mostly while the curtain covers the screen.
        if (Textures.LetGo != pagesLetGo)
        {
            pagesLetGo = Textures.LetGo;
            graphics.PurgeUnlockedResources(scratchResourcesOnly: true);
            DrainDeletedTextures();
            NativeHeap.GiveBackFreePages();
        }
    }

    /// <summary>
    /// Has the driver free the textures just deleted, at once. A driver that draws in memory may free a deleted texture
    /// only as it takes up drawing handed to it later, which can be after the next frame: the textures of the scene
    /// just left would then weigh beside all the pages that the next scene's first frame puts on the card. A pixel
    /// cleared off the screen and handed over is such drawing, one that needs no shader of its own: such a driver makes
    /// one for every new combination of states, and keeps it. Any other driver takes it as one more small clear. The
    /// window's own framebuffer and its whole viewport are set again after it, as a frame leaves them for whatever else
    /// draws in the window.
    /// </summary>
    private void DrainDeletedTextures()
    {
        nudge ??= SKSurface.Create(graphics, budgeted: false, new SKImageInfo(1, 1, SKColorType.Rgba8888));
        if (nudge == null)
            return;
        nudge.Canvas.Clear(SKColors.Transparent);
        graphics.Flush(submit: true);
        glFlush();
        glBindFramebuffer(Framebuffer, 0);
        glViewport(0, 0, pixels.Width, pixels.Height);
        graphics.ResetContext(GRGlBackendState.RenderTarget | GRGlBackendState.View);
    }

    /// <summary>
    /// Hands what is drawn so far to the driver and has it start: Skia's own submit issues no flush, and a software
    /// driver would otherwise wait for the swap to begin rasterising.
    /// </summary>
    private void Submit()
    {
        graphics.Flush(submit: true);
        glFlush();
    }

    /// <summary>What the graphics card holds for the game: textures, drawing surfaces and the renderer's caches.</summary>
    public long TextureBytes
    {
        get
        {
            graphics.GetResourceCacheUsage(out _, out long bytes);
            return bytes + CardTexture.Held;
        }
    }

    public void Dispose()
    {
        Textures.Upload = null;
        Textures.MakeTexture = null;
        Textures.Reclaim = null;
        Renderer.DecodesAhead = false;
        Renderer.Submit = null;
        Textures.PixelsPerUnit = 0;
        Atlases.ReleaseTextures();
        DropSurfaces();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        Raylib.CloseWindow();
    }

    private static float PixelsPerUnitIn(SKRect area) => area.Height * Math.Min(Screen.RenderScale, 1) / Camera.Height;

    private static SKSizeI ReducedSize(SKRect area) =>
        new((int)(area.Width * Screen.RenderScale), (int)(area.Height * Screen.RenderScale));

    private static SKRect Letterbox(int width, int height) =>
        SKRect.Create(width, height).AspectFit(new SKSize(Screen.Width, Screen.Height));

    private SKSurface Surface()
    {
        var size = new SKSizeI(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));
        if (surface != null && size == pixels)
            return surface;

        DropSurfaces();
        pixels = size;
        // The window library sets its own viewport on a resize, behind the renderer's back.
        graphics.ResetContext();
        target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void DrawReduced(SKCanvas canvas, SKRect area)
    {
        SKSizeI size = ReducedSize(area);
        if (reduced?.Canvas.DeviceClipBounds.Size != size)
        {
            reduced?.Dispose();
            reduced = SKSurface.Create(graphics, budgeted: true, new SKImageInfo(size.Width, size.Height));
        }
        Renderer.Draw(reduced.Canvas, SKRect.Create(size));
        using SKImage frame = reduced.Snapshot();
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(frame, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private void DropSurfaces()
    {
        nudge?.Dispose();
        reduced?.Dispose();
        surface?.Dispose();
        target?.Dispose();
        (nudge, reduced, surface, target) = (null, null, null, null);
    }

    private static bool CanReachXServer()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
                return false;
            displayHeight = XDisplayHeight(display, XDefaultScreen(display));
            return XCloseDisplay(display) == 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport("libGL.so.1")]
    private static partial void glFlush();

    [LibraryImport("libGL.so.1")]
    private static partial void glBindFramebuffer(uint target, uint framebuffer);

    [LibraryImport("libGL.so.1")]
    private static partial void glViewport(int x, int y, int width, int height);

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
