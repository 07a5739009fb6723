/*
 * Builds the puzzle leaves, turns them, and swings the cover between two resting states. Init
 * fills ListePuzzle for refreshes and bookPages for the base book's flipping. RestCover sets a
 * state at once, while SwingCover starts from the opposite rest, animates the angle and finishes
 * through RestCover, so an animated and an immediate change end alike. TakesInput is separate from
 * the cover: it is the owner's switch for swipes and the shield.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The album's book: a cover that swings open, and a leaf for each puzzle.</summary>
public sealed partial class PuzzleBook : BookAdvanced
{
    private const float EdgeOnAngle = 70;
    private const float ClosedInset = -0.1f;
    private const float OpenInset = -3;
    private const float Fade = 0.2f;
    private static readonly Color Lining = new(0.25f, 0.11f, 0.11f, 1);

    private readonly List<PuzzlePage> ListePuzzle = [];

    /// <summary>Whether the pages take taps and swipes.</summary>
    public bool TakesInput
    {
        get => swipeDetect.Enabled;
        // The shield is on exactly when swipes are off, so its hit box stands in front of nothing
        // while the book is usable.
        set => (swipeDetect.Enabled, shield.Enabled) = (value, !value);
    }

    /// <summary>How far the back board reaches past the spine.</summary>
    public float LeftBordureBack
    {
        get;
        set
        {
            field = value;
            FitBackBoard();
        }
    }

    /// <summary>
    /// Fronts and backs alternate in bookPages, and the last puzzle has no back: 3 puzzles give 5
    /// entries. The first page gets no previous action and the last no next one, which hides those
    /// arrows. Each call appends, so call it once per book.
    /// </summary>
    public void Init()
    {
        int count = ParamsCollections.liste_des_puzzles.Count;
        for (int puzzle = 0; puzzle < count; puzzle++)
        {
            bool last = puzzle == count - 1;
            PuzzlePage page = ParentTemp.Add(new PuzzlePage().Named($"puzzle {puzzle}"));
            page.Init(puzzle, last ? null : NextPage, puzzle == 0 ? null : PreviousPage);
            ListePuzzle.Add(page);
            bookPages.Add(page.Node);
            if (!last)
                bookPages.Add(AddPageBack().Named($"puzzle back {puzzle}"));
        }
        currentPage = 0;
        DoStart();
    }

    public void UpdatePuzzles() => ListePuzzle.ForEach(page => page.UpdatePuzzle());

    public void NextPage() => StartRoutine(AutoFlipBook.FlipRightPage());

    public void PreviousPage() => StartRoutine(AutoFlipBook.FlipLeftPage());

    public void AnimeOuvreLivre() => SwingCover(open: true);

    public void AnimeFermeLivre() => SwingCover(open: false);

    public void ModeLivreFerme() => RestCover(open: false);

    public void ModeLivreOuvert() => RestCover(open: true);

    protected override void OnCreate() => ModeLivreFerme();

    /// <summary>
    /// Stops a running swing and fade before setting angle, colour and inset, since either would
    /// otherwise go on overwriting them. Swipes are first wired when the cover rests open.
    /// </summary>
    private void RestCover(bool open)
    {
        CouvertureDuLivre.KillTweens();
        FondCouvertureImg.KillFades();
        CouvertureDuLivre.LocalRotation = new(0, open ? 180 : 0, 0);
        ShowCoverSide(open);
        FondCouvertureImg.Color = open ? Lining : Color.White;
        LeftBordureBack = open ? OpenInset : ClosedInset;
        if (open)
            (swipeDetect.SwipeRight, swipeDetect.SwipeLeft) = (PreviousPage, NextPage);
    }

    private void ShowCoverSide(bool open)
    {
        CouvertureDuLivre.Order = open ? -1 : 1;
        BordureCouvertureDuLivre.SetActive(!open);
        coverGuard.Enabled = !open;
    }

    /// <summary>
    /// Snaps to the opposite state, rests, then turns for 1.5 between 0 and 180 degrees.
    /// </summary>
    private void SwingCover(bool open)
    {
        RestCover(!open);
        bool crossed = false;
        new Sequence(CouvertureDuLivre)
            .Rest(1)
            .Append(Tween.Value(open ? 0 : 180, open ? 180 : 0, 1.5f, Turn))
            .Call(() => RestCover(open));

        void Turn(float angle)
        {
            CouvertureDuLivre.LocalRotation = new(0, angle, 0);
            // Opening passes this test at the first angle of 70 or more, closing at the first of
            // 70 or less; crossed then keeps the side change from running again on later ticks.
            if (crossed || (open ? angle < EdgeOnAngle : angle > EdgeOnAngle))
                return;
            crossed = true;
            ShowCoverSide(open);
            // Overrides the order just set by ShowCoverSide, so an opening cover stays in front of
            // the pages until the final RestCover puts it behind at -1.
            CouvertureDuLivre.Order = 1;
            FondCouvertureImg.ColorTo(open ? Lining : Color.White, Fade);
            Tween.Value(LeftBordureBack, open ? OpenInset : ClosedInset, Fade, inset => LeftBordureBack = inset);
        }
    }
}
