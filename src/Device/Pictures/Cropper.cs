/*
 * Lets the player choose a square of a picture by moving the picture behind a fixed window.
 * OnUpdate turns wheel and pointer into zoom and centre, keeps the square inside the picture, then
 * places the view to match. The crop button reports the square in picture pixels, while cancel and
 * the back key report null.
 */
using SkiaSharp;
using static MarvoZindo.Device.DeviceLook;

namespace MarvoZindo.Device;

/// <summary>A square window on a picture, which is dragged under it and zoomed with the wheel.</summary>
internal sealed class Cropper : Sheet
{
    private const float Side = 4;
    private const float MostZoom = 4;

    private readonly Picture picture;
    private readonly SpriteView view;
    private readonly HitBox window = new(Side, Side);
    /// <summary>
    /// The middle of the chosen square, in picture pixels with y growing downwards.
    /// </summary>
    private Vector2 centre;
    /// <summary>
    /// Where the pointer was in the last frame of a drag, in world units; null when nothing is
    /// held.
    /// </summary>
    private Vector2? grip;
    private float zoom = 1;

    public Cropper(Picture picture, string cropCaption, string cancelCaption, Action<SKRect?> onComplete)
        : base(cropCaption)
    {
        (this.picture, centre) = (picture, picture.Size / 2);
        view = new SpriteView(Sprite.FromPicture(picture, 1));
        Row(Group(view).Having(window, new RectClip(Side, Side)), Side)
            .Note(
                Say(
                    "Drag to move, scroll to zoom.",
                    "Glisse pour déplacer, molette pour zoomer.",
                    "Arrastra para mover, rueda para ampliar."
                )
            )
            .Button(
                cropCaption,
                () => onComplete(SKRect.Create(centre.X - Pixels / 2, centre.Y - Pixels / 2, Pixels, Pixels)),
                name: "Crop"
            )
            .Cancel(cancelCaption, () => onComplete(null));
    }

    /// <summary>The side of the chosen square, in the picture's pixels.</summary>
    private float Pixels => Math.Min(picture.Width, picture.Height) / zoom;

    protected override void OnUpdate()
    {
        Vector2 pointer = Camera.ToWorld(Input.PointerPosition);
        bool over = window.Contains(pointer);
        if (over)
            zoom = Math.Clamp(zoom * MathF.Pow(1.1f, Input.RawWheel), 1, MostZoom);
        // A drag has to begin over the window but may go on outside it.
        bool held = Input.RawPointerHeld && (grip != null || over);
        // Dragging right shows what lies further left, so the centre moves against the pointer; y
        // is flipped because world y grows upwards. On an 800 by 600 picture at zoom 1, a quarter
        // of the window's width moves it 150 pixels. WorldArea allows for a sheet that was scaled
        // to fit.
        if (held && grip is { } last)
            centre -= (pointer - last) * new Vector2(1, -1) * Pixels / window.WorldArea.Width;
        grip = held ? pointer : null;

        // Comes after the zoom, since zooming out enlarges the square and can push it over an
        // edge.
        var half = new Vector2(Pixels / 2);
        centre = Vector2.Clamp(centre, half, picture.Size - half);
        float scale = Side / Pixels;
        view.Scaled(scale).At((picture.Width / 2f - centre.X) * scale, (centre.Y - picture.Height / 2f) * scale);
    }
}
