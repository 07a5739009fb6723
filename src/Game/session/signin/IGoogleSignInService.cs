namespace MarvoZindo.Game.Session;

/// <summary>The device's sign-in with Google.</summary>
public interface IGoogleSignInService
{
    /// <param name="onResult">Given the JSON answer of each sign-in and sign-out.</param>
    void Configure(GoogleSignInConfiguration configuration, string urlScheme, Action<string> onResult);
    void SignIn();
    void SignInSilently();
    void SignOut();
    void CloseDialog();
}
