namespace MarvoZindo.Engine;

/// <summary>The device services: the game declares an interface, and the launcher provides what stands behind it.</summary>
public static class Platform
{
    private static readonly Dictionary<Type, object> services = [];

    /// <summary>Installs a service, in place of any earlier one.</summary>
    public static void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public static T Get<T>()
        where T : class =>
        services.TryGetValue(typeof(T), out object? service)
            ? (T)service
            : throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");
}
