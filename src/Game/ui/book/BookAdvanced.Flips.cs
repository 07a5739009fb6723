namespace MarvoZindo.Game.Ui;

public partial class BookAdvanced
{
    private const float SettleTime = 0.15f;

    private Routine? settling;
    private bool interrupted;

    /// <summary>A picture to show in place of the leaf's front in an automatic forward turn; the page itself when null.</summary>
    public SpriteView? screencap { get; set; }
    public Action? OnStartFlip { get; set; }
    public Action? OnStopFlip { get; set; }
    public bool Flipping { get; private set; }

    /// <summary>The corner has been let go and is still on its way down.</summary>
    public bool IsSettling => settling is { IsDone: false };

    /// <summary>A turn is complete.</summary>
    public event Action? OnFlip;

    public void StartFlip()
    {
        if (Flipping)
            return;
        Flipping = true;
        OnStartFlip?.Invoke();
    }

    public void StopFlip()
    {
        screencap?.Node.SetParent(ParentTemp, keepWorldPose: false);
        if (!Flipping)
            return;
        Flipping = false;
        Atlases.ReleaseUnused();
        OnStopFlip?.Invoke();
    }

    public void PrepareDragRight(Vector2 point)
    {
        DragRightPageToPoint(point);
        if (pageDragging)
            PlacerScreenshot();
    }

    public void PlacerScreenshot()
    {
        if (screencap == null)
            return;
        PageActu?.SetParent(ParentTemp, keepWorldPose: false);
        screencap.Sized(pageWidth, pageHeight).At(0, 0).Node.SetParent(Left, keepWorldPose: false);
        screencap.SetActive(true);
    }

    /// <summary>Lets the leaf fall to the side that its corner is nearer.</summary>
    public void ReleasePage()
    {
        if (!pageDragging)
            return;
        pageDragging = false;
        if (Vector2.Distance(c, StartCorner) < Vector2.Distance(c, EndCorner))
            TweenBack();
        else
            TweenForward();
    }

    public void TweenForward() => Settle(EndCorner, Flip);

    public void TweenBack() => Settle(StartCorner, Rest);

    public IEnumerator<Wait> TweenTo(Vector2 to, float duration, Action? onFinish)
    {
        Vector2 start = f;
        for (float t = Clock.Delta; t < duration; t += Clock.Delta)
        {
            Curl(Vector2.Lerp(start, to, t / duration));
            yield return Wait.Frame;
        }
        Curl(to);
        onFinish?.Invoke();
    }

    public void Flip()
    {
        currentPage += 2 * Side;
        Rest();
        OnFlip?.Invoke();
    }

    // Hiding the book kills the routines of a turn, which would otherwise stay half done for ever.
    protected override void OnDisable()
    {
        if (IsAlive && Left.ActiveSelf)
            interrupted = true;
    }

    protected override void OnEnable()
    {
        if (!interrupted)
            return;
        interrupted = false;
        Rest();
        StopFlip();
    }

    private void Settle(Vector2 corner, Action finish) =>
        settling = StartRoutine(TweenTo(corner, SettleTime, finish + StopFlip));
}
