/*
 * Maps each action of the web service to an address through an array indexed by the enum's numeric
 * value. ACTIONS_URLS starts with a path for INIT and empty strings elsewhere. ParamServeur.Init
 * then walks serviceKeys and copies the address found under each key of the services dictionary
 * into the slot of its action, so INIT has to be answered before another action has an address.
 */
namespace MarvoZindo.Game.Protocol;

public static partial class ParamServeur
{
    /// <summary>The actions of the web service; each value indexes <see cref="ACTIONS_URLS"/>.</summary>
    public enum ActionsServeur
    {
        /// <summary>
        /// The values must stay contiguous from 0, because ACTIONS_URLS has one slot for each value
        /// and is indexed by the cast number; TRESOR, for example, is 10.
        /// </summary>
        INIT,
        LOGIN,
        BOUTIQUE,
        SYNC_EXTERNAL_ACCOUNT,
        SERVICE_GET_TEXTES,
        ZINDO,
        PING,
        SPIN,
        MAJ_NOTIF_PUSH,
        CHANGER_LANGUE,
        TRESOR,
        MESSAGES,
        PECHE,
        PRE_CAVERNE,
        CAVERNE,
        RANKING,
        COLLECTIONS,
        MAJ_STATUS_TRACKING,
        RECOMPENSES,
        ROUES,
        MAJ_APRES_PROFIL,
        RACHAT_PUZZLE,
        ATTRIBUTION,
        SERVICES_UGC,
        VIDEO_ADS,
    }

    /// <summary>
    /// INIT has no key here, so filling the addresses leaves its built-in path alone. A new action
    /// needs an entry, or its address stays empty.
    /// </summary>
    private static readonly Dictionary<ActionsServeur, string> serviceKeys = new()
    {
        [ActionsServeur.LOGIN] = "login",
        [ActionsServeur.SYNC_EXTERNAL_ACCOUNT] = "sync_game_center",
        [ActionsServeur.BOUTIQUE] = "services_boutique",
        [ActionsServeur.SERVICE_GET_TEXTES] = "service_get_textes",
        [ActionsServeur.ZINDO] = "service_zindo",
        [ActionsServeur.PING] = "service_ping",
        [ActionsServeur.SPIN] = "service_spin",
        [ActionsServeur.MAJ_NOTIF_PUSH] = "service_notif_push_maj",
        [ActionsServeur.CHANGER_LANGUE] = "service_changer_langue",
        [ActionsServeur.TRESOR] = "service_ile",
        [ActionsServeur.MESSAGES] = "service_messagerie",
        [ActionsServeur.PECHE] = "service_peche",
        [ActionsServeur.PRE_CAVERNE] = "service_pre_caverne",
        [ActionsServeur.CAVERNE] = "service_caverne",
        [ActionsServeur.RANKING] = "service_ranking",
        [ActionsServeur.COLLECTIONS] = "service_collections",
        [ActionsServeur.MAJ_STATUS_TRACKING] = "service_maj_tracking",
        [ActionsServeur.RECOMPENSES] = "service_recompenses_externes",
        [ActionsServeur.ROUES] = "service_roues",
        [ActionsServeur.MAJ_APRES_PROFIL] = "service_maj_apres_profil",
        [ActionsServeur.RACHAT_PUZZLE] = "service_rachat_puzzle",
        [ActionsServeur.ATTRIBUTION] = "service_attribution",
        [ActionsServeur.SERVICES_UGC] = "services_UGC",
        [ActionsServeur.VIDEO_ADS] = "services_videoads_nocrypt",
    };

    /// <summary>The address or path of each action. Only INIT has one before the INIT reply.</summary>
    public static string[] ACTIONS_URLS { get; } =
    [.. Enum.GetValues<ActionsServeur>().Select(action => action == ActionsServeur.INIT ? "CLIENT__init.php" : "")];
}
