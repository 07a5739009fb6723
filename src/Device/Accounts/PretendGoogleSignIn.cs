/*
 * Completes PretendSignIn for Google, adding a silent sign-in and a sign-out that work without the
 * dialog. Configure stores the receiver, to which every outcome goes as a status code, with the
 * user's fields beside it on success.
 */
using Json = System.Collections.Generic.Dictionary<string, object?>;

namespace MarvoZindo.Device;

/// <summary>Answers in the shape that the game expects of a sign-in with Google.</summary>
public sealed class PretendGoogleSignIn() : PretendSignIn("google"), IGoogleSignInService
{
    public void Configure(GoogleSignInConfiguration configuration, string urlScheme, Action<string> onResult) =>
        Receiver = onResult;

    /// <summary>
    /// Succeeds only while a name is remembered, so it fails after SignOut until the dialog has
    /// been completed again.
    /// </summary>
    public void SignInSilently() =>
        Answer(Remembered == "" ? Result(GoogleSignInStatusCode.InvalidAccount, []) : SignedIn(Remembered));

    public void SignOut()
    {
        Remembered = "";
        Answer(Result(GoogleSignInStatusCode.SignoutSuccess, []));
    }

    protected override Json SignedIn(string name) =>
        Result(
            GoogleSignInStatusCode.Success,
            new()
            {
                ["UserId"] = IdOf(name),
                ["Email"] = EmailOf(IdOf(name)),
                ["DisplayName"] = name,
                ["GivenName"] = name,
            }
        );

    protected override Json Cancelled() => Result(GoogleSignInStatusCode.Canceled, []);

    /// <summary>
    /// Copies the user's fields before adding the status, so the caller's dictionary stays
    /// unchanged.
    /// </summary>
    private static Json Result(GoogleSignInStatusCode status, Json user) =>
        new() { ["result"] = new Json(user) { ["Status"] = (int)status } };
}
