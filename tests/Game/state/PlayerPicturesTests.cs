/*
 * Checks which picture an attack record ends up showing and who is told about it. A local FileSite
 * serves at most one of the candidate files, so the width of the delivered picture reveals which
 * address was used. Records load asynchronously through LoadInfos, and the tests run game frames
 * until the callbacks arrive. The second test covers the subscription rules: disposal, repeated
 * registration and removal.
 */
using MarvoZindo.Tests.Audio;
using SkiaSharp;

namespace MarvoZindo.Tests.State;

public class PlayerPicturesTests
{
    private const int Me = 1;
    private const int Rival = 7;

    /// <summary>The profile picture is 30 pixels wide, the stock one 20 and a full address 10; 0 is the placeholder.</summary>
    [Theory]
    [InlineData(Rival, 2, "stock", "profile", 30)]
    [InlineData(Rival, 2, "stock", "stock", 20)]
    [InlineData(Rival, 2, "stock", "", 0)]
    [InlineData(Rival, 2, "", "", 0)]
    [InlineData(Rival, 0, "stock", "stock", 20)]
    [InlineData(Me, 0, "stock", "profile", 30)]
    [InlineData(0, 2, "http", "http", 10)]
    public void APictureFallsBackFromTheProfileToTheRecordsOwnToThePlaceholder(
        int ugcId,
        int version,
        string own,
        string served,
        int width
    ) =>
        Phone.Sandbox(game =>
        {
            using var site = new FileSite();
            ModelProfilSocial.FromLogin(
                new() { ["url_photos"] = site.Url("photos/"), ["assoc"] = new Dictionary<string, object?>() }
            );
            ModelProfilSocial.MajProfilSocial([Me, 0, "Me", 1, 0]);
            ParamServeur.Init(new() { ["images_fake_users"] = site.Url("stock/") }, []);
            // Gives each case its own stock file name, built from all its inputs.
            var name = $"{ugcId}-{version}-{own}-{served}";
            // The site's files are keyed by path without the leading slash, and AbsolutePath also
            // drops the version query.
            var profile = new Uri(ParamServeur.GetUrlImageUGC(ugcId, version)!).AbsolutePath[1..];
            var files = new Dictionary<string, (string Path, int Width)>
            {
                ["profile"] = (profile, 30),
                ["stock"] = ($"stock/{name}.jpg", 20),
                ["http"] = ($"full/{name}.png", 10),
            };
            // An empty served value is no key, so the lookup yields a null path and the site holds
            // nothing, which leaves only the placeholder.
            if (files.GetValueOrDefault(served) is { Path: { } path })
                site.Files[path] = Png(width);

            // A stock picture is named without folder or extension, while a full address is stored
            // as it is; the record has to tell them apart.
            var record = new HistoAttaque
            {
                atk_ugc_id = ugcId,
                atk_ugc_version = version,
                atk_ugc_pseudo = "Rival",
                atk_nom = "Rival",
                atk_img = own switch
                {
                    "stock" => name,
                    "http" => site.Url(files["http"].Path),
                    _ => "",
                },
            };
            List<Sprite> pictures = [];
            List<string> names = [];
            record.LoadInfos(pictures.Add, names.Add);
            game.WaitFor(() => pictures.Count > 0, 10);
            // Waits on after the first picture so that a second, unwanted callback would break the
            // Single check below.
            game.Wait(0.5f);

            var picture = Assert.Single(pictures);
            Assert.Equal(["Rival"], names);
            // Placeholder cases compare by sprite id, and -1 stands for any other picture because
            // it can never equal the expected 0.
            Assert.Equal(
                width,
                width == 0
                    ? picture.Id == GameController.ImgUGCEmpty.Id
                        ? 0
                        : -1
                    : picture.Source.Width
            );
            // IMG holds the address that worked, not the first one tried. A profile address
            // carries its version even at 0, as in the player's own case.
            Assert.Equal(
                served switch
                {
                    "" => "",
                    "http" => record.atk_img,
                    _ => site.Url(files[served].Path) + (served == "profile" ? $"?v={version}" : ""),
                },
                record.IMG
            );
            Assert.False(record.LoadingInfos);
            // A profile is requested only for a positive id with a version above 0, or for the
            // player, whose version may be 0. Rival at version 0 goes straight to the stock
            // picture.
            Assert.Equal(ugcId > 0 && (version > 0 || ugcId == Me), site.Requests.Contains(profile));
        });

    [Fact]
    public void ARecordDisposedDuringItsDownloadHearsNothingAndCanLoadAgain() =>
        Phone.Sandbox(game =>
        {
            using var site = new FileSite { Files = { ["stock/bob.jpg"] = Png(20) } };
            ParamServeur.Init(new() { ["images_fake_users"] = site.Url("stock/") }, []);
            var record = new HistoAttaque { atk_nom = "Bob", atk_img = "bob" };
            List<Sprite> heard = [];
            record.LoadInfos(heard.Add, null);
            Assert.True(record.LoadingInfos);
            // Disposal in mid-download must clear the loading flag at once and silence the
            // callback, even after the file has had a second to arrive.
            record.Dispose();
            Assert.False(record.LoadingInfos);
            game.Wait(1);
            Assert.Empty(heard);

            record.LoadInfos(heard.Add, null);
            record.LoadInfos(heard.Add, null);
            // Each heard.Add makes a new delegate, but delegates with the same target and method
            // are equal, so this single removal has to cancel both registrations.
            record.RemoveOnInfoLoaded(heard.Add, null);
            List<Sprite> kept = [];
            // A listener added after that removal must still receive the picture, exactly once.
            record.LoadInfos(kept.Add, null);
            game.WaitFor(() => kept.Count > 0, 10);
            Assert.Empty(heard);
            Assert.Equal(20, Assert.Single(kept).Source.Width);
        });

    /// <summary>
    /// Builds a blank square at four bytes per pixel; the tests look only at its width.
    /// </summary>
    private static byte[] Png(int side)
    {
        using var picture = new Picture(SKImage.FromPixelCopy(new SKImageInfo(side, side), new byte[side * side * 4]));
        return picture.Encode();
    }
}
