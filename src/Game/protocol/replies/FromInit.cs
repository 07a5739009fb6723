/*
 * Reads the init section of the INIT reply and spreads its values over the static state of the
 * client. ParseDatas sets properties one by one, passes the languages and address dictionaries on
 * to ModelLangue and ParamServeur, and ends with ReadRemoteConfig, which sets defaults before
 * overrides. A reply without that section is refused before anything is changed here.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the INIT reply: addresses, languages, switches and remote-configuration defaults.</summary>
public static class FromInit
{
    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        if (reply.GetDictionary("init") is not { } init)
            return ACTION_NON_VALIDE;

        // A number with no TypeLogo member, such as 7, falls back to NORMAL. The logo is stored
        // before MajLogo is called, so that the refresh can use the new value.
        var logo = (TypeLogo)init.GetInt("type_logo");
        LOGO_A_AFFICHER = Enum.IsDefined(logo) ? logo : TypeLogo.NORMAL;
        LoadingMain.MajLogo();
        GagnantsWelcome = init.GetIntBool("gagnants_welcome");
        ModelInfosMultibonus.NumEtapeMultibonus = init.GetInt("etape_tresor_multibonus");
        ModelInfosMultibonus.NB_ITEM_MULTIBONUS_PAR_JEU = init.GetInt(
            "nb_item_multibonus_par_jeu",
            ModelInfosMultibonus.DaysShown
        );
        ParamServeur.AFFICHE_DISCLAIMER_SWEEPSTAKES_CAVERN = init.GetIntBool("affiche_sweepstakes_caverne");
        ParamServeur.URL_VIDEO_TESTIMONIALS = init.GetString("url_video_testimonials");
        AfficheSweepDansMenu = init.GetIntBool("sweep_android");
        BlocageInvites = init.GetIntBool("bloquer_invite_android");
        ModelLangue.FromList(init.GetList("langues"));
        ParamServeur.Init(init.GetDictionary("assets"), init.GetDictionary("services"));
        // The fallback of true matches the property's initial value, so a reply without the key
        // leaves the feature on.
        ParamServeur.FALLBACK_FAKEIMG_IF_FAIL_LOADING_FBINFO = init.GetIntBool(
            "FALLBACK_FAKEIMG_IF_FAIL_LOADING_FBINFO",
            true
        );

        AttributionProvider.UseAttribution = init.GetIntBool("use_attribution");
        AttributionProvider.LogAchatsAnalytics = init.GetIntBool("analytics_achats");
        AttributionProvider.LogAdsAnalytics = init.GetIntBool("analytics_ads");
        ModelProfilSocial.LAST_CONNECT_MAX_INVITE_CROSS_GAME = init.GetInt("temps_limite_invite_cross_game");
        ModelProfilSocial.pseudo_min_length = init.GetInt("ugc_min_pseudo_length");
        ModelProfilSocial.pseudo_max_length = init.GetInt("ugc_max_pseudo_length");
        AdImplementation.SetIds(GetTexts(init, "ad_zones_rewarded"), GetTexts(init, "ad_zones_interstitial"));
        ModelInfosMultibonus.ATTRIBUTION_LINKS = init.GetListString("liens_multibonus");
        ReadRemoteConfig(init);
        return SUCCESS;
    }

    /// <summary>
    /// A missing list stays null, while a null entry inside a list becomes an empty string, which
    /// keeps the other entries at their index.
    /// </summary>
    private static List<string>? GetTexts(Dictionary<string, object?> init, string key) =>
        init.GetListString(key)?.ConvertAll(text => text ?? "");

    private static void ReadRemoteConfig(Dictionary<string, object?> init)
    {
        RemoteConfigParams.SetDefaults(
            init.GetString("remote_default__version_boutique"),
            init.GetString("remote_default__version_tresor"),
            init.GetString("remote_default__rachat_coups"),
            init.GetInt("remote_default__gagnants_1st_launch"),
            init.GetInt("remote_default__delai_gagnants_login")
        );

        // The prefix and the setting's name form the reply key, for example
        // remote_force__version_tresor, but the override is stored under the bare name.
        const string Forced = "remote_force__";
        foreach (string key in new[] { "version_boutique", "version_tresor", "rachat_coups" })
        {
            if (init.GetString(Forced + key) is { } text)
                RemoteConfigParams.SetOverride(key, text);
        }
        foreach (string key in new[] { "gagnants_1st_launch", "delai_gagnants_login" })
        {
            // -1 stands for a missing number, so 0 is a valid override and negative numbers are
            // ignored.
            if (init.GetInt(Forced + key, -1) is >= 0 and var number)
                RemoteConfigParams.SetOverride(key, number);
        }
    }
}
