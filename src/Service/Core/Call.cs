namespace MarvoZindo.Service;

/// <summary>One request of a known player, as a handler sees it. What it changes is saved when the handler returns.</summary>
public sealed class Call(World world, Player player, Fields fields)
{
    public World World => world;
    public Player Player => player;
    public Wallet Wallet => player.Wallet;
    public Fields Fields => fields;
    public Random Random => world.Random;

    /// <summary>Unix time, the same throughout the request.</summary>
    public int Now { get; } = world.Now;

    public int Today => Calendar.DayOf(Now);

    /// <summary>Whether the request is a log-in, whose reply gives the client every balance and notice.</summary>
    public bool IsLogIn { get; init; }

    /// <summary>The top level of the reply.</summary>
    public Reply Envelope { get; } = [];

    public T State<T>()
        where T : class, new() => player.State<T>();

    /// <summary>The content file that <typeparamref name="T"/> is marked with.</summary>
    public T Load<T>()
        where T : class => world.Content.Load<T>();

    public Reply Section(string name) => world.Features.Routes.Describe(name, this);

    /// <summary>A reply that holds the named data objects, as they are now.</summary>
    public Reply Show(params IEnumerable<string> sections)
    {
        var reply = new Reply();
        foreach (string name in sections)
            reply[name] = Section(name);
        return reply;
    }
}
