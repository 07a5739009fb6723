namespace MarvoZindo.Game.Ui;

/// <summary>An open book whose leaves curl as they turn. Its spine is at the panel's origin; pages are centred on their nodes.</summary>
public partial class BookAdvanced : Component
{
    public List<Node> bookPages { get; set; } = [];

    /// <summary>The index of the right-hand page.</summary>
    public int currentPage { get; set; }
    public bool AutoStart { get; set; }
    public bool enableShadowEffect { get; set; } = true;

    /// <summary>Both pages side by side. A change shows at the next layout.</summary>
    public Vector2 PanelSize { get; set; }
    public float pageWidth { get; private set; }
    public float pageHeight { get; private set; }
    public bool Started { get; private set; }
    public Node? PageActu => bookPages.ElementAtOrDefault(currentPage);
    public int TotalPageCount => bookPages.Count - 1;
    public float Height => PanelSize.Y;
    public Vector2 EndBottomRight => new(pageWidth, -pageHeight / 2);
    public Vector2 EndBottomLeft => new(-pageWidth, -pageHeight / 2);

    // The panel is measured in whole pixels, and the two pages share all but one of them.
    private float PanelPixel => 1 / (Camera.PixelsPerUnit * Math.Abs(BookPanel.WorldScale.X));

    public void DoStart()
    {
        Started = true;
        (pageWidth, pageHeight) = ((PanelSize.X - PanelPixel) / 2, PanelSize.Y);
        foreach (Node holder in (Node[])[Left, Right, RightNext, LeftNext])
            holder.Get<RectClip>()?.Area = Rect.Around(Vector2.Zero, new(pageWidth, pageHeight));
        foreach (SpriteView shadow in (SpriteView[])[Shadow, CastShadow])
            shadow.Sized(ShadowWidth * pageWidth, 2 * radius2);
        Rest();
        GestionScale();
    }

    public void RefreshBook()
    {
        if (Started)
            DoStart();
    }

    /// <summary>Called at the end of each layout, to fit the pages' contents.</summary>
    public virtual void GestionScale() { }

    public void UpdateSprites() => SetPages(-1, currentPage - 1, -1, currentPage);

    /// <summary>Gives each holder a page, or none for an index outside the book, and puts the other pages away.</summary>
    public void SetPages(int l, int ln, int r, int rn)
    {
        int[] PagesUsed = [l, ln, r, rn];
        SetLeft(l);
        SetLeftNext(ln);
        SetRight(r);
        SetRightNext(rn);
        foreach (var (index, page) in bookPages.Index())
        {
            if (!PagesUsed.Contains(index))
                page.SetParent(ParentTemp, keepWorldPose: false);
        }
    }

    public void SetLeft(int page) => Hold(Left, page);

    public void SetLeftNext(int page) => Hold(LeftNext, page);

    public void SetRight(int page) => Hold(Right, page);

    public void SetRightNext(int page) => Hold(RightNext, page);

    public void DisableMasks() => ShowMasks(false);

    public void EnableMasks() => ShowMasks(true);

    public Vector2 transformPoint(Vector3 global) => BookPanel.ToLocal(global).XY();

    protected override void OnStart()
    {
        if (AutoStart)
            DoStart();
    }

    private void Hold(Node holder, int page)
    {
        if (bookPages.ElementAtOrDefault(page) is { } held)
            held.At(0, 0).SetParent(holder, keepWorldPose: false);
    }

    private void ShowMasks(bool shown)
    {
        ClippingPlane.SetActive(shown);
        NextPageClip.SetActive(shown);
    }

    /// <summary>Lays the current spread flat.</summary>
    private void Rest()
    {
        pageDragging = false;
        foreach (Element turning in (Element[])[Left, Right, Shadow, CastShadow])
            turning.SetActive(false);
        LayFlat(LeftNext, side: -1);
        LayFlat(RightNext, side: 1);
        UpdateSprites();
    }

    private void LayFlat(Node holder, int side)
    {
        holder.SetParent(BookPanel, keepWorldPose: false);
        holder.SiblingIndex = 0;
        holder.Get<RectClip>()?.Enabled = false;
        Place(holder, new(side * pageWidth / 2, 0), 0);
    }
}
