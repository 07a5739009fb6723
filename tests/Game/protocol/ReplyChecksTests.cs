/*
 * Checks how a raw server reply becomes a verdict: failed, closed, to be retried with another key,
 * or accepted. Each body goes through ReplyChecks.Check with a key for enciphered actions or null
 * for plain ones, and the verdict is compared whole. The last test covers the masking of passwords
 * in logged bodies.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Tests.Protocol;

public class ReplyChecksTests
{
    private const string Key = "ABCDEFGHIJKLMNOP";

    /// <summary>
    /// Id and message stay at -1 and null unless an object with an id can be read, even after stray
    /// text; the message is then the id, a space and the server's words, so "7 " when there are
    /// none. A version marker wins over a session marker, and a marker inside a truncated reply is
    /// not taken for an error of its own.
    /// </summary>
    [Theory]
    [InlineData("IDJ absent", IDJ_FAIL, -1, null)]
    [InlineData("<b>Erreur : Mot de passe incorrect</b>", PASS_FAIL, -1, null)]
    [InlineData("INVALID SESSION INVALID VERSION", WRONG_VERSION, -1, null)]
    [InlineData("""{"status":"KO","message":"INVALID SESSION"}""", SESSION_LOST, -1, null)]
    [InlineData("WRONG DATAS XML", MULTI_NAVIGATEUR, -1, null)]
    [InlineData("""{"status":"OK","err_navigateur":1}""", MULTI_NAVIGATEUR, -1, null)]
    [InlineData("garbage", JSON_DATA_ERROR, -1, null)]
    [InlineData("[1]", JSON_DATA_ERROR, -1, null)]
    [InlineData("""{"status":"OK","classement":[["IDJ absent",""", JSON_DATA_ERROR, -1, null)]
    [InlineData("""Warning {"id":5,"message":"full"}""", JSON_DATA_ERROR, 5, "5 full")]
    [InlineData("""{"id":7}""", JSON_DATA_ERROR, 7, "7 ")]
    [InlineData("""{"status":"KO","id":7,"message":"no"}""", ERREUR, 7, "7 no")]
    [InlineData("""{"status":"KO","id":103}""", JOUEUR_SUSPENDU, 103, "103 ")]
    [InlineData("""{"status":"KO","id":108}""", ERREUR, 108, "108 ")]
    [InlineData("""{"status":"KO","id":1002}""", IDJ_FAIL, 1002, "1002 ")]
    [InlineData("""{"status":"KO","id":3006}""", IDJ_FAIL, 3006, "3006 ")]
    [InlineData("""{"status":"KO","id":3004}""", PASS_FAIL, 3004, "3004 ")]
    public void FailsAlikeForPlainAndEncipheredActions(string body, RetourServeur code, int id, string? message)
    {
        var expected = new ReplyVerdict.Failed(code, id, message);
        Assert.Equal(expected, ReplyChecks.Check(body, key: null));
        // A failure may arrive in plain text even when the action was enciphered, so the key must
        // not change the verdict.
        Assert.Equal(expected, ReplyChecks.Check(body, Key));
    }

    [Fact]
    public void AClosedGameAndARetryDemandComeBeforeTheStatus()
    {
        // The status is OK here, yet the closed state wins.
        Assert.Equal(new ReplyVerdict.Closed(1), ReplyChecks.Check("""{"status":"OK","etat_jeu":1}""", null));
        Assert.Equal(
            new ReplyVerdict.RetryWithKey("old"),
            ReplyChecks.Check("""{"erreur_xml_must_retry":{"xml_id":"old"}}""", Key)
        );
    }

    /// <summary>
    /// Markers count only outside well-formed JSON, so player data cannot trigger a failure.
    /// </summary>
    [Fact]
    public void APlayerNamedLikeAMarkerIsJustAName() =>
        Assert.IsType<ReplyVerdict.Accepted>(
            ReplyChecks.Check("""{"status":"OK","classement":[["IDJ absent",3]]}""", null)
        );

    [Fact]
    public void AnEncipheredReplyOpensOnlyWithItsKey()
    {
        string body = Vigenere.CrypteVigenere("""{"status":"OK","nom":"Zoé"}""", Key);
        Assert.Equal("Zoé", Assert.IsType<ReplyVerdict.Accepted>(ReplyChecks.Check(body, Key)).Reply.GetString("nom"));
        // The wrong key yields unreadable text, which is reported as a data error rather than
        // thrown.
        Assert.Equal(new ReplyVerdict.Failed(JSON_DATA_ERROR), ReplyChecks.Check(body, "another key"));
    }

    /// <summary>
    /// An escaped quote does not end the value, a value cut off by the end of the body is masked
    /// too, and the given password is masked wherever it stands.
    /// </summary>
    [Theory]
    [InlineData("""{"mdp_client":"new\"one","idj":4}""", """{"mdp_client":"***","idj":4}""")]
    [InlineData("""{"nouveau_mdp" : "cut sho""", """{"nouveau_mdp" : "***""")]
    [InlineData("no account has the password hunter2", "no account has the password ***")]
    public void PasswordsAreMaskedForTheLog(string body, string logged) =>
        Assert.Equal(logged, Secrets.Mask(body, "hunter2"));
}
