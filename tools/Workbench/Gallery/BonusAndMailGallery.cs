/*
 * Opens the daily bonus and the support thread through the game's own popups and shoots each of
 * their states. Both scripts log in first, then edit the player's state directly so that the
 * popups have something to show. The steps build on one another: the bonus rows are found once and
 * reused, and the empty mail must be shot before the letters are added.
 */
using MarvoZindo.Service.Messages;

namespace MarvoZindo.Workbench;

/// <summary>The daily bonus and the thread with support.</summary>
internal static class BonusAndMailGallery
{
    [Gallery(SeedStage.Social)]
    private static void Calendar(Driver game)
    {
        game.LogIn();
        game.EditPlayer(player => player.LevelsWon += 3);
        HelperMultibonus.AffichePopupMultibonus();
        game.Wait(3);
        game.Shot("bonus-calendar");

        PopupMultibonusUGCItem[] rows = [.. World.FindAll<PopupMultibonusUGCItem>()];
        // The rows are taken in the order that the search returns them, and the second is
        // collected first; the first is tapped only after the scroll, when its position is asked
        // for.
        game.Tap(rows[1].GetPostitionRecompense());
        game.Wait(1);
        game.WaitFor(() => !ScreenLoader.HasOverlay);
        game.Wait(1);
        game.Shot("bonus-collected");

        // The collected day sits above the list's window, with this game's next day waiting below it.
        game.Scroll(new(0, -1.2f), 30);
        game.Wait(1);
        game.Shot("bonus-collected-top");

        game.Tap(rows[0].GetPostitionRecompense());
        game.Wait(1);
        game.Shot("bonus-sibling");

        PopupsMultibonusUGCNew.ForceClosePopup();
        // The waiting text is set before the info popup is shown, with the first game's name put
        // in place of the marker.
        PopupsMultibonusUGCInfo.TxtWaiting = ModelTexte
            .GetTexte(1392)
            .Replace("{nom_jeu}", ModelTexte.MULTIBONUS_NOMS_JEUX[0]);
        PopupsMultibonusUGCInfo.AffichePopupMultibonusInfo(null);
        game.Wait(1);
        game.Shot("bonus-info");
    }

    [Gallery(SeedStage.Map)]
    private static void Mail(Driver game)
    {
        game.LogIn();
        game.Open<PopupMessagerie>(new AbsPopupData(PopUpManager.typePopUps.Messagerie));
        game.Wait(0.5f);
        game.Shot("mail-empty");

        int now = ModelPrincipal.GetTimeStamp();
        game.EditPlayer(player =>
            player
                .State<MailState>()
                .Letters.AddRange([
                    new Letter(1, "My parrot", "He keeps eating my tokens. What can I do?", now, FromPlayer: true),
                    new Letter(
                        2,
                        "",
                        "Ahoy! Try crackers. The <a href=\"https://example.invalid\">rules</a> say nothing of parrots.",
                        now,
                        FromPlayer: false
                    ),
                ])
        );
        // The thread has already been opened empty and the letters went straight into the player's
        // state, so the mail is invalidated before it is opened again.
        ActionsMessagerie.InvaliderMessagerie();
        game.Open<PopupMessagerie>(new AbsPopupData(PopUpManager.typePopUps.Messagerie));
        game.Wait(1.5f);
        game.Shot("mail-thread");
    }
}
