/*
 * Gives callers one entry point for both providers and turns their bare completion callbacks into
 * ones that carry the result. IsConnected and User are read inside the lambda, when the provider
 * finishes, because at the time of the call they still hold the earlier state.
 */
namespace MarvoZindo.Game.Session;

/// <summary>The front of the two platform sign-ins.</summary>
public static class SignInWithAppleOrGoogle
{
    public static bool Apple_Supported => SignInWithApple.IsSupported;

    public static void Apple_SignIn(Action<bool, AppleSignInUser> callback, string? AppleID) =>
        SignInWithApple.Connect(() => callback(SignInWithApple.IsConnected, SignInWithApple.User), AppleID);

    public static void Apple_SignOut(Action? OnComplete) => SignInWithApple.Disconnect(OnComplete);

    public static void Google_SignIn(Action<bool, GoogleSignInUser?> callback, bool silent, bool silentOnly) =>
        SignInWithGoogle.SignIn(
            () => callback(SignInWithGoogle.IsConnected, SignInWithGoogle.User),
            silent,
            silentOnly
        );

    public static void Google_SignOut(Action? OnComplete) => SignInWithGoogle.SignOut(OnComplete);

    /// <summary>
    /// Both holders also drop their pending callbacks and close their dialogs.
    /// </summary>
    public static void ResetAll()
    {
        SignInWithApple.ResetStatics();
        SignInWithGoogle.ResetStatics();
    }
}
