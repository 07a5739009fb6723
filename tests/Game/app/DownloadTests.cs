/*
 * Checks how files are fetched, cached and shared, from the naming of cache folders up to the
 * pool, the queue and the promotional images built on downloads. Most tests run a small FileSite
 * whose Files say what exists and whose Requests record what was asked, so a cache hit shows as a
 * request that is missing. Loads finish over later frames, so each test lets game time pass before
 * it reads results.
 */
using SkiaSharp;

namespace MarvoZindo.Tests.Audio;

public class DownloadTests
{
    /// <summary>
    /// The version comes from the v parameter, or else from an _E suffix, which is then taken off
    /// the name; with both, v wins and the suffix stays. Other parameters become part of the folder
    /// name, with long values cut: 40 letters leave 30. A path that would reach the cache folder
    /// itself or climb out of it gives an empty folder and version 0.
    /// </summary>
    [Fact]
    public void Urls_map_to_versioned_folders_strictly_below_the_cache() =>
        Phone.Sandbox(_ =>
        {
            (string Path, string? Folder, int Version)[] cases =
            [
                ("img/promo/offre_vigie.webp?v=3&size=big", "img/promo/offre_vigie/size_big.webp/", 3),
                ("musiques/theme_E3.mp3", "musiques/theme.mp3/", 3),
                ("musiques/theme_E3.mp3?v=5", "musiques/theme_E3.mp3/", 5),
                ($"p/?a=1&b={new string('x', 40)}", $"p/a_1__b_{new string('x', 30)}/", 0),
                ("", null, 0),
                (".=./params/x", null, 0),
                ("a?k=/../../../params", null, 0),
                ("a?k=/../..", null, 0),
            ];
            foreach (var (path, folder, version) in cases)
            {
                string expected = folder == null ? "" : $"{ParamServeur.CachePath}/{folder}";
                Assert.Equal(
                    (expected, version),
                    WWWLoadElement.GetCachePathFromUrl("http://host/" + path, fmr: false)
                );
            }
            Assert.Equal(("", 0), WWWLoadElement.GetCachePathFromUrl("no url", fmr: false));
        });

    [Fact]
    public void The_cache_serves_older_versions_and_replaces_newer_or_damaged_ones() =>
        Phone.Sandbox(game =>
        {
            using var site = new FileSite { Files = { ["a.png"] = Png(8) } };
            string folder = WWWLoadElement.GetCachePathFromUrl(site.Url("a.png"), fmr: false).folder;
            int RequestsAfter(int version)
            {
                Assert.Equal(8, Load(game, site.Url($"a.png?v={version}"))?.Picture?.Width);
                return site.Requests.Count;
            }

            // The calls run from left to right and share one cache. Version 5 is downloaded, 3 is
            // served from the stored 5, and 6 is newer and so costs a second request.
            Assert.Equal([1, 1, 2], [RequestsAfter(5), RequestsAfter(3), RequestsAfter(6)]);
            // The file is named after its version alone, and storing 6 has removed 5.
            Assert.Equal([folder + 6], Directory.GetFiles(folder));
            File.WriteAllText(folder + 6, "damaged");
            // The damaged file is fetched once more and stored again, so the second call needs no
            // request.
            Assert.Equal([3, 3], [RequestsAfter(6), RequestsAfter(6)]);
        });

    [Fact]
    public void A_url_gets_four_attempts_and_one_while_it_is_known_to_fail() =>
        Phone.Sandbox(game =>
        {
            using var site = new FileSite();
            int Attempts()
            {
                site.Requests.Clear();
                // Forced, so that the cache cannot answer and each call reaches the site.
                Load(game, site.Url("a.png"), force: true);
                return site.Requests.Count;
            }

            Assert.Equal(4, Attempts());
            site.Files["a.png"] = Png(8);
            Assert.Equal(1, Attempts());
            site.Files.Clear();
            // The success in between has cleared the mark of failure, so a full round of four
            // comes first and single attempts follow again.
            Assert.Equal([4, 1], [Attempts(), Attempts()]);
        });

    [Fact]
    public void A_pool_downloads_once_for_all_callers_but_those_who_cancelled() =>
        Phone.Sandbox(game =>
        {
            using var site = new FileSite { Files = { ["a.png"] = Png(8) } };
            List<int?> widths = [];
            Action<Picture?> cancelled = _ => Assert.Fail("delivered after its cancellation");
            ControllerChargement.LoadImageCaverne(site.Url("a.png"), cancelled);
            // A cancellation goes by the callback, not by the address, so the others waiting for
            // the same image are still served.
            ControllerChargement.CancelLoadCaverne(cancelled);
            foreach (string url in new[] { "", site.Url("a.png"), site.Url("a.png"), site.Url("none.png") })
                ControllerChargement.LoadImageCaverne(url, picture => widths.Add(picture?.Width));
            game.Wait(1);

            // An empty address gives null at once, while a failed download gives a picture one
            // pixel wide.
            Assert.Equal([null, 8, 8, 1], widths);
            // Counts the requests for this one file; the repeated attempts for the missing one do
            // not matter here.
            Assert.Single(site.Requests, "a.png");
        });

    [Fact]
    public void A_queue_follows_priorities_and_stops_when_a_receiver_disposes_it() =>
        Phone.Sandbox(game =>
        {
            using var site = new FileSite
            {
                Files =
                {
                    ["a"] = Png(1),
                    ["b"] = Png(1),
                    ["c"] = Png(1),
                },
            };
            var queue = new ImageLoader(() => Assert.Fail("a disposed queue ended"));
            // Disposing from inside a receiver is the hard case, as the queue is then in the
            // middle of delivering.
            queue.AddToLoad(site.Url("a"), _ => queue.Dispose());
            queue.AddToLoad(site.Url("b"), null);
            queue.AddToLoad(site.Url("c"), null);
            // This still takes effect because the queue does not start loading inside AddToLoad.
            queue.Prioritize(site.Url("c"));
            game.Wait(1);
            queue.AddToLoad(site.Url("b"), null);
            game.Wait(1);

            // The prioritised c goes first, then a, whose receiver disposes the queue. b is never
            // requested, not even when it is added again afterwards, and the callback for the end
            // never runs.
            Assert.Equal(["c", "a"], site.Requests);
        });

    [Fact]
    public void A_promotion_falls_back_to_png_once_and_is_then_remembered() =>
        Phone.Sandbox(game =>
        {
            using var site = new FileSite
            {
                Files = { ["offre_vigie.webp"] = Png(99), ["offre_vigie.png"] = Png(200) },
            };
            ParamServeur.Init(
                new()
                {
                    ["images_promo_base"] = site.Url("{image}.{format}"),
                    ["images_promo"] = new List<object?> { "default", "gone" },
                },
                []
            );
            List<float?> widths = [];
            void Ask(int id) => ControllerChargement.LoadImagePromo(id, sprite => widths.Add(sprite?.Size.X));

            Ask(0);
            game.Wait(1);
            Ask(0);
            // The second answer is there without any frame in between, so it came from memory.
            Assert.Equal([2, 2], widths);
            Ask(1);
            game.Wait(1);
            // Neither format exists for "gone", so the callback still runs, with null.
            Assert.Equal([2, 2, null], widths);
        });

    [Fact]
    public void The_temporary_cache_is_emptied_after_more_than_a_day() =>
        Phone.Sandbox(game =>
        {
            string file = Path.Combine(ParamServeur.CachePathFMR, "photos", "0");
            GameController.CleanCacheFolder();
            Storage.WriteText(file, "photo");
            game.SkipTime(TimeSpan.FromDays(1));
            GameController.CleanCacheFolder();
            // Exactly one day is not enough; the extra second below tips it over.
            Assert.True(File.Exists(file));
            game.SkipTime(TimeSpan.FromSeconds(1));
            GameController.CleanCacheFolder();
            Assert.False(File.Exists(file));
            // The folder itself remains after being emptied, ready for new files.
            Assert.True(Directory.Exists(ParamServeur.CachePathFMR));

            Directory.Delete(ParamServeur.CachePathFMR, recursive: true);
            game.SkipTime(TimeSpan.FromDays(2));
            GameController.CleanCacheFolder();
            // With no folder there is nothing to empty, and cleaning must neither fail nor create
            // it.
            Assert.False(Directory.Exists(ParamServeur.CachePathFMR));
        });

    /// <summary>
    /// Loads one address and returns what its callback received, null on failure. Half a second has
    /// to cover repeated attempts as well, and Assert.Single makes sure that the callback ran
    /// exactly once.
    /// </summary>
    private static LoadedFile? Load(Driver game, string url, bool force = false)
    {
        List<LoadedFile?> results = [];
        WWWLoader.Load(url, results.Add, force_reload: force, for_texture: true);
        game.Wait(0.5f);
        return Assert.Single(results);
    }

    /// <summary>
    /// Makes a valid square PNG, four bytes to a pixel. The content is blank, since the tests
    /// recognise a picture by its width.
    /// </summary>
    private static byte[] Png(int side)
    {
        using var picture = new Picture(SKImage.FromPixelCopy(new SKImageInfo(side, side), new byte[side * side * 4]));
        return picture.Encode();
    }
}
