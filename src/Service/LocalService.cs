namespace MarvoZindo.Service;

/// <summary>The game's web service, run inside the process and reachable on loopback only.</summary>
public sealed class LocalService : IDisposable
{
    private readonly World world;
    private readonly WebServer server;

    private LocalService(World world)
    {
        this.world = world;
        Faults = new FaultInjector(world.Options.Time);
        server = WebServer.Start(world.Options, new FrontDesk(world, Faults).Serve);
        world.Site = server.Address;
    }

    /// <summary>The root of the service's pages, pictures and music.</summary>
    public Uri SiteAddress => server.Address;

    /// <summary>The address that the client appends an action's path to.</summary>
    public Uri BaseAddress => new(SiteAddress, Endpoint.Folder);

    public FaultInjector Faults { get; }

    /// <exception cref="DamagedDatabaseException">The database is there but unreadable; it is left as it is.</exception>
    public static LocalService Start(ServiceOptions options)
    {
        var world = new World(options);
        try
        {
            return new LocalService(world);
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    public Credentials CreatePlayer(SeedStage stage = SeedStage.Fresh) =>
        world.Store.Transact(() => world.CreatePlayer(stage));

    /// <summary>Moves an existing player on to a stage.</summary>
    public void Seed(int playerNumber, SeedStage stage) => Act(playerNumber, call => world.Features.Seed(call, stage));

    public Player Read(int playerNumber) => world.Store.Transact(() => Find(playerNumber));

    public void Edit(int playerNumber, Action<Player> edit) => Act(playerNumber, call => edit(call.Player));

    /// <summary>Runs a feature's own rules on a player, outside any request.</summary>
    public void Act(int playerNumber, Action<Call> action) =>
        world.Store.Transact(() =>
        {
            Player player = Find(playerNumber);
            action(new Call(world, player, Fields.None));
            world.Store.Save(player);
            return player;
        });

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    private Player Find(int playerNumber) =>
        world.Store.Find(playerNumber) ?? throw new KeyNotFoundException($"There is no player {playerNumber}.");
}
