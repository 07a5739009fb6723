/*
 * Covers the daily bonus calendar and the mail thread as a player taps through them. The bonus
 * tests log in, add three won levels, open the popup and collect from its second line, then look
 * at how the lines are reordered, laid out and worded. Rows and TopRows read these lines from the
 * live scene at each call, because collecting and the change of day move them. The mail test
 * follows one letter from unread to answered and watches when the thread may be closed.
 */
using MarvoZindo.Device;
using MarvoZindo.Service.Messages;

namespace MarvoZindo.Tests.Journeys;

public class BonusAndMailJourneys
{
    [Fact]
    public void TodaysRewardIsCollectedOnceAndTheNextDayOpensWhileTheCalendarShows() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player => player.LevelsWon += 3);
                int rum = ModelJoueur.rhum;
                HelperMultibonus.AffichePopupMultibonus();
                game.Wait(3);
                // Each pair is a game and a day, read from the top line down.
                Assert.Equal([(0, 0), (1, 0), (2, 0), (0, 1)], TopRows());

                // Index 1 is the line (1, 0). Once collected it rises to the top, and the same
                // game's next day, (1, 1), enters as third.
                game.Tap(Rows()[1].GetPostitionRecompense());
                game.WaitFor(() => !ScreenLoader.HasOverlay);
                Assert.Equal([(1, 0), (0, 0), (1, 1), (2, 0)], TopRows());
                // Compares both the amount the game shows and the one in the saved player, so a
                // reward credited on one side only fails.
                Assert.Equal((rum + 300, rum + 300), (ModelJoueur.rhum, game.ReadPlayer().Wallet.Rum));

                // Calls the collection directly, since this must be refused even without a line to
                // tap: the status has to be DEJA_COLLECTE and the saved rum unchanged.
                HelperMultibonus.Collecter(0, 1, null);
                game.WaitFor(() => ModelInfosMultibonus.last_status_recolte == "DEJA_COLLECTE");
                Assert.Equal(rum + 300, game.ReadPlayer().Wallet.Rum);

                // Jumps by just the time left until the next rotation while the popup stays open,
                // so the lines must refresh without being reopened.
                game.SkipTime(
                    TimeSpan.FromSeconds(ModelPrincipal.GetTempsRestantTo(ModelInfosMultibonus.prochaine_rotation))
                );
                game.Wait(3);
                Assert.Equal([(0, 0), (1, 1), (2, 0), (0, 1)], TopRows());

                // The top line is now (0, 0), which offers to play instead of paying out at once.
                game.Tap(Rows()[0].GetPostitionRecompense());
                game.Tap("Play");
                game.WaitFor<Sheet>();
                Assert.True(game.Shows("Not installed"));
            }
        );

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void TheWaitingDaysTextKeepsOffItsCountdown(string language)
    {
        // The language is set before the launch, so the texts looked up below are those of the
        // language under test.
        using var phone = new Phone(SeedStage.Social) { Language = language };
        phone.Launch(game =>
        {
            game.LogIn();
            game.EditPlayer(player => player.LevelsWon += 3);
            HelperMultibonus.AffichePopupMultibonus();
            game.Wait(3);
            game.Tap(Rows()[1].GetPostitionRecompense());
            game.WaitFor(() => !ScreenLoader.HasOverlay);
            game.Wait(1);

            // Single also checks that collecting leaves one line, and no more, in the waiting
            // state.
            PopupMultibonusUGCItem waiting = Rows().Single(row => row.etat == EtatItemMultibonus.EN_ATTENTE);
            // Finds the label by its translated text rather than by fixed words, so the same
            // search works in all three languages.
            Label text = waiting
                .Node.AllBelow<Label>()
                .Single(label => label.Text.Contains(ModelTexte.GetTexte(1388), StringComparison.Ordinal));
            SpriteView pill = waiting.Node.AllBelow<SpriteView>().Single(view => view.Sprite?.Name == "panel/pill");
            // The text's bounds are in the label's own space; the matrix brings them into the
            // world space of the pill's bounds.
            Rect lines = text.TextBounds.Transformed(text.Node.Matrix);
            // Heights grow upwards, so the text clears the pill when its bottom is at or above the
            // pill's top.
            Assert.True(
                lines.Bottom >= pill.WorldBounds.Top,
                $"the text reaches down to {lines.Bottom}, the countdown's top is at {pill.WorldBounds.Top}"
            );
            Assert.False(lines.Overlaps(pill.WorldBounds));
        });
    }

    [Fact]
    public void EachDaysLineStandsAtTheHeightOfItsMode() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player => player.LevelsWon += 3);
                HelperMultibonus.AffichePopupMultibonus();
                game.Wait(3);
                game.Tap(Rows()[1].GetPostitionRecompense());
                game.WaitFor(() => !ScreenLoader.HasOverlay);
                game.Wait(1);

                // Maps each state to the height of its heading. Distinct followed by Single throws
                // when two lines of one state stand at different heights, and rounding to three
                // decimals keeps float noise from causing that.
                var heights = Rows()
                    .GroupBy(row => row.etat)
                    .ToDictionary(
                        rows => rows.Key,
                        rows =>
                            rows.Select(row =>
                                    MathF.Round(
                                        row.Node.AllBelow<Label>()
                                            .Single(label =>
                                                label.Text.StartsWith("<uppercase>", StringComparison.Ordinal)
                                            )
                                            .Node.LocalY,
                                        3
                                    )
                                )
                                .Distinct()
                                .Single()
                    );
                // Dictionary equality also demands that all four states are on show and no fifth
                // one.
                Assert.Equal(
                    new Dictionary<EtatItemMultibonus, float>
                    {
                        [EtatItemMultibonus.EN_COURS] = 0.12f,
                        [EtatItemMultibonus.EN_ATTENTE] = 0.18f,
                        [EtatItemMultibonus.PROCHAINEMENT] = 0,
                        [EtatItemMultibonus.COLLECTED] = 0,
                    },
                    heights
                );
            }
        );

    [Fact]
    public void TheThreadClosesOnlyOnceSupportsMailIsReadAndThePlayerCanWriteBack() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player =>
                    player
                        .State<MailState>()
                        .Letters.Add(
                            new Letter(1, "Ahoy", "one two three four five six seven eight nine ten", 1, false)
                        )
                );
                game.Open<PopupMessagerie>(new AbsPopupData(PopUpManager.typePopUps.Messagerie));
                // While the letter is unread the thread offers no way out; reading it, expected
                // within 3 seconds, is what brings the button.
                Assert.DoesNotContain(game.Tappable(), button => button.Name == "Close");
                game.WaitFor(() => game.ReadPlayer().State<MailState>().Unread == 0, seconds: 3);

                game.Tap("Write");
                game.WaitFor<TextField>();
                game.Tap(World.FindAll<TextField>().Last());
                game.Type("Thank you");
                game.Tap("Send");
                // The saved thread held one letter, so a count above one proves that the reply was
                // stored and not just drawn.
                game.WaitFor(() => game.ReadPlayer().State<MailState>().Letters.Count > 1);
                game.PressKey(Key.Escape);
                game.WaitFor(() => World.FindAll<ItemMessagerie>().Any(bubble => bubble.Moi));
                // The button may take a while to come, hence the longer patience.
                game.Tap("Close", patience: 15);
                game.WaitFor(() => !PopUpManager.HasPopup);
            }
        );

    /// <summary>
    /// Sorted by falling height, so index 0 is the line the player sees at the top, whatever order
    /// the scene holds them in.
    /// </summary>
    private static PopupMultibonusUGCItem[] Rows() =>
        [.. World.FindAll<PopupMultibonusUGCItem>().OrderByDescending(row => row.Node.LocalY)];

    private static (int Game, int Day)[] TopRows() => [.. Rows().Take(4).Select(row => (row.jeu, row.jour))];
}
