namespace MarvoZindo.Game.Ui;

public static partial class ExtensionsMethods
{
    /// <summary>Stretches the sprite; an axis left out keeps its size.</summary>
    public static void SetSize(this SpriteView sp, float? x = null, float? y = null) =>
        sp.Sized(x ?? sp.Bounds.Size.X, y ?? sp.Bounds.Size.Y);

    public static void SetSizeX(this SpriteView sp, float x) => sp.SetSize(x: x);

    public static void SetSizeY(this SpriteView sp, float y) => sp.SetSize(y: y);

    /// <summary>On an anchored image a value above 1 is a byte, out of 255.</summary>
    public static void SetAlpha(this Visual visual, float a) =>
        visual.Alpha = a > 1 && visual.RectTransform() is not null ? a / 255 : a;

    public static void SetAlphaNulle(this Visual visual) => visual.Alpha = 0;

    /// <summary>Cuts a text, with its inline sprites, to a rectangle in world units.</summary>
    public static void SetMask(this Visual text, Rect rect) => text.WorldClip = rect;
}
