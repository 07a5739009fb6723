/*
 * Builds the login request from the saved player, the cached parameter versions, the remote
 * configuration and a description of the device. The caller may set the language, device
 * identifier and sponsor; the rest is gathered when PHP_Base asks for Fields, so a new attempt
 * sends the values of that moment. The player's number and password come from PHP_Base.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Logs in, or creates the account, and tells which parameter blocks are cached.</summary>
public sealed class PHP_Login() : PHP_Base(ParamServeur.ActionsServeur.LOGIN)
{
    /// <summary>
    /// Converted on assignment, so reading it back gives the server's code, not the text assigned.
    /// The initial value is the code that ServerCode gives for null, which also applies when null
    /// is assigned.
    /// </summary>
    public string? langue
    {
        get;
        set => field = ModelLangue.ServerCode(value);
    } = ModelLangue.ServerCode(null);
    public string? id_device { get; set; }
    public string? parrain { get; set; }

    /// <summary>
    /// The device description and the full remote configuration are each sent as JSON text under a
    /// single key. When the cached shop's type differs from the configured one, version_boutique
    /// goes out as -1.
    /// </summary>
    protected override RequestField[] Fields =>
        [
            new("langue", langue),
            new("id_device", DeviceId(id_device)),
            new("nom", PreferencesJoueur.nom_joueur),
            new("idjp_parrain", parrain),
            new("version_boutique", CachedShopVersion),
            new("version_zindo", ParamsJeu.version_zindo),
            new("version_cave", ParamsJeu.version_cave),
            new("version_concours", ParamsJeu.version_concours),
            new("version_spin", ParamsJeu.version_spin),
            new("version_ar", ParamsJeu.version_ar),
            new("version_collec", ParamsJeu.version_collec),
            new("version_roues", ParamsJeu.version_roues),
            new("tracking_status", AttributionProvider.iOSTrackingStatus),
            new("infos_device", JsonWriter.Write(DescribeDevice())),
            new("supporte_affichage_gagnants", "oui"),
            new("last_affichage_gagnants", LoginGagnants.LAST_AFFICHAGE),
            new("remote_config__version_boutique", RemoteConfigParams.VersionBoutique),
            new("remote_config__version_tresor", RemoteConfigParams.VersionTresor),
            new("remote_config__gagnants_welcome", RemoteConfigParams.GagnantsWelcome),
            new("remote_config__delai_affichage_gagnants", RemoteConfigParams.DelaiGagnantsLogin),
            new("remote_config__rachat_coups", RemoteConfigParams.VersionRachatCoups),
            new("remote_config__all", JsonWriter.Write(RemoteConfigParams.AllValues)),
        ];

    // A cached shop of another type is useless, whatever its version.
    private static int CachedShopVersion =>
        ParamsBoutique.TypeBoutique == RemoteConfigParams.VersionBoutique ? ParamsJeu.version_boutique : -1;

    /// <summary>
    /// Read afresh at each call and written by Fields into infos_device. The screen density is
    /// rounded up to a whole number: 401.2 is sent as 402.
    /// </summary>
    private static Dictionary<string, object?> DescribeDevice() =>
        new()
        {
            ["device_os"] = DeviceInfo.OperatingSystem,
            ["device_model"] = DeviceInfo.Model,
            ["device_name"] = DeviceInfo.Name,
            ["device_memory"] = Runtime.Host.MemoryMegabytes,
            ["device_lang"] = LanguageHelper.SystemLanguageISO2(),
            ["screen_width"] = Screen.Width,
            ["screen_height"] = Screen.Height,
            ["screen_dpi"] = (int)MathF.Ceiling(Screen.Dpi),
        };
}
