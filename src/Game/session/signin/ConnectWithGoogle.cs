/*
 * Signs in with Google and links a new Google id to the player's account. SignIn leads to
 * ConnectComplete, which stores the outcome in IsConnected and User and sends PHP_ConnectGoogle
 * only when the id differs from ModelJoueur.ID_GOOGLE; otherwise OnComplete runs at once. The
 * request's callback goes to AccountSync.Apply, which gets Forget as the means to drop the Google
 * identity.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Ties the account to a Google identity.</summary>
public static class ConnectWithGoogle
{
    private const int ConflictText = 1362;

    public static bool IsConnected { get; private set; }
    public static GoogleSignInUser? User { get; private set; }

    public static void SignIn(Action? OnComplete, bool silent = false, bool silentOnly = false) =>
        SignInWithAppleOrGoogle.Google_SignIn(
            (connected, user) => ConnectComplete(connected, user, OnComplete),
            silent,
            silentOnly
        );

    public static void SignOut(Action? OnComplete) => SignInWithAppleOrGoogle.Google_SignOut(OnComplete);

    private static void ConnectComplete(bool connected, GoogleSignInUser? user, Action? OnComplete)
    {
        Hey.LogSTD($"[ConnectWithGoogle] OnAuthenticationFinished ConnectComplete: {connected} {user}");
        (IsConnected, User) = (connected, user);
        if (!connected || user == null || user.UserId == ModelJoueur.ID_GOOGLE)
        {
            Hey.LogSTD("[ConnectWithGoogle] Same user connected: " + ModelJoueur.ID_GOOGLE);
            OnComplete?.Invoke();
            return;
        }

        ControllerExternalData.SendAction(
            new PHP_ConnectGoogle
            {
                id_google = user.UserId,
                nom = user.FamilyName,
                prenom = user.GivenName,
                pseudo = user.DisplayName,
                pic = user.PhotoUrl,
                email = user.Email,
                callback_empty = () =>
                    AccountSync.Apply("[ConnectWithGoogle]", ConflictText, Forget, OnComplete).Forget(),
            }
        );
    }

    private static void Forget()
    {
        // Null, so the service's sign-out answer calls no one back. SignInWithGoogle drops its own
        // User here, and the copies in this class have to be cleared separately.
        SignOut(null);
        (IsConnected, User) = (false, null);
    }
}
