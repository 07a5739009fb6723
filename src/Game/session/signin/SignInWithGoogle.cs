/*
 * Runs Google sign-ins and sign-outs through the device service, with the pending callback and the
 * signed-in user held in statics. The static constructor configures GoogleSignIn and subscribes to
 * its answers before the first use of the class. SignIn and SignOut record what is under way, and
 * OnAuthenticationFinished uses that record to choose between calling back and trying again
 * interactively.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Holds the Google identity, and falls back from a silent sign-in to an interactive one.</summary>
public static class SignInWithGoogle
{
    private static Action? OnSignInResponse;
    private static bool IsSilentSignIn;
    private static bool IsSilentSignInOnly = true;

    static SignInWithGoogle()
    {
        if (SignInWithAppleOrGoogleSettings.Load() is not { } settings)
        {
            Log.Exception(new MyException("[SignInWithAppleOrGoogle] GOOGLE Fail to load settings file"));
            return;
        }
        var configuration = new GoogleSignInConfiguration(settings.Google_WebClientID, settings.Google_IosClientID)
        {
            RequestProfile = true,
            RequestEmail = true,
        };
        GoogleSignIn.GetInstance().SetConfiguration(configuration, settings.APP_URL_SCHEME);
        GoogleSignIn.OnAuthenticationFinished = OnAuthenticationFinished;
    }

    public static GoogleSignInUser? User { get; private set; }
    public static bool IsConnected => User != null;

    private static IGoogleSignInService Service => Platform.Get<IGoogleSignInService>();

    public static void SignIn(Action? OnComplete, bool silent, bool silentOnly)
    {
        // A user held already is reused without asking the service, so switching accounts takes a
        // SignOut first.
        if (IsConnected)
        {
            OnComplete?.Invoke();
            return;
        }
        (OnSignInResponse, IsSilentSignIn, IsSilentSignInOnly) = (OnComplete, silent, silentOnly);
        if (silent)
            Service.SignInSilently();
        else
            Service.SignIn();
    }

    /// <summary>
    /// IsSilentSignIn must be false here: the sign-out answer is not a signed-in status, and after
    /// a silent sign-in with fallback it would otherwise open the interactive one.
    /// </summary>
    public static void SignOut(Action? OnComplete)
    {
        (User, OnSignInResponse, IsSilentSignIn) = (null, OnComplete, false);
        Service.SignOut();
    }

    public static void ResetStatics()
    {
        (User, OnSignInResponse, IsSilentSignIn, IsSilentSignInOnly) = (null, null, false, true);
        Service.CloseDialog();
    }

    private static void OnAuthenticationFinished(GoogleSignInUser user)
    {
        PluginLogger.Log($"[Google] OnAuthenticationFinished {user}");
        if (user.IsSignedIn)
            User = user;
        // A failed silent sign-in with silentOnly false goes on to an interactive one. If that
        // fails too, IsSilentSignIn is false by then and the callback runs, so there is one
        // fallback at most.
        if (IsConnected || !IsSilentSignIn || IsSilentSignInOnly)
            OnSignInResponse?.Invoke();
        else
            SignIn(OnSignInResponse, false, false);
    }
}
