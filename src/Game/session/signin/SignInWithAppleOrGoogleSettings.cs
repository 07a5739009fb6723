/*
 * Holds the ids and addresses that SignInWithApple and SignInWithGoogle each load for their own
 * setup; APP_URL_SCHEME goes to both services.
 */
namespace MarvoZindo.Game.Session;

/// <summary>The game's registration with the two sign-in providers.</summary>
public sealed record SignInWithAppleOrGoogleSettings
{
    public string APP_URL_SCHEME { get; init; } = "";
    public string URL_APPLECONNECT_REDIRECT { get; init; } = "";
    public string APPLECONNECT_CLIENT_ID { get; init; } = "";
    public string[] APPLECONNECT_SCOPE { get; init; } = ["name", "email"];
    public string Google_WebClientID { get; init; } = "";
    public string? Google_IosClientID { get; init; }

    /// <summary>
    /// Both callers treat null as a failed load: they log it and skip their setup.
    /// </summary>
    public static SignInWithAppleOrGoogleSettings? Load() =>
        SettingsAsset.Load<SignInWithAppleOrGoogleSettings>("SignInWithAppleOrGoogleSettings");
}
