/*
 * Drives a six by four book of five pages through drags, single turns and automatic turning, and
 * judges it by which pages are active in the tree. Page 0 lies alone at the start, and each turn
 * moves currentPage by two, so the later spreads are 1 with 2 and 3 with 4. Each test builds its
 * own book through AddBook and reads it back through Shown.
 */
namespace MarvoZindo.Tests.Ui;

public sealed class BookTests
{
    [Fact]
    public void TheBackOfALeafFollowsItsCornerAndAnEarlyReleaseCancels() =>
        Phone.Sandbox(game =>
        {
            BookAdvanced book = AddBook();
            book.DragRightPageToPoint(new(1, -1));
            Assert.Equal([0, 1, 2], Shown(book));
            // Page 1 is the back of the lifted leaf. Its lower left corner, half a width left and
            // half of the height 4 down, must sit on the dragged point.
            Vector3 corner = book.bookPages[1].ToWorld(new(-book.pageWidth / 2, -2, 0));
            Assert.True(Vector2.Distance(new(1, -1), corner.XY()) < 0.001f);
            Assert.Equal(3 - 0.5f / Camera.PixelsPerUnit, book.pageWidth, 1e-5f);
            // A point far outside the book is brought back to the furthest corner position,
            // EndBottomRight.
            Assert.Equal(book.EndBottomRight, book.Calc_C_Position(new(9, -2)));

            book.UpdateBookRTLToPoint(new(2, -1.5f));
            book.ReleasePage();
            game.Wait(0.2f);
            Assert.Equal([0], Shown(book));
        });

    [Fact]
    public void SingleTurnsNeverOverlapAndSurviveBeingHidden() =>
        Phone.Sandbox(game =>
        {
            BookAdvanced book = AddBook();
            var turner = book.Node.Attach(new AutoFlipAdvanced { AutoStartFlip = false });
            book.StartRoutine(turner.FlipRightPage());
            game.Wait(0.5f);
            // Hiding the book in mid-turn drops the turn: page 0 is alone again, and later turns
            // still work.
            book.SetActive(false);
            book.SetActive(true);
            Assert.Equal([0], Shown(book));

            book.StartRoutine(turner.FlipRightPage());
            // The second request comes while the first turn runs and must be ignored; were it
            // queued or run as well, the book would go past pages 1 and 2.
            book.StartRoutine(turner.FlipRightPage());
            game.Wait(1.05f);
            Assert.True(book.Flipping);
            game.Wait(0.2f);
            Assert.Equal([1, 2], Shown(book));

            book.StartRoutine(turner.FlipLeftPage());
            game.Wait(1.1f);
            Assert.Equal((0, false), (book.currentPage, book.Flipping));
        });

    [Fact]
    public void TurningToTheEndStopsOnTheLastPage() =>
        Phone.Sandbox(game =>
        {
            BookAdvanced book = AddBook();
            List<int> spreads = [];
            book.OnFlip += () => spreads.Add(book.currentPage);
            book.Node.Attach(new AutoFlipAdvanced());
            // Five seconds leave time for further turns, yet OnFlip is heard only for 2 and 4, as
            // page 4 is the last.
            game.Wait(5);
            Assert.Equal([2, 4], spreads);
        });

    private static BookAdvanced AddBook()
    {
        var book = World.Add(new BookAdvanced(6, 4) { bookPages = [Group(), Group(), Group(), Group(), Group()] });
        book.DoStart();
        return book;
    }

    private static IEnumerable<int> Shown(BookAdvanced book) =>
        Enumerable.Range(0, book.bookPages.Count).Where(page => book.bookPages[page].ActiveInTree);
}
