using Raylib_cs;
using SkiaSharp;

namespace MarvoZindo.Workbench;

/// <summary>The yardstick for drawing: one textured quad for each sprite and label on screen, drawn by the window library alone.</summary>
internal sealed class BareQuads
{
    private readonly Dictionary<SKImage, Texture2D> pages = [];
    private readonly List<(Texture2D Page, Rectangle Source, Rectangle Place)> quads = [];

    /// <summary>Takes the world as it stands. A label counts as one quad of its size.</summary>
    public BareQuads()
    {
        float zoom = Raylib.GetScreenHeight() / Camera.Height;
        foreach (
            Visual visual in World.FindAll<Visual>().Where(visual => visual is SpriteView or Label && visual.Alpha > 0)
        )
        {
            Sprite sprite = (visual as SpriteView)?.Sprite ?? Icons.Gem;
            if (sprite.Image is not { } image)
                continue;
            SKRect source = sprite.Source;
            Rect area = visual.WorldBounds;
            Vector2 size = area.Size * sprite.Quad.Size / sprite.Size * zoom;
            var corner = new Vector2(area.Left - Camera.View.Left, Camera.View.Top - area.Top) * zoom;
            quads.Add(
                (
                    Upload(image),
                    new Rectangle(source.Left, source.Top, source.Width, source.Height),
                    new Rectangle(corner, size)
                )
            );
        }
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var (page, source, place) in quads)
            Raylib.DrawTexturePro(page, source, place, Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    private Texture2D Upload(SKImage image)
    {
        if (pages.TryGetValue(image, out Texture2D page))
            return page;
        using SKData png = image.Encode();
        Image pixels = Raylib.LoadImageFromMemory(".png", png.ToArray());
        page = pages[image] = Raylib.LoadTextureFromImage(pixels);
        Raylib.UnloadImage(pixels);
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        return page;
    }
}
