/*
 * Ties each action to the path that the client calls for it and to the place of its answer in the
 * reply. At matches a request path to its endpoint, while code that already knows the action takes
 * the entry from Of. Both read the one table, and At compares with the same File that callers see,
 * so the two cannot drift apart.
 */
namespace MarvoZindo.Service;

/// <summary>How an action travels: its key in the INIT table, and the key of its part of the reply (none: the top level).</summary>
public sealed record Endpoint(Api Api, string Key, string? Part = null, bool Enciphered = false)
{
    public const string Folder = "/services/";

    /// <summary>
    /// The entries stand in the order of the Api enum, because Of uses the enum's number as the
    /// index; a new action goes to the same place in both.
    /// </summary>
    public static IReadOnlyList<Endpoint> All { get; } =
    [
        new(Api.Init, "init", "init"),
        new(Api.Login, "login", "login"),
        new(Api.Shop, "services_boutique", "CLIENT__boutique"),
        new(Api.Link, "sync_game_center", "CLIENT__sync_compte_externe"),
        new(Api.Texts, "service_get_textes"),
        new(Api.Zindo, "service_zindo", "CLIENT__zindo", Enciphered: true),
        new(Api.Ping, "service_ping"),
        new(Api.Spin, "service_spin", "CLIENT__spin", Enciphered: true),
        new(Api.Push, "service_notif_push_maj", "CLIENT__mise_a_jour_notif_push_info"),
        new(Api.Language, "service_changer_langue"),
        new(Api.Treasure, "service_ile", "CLIENT__tresor"),
        new(Api.Messages, "service_messagerie", "CLIENT__messages"),
        new(Api.Fishing, "service_peche", Enciphered: true),
        new(Api.Winners, "service_pre_caverne", "CLIENT__pre_caverne"),
        new(Api.Cave, "service_caverne", "CLIENT__caverne"),
        new(Api.Ranking, "service_ranking", "CLIENT__concours"),
        new(Api.Collections, "service_collections", "CLIENT__collection"),
        new(Api.Tracking, "service_maj_tracking"),
        new(Api.Rewards, "service_recompenses_externes", "CLIENT__ext_recompense"),
        new(Api.Wheels, "service_roues", "CLIENT__roue"),
        new(Api.AfterProfile, "service_maj_apres_profil", "CLIENT__maj_apres_profil"),
        new(Api.BuyBack, "service_rachat_puzzle", "CLIENT__rachat_puzzle"),
        new(Api.Attribution, "service_attribution"),
        new(Api.Social, "services_UGC", "CLIENT__services_ugc"),
        new(Api.Videos, "services_videoads_nocrypt", "CLIENT__video"),
    ];

    public string File => $"CLIENT__{Key}.php";

    public static Endpoint Of(Api api) => All[(int)api];

    /// <summary>
    /// The whole path must match, case included; an unknown one gives null.
    /// </summary>
    public static Endpoint? At(string path) => All.FirstOrDefault(endpoint => Folder + endpoint.File == path);
}
