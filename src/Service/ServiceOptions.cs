namespace MarvoZindo.Service;

/// <summary>What a <see cref="LocalService"/> is started with.</summary>
/// <param name="DataFolder">Where the database lives; created when missing.</param>
/// <param name="ContentFolder">The root of the built content.</param>
public sealed record ServiceOptions(string DataFolder, string ContentFolder)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Seeds every draw of the game's rules; null for a different game each time.</summary>
    public int? Seed { get; init; }

    /// <summary>The loopback port; 0 takes the one of the previous run when it is free, else any.</summary>
    public int Port { get; init; }

    /// <summary>How far along the road new accounts begin.</summary>
    public SeedStage StartingStage { get; init; } = SeedStage.Fresh;

    /// <summary>Told of every exception that a request did not expect.</summary>
    public Action<Exception>? OnError { get; init; }
}
