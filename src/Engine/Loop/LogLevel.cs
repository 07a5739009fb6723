namespace MarvoZindo.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that the game reported and handled itself.</summary>
    Exception,

    /// <summary>An exception that escaped game code. It fails a test.</summary>
    Fault,
}
