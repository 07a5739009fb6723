/*
 * Checks the order in which popup requests open, which of them outlive a reset, and when the
 * screen below can be tapped again. Each test adds a manager and lifts the hold on popups with
 * StopPreventPopup, then asks for popups and closes them by tapping. Order is read from the close
 * actions, which note the name of their request.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Tests.App;

public class PopupQueueTests
{
    /// <summary>
    /// X arrives while A is open and B waits. Priority puts X ahead of B, and forced closes A at
    /// once but leaves X behind B unless it has priority too. With reshow, A returns after X and so
    /// is noted twice: "A X A B".
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "A B X")]
    [InlineData(true, false, false, "A X B")]
    [InlineData(false, true, false, "A B X")]
    [InlineData(true, true, false, "A X B")]
    [InlineData(true, true, true, "A X A B")]
    public void RequestsOpenInTheOrderOfTheirRank(bool priority, bool forced, bool reshow, string expected) =>
        Phone.Sandbox(game =>
        {
            World.Add(new PopUpManager());
            StopPreventPopup();
            List<string> closed = [];
            AbsPopupData Request(string name) => new(typePopUps.JetonsMax) { OnClose = () => closed.Add(name) };

            AffichePopup(Request("A"));
            AffichePopup(Request("B"));
            game.Wait(1);
            AffichePopup(Request("X"), priority, forced, reshow);
            game.Wait(1);
            // No tap has been made yet, so a close noted here can come only from a forced request.
            Assert.Equal(forced, closed.Count == 1);

            while (HasPopup)
            {
                game.Tap("Close");
                game.Wait(0.5f);
            }
            Assert.Equal(expected, string.Join(' ', closed));
        });

    [Fact]
    public void TheOverlayLiftsWhenEveryWaitingRequestIsRefused() =>
        Phone.Sandbox(game =>
        {
            BoutonSprite below = World.Add(Kit.Button(Hue.Green, 2).At(0, -4));
            World.Add(new PopUpManager());
            StopPreventPopup();
            AffichePopup(typePopUps.JetonsMax);
            // 99 is no popup type. This request must not keep the overlay up once the real popup
            // is closed.
            AffichePopup((typePopUps)99);
            Assert.False(game.CanTap(below));

            game.Tap("Close");
            game.Tap(below);
        });

    [Fact]
    public void OnlyPersistentRequestsOutliveASceneChange() =>
        Phone.Sandbox(game =>
        {
            World.Add(new PopUpManager());
            bool closeRan = false;
            var lasting = new AbsPopupData(typePopUps.JetonsMax) { PersisteAuLoading = true };
            AffichePopup(typePopUps.JetonsMax, forceAffichage: true, onclose: () => closeRan = true);
            AffichePopup(typePopUps.JetonsMax);
            AffichePopup(lasting);

            // Drops the open popup and the plain waiting one without running their close actions.
            // The persistent request then opens once popups are allowed again.
            DestroyAllPopups();
            StopPreventPopup();
            game.Wait(1);
            Assert.Same(lasting, PopupActu?.Datas);
            Assert.False(closeRan);
        });
}
