/*
 * Chooses the language of the game's texts and announces when they can be shown. RestoreTexts
 * fills them directly at start-up through TextesFromJSON, whereas ChangeLangue hands the work to
 * LocaleParser and finishes in OnLanguageLoaded. MinReady is false in between, and OnMinReady lets
 * callers wait for it. ChangeLangue's loads and both preloads clear LocaleParser's listeners
 * first, so a listener added there earlier is dropped.
 */
namespace MarvoZindo.Game.App;

/// <summary>The front of content loading: texts here, pictures in its other parts.</summary>
public partial class ControllerChargement
{
    private const string BuiltInTextsUrl = "offlinetxt";
    private const string FallbackLanguage = "en";

    /// <summary>
    /// Set as soon as a load starts, not when it ends; ChangeLangue compares it to skip a needless
    /// load.
    /// </summary>
    private static string? url_locale_loaded;

    public static CustomEvent MinReadyEvent { get; } = new();

    /// <summary>Raised when a language change ends.</summary>
    public static CustomEvent langueOK { get; } = new();

    /// <summary>Whether there are texts to show.</summary>
    public static bool MinReady
    {
        get;
        set
        {
            // Stored before the event, so listeners that read MinReady see true.
            field = value;
            if (value)
                MinReadyEvent.Invoke();
        }
    }

    public static void OnMinReady(Action? callback)
    {
        if (callback == null)
            return;
        // Prevents a callback passed twice while waiting from being registered twice.
        MinReadyEvent.RemoveListener(callback);
        if (MinReady)
            callback();
        else
            MinReadyEvent.AddListener(callback);
    }

    /// <summary>At start-up: the texts last received, or else the built-in ones of the device's language.</summary>
    public static void RestoreTexts(string deviceLanguage)
    {
        string url = PreferencesJoueur.LocaleActu_URL;
        string langue = PreferencesJoueur.LocaleActu_Langue;
        if (url != "" && langue != "")
        {
            ModelJoueur.Langue = langue;
            if (TextesFromJSON(PreferencesJoueur.LocaleActu_Texte, url, langue))
                return;
        }

        ModelJoueur.Langue = deviceLanguage;
        PreferencesJoueur.langue_joueur = deviceLanguage;
        TextesFromJSON(GameController.GetOfflineTextLang(deviceLanguage), BuiltInTextsUrl, deviceLanguage);
    }

    public static bool TextesFromJSON(string? json, string url, string langue)
    {
        // A refused file changes neither MinReady, the language nor the loaded address, so
        // RestoreTexts can go on to the built-in texts.
        if (!LocaleParser.FromJSON(json, langue))
            return false;
        MinReady = true;
        ModelJoueur.Langue = langue;
        url_locale_loaded = url;
        return true;
    }

    /// <summary>True when a load starts. With <paramref name="maj"/> the service is told, and the game restarts.</summary>
    public static bool ChangeLangue(string langue, bool force, bool maj)
    {
        if (!ModelLangue.IsLangueDispo(langue))
            langue = FallbackLanguage;
        // Covers a fallback that is unavailable too; nothing has been changed at this point.
        if (!ModelLangue.IsLangueDispo(langue))
            return false;

        MinReady = false;
        ModelJoueur.Langue = langue;
        string url = LocaleParser.GetTxtUrl(langue);
        // "us" and "en" share one address, so switching between them changes the language without
        // loading again.
        if (!force && url_locale_loaded == url)
        {
            langueOK.Invoke();
            MinReady = true;
            return false;
        }

        url_locale_loaded = url;
        LocaleParser.RemoveListeners();
        // Added before the load, since LoadLocale can notify its listeners before it returns.
        LocaleParser.AddListener(OnLanguageLoaded);
        LocaleParser.LoadLocale(langue, force);
        if (maj)
        {
            PreferencesJoueur.langue_joueur = langue;
            ControllerExternalData.SendAction(
                new PHP_ChangeLangue { langue = langue, callback_empty = GameController.ResetGame }
            );
        }
        return true;
    }

    /// <summary>
    /// With the listeners cleared, nobody is told when this parse ends.
    /// </summary>
    public static void PreloadOfflineTexts(string? datas)
    {
        LocaleParser.RemoveListeners();
        LocaleParser.LoadLocaleSTR(datas);
    }

    public static void PreloadOfflineTexts(string? datas, Action? after)
    {
        LocaleParser.RemoveListeners();
        LocaleParser.AddListener(() =>
        {
            // Runs before the refresh, so the view shows whatever it changed.
            after?.Invoke();
            GameController.UpdateView();
        });
        LocaleParser.LoadLocaleSTR(datas);
    }

    private static void OnLanguageLoaded()
    {
        // Comes first so that langueOK listeners already find the texts ready.
        MinReady = true;
        langueOK.Invoke();
        GameController.UpdateView();
    }
}
