/*
 * Checks how CustomEvent treats listeners that remove themselves, are added twice, belong to a
 * destroyed object or throw. What each listener appends to one shared list shows who ran and in
 * what order.
 */
namespace MarvoZindo.Tests.Ui;

public sealed class CustomEventTests
{
    [Fact]
    public void ListenersRunOnce_LeaveAtTheEnd_AndThoseOfDestroyedObjectsAreDropped() =>
        Phone.Sandbox(game =>
        {
            var ready = new CustomEvent();
            List<string> heard = [];
            Listener gone = World.Add(new Listener(heard, "gone"));
            // Removes itself and invokes the event again while it is being invoked. The nested
            // call must neither recurse nor add an extra "always".
            void Once()
            {
                heard.Add("once");
                ready.RemoveListener(Once);
                ready.Invoke();
            }
            void Always() => heard.Add("always");

            ready.AddListener(Once);
            ready.AddListener(Always);
            ready.AddListener(Always);
            ready.AddListener(gone.Hear);
            gone.Node.Destroy();
            game.Frames();
            ready.Invoke();
            ready.Invoke();
            Assert.Equal(["once", "always", "always"], heard);

            bool fails = true;
            ready.AddListener(() =>
            {
                if (fails)
                    throw new InvalidOperationException();
            });
            Assert.Throws<InvalidOperationException>(ready.Invoke);
            fails = false;
            ready.Invoke();
            // Two from the first part, one from the run that threw, as Always comes before the
            // failing listener, and one from the run after it: a failure must not leave the event
            // blocked.
            Assert.Equal(4, heard.Count(word => word == "always"));
        });

    private sealed class Listener(List<string> heard, string name) : Component
    {
        public void Hear() => heard.Add(name);
    }
}
