using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>Shows a sprite, at its own size or stretched. A stretched sprite that has borders is nine-sliced.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Visual
{
    private Sprite? sprite = sprite;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            if (IsRunning)
                value?.Require();
        }
    }

    public Shade Shade { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Magnifies the sprite, borders and all, without scaling the node.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>The size to stretch to; the sprite's own when null.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The size to fit whichever sprite is shown into, keeping its proportions.</summary>
    public Vector2? FitInto { get; set; }

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public FillOrigin FillOrigin { get; set; }

    public override Rect Bounds
    {
        get
        {
            Rect area = Area;
            return Rect.Around(area.Center * Mirror, area.Size);
        }
    }

    /// <summary>
    /// The part of <see cref="Bounds"/> that the sprite's pixels cover, in the node's space: the art's trimmed quad
    /// carried into the box it is drawn into, without the clear margin that the art was cut with.
    /// </summary>
    public Rect Painted
    {
        get
        {
            Rect bounds = Bounds;
            if (sprite == null || sprite.Size.X <= 0 || sprite.Size.Y <= 0)
                return bounds;
            Vector2 stretch = bounds.Size / sprite.Size;
            Vector2 offset = (sprite.Quad.Center - sprite.Bounds.Center) * stretch * Mirror;
            return Rect.Around(bounds.Center + offset, sprite.Quad.Size * stretch);
        }
    }

    private Vector2 Mirror => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Rect Area
    {
        get
        {
            if (sprite == null)
                return Rect.Around(Vector2.Zero, Size ?? FitInto ?? default);
            if (FitInto is { } box)
                return Rect.Around(Vector2.Zero, sprite.Size * Math.Min(box.X / sprite.Size.X, box.Y / sprite.Size.Y));
            Vector2 size = Size ?? sprite.Size * Zoom;
            return Rect.Around(sprite.Bounds.Center / sprite.Size * size, size);
        }
    }

    /// <summary>Zooms so that the present sprite is that wide.</summary>
    public SpriteView Wide(float width) => Zoomed(width / (sprite?.Size.X ?? width));

    public SpriteView Tall(float height) => Zoomed(height / (sprite?.Size.Y ?? height));

    public SpriteView Zoomed(float zoom)
    {
        Zoom = zoom;
        return this;
    }

    public SpriteView Sized(float width, float height)
    {
        Size = new(width, height);
        return this;
    }

    public SpriteView Fitted(float width, float height)
    {
        FitInto = new(width, height);
        return this;
    }

    public SpriteView Shaded(Shade shade)
    {
        Shade = shade;
        return this;
    }

    /// <summary>A piece of a character, placed at its joint; <paramref name="on"/> is the piece it is a child of.</summary>
    public static SpriteView Piece(Sprite sprite, Sprite? on = null) =>
        new SpriteView(sprite).Named(sprite.Name).At((sprite.Joint - (on?.Joint ?? default)).WithZ());

    protected internal override void OnEnable() => sprite?.Require();

    protected internal override void Draw(Painter painter)
    {
        if (sprite == null || Fill <= 0)
            return;
        if (FlipX || FlipY)
            painter.UseSpace(Matrix3x2.CreateScale(Mirror) * Painter.Flatten(Node.Matrix));

        Rect area = Area;
        if (Fill < 1)
            ClipToFill(painter.Canvas, area);
        if (Size != null && !sprite.Borders.IsEmpty)
            painter.DrawSliced(sprite, area, Zoom, Color, Shade);
        else
            painter.DrawSprite(sprite, area, Color, Shade);
        if (Fill < 1)
            painter.Canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, Rect area)
    {
        canvas.Save();
        if (FillOrigin == FillOrigin.Clockwise)
        {
            Vector2 center = area.Center;
            float reach = area.Width + area.Height;
            using var builder = new SKPathBuilder();
            builder.MoveTo(center.X, center.Y);
            builder.ArcTo(
                SKRect.Create(center.X - reach, center.Y - reach, 2 * reach, 2 * reach),
                90,
                -360 * Fill,
                false
            );
            using SKPath sector = builder.Detach();
            canvas.ClipPath(sector, antialias: true);
            return;
        }

        Rect shown = FillOrigin switch
        {
            FillOrigin.Left => area with { Right = area.Left + area.Width * Fill },
            FillOrigin.Right => area with { Left = area.Right - area.Width * Fill },
            FillOrigin.Bottom => area with { Top = area.Bottom + area.Height * Fill },
            _ => area with { Bottom = area.Top - area.Height * Fill },
        };
        canvas.ClipRect(new SKRect(shown.Left, shown.Bottom, shown.Right, shown.Top));
    }
}
