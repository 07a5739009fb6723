using System.Runtime.InteropServices;
using MarvoZindo.Engine;
using SkiaSharp;

namespace MarvoZindo.Desktop;

/// <summary>
/// A page's texture made on the graphics card before its pixels are decoded, with room for all its mipmaps if asked,
/// and written a band of rows at a time; the card then makes the mipmaps from what was written. The renderer is told
/// afterwards that the card's state was changed behind it, and takes the texture over once it is whole.
/// </summary>
internal sealed partial class CardTexture : ITextureInBands
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba8 = 0x8058;
    private const uint Rgba = 0x1908;
    private const uint Bgra = 0x80E1;
    private const uint UnsignedByte = 0x1401;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackSkipRows = 0x0CF3;
    private const uint UnpackSkipPixels = 0x0CF4;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint PixelUnpackBuffer = 0x88EC;

    /// <summary>Set once a card could not make such a texture: pages then go to it as any other picture does.</summary>
    private static bool cannot;

    private static long held;

    private readonly GRContext graphics;
    private readonly SKImageInfo info;
    private readonly bool mipmapped;
    private readonly uint format;
    private uint name;

    private CardTexture(GRContext graphics, SKImageInfo info, bool mipmapped, uint format, uint name)
    {
        (this.graphics, this.info, this.mipmapped, this.format, this.name) = (graphics, info, mipmapped, format, name);
    }

    /// <summary>A texture for a picture of that size and colour type; null where the card cannot make one.</summary>
    public static unsafe CardTexture? Make(GRContext graphics, SKImageInfo info, bool mipmapped)
    {
        uint format = info.ColorType switch
        {
            SKColorType.Bgra8888 => Bgra,
            SKColorType.Rgba8888 => Rgba,
            _ => 0,
        };
        if (cannot || format == 0 || info.Width <= 0 || info.Height <= 0)
            return null;
        try
        {
            // Errors left by earlier drawing would be taken for this texture's.
            for (int i = 0; i < 8 && glGetError() != 0; i++) { }
            uint name;
            glGenTextures(1, &name);
            glBindTexture(Texture2D, name);
            int levels = mipmapped ? 1 + (int)Math.Log2(Math.Max(info.Width, info.Height)) : 1;
            glTexStorage2D(Texture2D, levels, Rgba8, info.Width, info.Height);
            bool made = glGetError() == 0;
            glBindTexture(Texture2D, 0);
            graphics.ResetContext();
            if (made)
                return new CardTexture(graphics, info, mipmapped, format, name);
            glDeleteTextures(1, &name);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
        cannot = true;
        return null;
    }

    public void Write(int y, int rows, nint pixels, int rowBytes)
    {
        if (name == 0 || rows <= 0)
            return;
        glBindBuffer(PixelUnpackBuffer, 0);
        glBindTexture(Texture2D, name);
        glPixelStorei(UnpackAlignment, 4);
        glPixelStorei(UnpackRowLength, rowBytes / 4);
        glPixelStorei(UnpackSkipRows, 0);
        glPixelStorei(UnpackSkipPixels, 0);
        glTexSubImage2D(Texture2D, 0, 0, y, info.Width, rows, format, UnsignedByte, pixels);
        glPixelStorei(UnpackRowLength, 0);
        glBindTexture(Texture2D, 0);
        graphics.ResetContext();
    }

    public SKImage? Finish()
    {
        if (name == 0)
            return null;
        if (mipmapped)
        {
            glBindTexture(Texture2D, name);
            glGenerateMipmap(Texture2D);
            glBindTexture(Texture2D, 0);
            graphics.ResetContext();
        }
        using var texture = new GRBackendTexture(
            info.Width,
            info.Height,
            mipmapped,
            new GRGlTextureInfo(Texture2D, name, Rgba8)
        );
        long bytes = info.BytesSize64 * (mipmapped ? 4 : 3) / 3;
        uint made = name;
        // The texture is the renderer's from here on, also when it cannot take it: it then hands it back at once, so
        // it is counted first and deleted only there.
        name = 0;
        Interlocked.Add(ref held, bytes);
        // The card holds the rows as red, green, blue and alpha, whichever order they were written in. The renderer
        // hands the texture back once nothing that it draws reads it any longer, and it is deleted then.
        return SKImage.FromTexture(
            graphics,
            texture,
            GRSurfaceOrigin.TopLeft,
            SKColorType.Rgba8888,
            SKAlphaType.Premul,
            null,
            _ =>
            {
                Interlocked.Add(ref held, -bytes);
                Delete(made);
            }
        );
    }

    /// <summary>What the textures made so and still drawn from take on the card, mipmaps included.</summary>
    public static long Held => Interlocked.Read(ref held);

    public void Dispose()
    {
        if (name == 0)
            return;
        Delete(name);
        name = 0;
    }

    private static unsafe void Delete(uint name) => glDeleteTextures(1, &name);

    [LibraryImport("libGL.so.1")]
    private static partial uint glGetError();

    [LibraryImport("libGL.so.1")]
    private static unsafe partial void glGenTextures(int count, uint* names);

    [LibraryImport("libGL.so.1")]
    private static unsafe partial void glDeleteTextures(int count, uint* names);

    [LibraryImport("libGL.so.1")]
    private static partial void glBindTexture(uint target, uint name);

    [LibraryImport("libGL.so.1")]
    private static partial void glBindBuffer(uint target, uint buffer);

    [LibraryImport("libGL.so.1")]
    private static partial void glTexStorage2D(uint target, int levels, uint format, int width, int height);

    [LibraryImport("libGL.so.1")]
    private static partial void glTexSubImage2D(
        uint target,
        int level,
        int x,
        int y,
        int width,
        int height,
        uint format,
        uint type,
        nint pixels
    );

    [LibraryImport("libGL.so.1")]
    private static partial void glPixelStorei(uint name, int value);

    [LibraryImport("libGL.so.1")]
    private static partial void glGenerateMipmap(uint target);
}
