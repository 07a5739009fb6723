/*
 * Signs in through SignInWithAppleOrGoogle and links the resulting Apple id to the player's
 * account. Connect leads to ConnectComplete, which keeps the result in IsConnected and User, saves
 * the id, and sends PHP_ConnectApple only for an id that differs from ModelJoueur.ID_APPLE.
 * OnComplete is either called directly or handed on to AccountSync.Apply.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Ties the account to an Apple identity.</summary>
public static class ConnectWithApple
{
    private const int ConflictText = 1363;

    public static bool IsSupported => SignInWithAppleOrGoogle.Apple_Supported;
    public static bool IsConnected { get; private set; }
    public static AppleSignInUser? User { get; private set; }

    public static void Connect(Action? OnComplete, string? appleID = null) =>
        SignInWithAppleOrGoogle.Apple_SignIn(
            (connected, user) => ConnectComplete(connected, user, OnComplete),
            appleID
        );

    public static void Disconnect(Action? OnComplete) => SignInWithAppleOrGoogle.Apple_SignOut(OnComplete);

    private static void ConnectComplete(bool connected, AppleSignInUser user, Action? OnComplete)
    {
        Hey.LogSTD("[ConnectWithApple] ConnectComplete", connected, user);
        (IsConnected, User) = (connected, user);
        // Saved before the test below, so a sign-in without an id stores an empty string over the
        // earlier one.
        string id = PreferencesJoueur.appleID = user.UserId ?? "";
        if (!connected || id == ModelJoueur.ID_APPLE)
        {
            Hey.LogSTD("[ConnectWithApple] Same user connected", ModelJoueur.ID_APPLE);
            OnComplete?.Invoke();
            return;
        }

        // When Connect was given a known appleID, the user holds that id alone, so the names and
        // the email go out as empty strings.
        ControllerExternalData.SendAction(
            new PHP_ConnectApple
            {
                id_apple = id,
                nom = user.LastName ?? "",
                prenom = user.FirstName ?? "",
                email = user.Email ?? "",
                callback_empty = () => AccountSync.Apply("[ConnectWithApple]", ConflictText, null, OnComplete).Forget(),
            }
        );
    }
}
