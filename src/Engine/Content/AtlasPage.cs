using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>One image of an atlas, kept decoded only while it is in use.</summary>
internal sealed class AtlasPage(Atlas atlas, int offset, int length) : IPixelSource
{
    private Picture? decoded;
    private bool used;

    public Atlas Atlas => atlas;

    public SKImage? Image
    {
        get
        {
            atlas.Require();
            if (!atlas.IsBound)
                return null;
            used = true;
            return (decoded ??= atlas.Pack.ReadPage(offset, length)).Image;
        }
    }

    public void ReleaseIfUnused()
    {
        if (!used)
        {
            decoded?.Dispose();
            decoded = null;
        }
        used = false;
    }
}
