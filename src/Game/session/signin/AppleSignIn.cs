/*
 * Passes a sign-in to the device's Apple service and turns its JSON answer into an
 * AppleSignInUser. Init has to run first, as it gives the service its settings and
 * OnAppleSignInResponse as the receiver. SignIn then stores the callback in the static OnComplete,
 * where the answer finds it; a newer SignIn replaces it.
 */
using System.Net;

namespace MarvoZindo.Game.Session;

/// <summary>Calls the device's Apple sign-in and reads its answer.</summary>
public sealed class AppleSignIn : Component
{
    private static AppleSignIn? instance;
    private static Action<AppleSignInUser>? OnComplete;

    private bool IsInit;

    private static IAppleSignInService Service => Platform.Get<IAppleSignInService>();

    public static AppleSignIn GetInstance() => instance ??= MonoInstance.Get<AppleSignIn>();

    public static void Cancel()
    {
        // Cleared before the dialog closes, so an answer that comes during or after closing
        // reaches no one.
        OnComplete = null;
        Service.CloseDialog();
    }

    public void Init(SignInWithAppleOrGoogleSettings settings)
    {
        if (IsInit)
            return;
        // The scopes "name" and "email" become "name+email", because UrlEncode turns the joining
        // space into a plus sign.
        string scope = WebUtility.UrlEncode(string.Join(' ', settings.APPLECONNECT_SCOPE));
        Service.Init(
            settings.APPLECONNECT_CLIENT_ID,
            settings.URL_APPLECONNECT_REDIRECT,
            scope,
            settings.APP_URL_SCHEME,
            OnAppleSignInResponse
        );
        IsInit = true;
    }

    public void SignIn(Action<AppleSignInUser> callback)
    {
        // Before Init the caller gets a blank user at once, whose null UserId counts as not
        // connected.
        if (!IsInit)
        {
            callback(new AppleSignInUser());
            return;
        }
        OnComplete = callback;
        Service.SignIn();
    }

    public void OnAppleSignInResponse(string response)
    {
        Dictionary<string, object?>? answer = JsonReader.ParseObject(response);
        if (answer == null)
            PluginLogger.LogError("[AppleSignIn] OnAppleSignInResponse INVALID OBJECT");
        OnComplete?.Invoke(
            new AppleSignInUser(
                answer.GetStringS(null, "user", "email"),
                answer.GetStringS(null, "user", "name", "firstName"),
                answer.GetStringS(null, "user", "name", "lastName"),
                answer.GetStringS(null, "payload", "sub")
            )
        );
    }
}
