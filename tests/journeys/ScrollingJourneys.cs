/*
 * Plays drags, taps and wheel turns on scroll lists, a carousel, a swipe detector and a zoom
 * controller, each alone in a sandbox. Positions are in world units and the length of a drag in
 * seconds matters, because a release hands the pointer's speed on to the glide or the snap.
 * AddList builds the list that three of the tests share, with rows that record their own index
 * when clicked.
 */
namespace MarvoZindo.Tests.Journeys;

/// <summary>Lists and carousels under a real pointer.</summary>
public sealed class ScrollingJourneys
{
    [Fact]
    public void AListGlidesResistsSpringsBackAndFollowsTheWheel() =>
        Phone.Sandbox(game =>
        {
            ScrollList list = AddList([]);
            int stops = 0;
            list.StopScroll += () => stops++;

            game.Drag(new(0, -1), new(0, 1), 0.15f);
            float released = list.GetScrollYPositionUnit();
            game.Wait(1);
            // The finger has let go, so any further movement is the glide. It must end by itself
            // and raise StopScroll just once.
            Assert.True(list.GetScrollYPositionUnit() > released + 0.5f);
            Assert.Equal((false, 1), (list.isScrolling, stops));

            list.SetScrollPositionY(0);
            // Pulls the list 1.5 past its top and holds it there. It follows by less than the
            // finger moved, between 0.3 and 1, and springs back only on release.
            game.Drag(new(0, 1.5f), new(0, -1.5f), 0.5f, release: false);
            Assert.InRange(list.GetScrollYPositionUnit(), -1, -0.3f);
            game.Release();
            game.Wait(0.25f);
            Assert.Equal(0, list.GetScrollYPositionUnit(), 3);

            game.Scroll(Vector2.Zero, -1);
            game.Wait(1);
            Assert.InRange(list.GetScrollYPositionUnit(), 0.7f, 3);
            Assert.False(list.isScrolling);
        });

    [Fact]
    public void OnlyATapInsideTheWindowClicksAndACoveredListStaysStill() =>
        Phone.Sandbox(game =>
        {
            List<int> clicks = [];
            ScrollList list = AddList(clicks);
            game.TapAt(new(0, 0.4f));
            game.TapAt(new(0, -3));
            game.Drag(new(0, 0.4f), new(0, 1.4f), release: false);
            // Continues the drag that was not released and ends where it began. Coming back to the
            // same row must still not count as a click, so only the first tap is recorded.
            game.Drag(new(0, 1.4f), new(0, 0.4f));
            Assert.Equal([1], clicks);

            list.SetScrollPositionY(0);
            World.Add(Kit.Dimmer(0.5f).OnLayer(Layers.PopUp));
            game.Drag(new(0, -1), new(0, 1));
            game.Scroll(Vector2.Zero, -1);
            game.Wait(0.2f);
            Assert.Equal(0, list.GetScrollYPositionUnit());
        });

    [Fact]
    public void AnAnimatedScrollEndsTheOneBeforeAndMayBeChained() =>
        Phone.Sandbox(game =>
        {
            ScrollList list = AddList([]);
            string ends = "";
            list.SetScrollPositionYUnit(5, onComplete: () => ends += "a");
            list.SetScrollPositionYUnit(
                3,
                onComplete: () => list.SetScrollPositionYUnit(999, onComplete: () => ends += "b")
            );
            // Starting the second scroll finishes the first one on the spot, so its callback has
            // run before any time passes.
            Assert.Equal("a", ends);
            game.Wait(0.6f);
            Assert.Equal("ab", ends);
            // The chained target of 999 lies far beyond the content and is held to the furthest
            // allowed position.
            Assert.Equal(list.ContentOverflowYMax, list.GetScrollYPositionUnit(), 3);
        });

    [Theory]
    [InlineData(-0.5f, 1, 1)]
    [InlineData(-1.5f, 1, 2)]
    [InlineData(1.5f, 1, 0)]
    [InlineData(-0.8f, 0.07f, 2)]
    public void ACarouselSnapsByDistanceOrSpeed(float drag, float seconds, int page) =>
        Phone.Sandbox(game =>
        {
            SpriteSnapScrollController carousel = World.Add(Kit.Carousel(5, 4, out _));
            List<int> snaps = [];
            carousel.OnSnap += snaps.Add;
            carousel.SetPositions([0, -5, -10]);
            carousel.GetScroller().SetContentOverflowX(-10, 0);
            carousel.SetPageActu(1);

            game.Drag(Vector2.Zero, new(drag, 0), seconds);
            game.Wait(0.6f);
            // The list holds one entry, so setting the positions and the starting page must not
            // raise OnSnap.
            Assert.Equal([page], snaps);
            Assert.Equal(-5 * page, carousel.ScrollPosition, 3);
            Assert.False(carousel.Snapping);
        });

    [Fact]
    public void SwipesAndZoomsFollowThePointer() =>
        Phone.Sandbox(game =>
        {
            string swipes = "";
            World.Add(new SwipeDetector { SwipeLeft = () => swipes += "L", SwipeUp = () => swipes += "U" });
            foreach (Vector2 end in (Vector2[])[new(-2, 0.5f), new(-0.8f, 0), new(0.3f, 2), new(1.5f, 4)])
                game.Drag(Vector2.Zero, end, 0.4f);
            // Four drags give only two swipes, a left and then an up; the other two must be
            // ignored.
            Assert.Equal("LU", swipes);

            Node content = World.Add(Group());
            var zoom = World.Add(new SpriteZoomController(content).Having(PointerProbe.DragArea(6, 6)));
            game.Scroll(new(1, 0), 1);
            // The point under the pointer stays put: zooming to 1.2 around x = 1 moves the content
            // to 1 - 1.2 = -0.2.
            Assert.Equal(-0.2f, content.LocalX, 2);
            game.TapAt(Vector2.One);
            game.TapAt(Vector2.One);
            game.Wait(0.3f);
            Assert.Equal(1.5f, zoom.ZoomActu);
        });

    private static ScrollList AddList(List<int> clicks)
    {
        ScrollList list = World.Add(new ScrollList(5, 4));
        for (int i = 0; i < 20; i++)
        {
            BoutonSprite row = list.Add(Kit.Button(Hue.Blue, 4, 1), 1);
            (row.ID, row.actionID) = (i, clicks.Add);
        }
        return list;
    }
}
