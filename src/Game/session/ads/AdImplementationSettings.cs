/*
 * Carries the ids read from the settings file; Load returns null when their section is absent.
 */
namespace MarvoZindo.Game.Session;

/// <summary>The application's ids with the ad-mediation service and its networks.</summary>
public sealed record AdImplementationSettings(
    string AndroidAppId = "",
    string IOSAppId = "",
    string? AppLovinSDKKey = null,
    string AndroidAdmobId = "",
    string IOSAdmobId = ""
)
{
    /// <summary>
    /// One null or empty id is enough for false, so leaving AppLovinSDKKey at its null default
    /// fails.
    /// </summary>
    public bool IsValide =>
        !new[] { AndroidAppId, IOSAppId, AppLovinSDKKey, AndroidAdmobId, IOSAdmobId }.Any(string.IsNullOrEmpty);

    public static AdImplementationSettings? Load() =>
        SettingsAsset.Load<AdImplementationSettings>("AdImplementationSettings");
}
