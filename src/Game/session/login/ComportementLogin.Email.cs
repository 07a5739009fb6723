/*
 * Confirms an e-mail address from inside the game. ConfirmEmail covers the screen and runs
 * ValideEmailInApp, which fetches the link and lets ApplyEmailReply update the player and show the
 * message. Control then returns through Finish, whatever the outcome.
 */
namespace MarvoZindo.Game.Session;

public static partial class ComportementLogin
{
    private const string EmailOverlay = "valide_email_inapp";

    /// <summary>Follows the link of a confirmation e-mail and shows its outcome. It calls back whatever happens.</summary>
    public static async Task ValideEmailInApp(string link, Action? OnComplete)
    {
        // Joined with "&", so the link must already have a query.
        link += "&from_service=1&plateforme=android";
        Hey.LogSTD("Valide email innapp", link);
        Transfer request = Transfer.Get(link);
        await Delay.Until(() => request.IsDone);
        try
        {
            // A failed request skips the reply and shows no message; a reply that is not a JSON
            // object is logged by the catch, and OnComplete still runs.
            if (request.Succeeded)
                ApplyEmailReply(JsonReader.ParseObject(request.Text) ?? throw new FormatException("No JSON object"));
        }
        catch (Exception error)
        {
            Hey.LogError("Valide email innapp FAIL", error.Message);
        }
        OnComplete?.Invoke();
    }

    private static void ConfirmEmail(string link, Action validated)
    {
        ScreenLoader.ShowOverlay(EmailOverlay);
        ValideEmailInApp(link, Finish).Forget();

        void Finish()
        {
            ScreenLoader.HideOverlay(EmailOverlay);
            // Closes the link even when the confirmation was refused, so it is not offered again.
            validated();
            Abs_vue.ChangeSceneCave();
        }
    }

    private static void ApplyEmailReply(Dictionary<string, object?> reply)
    {
        bool accepted = reply.GetString("status") == "OK";
        if (accepted && reply.GetDictionary("data_joueur") is { } player)
            ModelJoueur.FromPHP_data_joueur(player);
        if (accepted && reply.GetInt("gain_gem") is >= 1 and var gems)
            VueBoutiqueGems.LanceFXMultiple(null, gem: gems);

        // The message is shown for refusals too, in the error style; an empty or missing one shows
        // nothing.
        if (reply.GetString("message") is not { Length: > 0 } message)
            return;
        Action<string, float, float, float, float> toast = accepted
            ? AffichageInfos.AfficheMessage
            : AffichageInfos.AfficheMessageErreur;
        toast(message, 4, 5.5f, 0, 20);
    }
}
