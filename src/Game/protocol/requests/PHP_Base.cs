/*
 * Holds what requests have in common and builds the forms they are posted as. A subclass passes
 * its action to the constructor and supplies its own keys through Fields; ToForm and toDico append
 * these to the common ones. ToFormCrypt wraps the toDico version, as enciphered JSON, in the short
 * form of BaseFormCrypt. Identifiers such as xml_id and uid must be set before a form is built, as
 * they are empty by default.
 */
using System.Globalization;
using static MarvoZindo.Game.Protocol.ParamServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>A request to the web service: its action, callbacks, identifiers and account fields, and the forms it is posted as.</summary>
public class PHP_Base
{
    public const string plateforme = "android";
    public const string STORE = "store";

    /// <summary>
    /// These fields are captured when the request is created, so a retry repeats the same account
    /// and password even if the preferences have changed since. Play time and Fields are read again
    /// for each form.
    /// </summary>
    private readonly string version_client = ParamClient.VERSION_CLIENT_COMPLETE;
    private readonly string install_store = DeviceInfo.InstallerName;
    private readonly string install_mode = DeviceInfo.InstallMode;
    private readonly string mdp = PreferencesJoueur.mdp;
    private readonly int no_base = PreferencesJoueur.no_base;
    private readonly int no_joueur;

    public PHP_Base(ActionsServeur action)
    {
        num_action = action;
        // INIT and LOGIN identify the player by the number saved in the preferences, the other
        // actions by the one in ModelJoueur.
        no_joueur = action is ActionsServeur.INIT or ActionsServeur.LOGIN
            ? PreferencesJoueur.no_joueur
            : ModelJoueur.IDJoueur;
        if (action == ActionsServeur.LOGIN)
            Hey.LogSTD("LOGIN => ", no_joueur, no_base);
    }

    public ActionsServeur num_action { get; set; }
    public Action<Dictionary<string, object?>>? callback_data { get; set; }
    public Action? callback_empty { get; set; }
    public Action? callback_fail { get; set; }

    public string xml_id { get; set; } = "";
    public string uid { get; set; } = "";
    public int lid { get; set; }

    public virtual bool HasFile => false;

    /// <summary>The request's own keys, read anew for each attempt and sent after the common ones in either form.</summary>
    protected virtual RequestField[] Fields => [];

    private static int PlayTime => (int)InactivityChecker.TempsPasse;

    public virtual Form ToForm() =>
        AsForm([
            new("xml_id", xml_id),
            new("uid", uid),
            new("lid", lid),
            new("version_client", version_client),
            new("temps_de_jeu", PlayTime),
            new("plateforme", plateforme),
            new("no_joueur", no_joueur),
            new("no_base", no_base),
            new("mdp", mdp),
            new("install_store", install_store),
            new("install_mode", install_mode),
            new("support_multibonus", 1),
            new("mrt", 1),
            new("store", STORE),
            new("adsversion", 1),
            .. Fields,
        ]);

    /// <summary>
    /// Differs from ToForm in order and lacks support_multibonus and mrt. A repeated key throws
    /// while the dictionary is filled, so Fields must not reuse a common one. An override also
    /// changes what ToFormCrypt enciphers.
    /// </summary>
    public virtual OrderedDictionary<string, object> toDico() =>
        AsDictionary([
            new("xml_id", xml_id),
            new("temps_de_jeu", PlayTime),
            new("lid", lid),
            new("uid", uid),
            new("version_client", version_client),
            new("plateforme", plateforme),
            new("no_joueur", no_joueur),
            new("no_base", no_base),
            new("mdp", mdp),
            new("install_store", install_store),
            new("install_mode", install_mode),
            new("store", STORE),
            new("adsversion", 1),
            .. Fields,
        ]);

    public Form BaseFormCrypt() =>
        AsForm([
            new("no_joueur", no_joueur),
            new("mdp", mdp),
            new("uid", uid),
            new("support_multibonus", 1),
            new("store", STORE),
            new("adsversion", 1),
        ]);

    public Form ToFormCrypt(string old_xml)
    {
        var form = BaseFormCrypt();
        string key = ControllerExternalData.GetSecureKey(old_xml);
        // The whole request, Fields included, becomes one JSON text, enciphered with the key that
        // GetSecureKey returns for old_xml. The form's other keys come from BaseFormCrypt.
        form.Add("cr_datas", Vigenere.CrypteVigenere(JsonWriter.Write(toDico()), key, limite: false));
        return form;
    }

    /// <summary>
    /// Uses the same key that ReplyReading.Service reads back from a reply to choose its case.
    /// </summary>
    protected static RequestField Service(int number) => new("service_demande", number);

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on a device whose language would write "1,5".
    /// </summary>
    protected static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    protected static string Json(params RequestField[] fields) => JsonWriter.Write(AsDictionary(fields));

    /// <summary>
    /// A null or empty identifier is replaced by the device's own.
    /// </summary>
    protected static string DeviceId(string? known) => string.IsNullOrEmpty(known) ? DeviceInfo.UniqueId : known;

    private static OrderedDictionary<string, object> AsDictionary(IEnumerable<RequestField> fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Key, field.Value)));

    private static Form AsForm(RequestField[] fields)
    {
        var form = new Form();
        // Flags and missing texts were already turned into 0, 1 or empty text by RequestField, so
        // Text gets no null here.
        foreach (var field in fields)
            form.Add(field.Key, Text(field.Value));
        return form;
    }
}
