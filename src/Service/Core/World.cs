/*
 * Builds and holds the parts that requests share: content, settings, random numbers, features and
 * the player store. It also makes new accounts, running the features over them before the first
 * save. Disposing it disposes the store.
 */
namespace MarvoZindo.Service;

/// <summary>Everything that one running service owns.</summary>
public sealed class World : IDisposable
{
    public World(ServiceOptions options)
    {
        Options = options;
        Content = new ServiceContent(options.ContentFolder);
        Settings = SharedSettings.Read(Path.Combine(options.ContentFolder, "settings.json"));
        // A given seed makes the sequence of random numbers repeatable.
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Features = new FeatureSet();
        Store = new PlayerStore(options.DataFolder);
    }

    public ServiceOptions Options { get; }
    public ServiceContent Content { get; }
    public SharedSettings Settings { get; }
    public Random Random { get; }
    public FeatureSet Features { get; }
    public PlayerStore Store { get; }

    /// <summary>Where the service listens. It may differ in the next run, so no record holds an address.</summary>
    public Uri Site { get; internal set; } = new("http://127.0.0.1/");

    public int Now => (int)Options.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// The site's address ends in a slash, so the path must not start with one.
    /// </summary>
    public string Url(string path) => Site.AbsoluteUri + path;

    public void Dispose() => Store.Dispose();

    internal Credentials CreatePlayer(SeedStage stage)
    {
        Player player = Store.Add(Now);
        string password = player.IssuePassword();
        var call = new Call(this, player, Fields.None);
        foreach (Feature feature in Features.All)
            feature.Welcome(call);
        // Welcome has run for the whole list by now, so a feature's Seed can build on what another
        // one prepared.
        Features.Seed(call, stage);
        Store.Save(player);
        // The player keeps just a hash, so the plain password must be handed out here.
        return new Credentials(player.Number, password);
    }
}
