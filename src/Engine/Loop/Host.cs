namespace MarvoZindo.Engine;

/// <summary>What the engine needs from whoever runs it: the desktop window or the headless harness.</summary>
public class Host
{
    public string DataFolder { get; init; } = "";
    public string Version { get; init; } = "1.0.0";

    /// <summary>The user's language, such as "fr" or "en-US".</summary>
    public string Language { get; init; } = "en";
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Makes every random draw repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Treats missing content as a fault rather than a warning.</summary>
    public bool Strict { get; init; }

    public int MemoryMegabytes { get; init; } = 4096;
    public string GraphicsDevice { get; init; } = "Software";
    public string GraphicsVendor { get; init; } = "None";
    public string GraphicsApi { get; init; } = "Raster";

    /// <summary>Whether the service can be reached. Loopback always can.</summary>
    public virtual bool IsOnline => true;

    public virtual string Clipboard { get; set; } = "";

    /// <summary>Runs an HTTP exchange off the main thread.</summary>
    public virtual Task<T> Send<T>(Func<Task<T>> exchange) => Task.Run(exchange);

    /// <summary>Called before a running transfer is polled. A host with a manual clock waits for the answer here.</summary>
    public virtual void BeforePolling(Task transfer) { }

    /// <summary>Lets a moment of the wall clock pass while a handler blocks on a transfer.</summary>
    public virtual void Idle(Task transfer) => Task.WaitAny([transfer], millisecondsTimeout: 15);

    /// <summary>Hands the drawing commands issued so far to the graphics driver.</summary>
    public virtual void FlushGraphics() { }
}
