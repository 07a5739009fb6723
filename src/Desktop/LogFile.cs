namespace MarvoZindo.Desktop;

/// <summary>Keeps the log in the data folder: the present file and the one before, each of a bounded size.</summary>
internal sealed class LogFile : IDisposable
{
    private const int MaxBytes = 2 << 20;

    private readonly Lock gate = new();
    private readonly string path;
    private StreamWriter? writer;

    public LogFile(string dataFolder)
    {
        path = Path.Combine(dataFolder, "logs", "game.log");
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            writer?.Dispose();
    }

    private void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            try
            {
                if (writer == null || writer.BaseStream.Position > MaxBytes)
                    writer = StartAfresh();
                writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {line}");
            }
            catch (Exception error) when (Storage.IsFileError(error))
            {
                // A full disk costs the log, not the game.
                Log.Written -= Write;
                writer = null;
            }
        }
    }

    private StreamWriter StartAfresh()
    {
        writer?.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        return new StreamWriter(path) { AutoFlush = true };
    }
}
