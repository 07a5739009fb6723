/*
 * Drives the social profile popup on a simulated phone, from choosing a name and picture to losing
 * the popup halfway through a crop. The tests log in on the social seed, open the popup, tap
 * buttons by name and then poll visible texts, log lines or model state, because the results
 * arrive some time after the tap. A picture comes either from a named choice such as "meg" or from
 * a file passed to Input.FeedFile once "ChoosePicture" has been tapped. SaveFace reads the sprite
 * of the Save button, which tells whether the profile may be saved.
 */
using MarvoZindo.Service.Social;
using SkiaSharp;

namespace MarvoZindo.Tests.Journeys;

public sealed class ProfileJourneys
{
    [Fact]
    public void A_first_profile_needs_a_name_and_a_picture_and_brings_friends()
    {
        using var phone = new Phone(SeedStage.Social);
        // The first launch only rewrites the stored player: no name, picture version 0 and no
        // friends. The edit shows in the popup because the second launch logs in afresh on the
        // same phone.
        phone.Launch(game =>
        {
            game.LogIn();
            game.EditPlayer(player =>
            {
                var profile = player.State<ProfileState>();
                (profile.Name, profile.PictureVersion) = ("", 0);
                profile.Friends.Clear();
            });
        });
        phone.Launch(game =>
        {
            game.LogIn();
            game.Open<PopUpProfilSocial>(new Data_ProfilSocial(null));
            string tooShort = ModelTexte.GetTexte(1321).Replace("{nb}", $"{ModelProfilSocial.pseudo_min_length}");
            // Grey does not mean dead: the tap on the grey button must still bring up both
            // messages, one for the name and one for the picture.
            Assert.Equal("button/grey", SaveFace());
            game.Tap("Save");
            game.WaitFor(() => game.Shows(tooShort) && game.Shows(ModelTexte.GetTexte(1322)));

            game.Tap("Name");
            // Tapping the field alone must clear the message, before a single letter is typed.
            game.WaitFor(() => !game.Shows(tooShort));
            game.Type("Anne Tide");
            foreach (string button in (string[])["Photo", "ChoosePicture", "meg", "Crop"])
                game.Tap(button);
            game.WaitFor(() => SaveFace() == "button/orange");
            game.Tap("Save");
            game.WaitFor(() => ModelJoueur.EspaceSocialValide);
            Assert.Equal("Anne Tide", game.ReadPlayer().State<ProfileState>().Name);
            // The friends were cleared in the first launch, so a filled list here can only have
            // come from validating the profile.
            Assert.NotEmpty(ModelAmis.liste_amis_externes);
        });
    }

    /// <summary>
    /// Yields null while the button or its sprite is missing, so a WaitFor keeps polling instead of
    /// throwing.
    /// </summary>
    private static string? SaveFace() => World.Find("Save")?.Get<BoutonSprite>()?.fondBouton?.Sprite?.Name;

    [Fact]
    public void A_dropped_file_that_is_no_picture_changes_nothing() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.Open<PopUpProfilSocial>(new Data_ProfilSocial(null));
                game.Tap("Photo");
                game.Tap("ChoosePicture");
                game.Wait(1.5f);
                // Taken after the popup has settled. Except later compares against this set, so
                // only texts that are new make the test fail, not texts that went away.
                HashSet<string> shown = [.. game.VisibleTexts()];
                string path = Storage.PathOf("notes.png");
                File.WriteAllText(path, "Not a picture");
                Input.FeedFile(path);
                // Waiting for the log line proves that the file was looked at. Without it, the
                // checks below could pass before anything had happened.
                game.WaitFor(() => game.LogLines.Any(line => line.Contains("OnPicPath mo limit")));
                game.Wait(1);
                Assert.Empty(game.VisibleTexts().Except(shown));
                Assert.False(ScreenLoader.HasOverlay);
                Assert.Equal(0, Input.ModalPanels);
                Assert.True(game.CanTap("Photo"));
                Assert.DoesNotContain(game.Tappable(), button => button.Name == "Save");
            }
        );

    [Theory]
    [InlineData(99, true, false)]
    [InlineData(100, false, false)]
    [InlineData(101, false, true)]
    public void A_picture_is_taken_only_above_a_hundred_pixels_a_side_and_loaded_again_only_below(
        int side,
        bool retried,
        bool taken
    ) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.Open<PopUpProfilSocial>(new Data_ProfilSocial(null));
                game.Tap("Photo");
                game.Tap("ChoosePicture");
                game.Wait(1.5f);
                string path = Storage.PathOf($"side-{side}.png");
                // The width is 60 more than the height, so the height is the side being tested:
                // 101 gives a picture of 161 by 101.
                using (var bitmap = new SKBitmap(side + 60, side))
                {
                    bitmap.Erase(SKColors.Teal);
                    using var picture = new Picture(SKImage.FromBitmap(bitmap));
                    File.WriteAllBytes(path, picture.Encode());
                }
                Input.FeedFile(path);
                game.WaitFor(() => game.LogLines.Any(line => line.Contains("[PopupProfilSocial] OnPicPath " + path)));
                game.Wait(1);

                string[] failures =
                [
                    .. game.LogLines.Where(line => line.Contains("OnPicPath") && line.Contains(" limit")),
                ];
                // A side of 99 must leave two lines that report a limit, while 100 and 101 leave
                // none. Yet 100 is not taken either, which the next two checks show.
                Assert.Equal(retried ? 2 : 0, failures.Length);
                Assert.Equal(taken, game.LogLines.Any(line => line.Contains("OnPicPath OK")));
                Assert.Equal(taken, game.CanTap("Crop"));
                if (!taken)
                    Assert.False(ScreenLoader.HasOverlay);
            }
        );

    // The popup goes while the player is cropping: the cropper must go with it, having answered once, and nothing
    // that is left may cut the picture that the popup let go of.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cropper_open_when_the_profile_goes_closes_with_it(bool minimised) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                var popup = game.Open<PopUpProfilSocial>(new Data_ProfilSocial(null));
                foreach (string button in (string[])["Photo", "ChoosePicture", "meg"])
                    game.Tap(button);
                game.WaitFor(() => game.CanTap("Crop"));
                if (minimised)
                    game.Minimise(TimeSpan.FromSeconds(700));
                else
                    game.Wait(125);
                game.WaitFor(() => !popup.IsAlive);
                Assert.False(game.CanTap("Crop"));
                // Only the player who idled on screen has this button to tap before logging in.
                // After the long minimise, LogIn is enough.
                if (!minimised)
                    game.Tap("Back aboard");
                game.LogIn();
                Assert.Equal(0, Input.ModalPanels);

                game.Open<PopUpProfilSocial>(new Data_ProfilSocial(null));
                foreach (string button in (string[])["Photo", "ChoosePicture", "jade", "Crop"])
                    game.Tap(button);
                // The count covers the whole log, so a result from the first cropper would make it
                // two and this wait would run out.
                game.WaitFor(() => game.LogLines.Count(line => line.Contains("CROP RESULT")) == 1);
            }
        );
}
