namespace MarvoZindo.Game.Ui;

public static partial class Kit
{
    /// <summary>A clipped window on a content that the caller lays out and gives bounds to.</summary>
    public static SpriteScrollController Scroller(float width, float height, out Node content, bool horizontal = false)
    {
        var scroller = new SpriteScrollController { ScrollableX = horizontal, ScrollableY = !horizontal };
        content = scroller.ToScroll;
        return scroller.Windowed(width, height);
    }

    /// <summary>A horizontal scroller that snaps to pages, and turns one on a short drag or a flick.</summary>
    public static SpriteSnapScrollController Carousel(float width, float height, out Node content) =>
        Scroller(width, height, out content, horizontal: true)
            .Node.Attach(new SpriteSnapScrollController { _ForceSnapDistance = width / 5, _ForceSnapVelocity = 0.08f });

    /// <summary>Gives a scroller of any class its drag area, its clip and its content.</summary>
    public static T Windowed<T>(this T scroller, float width, float height)
        where T : SpriteScrollController =>
        scroller.Having(PointerProbe.DragArea(width, height), new RectClip(width, height)).With(scroller.ToScroll);
}
