/*
 * Keeps the addresses of the web service, the downloadable content and the web pages in static
 * properties. Init copies most of them from the assets and services dictionaries of the INIT
 * reply, and FromInit sets a few values directly. The two base addresses come from GameSettings
 * instead, so they are usable before that reply. GetStringInDico and GetAddresses turn missing
 * entries into empty values, so a property filled by Init may be empty but is not null.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Where the client finds the web service, its content and its pages; filled by the INIT reply.</summary>
public static partial class ParamServeur
{
    public static string URL_BASE => GameSettings.Current.ServiceAddress;
    public static string URL_SITE => GameSettings.Current.SiteAddress;

    public static string URL_TEXTES { get; private set; } = "";
    public static string VERSION_TXT { get; private set; } = "";
    public static string URL_IMAGES_PROMO_BASE { get; private set; } = "";
    public static IReadOnlyList<string> URL_IMAGES_PROMO { get; private set; } = [];
    public static IReadOnlyList<string> URL_MUSIQUES { get; private set; } = [];
    public static string URL_IMAGES_CADEAUX { get; private set; } = "";
    public static string URL_IMAGES_FAKE_USERS { get; private set; } = "";

    public static string URL_GOOLE_PLAY_STORE { get; private set; } = "";
    public static string URL_SWEEPSTAKES_RULES { get; private set; } = "";
    public static string URL_TERMS_AND_CONDITIONS { get; private set; } = "";
    public static string URL_PRIVACY_POLICIES { get; private set; } = "";
    public static string URL_PRIVACY_POLICIES_ADS { get; private set; } = "";
    public static string URL_CUSTOMER_SERVICE { get; private set; } = "";
    public static string URL_PROFILE { get; private set; } = "";
    public static string URL_INVITES { get; private set; } = "";
    public static string URL_PAGE_FACEBOOK { get; private set; } = "";
    public static string DIRECT_PAGE_FACEBOOK { get; private set; } = "";
    /// <summary>
    /// Unlike the addresses above, this may be null; FromInit assigns it directly, before it calls
    /// Init.
    /// </summary>
    public static string? URL_VIDEO_TESTIMONIALS { get; set; }

    public static bool FALLBACK_FAKEIMG_IF_FAIL_LOADING_FBINFO { get; set; } = true;
    public static bool AFFICHE_DISCLAIMER_SWEEPSTAKES_CAVERN { get; set; } = true;

    /// <summary>
    /// Each call replaces the whole set: a key absent from the new reply empties its property
    /// rather than keeping the former address.
    /// </summary>
    public static void Init(Dictionary<string, object?>? assets, Dictionary<string, object?>? services)
    {
        URL_TEXTES = GetStringInDico(assets, "url_textes");
        VERSION_TXT = GetStringInDico(assets, "version_textes");
        URL_IMAGES_PROMO_BASE = GetStringInDico(assets, "images_promo_base");
        URL_IMAGES_PROMO = GetAddresses(assets, "images_promo");
        URL_MUSIQUES = GetAddresses(assets, "musiques");
        URL_IMAGES_CADEAUX = GetStringInDico(assets, "images_cadeau");
        URL_IMAGES_FAKE_USERS = GetStringInDico(assets, "images_fake_users");

        URL_GOOLE_PLAY_STORE = GetStringInDico(services, "url_google_play_store");
        // Each address goes to the slot numbered by its action, so LOGIN, whose value is 1, fills
        // ACTIONS_URLS[1] from the key login. INIT is not in serviceKeys and keeps its path.
        foreach (var (action, key) in serviceKeys)
            ACTIONS_URLS[(int)action] = GetStringInDico(services, key);
        URL_SWEEPSTAKES_RULES = GetStringInDico(services, "url_sweepstakes_rules");
        URL_TERMS_AND_CONDITIONS = GetStringInDico(services, "url_terms_and_conditions");
        URL_PRIVACY_POLICIES = GetStringInDico(services, "url_policies");
        URL_PRIVACY_POLICIES_ADS = GetStringInDico(services, "url_policies_ads");
        URL_CUSTOMER_SERVICE = GetStringInDico(services, "url_ecrire_service_clientele");
        URL_PROFILE = GetStringInDico(services, "url_profile");
        URL_INVITES = GetStringInDico(services, "url_invite");
        URL_PAGE_FACEBOOK = GetStringInDico(services, "url_page_facebook");
        DIRECT_PAGE_FACEBOOK = GetStringInDico(services, "direct_page_facebook_android");

        // Comes last, so that the music manager starts with URL_MUSIQUES already filled.
        MusicManager.Init();
    }

    /// <summary>
    /// A value of another type, such as a number, is treated like a missing key: it is logged and
    /// gives an empty string, so one bad entry does not stop the rest from loading.
    /// </summary>
    public static string GetStringInDico(Dictionary<string, object?>? dico, string key)
    {
        if (dico.GetValue(key) is string text)
            return text;
        Hey.LogError("GetStringInDico fail for key", key);
        return "";
    }

    /// <summary>
    /// The picture asked for is square: the default size puts height=200&amp;width=200 in the
    /// query.
    /// </summary>
    public static string GetUrlImageFacebook(string fb_id, int size = 200) =>
        $"{GameSettings.Current.SocialPictureAddress}{fb_id}/picture/?height={size}&width={size}";

    /// <summary>The address of a player's picture; none for another player whose picture has no version yet.</summary>
    public static string? GetUrlImageUGC(int ugc_id, int version) =>
        version < 0 && ugc_id != ModelProfilSocial.UGCID
            ? null
            : $"{ModelProfilSocial.UrlPhotos}{Vigenere.GetImgUGC(ugc_id)}.jpg?v={version}";

    /// <summary>
    /// A missing list gives an empty array, and a null entry becomes an empty string instead of
    /// being dropped, so later addresses keep their index.
    /// </summary>
    private static string[] GetAddresses(Dictionary<string, object?>? dico, string key) =>
        [.. (dico.GetListString(key) ?? []).Select(address => address ?? "")];
}
