/*
 * Answers false to the consent and form queries, whichever vendor or partner is asked about.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static partial class GoogleUserMessagingPlatform
{
    public static bool CanShowAds() => false;

    public static bool IsGDPRRequired() => false;

    public static bool IsFormAvailable() => false;

    public static bool IsFormRequired() => false;

    public static bool GetConsentForVendor(VendorsIds vendor) => false;

    public static bool GetConsentForAdditional(ExternalIds partner) => false;

    public static void Initialize() { }

    /// <summary>
    /// Invokes onClosed before returning, so a caller that waits for the form goes on at once; null
    /// is accepted.
    /// </summary>
    public static void ShowForm(Action? onClosed) => onClosed?.Invoke();
}
