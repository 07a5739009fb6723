/*
 * Keeps the current Apple user in a static and gets it either from AppleSignIn or from an id the
 * caller already has. GetInstance makes the component whose OnCreate loads the settings and
 * initialises AppleSignIn. IsConnected follows from User alone, so a sign-in that brings no UserId
 * leaves the player unconnected.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Holds the Apple identity. Signing out keeps it; only a reset forgets it.</summary>
public sealed class SignInWithApple : Component
{
    private static SignInWithApple? instance;

    public static bool IsSupported => true;
    public static AppleSignInUser User { get; private set; } = new();
    public static bool IsConnected => User.UserId != null;

    /// <param name="appleID">An id that is known already, which spares the sign-in page.</param>
    public static void Connect(Action? OnComplete, string? appleID)
    {
        GetInstance();
        // A blank id counts as none and starts the device sign-in; "abc" skips it and yields a
        // user with UserId "abc" and null for the rest.
        if (string.IsNullOrWhiteSpace(appleID))
            AppleSignIn.GetInstance().SignIn(Complete);
        else
            Complete(new AppleSignInUser(UserId: appleID));

        void Complete(AppleSignInUser user)
        {
            User = user;
            PluginLogger.Log($"[Apple] ConnectComplete {IsConnected} {user.UserId}");
            OnComplete?.Invoke();
        }
    }

    public static void Disconnect(Action? OnComplete)
    {
        GetInstance();
        OnComplete?.Invoke();
    }

    public static void ResetStatics()
    {
        // Drops the pending callback, without which a late answer would run Complete and fill User
        // again after the reset.
        AppleSignIn.Cancel();
        User = new();
    }

    protected override void OnCreate()
    {
        if (SignInWithAppleOrGoogleSettings.Load() is { } settings)
            AppleSignIn.GetInstance().Init(settings);
        else
            Log.Exception(new MyException("[SignInWithAppleOrGoogle] APPLE Fail to load settings file"));
    }

    private static SignInWithApple GetInstance() => instance ??= MonoInstance.Get<SignInWithApple>();
}
