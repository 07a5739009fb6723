/*
 * Posts service 2 of the external-account action with the identity that the caller has set.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Links the account to an Apple identity.</summary>
public sealed class PHP_ConnectApple() : PHP_Base(ParamServeur.ActionsServeur.SYNC_EXTERNAL_ACCOUNT)
{
    public string? id_apple { get; set; }
    public string? email { get; set; }
    public string? nom { get; set; }
    public string? prenom { get; set; }

    /// <summary>
    /// A null prenom is sent as one space, whereas the other missing texts are sent empty.
    /// </summary>
    protected override RequestField[] Fields =>
        [Service(2), new("id_apple", id_apple), new("email", email), new("nom", nom), new("prenom", prenom ?? " ")];
}
