/*
 * Builds the first reply a client needs: the service addresses, and where its texts, tunes and
 * pictures are found. Init starts from a stored content file and adds to it, while Texts serves
 * one language's file. Texts and tunes carry versions in their addresses, drawn from a hash of the
 * texts and from each tune's file time.
 */
using System.Security.Cryptography;
using System.Text;
using MarvoZindo.Service.Site;

namespace MarvoZindo.Service.Accounts;

/// <summary>What a client may ask before it has an account: the table of addresses, and the texts.</summary>
internal sealed class Lobby(World world)
{
    /// <summary>
    /// Tunes are numbered from 1, and each is listed even when its file is absent. The base address
    /// is put in front, so entry 3 of "musiques" is tune 3.
    /// </summary>
    private const int MusicCount = 23;

    private static readonly (string Key, string Path)[] pages =
    [
        ("url_google_play_store", "pages/about"),
        ("url_sweepstakes_rules", "pages/rules"),
        ("url_terms_and_conditions", "pages/terms"),
        ("url_policies", "pages/privacy"),
        ("url_policies_ads", "pages/ads"),
        ("url_page_facebook", "pages/about"),
        ("direct_page_facebook_android", "pages/about"),
    ];

    /// <summary>
    /// One version covers all the languages, so a change in any of them renews it for all. It keeps
    /// the first 6 bytes of the hash, 12 hex digits, and is computed once per Lobby: texts changed
    /// later keep the old version until a new Lobby is made.
    /// </summary>
    private string TextVersion =>
        field ??= Convert.ToHexString(
            SHA256.HashData(
                Encoding.UTF8.GetBytes(string.Concat(ServiceContent.Languages.Select(world.Content.TextFile)))
            ),
            0,
            6
        );

    /// <summary>A tune is versioned by the time it was built, so that a client drops the older copy it keeps.</summary>
    private string MusicFile(int id)
    {
        var built = new FileInfo(world.Content.PathOf($"music/{id}.wav"));
        return built.Exists
            ? $"{id}.wav?v={new DateTimeOffset(built.LastWriteTimeUtc).ToUnixTimeSeconds()}"
            : $"{id}.wav";
    }

    public static Reply Texts(ServiceContent content, Fields fields)
    {
        // Reduces the requested address to a language: "texts/fr.json?v=1" loses its query, folder
        // and extension and leaves "fr". Only a listed language reaches TextFile, and any other
        // name is answered in English.
        string language = Path.GetFileNameWithoutExtension(fields.Text("url_fichier").Split('?')[0]);
        return new() { ["textes"] = content.TextFile(ServiceContent.Languages.Contains(language) ? language : "en") };
    }

    public Reply Init(string session)
    {
        // The reply is altered below, "images_promo" being removed from it, so each call relies on
        // reading a copy of its own.
        Reply init = world.Content.Read<Reply>("init");
        var services = new Reply();
        foreach (Endpoint endpoint in Endpoint.All)
            services[endpoint.Key] = endpoint.File;
        // {lang} is literal text here, not interpolation: it is left in the address to be filled
        // in later. The same goes for the braces in the addresses below.
        foreach (var (key, path) in pages)
            services[key] = world.Url(path + "?lang={lang}");
        services["url_invite"] = world.Url("pages/invite?lang={lang}&ami={idjp}");
        services["url_ecrire_service_clientele"] = world.Url("account/support?" + SiteTicket.Query(session));
        services["url_profile"] = world.Url("account/profile?" + SiteTicket.Query(session));

        // Moves the promotion pictures from the top level into "assets". If the content has none,
        // the key is still sent, with null.
        init.Remove("images_promo", out object? promotions);
        init["services"] = services;
        init["assets"] = new Reply
        {
            ["url_textes"] = "texts/{lang}.json?v={version}",
            ["version_textes"] = TextVersion,
            ["images_promo_base"] = world.Url("pictures/promotions/{image}.{format}"),
            ["images_promo"] = promotions,
            ["musiques"] = Enumerable.Range(1, MusicCount).Select(MusicFile).Prepend(world.Url("music/")),
            ["images_cadeau"] = world.Url("pictures/gifts/{id_lot}.png"),
            ["images_fake_users"] = world.Url("pictures/portraits/"),
        };
        return init;
    }
}
