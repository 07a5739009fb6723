/*
 * Keeps the player's consent answer and decides whether the consent form comes before an ad. The
 * answer is written to Prefs and to a file, and the file is read first. The Show flow of this
 * class hands its next step to ShowGdprIfRequired, which runs it at once or leaves it to run after
 * the form has answered.
 */
namespace MarvoZindo.Game.Session;

public static partial class AdImplementation
{
    internal const string Gdpr = "GDPR";
    internal const string Accepted = "OK";

    private const string Refused = "NON";
    private const string Unknown = "UNKNOWN";
    private const string NoConsentRegime = "None";
    private const string ConsentKey = "AdMediationGDPR";

    /// <summary>The regime that applies: "None", "GDPR", "CCPA" or whatever else the service names.</summary>
    public static string? ConsentType { get; private set; }
    public static string ConsentResponse { get; private set; } = Unknown;

    /// <summary>Shows the consent form, and answers whether every consent was given.</summary>
    public static Action<Action<bool>>? ShowGDPRPopup { get; set; }
    public static Func<bool>? MustShowGDPRPopup { get; set; }

    /// <summary>
    /// A refusal counts as an answer: "GDPR" with "UNKNOWN" asks, "GDPR" with "NON" does not. A
    /// ConsentType still null also asks while there is no answer.
    /// </summary>
    public static bool MustAskGDPR => ConsentType != NoConsentRegime && ConsentResponse is not (Accepted or Refused);

    public static void SetGDPRFormFunction(Action<Action<bool>>? show) => ShowGDPRPopup = show;

    public static void SetMustShowGDPRFormFunction(Func<bool>? mustShow) => MustShowGDPRPopup = mustShow;

    public static void SetGDPRStatus(string? status)
    {
        Trace("SetGDPRStatus " + status);
        // Null or any other text becomes "UNKNOWN", which lets the form be asked for again.
        ConsentResponse = status is Accepted or Refused ? status : Unknown;
        // Written before the file, so Prefs holds the answer even when the file write fails.
        Prefs.SetString(ConsentKey, ConsentResponse);
        try
        {
            Storage.WriteText(Storage.PathOf(ConsentKey), ConsentResponse);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Trace($"Error writing status to file {ConsentResponse} {error.Message}");
        }
    }

    public static string GetGDPRStatus()
    {
        try
        {
            string stored = File.ReadAllText(Storage.PathOf(ConsentKey));
            Trace("GetGDPRStatus From File " + stored);
            return stored;
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            string stored = Prefs.GetString(ConsentKey, Unknown);
            Trace($"GetGDPRStatus {stored} {error.Message}");
            return stored;
        }
    }

    public static void ShowGdprIfRequired(Action? complete)
    {
        // When MustShowGDPRPopup is set it decides alone: its false skips the form even if
        // MustAskGDPR is true.
        bool must = MustShowGDPRPopup?.Invoke() ?? MustAskGDPR;
        Trace($"ShowGdprIfRequired {MustAskGDPR} / {must}");
        if (must)
            ShowGdprForm(complete);
        else
            complete?.Invoke();
    }

    public static void ShowGdprForm(Action? complete = null)
    {
        Trace("ShowGdprForm");
        if (ShowGDPRPopup == null)
        {
            Log.Error("NO FORM TO SHOW, PLEASE CONFIGURE THE PLUGIN");
            // Continues without a form, so a missing one does not block the ad; the stored answer
            // is unchanged.
            complete?.Invoke();
            return;
        }
        Trace("Show GDPR Form");
        ShowGDPRPopup(consented =>
        {
            Trace($"GDPR Form response {consented}");
            // Stored before the continuation runs, so that it already sees the new answer.
            SetGDPRStatus(consented ? Accepted : Refused);
            complete?.Invoke();
        });
    }
}
