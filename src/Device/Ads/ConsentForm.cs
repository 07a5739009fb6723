/*
 * Asks for advertising consent once for all partners and reports the state to the game. The saved
 * answer is read at construction; Initialize registers the receiver and tells it the status at
 * once, and each later answer from the form is saved and reported the same way. The getters
 * compare the answer in memory, so they never touch the disk.
 */
using static MarvoZindo.Device.DeviceLook;

namespace MarvoZindo.Device;

/// <summary>The advertising consent form: one question, whose answer goes for every partner.</summary>
public sealed class ConsentForm : IConsentService
{
    private const string Memory = "consent";
    private const string Yes = "accepted";
    private const string No = "refused";

    private string? answer = DeviceMemory.Recall(Memory);
    private Action<string>? onStatus;
    private Sheet? shown;

    public void Initialize(Action<string> onStatus)
    {
        this.onStatus = onStatus;
        TellStatus();
    }

    /// <summary>
    /// Before any answer this is false, just as after a refusal.
    /// </summary>
    public bool GetCanShowAds() => answer == Yes;

    public bool GetGDPRRequired() => true;

    public bool IsFormAvailable() => true;

    public bool GetConsentForVendor(int id) => answer == Yes;

    public bool GetConsentForAdditional(int id) => answer == Yes;

    /// <summary>
    /// Shows the form as well as building it, closing an earlier one first so that two never stack
    /// up.
    /// </summary>
    public void LoadForm()
    {
        shown?.Close();
        shown = new Sheet(Say("Ads and privacy", "Publicité et vie privée", "Anuncios y privacidad"))
            .Text(
                Say(
                    "May the game's partners tailor its ads to you? You can change your mind in the settings.",
                    "Les partenaires du jeu peuvent-ils adapter ses publicités ? Tu pourras changer d'avis dans les réglages.",
                    "¿Pueden los socios del juego adaptar sus anuncios? Podrás cambiar de idea en los ajustes."
                )
            )
            .Note(
                Say(
                    "The ads are pretend ones, and nothing leaves this computer.",
                    "Les publicités sont fictives, et rien ne quitte cet ordinateur.",
                    "Los anuncios son ficticios y nada sale de este ordenador."
                )
            )
            .Button(Say("Accept", "Accepter", "Aceptar"), () => Answer(Yes), name: "Accept")
            .Button(Say("Refuse", "Refuser", "Rechazar"), () => Answer(No), primary: false, name: "Refuse");
        shown.Show();
    }

    private void Answer(string given)
    {
        // Updates the field before telling the status, so a receiver that asks GetCanShowAds at
        // once gets the new answer.
        DeviceMemory.Keep(Memory, answer = given);
        TellStatus();
    }

    /// <summary>
    /// A refusal counts as OBTAINED too, since the question has been answered; a missing or unknown
    /// saved value gives REQUIRED. The status is sent as its number in text.
    /// </summary>
    private void TellStatus() =>
        onStatus?.Invoke($"{(int)(answer is Yes or No ? ConsentStatus.OBTAINED : ConsentStatus.REQUIRED)}");
}
