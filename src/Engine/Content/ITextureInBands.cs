using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>A texture on the graphics card whose picture is written into it a band of rows at a time.</summary>
public interface ITextureInBands : IDisposable
{
    /// <summary>Writes rows of the picture from y on, read from memory at that many bytes a row.</summary>
    void Write(int y, int rows, nint pixels, int rowBytes);

    /// <summary>
    /// The texture as a picture once all its rows are written, its mipmaps made from them if it has room for them; it
    /// is the picture's from then on. Null when the card could not make it.
    /// </summary>
    SKImage? Finish();
}
