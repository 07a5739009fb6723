/*
 * Sends the caller's token with the player's language, read when the fields are built, and the
 * fixed type "fcm".
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Registers the push-notification token.</summary>
public sealed class PHP_NotifPush_Maj() : PHP_Base(ParamServeur.ActionsServeur.MAJ_NOTIF_PUSH)
{
    public string? notif_id { get; set; }

    protected override RequestField[] Fields =>
        [Service(1), new("notif_id", notif_id), new("langue", ModelJoueur.Langue), new("type", "fcm")];
}
