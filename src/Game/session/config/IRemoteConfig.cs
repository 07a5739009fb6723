namespace MarvoZindo.Game.Session;

/// <summary>The service that tunes settings from outside the game.</summary>
public interface IRemoteConfig
{
    /// <summary>New values can be activated; the argument is the error, if there was one.</summary>
    event Action<string?>? Updated;

    IReadOnlyDictionary<string, RemoteValue> ActiveValues { get; }

    void SetDefaults(IReadOnlyDictionary<string, object?> defaults);

    Task FetchAndActivate();

    Task Activate();
}
