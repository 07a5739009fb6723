/*
 * Checks how the settings follow a change of service address and which settings files are refused.
 * Both tests derive their variants from one loaded copy.
 */
using System.Text.Json;

namespace MarvoZindo.Tests.Protocol;

public class GameSettingsTests
{
    /// <summary>
    /// Shared by the tests; a with expression copies it, so no variant alters it.
    /// </summary>
    private static readonly GameSettings built = GameSettings.Load();

    [Theory]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000/services/", "http://127.0.0.1:5000/")]
    [InlineData("https://example.test/api", "https://example.test/api/", "https://example.test/")]
    public void AnotherServiceTakesTheSiteWithIt(string address, string service, string site)
    {
        // An address without a path gets /services/, one with a path keeps it and gains a final
        // slash; the site is the root of the same host.
        var moved = built.WithService(new Uri(address));
        Assert.Equal(
            (service, site, site + "social/"),
            (moved.ServiceAddress, moved.SiteAddress, moved.SocialPictureAddress)
        );
    }

    [Fact]
    public void UnsoundSettingsAreRefused()
    {
        GameSettings[] unsound =
        [
            built with
            {
                ServiceAddress = "file:///services/",
            },
            built with
            {
                FullAlphabet = built.FullAlphabet.Replace('b', 'a'),
            },
            built with
            {
                ShortAlphabet = built.FullAlphabet[0] + built.ShortAlphabet[1..],
            },
            built with
            {
                ParameterKey = "",
            },
        ];
        string[] files = ["{}", "null", "not json", .. unsound.Select(settings => JsonSerializer.Serialize(settings))];
        Assert.All(files, json => Assert.Throws<InvalidDataException>(() => GameSettings.Parse(json)));
        // The untouched settings survive the same round trip, so the refusals above come from the
        // changed values and not from serializing.
        Assert.Equal(built, GameSettings.Parse(JsonSerializer.Serialize(built)));
    }
}
