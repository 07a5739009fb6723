/*
 * Posts service 3 of the external-account action, which PHP_ConnectApple uses with service 2,
 * together with the identity and profile that the caller has set.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Links the account to a Google identity.</summary>
public sealed class PHP_ConnectGoogle() : PHP_Base(ParamServeur.ActionsServeur.SYNC_EXTERNAL_ACCOUNT)
{
    public string? id_google { get; set; }
    public string? nom { get; set; }
    public string? prenom { get; set; }
    public string? pseudo { get; set; }
    public string? email { get; set; }
    public string? pic { get; set; }

    /// <summary>
    /// Missing values, prenom included, are sent as empty text by RequestField.
    /// </summary>
    protected override RequestField[] Fields =>
        [
            Service(3),
            new("id_google", id_google),
            new("nom", nom),
            new("prenom", prenom),
            new("pseudo", pseudo),
            new("email", email),
            new("pic", pic),
        ];
}
