/*
 * Answers the game's questions about consent by asking IConsentService, and follows the status of
 * the form. Initialize registers OnFormDissmissedMessage on a component; each message sets
 * ConsentStatus, notifies OnStatusChanged and then runs the callback that ShowForm left in
 * OnFormClosed. Initialize must therefore come before ShowForm, or nothing reports the closing.
 */
using System.Globalization;

namespace MarvoZindo.Game.Session;

/// <summary>The game's side of the consent form. A question that fails on the device is answered "no".</summary>
public sealed class GoogleUserMessagingPlatform : Component
{
    private static Action? OnFormClosed;

    public static ConsentStatus ConsentStatus { get; private set; }
    public static Action<ConsentStatus>? OnStatusChanged { get; set; }
    public static bool LogEnabled { get; set; }

    public static void Initialize()
    {
        Trace("Initialize");
        var bridge = MonoInstance.Get<GoogleUserMessagingPlatform>("GoogleUserMessagingPlatform");
        Platform.Get<IConsentService>().Initialize(bridge.OnFormDissmissedMessage);
    }

    public static bool CanShowAds() => Ask(static service => service.GetCanShowAds());

    public static bool IsGDPRRequired() => Ask(static service => service.GetGDPRRequired());

    public static bool IsFormAvailable() => Ask(static service => service.IsFormAvailable());

    public static bool GetConsentForVendor(VendorsIds vendor) =>
        Ask(service => service.GetConsentForVendor((int)vendor));

    public static bool GetConsentForAdditional(ExternalIds partner) =>
        Ask(service => service.GetConsentForAdditional((int)partner));

    /// <summary>
    /// Uses the last status received, so it answers false until a message has come.
    /// </summary>
    public static bool IsFormRequired()
    {
        Trace($"IsFormRequired {ConsentStatus}");
        return ConsentStatus == ConsentStatus.REQUIRED;
    }

    public static void ShowForm(Action? onComplete)
    {
        Trace("ShowForm");
        OnFormClosed = onComplete;
        Platform.Get<IConsentService>().LoadForm();
    }

    public void OnFormDissmissedMessage(string text)
    {
        Trace("OnFormDissmissedMessage " + text);
        // The text is rounded to a number from 0 to 3: "2.0" gives REQUIRED, while "4" or "abc"
        // gives UNKNOWN.
        bool known =
            decimal.TryParse(text, CultureInfo.InvariantCulture, out decimal number)
            && Math.Round(number) is >= 0 and <= (int)ConsentStatus.OBTAINED;
        ConsentStatus = known ? (ConsentStatus)(int)Math.Round(number) : ConsentStatus.UNKNOWN;
        OnStatusChanged?.Invoke(ConsentStatus);

        // Taken out before it runs, so it runs once and may itself call ShowForm.
        Action? closed = OnFormClosed;
        OnFormClosed = null;
        closed?.Invoke();
    }

    private static bool Ask(Func<IConsentService, bool> question)
    {
        // A lookup or question that throws becomes false: no consent, but also no GDPR
        // requirement.
        try
        {
            return question(Platform.Get<IConsentService>());
        }
        catch (Exception error)
        {
            Trace(error.Message);
            return false;
        }
    }

    private static void Trace(string line)
    {
        if (LogEnabled)
            Log.Info("[GoogleUserMessagingPlatform] " + line);
    }
}
