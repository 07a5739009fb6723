namespace MarvoZindo.Engine;

/// <summary>The one log. Hosts listen to <see cref="Written"/> to keep it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());

    public static void Fault(Exception exception) => Written?.Invoke(LogLevel.Fault, exception.ToString());

    /// <summary>Reports content that should exist: a warning in play, a fault in tests.</summary>
    public static void Missing(string what)
    {
        if (Runtime.Host.Strict)
            Written?.Invoke(LogLevel.Fault, $"Missing {what}\n{Environment.StackTrace}");
        else
            Warning($"Missing {what}");
    }
}
