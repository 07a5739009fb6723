namespace MarvoZindo.Game.Ui;

/// <summary>A clipped list that stacks its rows from the top, or from the left, and keeps its own bounds.</summary>
public sealed class ScrollList : SpriteScrollController
{
    private Vector2 size;
    private float length;

    public ScrollList(float width, float height, bool horizontal = false)
    {
        size = new(width, height);
        (ScrollableX, ScrollableY) = (horizontal, !horizontal);
        this.Windowed(width, height);
    }

    /// <summary>The room between the rows, and at both ends.</summary>
    public float Gap { get; init; } = 0.08f;

    /// <summary>Appends a row that is centred on its node and takes that much room along the list.</summary>
    public T Add<T>(T row, float extent)
        where T : Element
    {
        float middle = length + Gap + extent / 2;
        ToScroll.Add(ScrollableX ? row.At(middle - size.X / 2, 0) : row.At(0, size.Y / 2 - middle));
        SetLength(length + Gap + extent);
        return row;
    }

    /// <summary>The window's height. A new one keeps the window's top edge and the rows where they stand.</summary>
    public float Height
    {
        get => size.Y;
        set
        {
            float growth = value - size.Y;
            if (growth == 0 || ScrollableX)
                return;
            size.Y = value;
            Node.LocalY -= growth / 2;
            foreach (Node row in ToScroll.Children)
                row.LocalY += growth / 2;
            Node.Get<RectClip>()?.Area = Rect.Around(Vector2.Zero, size);
            mCollider?.Size = mCollider.Size with { Y = value };
            SetLength(length);
            SpringToEdges();
        }
    }

    /// <summary>Destroys the rows and goes back to the start.</summary>
    public void Clear()
    {
        ToScroll.DestroyChildren();
        SetLength(0);
        Reveal(ToScroll, 0);
    }

    /// <summary>Scrolls a row as near the middle as the bounds allow.</summary>
    public void Reveal(Element row, float duration = 0.25f)
    {
        if (ScrollableX)
            SetScrollPositionXUnit(-NodeOf(row).LocalX, duration);
        else
            SetScrollPositionYUnit(-NodeOf(row).LocalY, duration);
    }

    private void SetLength(float newLength)
    {
        length = newLength;
        if (ScrollableX)
            contentOverflowXMin = Math.Min(0, size.X - length - Gap);
        else
            contentOverflowYMax = Math.Max(0, length + Gap - size.Y);
    }
}
