/*
 * Gets a language's texts, has FromJSON read them and tells the listeners. LoadLocale uses the
 * copy in the preferences when its language and version match, and otherwise sends a request whose
 * answer arrives in OnReply. Both ways meet in ParseLocaleJSON, which turns to the built-in texts
 * when a file is refused. OnReply then stores a valid file for later loads and for the next
 * start-up.
 */
namespace MarvoZindo.Game.App;

public static partial class LocaleParser
{
    private const int MaxFailedParses = 5;

    private static readonly List<Action> callbacks = [];
    private static string _url = "";
    private static string _url_loading = "";
    private static string _langue_loading = "";
    /// <summary>
    /// Counts refusals in a row; an accepted file or a new reply sets it back to 0.
    /// </summary>
    private static int NbTry;

    /// <summary>
    /// Listeners stay after being told, so callers clear the list before adding one for a new load.
    /// </summary>
    public static void AddListener(Action listener) => callbacks.Add(listener);

    public static void RemoveListener(Action listener) => callbacks.Remove(listener);

    public static void RemoveListeners() => callbacks.Clear();

    /// <summary>
    /// With a pattern like "{lang}_{version}.txt", "us" and version 7 give "en_7.txt".
    /// </summary>
    public static string GetTxtUrl(string langue, string? version = null) =>
        ParamServeur
            .URL_TEXTES.Replace("{lang}", langue == "us" ? "en" : langue)
            .Replace("{version}", version ?? ParamServeur.VERSION_TXT);

    /// <summary>Loads a language from the stored copy when that is up to date, else from the service.</summary>
    public static void LoadLocale(string langue, bool force)
    {
        string url = GetTxtUrl(langue);
        if (_url == url && !force)
        {
            NotifyListeners();
            return;
        }

        string requestUrl = (url.Contains("http") ? url : ParamServeur.URL_BASE + url).Replace(".txt", ".json");
        bool isStoredUpToDate =
            PreferencesJoueur.LocaleActu_Langue == langue
            && PreferencesJoueur.LocaleActu_Version == ParamServeur.VERSION_TXT
            && PreferencesJoueur.LocaleActu_Texte != "";
        if (isStoredUpToDate)
        {
            ParseLocaleJSON(PreferencesJoueur.LocaleActu_Texte, langue);
            return;
        }

        // OnReply takes the address and language from these fields, so they must be set before
        // sending.
        _url_loading = requestUrl;
        _langue_loading = langue;
        ControllerExternalData.SendAction(new PHP_GetTextes { url_fichier = _url_loading, callback_data = OnReply });
    }

    public static void LoadLocaleSTR(string? datas) => ParseLocaleJSON(datas);

    /// <summary>Reads a file, or else the built-in one, then tells the listeners. False when the file was refused.</summary>
    public static bool ParseLocaleJSON(string? json) => ParseLocaleJSON(json, ModelJoueur.Langue);

    private static bool ParseLocaleJSON(string? json, string langue)
    {
        if (FromJSON(json, langue))
        {
            NbTry = 0;
            NotifyListeners();
            return true;
        }

        string count = _textes?.Count.ToString() ?? "";
        string message =
            $"[LocaleParser] ParseLocaleJSON -> _textes.Count < 100 {count} - {json?.Length ?? 0} - {_url_loading}";
        Hey.LogError(message);
        if (_url_loading != "")
            WWWLoadElement.RemoveFromCache(_url_loading, true);

        // Refusals 1 to 4 try the built-in texts, and the fifth resets the game. This ends the
        // recursion when the built-in texts are refused as well.
        if (++NbTry < MaxFailedParses)
        {
            // The nested call notifies the listeners if it succeeds; false is still returned,
            // because the file asked for was refused.
            ParseLocaleJSON(GameController.GetOfflineTextLang(ModelJoueur.Langue), ModelJoueur.Langue);
            return false;
        }
        Log.Exception(new MyException(message));
        ComportementErreurs.ResetGameFromError(message, ListeErreurs.TEXTES__PARSE_JSON_ERROR);
        return false;
    }

    private static void OnReply(Dictionary<string, object?> reply)
    {
        // The listeners may start another load.
        var (url, langue) = (_url_loading, _langue_loading);
        string? texte = reply.GetString("textes");
        _url = url;
        NbTry = 0;
        // Parses with the language requested, as ModelJoueur.Langue may have changed since.
        ParseLocaleJSON(texte, langue);

        // Whatever is no file of texts is never kept: it would stand for that language's texts at every later load.
        if (!IsTextFile(texte, out _))
            return;
        // RestoreTexts reads these values back at start-up, so address, language and text must
        // describe the same file.
        PreferencesJoueur.LocaleActu_URL = url;
        PreferencesJoueur.LocaleActu_Version = ParamServeur.VERSION_TXT;
        PreferencesJoueur.LocaleActu_Langue = langue;
        PreferencesJoueur.LocaleActu_Texte = texte;
    }

    private static void NotifyListeners()
    {
        // Loops over a copy because a listener may start a load that clears or extends the list,
        // and changing a List during foreach throws.
        foreach (var listener in callbacks.ToArray())
            listener();
    }
}
