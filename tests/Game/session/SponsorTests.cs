/*
 * Pins the sponsor id that GetAmiFromInviteLink draws from a link, with an empty string, not null,
 * for anything unusable.
 */
namespace MarvoZindo.Tests.Session;

public sealed class SponsorTests
{
    /// <summary>
    /// A filled ami wins over idjp, and an empty one gives way to it, also inside the URL-encoded
    /// JSON of _p. The utm form counts only when its source is friend_request.
    /// </summary>
    [Theory]
    [InlineData("mz://friend_request?ami=123&idjp=9", "123")]
    [InlineData("https://example.test/?ami=&idjp=MZ9", "MZ9")]
    [InlineData("https://example.test/?_p=%7B%22ami%22%3A%22%22%2C%22idjp%22%3A%22MZ7%22%7D", "MZ7")]
    [InlineData("https://example.test/?_p=%7Bbroken", "")]
    [InlineData("utm_source=friend_request&x=1=2&utm_medium=456", "456")]
    [InlineData("utm_source=store&utm_medium=456", "")]
    [InlineData("not a link", "")]
    [InlineData(null, "")]
    public void TheSponsorIsReadFromEitherFormOfLink(string? link, string sponsor) =>
        Assert.Equal(sponsor, ComportementLogin.GetAmiFromInviteLink(link));
}
