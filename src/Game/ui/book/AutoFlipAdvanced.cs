namespace MarvoZindo.Game.Ui;

/// <summary>Turns a book's pages with no finger, by carrying the corner along an arch.</summary>
public sealed class AutoFlipAdvanced(BookAdvanced? book = null) : Component
{
    /// <summary>How much of a page's width and half height the arch spans.</summary>
    private const float ArchSpan = 0.9f;
    private const float BackwardTimeShare = 0.85f;

    private bool isFlipping;

    /// <summary>The direction of <see cref="FlipToEnd"/>.</summary>
    public FlipMode Mode { get; set; }
    public float PageFlipTime { get; set; } = 1;
    public float DelayBeforeStarting { get; set; }
    public bool AutoStartFlip { get; init; } = true;

    public BookAdvanced ControledBook =>
        book ??= Node.Get<BookAdvanced>() ?? throw new InvalidOperationException($"{this} has no book.");

    public void StartFlipping()
    {
        StopAllRoutines();
        StartRoutine(FlipToEnd());
    }

    public IEnumerator<Wait> FlipRightPage() => FlipOne(FlipMode.RightToLeft);

    public IEnumerator<Wait> FlipLeftPage() => FlipOne(FlipMode.LeftToRight);

    public IEnumerator<Wait> FlipToEnd()
    {
        yield return Wait.Seconds(DelayBeforeStarting);
        while (HasLeaf(Mode))
        {
            yield return Wait.For(Turn(Mode));
            // The page number only moves once the leaf is down.
            yield return Wait.Until(() => !ControledBook.IsSettling);
        }
    }

    public void PageFlipped() => isFlipping = false;

    protected override void OnStart()
    {
        ControledBook.OnFlip += PageFlipped;
        if (AutoStartFlip)
            StartFlipping();
    }

    protected override void OnDisable() => isFlipping = false;

    private bool HasLeaf(FlipMode mode) =>
        mode == FlipMode.RightToLeft
            ? ControledBook.currentPage < ControledBook.TotalPageCount
            : ControledBook.currentPage > 0;

    private IEnumerator<Wait> FlipOne(FlipMode mode)
    {
        if (isFlipping || ControledBook.Flipping || !HasLeaf(mode))
            yield break;
        isFlipping = true;
        yield return Wait.EndOfFrame;
        ControledBook.StartFlip();
        yield return Wait.For(Turn(mode));
    }

    private IEnumerator<Wait> Turn(FlipMode mode) => mode == FlipMode.RightToLeft ? FlipRTL() : FlipLTR();

    private IEnumerator<Wait> FlipRTL() =>
        Carry(ControledBook.PrepareDragRight, ControledBook.UpdateBookRTLToPoint, 1, PageFlipTime);

    private IEnumerator<Wait> FlipLTR() =>
        Carry(
            ControledBook.DragLeftPageToPoint,
            ControledBook.UpdateBookLTRToPoint,
            -1,
            PageFlipTime * BackwardTimeShare
        );

    private IEnumerator<Wait> Carry(Action<Vector2> lift, Action<Vector2> move, float from, float duration)
    {
        lift(OnArch(from));
        for (float t = Clock.Delta; t < duration; t += Clock.Delta)
        {
            move(OnArch(float.Lerp(from, -from, t / duration)));
            yield return Wait.Frame;
        }
        // After a long frame the corner may not have crossed the spine yet, and the leaf would fall back.
        move(OnArch(-from));
        ControledBook.ReleasePage();
    }

    /// <summary>From -1 near the bottom left corner, over the middle of the spine, to 1 near the bottom right one.</summary>
    private Vector2 OnArch(float x) => ArchSpan * ControledBook.EndBottomRight * new Vector2(x, x * x);
}
