/*
 * Answers questions about ad consent by asking Google's User Messaging Platform on each call, so a
 * changed choice counts at the next one.
 */
namespace MarvoZindo.Game.State;

public static partial class ModelAds
{
    private static readonly VendorsIds[] AdVendors = [VendorsIds.Google, VendorsIds.Liftoff, VendorsIds.AdColony];
    private static readonly ExternalIds[] AdPartners =
    [
        ExternalIds.Chartboost,
        ExternalIds.AppLovin,
        ExternalIds.EngineAds,
        ExternalIds.AdMediation,
    ];

    public static bool CanShowGDPR =>
        GoogleUserMessagingPlatform.IsGDPRRequired() && GoogleUserMessagingPlatform.IsFormAvailable();

    /// <summary>Whether a failed video should lead to the consent form rather than to a failure message.</summary>
    public static bool MustAcceptAdConsent => !UserConsentedAll() && CanShowGDPR;

    public static bool MustForceShowGDPR() => CanShowGDPR && GoogleUserMessagingPlatform.IsFormRequired();

    /// <summary>
    /// One refusal among the vendors or partners is enough for false, and so is a form that is
    /// still required, whatever the other answers.
    /// </summary>
    public static bool UserConsentedAll() =>
        !GoogleUserMessagingPlatform.IsFormRequired()
        && AdVendors.All(GoogleUserMessagingPlatform.GetConsentForVendor)
        && AdPartners.All(GoogleUserMessagingPlatform.GetConsentForAdditional)
        && GoogleUserMessagingPlatform.CanShowAds();

    /// <summary>
    /// Counts as given wherever CanShowGDPR is false; otherwise the answer stored for the
    /// attribution partner decides.
    /// </summary>
    public static bool UserConsentedAttribution() =>
        !CanShowGDPR || GoogleUserMessagingPlatform.GetConsentForAdditional(ExternalIds.Attribution);
}
