/*
 * Builds the active values from a JSON file laid over the defaults, so SetDefaults has to come
 * before the activation that should use them. FetchAndActivate also starts a timer that compares
 * the file's write time with the one last read. A difference only raises Updated; the values stay
 * as they are until Activate runs again.
 */
namespace MarvoZindo.Device;

/// <summary>Remote configuration read from an optional JSON file, and read again at the next log-in once it changes.</summary>
public sealed class LocalRemoteConfig(string path) : IAppServices, IRemoteConfig
{
    private const float WatchInterval = 5;

    private Dictionary<string, object?> defaults = [];
    private DateTime readVersion;

    public event Action<string?>? Updated;

    public IReadOnlyDictionary<string, RemoteValue> ActiveValues { get; private set; } =
        new Dictionary<string, RemoteValue>();

    public Task<int> CheckAndFixDependencies() => Task.FromResult(AppServicesInitializer.Available);

    public void SetDefaults(IReadOnlyDictionary<string, object?> defaults) => this.defaults = new(defaults);

    public Task FetchAndActivate()
    {
        SetTimeout.AddUnscaled(Watch, WatchInterval);
        return Activate();
    }

    public Task Activate()
    {
        // Taken before the content is read, so a write that lands in between still shows up as a
        // change. A missing file gives a fixed early date instead of an exception.
        readVersion = File.GetLastWriteTimeUtc(path);
        // UnionBy keeps the first pair for a key, so the file wins: with {a: 1} in the file and
        // defaults {a: 0, b: 2}, the result is a = 1, b = 2.
        ActiveValues = Read()
            .UnionBy(defaults, pair => pair.Key)
            .ToDictionary(pair => pair.Key, pair => Typed(pair.Value));
        return Task.CompletedTask;
    }

    private static RemoteValue Typed(object? value) =>
        value switch
        {
            bool flag => new(Boolean: flag),
            string text => new(Text: text),
            int number => new(Integer: number),
            long number => new(Integer: number),
            double number => new(Real: number),
            _ => new(),
        };

    private void Watch()
    {
        // Raised at each tick until Activate records the new time.
        if (File.GetLastWriteTimeUtc(path) != readVersion)
            Updated?.Invoke(null);
        SetTimeout.AddUnscaled(Watch, WatchInterval);
    }

    private Dictionary<string, object?> Read()
    {
        try
        {
            return (File.Exists(path) ? JsonReader.ParseObject(File.ReadAllText(path)) : null) ?? [];
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning("[LocalRemoteConfig] " + error.Message);
            return [];
        }
    }
}
