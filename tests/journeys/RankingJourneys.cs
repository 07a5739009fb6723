/*
 * Walks through the ranking popup: a renamed player appearing in it, the friends' bonus, the
 * history, reporting a player, and the layout on several screen sizes. Each test logs in, calls
 * Abs_vue.AfficherRanking and waits for PopUpRanking before it touches anything. Layout is checked
 * in world units against ResolutionUtils, the camera's view or the rows' pitch. The helpers Area
 * and ShownList find what the player can currently touch, so they must be called again after every
 * change of tab.
 */
using MarvoZindo.Service.Social;

namespace MarvoZindo.Tests.Journeys;

public sealed class RankingJourneys
{
    [Fact]
    public void A_profile_is_named_cropped_and_seen_in_the_ranking_after_a_restart()
    {
        using var phone = new Phone(SeedStage.Social);
        phone.Launch(game =>
        {
            game.LogIn();
            game.Open<PopUpProfilSocial>(new Data_ProfilSocial(null));
            game.Tap("Name");
            // The field already holds the name, so the caret has to go to its end for " II" to be
            // appended.
            game.PressKey(Key.End);
            game.Type(" II");
            foreach (string button in (string[])["Photo", "ChoosePicture", "meg", "Crop", "Save"])
                game.Tap(button);
            game.WaitFor(() => ModelProfilSocial.VersionPic == 2);
            Assert.Equal("Captain Marvo II", game.ReadPlayer().State<ProfileState>().Name);
        });
        phone.Launch(game =>
        {
            game.LogIn();
            Abs_vue.AfficherRanking();
            game.WaitForPopup<PopUpRanking>();
            // Pulls the list up by four units, so that rows further down come into the window
            // before the name is searched.
            game.Drag(new(0, -3), new(0, 1));
            game.WaitFor(() => World.FindAll<Label>().Any(label => label.Text.Contains("Captain Marvo II")));
        });
    }

    [Fact]
    public void The_ranking_pays_its_bonus_once_and_leads_to_the_history_and_to_a_player() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Abs_vue.AfficherRanking();
                game.WaitForPopup<PopUpRanking>();
                game.Wait(1);
                // Long names are not shrunk alone: every row of the list shows its name at one size.
                float[] nameSizes =
                [
                    .. World
                        .FindAll<Label>()
                        .Where(label => label.Text.StartsWith("<nobr>") && label.Node.GetAbove<ContestRow>() != null)
                        .Select(label => label.FittedFontSize),
                ];
                // Guards the next check, which would prove nothing about equal sizes if only one
                // name had been found.
                Assert.True(nameSizes.Length > 3);
                Assert.Single(nameSizes.Distinct());
                // The friends rest a little below the window's top and can be drawn as far past their end.
                ScrollList friends = ShownList();
                int rows = ModelRanking.ClassementAmis.Count + ModelRanking.ClassementAmisInactifs.Count + 3;
                Assert.Equal(-0.2f, friends.contentOverflowYMin, 0.001f);
                // The furthest scroll is the height of all rows less the height of the window,
                // which stops the last row at the window's bottom edge.
                Assert.Equal(rows * ContestRow.Pitch - friends.Height, friends.contentOverflowYMax, 0.001f);
                Assert.Equal(-0.2f, friends.GetScrollYPositionUnit(), 0.001f);
                // Worked out before the tap, because collecting changes the balance. The same
                // total must then stand both in the running game and in the stored player.
                int gems = ModelJoueur.gem + ModelRanking.BonusGemsAmi;
                game.Tap("Collect");
                game.Wait(6);
                Assert.Equal((gems, gems), (ModelJoueur.gem, game.ReadPlayer().Wallet.Gems));
                Assert.DoesNotContain(game.Tappable(), button => button.Name == "Collect");

                game.Tap("OtherTab");
                game.Tap("History");
                // A week's label stands 0.9 above its first winner and 0.9 below the last winner of the week before.
                float[] ys = [.. ShownList().ToScroll.Children.Take(6).Select(node => node.LocalY)];
                // Six nodes give five steps, each the height of a node less that of the next one
                // down. The expected values read as label, three winners, label, winner: 0.9 to
                // the first winner, 1.4 between winners, then 0.9 on either side of the second
                // label.
                float[] steps = [.. ys.Zip(ys.Skip(1), (above, below) => above - below)];
                Assert.Equal([0.9f, 1.4f, 1.4f, 0.9f, 0.9f], steps, (a, b) => Math.Abs(a - b) < 0.001f);
                foreach (string button in (string[])["Player", "Report"])
                    game.Tap(button);
                game.WaitFor<PopUpSignalerJoueur>();
                game.Tap("Picture");
                TextField comment = World.Find<PopUpSignalerJoueur>()!.Node.AllBelow<TextField>().Single();
                comment.Focus();
                // Makes 420 characters, trailing space included, which the field must keep whole.
                string longComment = string.Concat(Enumerable.Repeat("Rude picture. ", 30));
                game.Type(longComment);
                Assert.Equal(longComment, comment.Text);
                game.Tap("Send");
                game.WaitFor(() => !World.FindAll<PopUpSignalerJoueur>().Any() && !ScreenLoader.HasOverlay);
            }
        );

    [Fact]
    public void On_a_tall_screen_the_ranking_follows_its_tabs_and_its_lists_reach_the_bottom()
    {
        using var phone = new Phone(SeedStage.Social) { ScreenSize = (1440, 3372) };
        phone.Launch(game =>
        {
            game.LogIn();
            Abs_vue.AfficherRanking();
            game.WaitForPopup<PopUpRanking>();
            game.Wait(1.5f);
            // The names serve only the failure message. What moves the test from one list to the
            // other is the tap on "OtherTab" at the end of each round, so the order here must
            // match the tab shown first.
            foreach (string tab in (string[])["Friends", "World"])
            {
                Rect tabs = Area(game.Tappable().First(button => button.Name == "OtherTab"));
                ScrollList list = World.FindAll<ScrollList>().Single(list => list.Node.ActiveInTree);
                // The clip area is in the list's own space and must go through its matrix before
                // it can be compared with the screen's safe bottom.
                Rect window = list.Node.Get<RectClip>()!.Area.Transformed(list.Node.Matrix);
                Rect panel = list
                    .Node.Parent!.Children.Select(child => child.Get<SpriteView>())
                    .First(view => view?.Sprite?.Name == "panel/parchment")!
                    .WorldBounds;
                // Heights grow upwards, so the tabs may touch the panel's top edge or float up to
                // half a unit above it, but not overlap it.
                Assert.InRange(tabs.Bottom - panel.Top, 0, 0.5f);
                Assert.True(
                    window.Bottom <= ResolutionUtils.SpriteBottomSafe,
                    $"{tab}: the list ends at {window.Bottom}"
                );
                game.Tap("OtherTab");
                game.Wait(1);
            }
        });
    }

    [Theory]
    [InlineData(1080, 2529)]
    [InlineData(1440, 2560)]
    [InlineData(1440, 1800)]
    public void The_ranking_s_close_button_follows_the_width_and_stays_on_screen_to_be_tapped(int width, int height)
    {
        using var phone = new Phone(SeedStage.Social) { ScreenSize = (width, height) };
        phone.Launch(game =>
        {
            game.LogIn();
            Abs_vue.AfficherRanking();
            game.WaitForPopup<PopUpRanking>();
            game.Wait(1.5f);
            Node close = Assert.Single(game.Tappable(), button => button.Name == "Close");
            float view = ResolutionUtils.SpriteViewWidth;
            Assert.Equal(view * 2.68f / 7.5f, close.LocalX, 0.001f);
            // The scale grows with the view's width until the width reaches 6, then stays at 0.4.
            // A width of 4.5 would give 0.6 / 2 = 0.3.
            Assert.Equal(Math.Min(view / 7.5f, 0.8f) / 2, close.ScaleX, 0.001f);
            Assert.True(Area(close).Right < Camera.View.Right, $"the button reaches {Area(close).Right}");
            game.Tap("Close");
            game.WaitFor(() => !World.FindAll<PopUpRanking>().Any());
        });
    }

    private static Rect Area(Node button) => button.Get<HitBox>()!.WorldArea;

    /// <summary>
    /// Throws unless exactly one list is active, so a tab that left the other list switched on
    /// fails here.
    /// </summary>
    private static ScrollList ShownList() => World.FindAll<ScrollList>().Single(list => list.Node.ActiveInTree);
}
