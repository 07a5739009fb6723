namespace MarvoZindo.Engine;

/// <summary>Keeps the latest exceptions in the data folder, each with the log lines that led to it.</summary>
public static class CrashReporter
{
    private const int MaxReports = 10;

    private static readonly Queue<string> recentLines = [];
    private static readonly SortedDictionary<string, string> metadata = new(StringComparer.Ordinal);
    private static int linesKept;
    private static int reportsWritten;

    public static string Folder => Storage.PathOf("crashes");

    public static void Enable(int logLinesKept)
    {
        linesKept = logLinesKept;
        Log.Written -= Record;
        Log.Written += Record;
    }

    public static void SetMetadata(string key, string value)
    {
        lock (recentLines)
            metadata[key] = value;
    }

    private static void Record(LogLevel level, string line)
    {
        lock (recentLines)
        {
            // An exception that repeats every frame must not fill the disk.
            if (level >= LogLevel.Exception && reportsWritten < MaxReports)
                WriteReport(line);
            recentLines.Enqueue(line);
            while (recentLines.Count > linesKept)
                recentLines.Dequeue();
        }
    }

    private static void WriteReport(string exception)
    {
        string[] lines = [exception, "", .. metadata.Select(pair => $"{pair.Key}={pair.Value}"), "", .. recentLines];
        try
        {
            Storage.WriteText(Path.Combine(Folder, $"report-{reportsWritten++}.txt"), string.Join('\n', lines));
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            // There is nowhere left to report this; the exception itself is in the log.
        }
    }
}
