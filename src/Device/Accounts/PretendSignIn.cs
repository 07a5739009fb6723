/*
 * Runs the sign-in dialog shared by the pretend providers and delivers its outcome. SignIn shows a
 * sheet; Submit or the cancel button then asks the subclass for an answer in its provider's shape,
 * and Answer posts that to Receiver as JSON. The last name is kept in DeviceMemory under the
 * provider's name, so each provider remembers its own.
 */
using System.Security.Cryptography;
using System.Text;
using static MarvoZindo.Device.DeviceLook;

namespace MarvoZindo.Device;

/// <summary>Signs in to a pretend provider with a profile name alone: the same name always gives the same id.</summary>
public abstract class PretendSignIn(string provider)
{
    private const int MaxNameLength = 24;

    private Sheet? shown;

    protected Action<string>? Receiver { get; set; }

    /// <summary>The name last signed in with; empty when signed out.</summary>
    protected string Remembered
    {
        get => DeviceMemory.Recall("profile-" + provider) ?? "";
        set => DeviceMemory.Keep("profile-" + provider, value);
    }

    public void SignIn()
    {
        CloseDialog();
        // Continue does not close the sheet by itself, because Submit must be able to keep it open
        // when the name is blank.
        shown = new Sheet(Say("Sign in", "Connexion", "Iniciar sesión"))
            .Text(
                Say(
                    "Choose a profile name. The same name brings the same account back.",
                    "Choisis un nom de profil. Le même nom ramène le même compte.",
                    "Elige un nombre de perfil. El mismo nombre recupera la misma cuenta."
                )
            )
            .Field(out TextField field, Say("Profile name", "Nom du profil", "Nombre del perfil"), MaxNameLength)
            .Note(
                Say(
                    "A pretend sign-in, kept on this computer. No real account is used.",
                    "Une connexion fictive, gardée sur cet ordinateur. Aucun vrai compte n'est utilisé.",
                    "Un inicio de sesión ficticio, guardado en este ordenador. No se usa ninguna cuenta real."
                )
            )
            .Button(Say("Continue", "Continuer", "Continuar"), () => Submit(field), closes: false, name: "Continue")
            .Cancel(Say("Cancel", "Annuler", "Cancelar"), () => Answer(Cancelled()));
        field.Text = Remembered;
        field.Submitted += _ => Submit(field);
        shown.Show();
        field.Focus();
    }

    public void CloseDialog() => shown?.Close();

    /// <summary>
    /// Lower-casing makes "Ann" and "ann" one account, while the provider prefix gives the same
    /// name different ids at different providers. Ten bytes of the hash become 20 hex digits.
    /// </summary>
    protected string IdOf(string name) =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{provider}:{name.ToLowerInvariant()}")),
            0,
            10
        );

    /// <summary>
    /// Needs an id of at least eight characters; IdOf gives 20.
    /// </summary>
    protected static string EmailOf(string id) => $"{id[..8]}@pretend.invalid";

    protected abstract Dictionary<string, object?> SignedIn(string name);

    protected abstract Dictionary<string, object?> Cancelled();

    /// <summary>
    /// The receiver is looked up when the posted action runs, not when the answer is made.
    /// </summary>
    protected void Answer(Dictionary<string, object?> answer) =>
        MainThread.Post(() => Receiver?.Invoke(JsonWriter.Write(answer)));

    private void Submit(TextField field)
    {
        string name = field.Text.Trim();
        if (name == "")
        {
            field.Focus();
            return;
        }
        CloseDialog();
        Answer(SignedIn(Remembered = name));
    }
}
