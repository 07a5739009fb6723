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
                Assert.True(nameSizes.Length > 3);
                Assert.Single(nameSizes.Distinct());
                int gems = ModelJoueur.gem + ModelRanking.BonusGemsAmi;
                game.Tap("Collect");
                game.Wait(6);
                Assert.Equal((gems, gems), (ModelJoueur.gem, game.ReadPlayer().Wallet.Gems));
                Assert.DoesNotContain(game.Tappable(), button => button.Name == "Collect");

                foreach (string button in (string[])["OtherTab", "History", "Player", "Report"])
                    game.Tap(button);
                game.WaitFor<PopUpSignalerJoueur>();
                game.Tap("Picture");
                game.Tap("Send");
                game.WaitFor(() => !World.FindAll<PopUpSignalerJoueur>().Any() && !ScreenLoader.HasOverlay);
            }
        );
}
