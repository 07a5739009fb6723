/*
 * Carries the sign-in settings to the device's Google service and turns each JSON answer into a
 * GoogleSignInUser for OnAuthenticationFinished.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Configures the device's Google sign-in and reads its answers.</summary>
public sealed class GoogleSignIn : Component
{
    private static GoogleSignIn? instance;

    public static Action<GoogleSignInUser>? OnAuthenticationFinished { get; set; }

    public static GoogleSignIn GetInstance() => instance ??= MonoInstance.Get<GoogleSignIn>("GoogleSignInHelperObject");

    public void SetConfiguration(GoogleSignInConfiguration configuration, string urlScheme) =>
        Platform.Get<IGoogleSignInService>().Configure(configuration, urlScheme, OnSignInResult);

    public void OnSignInResult(string result)
    {
        // A null dictionary becomes a user with status Error, so a waiting listener still hears
        // that the sign-in failed.
        var user = GoogleSignInUser.FromObject(JsonReader.ParseObject(result).GetDictionary("result"));
        PluginLogger.Log($"[GoogleSignIn] OnSignInResult {user}");
        OnAuthenticationFinished?.Invoke(user);
    }
}
