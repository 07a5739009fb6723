using SkiaSharp;

namespace MarvoZindo.Engine;

internal sealed partial class AtlasPage
{
    private bool used;
    private double lastHandedOutAt;

    /// <summary>
    /// Lets go of a page that nothing has been drawn from since a moment; it is decoded again when next used, as sharp
    /// as it was, and with its mipmaps if it had been asked for them.
    /// </summary>
    /// <returns>Whether it was let go.</returns>
    public bool ReleaseIfIdleSince(double seconds)
    {
        if (image == null || lastHandedOutAt >= seconds)
            return false;
        // Shown again within the scene, it would otherwise be drawn for half a second from a page decoded for the
        // window alone, and then decoded again sharper.
        wanted = Math.Max(wanted, readAt);
        Drop();
        return true;
    }

    /// <summary>
    /// Lets go of a page that nothing has been drawn from since the last call, as a scene changes: it comes back as sharp
    /// as the window shows it, holding apart only what the scene that draws it next shows larger.
    /// </summary>
    public void ReleaseIfUnused()
    {
        if (!used)
        {
            Drop();
            // Let go while idle before, it would otherwise come back as sharp as it was.
            wanted = 0;
            ForgetApart();
        }
        used = false;
    }

    /// <summary>Lets go of a page that lives on the graphics card, as a window closes.</summary>
    public void ReleaseTexture()
    {
        if (image?.IsTextureBacked == true)
            Drop();
    }

    private void Drop()
    {
        Let(image, mipmapped);
        // Sprites cut together share their picture.
        foreach (SKImage held in heldApart.Select(sprite => sprite.Apart).OfType<SKImage>().Distinct())
            Let(held, true);
        foreach (Sprite sprite in heldApart)
            sprite.HoldApart(null, default);
        heldApart.Clear();
        TakeAhead()?.Dispose();
        image = null;
    }

    private static void Let(SKImage? pixels, bool mipmapped)
    {
        HeldBytes.AddImage(pixels, -1, mipmapped);
        Textures.Released(pixels);
        pixels?.Dispose();
    }
}
