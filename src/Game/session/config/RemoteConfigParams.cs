/*
 * Resolves each setting from three tables: Overrides, then AllValues with the activated remote
 * values, then DefaultValues. The first Init runs Start, which checks the app services, hands the
 * defaults to the remote service and adopts its values; a later Init adopts an update if Updated
 * has announced one. InitComplete ends the wait, called by Adopt or by the timer set in Expect.
 * SetDefaults empties Overrides, so forced values must be set after it.
 */
namespace MarvoZindo.Game.Session;

/// <summary>Settings tuned from outside: the server's forced value, else the fetched one, else the server's default.</summary>
public static class RemoteConfigParams
{
    private const string ShopKey = "version_boutique";
    private const string TreasureKey = "version_tresor";
    private const string MovesKey = "rachat_coups";
    private const string WelcomeKey = "gagnants_1st_launch";
    private const string WinnersDelayKey = "delai_gagnants_login";
    private const float TimeOut = 5;

    private static readonly Dictionary<string, object?> Overrides = [];
    private static readonly Dictionary<string, object?> DefaultValues = [];
    private static IRemoteConfig? service;
    private static Action? OnInitComplete;
    private static bool IsInit;
    private static bool HasConfigurationChanged;

    public static Dictionary<string, object?> AllValues { get; } = [];

    public static string? VersionBoutique => GetStringValue(ShopKey);
    public static string? VersionTresor => GetStringValue(TreasureKey);
    public static string? VersionRachatCoups => GetStringValue(MovesKey);
    public static bool GagnantsWelcome => GetBoolValue(WelcomeKey);
    public static int DelaiGagnantsLogin => GetIntValue(WinnersDelayKey);

    /// <summary>Calls back once, when the values are ready or after five seconds.</summary>
    public static void Init(Action? OnComplete)
    {
        if (!IsInit)
        {
            // Raised before the fetch ends, so a second Init in the meantime calls back at once
            // with the values known so far.
            IsInit = true;
            Expect(OnComplete);
            Start().Forget();
        }
        else if (service != null && HasConfigurationChanged)
        {
            Expect(OnComplete);
            // Lowered before activating, so an update announced meanwhile is kept for the next
            // Init.
            HasConfigurationChanged = false;
            Adopt(service, service.Activate()).Forget();
        }
        else
            OnComplete?.Invoke();
    }

    public static void SetDefaults(
        string? version_boutique,
        string? version_tresor,
        string? rachat_coups,
        int gagnants_1st_launch,
        int delai_gagnants_login
    )
    {
        Overrides.Clear();
        DefaultValues.Clear();
        DefaultValues[ShopKey] = version_boutique;
        DefaultValues[TreasureKey] = version_tresor;
        DefaultValues[MovesKey] = rachat_coups;
        // The number is a switch: 1 gives true, 0 or another value false.
        DefaultValues[WelcomeKey] = gagnants_1st_launch == 1;
        DefaultValues[WinnersDelayKey] = delai_gagnants_login;
    }

    public static void SetOverride(string key, object valeur) => Overrides[key] = valeur;

    public static string? GetStringValue(string key) =>
        Overrides.GetString(key, AllValues.GetString(key, DefaultValues.GetString(key)));

    public static bool GetBoolValue(string key) =>
        Overrides.GetBool(key, AllValues.GetBool(key, DefaultValues.GetBool(key)));

    public static int GetIntValue(string key) =>
        Overrides.GetInt(key, AllValues.GetInt(key, DefaultValues.GetInt(key)));

    private static void Expect(Action? OnComplete)
    {
        OnInitComplete = OnComplete;
        SetTimeout.Add(InitComplete, TimeOut);
    }

    private static async Task Start()
    {
        int status = await AppServicesInitializer.Initialize();
        if (status != AppServicesInitializer.Available)
        {
            Hey.LogError("[RemoteConfigParams] The app services are not available:", status);
            // InitComplete isn't called here, so the waiting callback is run by the five-second
            // timer.
            return;
        }

        service = Platform.Get<IRemoteConfig>();
        service.SetDefaults(DefaultValues);
        await Adopt(service, service.FetchAndActivate());
        // Subscribed after the first adoption. The |= keeps an earlier announcement when a later
        // one carries an error.
        service.Updated += error => HasConfigurationChanged |= error == null;
    }

    private static async Task Adopt(IRemoteConfig config, Task activation)
    {
        // If this throws, AllValues keeps its former contents and the timer calls back. Values
        // that come after the timeout are still stored, but the callback isn't run twice.
        await activation;
        GetAllDatas(config);
        InitComplete();
    }

    private static void GetAllDatas(IRemoteConfig config)
    {
        AllValues.Clear();
        foreach (var (key, value) in config.ActiveValues)
        {
            // A value with no reading is left out, so the default applies.
            if (value.FirstReading is { } reading)
                AllValues[key] = reading;
        }
    }

    private static void InitComplete()
    {
        SetTimeout.Remove(InitComplete);
        Action? callback = OnInitComplete;
        // Cleared before the call, so that a callback which calls Init again can have a new one
        // registered without losing it.
        OnInitComplete = null;
        callback?.Invoke();
    }
}
