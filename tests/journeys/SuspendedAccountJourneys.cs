/*
 * Follows a suspended player from the dialog that announces it to the crew's letter and a written
 * answer, once at log-in and once during play. Both tests log in, change the player on the service
 * with Suspend, bring up the dialog in their own way and then share ContactUsAndWriteBack.
 */
using MarvoZindo.Device;
using MarvoZindo.Service.Messages;

namespace MarvoZindo.Tests.Journeys;

public sealed class SuspendedAccountJourneys
{
    [Fact]
    public void A_suspended_player_who_asks_to_contact_us_at_log_in_reads_the_crews_mail_and_writes_back()
    {
        using var phone = new Phone(SeedStage.Map);
        int number = 0;
        phone.Launch(game =>
        {
            game.LogIn();
            // Read while logged in, as the second launch needs it to look the player up on the
            // service.
            number = ModelJoueur.IDJoueur;
            Suspend(game);
        });

        phone.Launch(game =>
        {
            game.WaitFor(() => game.Shows("Account suspended"));
            game.Shot("suspended-dialog");
            ContactUsAndWriteBack(game, number);
        });
    }

    [Fact]
    public void An_account_suspended_during_play_leads_to_the_same_thread() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int number = ModelJoueur.IDJoueur;
                Suspend(game);
                // The suspension was made behind the running game; this call leads it to notice.
                ComportementsPlateforme.MajApresProfil();
                game.WaitFor(() => game.Shows("Account suspended"));
                ContactUsAndWriteBack(game, number);
            }
        );

    private static void Suspend(Driver game) =>
        game.EditPlayer(player =>
        {
            // ContactUsAndWriteBack waits for this exact text on screen, so the two must change
            // together.
            player.State<MailState>().Letters.Add(new Letter(1, "Ahoy", "Your account is under review.", 1, false));
            player.Suspended = true;
        });

    private static void ContactUsAndWriteBack(Driver game, int number)
    {
        game.Tap("Contact us");
        game.WaitFor(() => game.Shows("Your account is under review."), 15);
        // Opening the thread must also mark the letter as read on the service, not just show it.
        game.WaitFor(() => game.Service.Read(number).State<MailState>().Unread == 0, 5);
        game.Shot("suspended-thread");
        // A suspended player gets no button to close the thread.
        Assert.DoesNotContain(game.Tappable(), button => button.Name == "Close");

        game.Tap("Write to us");
        game.WaitFor<TextField>();
        game.Tap(World.FindAll<TextField>().Last());
        game.Type("Why?");
        game.Tap("Send");
        game.WaitFor(() => game.Service.Read(number).State<MailState>().Letters.Count > 1);
        game.PressKey(Key.Escape);
        game.WaitFor(() => World.FindAll<ItemMessagerie>().Any(bubble => bubble.Moi));
        // Half a minute on, the answer must still show and Close still be missing, which catches a
        // change that comes late.
        game.Wait(30);
        game.Shot("suspended-written");
        Assert.True(game.Shows("Why?"));
        Assert.DoesNotContain(game.Tappable(), button => button.Name == "Close");
        // Escape must not get the player out either: the thread is still the current popup a
        // second later.
        game.PressKey(Key.Escape);
        game.Wait(1);
        Assert.IsType<PopupMessagerie>(PopUpManager.PopupActu);
    }
}
