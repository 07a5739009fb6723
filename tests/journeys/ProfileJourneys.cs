namespace MarvoZindo.Tests.Journeys;

public sealed class ProfileJourneys
{
    [Fact]
    public void A_dropped_file_that_is_no_picture_is_refused_with_a_message() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.Open<PopUpProfilSocial>(new Data_ProfilSocial(null));
                game.Tap("Photo");
                game.Tap("ChoosePicture");
                game.Wait(1.5f);
                string path = Storage.PathOf("notes.png");
                File.WriteAllText(path, "Not a picture");
                Input.FeedFile(path);
                game.WaitFor(() => game.Shows(ModelTexte.GetTexte(13151)));
                Assert.DoesNotContain(game.Tappable(), button => button.Name == "Save");
            }
        );
}
