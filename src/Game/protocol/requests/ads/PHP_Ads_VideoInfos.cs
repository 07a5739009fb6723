/*
 * Sends service 3 of VIDEO_ADS with one AdViewInfo flattened into the JSON field datas, to which
 * the player's number is added.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Reports one ad view; the sender holds it back until the player is known.</summary>
public sealed class PHP_Ads_VideoInfos() : PHP_Base(ParamServeur.ActionsServeur.VIDEO_ADS)
{
    /// <summary>
    /// Must be given in the object initializer and cannot be replaced afterwards.
    /// </summary>
    public required AdViewInfo infos { get; init; }

    /// <summary>
    /// A null or empty currency is sent as "USD", while "EUR" goes out unchanged. IDJoueur is read
    /// here, at build time.
    /// </summary>
    protected override RequestField[] Fields =>
        [
            Service(3),
            new(
                "datas",
                Json(
                    new("user_id", infos.UserID),
                    new("network", infos.Network),
                    new("complete", infos.Complete),
                    new("nb_clicks", infos.NbClicks),
                    new("type", infos.Type),
                    new("ecpm", infos.eCPM),
                    new("revenus", infos.Revenus),
                    new("revenus_cur", string.IsNullOrEmpty(infos.RevenusCurrency) ? "USD" : infos.RevenusCurrency),
                    new("no_joueur", ModelJoueur.IDJoueur)
                )
            ),
        ];
}
