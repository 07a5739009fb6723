/*
 * Checks the order in which dialogs are shown, what their answers trigger and what they leave
 * behind. Dialogs wait in a queue unless one is forced; the inactivity tokens and the count of
 * modal panels show whether each was released.
 */
namespace MarvoZindo.Tests.Session;

public sealed class NativeDialogsTests
{
    [Fact]
    public void Dialogs_take_turns_and_queued_ones_hold_a_token() =>
        Phone.Sandbox(game =>
        {
            List<string> answers = [];
            NativeDialogs.AfficheDialog("One", "", "<nobr>First</nobr>", () => answers.Add("first"));
            NativeDialogs.AfficheDialogueOuiNon(
                "Two",
                "",
                "Yes",
                "No",
                () => answers.Add("yes"),
                () => answers.Add("no")
            );
            NativeDialogs.AfficheDialog("Three", "", "Third", () => answers.Add("third"));
            // The first dialog opened directly and holds no token, and those still waiting hold
            // none yet.
            Assert.Empty(InactivityChecker.Tokens);

            game.Tap("First");
            // Escape answers the yes/no dialog with no.
            game.PressKey(Key.Escape);
            game.Wait(0.3f);
            // The third dialog came from the queue, so it holds a token until it is closed.
            Assert.Single(InactivityChecker.Tokens);
            game.Tap("Third");
            game.Wait(0.3f);
            Assert.Equal(["first", "no", "third"], answers);
            Assert.Empty(InactivityChecker.Tokens);
        });

    [Fact]
    public void A_forced_dialog_drops_the_others_and_one_opened_by_an_answer_can_still_be_closed() =>
        Phone.Sandbox(game =>
        {
            // Being dropped must not count as an answer, so this callback fails the test if it
            // runs.
            NativeDialogs.AfficheDialog("Shown", "", "OK", () => Assert.Fail("Dismissed"), preventReset: true);
            NativeDialogs.AfficheDialog("Queued", "", "OK");
            NativeDialogs.AfficheDialog(
                "Forced",
                "",
                "Again",
                () => NativeDialogs.AfficheDialog("Repeat", "", "OK", forceAffichage: true),
                forceAffichage: true
            );
            Assert.Empty(InactivityChecker.Tokens);
            game.Tap("Again");
            game.Wait(0.3f);
            // Empty messages are left out; neither the queued dialog nor the forced one remains.
            Assert.Equal(["Repeat", "OK"], game.VisibleTexts().Where(text => text != ""));

            NativeDialogs.CloseDialogs();
            // A count above zero would mean a panel was left open.
            Assert.Equal(0, Input.ModalPanels);
        });
}
